/*
 * Names and pictures items and their stats, and converts between the enums that describe a stat:
 * item value types, hero states and group options. Icons are mostly built from enum member names,
 * so renaming a member changes which sprite is asked for. Several methods test a range of enum
 * values, which makes the declared order of those enums part of the rules. The last methods pick
 * which stat a status effect works from.
 */
namespace Durvik.Data;

public static partial class ksDataUtil
{
    /// <summary>Its place in the emoticon list; those of defence and HP follow it.</summary>
    private const int AttackEmoticon = 4;

    /// <summary>
    /// The armour sprites are spelt "ArmorCard", unlike the enum member, so the prefix cannot be
    /// taken from the type. A weapon of grade S gives "WeaponCard_S".
    /// </summary>
    public static string GetItemCardIcon(ksE_ITEM_TYPE type, ksE_GRADE grade) => type switch
    {
        ksE_ITEM_TYPE.Weapon => $"WeaponCard_{grade}",
        ksE_ITEM_TYPE.Armour => $"ArmorCard_{grade}",
        ksE_ITEM_TYPE.Accessory => $"AccessoryCard_{grade}",
        _ => "",
    };

    public static string GetItemTypeName(ksE_ITEM_TYPE type) =>
        type is ksE_ITEM_TYPE.Weapon or ksE_ITEM_TYPE.Armour or ksE_ITEM_TYPE.Accessory ? Text($"GT_{type}") : "";

    /// <summary>
    /// Level and name both stand inside the grade colour, which is closed at the end, unlike in
    /// GetHeroName. A level of 0 or less leaves the prefix out.
    /// </summary>
    public static string GetItemName(ksDataInfoItem data, int level) => InGradeColor(data._grade, LevelPrefix(level) + data._name, true);

    public static string GetItemValueTypeIcon(ksE_ITEM_VALUE_TYPE type) => $"{type}Option";

    /// <summary>
    /// Members from Attack to Critical build their sprite name from their own, so Attack gives
    /// "AttackOption". A member inserted between them would need a sprite of that pattern. Evade
    /// lies outside the range and its sprite is named "EvadsOption".
    /// </summary>
    public static string GetStatIcon(ksE_HERO_GROUP_OPTION_TYPE type) => type switch
    {
        >= ksE_HERO_GROUP_OPTION_TYPE.Attack and <= ksE_HERO_GROUP_OPTION_TYPE.Critical => $"{type}Option",
        ksE_HERO_GROUP_OPTION_TYPE.Evade => "EvadsOption",
        _ => "",
    };

    /// <summary>
    /// Goes through the group option so that both enums share one set of icons. Other states are
    /// passed on as None.
    /// </summary>
    public static string GetStateIcon(ksE_STATE_TYPE type) => GetStatIcon(type switch
    {
        ksE_STATE_TYPE.Attack => ksE_HERO_GROUP_OPTION_TYPE.Attack,
        ksE_STATE_TYPE.Defense => ksE_HERO_GROUP_OPTION_TYPE.Defense,
        ksE_STATE_TYPE.HP => ksE_HERO_GROUP_OPTION_TYPE.Hp,
        ksE_STATE_TYPE.Critical => ksE_HERO_GROUP_OPTION_TYPE.Critical,
        ksE_STATE_TYPE.Evade => ksE_HERO_GROUP_OPTION_TYPE.Evade,
        _ => ksE_HERO_GROUP_OPTION_TYPE.None,
    });

    public static string GetValueTypeText(ksE_ITEM_VALUE_TYPE type) => ksGameText.GetItemValueTypeText(type);

    /// <summary>
    /// Finds the value type behind an item option's key first, then names it like any other.
    /// </summary>
    public static string GetValueTypeText(int option_key) => GetValueTypeText(ksItemInfo.OptionValueType(option_key));

    /// <summary>The name of a stat. Attack, defence and HP have an emoticon that can stand for it.</summary>
    public static string ToStringItemValue(ksE_ITEM_VALUE_TYPE type, bool emoticon) => type switch
    {
        >= ksE_ITEM_VALUE_TYPE.Attack and <= ksE_ITEM_VALUE_TYPE.Hp when emoticon =>
            ksGameText.Emoticons().ElementAtOrDefault(AttackEmoticon + (type - ksE_ITEM_VALUE_TYPE.Attack)).Glyph ?? "",
        ksE_ITEM_VALUE_TYPE.All => Text("GT_Random_Text"),
        _ => GetValueTypeText(type),
    };

