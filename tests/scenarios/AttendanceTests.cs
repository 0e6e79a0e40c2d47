namespace Durvik.Scenarios;

public sealed class AttendanceTests : IDisposable
{
    private const string CheckIn = """
        gone Menu
        tap BTN_Etc
        until BTN_Attendence_1/Notify
        tap BTN_Attendence_1
        until Attendance/List/AttendanceItem
        until TotalReward
        wait 1
        back
        gone TotalReward
        tap Attendance/BTN_Close
        gone Attendance
        gone BTN_Attendence_1/Notify

        """;

    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheFirstCheckInStampsDayOneAndReopeningStampsNothing()
    {
        var lines = _game.Play("until BTN_Etc/Notify\n" + CheckIn + """
            print CaratValue
            gone Menu
            tap BTN_Etc
            tap BTN_Attendence_1
            until Attendance/List/AttendanceItem/Check
            wait 2.5
            gone TotalReward
            print Attendance/List/AttendanceItem
            """);

        Assert.Equal("120", lines[0]);
        Assert.Contains("1d", lines[1]);
    }

    [Fact]
    public void ARunAcrossMidnightChecksInAgain()
    {
        _game.Play("until BTN_Etc/Notify\n" + CheckIn + "until BTN_Etc/Notify\n" + CheckIn, now: "2030-01-01T23:59:50Z");
    }
}
