namespace Durvik.Client;

/// <summary>
/// A row of owned items that an expedition brought, the best first, each revealed in turn over an empty cell. Nothing fills it yet:
/// the expedition's reward popup shows its finds as reward cards.
/// </summary>
public sealed class ksExpeditionRewardScrollview : ksUIScrollView
{
    public const string ROW_TEMPLATE = "HeroItem";

    private const float RevealEvery = 0.3f;

    private readonly List<ksExpeditionRewardItem> _rows = [];

    public IReadOnlyList<ksExpeditionRewardItem> p_rows => _rows;

    /// <param name="delay">Game seconds before the first row shows.</param>
    public void Init(List<kswRewardMetaInfo> lines, float delay)
    {
        static int Grade(kswRewardMetaInfo line) =>
            ksItemManager.Instance.FindItem(line.meta.GetDataString(ksE_META.ID))?.p_data._grade is { } grade ? (int)grade : 0;

        var sorted = lines.OrderByDescending(Grade).ToList();
        lines.Clear();
        lines.AddRange(sorted);
        var cell = p_go_grid?.Get<Grid>()?.Cell.X ?? 0;
        p_sv_move?.InitPageMove(ksE_PAGE_MOVE_TYPE.Horizontal, cell, lines.Count);
        DeleteItemAll();
        _rows.Clear();
        for (int n = 1; n <= lines.Count; n++)
        {
            if (AddItem<ksExpeditionRewardItem>(ROW_TEMPLATE) is not { } row)
                continue;
            row.SetData(ksItemManager.Instance.FindItem(lines[n - 1].meta.GetDataString(ksE_META.ID)), ksItemListItem.ksE_ITEM_USE_TYPE.ItemPopup);
            row.Show(this, n, (n - 1) * RevealEvery + delay, false);
            _rows.Add(row);
        }
        Reposition();
        ResetPosition();
    }

    /// <summary>Pages forward from a row.</summary>
    public void MoveScroll(int index) => p_sv_move?.MovePageScroll(index);

    public bool IsShow(Widget widget) => IsShow(p_panel, widget);

    private void ResetPosition() => Node.Get<ScrollView>()?.ResetPosition();
}

/// <summary>An item card that waits over an empty cell, then flares up and shows; with the expected find's glow while it is in view.</summary>
public sealed class ksExpeditionRewardItem : ksItemListItem
{
    private const string EmptyTemplate = "HeroItemEmpty";
    private const float FlareTime = 0.3f, GlowCheckEvery = 0.1f;
    private const int FlareQueue = 10, GlowQueue = 20;

    private Routine? _co;
    private Node? _go_empty_bg;
    private ksExpeditionRewardScrollview? _sv;
    private Widget? _item_bg;
    private ksEffectObject? _eo;
    private int _index;
    private List<Node> _go_ui = [];

    public bool p_revealed { get; private set; }

    public int p_index => _index;

    public ksEffectObject? p_glow => _eo.Live;

    /// <param name="index">Counted from 1.</param>
    public void Show(ksExpeditionRewardScrollview list, int index, float delay, bool show_effect)
    {
        (_sv, _index, p_revealed) = (list, index, false);
        _co?.Stop();
        _co = Run(Reveal(delay, show_effect));
    }

    protected override void OnDestroy()
    {
        _co?.Stop();
        ksEffectManager.Instance.Destroy(ref _eo);
    }

    private IEnumerator<Wait> Reveal(float delay, bool show_effect)
    {
        _go_empty_bg ??= ksUIManager.CreateUI(Node, EmptyTemplate);
        _go_empty_bg?.SiblingIndex = 0;
        _item_bg = _go_empty_bg?.Find("BG")?.Get<Widget>();
        SwitchInfo(false);
        var collider = Node.Get<BoxCollider>();
        collider?.Enabled = false;

        yield return Wait.Seconds(delay);
        ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.ExpeditionRewardItem, _go_empty_bg, FlareQueue);
        yield return Wait.Seconds(FlareTime);
        if (_sv is { } list && _item_bg is { } background && !list.IsShow(background))
            list.MoveScroll(_index);
        SwitchInfo(true);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.ExpeditionItemReward);
        if (show_effect)
            _eo = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.ExpeditionRewardExpectItem, Node, GlowQueue);
        collider?.Enabled = true;
        p_revealed = true;

        // The glow shows only while the card lies wholly in view.
        while (_eo.Live is { } glow)
        {
            glow.Node.Active = _sv is { } shown && _item_bg is { } cell && shown.IsShow(cell);
            yield return Wait.RealSeconds(GlowCheckEvery);
        }
    }

    /// <summary>The card's own parts, as they were, leaving the empty cell under them.</summary>
    private void SwitchInfo(bool on)
    {
        if (!on)
        {
            _go_ui = Node.Children.Where(child => child != _go_empty_bg && child.Active).ToList();
            _go_ui.ForEach(child => child.Active = false);
            return;
        }
        _go_ui.ForEach(child => child.Active = true);
    }
}
