namespace Durvik.Battle;

/// <summary>The black hole's floor, with the barrier that rises round the fight once the heroes stand in their rows.</summary>
public sealed class ksBlackHoleStage : ksStageBase
{
    private Node? _obstacle;

    public void ShowObstacle(bool show) => _obstacle?.Active = show;

    protected override void OnAwake()
    {
        ksBHStageManager.Instance = this;
        _obstacle = Node.Find("Obstacle");
    }
}

public static class ksBHStageManager
{
    /// <summary>The floor of the running black hole scene.</summary>
    public static ksBlackHoleStage? Instance
    {
        get => field.Live;
        set;
    }
}
