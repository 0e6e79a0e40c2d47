/*
 * Fills a progress bar over a short time and then hands control back to the code waiting for the
 * dismantle or hero change. Show resets the bar, dresses the popup for items or heroes and starts
 * C_Progress, which reports to the hero web handler or the item dismantle popup and closes the
 * popup through Show(false). The kind passed to Show is kept in _what, because the routine needs
 * it again at its end.
 */
namespace Durvik.Client;

/// <summary>What the dismantle animation takes apart.</summary>
public enum ksE_DISMENTLE_WHAT { None, Item, Hero }

/// <summary>
/// The short progress animation after a dismantle, or after spare heroes were turned into mileage. What the reply brought is applied
/// only when the bar is full.
/// </summary>
public sealed class ksUIPopup_ItemDismantle_Ani : ksUIPopUp
{
    public const int HERO_DISMANTLE_RENDER_QUEUE = 5300;

    private const float FillPerSecond = 0.6f;
    private const int EffectDepth = 30;

    private ProgressBar _progress = null!;
    private Label _value = null!;
    private Node _ui = null!;
    private ksEffectObject? _eff;
    private ksE_DISMENTLE_WHAT _what;
    /// <summary>
    /// Holds a valid order only after a show with a panel; the hero branch of C_Progress puts it
    /// back.
    /// </summary>
    private int origin_render_queue;
    private Panel? _panel;

    public void Show(bool show, ksE_DISMENTLE_WHAT what)
    {
        (_progress.Value, _value.Text, _what) = (0, "0/100", what);
        p_show = show;
        if (!show)
            return;
        if (_panel is not null)
        {
            origin_render_queue = _panel.Order;
            if (what == ksE_DISMENTLE_WHAT.Hero)
                _panel.Order = HERO_DISMANTLE_RENDER_QUEUE;
        }

        // Made at the first show and kept for later ones.
        _eff ??= ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.ItemDismantle, Node, EffectDepth);
        var items = what == ksE_DISMENTLE_WHAT.Item;
        ksUIManager.SetSprite(_ui, "Icon", items ? "ItemParts" : "SoulStone");
        ksUIManager.SetUILabelButton(_ui, "Label", ksGameText.GetText(items ? "GT_Item_Dismantling" : "GT_Hero_Transforming"));
        Run(C_Progress());
    }

    /// <summary>The back key waits for the animation.</summary>
    public override bool OnBack() => Node.Active;

    protected override void OnAwake()
    {
        _progress = Node.Require<ProgressBar>("ProgressBar");
        _value = Node.Require<Label>("CollectionCount");
        _ui = Node.Require("UI");
        _panel = Node.Get<Panel>();
    }

    private IEnumerator<Wait> C_Progress()
    {
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.Disassemble);
        _ui.Active = true;
        _ui.Require("Label").Active = _what == ksE_DISMENTLE_WHAT.Hero;
        while (_progress.Value < 1)
        {
            // From 0 to 1 at 0.6 a second takes about 1.7 seconds. The cap makes the last value
            // exactly 1, so the text ends at 100/100; a value of 0.456 reads 45/100.
            _progress.Value = Math.Min(1, _progress.Value + Clock.Delta * FillPerSecond);
            _value.Text = $"{(int)(_progress.Value * 100)}/100";
            yield return Wait.Frame;
        }

        _ui.Active = false;
        if (_what == ksE_DISMENTLE_WHAT.Hero)
        {
            ksNetManager.Instance.m_web_hero.OnEndDismentleAni();
            _panel?.Order = origin_render_queue;
        }
        else if (_what == ksE_DISMENTLE_WHAT.Item)
        {
            // If the dismantle popup is not loaded, nobody is told and the animation just closes.
            Screens.Main?.Loaded<ksUIPopUp_ItemDismantle>(ksE_UI_POPUP_TYPE.ItemDismantle)?.Event_EndDismantleAni();
        }

        // The node stays active for this half second, so OnBack still holds the back key although
        // the bar is gone.
        yield return Wait.RealSeconds(0.5f);
        Show(false, ksE_DISMENTLE_WHAT.None);
    }
}
