namespace Durvik.Client;

using CardUse = ksCollectionHeroListItem.ksE_EVENT_TYPE;

/// <summary>
/// The hero gacha mileage under the hero draws: a bar to the SS mark, the S and SS claims, the select tickets, and the way to turn
/// spare copies into mileage. It holds nothing of its own: each redraw reads the account.
/// </summary>
public sealed class ksShopMileageRoot : Component, IClickReceiver
{
    public const string DESCRIPTION_BG = "DescriptionBg";
    public const string BTN_TRANSFORMATION = "Transformation";
    public const string BTN_S_TICKET = "BTN_S_Ticket";
    public const string BTN_SS_TICKET = "BTN_SS_Ticket";
    public const string BTN_S_MILEAGE = "BTN_S_Mileage";
    public const string BTN_SS_MILEAGE = "BTN_SS_Mileage";
    public const string NOTIFY = "Notify";
    public const string TEXT_DESCRIPTION = "GT_Shop_Mileage_Description";
    public const string GO_S_MILEAGE = "S_Mileage";
    public const string GO_SS_MILEAGE = "SS_Mileage";
    public const string THUMB_SPRITE = "ThumbSprite";
    public const string THUMB_ONLY_PROGRESSBAR = "MileageThumbOnlyProgressbar";
    public const string MARKER_TEMPLATE = "MileageItemMarker";
    public const int GRADE_S = 1;
    public const int GRADE_SS = 2;

    /// <summary>The colours of the block's parts, by description; the template may give them.</summary>
    public List<ksMileageUIColorPalatte> _color_table = [];

    private readonly Dictionary<string, ksMileageUIColorPalatte> _dic_color_table = [];

    /// <summary>The reward groups of the steps; the block reads them from the balance at each redraw, so this stays empty.</summary>
    private readonly List<int> _reward_group_keys = [];

    private ProgressBar _user_progress_bar = null!;
    private Label _user_mileage_thumb_txt = null!, _mileage_txt = null!, _lbl_s_ticket = null!, _lbl_ss_ticket = null!;
    private Node _s_notify = null!, _ss_notify = null!, _btn_s_mileage = null!, _btn_ss_mileage = null!, _btn_s_ticket = null!, _btn_ss_ticket = null!;
    private List<ksShopMileageText> _mileage_texts = [];

    /// <summary>The step that can be claimed next, as of the last redraw.</summary>
    public int _next_selectable_index { get; private set; }

    public bool p_is_hero_gacha
    {
        get;
        set
        {
            field = value;

            // The page redraws the block that shows: the item section's is made too, but stays hidden.
            if (value)
                ksUI.instance?.p_cs_shop?.p_mileage_root = this;
            Refresh();
        }
    }

    private static ksAccountInfo Account => ksAccountInfo.Instance;

    private static ksOtherData Balance => ksDataManager.Instance._other_data;

    public void OnGachaMileageChanged() => Refresh();

    public void Refresh()
    {
        if (!Node.ActiveInTree)
            return;
        var (mileage, max, next) = p_is_hero_gacha ? (Account.p_hero_gacha_mileage, Balance._hero_gacha_max_mileage, Account._hero_gacha_idx) : (0, 0, 0);
        _next_selectable_index = ksPlayerInfo.Instance._offline_play ? GRADE_S : next;
        var (s, ss) = (Amount(GRADE_S), Amount(GRADE_SS));
        ksUIManager.SetUIButton_EnableGrayColor(_btn_s_mileage, Account._hero_gacha_idx == GRADE_S && mileage >= s);
        ksUIManager.SetUIButton_EnableGrayColor(_btn_ss_mileage, Account._hero_gacha_idx == GRADE_SS && mileage >= ss);
        var (s_tickets, ss_tickets) = (Account[ksE_GOODS_TYPE.SHeroSelectTicket], Account[ksE_GOODS_TYPE.SSHeroSelectTicket]);
        ksUIManager.SetUIButton_EnableGrayColor(_btn_s_ticket, s_tickets > 0);
        ksUIManager.SetUIButton_EnableGrayColor(_btn_ss_ticket, ss_tickets > 0);

        _user_progress_bar.Value = max > 0 ? Math.Clamp((float)mileage / max, 0, 1) : 0;
        OnValueChanged();
        _mileage_txt.Text = $"[ffffff]{mileage} / {Math.Max(max, 0)}[-]";
        (_lbl_s_ticket.Text, _lbl_ss_ticket.Text) = (ksGameText.GetNumberShort(s_tickets), ksGameText.GetNumberShort(ss_tickets));
        (_s_notify.Active, _ss_notify.Active) = (s_tickets > 0, ss_tickets > 0);
        foreach (var text in _mileage_texts)
            text.Refresh();
    }

