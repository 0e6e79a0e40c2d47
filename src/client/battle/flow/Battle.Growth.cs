namespace Durvik.Battle;

// What the server's answers change about a fighting hero, once the hero's record has taken them.
public sealed partial class Battle
{
    /// <summary>A new grade changes the fighter's look and sets.</summary>
    public void OnCharacterGradeUp(int key) => GetCharacter(key)?.OnGradeUp();

    public void OnCharacterSkillLevelUp(int key, long level) => GetCharacterInDeckByKey(key)?.p_skill_controller.OnLevelUp(level);

    public void ChangeHeroSkin(int key) => GetCharacter(key)?.ChangeSkin();

    /// <summary>Takes the items off the hero, then puts the others on. It needs no battle running, since the hero's record carries the wear.</summary>
    public static void OnItemEquipOnOff(int hero_key, string[]? on_item_ids, string[]? off_item_ids)
    {
        if (off_item_ids is { Length: > 0 })
            ksItemManager.Instance.OnEquipItem(off_item_ids, hero_key, false);
        if (on_item_ids is { Length: > 0 })
            ksItemManager.Instance.OnEquipItem(on_item_ids, hero_key, true);
    }
}
