namespace Durvik.Tools;

public sealed class OverlaysSet : StudioSet
{
    private static ksUIManager UI => ksUIManager.Instance;

    protected override void Show()
    {
        Make("""Camera: { layers: [], background: 56608F }""");
        UI.CreateSceneUI();
        ShowBoxes();
    }

    private void ShowBoxes()
    {
        UI.QuitGame();
        Shot("question");
        Do("tap CloseButton", "gone UIG_MessageBox");
        UI.p_message_box.ShowMessageFromGameText("GT_Client_Update_Necessary");
        Shot("message");
        Do("tap CenterButton", "gone UIG_MessageBox");
        UI.p_message_box.ShowMessageFromGameText("GT_Bundle_Load", ksE_MESSAGE_BOX_TYPE.NONE);
        Shot("message-bare");
        UI.p_message_box.Close();

        UI.p_Input_box.ShowMessage("What shall the ravens call you?", ksE_MESSAGE_BOX_TYPE.OK_CANCEL, (string _) => { });
        Do("type Thistledown");
        Shot("input");
        UI.p_Input_box.Close();

        UI.p_tooltip.Show(true, ksGameText.GetGameTip());
        Shot("tooltip");
        UI.p_tooltip.Show(false, "");
        UI.p_loading.Show(true, show_bg: true);
        UI.p_tost_message_box.Show(true, "GT_Network_Continue_Send", is_gametext: true);
        Shot("loading-and-toast", after: 1);
        UI.p_loading.Show(false);
        Do("gone UIG_TostMessageBox");
    }
}
