namespace Durvik.Server;

public static class DailyRoutes
{
    /// <summary>The client counts down in ticks of a second and may reach 0 that much early, when it would have to ask twice.</summary>
    private const int TickMargin = 1;

    public static void Map(Routes routes) => routes.Change(Wire.AccountReset, DescribeDay);

    /// <summary>The countdown to a time at which the client asks again.</summary>
    public static int Countdown(Player player, DateTimeOffset time) => player.SecondsLeft(time) + TickMargin;

    private static kswResetData DescribeDay(Player player)
    {
        var today = player.Account.Today;
        var balance = GameData.Balance;
        var nextMonth = new DateTimeOffset(today.Day.Year, today.Day.Month, 1, 0, 0, 0, TimeSpan.Zero).AddMonths(1);
        var attendance = player.Account.Attendance;
        var (cell, rotation) = attendance.Today(today.Day);
        var reply = new kswResetData
        {
            daily_reset_remain_time = Countdown(player, today.End),
            week_day = (int)Forge.MaterialOfDay(today.Day.DayOfWeek),
            crack_reset_count = CrackRoutes.ResetsLeft(player),
            honor_time_leap_count = today.TimeLeapsLeft,
            max_honor_time_leap_count = balance._honor_time_leap_count,
            season_reset_remain_time = Countdown(player, nextMonth),
            shop_infos = ShopLimits.Describe(player),
            attendance_count = cell,
            is_attendance = attendance.IsDoneOn(today.Day),
            is_attendance_rotation = rotation,
        };
        PromotionRoutes.AddToReset(player, reply);
        return reply;
    }
}
