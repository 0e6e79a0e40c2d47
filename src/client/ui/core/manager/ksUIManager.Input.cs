namespace Durvik.Client;

public sealed partial class ksUIManager
{
    private const int TouchEffectOrder = 4000;

    private Node? _intercept_event;

    /// <summary>While on, neither the pointer nor the back key reaches a screen.</summary>
    public bool p_Intercept_event
    {
        get => _intercept_event.Live is { Active: true };
        set
        {
            if (value && _intercept_event.Live is null && p_global_root is { } root)
                _intercept_event = CreateUI(root, "UIG_InterceptEvent");
            _intercept_event.Live?.Active = value;
        }
    }

    /// <summary>Called once a frame by the global object.</summary>
    public void Update()
    {
        if (Input.WasPressed(Key.Back))
        {
            using var handling = Spent.Timing(Work.Handler);
            OnBack();
        }
        if (Input.WasPressed() && GlobalObject._cur_scene != ksE_GAMESCENE_TYPE.StartScene && p_ui_root is { } root)
            ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.Click, root, GetScreenMousePos(), TouchEffectOrder);
    }

    /// <summary>Offers the back key to the message boxes, the other overlays and the root screen. If none takes it, asks whether to quit.</summary>
    public void OnBack()
    {
        if (p_Intercept_event || GlobalObject._cur_scene == ksE_GAMESCENE_TYPE.StartScene || (Screens.IsMainScene && ksTutorialManager.Instance.IsRunTutorial() && !ksTutorialManager.Instance.IsWaitingForPopup()))
            return;

        var overlays = Overlays();
        ksUIBase?[] chain = [.. overlays.OfType<ksUIG_MessageBox>(), .. overlays, GetSceneUI<ksUIScene>(_cur_scene)];
        if (Array.Find(chain, ui => ui?.OnBack() == true) is { } taker)
        {
            Log.Info("Back - " + taker.Name);
            return;
        }
        Log.Info("Back end ");
        if (!p_loading.p_is_loading)
            QuitGame();
    }

    public void QuitGame() => p_message_box.ShowMessageFromGameText("GT_Quit", ksE_MESSAGE_BOX_TYPE.OK_CANCEL, ComfirmQuitGame);

    public void ComfirmQuitGame(ksE_MESSAGE_BOX_CONFIRM_TYPE type)
    {
        if (type == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
            GlobalObject.Quit();
    }
}
