/*
 * Runs the page of one hero: it opens and closes it, keeps the shown hero in p_info and redraws
 * when the data change. Show hands a hero to SetData, which swaps p_info and calls UpdateData;
 * that fills the header and then has the alarms, costs, stats, model and items drawn in turn.
 * OnUpdateInfo and UpdateSkillLevel redraw without changing the hero. OnAwake must have made the
 * camera before a model can appear, and OnDisable ends a running hold before it takes the model
 * down. Level up steps and GoodsBackAck add to _eff_list, which SetData empties.
 */
using Dot = Durvik.Client.ksE_UI_ALARM_TYPE;

namespace Durvik.Client;

/// <summary>One owned hero with its model, stats, skills and equipment, and the buttons that make it grow.</summary>
public sealed partial class ksHeroInfo() : ksUIComponent(ksE_UI_COMPONENT_TYPE.HeroInfo), ISelectHandler
{
    public const string BTN_CLOSE = "Close";
    public const string BTN_LEVEL_UP = "BTN_LevelUP";
    public const string BTN_STATEINFO = "BTN_StateInfo";
    public const string BTN_EXP_BACK = "BTN_ExpBack";
    public const string BTN_GRADE_UP = "BTN_GradeUp";
    public const string BTN_OVERLAP = "BTN_Overlap";
    public const string HERO_VIEW = "HeroView";
    public const string BTN_MENU = "BTN_Menu";
    public const string BTN_SOUL_INTENSIFY = "BTN_SoulIntensify";

    private static readonly Dictionary<ksE_GRADE, (string Top, string Bottom)> Backgrounds = new()
    {
        [ksE_GRADE.C] = ("A95A00", "783700"),
        [ksE_GRADE.B] = ("12B85E", "009A34"),
        [ksE_GRADE.A] = ("26A5FF", "007ADF"),
        [ksE_GRADE.S] = ("FFC002", "E1A300"),
        [ksE_GRADE.SS] = ("E34726", "BC2E11"),
        [ksE_GRADE.SSS] = ("A847E7", "8A1DD0"),
        [ksE_GRADE.SR] = ("EE529C", "D83181"),
        [ksE_GRADE.SSR] = ("29C98D", "00A388"),
    };

    /// <summary>How far above a view that it must cover the page is drawn: below the hero list, which lies 100 above such views.</summary>
    private const int RaisedAbove = 50;

    /// <summary>
    /// Entries may be null, since an effect is added without checking that it was created.
    /// </summary>
    private readonly List<ksEffectObject?> _eff_list = [];
    private Node? _center_bg;
    /// <summary>
    /// The panel's order before DrawAbove first touched it; null until then.
    /// </summary>
    private int? _own_order;

    public ksCharacterBaseInfo? p_info { get; private set; }

    /// <summary>
    /// The guide node is itself the state, so switching it on or off changes the mode.
    /// </summary>
    public bool p_insert_mode => Node.Require("SelectGuide").Active;

    private static ksOtherData Balance => ksDataManager.Instance._other_data;
    private static ksAccountInfo Account => ksAccountInfo.Instance;

    private Node _btn_levelup => field ??= Node.Require(BTN_LEVEL_UP);
    private Node _btn_grade_up => field ??= Node.Require(BTN_GRADE_UP);
    private Node _go_btn_exp_back => field ??= Node.Require(BTN_EXP_BACK);
    private Node _go_btn_overlap => field ??= Node.Require(BTN_OVERLAP);
    private Sprite _bg_sprite => field ??= Node.Require<Sprite>("PopBG");

    public void Show(bool show, ksCharacterBaseInfo? info)
    {
        // Compared before p_show is overwritten, so showing a page that is already open, as for
        // another hero, makes no sound.
        if (show != p_show)
            ksSoundManager.Instance.PlayEffect(show ? ksE_SOUND_TYPE.HeroInfoOpen : ksE_SOUND_TYPE.HeroInfoClose);
        // Has to be set before SetData, because UpdateData does nothing while p_show is false.
        p_show = show;

        // Showing with null keeps the former hero and does not redraw it here.
        if (show && info is not null)
            SetData(info);

        // A black hole hero shows a clone of another's growth, which cannot break its limit.
        if (show)
        {
            Node.Find(BTN_OVERLAP)?.Active = !IsOnBlackHole;
            Node.Find(BTN_SOUL_INTENSIFY)?.Find("Lock")?.Active = !ksLeagueManager.Instance.IsContentsOpen(ksE_CONTENTS_OPEN_TYPE.SoulIntensify);
        }
        p_show_func?.Invoke(show, info);
    }

    public void SetData(ksCharacterBaseInfo info)
    {
        DestroyEffects(_eff_list);
        _number_mgr.Clear();
        if (info != p_info)
        {
            // Ends the hold while p_info is still the old hero, because Event_Up sends that hero's
            // key and level. After the swap, the levels paid for would be asked for the new hero.
            // A redraw of the same hero skips this and leaves the hold running.
            Event_Up(BTN_LEVEL_UP);
            p_info = info;
            ksUIManager.SetSprite(Node, "ElementIcon", ksDataUtil.GetElementIcon(info.p_element));
            ksUIManager.SetSprite(Node, "HeroTypeIcon", ksDataUtil.GetClassIcon(info._data._character_type));
            SetSkillInfo(info);
        }
        UpdateData();
    }

