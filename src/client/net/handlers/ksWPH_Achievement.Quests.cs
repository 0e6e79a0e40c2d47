/*
 * Loads the goals of the day and of the month, and claims their points and boxes. A list reply
 * stores its table index in the player's achievement state and is converted to a
 * SeasonPassAchievement for the quest page. A later points reply uses that index to find the
 * goal's row, so the list has to arrive before points are claimed. Day and month share
 * ReceivePoint and ReceiveBox, which book the goods first and then tell the popup and the page.
 */
namespace Durvik.Client;

public sealed class ksWP_DayAchievementList() : ksWebPacket<kswDataBaseCredential, kswDayAchievementList>(Wire.DayAchievementList);

public sealed class ksWP_SeasonAchievementList() : ksWebPacket<kswDataBaseCredential, kswSeasonAchievementList>(Wire.SeasonAchievementList);

public sealed class ksWP_ReceiveDayAchievementPoint()
    : ksWebPacket<kswReceiveDayAchievementPoint_Request, kswReceiveAchievementPoint>(Wire.ReceiveDayAchievementPoint);

public sealed class ksWP_ReceiveSeasonAchievementPoint()
    : ksWebPacket<kswReceiveSeasonAchievementPoint_Request, kswReceiveAchievementPoint>(Wire.ReceiveSeasonAchievementPoint);

public sealed class ksWP_ReceiveDayAchievementReward()
    : ksWebPacket<kswReceiveDayAchievementReward_Request, kswReceiveAchievementReward>(Wire.ReceiveDayAchievementReward);

public sealed class ksWP_ReceiveSeasonAchievementReward()
    : ksWebPacket<kswReceiveSeasonAchievementReward_Request, kswReceiveAchievementReward>(Wire.ReceiveSeasonAchievementReward);

// The goals of the day and of the month: their pages, their points and their boxes.
public sealed partial class ksWPH_Achievement
{
    private static ksAchievementInfo State => ksPlayerInfo.Instance._achievement;

    /// <summary>
    /// Null without a main screen; the replies then still update the player's data, and just the
    /// display is skipped.
    /// </summary>
    private static ksAchievementQuest? QuestPage => Screens.Main?.p_achievement_quest;

    public void DayAchievementList() => new ksWP_DayAchievementList().Send(new kswDataBaseCredential(), UpdateDayAchievementList);

    public void SeasonAchievementList() => new ksWP_SeasonAchievementList().Send(new kswDataBaseCredential(), UpdateSeasonAchievementList);

    public void ReceiveDayAchievementPoint(int key) =>
        new ksWP_ReceiveDayAchievementPoint().Send(new kswReceiveDayAchievementPoint_Request { key = key }, UpdateDayReceivePoint);

    public void ReceiveSeasonAchievementPoint(int key) =>
        new ksWP_ReceiveSeasonAchievementPoint().Send(new kswReceiveSeasonAchievementPoint_Request { key = key }, UpdateSeasonReceivePoint);

    public void ReceiveDayAchievementReward(int gain_seq) => new ksWP_ReceiveDayAchievementReward().Send(
        new kswReceiveDayAchievementReward_Request { gain_seq = gain_seq }, UpdateReceiveDayAchievementReward);

    public void ReceiveSeasonAchievementReward(int gain_seq) => new ksWP_ReceiveSeasonAchievementReward().Send(
        new kswReceiveSeasonAchievementReward_Request { gain_seq = gain_seq }, UpdateReceiveSeasonAchievementReward);

    public void UpdateDayAchievementList(kswDayAchievementList reply)
    {
        // Kept because a points reply names the goal by key alone, and the same key is looked up
        // in a different table depending on this index.
        State._day_table_index = reply.table_index;
        QuestPage?.Show(true, reply.ConvertSeasonPassAchievement());
    }

    public void UpdateSeasonAchievementList(kswSeasonAchievementList reply)
    {
        State._season_table_index = reply.table_index;
        QuestPage?.Show(true, reply.ConvertSeasonPassAchievement());
    }

    /// <summary>
    /// The table comes from the index of the last day list, not from the reply.
    /// </summary>
    public void UpdateDayReceivePoint(kswReceiveAchievementPoint reply) => ReceivePoint(reply, SeasonPassAchievement.GoalTable(ksE_ACHIEVEMENT_QUEST_TYPE.Day, State._day_table_index));

    public void UpdateSeasonReceivePoint(kswReceiveAchievementPoint reply) =>
        ReceivePoint(reply, SeasonPassAchievement.GoalTable(ksE_ACHIEVEMENT_QUEST_TYPE.Season, State._season_table_index));

    /// <summary>
    /// A box is identified by its gain_seq and its contents come with the reply, so no goal table
    /// is needed and day and month can share one handler.
    /// </summary>
    public void UpdateReceiveDayAchievementReward(kswReceiveAchievementReward reply) => ReceiveBox(reply);

    public void UpdateReceiveSeasonAchievementReward(kswReceiveAchievementReward reply) => ReceiveBox(reply);

