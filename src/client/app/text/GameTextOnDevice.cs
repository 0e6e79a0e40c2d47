namespace Durvik.Client;

/// <summary>The text helpers that need the device: its clock, its dice and its clipboard.</summary>
public static class GameTextOnDevice
{
    extension(ksGameText)
    {
        public static string GetGameTip() => ksGameText.GetGameTip(Rng.Cosmetic);

        /// <summary>The time left until a local date, as the overload for a span writes it. The next three likewise.</summary>
        public static string GetTimeShortString(DateTime date) => ksGameText.GetTimeShortString(date - Clock.Now);

        public static string GetTimeTwoPartShortString(DateTime date) => ksGameText.GetTimeTwoPartShortString(date - Clock.Now);

        public static string GetOnePartTimeString(DateTime date) => ksGameText.GetOnePartTimeString(date - Clock.Now);

        public static string GetTwoPartTimeString(DateTime date) => ksGameText.GetTwoPartTimeString(date - Clock.Now);

        public static DateTime ConvertRemainTime(ulong remain_time) => Clock.Now.AddSeconds(remain_time);

        public static void CopyCliboard(string s_value)
        {
            World.Host.Clipboard = s_value;
            GlobalObject.p_message_box.ShowMessageFromGameText("GT_ClipboardCopyComplete", ksE_MESSAGE_BOX_TYPE.OK);
        }
    }
}
