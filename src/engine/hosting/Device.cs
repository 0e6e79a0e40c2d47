using System.Runtime.InteropServices;

namespace Durvik.Engine;

/// <summary>Facts about the machine. The defaults are those of a headless run; the desktop puts in the real ones.</summary>
public sealed record Device
{
    public static Device Current { get; set; } = new();

    /// <summary>A language tag such as "en-US" or "zh-Hant".</summary>
    public string Language { get; init; } = "en-US";

    /// <summary>Two letters in lower case.</summary>
    public string Country { get; init; } = "us";

    public string Model { get; init; } = $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    /// <summary>Random, made once and kept in the home folder. It is a guest's only credential, so it is never logged.</summary>
    public string Id { get; init; } = "headless";

    /// <summary>The charge from 0 to 1 and whether it is rising; null on a machine without a battery.</summary>
    public Func<(float Level, bool Charging)?> Battery { get; init; } = () => null;

    public Func<bool> IsNetworkReachable { get; init; } = () => true;

    /// <summary>Hands an address to the system's browser or mail program.</summary>
    public Action<Uri> Launch { get; init; } = address => Log.Info($"No browser here to open {address}");

    /// <summary>Opens web and mail addresses only: addresses come from servers, and any other kind could start a program.</summary>
    public bool OpenUrl(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "mailto"))
            return false;
        Launch(address);
        return true;
    }

    public override string ToString() => $"{Model}, {OperatingSystem}, {Language}";
}
