/*
 * Keeps the hero list, the count label and the icons on the two filter buttons in agreement. Show
 * and the menus' click handlers all end in UpdateFilter, which stores both filters and asks the
 * list to rebuild; the label and icons are redrawn only when it did. A click on a filter button
 * merely opens or closes its menu, and the menus call back through the handlers set in OnAwake.
 * Each menu's click handler changes one filter and passes the other on from the stored fields.
 */
namespace Durvik.Client;

/// <summary>The tab that lists every hero of the game, with a class and an element filter.</summary>
public sealed class ksCollectionHero : Component, IClickReceiver
{
    private const string BTN_ELEMENT_FILTER = "BTN_ElementFilter";
    private const string BTN_CLASS_FILTER = "BTN_ClassFilter";
    /// <summary>
    /// Both counts include All: the element menu holds All and elements 1 to 7, the class menu All
    /// and classes 0 to 3.
    /// </summary>
    private const int ELEMENT_FILTER_COUNT = 8;
    private const int CLASS_FILTER_COUNT = 5;

    // Each menu begins with "All", which is the filter None: -1 for classes and 0 for elements.
    private static readonly string[] _class_string =
        ["All", .. Enumerable.Range(0, CLASS_FILTER_COUNT - 1).Select(type => ksDataUtil.GetClassIcon((ksE_CHARACTER_TYPE)type))];

    private static readonly string[] _element_string =
        ["All", .. Enumerable.Range(1, ELEMENT_FILTER_COUNT - 1).Select(element => ksDataUtil.GetElementIcon((ksE_ELEMENT_TYPE)element))];

    private ksE_CHARACTER_TYPE _cur_filter_class = ksE_CHARACTER_TYPE.None;
    private ksE_ELEMENT_TYPE _cur_filter_element = ksE_ELEMENT_TYPE.None;

    private ksUI_PopMenu _popup_menu_Element => field ??= Node.Require<ksUI_PopMenu>("PopMenuElement");
    private ksUI_PopMenu _popup_menu_Class => field ??= Node.Require<ksUI_PopMenu>("PopMenuClass");
    private Sprite _img_BTN_ClassFilter => field ??= Node.Require(BTN_CLASS_FILTER).Require<Sprite>("Icon");
    private Sprite _img_BTN_ElementFilter => field ??= Node.Require(BTN_ELEMENT_FILTER).Require<Sprite>("Icon");
    private ksCollectionHeroList _list => field ??= Node.Require<ksCollectionHeroList>("ScrollView");
    private Label _count_label => field ??= Node.Require<Label>("HeroCount");

    public void Show(bool show)
    {
        Node.Active = show;
        if (!show)
            return;
        _popup_menu_Class.Show(false);
        _popup_menu_Element.Show(false);
        // Forced, because on the first showing the list's stored filters are already None, and it
        // would otherwise report nothing to do and stay empty.
        UpdateFilter(ksE_CHARACTER_TYPE.None, ksE_ELEMENT_TYPE.None, forced: true);
    }

    public void UpdateFilter(ksE_CHARACTER_TYPE type, ksE_ELEMENT_TYPE element, bool forced)
    {
        (_cur_filter_class, _cur_filter_element) = (type, element);
        if (!_list.Init(type, element, forced))
            return;
        _count_label.Text = _list.GetStrHeroCount();
        // A class's place in the menu is its value plus 1, so None, at -1, gives index 0; an
        // element's value is its index as it stands.
        _img_BTN_ClassFilter.SpriteName = _class_string[(int)type + 1];
        _img_BTN_ElementFilter.SpriteName = _element_string[(int)element];
    }

    public void Event_Click(string name)
    {
        if (name == BTN_CLASS_FILTER)
            _popup_menu_Class.Show(!_popup_menu_Class.p_show, CLASS_FILTER_COUNT);
        else if (name == BTN_ELEMENT_FILTER)
            _popup_menu_Element.Show(!_popup_menu_Element.p_show, ELEMENT_FILTER_COUNT);
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_CLASS_FILTER, BTN_ELEMENT_FILTER);
        (_popup_menu_Class._on_add_item, _popup_menu_Class._on_click_item) = (PopMenuClassAddItem, PopMenuClassOnClick);
        (_popup_menu_Element._on_add_item, _popup_menu_Element._on_click_item) = (PopMenuElementAddItem, PopMenuElementOnClick);
    }

    private static void PopMenuClassAddItem(int index, Node entry) => ksUIManager.SetSprite(entry, "Icon", _class_string[index]);

    private static void PopMenuElementAddItem(int index, Node entry) => ksUIManager.SetSprite(entry, "Icon", _element_string[index]);

    /// <summary>
    /// Undoes the shift: entry 0 becomes -1, which is None, and entry 3 becomes class 2.
    /// </summary>
    private void PopMenuClassOnClick(int index) => UpdateFilter((ksE_CHARACTER_TYPE)(index - 1), _cur_filter_element, forced: false);

    private void PopMenuElementOnClick(int index) => UpdateFilter(_cur_filter_class, (ksE_ELEMENT_TYPE)index, forced: false);
}
