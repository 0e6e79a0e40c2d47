namespace Durvik.Battle;

// What the server's answers change about a hero, who may be fighting at that moment.
public sealed partial class Battle
{
    /// <param name="combat_power">0 leaves the power as it is.</param>
    public void OnCharacterLevelUp(int key, long level, BigInt combat_power)
    {
        if (Player.GetCharacterBaseInfo(key) is { } hero)
        {
            hero.OnLevelUp(level);
            if (!combat_power.IsZero)
                hero.SetCombatPower(combat_power);
        }
        Screen?.OnUpdateInfo(ksE_UI_UPDATA_INFO.LevelUp, key, false);
    }

    public void OnCharacterSoulIntensify(ksE_UI_UPDATA_INFO type, int key, int grade, long level, int soul_intensify_level, BigInt combat_power)
    {
        var hero = Player.GetCharacterBaseInfo(key);
        if (type == ksE_UI_UPDATA_INFO.GradeUp)
        {
            hero?.OnGradeUp(grade);
            GetCharacter(key)?.OnGradeUp();
        }
        else
        {
            hero?.OnSoulIntensify(grade, level, soul_intensify_level);
        }
        hero?.SetCombatPower(combat_power);
        Screen?.OnUpdateInfo(type, key, false);
    }

    public void OnCharacterSkillLevelUp(int key, long level)
    {
        GetCharacterInDeckByKey(key)?.p_skill_controller.OnLevelUp(level);
        Player.GetCharacterBaseInfo(key)?.p_skill_level = level;
        Screen?.OnSkillLevelUp(key);
    }

    public void OnCharacterTranscendence(int key, BigInt combat_power)
    {
        Player.GetCharacterBaseInfo(key)?.SetCombatPower(combat_power);
        Screen?.OnUpdateInfo(ksE_UI_UPDATA_INFO.TranscendenceUp, key, false);
        GetCharacter(key)?.OnGradeUp();
    }

    public void OnCharactorSoulBack(int key, int soul_grade, int soul_level, BigInt combat_power)
    {
        if (Player.GetCharacterBaseInfo(key) is not { } hero)
            return;
        hero.OnSoulIntensify(soul_grade, hero.p_level, soul_level);
        hero.SetCombatPower(combat_power);
    }

    public void OnCharactorExpBack(int key, long level, BigInt combat_power)
    {
        if (Player.GetCharacterBaseInfo(key) is not { } hero)
            return;
        hero._exp = 0;
        hero.OnLevelUp(level);
        hero.OnElementLevelUp(hero.p_skill_level);
        hero.SetCombatPower(combat_power);
    }

    /// <param name="skin">0 is the hero's own look.</param>
    public void ChangeHeroSkin(int org, int skin)
    {
        if (skin > 0 && ksDataManager.Instance.GetDataInfo<ksDataInfoCharacterSkin>(skin, ksE_DATAINFO_TYPE.CharacterSkin, true) is null)
            return;
        Player.GetCharacterBaseInfo(org)?._cur_skin = skin;
        GetCharacter(org)?.ChangeSkin();
    }

    public void OnItemEquipOnOff(int hero_key, string[]? on_item_ids, string[]? off_item_ids)
    {
        if (off_item_ids is { Length: > 0 })
            ksItemManager.Instance.OnEquipItem(off_item_ids, hero_key, false);
        if (on_item_ids is { Length: > 0 })
            ksItemManager.Instance.OnEquipItem(on_item_ids, hero_key, true);
    }
}
