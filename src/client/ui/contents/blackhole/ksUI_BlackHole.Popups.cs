namespace Durvik.Client;

// The screen's own small cache of popups. One that stays hidden for three minutes is let go.
public sealed partial class ksUI_BlackHole
{
    private const float PopupLifetime = 180;

    private static readonly Dictionary<ksE_BLACK_HOLE_POPUP_TYPE, string> Templates = new() { [ksE_BLACK_HOLE_POPUP_TYPE.Result] = "BlackHoleResult" };

    private readonly Dictionary<ksE_BLACK_HOLE_POPUP_TYPE, ksUIPopUp> _popup_list = [];

    public bool p_is_popup_show { get; private set; }

    public ksUIPopUp_BlackHoleResult? p_pu_result => GetUIPopUp<ksUIPopUp_BlackHoleResult>(ksE_BLACK_HOLE_POPUP_TYPE.Result);

    /// <summary>The cached popup, or a new one from its template; null when the type has none or is of another kind.</summary>
    public T? GetUIPopUp<T>(ksE_BLACK_HOLE_POPUP_TYPE type) where T : ksUIPopUp
    {
        if (_popup_list.GetValueOrDefault(type) is { } cached && !cached.IsDestroyed)
            return cached as T;
        if (!Templates.TryGetValue(type, out var template) || ksUIManager.CreateUI<T>(Node, template) is not { } made)
            return null;
        AddPopUp(type, made);
        return made;
    }

    public void AddPopUp(ksE_BLACK_HOLE_POPUP_TYPE type, ksUIPopUp popup) => _popup_list[type] = popup;

    public void RemoveUIPopUp(ksE_BLACK_HOLE_POPUP_TYPE type)
    {
        if (_popup_list.Remove(type, out var popup))
            ksGameObject.Destroy(popup.Node);
    }

    public bool IsLoadPopup(ksE_BLACK_HOLE_POPUP_TYPE type) => _popup_list.GetValueOrDefault(type) is { IsDestroyed: false };

    public bool IsLoadAndShowPopup(ksE_BLACK_HOLE_POPUP_TYPE type) => _popup_list.GetValueOrDefault(type) is { IsDestroyed: false, p_show: true };

    public void AllClosePopUpUI()
    {
        foreach (var popup in _popup_list.Values.Where(popup => popup is { IsDestroyed: false, p_show: true }))
            popup.p_show = false;
    }

    /// <param name="delta">Seconds that a hidden popup has been hidden more.</param>
    public void UpdatePopup(float delta)
    {
        var showing = false;
        foreach (var (type, popup) in _popup_list.Where(entry => entry.Key < ksE_BLACK_HOLE_POPUP_TYPE.Count).ToList())
        {
            if (popup.p_show)
            {
                showing = true;
                continue;
            }

            popup.p_acc_time += delta;
            if (popup.p_acc_time > PopupLifetime)
            {
                popup.p_acc_time = 0;
                RemoveUIPopUp(type);
                return;
            }
        }

        p_is_popup_show = showing;
    }
}
