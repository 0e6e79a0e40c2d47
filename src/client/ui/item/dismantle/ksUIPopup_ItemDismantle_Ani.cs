/*
 * Fills a progress bar and then lets the dismantle popup go on to its reward. Show resets the bar
 * and starts Progress, which advances it frame by frame, acts on _what when it is full, waits a
 * moment and closes the popup through Show(false). The reward thus waits for the bar, although the
 * answer has already arrived.
 */
namespace Durvik.Client;

/// <summary>The bar that fills while items, or heroes, are taken apart. The back key waits for it.</summary>
public sealed class ksUIPopup_ItemDismantle_Ani : ksUIPopUp
{
    public const int HERO_DISMANTLE_RENDER_QUEUE = 5300;

    private const float FillPerSecond = 0.6f;
    private const float LingerSeconds = 0.5f;
    private const int EffectQueue = 30;

    private ksEffectObject? _eff;
    private ksE_DISMENTLE_WHAT _what;
    private int origin_render_queue;

    public enum ksE_DISMENTLE_WHAT { None, Item, Hero }

    private ProgressBar _progress => field ??= Node.Require<ProgressBar>("ProgressBar");
    private Label _value => field ??= Node.Require<Label>("CollectionCount");
    private Node _ui => field ??= Node.Require("UI");
    private Panel _panel => field ??= Node.Get<Panel>()!;

    public void Show(bool show, ksE_DISMENTLE_WHAT what)
    {
        (_progress.Value, _value.Text, _what) = (0, "0/100", what);
        p_show = show;
        if (!show)
            return;
        // Read before the order is raised for heroes, so that Progress can put it back afterwards.
        origin_render_queue = _panel.Order;
        if (what == ksE_DISMENTLE_WHAT.Hero)
            _panel.Order = HERO_DISMANTLE_RENDER_QUEUE;
        // Made on the first show and kept for later ones.
        _eff ??= ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.ItemDismantle, Node, EffectQueue);
        Run(Progress());
    }

    public override bool OnBack() => p_show;

    private IEnumerator<Wait> Progress()
    {
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.Disassemble);
        _ui.Active = true;
        while (_progress.Value < 1)
        {
            yield return Wait.Frame;
            // Grows with the time passed and not with the number of frames: 1 / 0.6 gives about
            // 1.7 seconds. Min stops it at exactly 1, which ends the loop and makes the label read
            // 100/100.
            _progress.Value = Math.Min(_progress.Value + Clock.Delta * FillPerSecond, 1);
            _value.Text = $"{(int)(_progress.Value * 100)}/100";
        }
        _ui.Active = false;
        if (_what == ksE_DISMENTLE_WHAT.Item)
        {
            // Does nothing if the dismantle popup is not loaded; the bar still closes below.
            Screens.Main?.Loaded<ksUIPopUp_ItemDismantle>(ksE_UI_POPUP_TYPE.ItemDismantle)?.Event_EndDismantleAni();
        }
        else
        {
            // TODO(shop): tell the hero handler that the surplus heroes' presentation has ended
            _panel.Order = origin_render_queue;
        }
        yield return Wait.RealSeconds(LingerSeconds);
        Show(false, ksE_DISMENTLE_WHAT.None);
    }
}
