namespace Durvik.Client;

// The word that the game keeps its own time: the server's, which the computer's clock moves on and never back.
public sealed partial class ksUI_Main
{
    /// <summary>The box text for a game time that runs <paramref name="seconds"/> ahead of the computer's clock.</summary>
    public static string TimeAheadText(long seconds) =>
        ksGameText.Format("GT_Game_Time_Ahead", ("time", ksGameText.GetTwoPartTimeString(TimeSpan.FromSeconds(seconds))));

    /// <summary>Once, when the login said that the game's time has moved further ahead of the clock than the player has heard.</summary>
    private static void TellTimeAhead()
    {
        if (Player._time_ahead <= 0)
            return;
        GlobalObject.p_message_box.ShowMessage(TimeAheadText(Player._time_ahead), ksE_MESSAGE_BOX_TYPE.OK);
        Player._time_ahead = 0;
    }
}
