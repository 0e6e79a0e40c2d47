namespace Durvik.Client;

/// <summary>Reminders that the device shows while the game is closed. It finds their texts among those saved with it.</summary>
public interface INotificationService
{
    void Schedule(int seconds, string type);

    void CancelAll();

    void SaveText(string key, string text);
}

public static class ksLocalNotification
{
    private static INotificationService Service => PlatformServices.Current.Notifications;

    public static void SetLocalNofitication(int seconds, ksE_PUSH_TYPE type) => Service.Schedule(seconds, type.ToString());

    public static void CancelAllNotification() => Service.CancelAll();

    public static void SavePushString(string key, string text) => Service.SaveText(key, text);
}

/// <summary>Nothing runs on a desktop once the game is closed, so the reminders are listed but never shown.</summary>
public sealed class LocalNotifications : INotificationService
{
    public List<(int Seconds, string Type)> Scheduled { get; } = [];

    public Dictionary<string, string> Texts { get; } = [];

    public void Schedule(int seconds, string type) => Scheduled.Add((seconds, type));

    public void CancelAll() => Scheduled.Clear();

    public void SaveText(string key, string text) => Texts[key] = text;
}
