/*
 * Schedules device reminders when the game loses focus or quits, and cancels them when focus
 * returns. OnAwake publishes the component as Instance, through which ksPushMessaging passes on
 * the type of an incoming push.
 */
namespace Durvik.Client;

/// <summary>Sets the reminders when the player leaves, and takes them back when they return.</summary>
public sealed class ksPushNotification : Component, IFocusListener, IQuitListener
{
    public static ksPushNotification? Instance { get => field.Live; private set; }

    /// <summary>No screen reacts to a push yet; a known one is only noted.</summary>
    public void onMessageReceived(string push_type)
    {
        if (Screens.IsMainScene && !ksTutorialManager.Instance.IsRunTutorial() && Enum.GetNames<ksE_PUSH_TYPE>().Contains(push_type))
            Log.Info("Push received : " + push_type);
    }

    public void SetLocalNotification()
    {
        // The two scene patterns belong together, so either scene alone, or notifications switched
        // off, ends the call before anything is cancelled or scheduled.
        if (GlobalObject._cur_scene is ksE_GAMESCENE_TYPE.StartScene or ksE_GAMESCENE_TYPE.LoginScene || !ksUserConfig._push_notify)
            return;
        var settings = ksDataManager.Instance._other_data;
        // Losing focus and then quitting runs this twice; without clearing first, each reminder
        // would be scheduled twice.
        ksLocalNotification.CancelAllNotification();
        ksLocalNotification.SetLocalNofitication(settings._offline_max_honor_reset_time, ksE_PUSH_TYPE.OffLineReward);
        foreach (var seconds in settings.GetComebackRewardList())
            ksLocalNotification.SetLocalNofitication(seconds, ksE_PUSH_TYPE.ComebackReward);
    }

    public void OnFocus(bool focused)
    {
        if (focused)
            ksLocalNotification.CancelAllNotification();
        else
            SetLocalNotification();
    }

    public void OnQuit() => SetLocalNotification();

    protected override void OnAwake()
    {
        Instance = this;
        Node.Persistent = true;
    }
}
