namespace Durvik.Client;

/// <summary>Who the player model and the packet handlers tell about a change. They also run while signing in, with no screen to tell.</summary>
internal static class Screens
{
    public static bool IsMainScene => GlobalObject._cur_scene == ksE_GAMESCENE_TYPE.MainScene;

    /// <summary>The main screen, only while the main scene runs.</summary>
    public static ksUI_Main? Main => IsMainScene ? ksUI.instance : null;

    public static void UpdateAlarms(params ReadOnlySpan<ksE_UI_ALARM_UPDATE> areas)
    {
        foreach (ksE_UI_ALARM_UPDATE area in areas)
        {
            Main?.UpdateAlarm(area);
        }
    }

    /// <summary>Shows a game text in the message box, with an OK button unless told otherwise.</summary>
    public static void Tell(string key, Callback_MSB? answer = null, ksE_MESSAGE_BOX_TYPE type = ksE_MESSAGE_BOX_TYPE.OK) =>
        GlobalObject.p_message_box.ShowMessageFromGameText(key, type, answer);
}
