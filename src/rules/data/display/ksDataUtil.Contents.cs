/*
 * Turns content, achievement, rank and platform values into what the screens need: icon names,
 * text keys, finished texts and related enum values. The methods are static and keep no state,
 * though GetRankString reads the current balance settings through ksDataManager. Most are switches
 * with a quiet default, such as an empty name or None. The conversions that expect a supported
 * value go through Complain, which logs an error and still returns a fallback.
 */
namespace Durvik.Data;

public static partial class ksDataUtil
{
    public static string GetAchievementIcon(ksE_ACHIEVEMENT_TYPE type) => type switch
    {
        ksE_ACHIEVEMENT_TYPE.Quest => "Achiev_6",
        ksE_ACHIEVEMENT_TYPE.Expedition => "Achiev_5",
        ksE_ACHIEVEMENT_TYPE.WorldBoss => "Achiev_7",
        ksE_ACHIEVEMENT_TYPE.Crack => "Achiev_8",
        ksE_ACHIEVEMENT_TYPE.BattleBoss => "Achiev_3",
        ksE_ACHIEVEMENT_TYPE.GoogleConnect => "Achiev_15",
        ksE_ACHIEVEMENT_TYPE.FacebookConnect => "Achiev_16",
        ksE_ACHIEVEMENT_TYPE.ChangeNickname => "Achiev_26",
        _ => "",
    };

    /// <summary>
    /// Goes through the achievement type so that the icon names stand in one place. Quest with
    /// param 1 becomes Expedition and so gives "Achiev_5"; with another param it gives "Achiev_6".
    /// </summary>
    public static string GetContentsIcon(ksE_CONTENTS_TYPE type, int param) => GetAchievementIcon((type, param) switch
    {
        (ksE_CONTENTS_TYPE.Quest, 1) => ksE_ACHIEVEMENT_TYPE.Expedition,
        (ksE_CONTENTS_TYPE.WorldBoss, _) => ksE_ACHIEVEMENT_TYPE.WorldBoss,
        _ => ksE_ACHIEVEMENT_TYPE.Quest,
    });

    /// <summary>
    /// The thousands must be tested first, because each of them is a multiple of 100 as well.
    /// Sector 3000 gives BossGrade4, 300 gives BossGrade3 and 50 gives BossGrade2.
    /// </summary>
    public static string GetBossIcon(int sector) => sector % 1000 == 0 ? "BossGrade4" : sector % 100 == 0 ? "BossGrade3" : "BossGrade2";

    /// <summary>
    /// Cycles count from 0 and pictures from 1: cycle 0 gives Stage_01 and 3 gives Stage_04, while
    /// 4 or -1 gets the general icon.
    /// </summary>
    public static string GetIconOfPlanet(int cycle) => cycle is >= 0 and <= 3 ? $"Stage_0{cycle + 1}" : "SectorIcon";

    public static string GetHeraldSubString(ksE_HERALD_SUB_TYPE type) => Text(type switch
    {
        ksE_HERALD_SUB_TYPE.ExpeditionExpect => "GT_Expedition",
        ksE_HERALD_SUB_TYPE.Shop => "GT_Shop",
        ksE_HERALD_SUB_TYPE.Mission => "GT_Battle",
        ksE_HERALD_SUB_TYPE.WorldBoss => "GT_WorldBoss",
        ksE_HERALD_SUB_TYPE.Attendance => "GT_Attendance",
        ksE_HERALD_SUB_TYPE.Raid => "GT_Raid",
        _ => "",
    });

    /// <summary>
    /// Gives the key, not the text. The enum member's name is part of it, so renaming a member also
    /// changes the key that the text data must have.
    /// </summary>
    public static string GetMessageTypeStringKey(MESSAGE_TYPE type) => $"GT_{type}";

    public static string GetRewardUITitle(ksE_REWARD_UI_TYPE type) => type == ksE_REWARD_UI_TYPE.Quest ? "" : Text($"GT_Reward_UI_Title_{type}");

    /// <summary>
    /// The top ranks are shown as they are; the rest also as a share of all players, once there are any. A player not yet ranked
    /// (rank 0) reads as the ranking list writes it, not as a place.
    /// </summary>
    public static string GetRankString(int rank, int total_player)
    {
        if (rank <= 0)
            return Text("GT_Prev_Rank_NoData");
        string number = ksGameText.GetNumberLong(rank);
        if (total_player <= 0 || rank <= ksDataManager.Instance._other_data.GetWorldBossRewardNumberMaxRank())
            return number;
        // The cast to float comes before the division, since whole numbers would give 0 for nearly
        // all ranks. The share is rounded down: rank 155 of 1000 is 15.5 and shows as 15, and a
        // rank within the first hundredth shows as 0.
        return $"{number}({ksGameText.WithPercentSign(((int)MathF.Floor((float)rank / total_player * 100f)).ToString(CultureInfo.InvariantCulture))})";
    }

