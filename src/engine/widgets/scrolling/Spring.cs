namespace Durvik.Engine;

/// <summary>Eases its node to a local position in real time, and switches itself off there. A panel's view stays where it is.</summary>
public sealed class Spring : Component
{
    private const float CloseEnough = 0.5f;

    public Vector3 Target { get; set; }

    /// <summary>At 8, nine tenths of the way take 0.3 s.</summary>
    public float Strength { get; set; }

    /// <summary>Runs once, on arrival.</summary>
    public Action? OnFinished { get; set; }

    public static Spring Begin(Node node, Vector3 target, float strength, Action? onFinished = null)
    {
        node.Get<ScrollView>()?.Stop();
        var spring = node.GetOrAdd<Spring>();
        (spring.Target, spring.Strength, spring.OnFinished, spring.Enabled) = (target, strength, onFinished, true);
        return spring;
    }

    /// <summary>The share of the remaining way that this frame covers, whatever the frame rate.</summary>
    internal static float Share(float rate) => 1 - MathF.Exp(-rate * Clock.RealDelta);

    protected override void OnFrame()
    {
        var next = Vector3.Lerp(Node.LocalPosition, Target, Share(Strength));
        var arrived = Strength <= 0 || Vector3.Distance(next, Target) < CloseEnough;
        if (Strength > 0)
            MoveTo(arrived ? Target : next);
        if (!arrived)
            return;

        Enabled = false;
        var finished = OnFinished;
        OnFinished = null;
        finished?.Invoke();
    }

    private void MoveTo(Vector3 position)
    {
        if (Node.Get<Panel>() is { } panel)
            panel.ScrollTo(position);
        else
            Node.LocalPosition = position;
        Node.Get<ScrollView>()?.UpdateScrollBars();
    }
}
