/*
 * Plays the daily check-in from the side menu and checks its stamp, its return on the next day,
 * and the goal and points it leads to. The tests build their scripts around CheckIn, which prints
 * nothing, so the first line Play returns is from the test's own steps. Each waits for the menu
 * button's mark first, as CheckIn expects a check-in to be on offer.
 */
namespace Durvik.Scenarios;

public sealed class AttendanceTests : IDisposable
{
    /// <summary>The day's check-in from the side menu, its reward closed, and the menu's mark gone.</summary>
    public const string CheckIn = """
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
        // The second visit waits 2.5 seconds before it looks for the reward window, to give a
        // wrongly repeated check-in time to show it.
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
        Assert.Contains("Day 1", lines[1]);
    }

    [Fact]
    public void ARunAcrossMidnightChecksInAgain()
    {
        // The session starts ten seconds before midnight, UTC. The mark that the first CheckIn
        // cleared has to come back in the running game before the second can begin; the steps
        // themselves are the check.
        _game.Play("until BTN_Etc/Notify\n" + CheckIn + "until BTN_Etc/Notify\n" + CheckIn, now: "2030-01-01T23:59:50Z");
    }

    [Fact]
    public void TheCheckInsGoalGivesPointsThatOpenTheFirstBoxAndShowOnThePass()
    {
        var lines = _game.Play("until BTN_Etc/Notify\n" + CheckIn + """
            tap BTN_Achievement
            until AchievementQuest/Scrollview/Grid/0/BTN_OK
            print AchievementQuest/Scrollview/Grid/0/Name
            tap AchievementQuest/Scrollview/Grid/0/BTN_OK
            until TotalReward
            print TotalReward
            wait 1
            back
            gone TotalReward
            until AchievementQuest/Box1/Notify
            tap AchievementQuest/Box1
            until TotalReward
            wait 1
            back
            gone TotalReward
            gone AchievementQuest/Box1/Notify
            tap Tab_Reward
            until AchievementReward/PointLabel
            print AchievementReward/PointLabel
            """);

        // The printed lines are the goal's name, its reward and the pass's points, in that order.
        // The bars around the points make them match a whole part of the reward's text: 5 would
        // not be found in 50.
        Assert.Contains("Check In", lines[0], StringComparison.OrdinalIgnoreCase);
        // The goal's points are the month's too, and the box they opened spent none of them.
        Assert.Contains($"| {lines[2]} |", lines[1], StringComparison.Ordinal);
    }
}
