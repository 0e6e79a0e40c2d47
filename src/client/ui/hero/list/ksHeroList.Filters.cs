/*
 * Handles the filters of the hero list: the grade and class menus, the contents button, and the
 * recommend and break limit boxes. WireFilters connects them once, after which ClickFilter opens a
 * menu or flips a choice, and a picked menu entry comes back through ChooseGrade or ChooseClass.
 * Grade and contents are applied by calling Show again, class and break limit by setting a filter
 * on p_sv. InitBottomFilterButtons decides from p_show_type which buttons appear and draws the
 * icons from the stored choices. Changes that affect the listing raise p_list_update.
 */
namespace Durvik.Client;

// The row of filter buttons and their two menus.
public sealed partial class ksHeroList
{
    private const string BTN_SORT = "BTN_Sort";
    private const string BTN_CLASS_FILTER = "BTN_ClassFilter";
    private const string BTN_CONTENTS_FILTER = "BTN_ContentsFilter";
    private const string CHECK_RECOMMEND = "CheckRecommend";
    private const string CHECK_BREAK_LIMIT = "BreakLimitFiter";
    private const string AllSprite = "All";

    /// <summary>
    /// Index 0 stands for all and index n for grade n, up to SSR, so an index from the menu is used
    /// directly as the grade.
    /// </summary>
    private static readonly string[] _sort_string = [AllSprite, .. Enumerable.Range(1, (int)ksE_GRADE.SSR).Select(ksDataUtil.GetGradeIcon)];

    /// <summary>
    /// The menu index, _cur_class and this order belong together; a new class needs only a row here
    /// to get its entry, icon and filter.
    /// </summary>
    private static readonly (string Sprite, ksE_HERO_CLASS_FILTER Filter)[] _class_string =
    [
        (AllSprite, ksE_HERO_CLASS_FILTER.None),
        ("Tank", ksE_HERO_CLASS_FILTER.Tanker),
        ("Deal", ksE_HERO_CLASS_FILTER.Dealer),
        ("Heal", ksE_HERO_CLASS_FILTER.Healer),
        ("Support", ksE_HERO_CLASS_FILTER.Supporter),
    ];

    private int _cur_class;
    private bool _contents_filter;

    /// <summary>The one grade that is listed; 0 lists all.</summary>
    public int p_cur_grade { get; private set; }

    private ksUI_PopMenu _sort => field ??= Node.Require<ksUI_PopMenu>("PopMenuSort");
    private ksUI_PopMenu _class_filter => field ??= Node.Require<ksUI_PopMenu>("PopMenuClass");
    private Sprite _sort_icon => field ??= Node.Require(BTN_SORT).Require<Sprite>("Icon");
    private Sprite _class_icon => field ??= Node.Require(BTN_CLASS_FILTER).Require<Sprite>("Icon");
    private Toggle _tg_recommend => field ??= Node.Require<Toggle>(CHECK_RECOMMEND);
    private Toggle _tg_break_limit => field ??= Node.Require<Toggle>(CHECK_BREAK_LIMIT);

    /// <summary>There is no target to step toward in a quest that combat power decides.</summary>
    private bool CanRecommend => p_show_type != ksE_CHARACTER_USED_TYPE.Quest
        || ksPlayerInfo.Instance._cur_quest?.GetFormulaType(0) != ksE_QUEST_FORMULA_TYPE.CombatPower;

    public void ClickRecommend()
    {
        // Set before the click is raised, because the click handler saves whatever the box holds
        // at that moment.
        _tg_recommend.Value = true;
        Event_Click(CHECK_RECOMMEND);
    }

    private void WireFilters()
    {
        ksUIEventButton.EventClicks(Node, BTN_SORT, BTN_CLASS_FILTER, BTN_CONTENTS_FILTER, CHECK_RECOMMEND, CHECK_BREAK_LIMIT);
        _sort._on_add_item = (index, entry) => ksUIManager.SetSprite(entry, "Icon", _sort_string[index]);
        _sort._on_click_item = ChooseGrade;
        _class_filter._on_add_item = (index, entry) => ksUIManager.SetSprite(entry, "Icon", _class_string[index].Sprite);
        _class_filter._on_click_item = ChooseClass;
        // The break limit box acts when its value changes; ClickFilter has no case for it.
        _tg_break_limit.Changed = SetBreakLimitFiter;
    }

