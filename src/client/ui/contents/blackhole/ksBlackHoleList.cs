namespace Durvik.Client;

/// <summary>The ladder of black hole stages: the cleared ones, the next, and a few locked beyond it.</summary>
public sealed class ksBlackHoleList() : ksUIComponent(ksE_UI_COMPONENT_TYPE.BlackHoleList), IClickReceiver
{
    public const string HELP_ICON = "HelpIcon";

    public ksBlackHoleListScrollView sv => field ??= Node.Require("ScrollView").GetOrAdd<ksBlackHoleListScrollView>();

    public void Show(bool show)
    {
        p_show = show;
        if (show)
        {
            sv.Init();
            Run(Focus());
        }

        p_show_func?.Invoke(show, null);
    }

    public void Event_Click(string name)
    {
        if (name == HELP_ICON)
            Screens.Main?.p_helper.Show(ksE_HELPER_TYPE.BlackHole);
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, HELP_ICON);
        Node.Require<Label>("TitleLabel").Text = ksGameText.GetText("GT_BlackHole");
    }

    private IEnumerator<Wait> Focus()
    {
        yield return Wait.Frame;
        sv.MoveFirstIndex();
        yield return Wait.EndOfFrame;
    }
}

/// <summary>Builds the rows again only when the number of stages on offer has changed.</summary>
public sealed class ksBlackHoleListScrollView : ksUIScrollView
{
    public readonly List<ksDataInfoBlackHoleInfo> list = [];
    public int make_count;

    public ksUIListView lv => field ??= Node.Require<ksUIListView>("Grid");

    private static ksOtherData Balance => ksDataManager.Instance._other_data;

    public void Init()
    {
        var offered = Balance._black_hole_make_count + ksAccountInfo.Instance._clear_black_hole_stage;
        if (offered != make_count)
        {
            list.Clear();
            var stages = ksDataManager.Instance.GetDataList(ksE_DATAINFO_TYPE.BlackHoleInfo).Cast<ksDataInfoBlackHoleInfo>();
            list.AddRange(stages.Take(Math.Min(Balance._max_black_hole, offered)));
            make_count = offered;
        }

        lv.Init("BlackHoleItem", list.Count, OnUpdateItem);
    }

    /// <summary>Centres the next stage, or the last row when that is the next; past the end the list stays.</summary>
    public void MoveFirstIndex()
    {
        var index = ksAccountInfo.Instance._clear_black_hole_stage + 1;
        if (index == list.Count)
            index = list.Count - 1;
        if (index < list.Count)
            lv.SetFocus(index);
    }

    private void OnUpdateItem(int index, Node row) => row.GetOrAdd<ksBlackHoleItem>().SetData(list[index]);
}
