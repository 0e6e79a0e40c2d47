using static Durvik.Client.ksLeagueManager;

namespace Durvik.Client;

public sealed class ksWP_NewBattleStart() : ksWebPacket<kswNewBattleStart_Request, kswNewBattleStart>(Wire.BattleStart);

public sealed class ksWP_BattleEnd() : ksWebPacket<kswBattleEnd_Request, kswBattleEnd>(Wire.BattleEnd);

/// <summary>Opens each stage battle with the server. All that is known about the fight is kept by the battle.</summary>
public sealed partial class ksWPH_NewBattle
{
    /// <summary>Added to the server's cool time, so that the match is never asked for a moment too soon.</summary>
    private const int CoolTimeMargin = 10;

    private static ksLeagueManager League => ksLeagueManager.Instance;

    public void NewBattleStart()
    {
        if (ksBattle.Instance is not { _wait_battle_start_ack: false } battle)
            return;
        battle._prev_battle_result = battle._battle_result;
        battle._battle_result = ksE_BATTLE_RESULT.None;
        battle._wait_battle_start_ack = true;

        var request = new kswNewBattleStart_Request { is_up = League.p_league_state == ksE_LEAGUE_BATTLE_STATE.Ready };
        League.SetLeagueState(ksE_LEAGUE_BATTLE_STATE.None);
        var fight = battle.p_fight;
        new ksWP_NewBattleStart().Send(request, reply => NewBattleStartRes(reply, fight), ksWebPacket.OnBattleStartError, show_indicate: false);
    }

    /// <summary>
    /// A fight that a lesson began while this one was on its way is not replaced: its practice match stands, and the road goes on
    /// from its end. The server's fight is left unplayed, as a later start supersedes it.
    /// </summary>
    private void NewBattleStartRes(kswNewBattleStart result, int fight)
    {
        if (ksBattle.Instance is { } battle && battle.p_fight != fight)
            battle._wait_battle_start_ack = false;
        else
            NewBattleStartRes(result);
    }

    public void NewBattleStartRes(kswNewBattleStart result)
    {
        if (ksBattle.Instance is not { } battle)
            return;
        battle.ClearBattleInfo();
        battle._str_battle_uid = result.battle_uid;
        EnlistHeroes(battle, result.heroes);
        var enemies = EnlistEnemies(battle, result);

        ksUI.instance?.p_stage_info.SetBattleStartEnemyInfo(new BattleStartEnemyInfo
        {
            name = ksDataUtil.CreateNickname(result.enemy.name, Rng.Cosmetic),
            league_key = result.enemy.league_key,
            n_flag = result.enemy.n_flag,
            league_power = result.enemy.power,
            enemy_hero = enemies,
        });
        if (result.battle_uid != ksTutorialManager.TUTORIAL_BATTLE_UID)
        {
            League.UpdateLeagueInfo(result.player.league_key, result.player.power, result.is_up, LeagueUpWait(result.player.league_up_at));
        }

        battle.BattleStartAck();
        battle._wait_battle_start_ack = false;
    }

    /// <summary>What a hero wears, slot by slot, as the battle messages carry it.</summary>
    public static kswBattleItemInfo[] CreateItems(ksCharacterBaseInfo info) =>
    [
        .. new[] { ksE_ITEM_TYPE.Weapon, ksE_ITEM_TYPE.Armour, ksE_ITEM_TYPE.Accessory }
            .Select(info.GetItemInfo)
            .OfType<ksItemInfo>()
            .Select(item => new kswBattleItemInfo
            {
                item_key = item.p_item_key,
                level = (int)item.p_level,
                is_supplement = item.p_is_supplement,
                options = item.p_item_options ?? [],
            }),
    ];

    /// <summary>An opponent's hero with nothing worn; null for an unknown key.</summary>
    public ksCharacterBaseInfo? CreateCharacterBaseInfo(kswBattleCharacterInfo b_info, ksE_STATE_BATTLE_SCENE scene)
    {
        if (ksCharacterBaseInfo.Create(b_info.key, b_info.level, grade: b_info.soul_grade) is not { } info)
            return null;
        info._team_id = ksE_TEAM_ID.Enemy;
        info._battle_scene = scene;
        info.p_break_limit = b_info.break_limit;
        info.ComputeState();
        return info;
    }

    internal static void EnlistHeroes(ksBattleBase battle, List<kswBattleHeroeInfo> heroes)
    {
        List<ksCharacter> enlisted = [];
        foreach (var entry in heroes)
        {
            if (battle.GetCharacter(entry.key) is not { } hero)
                continue;
            hero.BattleClear();
            hero._battle_id = entry.id;
            Refill(hero._critical_info, entry.critical);
            Refill(hero._evade_info, entry.evade);
            Refill(hero._skill_remain_time, entry.skill_remain_time);
            battle.AddBattleID(entry.id, ksE_TEAM_ID.Our);
            enlisted.Add(hero);
        }

        battle._charcter_list.FindAll(fighter => !fighter.p_helper && !enlisted.Contains(fighter)).ForEach(battle.DestroyCharacter);
    }

    private static void Refill<T>(List<T> queue, List<T> entries)
    {
        queue.Clear();
        queue.AddRange(entries);
    }

    private static ksE_SECTOR_WAVE WaveOf(ksE_CHARACTER_TYPE type) => type switch
    {
        ksE_CHARACTER_TYPE.Tanker => ksE_SECTOR_WAVE.Front,
        ksE_CHARACTER_TYPE.Attacker => ksE_SECTOR_WAVE.Middle,
        _ => ksE_SECTOR_WAVE.Rear,
    };

    /// <summary>Sorts the opponent's heroes into waves, passing over unknown keys.</summary>
    private List<BattleStartEnemyHeroInfo> EnlistEnemies(Battle.Battle battle, kswNewBattleStart result)
    {
        var scene = result.battle_uid == ksTutorialManager.TUTORIAL_BATTLE_UID ? ksE_STATE_BATTLE_SCENE.Tutorial
            : result.is_up ? ksE_STATE_BATTLE_SCENE.LeagueUpMatch : ksE_STATE_BATTLE_SCENE.LeagueNormal;
        List<BattleStartEnemyHeroInfo> card = [];
        foreach (var mob in result.mobs)
        {
            if (CreateCharacterBaseInfo(mob, scene) is not { } info)
                continue;
            info._battle_player = true;
            if (mob.items.Count > 0)
            {
                info.OnItemEquipOn(mob.items.Select(item => new ksItemInfo(item)).Where(item => item.p_data is not null));
                info.RunSkill_SetItem();
            }

            // Not through SetCombatPower, which would tell the screen that the player's hero of this key has changed.
            info.p_orignal_combat_power = ksDataFormula.GetCharacterCombatPower(info);
            mob.wave = (int)WaveOf(info._data._character_type);
            battle._spwan_list[mob.wave].Add(new ksSpwanCharacterInfo(info, mob.id));
            battle.AddBattleID(mob.id, ksE_TEAM_ID.Enemy);
            card.Add(new() { key = mob.key, grade = mob.soul_grade });
        }
        return card;
    }
}
