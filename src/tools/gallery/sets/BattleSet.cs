/*
 * Drives one running fight through its states and pictures each on the way. Scripted steps wait
 * for nodes to appear, and between them Show writes straight into the battle object so that the
 * countdown, the defeat and the warp come when wanted. The steps share that one fight, so their
 * order matters.
 */
using Durvik.Battle;

namespace Durvik.Tools;

/// <summary>What floats over a fight, and the rarer turns that one can take.</summary>
public sealed class BattleSet : GameSet
{
    protected override string Account =>
        """
        league: 16
        km: 45
        heroes: [{ key: 141 }, { key: 138 }, { key: 135 }, { key: 114, level: 20 }, { key: 139 }, { key: 113 }, { key: 115 }]
        buffs: { 2: 3700, 3: 600 }
        heroGroups: { 1: 0 }
        """;

    private static Battle.Battle Fight => ksBattle.Instance!;

    protected override void Show()
    {
        Do("until 3D/HeroGroupBuff");
        Shot("groups", after: 0.3f);
        Do("until DamageUI", "tap BTN_AutoSetItemSkill", "until HPShield");
        Shot("statuses", after: 0.3f);

        ksUI.instance!.p_pu_game_pause!.Show(true);
        Shot("pause");
        Do("tap BTN_Play");

        // Leaves only 2.9 on the boss timer, so that the alert comes without waiting out the
        // fight.
        Fight._remain_boss_time_attack = 2.9f;
        Do("until BattletimeAlert");
        Shot("countdown", after: 0.15f);
        Do("until SectorChangeAni/Draw");
        Shot("timeless", after: 0.4f);

        Do("until SectorChangeAni/Battle", "until DamageUI");
        Fight.OnShowingBoss(null);
        // Twice a hero's MaxHp is more than a full bar holds, so one blow from the hero to itself
        // is enough.
        foreach (var hero in Fight._deck_list.OfType<ksCharacter>())
            Fight.SetDamage(hero._battle_id, 1, hero, hero.MaxHp * 2, false, ksE_DAMAGE_TYPE.Reflection);
        Do("until SectorChangeAni/Lose");
        Shot("defeat", after: 0.4f);
        Script.Until(() => Fight.GetDeckDeadCount() == 0, () => "the deck is not revived");
        Shot("revival", after: 0.3f);

        Do("until DamageUI");
        ksNetManager.Instance.m_web_warp.UseWarpZone(2, 9);
        Shot("warp", after: 1.1f);
        Shot("fade", after: 0.6f);
        Do("gone FadeInOut");
        Shot("arrival", after: 1);
    }
}
