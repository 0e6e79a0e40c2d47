namespace Durvik.Client;

public partial class ksUI_Main
{
    public ksUIMainBottomAlarm _bottom_alarm = new();

    public static ksUI_Main? Instance => null;

    public void ShowBossAlert(bool show) { }
}
