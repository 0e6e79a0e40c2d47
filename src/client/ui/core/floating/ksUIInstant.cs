namespace Durvik.Client;

/// <summary>A pooled widget that floats over a screen for a moment.</summary>
public class ksUIInstant : Component
{
    /// <summary>Its slot in the pool.</summary>
    public int p_index { get; set; }

    public ksUIInstantManager? p_mgr { get; set; }

    public void Show(bool show) => Node.Active = show;

    public virtual void UpdateUI() { }

    public virtual void SetData(object data) { }

    /// <summary>The pool finds a widget by the identity of this.</summary>
    public virtual object? GetData() => null;

    public virtual void Clear() { }

    public virtual void SetPosition() { }

    public virtual void SetPosition(Vector3 pos) { }

    /// <summary>Gives its slot back.</summary>
    public void OnAutoDelete()
    {
        Clear();
        p_mgr?.Delete(p_index);
    }
}