    /// <summary>
    /// Only Attack, Defense and HP keep their identity in ConvertItemState; another state is looked
    /// up as None.
    /// </summary>
    public static string GetStateText(ksE_STATE_TYPE type) => GetValueTypeText(ConvertItemState(type));

    /// <summary>
    /// For All the lowest grade decides: a minimum of A already gives "Acc_Gold", anything that
    /// sorts below it "Acc_Silver".
    /// </summary>
    public static string GetAccessoryForgeItemIcon(ksDataInfoItemAccessoryCombine data) => data._combine_type switch
    {
        ksE_ITEM_VALUE_TYPE.Attack => "Acc_Attack",
        ksE_ITEM_VALUE_TYPE.Defense => "Acc_Defense",
        ksE_ITEM_VALUE_TYPE.Hp => "Acc_HP",
        ksE_ITEM_VALUE_TYPE.All => data._min_grade < ksE_GRADE.A ? "Acc_Silver" : "Acc_Gold",
        _ => "",
    };

    /// <summary>
    /// The 0 is a fixed character, not padding, so the names suit levels 0 to 9: level 3 gives
    /// "SetLevel03". A negative level takes the "SetLevel06" sprite.
    /// </summary>
    public static string GetSetLevelIcon(int level) => level < 0 ? "SetLevel06" : $"SetLevel0{level}";

    /// <summary>
    /// Not the full inverse of ConvertStateType: Critical and Evade become None here, so a round
    /// trip holds for Attack, Defense and HP alone.
    /// </summary>
    public static ksE_ITEM_VALUE_TYPE ConvertItemState(ksE_STATE_TYPE type) => type switch
    {
        ksE_STATE_TYPE.Attack => ksE_ITEM_VALUE_TYPE.Attack,
        ksE_STATE_TYPE.Defense => ksE_ITEM_VALUE_TYPE.Defense,
        ksE_STATE_TYPE.HP => ksE_ITEM_VALUE_TYPE.Hp,
        _ => ksE_ITEM_VALUE_TYPE.None,
    };

    /// <summary>Only the three stats that grow with a hero; <c>Count</c> for the rest.</summary>
    public static ksE_STATE_TYPE ConvertHeroState(ksE_ITEM_VALUE_TYPE type) =>
        type is >= ksE_ITEM_VALUE_TYPE.Attack and <= ksE_ITEM_VALUE_TYPE.Hp ? ConvertStateType(type) : ksE_STATE_TYPE.Count;

    /// <summary>
    /// Anything unlisted, None included, comes out as Attack. ConvertHeroState checks the range
    /// first, so that such types give Count instead.
    /// </summary>
    public static ksE_STATE_TYPE ConvertStateType(ksE_ITEM_VALUE_TYPE type) => type switch
    {
        ksE_ITEM_VALUE_TYPE.Defense => ksE_STATE_TYPE.Defense,
        ksE_ITEM_VALUE_TYPE.Hp => ksE_STATE_TYPE.HP,
        ksE_ITEM_VALUE_TYPE.Critical => ksE_STATE_TYPE.Critical,
        ksE_ITEM_VALUE_TYPE.Evade => ksE_STATE_TYPE.Evade,
        _ => ksE_STATE_TYPE.Attack,
    };

    /// <summary>
    /// Covers the raising and lowering of attack and defence. DotDamage, Reflection and DotHeal are
    /// left out, though GetStateValue has a stat for them.
    /// </summary>
    public static bool CheckSupportStateSkill(ksE_ABNORMAL_TYPE type) =>
        type is ksE_ABNORMAL_TYPE.IncAttack or ksE_ABNORMAL_TYPE.DecAttack or ksE_ABNORMAL_TYPE.IncDefense or ksE_ABNORMAL_TYPE.DecDefense;

    /// <summary>The one of attack, defence and HP that a status effect scales with.</summary>
    public static BigInt GetStateValue(ksE_ABNORMAL_TYPE type, BigIntParam3 state) => type switch
    {
        ksE_ABNORMAL_TYPE.IncAttack or ksE_ABNORMAL_TYPE.DecAttack or ksE_ABNORMAL_TYPE.DotDamage => state._param1,
        ksE_ABNORMAL_TYPE.IncDefense or ksE_ABNORMAL_TYPE.DecDefense or ksE_ABNORMAL_TYPE.Reflection => state._param2,
        ksE_ABNORMAL_TYPE.DotHeal => state._param3,
        _ => BigInt.Zero,
    };
}
