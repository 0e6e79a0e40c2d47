/*
 * Maps the text of a sheet cell to a member of one enumeration, with one public method for each
 * enumeration. Each method hands Parse its fallback and, where a mismatch is to be logged as an
 * error, the start of that line. Parse looks the text up in Names<T>.Accepted, a dictionary built
 * once per enumeration on first use and only read afterwards. Texts exposes the same names, so the
 * columns that SheetRow describes list what Parse accepts. The public methods share the shape
 * string to enumeration, so SheetRow.Enum and EnumOrEmpty can take them as their parse argument. A
 * mismatch does not clear SheetRow.Ok, so a misspelt cell does not by itself stop a load.
 */
namespace Durvik.Data;

/// <summary>
/// Turns the names in table cells into enumeration values. Names match exactly; any other text gives a fixed default and, for
/// most kinds, an error line.
/// </summary>
public static class ksDataType
{
    /// <summary>
    /// Count ends the accepted names, so as a fallback it marks a cell that matched nothing. Check
    /// for it before using the result as a real category.
    /// </summary>
    public static ksE_OTHER_CATEGORY_TYPE GetOtherCategoryType(string? text) =>
        Parse(text, ksE_OTHER_CATEGORY_TYPE.Count, "Error OtherDataList type : ");

    public static ksE_CHARACTER_TYPE GetCharacterType(string? text) => Parse(text, ksE_CHARACTER_TYPE.Count, "Error character type : ");

    public static ksE_SKILL_TYPE GetSkillType(string? text) => Parse(text, ksE_SKILL_TYPE.Count, "Error skill type : ");

    /// <summary>
    /// With None as the fallback, the result alone does not tell a mismatch from a cell meant to be
    /// none; the log line does. Where None is -1 it lies outside the accepted names, so even the
    /// text "None" arrives here through the fallback and is logged.
    /// </summary>
    public static ksE_SKILL_SEARCH_TYPE GetSkillSearchType(string? text) =>
        Parse(text, ksE_SKILL_SEARCH_TYPE.None, "Error skill search type : ");

    public static ksE_SKILL_SEARCH_SUB_TYPE GetSkillSearchSubType(string? text) =>
        Parse(text, ksE_SKILL_SEARCH_SUB_TYPE.None, "Error skill search sub type : ");

    public static ksE_SKILL_TARGET_TYPE GetSkillTargetType(string? text) =>
        Parse(text, ksE_SKILL_TARGET_TYPE.None, "Error skill target type : ");

    public static ksE_ITEM_TYPE GetItemType(string? text) => Parse(text, ksE_ITEM_TYPE.Count, "Error item type : ");

    public static ksE_ITEM_VALUE_TYPE GetItemValueType(string? text) =>
        Parse(text, ksE_ITEM_VALUE_TYPE.Count, "Error item value type : ");

    /// <summary>
    /// Without a complaint an empty cell gives Count in silence, while an unknown text gives Count
    /// and a doubt line.
    /// </summary>
    public static ksE_TIER_CONTENTS_TYPE GetITierContentsType(string? text) => Parse(text, ksE_TIER_CONTENTS_TYPE.Count);

    public static ksE_SUPPLEMENT_GRADE GetSupplementType(string? text) =>
        Parse(text, ksE_SUPPLEMENT_GRADE.Count, "Error item value type : ");

    /// <summary>
    /// "All" is compared before the look-up, so it is returned without a log line wherever All
    /// stands in the enumeration, even past Count, where the dictionary would miss it. Other texts
    /// go the same way as in GetItemValueType.
    /// </summary>
    public static ksE_ITEM_VALUE_TYPE GetItemValueTypeAddAll(string? text) =>
        text == nameof(ksE_ITEM_VALUE_TYPE.All) ? ksE_ITEM_VALUE_TYPE.All : Parse(text, ksE_ITEM_VALUE_TYPE.Count, "Error item value type Add All : ");

    public static ksE_GRADE GetGrade(string? text) => Parse(text, ksE_GRADE.None, "Error grade : ");

    public static ksE_GOODS_TYPE GetGoodsType(string? text) => Parse(text, ksE_GOODS_TYPE.None, "Error Goods Type : ");

    public static ksE_ABNORMAL_TYPE GetAbnormalType(string? text) => Parse(text, ksE_ABNORMAL_TYPE.None, "Error Abnormal type : ");

    public static ksE_ABNORMAL_CONDITION_TYPE GetAbnormalConditionType(string? text) =>
        Parse(text, ksE_ABNORMAL_CONDITION_TYPE.Count, "Error Abnormal condition type : ");

    public static ksE_ABNORMAL_TARGET_TYPE GetTargetType(string? text) =>
        Parse(text, ksE_ABNORMAL_TARGET_TYPE.None, "Error target type : ");

