/*
 * Pairs each achievement path with its request and answer types. Day and season goals run in
 * parallel: a list, a step that completes a goal for points, and a step that claims a reward. The
 * two sides have separate requests but share the answer types of the last two steps, so changing
 * one of those answers affects both.
 */
namespace Durvik.Net;

// Lasting achievements, the goals of the day and the month, and the month's pass.
public static partial class Wire
{
    public static readonly WirePath<kswDataBaseCredential, kswAchievementList> AchievementList = new("/achievement/list");

    public static readonly WirePath<kswAchievementReceive_Request, kswAchievementReceive> AchievementReceive = new("/achievement/reward");

    public static readonly WirePath<kswDataBaseCredential, kswDayAchievementList> DayAchievementList = new("/achievement/daily/list");
    public static readonly WirePath<kswDataBaseCredential, kswSeasonAchievementList> SeasonAchievementList = new("/achievement/season/list");

    public static readonly WirePath<kswReceiveDayAchievementPoint_Request, kswReceiveAchievementPoint> ReceiveDayAchievementPoint =
        new("/achievement/daily/complete");

    public static readonly WirePath<kswReceiveSeasonAchievementPoint_Request, kswReceiveAchievementPoint> ReceiveSeasonAchievementPoint =
        new("/achievement/season/complete");

    public static readonly WirePath<kswReceiveDayAchievementReward_Request, kswReceiveAchievementReward> ReceiveDayAchievementReward =
        new("/achievement/daily/reward");

    /// <summary>
    /// This request type and the one of ReceiveSeasonReward differ in name by one capital S, so
    /// check the spelling when editing either.
    /// </summary>
    public static readonly WirePath<kswReceiveSeasonAchievementReward_Request, kswReceiveAchievementReward> ReceiveSeasonAchievementReward =
        new("/achievement/season/reward");

    /// <summary>
    /// The pass lives under /seasons, apart from the /achievement/season paths.
    /// </summary>
    public static readonly WirePath<kswDataBaseCredential, kswSeasonRewardInfo> SeasonRewardInfo = new("/seasons/state");
    public static readonly WirePath<kswReceiveSeaSonAchievementReward_Request, kswReceiveSeasonReward> ReceiveSeasonReward = new("/seasons/reward");
}
