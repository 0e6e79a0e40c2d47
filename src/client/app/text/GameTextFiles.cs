namespace Durvik.Client;

/// <summary>Fills the text table from the files of the current language.</summary>
public static class GameTextFiles
{
    extension(ksGameText texts)
    {
        public bool LoadStartText(out string error_string) =>
            texts.LoadStartText(ReadStartText(), out error_string) && SharePushTexts();

        public bool LoadBin(out string strError) => texts.LoadBin(ReadGameText(), out strError) && SharePushTexts();

        public bool ReloadText(byte[]? game_text, out string error_string) =>
            texts.ReloadText(ReadStartText(), game_text, out error_string) && SharePushTexts();
    }

    private static byte[]? ReadStartText() =>
        ksResourceManager.Instance.Load<TextAsset>(ksGameText.p_start_text_file_name + ".bytes", ksE_ASSET_BUNDLE_TYPE.Resources)?.Bytes;

    private static byte[]? ReadGameText() => ksResourceManager.Instance.LoadBytes(ksGameText.p_bin_text_file_service_name);

    // Notifications show while the game is closed, so the device keeps its own copy of their texts.
    private static bool SharePushTexts()
    {
        if (ksUserConfig.GetNativePushString())
            return true;

        for (var type = ksE_PUSH_TYPE.None; type < ksE_PUSH_TYPE.Count; type++)
        {
            if (ksGameText.GetPushBody(type) is { } body)
                ksLocalNotification.SavePushString(type.ToString(), body);
        }

        ksLocalNotification.SavePushString("AppName", ksGameText.GetText("GT_Game_Name"));
        return true;
    }
}
