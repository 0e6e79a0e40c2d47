/*
 * Runs the strip with a single banner, refilled for the page in focus, so a page is an index into
 * _scroll_data_list and not a node. Init creates the banner and its swipe handler and must come
 * before CreateList, which waits for the first picture, sets _initialize_complete and focuses page
 * 0. Arrows and drags pass through NextFocus or PrevFocus into the same wait, and SetFocus then
 * shows the page. Until the flag is set, refreshes and page turns are ignored.
 */
namespace Durvik.Client;

/// <summary>
/// The pages of the strip. A page turns only once its banner's picture is there, or after a few seconds without it, so that a
/// player never sees an empty banner slide in.
/// </summary>
public sealed class ksShopPromotionScrollView : Component
{
    public const float DOWNLOAD_WAIT_TIME = 5.0f;
    private const float LookAgain = 0.2f;

    /// <summary>
    /// The caller's list itself, not a copy, so its length can change between calls. That is why
    /// the banner is filled through ElementAtOrDefault.
    /// </summary>
    private List<ksShopPackageInfo> _scroll_data_list = [];
    private ksShopPromotionListItem? _row;
    private int _current_idx;
    private bool _initialize_complete;
    private Action<int> _RefrashIndexUI = _ => { };
    private ksShopLoadingPromotion? _loadingPromotion;
    private const float EffectTestSeconds = 0.3f;

    /// <summary>How far a drag must go sideways to turn the page.</summary>
    private const float SwipeDistance = 80;

    /// <summary>
    /// The one pending page turn. A newer request stops it, so an older picture cannot take the
    /// focus afterwards.
    /// </summary>
    private Routine? _wait;
    private Routine? _effects;
    private Panel? _panel;
    private ksShopPromotionSwipe? _swipe;

    public int p_current_idx => _current_idx;

    /// <summary>Whether a drag across the banner turns the page; not with a single page.</summary>
    public bool p_drag_enabled
    {
        get => _swipe?.Enabled ?? false;
        set => _swipe?.Enabled = value;
    }

    public void Init(Action<int> refrash_index_ui, ksShopLoadingPromotion loading)
    {
        (_RefrashIndexUI, _loadingPromotion) = (refrash_index_ui, loading);
        _panel = Node.Get<Panel>();
        if (_panel is null)
            Log.Warning("ksShoptPromotionScrollView Panel is null");
        _row = ksResourceManager.Instance.LoadTemplateAndInstantiate("ShopPromotionItem", ksE_ASSET_BUNDLE_TYPE.UI, Node)?.GetOrAdd<ksShopPromotionListItem>();
        // Stays hidden until SetData gives it a package.
        _row?.Node.Active = false;
        _swipe = _row?.Node.Find(ksShopPromotionListItem.BTN_BANNER)?.GetOrAdd<ksShopPromotionSwipe>();
        _swipe?.OnSwipe = distance =>
        {
            // A negative distance leads to the next page and a positive one to the previous. A
            // drag of -100 turns forward, 80 turns back, and 50 does nothing.
            if (distance <= -SwipeDistance)
                NextFocus();
            else if (distance >= SwipeDistance)
                PrevFocus();
        };
    }

    public void CreateList(List<ksShopPackageInfo>? list)
    {
        (_initialize_complete, _current_idx) = (false, 0);
        if (list is not { Count: > 0 })
        {
            Node.Active = false;
            return;
        }

        Node.Active = true;
        _scroll_data_list = list;
        _wait?.Stop();
        _wait = Run(WaitLoadTexture(0, () =>
        {
            // Must be set before SetFocus, which returns at once while the flag is false.
            _initialize_complete = true;
            SetFocus(0);
        }));
    }

    public void RefreshList()
    {
        if (_initialize_complete && _scroll_data_list.Count > 0)
            _row?.SetData(_current_idx, _scroll_data_list.ElementAtOrDefault(_current_idx));
    }

    public void NextFocus()
    {
        // Wraps round: with three pages, index 2 is followed by 0. The index moves only when the
        // wait ends, so two quick presses on page 0 lead to page 1, not 2, and the second press
        // starts the wait anew.
        if (_initialize_complete)
            SetFocusWaitLoadTexture(_current_idx + 1 >= _scroll_data_list.Count ? 0 : _current_idx + 1);
    }

    public void PrevFocus()
    {
        // Wraps the other way: with three pages, index 0 goes to 2.
        if (_initialize_complete)
            SetFocusWaitLoadTexture(_current_idx == 0 ? _scroll_data_list.Count - 1 : _current_idx - 1);
    }

    public void SetFocusWaitLoadTexture(int idx)
    {
        _wait?.Stop();
        _wait = Run(WaitLoadTexture(idx, () => SetFocus(idx)));
    }

    public void SetFocus(int idx)
    {
        if (!_initialize_complete)
            return;
        _current_idx = idx;
        // Called after _current_idx is set, so a callback that reads p_current_idx finds the new
        // page.
        _RefrashIndexUI(idx);
        _row?.SetData(idx, _scroll_data_list.ElementAtOrDefault(idx));
    }

    protected override void OnEnable() => _effects = Run(C_Effects());

    protected override void OnDisable() => _effects?.Stop();

    // The banner's glitter shows only while its price lies wholly in view.
    private IEnumerator<Wait> C_Effects()
    {
        while (true)
        {
            if (_panel is not null)
                _row?.UpdateEffect(_panel);
            yield return Wait.Seconds(EffectTestSeconds);
        }
    }

    private IEnumerator<Wait> WaitLoadTexture(int index, Action? complete)
    {
        // There is no picture to wait for at such an index, so the turn completes at once.
        if (index >= _scroll_data_list.Count)
        {
            complete?.Invoke();
            yield break;
        }

        var file = Path.GetFileName(_scroll_data_list[index]._image_name);
        var downloads = ksDownloadManager.Instance;
        // Comparing with true makes a missing download manager count as not downloaded; the wait
        // then runs its full time and the page turns anyway.
        if (downloads?.DownloadCompleteTexture(file) != true)
        {
            _loadingPromotion?.Show(true);
            // The picture is looked for every 0.2 seconds until 5 seconds have passed. The limit
            // is tested only between looks, so the turn may come slightly later.
            var until = Clock.RealTime + DOWNLOAD_WAIT_TIME;
            while (downloads?.DownloadCompleteTexture(file) != true && Clock.RealTime <= until)
                yield return Wait.RealSeconds(LookAgain);
        }

        // Reached with or without the picture, so the loading sign goes away in both cases before
        // the page is shown.
        _loadingPromotion?.Show(false);
        complete?.Invoke();
    }
}

/// <summary>Turns the strip's page when the banner is dragged far enough sideways.</summary>
public sealed class ksShopPromotionSwipe : Component, IDragHandler
{
    private float _distance;

    public Action<float>? OnSwipe { get; set; }

    public void OnDragStart() => _distance = 0;

    /// <summary>
    /// Adds up signed sideways steps, so moving back cancels out: 100 and then -60 leaves 40, too
    /// little to turn a page.
    /// </summary>
    public void OnDrag(Vector2 delta) => _distance += delta.X;

    public void OnDragEnd()
    {
        if (Enabled)
            OnSwipe?.Invoke(_distance);
        _distance = 0;
    }
}
