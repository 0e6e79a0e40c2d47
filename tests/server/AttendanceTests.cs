/*
 * Checks in once a simulated day for a whole calendar and two days more, comparing the state
 * before the stamp, the reward paid and the state after it with the balance table.
 */
namespace Durvik.Server.Tests;

public class AttendanceTests
{
    private const string Account = "heroes: [{ key: 113 }]";

    [Fact]
    public async Task EachDayStampsTheNextCellAndAFullCalendarTurnsToTheRotationForGood()
    {
        await using var server = await TestServer.Start(Account);
        var client = await server.Guest();
        var days = GameData.Balance._attendance_list.Count;

        for (var day = 1; day <= days + 2; day++)
        {
            var before = await client.Ask<kswResetData>("/account/reset");
            // Cells count from 1 and wrap round: in a calendar of 28 days, day 28 is cell 28 and
            // day 29 is cell 1 again.
            var cell = (day - 1) % days + 1;
            // The count already names the cell about to be stamped, so stamping changes
            // is_attendance and leaves attendance_count as it was.
            Assert.Equal((cell, false, day > days), (before.attendance_count, before.is_attendance, before.is_attendance_rotation));

            var stamped = await client.Ask<kswAttendance>("/account/attendance");
            var groups = GameData.Balance._attendance_list[cell - 1];
            var expected = GameData.Tables.GetDataInfo<ksDataInfoReward>(day > days ? groups._param2 : groups._param1, ksE_DATAINFO_TYPE.Reward)!;
            Assert.Equal(((int)expected._type, expected._count.ToString()), (stamped.rewards[0].type, stamped.rewards[0].count));

            var after = await client.Ask<kswResetData>("/account/reset");
            Assert.Equal((cell, true), (after.attendance_count, after.is_attendance));
            await client.IsRefused("/account/attendance", new kswDataBaseCredential());
            server.Now += TimeSpan.FromDays(1);
        }
    }
}
