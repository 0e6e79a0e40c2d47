namespace Durvik.Client;

/// <summary>Up to five stages at 20, 40, 60, 80 and 100 below the current one, each a warp in one touch to its boss.</summary>
public sealed class ksUIPopUp_WarpZone : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";
    public const int ITME_COUNT = 5;

    private const int StagesApart = 20;

    private readonly List<ksUIWarpZoneItem> _item_list = [];

    public IReadOnlyList<ksUIWarpZoneItem> p_item_list => _item_list;

    public void Show(bool show)
    {
        p_show = show;
        if (!show)
        {
            _item_list.ForEach(item => item.SetData(-1));
            return;
        }
        int stage = ksPlayerInfo.Instance._stage - StagesApart;
        foreach (var item in _item_list)
        {
            if (stage < 0)
                break;
            item.SetData(stage);
            stage -= StagesApart;
        }
    }

    public void WarpReq() { }

    public void OnAck() => Show(false);

    public void Event_Click(string name)
    {
        if (name == BTN_CLOSE)
            Show(false);
    }

    public override bool OnBack()
    {
        if (!p_show)
            return false;
        Show(false);
        return true;
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_CLOSE);
        ksUIManager.SetUILabel(Node, "Desc", ksGameText.GetText("GT_HotTime_Desc_Premium"));
        ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.GetText("GT_WarpZone"));
        var pos = Node.Require("Pos");
        for (int index = 1; index <= ITME_COUNT; index++)
        {
            if (ksUIManager.CreateUI<ksUIWarpZoneItem>(pos.Require($"Pos{index}"), "WarpItem") is { } item)
                _item_list.Add(item);
        }
    }
}

/// <summary>One stage to warp to, with its region's name and the picture of its hundred stages.</summary>
public sealed class ksUIWarpZoneItem : Component, IClickHandler
{
    private const int BossSector = 10, KmPerStage = 10;

    private int _stage = -1;

    private Sprite _warp_icon => field ??= Node.Require<Sprite>("WarpIcon");

    private Label _sector_name => field ??= Node.Require<Label>("SectorName");

    public int p_stage => _stage;

    /// <param name="stage">Counted from 0; below 0 hides the item.</param>
    public void SetData(int stage)
    {
        Node.Active = stage >= 0;
        _stage = stage;
        if (stage < 0)
            return;
        _sector_name.Text = BreakBeforeBracket(ksStageManager.Instance?.GetSectorFullNameWithSector(stage * KmPerStage + 1) ?? "");
        _warp_icon.SpriteName = GetIcon(stage);
    }

    /// <summary>The picture of the hundred stages that the stage after this one lies in, 01 to 10.</summary>
    public static string GetIcon(int stage) => $"Warp_Stage{(stage + 1) % 100 / 10 + 1:D2}";

    /// <summary>A name with its km in brackets goes on two lines; a bracket that begins it stays.</summary>
    public static string BreakBeforeBracket(string name) =>
        name.IndexOf('(', StringComparison.Ordinal) is > 0 and var at ? name.Insert(at, "\n") : name;

    public void OnClick()
    {
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.Button);
        ksNetManager.Instance.m_web_warp.UseWarpZone(_stage + 1, BossSector);
    }

    protected override void OnAwake() => Node.Active = _stage >= 0;
}