    public void UpdateData()
    {
        // A change that arrives while the page is hidden is not drawn; the next Show with a hero
        // draws it.
        if (p_info is not { } hero || !p_show)
            return;
        // The two buttons exclude each other: below the grade's highest level only level up shows,
        // and from it on only grade up.
        var grade = (ksE_GRADE)hero.p_grade;
        (_btn_levelup.Active, _btn_grade_up.Active) = (!IsAtCap(hero), IsAtCap(hero));
        ksUIManager.SetSprite(Node, "GradeIcon", ksDataUtil.GetRaidGradeSpriteName(grade));
        ksUIManager.SetUILabel(Node, "TitleLabel", ksDataUtil.GetHeroName(hero._data._name, grade, 0));
        ksUIManager.SetUILabel(Node.Require("TotalLevel"), "Label", ksDataUtil.AddLvString(hero.p_total_level));
        ksUIManager.SetUILabel(Node, "OverlapCountLabel", ksGameText.GetNumberShort(hero.p_overlap));
        // A grade without an entry leaves the background as it was.
        if (Backgrounds.TryGetValue(grade, out var colors))
            (_bg_sprite.GradientTop, _bg_sprite.Gradient) = (Color.Hex(colors.Top), Color.Hex(colors.Bottom));

        UpdateAlarm(hero);
        SetExpBackCost(hero);
        SetHeroValue(hero);
        // Cheap on most redraws, since a model of the same name is left alone.
        LoadCharacter(hero._data._model);
        SetItemInfo(hero);
    }

    /// <summary>Lights the buttons that the hero can afford. A grey one still answers, with the reason.</summary>
    public void UpdateAlarm(ksCharacterBaseInfo? info)
    {
        // Null stands for the shown hero. Without a main screen the method ends here, and the
        // costs are not refreshed either.
        if ((info ?? p_info) is not { } hero || Screens.Main is not { } main)
            return;
        main.ShowAlarm(Dot.HeroSkin, hero._is_new_skin > 0);
        main.ShowAlarm(Dot.HeroLevelUp, hero._alarm_level_up);
        main.ShowAlarm(Dot.HeroGradeUp, hero._alarm_grade_up);
        main.ShowAlarm(Dot.HeroOverlap, hero._alarm_break_limit);
        main.ShowAlarm(Dot.BreakLimit, hero._alarm_break_limit);
        ksUIManager.SetUIButton_EnableGrayColor(_go_btn_overlap, hero._alarm_break_limit);
        ksUIManager.SetUIButton_EnableGrayColor(_btn_grade_up, hero._alarm_grade_up);
        ksUIManager.SetUIButton_EnableGrayColor(_btn_levelup, hero._alarm_level_up);
        RefreshCost();
    }

    public void OnUpdateInfo(ksE_UI_UPDATA_INFO type, int key)
    {
        // Updates for other heroes are passed over. With no hero the left side is compared with
        // null, which no key equals.
        if (key == p_info?._key)
            UpdateData();
    }

    public void UpdateSkillLevel() => UpdateData();

    public void ShowCenterBG(bool show) => Node.Require("CenterBGPos").ShowPart(ref _center_bg, "CenterBG", show);

    public void ShowCloseButton(bool show) => Node.Require(BTN_CLOSE).Active = show;

    /// <summary>
    /// Draws the page over a view that the page showing it lays above its own usual place, as the crack map lies; without one it
    /// goes back to that place. A page change always puts it back.
    /// </summary>
    public void DrawAbove(Panel? view)
    {
        var panel = Node.Get<Panel>()!;
        // Stored once only. Reading it again on a raised panel would take the raised order for the
        // usual one and the page would never come back down.
        _own_order ??= panel.Order;
        // With an own order of 10, a view at 200 puts the page at 250, while a view at -60 leaves
        // it at 10. The sum starts from the view each time, so repeated calls do not add up.
        panel.Order = view is null ? _own_order.Value : Math.Max(_own_order.Value, view.Order + RaisedAbove);
    }

    public override void ClearFunction()
    {
        base.ClearFunction();
        DrawAbove(null);
    }

    public void OnSelect(bool selected)
    {
        // Passes the shown hero's key on to the hero list, if that is on screen; the flag itself
        // plays no part.
        if (p_info is { } hero)
            Screens.Main?.Shown<ksHeroList>(ksE_UI_COMPONENT_TYPE.HeroList)?.OnSelect(hero._key);
    }

    protected override void OnAwake()
    {
        LoadViewData();
        ksUIEventButton.EventClicks(Node, BTN_CLOSE, BTN_GRADE_UP, BTN_EXP_BACK, BTN_OVERLAP, BTN_STATEINFO, HERO_VIEW, BTN_MENU, BTN_SOUL_INTENSIFY);
        // Level up is wired for press and release instead of a click, because a hold buys levels
        // until the finger lifts.
        ksUIEventButton.EventPressUp(Node, BTN_LEVEL_UP, ksE_SOUND_TYPE.Count);
        Screens.Main?.AddAlarmUI(Dot.HeroLevelUp, _btn_levelup);
        Screens.Main?.AddAlarmUI(Dot.HeroGradeUp, _btn_grade_up);
        Screens.Main?.AddAlarmUI(Dot.HeroOverlap, _go_btn_overlap);
        MakeCamera();
    }

    // Levels paid for in a hold are sent even when the screen goes away under the finger.
    protected override void OnDisable()
    {
        Event_Up(BTN_LEVEL_UP);
        _number_mgr.Clear();
        // Also forgets the model's name, without which the next opening would take the model for
        // present and show none.
        HideModel();
    }

    /// <summary>
    /// The same limit at which TryPayStep refuses a further level.
    /// </summary>
    private static bool IsAtCap(ksCharacterBaseInfo hero) => hero.p_level >= Balance.GetHeroGradeMaxLevel(hero.p_grade);

    private static void DestroyEffects(List<ksEffectObject?> effects)
    {
        effects.ForEach(effect => ksEffectManager.Instance.Destroy(effect));
        // Emptied so that the next call does not destroy the same effects again.
        effects.Clear();
    }
}
