/*
 * Pays points for goals reached on the page of the day or of the month, and opens that page's
 * reward boxes as its points grow. The two pages share the code: a Kind names the page and its two
 * tables, and Map binds the routes to one or the other. QuestProgress.Current supplies the page,
 * started afresh when its time is over, and QuestProgress.Count fills its progress. Complete turns
 * a goal into points, and OpenBox compares them with the box's threshold without using them up.
 */
namespace Durvik.Server;

/// <summary>The goals of the day and of the month: points for each goal reached, and five boxes that the points open in turn.</summary>
public static class QuestRoutes
{
    public const int BoxCount = 5;

    /// <summary>The first set of tables; the second is not in use.</summary>
    private const int TableIndex = 1;

    /// <summary>
    /// A function picks the page, because pages belong to a player and are replaced when a new day
    /// or month begins.
    /// </summary>
    private static readonly Kind DayKind = new(state => state.Day, ksE_DATAINFO_TYPE.DayAchievement, ksE_DATAINFO_TYPE.DayAchievementReward);
    private static readonly Kind MonthKind = new(state => state.Month, ksE_DATAINFO_TYPE.SeasonAchievement, ksE_DATAINFO_TYPE.SeasonAchievementReward);

    public static void Map(Routes routes)
    {
        routes.Read(Wire.DayAchievementList, (player, _) => DescribeDay(player));
        routes.Read(Wire.SeasonAchievementList, (player, _) => DescribeMonth(player));
        routes.Change(Wire.ReceiveDayAchievementPoint, (player, request) => Complete(player, DayKind, request.key));
        routes.Change(Wire.ReceiveSeasonAchievementPoint, (player, request) => Complete(player, MonthKind, request.key));
        routes.Change(Wire.ReceiveDayAchievementReward, (player, request) => OpenBox(player, DayKind, request.gain_seq));
        routes.Change(Wire.ReceiveSeasonAchievementReward, (player, request) => OpenBox(player, MonthKind, request.gain_seq));
    }

    /// <summary>Goals reached whose points are still to be received, and 1 more when the next box can be opened.</summary>
    public static (int Day, int Month) Waiting(Player player) => (Waiting(player, DayKind), Waiting(player, MonthKind));

    /// <summary>
    /// Two goals reached but not received, with the next box within the points, give 3. Later boxes
    /// add nothing until that one is opened.
    /// </summary>
    private static int Waiting(Player player, Kind kind)
    {
        var page = Page(player, kind);
        var reached = Rows(kind).Count(goal => !page.Completed.Contains(goal._key) && page.Progress.GetValueOrDefault(goal._type) >= goal._count);
        return reached + (NextBox(kind, page) is { } box && page.Points >= box._point ? 1 : 0);
    }

    private static kswDayAchievementList DescribeDay(Player player)
    {
        var page = Page(player, DayKind);
        return new() { current_point = page.Points, gain_seq = page.Boxes, table_index = TableIndex, dailyList = Goals(player, DayKind) };
    }

    private static kswSeasonAchievementList DescribeMonth(Player player)
    {
        var page = Page(player, MonthKind);
        return new() { current_point = page.Points, gain_seq = page.Boxes, table_index = TableIndex, seasonList = Goals(player, MonthKind) };
    }

    private static QuestPage Page(Player player, Kind kind) => kind.Page(QuestProgress.Current(player));

    private static List<ksDataInfoDayAchievement> Rows(Kind kind) => GameData.Tables.All<ksDataInfoDayAchievement>(kind.Goals).ToList();

    /// <summary>
    /// Boxes is the number opened so far, so the next box has key Boxes + 1: after 2 comes 3, and
    /// after 5 there is none.
    /// </summary>
    private static PointReward? NextBox(Kind kind, QuestPage page) =>
        page.Boxes < BoxCount ? GameData.Tables.GetDataInfo<PointReward>(page.Boxes + 1, kind.Boxes, bError: false) : null;

    /// <summary>
    /// Progress runs on past the goal, so the count sent is capped: 7 towards a goal of 5 is sent
    /// as 5.
    /// </summary>
    private static List<kswAchievementQuestInfo> Goals(Player player, Kind kind)
    {
        var page = Page(player, kind);
        return
        [
            .. Rows(kind).Select(goal => new kswAchievementQuestInfo
            {
                key = goal._key,
                count = Math.Min(page.Progress.GetValueOrDefault(goal._type), goal._count),
                limit_count = goal._count,
                bComplete = page.Completed.Contains(goal._key),
            }),
        ];
    }

    private static kswReceiveAchievementPoint Complete(Player player, Kind kind, int key)
    {
        var page = Page(player, kind);
        var goal = GameData.Tables.GetDataInfo<ksDataInfoDayAchievement>(key, kind.Goals, bError: false) ?? throw new Refusal($"There is no goal {key}");
        Refusal.Unless(!page.Completed.Contains(key), $"Goal {key} is done");
        Refusal.Unless(page.Progress.GetValueOrDefault(goal._type) >= goal._count, $"Goal {key} is not reached");
        // Once the key is on this list, a second request for the same goal fails the check above.
        page.Completed.Add(key);
        page.Points += goal._point;
        // The points go to two places: the page's own total opens its boxes, while this balance is
        // what the steps of the month's pass are measured against.
        player.Grant(ksE_GOODS_TYPE.AchievementPoint, goal._point);
        if (kind == DayKind)
        {
            // This counts on both pages, so receiving a day goal can itself advance a goal of this
            // type. Month goals do not count here.
            QuestProgress.Count(player, ksE_SEASON_ACHIEVEMENT_TYPE.CompleteDayAchievement);
        }

        return new kswReceiveAchievementPoint { key = key, current_point = page.Points };
    }

    private static kswReceiveAchievementReward OpenBox(Player player, Kind kind, int number)
    {
        var page = Page(player, kind);
        // With five boxes open, number 6 passes this check and is refused on the next line, where
        // NextBox gives null.
        Refusal.Unless(number == page.Boxes + 1, "Boxes open in turn");
        var box = NextBox(kind, page) ?? throw new Refusal($"There is no box {number}");
        Refusal.Unless(page.Points >= box._point, $"Box {number} needs more points");
        page.Boxes = number;
        return new kswReceiveAchievementReward { gain_seq = number, rewards = player.GrantGroup(box._reward_group_key) };
    }

    private sealed record Kind(Func<AchievementState, QuestPage> Page, ksE_DATAINFO_TYPE Goals, ksE_DATAINFO_TYPE Boxes);
}
