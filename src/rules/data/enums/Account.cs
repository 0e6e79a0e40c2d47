/*
 * Names leagues, achievements, push notices and months by ordinals, so inserting a member
 * renumbers those after it.
 */
namespace Durvik.Data;

public enum ksE_LEAGUE_TYPE { None, Iron, Bronze, Silver, Gold, Platinum, Diamond, Master, GrandMaster, Challenger, Count }

/// <summary>
/// Count is 5 and covers the kinds before it; the last three, 6 to 8, lie outside a loop that stops
/// at Count.
/// </summary>
public enum ksE_ACHIEVEMENT_TYPE
{
    Quest, Expedition, WorldBoss, Crack, BattleBoss, Count, GoogleConnect, FacebookConnect, ChangeNickname,
}

public enum ksE_PUSH_TYPE
{
    None, Mail, FreeBuff, SuppliesBox, Expedition, OffLineReward, ChangeBettingTop, EndRaid, EndBetting, OpenNewRaidQuest,
    NewPlayer, OffLineReward2, OffLineReward3, ComebackReward, Count,
}

public enum ksE_SEASON_ACHIEVEMENT_TYPE
{
    None, BattleBoss, BlackHole, Expedition, Crack, ItemLevelUp, ItemDismantle, HeroLevelUp, WorldBoss, TimeLeap, ClearBoss,
    GetItem, HeroBreakLimit, ConsumeCarat, CompleteDayAchievement, Attendance, CheckRank, BuyAdCarat, GetHero, BuyHero, Count,
}

/// <summary>
/// None takes 0, so the value is the calendar number, as in DateTime.Month: December is 12.
/// </summary>
public enum ksE_MONTH
{
    None, January, February, March, April, May, June, July, August, September, October, November, December, Count,
}
