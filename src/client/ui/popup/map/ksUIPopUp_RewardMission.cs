namespace Durvik.Client;

/// <summary>The warp map of the planet: ten warp points 5,000 km apart, their regions and locks, and the player's marker.</summary>
public sealed class ksUIPopUp_RewardMission : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";

    private ksRewardMissionScrollView _sv => field ??= Node.Require<ksRewardMissionScrollView>("ScrollView");

    public override void PlaySound(bool show) => ksSoundManager.Instance.PlayEffect(show ? ksE_SOUND_TYPE.MissionMapOpen : ksE_SOUND_TYPE.MissionMapClose);

    public void Show(bool show)
    {
        p_show = show;
        if (!show)
            return;
        _sv.Init();
        RefrashTitle();
    }

    public void RefrashTitle() => ksUIManager.SetUILabel(Node, "TitleLabel", ksStageManager.Instance?.Get_PlanetName(-1) ?? "");

    public void MoveMyPosion() => _sv.MoveMyPosition();

    public void MoveStartPosition() => _sv.MoveStartPosition();

    public void Event_Click(string name)
    {
        if (name == BTN_CLOSE)
            p_show = false;
    }

    protected override void OnAwake() => ksUIEventButton.EventClicks(Node, BTN_CLOSE);
}

public sealed class ksRewardMissionScrollView : ksUIScrollView
{
    private const float MoveDelay = 0.1f;

    private ksRewardMap? _item;

    public void Init()
    {
        DeleteItemAll();
        _item = AddItem<ksRewardMap>("RewardMissionRankItem");
        _item?.SetData(false);
        MoveMyPosition();
    }

    /// <summary>Springs the list until the player's marker is in view.</summary>
    public void MoveMyPosition() => MoveTo("MyPosition");

    /// <summary>Springs the list until the first warp point is in view.</summary>
    public void MoveStartPosition() => MoveTo("RewardMissionWarpItem0");

    private void MoveTo(string child) => this.After(Wait.RealSeconds(MoveDelay), () =>
    {
        if (_item.Live?.Node.Find(child) is { } target)
            p_sv_move?.Move(target.Position, is_immediately: false);
    });
}
