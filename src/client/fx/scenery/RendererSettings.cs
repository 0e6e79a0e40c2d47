namespace Durvik.Client;

/// <summary>Puts its renderer's materials at a place in the draw order.</summary>
public sealed class ksRenderer_SetQueue : Component
{
    [Setting] public int _queue;

    /// <summary>A queue for each material. A list of one counts as none.</summary>
    [Setting] public int[] _lst_queue = [];

    public void UpdateRenderQueue()
    {
        foreach (var (i, material) in (Node.Get<Renderer>()?.Materials ?? []).Index())
        {
            if (_lst_queue.Length <= 1)
                material.RenderQueue = _queue;
            else if (i < _lst_queue.Length)
                material.RenderQueue = _lst_queue[i];
        }
    }

    protected override void OnStart() => UpdateRenderQueue();
}

/// <summary>Makes its renderer glow along a curve, which is one second long and repeats.</summary>
public sealed class ksRenderer_IlluminatedAnimation : Component, IRenderListener
{
    private const float Strength = 10;

    private static readonly ShaderProperty _illuminated_color_int = "_IlluminatedColorInt";

    [Setting] public Curve _curve_exposure = Curve.One;

    private float _run_time;

    public void OnWillRender()
    {
        foreach (var material in Node.Get<Renderer>()!.Materials)
            material.SetFloat(_illuminated_color_int, _curve_exposure.At(_run_time) * Strength);
    }

    protected override void OnFrame() => _run_time = (_run_time + Clock.Delta) % 1;
}