    public static ksE_ABNORMAL_BUFF_TYPE GetAbnormalBuffType(string? text) =>
        Parse(text, ksE_ABNORMAL_BUFF_TYPE.None, "Error Abnormal buff type : ");

    public static ksE_REWARD_TYPE GetRewardType(string? text) => Parse(text, ksE_REWARD_TYPE.Count, "Error reward type! : ");

    public static ksE_ELEMENT_TYPE GetElementType(string? text) => Parse(text, ksE_ELEMENT_TYPE.None);

    /// <summary>
    /// Here Count is a legal cell value. The dictionary stops before Count, so without this
    /// comparison the text "Count" would come back as None with a doubt line.
    /// </summary>
    public static ksE_ARROW_TYPE GetArowType(string? text) =>
        text == nameof(ksE_ARROW_TYPE.Count) ? ksE_ARROW_TYPE.Count : Parse(text, ksE_ARROW_TYPE.None);

    public static ksE_MISSION_TYPE GetMissionType(string? text) => Parse(text, ksE_MISSION_TYPE.None);

    /// <summary>
    /// The fallback is an ordinary member, so an empty cell means One, and a misspelt cell also
    /// becomes One, with a doubt line as its only trace.
    /// </summary>
    public static ksE_REWARD_GET_TYPE GetRewardGetType(string? text) => Parse(text, ksE_REWARD_GET_TYPE.One);

    public static ksE_QUEST_TYPE GetQuestType(string? text) => Parse(text, ksE_QUEST_TYPE.None);

    public static ksE_SHOP_TYPE GetShopType(string? text) => Parse(text, ksE_SHOP_TYPE.None, "Error shop type : ");

    public static ksE_SHOP_SELL_TYPE GetShopSellType(string? text) => Parse(text, ksE_SHOP_SELL_TYPE.None, "Error shop sell type : ");

    public static ksE_SHOP_BUY_TYPE GetShopBuyType(string? text) => Parse(text, ksE_SHOP_BUY_TYPE.None, "Error shop buy type : ");

    public static ksE_BUFF_TYPE GetBuffType(string? text) => Parse(text, ksE_BUFF_TYPE.None, "Error buff type! : ");

    public static ksE_QUEST_RATE GetQeustRateType(string? text) => Parse(text, ksE_QUEST_RATE.None, "Error quest rate type! : ");

    public static ksE_SET_ITEM_SKILL_TYPE GetSetItemSkillType(string? text) =>
        Parse(text, ksE_SET_ITEM_SKILL_TYPE.None, "Error Set Item Skill type! : ");

    public static ksE_TUTORIAL_TYPE GetTutorialType(string? text) => Parse(text, ksE_TUTORIAL_TYPE.None, "Error Tutorial type! : ");

    public static ksE_HERO_BORN_TYPE GetHeroBornType(string? text) => Parse(text, ksE_HERO_BORN_TYPE.None, "Error Hero Born type! : ");

    public static ksE_PLATFORM GetProvider(string? text) => Parse(text, ksE_PLATFORM.None, "Error ksE_PLATFORM type! : ");

    public static ksE_SCENARIO_ALIGN GetScenarioAlign(string? text) =>
        Parse(text, ksE_SCENARIO_ALIGN.None, "Error SCENARIO_ALIGN type! : ");

    /// <summary>
    /// "Challenger" is kept out of the accepted names, so that text gives Count and an error line,
    /// just as an unknown league does.
    /// </summary>
    public static ksE_LEAGUE_TYPE GetLeagueType(string? text) => Parse(text, ksE_LEAGUE_TYPE.Count, "Error league : ");

    public static ksE_CRACK_DIFFICULTY GetCrackDifficulty(string? text) =>
        Parse(text, ksE_CRACK_DIFFICULTY.Count, "Error Get Crack Difficulty : ");

    public static ksE_CRACK_REWARD_TYPE GetCrackRewardType(string? text) =>
        Parse(text, ksE_CRACK_REWARD_TYPE.None, "Error Get Crack Reward: ");

    public static ksE_SHOP_MILEAGE GetShopMileageType(string? text) => Parse(text, ksE_SHOP_MILEAGE.None, "Error GetShopMileageType: ");

    public static ksE_EXCHANGE_TYPE GetExchangeType(string? text) => Parse(text, ksE_EXCHANGE_TYPE.Count, "Error GetExchangeType: ");

    public static ksE_ACHIEVEMENT_TYPE GetAchievement(string? text) =>
        Parse(text, ksE_ACHIEVEMENT_TYPE.Count, "Error GetAchievement: ");

    public static ksE_RAID_QUEST_COMPLETE_TYPE GetRaidCompleteType(string? text) =>
        Parse(text, ksE_RAID_QUEST_COMPLETE_TYPE.None, "Error GetRaidCompleteType: ");

    public static ksE_RAID_QUEST_FILTER_TYPE GetRaidFilterType(string? text) =>
        Parse(text, ksE_RAID_QUEST_FILTER_TYPE.None, "Error GetRaidFilterType: ");

