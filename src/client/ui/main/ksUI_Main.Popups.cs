namespace Durvik.Client;

// The popups. Each is made on first use and released once it has been hidden for long enough.
public sealed partial class ksUI_Main
{
    private const float PopupHiddenSeconds = 180;

    /// <summary>A popup whose template could not be made is entered as null, so that it is tried and logged only once.</summary>
    private readonly Dictionary<ksE_UI_POPUP_TYPE, ksUIPopUp?> _popup_list = [];

    /// <summary>Whether a popup showed at the last tick.</summary>
    public bool p_is_popup_show { get; set; }

    public T? GetUIPopUp<T>(ksE_UI_POPUP_TYPE type) where T : ksUIPopUp
    {
        if (!_popup_list.TryGetValue(type, out var popup))
            AddPopUp(type, popup = MakeView<T>(ViewTemplates.Of(type)));
        return popup.Live as T;
    }

    public void AddPopUp(ksE_UI_POPUP_TYPE type, ksUIPopUp? popup) => _popup_list[type] = popup;

    public void RemoveUIPopUp(ksE_UI_POPUP_TYPE type)
    {
        if (_popup_list.Remove(type, out var popup))
            popup.Live?.Node.Destroy();
    }

    public bool IsLoadPopup(ksE_UI_POPUP_TYPE type) => CachedPopup(type) is not null;

    public bool IsLoadAndShowPopup(ksE_UI_POPUP_TYPE type) => Shown<ksUIPopUp>(type) is not null;

    /// <summary>The popup if it has been made and shows. This never makes it.</summary>
    public T? Shown<T>(ksE_UI_POPUP_TYPE type) where T : ksUIPopUp => CachedPopup(type) is T { p_show: true } shown ? shown : null;

    /// <summary>A fade under way is left to finish.</summary>
    public void AllClosePopUpUI()
    {
        for (var type = ksE_UI_POPUP_TYPE.None; type < ksE_UI_POPUP_TYPE.Count; type++)
        {
            if (type != ksE_UI_POPUP_TYPE.FadeInOut)
                Shown<ksUIPopUp>(type)?.p_show = false;
        }
    }

    /// <summary>Hidden time adds up over a popup's whole life. A tick releases one popup at most.</summary>
    public void UpdatePopup(float delta)
    {
        var anyShown = false;
        for (var type = ksE_UI_POPUP_TYPE.None; type < ksE_UI_POPUP_TYPE.Count; type++)
        {
            if (CachedPopup(type) is not { } popup)
                continue;
            if (popup.p_show)
            {
                anyShown = true;
                continue;
            }
            popup.p_acc_time += delta;
            if (popup.p_acc_time > PopupHiddenSeconds)
            {
                RemoveUIPopUp(type);
                return;
            }
        }
        p_is_popup_show = anyShown;
    }

    /// <summary>Shows a popup that waited for the league-up result to close.</summary>
    public void ShowPopup(ksShowPopupInfo info)
    {
        if (info.popup_type == ksE_UI_POPUP_TYPE.VIPLevelUp && int.TryParse(info.param.ElementAtOrDefault(0), CultureInfo.InvariantCulture, out var level))
            p_pu_vip_levelup?.Show(true, level);
    }

    /// <summary>The popups that show, the topmost first.</summary>
    public IEnumerable<ksUIPopUp> ShownPopups =>
        _popup_list.Values.Concat(UntypedPopups).OfType<ksUIPopUp>().Where(popup => !popup.IsDestroyed && popup.p_show)
            .OrderByDescending(popup => popup.p_render_queue);

    /// <summary>Offers the back key to the popups that show, the topmost first.</summary>
    private bool BackInPopups() => ShownPopups.Any(popup => popup.OnBack());

    private ksUIPopUp? CachedPopup(ksE_UI_POPUP_TYPE type) => _popup_list.GetValueOrDefault(type).Live;
}