    private void ClickFilter(string name)
    {
        switch (name)
        {
            case BTN_SORT:
                // One more than the highest tier, for the entry that lists all: a tier of 5 gives
                // six entries, 0 to 5. A click on an open menu closes it.
                _sort.Show(!_sort.p_show, p_sv._max_tier + 1);
                break;
            case BTN_CLASS_FILTER:
                _class_filter.Show(!_class_filter.p_show, _class_string.Length);
                break;
            case BTN_CONTENTS_FILTER:
                // Flipped first, since UpdateContentsFilter reads the new state both for the
                // button's look and for the filter it returns.
                _contents_filter = !_contents_filter;
                Show(true, null, UpdateContentsFilter());
                break;
            case CHECK_RECOMMEND:
                ksUserConfig.SaveHeroRecommend(_tg_recommend.Value);
                break;
        }
    }

    private void ChooseGrade(int grade)
    {
        if (grade == p_cur_grade)
            return;
        (p_list_update, p_cur_grade) = (true, grade);
        Show(true, null, _element_filter);
    }

    private void ChooseClass(int index)
    {
        if (index == _cur_class)
            return;
        (p_list_update, _cur_class) = (true, index);
        // Choosing a class does not go through Show, so the icon is changed here.
        _class_icon.SpriteName = _class_string[index].Sprite;
        p_sv.SetClassFilter(_class_string[index].Filter);
    }

    private void SetBreakLimitFiter()
    {
        p_sv.SetBreakLimitFilter(_tg_break_limit.Value);
        // Only ticking the box asks for an update. Clearing it leaves a request that is already
        // pending in place.
        p_list_update |= _tg_break_limit.Value;
    }

    private void InitBreakLimitFiter()
    {
        // Box and filter are both reset, so they agree whether or not setting Value raises
        // Changed. If it does, false adds no update request.
        _tg_break_limit.Value = false;
        p_sv.SetBreakLimitFilter(false);
    }

    private void CloseMenus()
    {
        _sort.Show(false, 0);
        _class_filter.Show(false, 0);
    }

    private void ResetChoices()
    {
        // Tested before the reset: leaving a list cut down to one grade calls for an update, while
        // a list of all grades does not.
        p_list_update |= p_cur_grade != 0;
        (p_cur_grade, _cur_class) = (0, 0);
    }

    /// <returns>The element filter that the contents button stands for.</returns>
    private ksE_ELEMENT_TYPE UpdateContentsFilter()
    {
        // A content without a case of its own gets no element filter, whichever way the button
        // stands.
        var (sprite, filter) = p_show_type switch
        {
            ksE_CHARACTER_USED_TYPE.Quest or ksE_CHARACTER_USED_TYPE.Expedition => ("Achiev_6", ksE_ELEMENT_TYPE.Quest),
            ksE_CHARACTER_USED_TYPE.WorldBoss => ("Achiev_7", ksE_ELEMENT_TYPE.Worldboss),
            ksE_CHARACTER_USED_TYPE.BlackHole => ("BlackHole", ksE_ELEMENT_TYPE.BlackHole),
            _ => (AllSprite, ksE_ELEMENT_TYPE.None),
        };
        var button = Node.Require(BTN_CONTENTS_FILTER);
        button.Require("Label").Active = !_contents_filter;
        button.Require("Icon").Active = _contents_filter;
        ksUIManager.SetSprite(button, "Icon", sprite);
        return _contents_filter ? filter : ksE_ELEMENT_TYPE.None;
    }

    private void InitRecommend(ksCharacterBaseInfo? info)
    {
        // Clears the setting and the box together, so that they start out equal.
        _tg_recommend.Value = ksUserConfig._hero_recommend = false;
        if (info is not null)
            OnSelect(info.p_key);
    }

    private void InitBottomFilterButtons()
    {
        var battle = p_show_type == ksE_CHARACTER_USED_TYPE.Battle;
        // Battle gets grade, class and break limit; crack gets grade and clear. The others get
        // clear, plus the contents button except in an expedition, and the recommend box except in
        // a black hole or in a quest decided by combat power.
        var byGrade = battle || p_show_type == ksE_CHARACTER_USED_TYPE.Crack;
        Node.Require("Sort").Active = byGrade;
        Node.Require("ContentsFilter").Active = !byGrade && p_show_type != ksE_CHARACTER_USED_TYPE.Expedition;
        Node.Require("ClassFilter").Active = battle;
        Node.Require(BTN_CLEAR).Active = !battle;
        _tg_break_limit.Node.Active = battle;
        _tg_recommend.Node.Active = !byGrade && p_show_type != ksE_CHARACTER_USED_TYPE.BlackHole && CanRecommend;
        _sort_icon.SpriteName = _sort_string[p_cur_grade];
        _class_icon.SpriteName = _class_string[_cur_class].Sprite;
        // Comes last, so that the row closes up around the buttons just hidden.
        Node.Require<Table>("Buttons").Reposition();
    }
}
