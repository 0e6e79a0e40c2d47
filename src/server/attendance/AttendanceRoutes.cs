/*
 * Stamps the next cell of the check-in calendar and grants its reward group, once a day, with
 * AttendanceState deciding which cell and which calendar are due.
 */
namespace Durvik.Server;

/// <summary>Checking in once a day for the day's cell of the calendar.</summary>
public static class AttendanceRoutes
{
    public static void Map(Routes routes) => routes.Change(Wire.Attendance, (player, _) => Attend(player));

    private static kswAttendance Attend(Player player)
    {
        var attendance = player.Account.Attendance;
        var day = player.Day;
        Refusal.Unless(!attendance.IsDoneOn(day), "Today's check-in is done");
        // With an empty list Today would give cell 1, and the lookup below would fail.
        Refusal.Unless(AttendanceState.Days > 0, "There is no calendar");
        (attendance.Cell, attendance.Rotation) = attendance.Today(day);
        // Set after Today has run, or an account with an earlier stamp would get its old cell
        // again.
        attendance.LastDay = day;
        var groups = GameData.Balance._attendance_list[attendance.Cell - 1];
        var rewards = player.GrantGroup(attendance.Rotation ? groups._param2 : groups._param1);
        QuestProgress.Count(player, ksE_SEASON_ACHIEVEMENT_TYPE.Attendance);
        return new kswAttendance { rewards = rewards };
    }
}
