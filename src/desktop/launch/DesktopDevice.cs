/*
 * Gathers the machine's id, language and country once, but hands over the battery as a method, so
 * each call reads the system's files anew.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Durvik.Desktop;

/// <summary>What this machine can tell about itself.</summary>
public static class DesktopDevice
{
    private const string PowerSupplies = "/sys/class/power_supply";

    /// <summary>Must be asked before the process switches to the invariant culture.</summary>
    public static Device Describe(string id)
    {
        var device = new Device { Id = id, Battery = ReadBattery };
        var culture = CultureInfo.CurrentUICulture.Name;
        // The last two-letter part after the language is the country: zh-Hant-TW gives TW, while
        // es-419 gives null and leaves the default.
        var region = CultureInfo.CurrentCulture.Name.Split('-').Skip(1).LastOrDefault(part => part.Length == 2);
        return device with { Language = culture.Length > 0 ? culture : device.Language, Country = region?.ToLowerInvariant() ?? device.Country };
    }

    public static void OpenInBrowser(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Error($"Cannot open {address}: {exception.Message}");
        }
    }

    private static (float Level, bool Charging)? ReadBattery()
    {
        // GetDirectories throws on a missing folder, hence the check first; only the first battery
        // listed counts.
        if (!Directory.Exists(PowerSupplies) || Directory.GetDirectories(PowerSupplies, "BAT*") is not [var battery, ..])
            return null;
        string Read(string fact) => System.Text.Encoding.ASCII.GetString(Storage.Read(Path.Combine(battery, fact)) ?? []).Trim();
        // An unreadable capacity becomes empty text, which fails to parse and gives null; 87 gives
        // 0.87, and a status of Full counts as not charging.
        return int.TryParse(Read("capacity"), CultureInfo.InvariantCulture, out var percent) ? (percent / 100f, Read("status") == "Charging") : null;
    }
}
