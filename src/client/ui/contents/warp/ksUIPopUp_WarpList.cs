/*
 * Builds the warp list for one page of 5,000 km and takes its taps. ksUIPopUp_WarpList.Show keeps
 * the page's base km, has the scroll view fill its fifty rows and copies a template into five
 * bands; hiding drops the bands again. Rows and bands read the player's progress from ksPlayerInfo
 * when their SetData runs, so they show the state of that moment. A row's button warps and hides
 * the popup, while a band writes its choice to ksUserConfig, and lighting one has the popup
 * relight its bands from there. Labels name the first km of a stretch, but a warp takes the km
 * just before it.
 */
namespace Durvik.Client;

/// <summary>
/// One page of 5,000 km in rows of 100, the top row first, each with how much of it is cleared and a warp to its start; and five
/// bands of 1,000 km, one of which the battle may repeat.
/// </summary>
public sealed class ksUIPopUp_WarpList : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";

    private const int BandKm = 1000, Bands = 5;

    private readonly List<ksUIRotaionItem> _rotation_items = [];
    private int _start;

    private ksUIWarpListScrollView _sv => field ??= Node.Require<ksUIWarpListScrollView>("ScrollView");

    private Node _go_rotation_item => field ??= Node.Require("RotationItem");

    private Grid _rotation_grid => field ??= Node.Require<Grid>("RotationInfo");

    public IReadOnlyList<ksUIRotaionItem> p_rotation_items => _rotation_items;

    public ksUIWarpListScrollView p_sv => _sv;

    /// <param name="start">The page's base km, a multiple of 5,000.</param>
    public void Show(bool show, int start)
    {
        p_show = show;
        if (show)
        {
            _start = start;
            _sv.Init(start);
            SetRotation(start);
            return;
        }
        // SetRotation only adds to this list and grid, so both are emptied here; without that the
        // next showing would put five more bands beside the old ones. Hiding does not read start.
        _rotation_items.Clear();
        _rotation_grid.Node.DiscardChildren();
    }

    public void SetRotation(int start)
    {
        _go_rotation_item.Active = true;
        for (int index = 0; index < Bands; index++)
            SetRotationItem(start, index);
        _rotation_grid.Reposition();
        _go_rotation_item.Active = false;
        // Runs last, since it walks the list that the loop above has just filled.
        UpdateRotation();
    }

    public void SetRotationItem(int start, int index)
    {
        var copy = ksGameObject.CopyObject<ksUIRotaionItem>(_go_rotation_item, _rotation_grid.Node, out var item);
        copy.Name = $"RotationItem{index}";
        item ??= copy.Add<ksUIRotaionItem>();
        // The band's first km: with start 5000, index 2 gives 7001, and dividing that by 1,000
        // gives band 7 again.
        item.SetData(start + index * BandKm + 1);
        _rotation_items.Add(item);
    }

    /// <summary>Lights the band that the battle repeats, if it lies on this page.</summary>
    public void UpdateRotation()
    {
        // No item has index -1, so if this stays as it is the loop below puts all bands out.
        int active = -1;
        if (ksUserConfig.GetBattleRotation())
        {
            int band = ksUserConfig.GetBattleRotationValue();
            int first = _start / BandKm;
            // The saved band counts from km 0 over all pages. With _start 5000 the page holds
            // bands 5 to 9, and a saved 7 lights index 7 % 5 = 2; the remainder fits because a
            // page begins at a multiple of five bands.
            if (band >= first && band < first + Bands)
                active = band % Bands;
        }
        foreach (var (index, item) in _rotation_items.Index())
            item.SetRotation(index == active);
    }

    public void Event_Click(string name)
    {
        if (name == BTN_CLOSE)
            Show(false, _start);
    }

    /// <summary>Hides as the close button does, so that the next opening makes its bands anew.</summary>
    public override bool OnBack()
    {
        if (!p_show)
            return false;
        Show(false, _start);
        return true;
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_CLOSE);
        ksUIManager.SetUILabelButton(Node, BTN_CLOSE, ksGameText.GetText("GT_TapToClose"));
        ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.GetText("GT_WarpZone"));
        _go_rotation_item.Active = false;
    }
}

/// <summary>The fifty rows of a page, centred on the one the player stands in.</summary>
public sealed class ksUIWarpListScrollView : ksUIScrollView
{
    public const int MAX_WARP_ITEM = 50;

    private const int PageKm = MAX_WARP_ITEM * ksUIWarpListItem.WARP_RAGE;
    private const int StagesAPage = 500, StagesARow = 10;

    private int _start;

    private ksUIListView _lv => field ??= Node.Require<ksUIListView>("grid");

