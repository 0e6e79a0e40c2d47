/*
 * Keeps the device strip current by a routine that reads the battery, clock and network every 8
 * seconds. StartDeviceInfo finds the widgets first and then starts the routine, which writes to
 * them.
 */
namespace Durvik.Client;

// The strip with the battery, the network and the clock.
public abstract partial class ksGameUI
{
    private const float DeviceInfoSeconds = 8;
    private const float GoodCharge = 0.5f;
    private const float LowCharge = 0.2f;

    private ProgressBar _battery_progerss = null!;
    private Sprite _battery = null!;
    private Sprite _network_state = null!;
    private Label _local_time = null!;
    private Label _battery_rate = null!;
    private Node? _go_battery_charging;
    private Routine? _co_device_info;

    /// <summary>
    /// The invariant culture keeps the colon, which a custom format would otherwise replace with
    /// the culture's own time separator. Five past nine in the evening gives "21:05".
    /// </summary>
    public static string GetCurrentLocalTime() => Clock.Now.ToString("HH:mm", CultureInfo.InvariantCulture);

    /// <summary>A desktop has no mobile data, so a network that can be reached is a local one.</summary>
    public void SetNetworkState() => _network_state.SpriteName = Device.Current.IsNetworkReachable() ? "WiFi" : "Data";

    private void StartDeviceInfo()
    {
        var strip = Node.Require("DeviceInfo");
        _battery_progerss = strip.Require<ProgressBar>("Battery");
        _battery = strip.Require<Sprite>("Foreground");
        _network_state = strip.Require<Sprite>("NetworkState");
        _battery_rate = strip.Require<Label>("Rate");
        _local_time = strip.Require<Label>("LocalTime");
        _go_battery_charging = strip.Find("BatteryCharging");
        // Stops the loop of an earlier call, so that two never refresh the strip side by side.
        _co_device_info?.Stop();
        _co_device_info = Run(SetDeviceInfo());
    }

    private IEnumerator<Wait> SetDeviceInfo()
    {
        while (true)
        {
            // The refresh precedes the wait, so the strip is filled at once and not after 8
            // seconds.
            ShowBattery(Device.Current.Battery());
            _local_time.Text = GetCurrentLocalTime();
            SetNetworkState();
            yield return Wait.Seconds(DeviceInfoSeconds);
        }
    }

    private void ShowBattery((float Level, bool Charging)? battery)
    {
        // Without a battery the bar is hidden, and the rate and charging mark are left as they
        // were.
        _battery_progerss.Node.Active = battery is not null;
        if (battery is not var (level, charging))
            return;
        _battery_progerss.Value = level;
        // Both limits are exclusive: 0.51 is green, 0.5 is already yellow, and 0.2 is red.
        _battery.Color = Color.Hex(level > GoodCharge ? "00FF00" : level > LowCharge ? "FFEB04" : "FF0000");
        _go_battery_charging?.Active = charging;
        _battery_rate.Text = ksGameText.GetPercent(level, 0);
    }
}