    public static ksE_RAID_MAP_OBJECT_TYPE GetRaidObjectType(string? text) =>
        Parse(text, ksE_RAID_MAP_OBJECT_TYPE.Count, "Error GetRaidObjectType: ");

    public static ksE_CONTENTS_OPEN_TYPE GetContentsOpenType(string? text) => Parse(text, ksE_CONTENTS_OPEN_TYPE.None);

    public static ksE_PUSH_TYPE GetPushType(string? text) => Parse(text, ksE_PUSH_TYPE.None);

    /// <summary>
    /// GetType is a member of ksE_META here, not a call to the method that every object has.
    /// </summary>
    public static ksE_META GetMetaType(string? text) => Parse(text, ksE_META.GetType);

    public static ksE_CHALLENGE_CONDITION_TYPE GetChallengeConditionType(string? text) =>
        Parse(text, ksE_CHALLENGE_CONDITION_TYPE.None);

    public static ksE_PRODUCT_TYPE GetProductType(string? text) => Parse(text, ksE_PRODUCT_TYPE.Count, "Error product type : ");

    public static ksE_HERO_GROUP_OPTION_TYPE GetHeroGroupOptionType(string? text) =>
        Parse(text, ksE_HERO_GROUP_OPTION_TYPE.None, "Error ksE_HERO_GROUP_OPTION_TYPE type : ");

    public static ksE_EFFECT_TYPE GetEffectType(string? text) => Parse(text, ksE_EFFECT_TYPE.None, "Error ksE_EFFECT_TYPE type : ");

    public static ksE_STATE_TYPE GetStateType(string? text) => Parse(text, ksE_STATE_TYPE.Count, "Error ksE_STATE_TYPE type : ");

    public static ksE_VIP_CONTENTS_TYPE GetVIPContentsType(string? text) =>
        Parse(text, ksE_VIP_CONTENTS_TYPE.None, "Error ksE_VIP_CONTENTS_TYPE type : ");

    public static ksE_SEASON_ACHIEVEMENT_TYPE GetSeasonAchievementType(string? text) =>
        Parse(text, ksE_SEASON_ACHIEVEMENT_TYPE.None, "Error ksE_SEASON_ACHIEVEMENT_TYPE No Type:");

    public static ksE_REWARD_PACKAGE_TYPE GetRewardPackageType(string? text) => Parse(text, ksE_REWARD_PACKAGE_TYPE.None);

    /// <summary>
    /// An empty cell quietly gives None. A text such as "Foo" also gives None, but logs "Unknown
    /// ksE_STATE_BATTLE_SCENE: Foo".
    /// </summary>
    public static ksE_STATE_BATTLE_SCENE GetStateBattleSceneType(string? text) => Parse(text, ksE_STATE_BATTLE_SCENE.None);

    /// <summary>The names a cell may hold for <typeparamref name="T"/>.</summary>
    public static IReadOnlyCollection<string> Texts<T>() where T : struct, Enum => Names<T>.Accepted.Keys;

    /// <summary>
    /// The look-up is ordinal: "none" or " None" does not match "None", and a number such as "1" is
    /// refused, which Enum.TryParse would have taken.
    /// </summary>
    private static T Parse<T>(string? text, T fallback, string? complaint = null) where T : struct, Enum
    {
        // The null test must come first, because a dictionary throws on a null key.
        if (text != null && Names<T>.Accepted.TryGetValue(text, out var value))
            return value;
        // A complaint makes every mismatch an error, null and empty text included. Without one,
        // null and empty count as a cell left blank and pass in silence, and other text is only
        // doubted.
        if (complaint != null)
            RulesLog.Error(complaint + text);
        else if (!string.IsNullOrEmpty(text))
            RulesLog.Doubt($"Unknown {typeof(T).Name}: {text}");
        // Returned after every mismatch, logged or not, so callers get a value and no exception.
        return fallback;
    }

    /// <summary>
    /// Being generic, it holds a separate dictionary for each enumeration. TakeWhile stops at the
    /// first excluded value, so whatever sorts after it is left out too: values 0, 1, Count = 2 and
    /// 5 accept just the names of 0 and 1. The Challenger test can match only when T is
    /// ksE_LEAGUE_TYPE. Two accepted members with the same number would print the same name, and
    /// ToDictionary would throw on first use of that enumeration.
    /// </summary>
    private static class Names<T> where T : struct, Enum
    {
        // Values sort as unsigned numbers, so a None of -1 comes after Count. Challenger is earned by rank and has no cut line.
        public static readonly Dictionary<string, T> Accepted = Enum.GetValues<T>()
            .TakeWhile(value => value is not ksE_LEAGUE_TYPE.Challenger && value.ToString() != "Count")
            .ToDictionary(value => value.ToString());
    }
}