    public void Init(int start_km)
    {
        _lv.Clear();
        // OnUpdateItem counts from _start, so it is set before the list is given that callback.
        _start = start_km;
        _lv.Init("WarpListItem", MAX_WARP_ITEM, OnUpdateItem);
        // The focus comes from the player's stage within its own page, not from _start: stage 237
        // gives 236 / 10 = 23 rows up from the bottom, so index 49 - 23 = 26.
        _lv.SetFocus(GetMyPosIndex(), animation: false, use_base_clip: true);
    }

    /// <summary>The row of the current stage: the bottom row holds the page's first ten stages.</summary>
    public static int GetMyPosIndex() => MAX_WARP_ITEM - 1 - (ksPlayerInfo.Instance._stage - 1) % StagesAPage / StagesARow;

    /// <summary>
    /// Index 0 is the top row: with _start 5000 it gets km 10000, and index 49 gets 5100. A row
    /// handed in again keeps its component, so SetData has to overwrite what an earlier km left.
    /// </summary>
    public void OnUpdateItem(int index, Node row) =>
        row.GetOrAdd<ksUIWarpListItem>().SetData(_start - index * ksUIWarpListItem.WARP_RAGE + PageKm);

    /// <summary>
    /// Looks a row up by its top km, so 5100 finds the row of 5001 to 5100; null when no child of
    /// the grid holds that km now.
    /// </summary>
    public ksUIWarpListItem? GetItem(int km) =>
        _lv.Node.Children.Select(row => row.Get<ksUIWarpListItem>()).FirstOrDefault(item => item?.p_km == km);
}

/// <summary>A hundred km: how far the clear front and the player stand in it, and a warp to its first km.</summary>
public sealed class ksUIWarpListItem : Component, IClickReceiver
{
    public const int WARP_RAGE = 100;
    public const string BTN_WARP = "BTN_Warp";

    private static readonly Color Beyond = Color.Hex("8A8FB8FF");

    private int _km;

    private Label _item_km => field ??= Node.Require<Label>("Km");

    private Label _clear_km => field ??= Node.Require("Info").Require<Label>("ClearKm");

    private Label _cur_km => field ??= Node.Require("MyPos").Require<Label>("CurrentKm");

    private Node _go_clear_km => field ??= Node.Require("Progress").Require("Info");

    private Node _go_Lock => field ??= Node.Require("Lock");

    private Node _go_btn_warp => field ??= Node.Require(BTN_WARP);

    private ProgressBar _progress => field ??= Node.Require<ProgressBar>("Progress");

    private ProgressBar _my_pos => field ??= Node.Require<ProgressBar>("MyPos");

    private Label _lbl_warp => field ??= _go_btn_warp.Require<Label>("Label");

    public int p_km => _km;

    /// <param name="km">The row's top km; it covers the hundred km up to it.</param>
    public void SetData(int km)
    {
        var player = ksPlayerInfo.Instance;
        var (clear, current) = (player.GetRealClearSector(), player.GetRealCurSector());
        var first = KmLabel(km - WARP_RAGE + 1);
        _item_km.Text = first;
        // Only the locked case below tints this label, so white is put back first for a row that
        // was locked before.
        _item_km.Color = Color.White;
        _lbl_warp.Text = ksGameText.Format("GT_WarpZone_From", ("km", first));
        _cur_km.Text = KmLabel(current);

        // Three cases by the clear front, here for km 5100: below 5000 the row is locked, from
        // 5000 to 5099 it is open and partly filled, and from 5100 on it is full. A front of
        // exactly 5000 opens the row with its bar still at 0.
        if (clear < km - WARP_RAGE)
        {
            _go_clear_km.Active = false;
            _progress.Value = 0;
            _go_Lock.Active = true;
            ksUIManager.SetUIButton_EnableColor(_go_btn_warp, false, true);
            _item_km.Color = Beyond;
            _clear_km.Text = KmLabel(clear);
        }
        else if (clear < km)
        {
            _go_clear_km.Active = true;
            // A front of 5040 in the row of 5100 gives 40 / 100 = 0.4; without the cast the
            // integer division would give 0.
            _progress.Value = (clear - km + WARP_RAGE) / (float)WARP_RAGE;
            _go_Lock.Active = false;
            ksUIManager.SetUIButton_EnableColor(_go_btn_warp, true, true);
            _clear_km.Text = KmLabel(clear);
        }
        else
        {
            _my_pos.Node.Active = false;
            _go_clear_km.Active = false;
            _go_Lock.Active = false;
            ksUIManager.SetUIButton_EnableColor(_go_btn_warp, true, true);
            _progress.Value = 1;
        }

        // The lower end counts and the upper does not, so a player at exactly 5100 shows in the
        // row above, at 0. This decides the marker for all three cases.
        bool here = current >= km - WARP_RAGE && current < km;
        _my_pos.Node.Active = here;
        if (here)
            _my_pos.Value = (current - km + WARP_RAGE) / (float)WARP_RAGE;
        _km = km;
    }

