/*
 * Drives the group tab: the chosen filter, its toggle button and the count label. Opening the tab
 * and tapping a filter rebuild the rows through SetData, while Refrash repeats the last filter on
 * fresh data without starting the rows over. Refrash and RefrashCount both rely on _prev_filter,
 * so SetData stores it before anything else.
 */
namespace Durvik.Client;

public enum ksE_COLLECTIONHEROGROUP_FILTER { None, Complete, Incomplete }

/// <summary>The tab that lists the hero groups.</summary>
public sealed class ksCollectionHeroGroup : Component, IClickReceiver
{
    private const string BTN_FILTER_NONE = "BTN_FIlterNone";
    private const string BTN_FILTER_COMPLETE = "BTN_FIlterComplete";
    private const string BTN_FILTER_INCOMPLETE = "BTN_FIlterInComplete";

    /// <summary>In the order of the filters.</summary>
    private static readonly string[] FilterButtons = [BTN_FILTER_NONE, BTN_FILTER_COMPLETE, BTN_FILTER_INCOMPLETE];

    private ksE_COLLECTIONHEROGROUP_FILTER _prev_filter;

    private ksCollectionHeroGroupList _sv => field ??= Node.Require<ksCollectionHeroGroupList>("ScrollView");
    private Label _count_info => field ??= Node.Require<Label>("HeroGroupCount");

    public static void CallbackHeroClick(int hero_key)
    {
        // A key without character data opens nothing.
        if (ksDataManager.Instance.GetDataInfo<ksDataInfoCharacter>(hero_key, ksE_DATAINFO_TYPE.Character) is { } hero)
            ksUI.instance?.p_pu_pop_hero_info?.Show(true, hero);
    }

    public void Show(bool show)
    {
        Node.Active = show;
        if (show)
            SetData(true, ksE_COLLECTIONHEROGROUP_FILTER.None);
    }

    /// <param name="init_sv">Whether the rows start over too.</param>
    public void SetData(bool init_sv, ksE_COLLECTIONHEROGROUP_FILTER filter)
    {
        _prev_filter = filter;
        if (init_sv)
            _sv.Init(filter);
        else
            _sv.RefrashData(filter);
        ksUIManager.CheckToggleGroup(ksE_UI_GROUP_NO.CollectionHeroGroupFilter, FilterButtons[(int)filter]);
        // Counted after the list has taken its new copy of the groups, since the count reads that
        // copy.
        RefrashCount();
    }

    public void Refrash() => SetData(false, _prev_filter);

    public void RefrashCount()
    {
        _sv.GetCompleteCount(out var complete, out var total);
        // With 12 of 40 groups complete the label reads 12/40, and 28/40 under the Incomplete
        // filter.
        _count_info.Text = $"{(_prev_filter == ksE_COLLECTIONHEROGROUP_FILTER.Incomplete ? total - complete : complete)}/{total}";
    }

    public void UpdateAllSlot() => _sv.UpdateAllSlot();

    public void Event_Click(string name)
    {
        // IndexOf gives -1 for a name that is not a filter button, and the click is then ignored.
        if (Array.IndexOf(FilterButtons, name) is >= 0 and var filter)
            SetData(true, (ksE_COLLECTIONHEROGROUP_FILTER)filter);
    }

    protected override void OnAwake() => ksUIEventButton.EventClicks(Node, FilterButtons);
}
