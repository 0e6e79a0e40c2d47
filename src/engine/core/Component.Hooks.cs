namespace Durvik.Engine;

// When each hook runs, and how a fault in one is kept from the rest of the frame.
public abstract partial class Component
{
    internal enum Hook
    {
        Awake,
        Enable,
        Start,
        Frame,
        LateFrame,
        Disable,
        Destroy,
    }

    /// <summary>Brings the hooks in line with the switches. Any hook may flip those again, so each step reads them anew.</summary>
    internal void Refresh()
    {
        if (!IsAwake && !_dying && Node.ActiveInTree)
        {
            IsAwake = true;
            Call(Hook.Awake);
        }
        if (!Node.ActiveInTree)
            StopRoutines();

        var shouldRun = IsAwake && _enabled && !_dying && Node.ActiveInTree;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            FrameLoop.Enlist(this, needsStart: !_started);
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Tick(Hook hook)
    {
        if (IsRunning && !_started)
        {
            _started = true;
            Call(Hook.Start);
        }
        if (IsRunning && hook != Hook.Start)
            Call(hook);
    }

    protected virtual void OnAwake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    private void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Awake: OnAwake(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}
