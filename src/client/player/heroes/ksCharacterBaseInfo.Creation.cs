namespace Durvik.Client;

public sealed partial class ksCharacterBaseInfo
{
    /// <summary>A character that no scene multiplier applies to. Grade 0 is the grade it is born with. Null for an unknown key.</summary>
    public static ksCharacterBaseInfo? Create(int key, long level, int intensify = 0, long skill_level = 1, int grade = 0)
    {
        ksCharacterBaseInfo? info = Prepare(key, level, skill_level, grade);
        info?.p_soul_intensify_level = intensify;
        info?.ComputeState();
        return info;
    }

    /// <summary>One of the player's own heroes, listed or granted. Null for an unknown key.</summary>
    public static ksCharacterBaseInfo? CreateOwned(kswHeroInfo record)
    {
        if (Prepare(record.hero_key, record.level, record.skill_level, record.soul_grade) is not { } hero)
        {
            return null;
        }

        hero._team_id = ksE_TEAM_ID.Our;
        hero._battle_scene = ksE_STATE_BATTLE_SCENE.LeagueNormal;
        hero._contents_id = record.quest_id;
        hero._exp = record.exp;
        hero._top_level = record.top_level;
        hero._cur_skin = record.skin_key;
        hero._grade_up_exp_back = record.grade_up_total_exp;
        hero._have_count = record.count;
        hero.p_orignal_combat_power = WireNumber.Read(record.combat_power);
        hero.p_soul_intensify_level = record.soul_intensify_level;
        hero.p_soul_paid = (long)record.total_soul_point;
        hero.OnBreakLimit(record.breaklimit, record.breaklimit_count);
        return hero;
    }

    /// <summary>A copy with this record's growth and the looks and skills of another Character row.</summary>
    public ksCharacterBaseInfo? GetInstance(ksDataInfoCharacter data, bool equip_item, BigInt power) =>
        GetCloningInstance(data._key, p_total_level, p_soul_intensify_level, p_skill_level, p_grade, _battle_deck_index, equip_item, power);

    /// <summary>A copy of this hero that borrows the growth, equipment and combat power of <paramref name="original"/>.</summary>
    public ksCharacterBaseInfo? GetCloningInstance(ksCharacterBaseInfo original) => GetCloningInstance(
        _key, original.p_total_level, original.p_soul_intensify_level, original.p_skill_level, original.p_grade,
        original._battle_deck_index, equip_item: true, original.p_orignal_combat_power);

    public ksCharacterBaseInfo? GetCloningInstance(
        int key, long level, int intensify, long skill_level, int grade, int battle_deck_index, bool equip_item, BigInt power)
    {
        if (Create(key, level, intensify, skill_level, grade) is not { } copy)
        {
            return null;
        }

        copy._team_id = _team_id;
        copy._battle_deck_index = battle_deck_index;
        copy.p_orignal_combat_power = power;
        if (equip_item && ksItemManager.Instance.FindGroupInfo(copy.p_item_group_no) is { } group)
        {
            copy.OnItemEquipOn(group.items.Select(ksItemManager.Instance.FindItem));
            copy.RunSkill_SetItem();
        }

        return copy;
    }

    private static ksCharacterBaseInfo? Prepare(int key, long level, long skill_level, int grade)
    {
        if (ksDataManager.Instance.GetDataInfo<ksDataInfoCharacter>(key, ksE_DATAINFO_TYPE.Character, true) is not { } data)
        {
            return null;
        }

        var info = new ksCharacterBaseInfo { _key = key, _data = data, p_grade = grade == 0 ? data._grade : grade, p_level = level };
        info.AddBaseSkills(skill_level);
        return info;
    }
}
