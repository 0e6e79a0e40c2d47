namespace Durvik.Engine;

/// <summary>
/// Behaviour on a node. Its hooks run in this order: awake (once, when the node is first active), enable, start (once, before its
/// first frame), frame, late frame, disable, destroy (only if it woke). An exception in a hook is logged and ends that call only.
/// </summary>
public abstract partial class Component : IDestroyable
{
    private bool _enabled = true;
    private bool _started;
    private bool _dying;
    private List<Routine>? _routines;

    public Node Node { get; internal set; } = null!;

    public string Name => Node.Name;

    /// <summary>Switches the frame hooks off and on. Routines go on regardless; only hiding the node ends them.</summary>
    [Setting]
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            if (IsAwake)
                Refresh();
        }
    }

    public bool IsAwake { get; private set; }

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the world's frame lists hold this component. They drop it lazily, so it may be there though not running.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Starts a routine and runs its first step at once. On a hidden node nothing runs and the routine is done.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Node.ActiveInTree)
        {
            routine.Stop();
            return routine;
        }
        (_routines ??= []).Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopRoutines()
    {
        while (_routines is { Count: > 0 })
            _routines[^1].Stop();
    }

    /// <summary>Removes this component, not its node, when the frame ends.</summary>
    public void Destroy() => World.DestroyLater(this);

    public void DestroyNow()
    {
        Node.Detach(this);
        if (_dying)
            return;
        _dying = true;
        Refresh();
        if (IsAwake)
            Call(Hook.Destroy);
        IsDestroyed = true;
        StopRoutines();
    }

    public override string ToString() => $"{Node?.Name} ({GetType().Name})";

    internal void Forget(Routine routine) => _routines?.Remove(routine);
}
