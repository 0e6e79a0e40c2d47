namespace Durvik.Client;

// The word that the game keeps its own time: the server's, which the computer's clock moves on and never back.
public sealed partial class ksUI_Main
{
    /// <summary>Days, hours, minutes and seconds, in seconds.</summary>
    private static readonly long[] s_units = [86400, 3600, 60, 1];

    /// <summary>
    /// The box text for a game time that runs <paramref name="seconds"/> ahead of the computer's clock, in its two largest units,
    /// "3d 4h", rounded to the second of them: the seconds that the game ran between the clock's settings are no part of how far
    /// the player set it, so a month back reads as 30 days, not as 29 days and 23 hours.
    /// </summary>
    public static string TimeAheadText(long seconds)
    {
        var largest = Math.Max(Array.FindIndex(s_units, unit => seconds >= unit), 0);
        var step = s_units[Math.Min(largest + 1, s_units.Length - 1)];
        var rounded = (seconds + (step / 2)) / step * step;
        return ksGameText.Format("GT_Game_Time_Ahead", ("time", ksGameText.GetTimeString((int)Math.Min(rounded, int.MaxValue), part: 2, hide_zero: true)));
    }

    /// <summary>Once, when the login said that the game's time has moved further ahead of the clock than the player has heard.</summary>
    private static void TellTimeAhead()
    {
        if (Player._time_ahead <= 0)
            return;
        GlobalObject.p_message_box.ShowMessage(TimeAheadText(Player._time_ahead), ksE_MESSAGE_BOX_TYPE.OK);
        Player._time_ahead = 0;
    }
}