    public bool HasTicket(string reward_name) => reward_name switch
    {
        "S" => Account[ksE_GOODS_TYPE.SHeroSelectTicket] > 0,
        "SS" => Account[ksE_GOODS_TYPE.SSHeroSelectTicket] > 0,
        _ => NotSupported(reward_name),
    };

    private static bool NotSupported(string reward_name)
    {
        Log.Error($"{reward_name} is not supported");
        return false;
    }

    public void OnValueChanged() => _user_mileage_thumb_txt.Text = ksGameText.GetNumberLong(Account.p_hero_gacha_mileage);

    public void Event_Click(string name)
    {
        var mileage = Account.p_hero_gacha_mileage;
        var choice = ksUI.instance?.p_pu_hero_select;
        switch (name)
        {
            case DESCRIPTION_BG:
                ksUIManager.Instance.p_tooltip.Show(true, ksGameText.GetText(TEXT_DESCRIPTION));
                break;
            case BTN_TRANSFORMATION when ksPlayerInfo.Instance.p_has_overlap_hero:
                ksUI.instance?.p_pu_hero_to_mileage?.Show(true);
                break;
            case BTN_TRANSFORMATION:
                Screens.Tell("GT_Not_Enough_Transform_Hero");
                break;
            case BTN_S_MILEAGE:
                choice?.Show(true, true, mileage >= Amount(GRADE_S) && Account._hero_gacha_idx == GRADE_S ? CardUse.Mileage : CardUse.MileageJustWatching);
                break;
            case BTN_SS_MILEAGE:
                choice?.Show(true, false, mileage >= Amount(GRADE_SS) && Account._hero_gacha_idx == GRADE_SS ? CardUse.Mileage : CardUse.MileageJustWatching);
                break;
            case BTN_S_TICKET:
                // Without S tickets this only shows the SS list.
                if (HasTicket("S"))
                    choice?.Show(true, true, CardUse.HeroSelectTicket);
                else
                    choice?.Show(true, false, CardUse.MileageJustWatching);
                break;
            case BTN_SS_TICKET:
                choice?.Show(true, false, HasTicket("SS") ? CardUse.HeroSelectTicket : CardUse.MileageJustWatching);
                break;
        }
    }

    public static int Amount(int step) => Balance.TryGetHeroGachaMileageData(step, out var info) ? info.p_amount : 0;

    public ksMileageUIColorPalatte? GetColor(string description) => _dic_color_table.GetValueOrDefault(description.ToUpperInvariant());