    /// <summary>
    /// The range compares the enum's numbers, so the five world boss decks must stay next to each
    /// other and in order.
    /// </summary>
    public static ksE_CHARACTER_USED_TYPE GetCharacterUsedType(ksE_DECK_TYPE type) => type switch
    {
        ksE_DECK_TYPE.Battle => ksE_CHARACTER_USED_TYPE.Battle,
        >= ksE_DECK_TYPE.WorldBoss1 and <= ksE_DECK_TYPE.WorldBoss5 => ksE_CHARACTER_USED_TYPE.WorldBoss,
        _ => ksE_CHARACTER_USED_TYPE.None,
    };

    public static ksE_CONTENTS_OPEN_TYPE ConvertContentsOpenType(ksE_CONTENTS_TYPE type) => type switch
    {
        ksE_CONTENTS_TYPE.Quest => ksE_CONTENTS_OPEN_TYPE.Expedition,
        ksE_CONTENTS_TYPE.WorldBoss => ksE_CONTENTS_OPEN_TYPE.WorldBoss,
        ksE_CONTENTS_TYPE.Crack => ksE_CONTENTS_OPEN_TYPE.Crack,
        ksE_CONTENTS_TYPE.BlackHole => ksE_CONTENTS_OPEN_TYPE.BlackHole,
        _ => ksE_CONTENTS_OPEN_TYPE.None,
    };

    /// <summary>
    /// Searches the mapping above backwards, so a case added there works here too. Expedition leads
    /// back to Quest. Where several contents share an open type, as may happen with None, the one
    /// with the lowest enum value is found first.
    /// </summary>
    public static ksE_CONTENTS_TYPE ConvertContentsType(ksE_CONTENTS_OPEN_TYPE type) =>
        Array.Find(Enum.GetValues<ksE_CONTENTS_TYPE>(), contents => ConvertContentsOpenType(contents) == type);

    /// <summary>
    /// Two achievement types lead to Quest, so this mapping can't be turned round without loss.
    /// </summary>
    public static ksE_CONTENTS_TYPE ConvertSeasonAchievementToContents(ksE_SEASON_ACHIEVEMENT_TYPE type) => type switch
    {
        ksE_SEASON_ACHIEVEMENT_TYPE.BlackHole => ksE_CONTENTS_TYPE.BlackHole,
        ksE_SEASON_ACHIEVEMENT_TYPE.Expedition or ksE_SEASON_ACHIEVEMENT_TYPE.GetItem => ksE_CONTENTS_TYPE.Quest,
        ksE_SEASON_ACHIEVEMENT_TYPE.Crack => ksE_CONTENTS_TYPE.Crack,
        ksE_SEASON_ACHIEVEMENT_TYPE.WorldBoss => ksE_CONTENTS_TYPE.WorldBoss,
        _ => Complain($"{type} can not convert contents type", ksE_CONTENTS_TYPE.None),
    };

    /// <summary>
    /// The fallback is Count, not None; GetAchievementIcon answers it with an empty name.
    /// </summary>
    public static ksE_ACHIEVEMENT_TYPE ConvertPlatformToAchieve(ksE_PLATFORM platform) => platform switch
    {
        ksE_PLATFORM.Google => ksE_ACHIEVEMENT_TYPE.GoogleConnect,
        ksE_PLATFORM.Facebook => ksE_ACHIEVEMENT_TYPE.FacebookConnect,
        _ => Complain($"{platform} is not supported", ksE_ACHIEVEMENT_TYPE.Count),
    };

    public static ksE_PLATFORM ConvertAchieveToPlatform(ksE_ACHIEVEMENT_TYPE type) => type switch
    {
        ksE_ACHIEVEMENT_TYPE.GoogleConnect => ksE_PLATFORM.Google,
        ksE_ACHIEVEMENT_TYPE.FacebookConnect => ksE_PLATFORM.Facebook,
        _ => Complain($"{type} is not supported", ksE_PLATFORM.None),
    };

    /// <summary>
    /// Returns the fallback so that logging fits into a switch arm, which has to yield a value.
    /// </summary>
    internal static T Complain<T>(string message, T fallback)
    {
        RulesLog.Error(message);
        return fallback;
    }
}
