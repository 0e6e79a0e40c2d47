namespace Durvik.Client;

/// <summary>Shows any hero of the game data on the template "CollectionHeroItem". A list rebinds it by calling <see cref="SetData"/> again.</summary>
public partial class ksCollectionHeroListItem : Component
{
    private static readonly Color UnownedColor = DisplayColors.ConvertHexToColor("969696FF");

    protected ksE_EVENT_TYPE _event_type;
    private callback_Param1? _cb;
    private Node? _go_skin_mark;
    private Node? _go_comming_soon;

    /// <summary>The kind of list that the card lies in, which decides its marks and what a tap does.</summary>
    public enum ksE_EVENT_TYPE { None, Shop, Item, FriendDeck, ItemGroup, Mileage, MileageJustWatching, HeroSelectTicket, HeroToMileage, Betting }

    public ksCHDataInfo? p_info { get; private set; }

    /// <summary>Everything but the coming-soon mark.</summary>
    public Node p_go_info => field ??= Node.Require("Info");

    protected Picture _icon => field ??= Node.Require<Picture>("Icon");
    protected Node _go_level => field ??= Node.Require("Level");
    protected Label _level => field ??= _go_level.Require<Label>("Value");
    protected Label _get_label => field ??= Node.Require<Label>("GetLabel");
    protected Label _suol_intensify => field ??= Node.Require<Label>("SoulIntensifyLevel");
    protected Label _lblHeroCount => field ??= Node.Require<Label>("lblHeroCount");
    protected Node _go_coord_info => field ??= Node.Require("CoordInfo");
    private Sprite _transcendIcon => field ??= Node.Require<Sprite>("TranscendIcon");
    private Sprite _class => field ??= Node.Require<Sprite>("Class");
    private Sprite _element => field ??= Node.Require<Sprite>("C_Element1");
    private Sprite _grade => field ??= Node.Require<Sprite>("GradeStar");
    private Sprite _grade_bg => field ??= Node.Require<Sprite>("GradeBG");
    private Sprite _grade_frame => field ??= Node.Require<Sprite>("Frame");
    private Sprite _c_coord_arrow => field ??= _go_coord_info.Require<Sprite>("Arrow");
    private Label _c_coord_No => field ??= _go_coord_info.Require<Label>("Coord");

    /// <param name="is_scroll">Whether a drag on the card scrolls the list it lies in.</param>
    /// <param name="show_count">Whether the number of owned copies shows.</param>
    public void SetData(
        ksCHDataInfo? info, ksE_EVENT_TYPE event_type = ksE_EVENT_TYPE.None, callback_Param1? cb = null, bool is_scroll = true, bool show_count = false)
    {
        (p_info, _cb) = (info, cb);
        if (info?._data is not { } row)
            return;
        p_go_info.Active = true;
        _go_comming_soon?.Active = false;
        Node.Get<DragScroll>()?.Enabled = is_scroll;
        _event_type = event_type;

        _grade.SpriteName = ksDataUtil.GetGradeIcon(info._grade);
        _grade_frame.SpriteName = ksDataUtil.GetGradeFrame(info._grade);
        _grade_bg.Color = info._have ? DisplayColors.GetGradeBGColor(info._grade) : UnownedColor;
        _class.SpriteName = ksDataUtil.GetClassIcon(row._character_type);
        _element.SpriteName = ksDataUtil.GetElementIcon(row._element);
        _lblHeroCount.Node.Active = show_count;
        _lblHeroCount.Text = info._have_count > 0 ? info._have_count.ToString(CultureInfo.InvariantCulture) : "";
        ksUIManager.CreateTexture(_icon, ksDataManager.Instance.FindSkin(info._skin_key)?._icon ?? row._icon);
        ksCS_Contents.SetCoordInfo(row._coordinate, _c_coord_arrow, _c_coord_No);
        _SetData();
    }

    /// <summary>Turns the card into an empty cell, with or without the coming-soon mark.</summary>
    public void SetCommingsoon(bool show)
    {
        p_info = null;
        p_go_info.Active = false;
        Node.ShowPart(ref _go_comming_soon, "HeroComingSoon", show);
    }

    /// <summary>For a card among rewards, where the quest vector's number would be read as a count.</summary>
    public void HideCoordInfo() => _go_coord_info.Active = false;

    protected sealed override void OnAwake()
    {
        _suol_intensify.Node.Active = false;
        _Awake();
    }

    protected virtual void _Awake() { }

    /// <summary>The last step of a binding: the marks that depend on the list.</summary>
    protected virtual void _SetData()
    {
        if (p_info is not { _data: { } row } info)
            return;
        DrawLevel(info);
        switch (_event_type)
        {
            case ksE_EVENT_TYPE.ItemGroup:
                ShowLabel("GT_SortOnEeuip", ksPlayerInfo.Instance.GetCharacterBaseInfo(row._key) is { _battle_deck_index: >= 0 });
                break;
            case ksE_EVENT_TYPE.Shop or ksE_EVENT_TYPE.Betting:
                ShowLabel("GT_Have", info._have);
                _icon.Grayed = !info._have;
                if (_event_type == ksE_EVENT_TYPE.Shop)
                    _go_level.Active = false;
                break;
            default:
                var marksDeck = _event_type == ksE_EVENT_TYPE.Item;
                ShowLabel("GT_Character_Used", marksDeck && ksPlayerInfo.Instance.GetDeckHeroKeys(ksE_DECK_TYPE.Battle).Contains(row._key));
                _icon.Grayed = !info._have;
                p_go_info.ShowPart(ref _go_skin_mark, "HeroSkinMark", ksDataManager.Instance.IsCharacterSkin(row._key));
                _go_skin_mark?.LocalPosition = SkinMarkPosition;
                break;
        }
    }

    /// <summary>The mark is laid out for the taller card of the hero list.</summary>
    private static Vector3 SkinMarkPosition => new(0, -14, 0);

    private void DrawLevel(ksCHDataInfo info)
    {
        _transcendIcon.Node.Active = info._transcend != 0;
        if (info._transcend != 0)
            _transcendIcon.SpriteName = ksDataUtil.GetTranscendIcon(info._transcend);

        _level.Node.Active = ksUI.instance is { } main
            && (main.IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.Rank) || main.IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.RewardMission));
        var level = info._level + info._transcend * ksDataManager.Instance._other_data.GetbreakLimitAddLevel((int)info._grade);
        _level.Text = level.ToString(CultureInfo.InvariantCulture);
        _go_level.Get<Table>()?.Reposition();
    }

    private void ShowLabel(string key, bool show)
    {
        _get_label.Node.Active = show;
        if (show)
            _get_label.Key = key;
    }
}
