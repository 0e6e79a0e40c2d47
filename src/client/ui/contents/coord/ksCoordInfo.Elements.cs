/*
 * Fills two icon tables of the map from the data's weak points: one lists them for a world boss,
 * the other lists the elements for a quest, led by the hero grade filter if there is one.
 * SetWeakPoint empties both tables, picks the one to show and lets Fill copy a hidden template per
 * icon. It also blanks the bonus text, so UpdateElementAddValue has to run after it.
 * AwakeWeakPoints must have found the nodes before any of this is called.
 */
namespace Durvik.Client;

// The weak points of a world boss, or the elements a quest takes and the bonus its party earns by grade.
public sealed partial class ksCoordInfo
{
    private const int AddRateEffectDepth = 10;

    public enum ksE_ELEMENT_UI_TYPE { None, Weak, Element, RaidCondition }

    private Node _weak_info = null!;
    private Table _weak_points = null!;
    private Node _weak_item = null!;
    private Node _weak_empty = null!;
    private Node _element_info = null!;
    private Table _elements = null!;
    private Node _element_item = null!;
    private Node _grade_item = null!;
    private Label _add_rate = null!;
    private Node _ban_label = null!;

    /// <summary>Asks the hero list for the hero whose vector best closes the gap to that mission's target.</summary>
    public void HeroListRecommend(int index)
    {
        // Parties count from 0 and missions from 1, hence index - 1. A party of five or more gets
        // no recommendation, nor does a mission without a target.
        if (GetTarget(index) is not { } target || p_data is not { } data || data.GetHeroCount(index - 1) > 4)
            return;
        HeroList?.UpdateList(ksE_HERO_FILTER.Keep, target.Get_TA_Gap(), target.GetFilterDir());
    }

    private static ksHeroList? HeroList => Main.Loaded<ksHeroList>(ksE_UI_COMPONENT_TYPE.HeroList);

    private void SetWeakPoint(ksE_ELEMENT_UI_TYPE type)
    {
        // Both tables are emptied and both panels hidden whatever the type, so None and
        // RaidCondition end with nothing shown.
        Clear(_weak_points);
        Clear(_elements);
        _weak_info.Active = _element_info.Active = false;
        var data = p_data!;
        // The pattern also fails when _data is null, so missing data counts as having no weak
        // point.
        bool hasWeakPoint = data._data is { _weak_point: > 0 };
        if (type == ksE_ELEMENT_UI_TYPE.Weak)
        {
            _weak_info.Active = true;
            _weak_item.Active = false;
            _weak_empty.Active = !hasWeakPoint;
            if (hasWeakPoint)
                Fill(_weak_points, _weak_item, null, data.GetWeakPoints());
        }
        else if (type == ksE_ELEMENT_UI_TYPE.Element && hasWeakPoint)
        {
            _element_info.Active = true;
            // For a quest the weak points are the elements left out: the table gets every element
            // from Light to Soil, both ends included, that is not among them. For other data the
            // list is shown as it is.
            var barred = data.GetWeakPoints();
            var taken = data is ksQuest
                ? Enumerable.Range((int)ksE_ELEMENT_TYPE.Light, ksE_ELEMENT_TYPE.Soil - ksE_ELEMENT_TYPE.Light + 1).Select(e => (ksE_ELEMENT_TYPE)e).Where(e => !barred.Contains(e))
                : barred;
            Fill(_elements, _element_item, _grade_item, [.. taken]);
            _add_rate.Text = "";
        }
    }

    /// <summary>Shows the party's grade bonus, and marks it when it rose.</summary>
    private void UpdateElementAddValue(int value)
    {
        _add_rate.Text = ksGameText.GetText("GT_Quest_Element_Add_Rate").Replace("{n}", value.ToString(CultureInfo.InvariantCulture));
        // Compares with the value of the last update, so callers must store the new one only
        // afterwards. With 10 stored, 15 plays the effect; 10 or 5 only rewrites the text.
        if (value > _cur_element_value)
            ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.CoordInfoAddRate, _add_rate.Node, AddRateEffectDepth);
    }

    private void Fill(Table table, Node element_template, Node? grade_template, List<ksE_ELEMENT_TYPE> elements)
    {
        // The grade icon comes before the elements, and only when the data filters by grade.
        if (grade_template is not null && p_data!.GetFilterGrade() > ksE_GRADE.None)
        {
            var grade = ksDataUtil.GetGradeIcon(p_data.GetFilterGrade());
            Copy(table, grade_template, grade);
            ksUIManager.SetSprite(grade_template, grade);
        }
        foreach (var element in elements)
            Copy(table, element_template, ksDataUtil.GetElementIcon(element));
        // Counts the icons now in the table, so a grade icon alone is enough to show the label.
        _ban_label.Active = table.Node.Children.Count > 0;
        table.Reposition();
    }

    private static void Copy(Table table, Node template, string sprite)
    {
        var copy = template.Copy(table.Node);
        // The templates are kept inactive, and a copy would stay hidden like them.
        copy.Active = true;
        ksUIManager.SetSprite(copy, sprite);
    }

    /// <summary>At once, so that the table laid out next holds only the new icons.</summary>
    private static void Clear(Table table)
    {
        // Looped over a copy of the list, since DestroyNow takes children out of the one being
        // read.
        foreach (var child in table.Node.Children.ToList())
            child.DestroyNow();
    }

    private void AwakeWeakPoints()
    {
        _weak_info = Node.Require("WeakInfo");
        _weak_points = _weak_info.Require<Table>("WeakPoints");
        _weak_item = _weak_info.Require("WeakItem");
        _weak_empty = _weak_info.Require("WeakEmptyDesc");
        ksUIManager.SetUILabel(_weak_info, "WeakLabel", ksGameText.GetText("GT_Weak_Point"));
        ksUIManager.SetUILabel(_weak_empty, ksGameText.GetText("GT_Weak_Point_Empty"));
        _element_info = Node.Require("ElementInfo");
        _elements = _element_info.Require<Table>("Elements");
        _element_item = _element_info.Require("ElementItem");
        _grade_item = _element_info.Require("GradeItem");
        _add_rate = _element_info.Require<Label>("AddRate");
        _ban_label = _element_info.Require("BanLabel");
        ksUIManager.SetUILabel(_ban_label, ksGameText.GetText("GT_Include_List"));
        _element_item.Active = _grade_item.Active = false;
    }
}
