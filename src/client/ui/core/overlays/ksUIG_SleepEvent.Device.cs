/*
 * Keeps the sleep panel's battery, network, clock and stage labels up to date. WatchDevice is an
 * endless routine: Show starts it when the screen falls asleep and ends it through StopRoutines on
 * waking. Each pass redraws everything at once and then waits three seconds.
 */
namespace Durvik.Client;

public sealed partial class ksUIG_SleepEvent
{
    private const float RefreshSeconds = 3;

    /// <summary>
    /// Both limits are exclusive, so a level of exactly 0.5 is already yellow and one of 0.2
    /// already red.
    /// </summary>
    private static Color BatteryColor(float level) => Color.Hex(level > 0.5f ? "7CE39A" : level > 0.2f ? "FFDD73" : "FF4D57");

    private IEnumerator<Wait> WatchDevice()
    {
        while (true)
        {
            ShowBattery(Device.Current.Battery());
            var wired = Device.Current.IsNetworkReachable();
            ksUIManager.SetSprite(Node, "imgNetworkState", wired ? "WiFi" : "Data");
            ksUIManager.SetUILabel(Node, "lblNetworkState", wired ? "Wifi" : "Data");
            ksUIManager.SetUILabel(Node, "lblLocalTime", Clock.Now.ToString("HH:mm", CultureInfo.InvariantCulture));
            ksUIManager.SetUILabel(Node, "lblKm", ksStageManager.Instance?.Get_KM(0) ?? "");
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    /// <summary>The battery's charge in whole percent, cut rather than rounded: "99%", "99 %".</summary>
    public static string BatteryText(float level) => ksGameText.WithPercentSign(((int)(Math.Max(level, 0) * 100)).ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Null means that no battery could be read: the bar is hidden, and the missing level counts as
    /// 0 for the label and the colour.
    /// </summary>
    private void ShowBattery((float Level, bool Charging)? battery)
    {
        var bar = Node.Require<ProgressBar>("Battery");
        bar.Node.Active = battery is not null;
        bar.Value = battery?.Level ?? 0;
        bar.Foreground?.Color = BatteryColor(bar.Value);
        ksUIManager.SetUILabel(Node, "lblBattery", BatteryText(bar.Value));
        Node.Require("BatteryCharging").Active = battery is { Charging: true };
    }
}