    // The page takes the points even when the goal has no row here; the player is only not shown how many. The goods carry the
    // month's new total of points, which the pass shows.
    private static void ReceivePoint(kswReceiveAchievementPoint reply, ksE_DATAINFO_TYPE table)
    {
        ksPlayerInfo.Instance.UpdateGoodsInfo(reply, true);
        // With bError false a missing row comes back as null and is handled here: the popup is
        // left out and the error is logged.
        if (ksDataManager.Instance.GetDataInfo<ksDataInfoDayAchievement>(reply.key, table, bError: false) is { } goal)
            Screens.Main?.p_pu_reward?.Show(true, new kswRewardMetaInfo((int)ksE_REWARD_TYPE.AchievementPoint, 0, goal._point.ToString(CultureInfo.InvariantCulture)));
        else
            Log.Error($"{table} has no goal {reply.key}");
        // Stands outside the branch so that the page gets the server's new point total in both
        // cases.
        QuestPage?.ReceivePointAck(reply.key, reply.current_point);
    }

    // What a box holds is the player's at once, an item or a hero as much as goods.
    private static void ReceiveBox(kswReceiveAchievementReward reply)
    {
        var player = ksPlayerInfo.Instance;
        player.UpdateGoodsInfo(reply, true);
        // UpdateGoodsInfo takes the goods from the reply itself, while the rewards in its list are
        // added one step later; both come before the popup and the page are told.
        player.AddRewards(reply.rewards);
        Screens.Main?.p_pu_reward?.ShowList(reply.rewards);
        QuestPage?.ReceiveRewardAck(reply.gain_seq);
    }
}

/// <summary>The pages of goals as the server sends them, made into what the quest view shows.</summary>
public static class AchievementPages
{
    /// <summary>
    /// The two replies differ in type and in the name of their goal list, so each has its own
    /// overload; From then treats them alike.
    /// </summary>
    public static SeasonPassAchievement ConvertSeasonPassAchievement(this kswDayAchievementList reply) =>
        SeasonPassAchievement.From(ksE_ACHIEVEMENT_QUEST_TYPE.Day, reply.current_point, reply.gain_seq, reply.table_index, reply.dailyList);

    public static SeasonPassAchievement ConvertSeasonPassAchievement(this kswSeasonAchievementList reply) =>
        SeasonPassAchievement.From(ksE_ACHIEVEMENT_QUEST_TYPE.Season, reply.current_point, reply.gain_seq, reply.table_index, reply.seasonList);
}

/// <summary>A page of goals as the quest view shows it.</summary>
public sealed class SeasonPassAchievement
{
    public ksE_ACHIEVEMENT_QUEST_TYPE type;
    public int current_point;
    public int gain_seq;
    public int table_index;
    /// <summary>
    /// Built anew for each reply by From, with its own entries, so changing them leaves the
    /// server's records as they were.
    /// </summary>
    public List<SeasonPassAchievementInfo> list = [];

    /// <summary>
    /// Copies the goals in the order in which the server sent them, and an empty list gives an
    /// empty page.
    /// </summary>
    public static SeasonPassAchievement From(ksE_ACHIEVEMENT_QUEST_TYPE type, int point, int gain_seq, int table_index, List<kswAchievementQuestInfo> goals) => new()
    {
        type = type,
        current_point = point,
        gain_seq = gain_seq,
        table_index = table_index,
        list = [.. goals.Select(goal => new SeasonPassAchievementInfo { key = goal.key, count = goal.count, limit_count = goal.limit_count, bComplete = goal.bComplete })],
    };

    /// <summary>
    /// Index 1 picks the first table of a type, and any other number, 0 included, picks the second.
    /// For example, Day with index 1 gives DayAchievement, and Day with index 2 gives
    /// DayAchievement_2. A type other than Day is treated as Season.
    /// </summary>
    public static ksE_DATAINFO_TYPE GoalTable(ksE_ACHIEVEMENT_QUEST_TYPE type, int table_index) => (type, table_index == 1) switch
    {
        (ksE_ACHIEVEMENT_QUEST_TYPE.Day, true) => ksE_DATAINFO_TYPE.DayAchievement,
        (ksE_ACHIEVEMENT_QUEST_TYPE.Day, false) => ksE_DATAINFO_TYPE.DayAchievement_2,
        (_, true) => ksE_DATAINFO_TYPE.SeasonAchievement,
        _ => ksE_DATAINFO_TYPE.SeasonAchievement_2,
    };

    /// <summary>
    /// Unlike goals, boxes have one table for each type, so no index is needed.
    /// </summary>
    public static ksE_DATAINFO_TYPE BoxTable(ksE_ACHIEVEMENT_QUEST_TYPE type) =>
        type == ksE_ACHIEVEMENT_QUEST_TYPE.Day ? ksE_DATAINFO_TYPE.DayAchievementReward : ksE_DATAINFO_TYPE.SeasonAchievementReward;
}
