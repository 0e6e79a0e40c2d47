namespace Durvik.Client;

/// <summary>
/// The box reveal of a draw: one box or ten (and an eleventh for a bonus) drop in and open one after another, by themselves or at a
/// tap. A rare reward takes more taps, each showing a key, so that it is revealed step by step.
/// </summary>
public sealed class ksUIPopUp_ShopBuyDirecting : ksUIPopUp, IClickReceiver
{
    public const int ITEM_COUNT = 11;
    public const string BG = "BlackBack";
    public const string BTN_SKIP = "BTN_Skip";

    private const float SkipCheckSeconds = 2.5f;

    private readonly List<kswRewardMetaInfo> _infos = [];

    /// <summary>Lines beyond the boxes, shown in the common reward popup once the reveal closes.</summary>
    private readonly List<kswRewardMetaInfo> _overflow = [];

    private ksUIShopDirectingItem[] _items = [];
    private Animator _ani = null!;
    private Node _go_btn_skip = null!;
    private Node _hint = null!;
    private Label _raid_clear_label = null!;
    private int _buy_key, _infos_count;
    private bool _buy_10, _close_lock, _first_show, _hide_btn_skip, _is_skip;
    private Routine? _opening;

    public bool p_anim_started { get; private set; }

    public ksUIShopDirectingItem GetDirectingItem(int index) => _items[index];

    public void Show(bool show, List<kswRewardMetaInfo>? infos, int buy_key, bool is_raid)
    {
        if (!show)
        {
            p_show = false;
            ShowOverflow();
            Screens.Main?.UpdateHerald();
            return;
        }

        p_show = true;
        (_first_show, _buy_key) = (true, buy_key);
        if (infos is not null)
        {
            _infos.Clear();
            _infos.AddRange(infos.Take(ITEM_COUNT));
            _overflow.Clear();
            _overflow.AddRange(infos.Skip(ITEM_COUNT));
            _infos_count = _infos.Count;
        }

        _raid_clear_label.Node.Active = is_raid;
        (_is_skip, _buy_10, _hide_btn_skip) = (false, false, false);
        _items[ITEM_COUNT - 1].Node.Active = _infos_count > 10;
        _buy_10 = _infos_count > 1;
        for (var i = 0; i < ITEM_COUNT - 1; i++)
            _items[i].Node.Active = _buy_10 || i == 0;

        // Ten boxes drop into their two lines, a single one into the middle.
        _ani.Play(_buy_10 ? "BuyItem" : "BuyItem1", 0);
        ksSoundManager.Instance.PlayEffect(_buy_10 ? ksE_SOUND_TYPE.ShowShopHeroBox10 : ksE_SOUND_TYPE.ShowShopHeroBox1);
        for (var i = 0; i < _infos_count; i++)
            _items[i].SetData(buy_key, _infos[i], _buy_10, i > 9);
        _go_btn_skip.Active = _infos_count > 1;
        _opening?.Stop();
        _opening = Run(C_Open(_infos_count));
        p_anim_started = true;
    }

    public void CheckBtnSkipShow() =>
        _go_btn_skip.Active = !_hide_btn_skip && _items.Any(item => item.Node.Active && !item.p_opened);

    public void HIdeBtnSkip()
    {
        _hide_btn_skip = true;
        _go_btn_skip.Active = false;
    }

    /// <summary>Every box shown has opened and been seen a moment, so a tap on the background closes the reveal.</summary>
    private bool CanClose => !_close_lock && _items.All(item => !item.Node.Active || item.p_out_check_open);

    public void ClickBG()
    {
        if (!CanClose)
            return;
        Show(false, null, 0, false);
    }

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BG:
                ClickBG();
                break;
            case BTN_SKIP:
                _go_btn_skip.Active = false;
                if (_first_show)
                {
                    _is_skip = true;
                    break;
                }

                foreach (var item in _items.Where(item => item.Node.Active && !item.p_opened))
                    item.OnClickEvent();
                this.After(Wait.RealSeconds(SkipCheckSeconds), CheckBtnSkipShow);
                break;
        }
    }

    public override void PlaySound(bool show) { }

    public override bool OnBack()
    {
        if (!Node.Active)
            return false;
        ClickBG();
        return true;
    }

    protected override void OnAwake()
    {
        _ani = Node.Get<Animator>()!;
        _items = [.. Enumerable.Range(1, ITEM_COUNT).Select(n => Node.Require<ksUIShopDirectingItem>("AniBox" + n))];
        _go_btn_skip = ksUIEventButton.EventClick(Node, BTN_SKIP)!;
        _hint = Node.Require("Hint");
        ksUIEventButton.EventClick(Node, BG);
        _raid_clear_label = Node.Require<Label>("RaidClearLabel");
        _raid_clear_label.Text = ksGameText.GetText("GT_Raid_Clear_Reward");
    }

    // The hint to close comes only once a tap would close, since a tap before that opens boxes or does nothing.
    protected override void OnFrame() => _hint.Active = CanClose;

    private IEnumerator<Wait> C_Open(int count)
    {
        _close_lock = true;
        yield return Wait.Seconds(count >= 2 ? 0.8f : 0.5f);
        for (var i = 0; i < count; i++)
        {
            if (i == count - 2)
                _go_btn_skip.Active = false;
            if (_items[i].p_is_click)
                continue;
            _items[i].OpenItem();
            yield return _is_skip ? Wait.Frame : Wait.Seconds(1);
        }

        yield return Wait.Seconds(2.5f);
        (_close_lock, _first_show, p_anim_started) = (false, false, false);
        CheckBtnSkipShow();
    }

    private void ShowOverflow()
    {
        if (_overflow.Count == 0)
            return;
        Screens.Main?.p_pu_reward?.ShowList([.. _overflow]);
        _overflow.Clear();
    }
}
