/*
 * Opens the check-in calendar through the menu and pictures it four times, from the stamp landing
 * to the list scrolled to item 28, each step starting where the last one ended.
 */
namespace Durvik.Tools;

/// <summary>The check-in calendar as today's stamp lands, and once it has.</summary>
public sealed class AttendanceSet : GameSet
{
    protected override void Show()
    {
        Do("until BTN_Etc", "tap BTN_Etc", "tap BTN_Attendence_1", "until Attendance/List/AttendanceItem");
        Shot("stamping", after: 0.9f);
        Do("until TotalReward");
        Shot("reward", after: 0.8f);
        Do("wait 0.5", "back", "gone TotalReward", "wait 0.3");
        Shot("stamped");
        Do("scroll Attendance/ScrollView AttendanceItem#28");
        Shot("last-week", after: 0.5f);
    }
}