    public void Event_Click(string name)
    {
        if (name != BTN_WARP || Screens.Main is not { } main)
            return;
        // The warp takes the km before the row's first: the row that begins at 5001 has _km 5100
        // and sends 5000.
        main.Warp(_km - WARP_RAGE, false);
        if (main.Shown<ksUIPopUp_WarpList>(ksE_UI_POPUP_TYPE.WarpList) is { } list)
            list.Show(false, 0);
    }

    protected override void OnAwake() => ksUIEventButton.EventClicks(Node, BTN_WARP);

    /// <summary>
    /// Falls back to ksGameText when there is no stage manager or it gives no text for the km.
    /// </summary>
    private static string KmLabel(int km) => ksStageManager.Instance?.Get_KM(km) ?? ksGameText.GetSctorStr(km);
}

/// <summary>A band of 1,000 km. Lit, the battle repeats it; a tap lights it, or puts out the lit one. One not yet reached refuses.</summary>
public sealed class ksUIRotaionItem : Component, IClickHandler
{
    private const int BandKm = 1000;

    private static readonly Color Lit = new(0, 1, 0.5f, 1);

    private int _km_value;

    private Label _km => field ??= Node.Require<Label>("Label");

    private Sprite _bg => field ??= Node.Require<Sprite>("BG");

    private ksUITween _tw => field ??= _bg.Node.GetOrAdd<ksUITween>();

    private Node _go_lock => field ??= Node.Require("Lock");

    public int p_km_value => _km_value;

    /// <summary>
    /// Follows the last SetRotation; OnClick reads it to tell putting out from lighting.
    /// </summary>
    public bool p_lit { get; private set; }

    public void SetData(int km)
    {
        _km_value = km;
        _km.Text = ksGameText.Format("GT_Warp_Band_Km", ("n", ksGameText.GetNumberLong(km)));
        SetRotation(false);
        // The band's first km itself must be cleared: a front of 7000 leaves the band from 7001
        // locked.
        _go_lock.Active = ksPlayerInfo.Instance.GetRealClearSector() < km;
    }

    public void SetRotation(bool run)
    {
        p_lit = run;
        _tw.p_enable = run;
        if (run)
            _tw.Forward();
        _bg.Color = run ? Lit : Color.White;
    }

    /// <summary>
    /// Three outcomes, tried in this order: a locked band only tells which km it needs, a lit one
    /// is put out without a question, and any other opens a message box first.
    /// </summary>
    public void OnClick()
    {
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.Button);
        if (_go_lock.Active)
        {
            GlobalObject.p_message_box.ShowMessage(ksGameText.Format("GT_OpenClearSector", ("n", ksGameText.GetNumberLong(_km_value))));
            return;
        }
        if (p_lit)
        {
            ksUserConfig.SaveBattleRotation(false, 0);
            SetRotation(false);
            return;
        }
        // For _km_value 7001 the band is 7, with km 7001 to 8000; for 1 it is 0, with km 1 to
        // 1000.
        int band = _km_value / BandKm;
        var (min, max) = (band * BandKm + 1, band * BandKm + BandKm);
        var text = ksGameText.Format(
            IsInside(min, max) ? "GT_Rotation_Confirm" : "GT_Rotation_Warp_Confirm",
            ("a", ksGameText.GetNumberLong(min)),
            ("b", ksGameText.GetNumberLong(max)));
        if (IsInside(min, max))
        {
            // The player is already in the band, so no warp is needed and the answer is not looked
            // at: the band lights whenever the box calls back.
            GlobalObject.p_message_box.ShowMessage(text, ksE_MESSAGE_BOX_TYPE.OK, _ => RotateOn(band));
            return;
        }
        GlobalObject.p_message_box.ShowMessage(text, ksE_MESSAGE_BOX_TYPE.OK_CANCEL, answer =>
        {
            if (answer != ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
                return;
            // The list is hidden last, as RotateOn still relights its bands. The warp gets min -
            // 1, which is 7000 for the band from 7001.
            RotateOn(band);
            Screens.Main?.WarpNoCheck(min - 1);
            List?.Show(false, 0);
        });
    }

    private static bool IsInside(int min, int max) => ksPlayerInfo.Instance.GetRealCurSector() is var km && km >= min && km <= max;

    private static ksUIPopUp_WarpList? List => Screens.Main?.Shown<ksUIPopUp_WarpList>(ksE_UI_POPUP_TYPE.WarpList);

    private static void RotateOn(int band)
    {
        // Saving comes first because UpdateRotation reads the choice back from ksUserConfig. Going
        // through the list also puts out the band lit before; with no list, only the saving
        // happens.
        ksUserConfig.SaveBattleRotation(true, band);
        List?.UpdateRotation();
    }
}
