namespace Durvik.Battle;

// The fighters come from the start reply: each hero with the growth of the battle-deck hero in its place, the monsters on the scene's points.
public sealed partial class ksBlackHoleBattle
{
    private const float BossShrink = 0.8f;
    private const float PerMille = 1000;

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    /// <summary>A place without a reply entry, a battle-deck hero or a Character row makes no fighter; the rest still fight.</summary>
    public override void InitBattle()
    {
        var party = Player.GetDeckHeroKeys(ksE_DECK_TYPE.BlackHole);
        var battleDeck = Player.GetDeckHeroKeys(ksE_DECK_TYPE.Battle);
        var entries = _battle_info?.heroes ?? [];
        for (var slot = 0; slot < ksDeckInfo.Size; slot++)
        {
            if (party[slot] <= 0 || slot >= entries.Count || entries[slot].id == 0)
                continue;
            if (Player.GetCharacterBaseInfo(battleDeck[slot]) is not { } lender
                || ksDataManager.Instance.GetDataInfo<ksDataInfoCharacter>(party[slot], ksE_DATAINFO_TYPE.Character) is not { } row
                || lender.GetInstance(row, true, lender.p_orignal_combat_power) is not { } copy)
                continue;

            copy._team_id = ksE_TEAM_ID.Our;
            copy._battle_scene = ksE_STATE_BATTLE_SCENE.BlackHole;
            SetConditionBonus(copy, Player._black_hole.p_data_info?._buff_element_type ?? []);
            if (CreateCharacter(copy, p_main.GetSpawnPos(ksE_TEAM_ID.Our), false) is not { } hero)
                continue;

            var entry = entries[slot];
            hero.BattleClear();
            hero._battle_id = entry.id;
            AddBattleID(entry.id, ksE_TEAM_ID.Our);
            Refill(hero._critical_info, entry.critical);
            Refill(hero._evade_info, entry.evade);
            Refill(hero._skill_remain_time, entry.skill_remain_time);
            hero.p_skill_controller.Reset();
            hero.p_set_item_skill_controller.Reset();
            hero.p_dir = Vector3.Back;
            hero.AttachEffect(ksE_EFFECT_TYPE.WarpEnd);
        }

        CharacterSetPosition(ksE_SET_POS_TYPE.BlackHole_Spawn_Hero);
    }

    /// <summary>A hero of a buffed element fights with its level stats raised by the black hole's rate.</summary>
    public static void SetConditionBonus(ksCharacterBaseInfo info, IReadOnlyCollection<ksE_ELEMENT_TYPE> elements)
    {
        if (info._data._element != ksE_ELEMENT_TYPE.None && elements.Contains(info._data._element))
            info.SetStateRate(1 + ksDataManager.Instance._other_data._black_hole_buff_rate / PerMille);
    }

    /// <summary>The monsters stand stunned on their points until the fight begins. Without a start reply there are none.</summary>
    public void CreateMonster()
    {
        if (_battle_info is null || p_main is not ksBlackHoleScene scene)
            return;
        var points = scene.p_enemy_pos;
        foreach (var (mob, index) in _battle_info.mobs.Select((mob, index) => (mob, index)).Take(points.Length))
        {
            if (mob.key == 0 || ksCharacterBaseInfo.Create(mob.key, mob.level) is not { } info)
                continue;
            info._team_id = ksE_TEAM_ID.Enemy;
            info._battle_scene = ksE_STATE_BATTLE_SCENE.BlackHole;
            info.ComputeState();
            if (CreateCharacter(info, points[index].LocalPosition, false) is not { } monster)
                continue;

            monster._battle_id = mob.id;
            monster.p_dir = Vector3.Forward;
            if (monster.p_data._character_type > ksE_CHARACTER_TYPE.EventEpic)
                monster.SetScale(monster.p_data._scale * BossShrink);
            monster.ChangeAIState(AI_STATE_TYPE.Stun);
            AddBattleID(mob.id, ksE_TEAM_ID.Enemy);
        }
    }

    private static void Refill<T>(List<T> queue, List<T> outcomes)
    {
        queue.Clear();
        queue.AddRange(outcomes);
    }
}