    protected override void OnAwake()
    {
        foreach (var entry in _color_table)
            _dic_color_table[entry.description.ToUpperInvariant()] = entry;
        _user_progress_bar = Node.Require<ProgressBar>("ProgressBG");
        _reward_group_keys.Clear();
        _user_progress_bar.Changed = OnValueChanged;
        _user_mileage_thumb_txt = Node.Require<Label>("ThumbLabel");
        _mileage_txt = Node.Require<Label>("MileageAmountLabel");
        _btn_s_ticket = Node.Require(BTN_S_TICKET);
        _btn_ss_ticket = Node.Require(BTN_SS_TICKET);
        (_lbl_s_ticket, _s_notify) = (_btn_s_ticket.Require<Label>("Count"), _btn_s_ticket.Require(NOTIFY));
        (_lbl_ss_ticket, _ss_notify) = (_btn_ss_ticket.Require<Label>("Count"), _btn_ss_ticket.Require(NOTIFY));
        ksUIEventButton.EventClicks(Node, DESCRIPTION_BG, BTN_TRANSFORMATION, BTN_S_TICKET, BTN_SS_TICKET, BTN_S_MILEAGE, BTN_SS_MILEAGE);
        (_btn_s_mileage, _btn_ss_mileage) = (Node.Require(BTN_S_MILEAGE), Node.Require(BTN_SS_MILEAGE));
        _mileage_texts = [.. Node.GetAllInChildren<ksShopMileageText>(includeHidden: true)];
    }

    protected override void OnEnable() => Refresh();
}

/// <summary>The colours of one part of the mileage block, lit and unlit.</summary>
public sealed class ksMileageUIColorPalatte
{
    public string description = "";
    public Color enable_label = Color.White, disable_label = Color.Gray, enable_img = Color.White, disable_img = Color.Gray;
}

/// <summary>The amount of one mileage step beside the bar, lit when that step can be claimed.</summary>
public sealed class ksShopMileageText : Component
{
    [Setting] public int _idx;
    [Setting] public Color _enable_color = Color.White;
    [Setting] public Color _disable_color = Color.Gray;

    private Label _lbl => field ??= Node.Get<Label>()!;

    public void Refresh()
    {
        var account = ksAccountInfo.Instance;
        if (!ksDataManager.Instance._other_data.TryGetHeroGachaMileageData(_idx, out var step))
        {
            Log.Error($"IDX : {_idx} is not founded");
            _lbl.Grayed = true;
            return;
        }

        _lbl.Grayed = false;
        _lbl.Text = ksGameText.GetNumberLong(step.p_amount);
        _lbl.Color = account._hero_gacha_idx == _idx && account.p_hero_gacha_mileage >= step.p_amount ? _enable_color : _disable_color;
    }

    protected override void OnEnable() => Refresh();
}

/// <summary>A popup that has nothing to show yet, and takes the back key while it is up.</summary>
public sealed class ksUIPopUp_ShopMileageSelect : ksUIPopUp
{
    public void Show(bool show) { }

    public bool SetData(object? data) => true;

    public override bool OnBack() => Node.Active;
}

/// <summary>A marker on the mileage bar for one step; it only shows.</summary>
public sealed class ksShopMileageProgressbarThumb : Component, IClickHandler
{
    private int _this_index, _next_selectable_index, _reward_group_key, _current_mileage, _required_mileage;
    private bool _is_hero;
    private ksE_GOODS_TYPE s_or_ss = ksE_GOODS_TYPE.None;

    public bool p_is_claimable => _is_hero && _this_index == _next_selectable_index && _current_mileage >= _required_mileage;

    /// <summary>The select tickets of the step's grade that the player holds.</summary>
    public BigInt _current_count { get; private set; } = 0;

    public bool _has_ticket => _current_count > 0;

    public int p_reward_group_key => _reward_group_key;

    public void SetData(int this_index, int next_selectable_index, int current_mileage, int required_mileage, int reward_group_key, bool is_hero, ksE_GOODS_TYPE goods)
    {
        (_this_index, _next_selectable_index, _current_mileage, _required_mileage, _reward_group_key, _is_hero, s_or_ss) =
            (this_index, next_selectable_index, current_mileage, required_mileage, reward_group_key, is_hero, goods);
        _current_count = s_or_ss == ksE_GOODS_TYPE.None ? 0 : ksAccountInfo.Instance[s_or_ss];
    }

    public void OnClick() { }
}

/// <summary>Names the mileage step that a part of the block belongs to.</summary>
public sealed class ksShopMileageRewardData : Component
{
    [Setting] public int p_index { get; set; }
}
