namespace Durvik.Client;

/// <summary>
/// Tells the player that the game's own files are not being saved, on a full disk for instance, rather than failing in silence.
/// The account lives on the server, so the game plays on; what is lost is a setting or a copy that will be fetched again.
/// </summary>
public static class SavingNotice
{
    public const string TextKey = "GT_Save_Failed";

    /// <summary>Real seconds between two notices, since a full disk fails every write after the first.</summary>
    private const double Quiet = 60;

    private static bool s_pending;
    private static double s_shownAt = double.NegativeInfinity;

    static SavingNotice() => Storage.WriteFailed += _ => s_pending = true;

    /// <summary>Called once a frame. The notice waits for the main screen, since the boot may fail its writes before any screen can show one.</summary>
    public static void Update()
    {
        if (!s_pending || Clock.RealTime - s_shownAt < Quiet || Screens.Main is null)
            return;
        (s_pending, s_shownAt) = (false, Clock.RealTime);
        GlobalObject.p_message_box.ShowMessageFromGameText(TextKey);
    }

    /// <summary>Forgets the last run's failures and notices, since tests and tools launch again in the same process.</summary>
    public static void Reset() => (s_pending, s_shownAt) = (false, double.NegativeInfinity);
}
