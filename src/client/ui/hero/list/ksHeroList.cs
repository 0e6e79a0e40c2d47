/*
 * Fronts the shared hero list: it keeps the content and element filter that the rows were built
 * for, and leaves the rows themselves to p_sv. A page sets p_show_type before it calls Show, which
 * rebuilds only when the content or filter differs or p_list_update is set, and then calls
 * p_show_func. Clicks arrive at Event_Click, act on the list first and are then passed to the page
 * through p_event_func. Hiding and ClearFunction undo what one page set, so that the next page
 * starts from the defaults.
 */
namespace Durvik.Client;

/// <summary>The hero inventory that the pages share. A page says which content it serves, installs its callbacks and shows it.</summary>
public sealed partial class ksHeroList() : ksUIComponent(ksE_UI_COMPONENT_TYPE.HeroList), IClickReceiver
{
    private const string BTN_CLOSE = "Close";
    private const string BTN_OK = "BTN_OK";
    private const string BTN_CLEAR = "BTN_Clear";
    private const string BTN_RANDOM = "BTN_Random";
    private const string BTN_LEFT = "BTN_Left";
    private const string BTN_RIGHT = "BTN_Right";
    private const string TITLE = "Title";
    private const int OkEffectQueue = 10;

    /// <summary>The hero that was recommended last.</summary>
    public static ksCharacterBaseInfo? _cur_recommend_hero;

    /// <summary>
    /// The filter that the rows were last built with, compared by Show. An expedition stores Quest
    /// here whatever the page passed, so a later Show that passes None counts as a change and
    /// rebuilds.
    /// </summary>
    private ksE_ELEMENT_TYPE _element_filter;
    private ksEffectObject? _eo;

    /// <summary>
    /// The content that the page asks for. It can differ from p_sv.p_show_type, the content the
    /// rows hold, until Rebuild copies it over.
    /// </summary>
    public ksE_CHARACTER_USED_TYPE p_show_type { get; set; }

    /// <summary>Makes the next <see cref="Show"/> rebuild the rows.</summary>
    public bool p_list_update { get; set; }

    public ksHeroListScrollView p_sv => field ??= Node.Require<ksHeroListScrollView>("ScrollHeros");

    private Node _go_ok => field ??= Node.Require(BTN_OK);

    /// <param name="info">The hero to select.</param>
    public void Show(bool show, ksCharacterBaseInfo? info = null, ksE_ELEMENT_TYPE filter = ksE_ELEMENT_TYPE.None)
    {
        p_show = show;
        if (show)
        {
            ksPlayerInfo.Instance._reward_hero_data = null;
            ShowRandomButton(false);
            if (p_list_update || p_sv.p_show_type != p_show_type || filter != _element_filter)
                Rebuild(filter);
            ksUI.instance?.ShowAlarm(ksE_UI_ALARM_TYPE.HeroList, false);
            if (p_show_type == ksE_CHARACTER_USED_TYPE.Battle)
                InitBreakLimitFiter();
            InitRecommend(info);
            InitBottomFilterButtons();
        }
        else
        {
            CloseMenus();
            ksUI.instance?.p_hero_deck?.ShowSelectGuide(false);
        }
        // Runs on hiding as well as on showing, and last, so the page's callback finds the rows
        // already built.
        p_show_func?.Invoke(show, info);
    }

    /// <param name="close">True leaves the close button as the only way out; false adds the OK button, which takes the title's place.</param>
    public void SetSpriteCloseButton(bool close)
    {
        _go_ok.Active = !close;
        Node.Require(TITLE).Active = close;
        // An effect that still lives is reused, so repeated calls do not stack effects on the OK
        // button.
        if (!close)
            _eo = _eo.Live ?? ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.DeckSetComplete, _go_ok, OkEffectQueue);
    }

    public void ShowRandomButton(bool show) => Node.Require(BTN_RANDOM).Active = show;

    public void ShowSideButton(bool left, bool right)
    {
        Node.Require(BTN_LEFT).Active = left;
        Node.Require(BTN_RIGHT).Active = right;
    }

    public void OnUpdateInfo(ksE_UI_UPDATA_INFO type, int key) => p_sv.OnUpdateInfo(type, key);

    public void OnUpdateInfo(ksE_UI_UPDATA_INFO type) => p_sv.OnUpdateInfo(type);

    public void OnSelect(int key) => p_sv.OnSelect(key);

    public ksCharacterBaseInfo? GetFirstHeroInfo() => p_sv.GetFirstHeroData();

    /// <summary>
    /// Shows the caller's own list in place of the filtered one. The flag makes the next Show build
    /// from the player's heroes again, even for the same content and filter.
    /// </summary>
    public void ChangeHeroList(List<ksCharacterBaseInfo> list)
    {
        p_sv.ChangeHeroList(list);
        p_list_update = true;
    }

    public void ClearHeroFilter() => p_sv.CoordFilter(ksE_HERO_FILTER.None);

    /// <summary>Recommends the hero whose step best closes the gap.</summary>
    /// <param name="reveal">Scroll the list to that hero's card.</param>
    public void UpdateList(ksE_HERO_FILTER filter, ksCoordinate gap, ksCoordinate dir, bool reveal = true) =>
        p_sv.Recommend(filter == ksE_HERO_FILTER.Keep ? p_sv.p_coord_filter : filter, gap, dir, reveal);

    /// <summary>
    /// Left and right scroll the list and other names go to the filters, but the page hears every
    /// name, the side buttons included.
    /// </summary>
    public void Event_Click(string name)
    {
        if (name is BTN_LEFT or BTN_RIGHT)
            p_sv.Move(to_first: name == BTN_LEFT);
        else
            ClickFilter(name);
        p_event_func?.Invoke(name);
    }

    public void ClickOK() => Event_Click(BTN_OK);

    public void ClickClose() => Event_Click(BTN_CLOSE);

    public override void ClearFunction()
    {
        base.ClearFunction();
        // This also sets the rows' content to None, so the next Show for a real content finds a
        // mismatch and rebuilds.
        p_sv.ClearDeckAll();
        _cur_recommend_hero?._recommend = false;
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_CLOSE, BTN_OK, BTN_CLEAR, BTN_RANDOM, BTN_LEFT, BTN_RIGHT);
        ShowRandomButton(false);
        WireFilters();
    }

    protected override void OnDisable()
    {
        SetSpriteCloseButton(true);
        _element_filter = ksE_ELEMENT_TYPE.None;
        ResetChoices();
    }

    private void Rebuild(ksE_ELEMENT_TYPE filter)
    {
        p_list_update = false;
        _contents_filter = filter != ksE_ELEMENT_TYPE.None;
        _element_filter = p_show_type == ksE_CHARACTER_USED_TYPE.Expedition ? ksE_ELEMENT_TYPE.Quest : filter;
        // Must come before Init or ElementFilter, since both read it to refresh the used marks and
        // to choose and order the heroes.
        p_sv.p_show_type = p_show_type;
        // Battle and crack take the path that filters by grade, class and break limit; the other
        // contents filter by element and coordinate.
        if (p_show_type is ksE_CHARACTER_USED_TYPE.Battle or ksE_CHARACTER_USED_TYPE.Crack)
            p_sv.Init(_element_filter);
        else
            p_sv.ElementFilter(_element_filter);
        UpdateContentsFilter();
    }
}
