namespace Durvik.Client;

public interface IPushService
{
    /// <summary>Replaces the listeners of an earlier call.</summary>
    void Listen(Action<string> onToken, Action<IReadOnlyDictionary<string, string>?> onMessage);
}

/// <summary>Messages pushed from outside, and the token by which the server addresses them.</summary>
public static class ksPushMessaging
{
    private const string TypeKey = "push_type";

    private static IReadOnlyDictionary<string, string>? _data;

    /// <summary>Empty until the service has handed one out.</summary>
    public static string Token { get; private set; } = "";

    public static void Initialize()
    {
        PlatformServices.Current.Push?.Listen(OnTokenReceived, OnMessageReceived);
        Log.Info("Push messaging set-up completed");
    }

    public static void OnTokenReceived(string token)
    {
        Token = token;
        ksInstallAttribution.UpdateUninstall(token);
    }

    public static void OnMessageReceived(IReadOnlyDictionary<string, string>? data)
    {
        _data = data;
        if (data is null)
            Log.Info("A push message came without data");
        else if (data.TryGetValue(TypeKey, out var type))
            ksPushNotification.Instance?.onMessageReceived(type);
    }

    /// <summary>A value of the last message.</summary>
    public static string? GetValue(string key)
    {
        if (_data is null)
            return "";
        if (!_data.TryGetValue(key, out var value))
            Log.Error("key is not founded");
        return value;
    }

    public static string GetStringOrDefault(string? text) => text ?? "";
}
