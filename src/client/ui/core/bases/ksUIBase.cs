namespace Durvik.Client;

/// <summary>A UI that the manager owns.</summary>
public abstract class ksUIBase : Component
{
    public static ksUIManager p_ui_mgr => ksUIManager.Instance;

    /// <returns>Whether this took the back key. By default it does while it shows, and hides.</returns>
    public virtual bool OnBack()
    {
        var shown = Node.Active;
        Node.Active = false;
        return shown;
    }

    public virtual void CloseScene() { }
}

/// <summary>An overlay, of which a scene has at most one.</summary>
public abstract class ksUIGlobal : ksUIBase
{
    public virtual void ChangeScene(ksE_UI_TYPE scene, ksE_UI_PART part) { }
}

/// <summary>A sub-screen of a root screen, which shows one at a time.</summary>
public class ksUIPart : ksUIBase
{
    public ksUIScene? p_scene { get; set; }

    public virtual void Show(bool show) => Node.Active = show;

    public virtual void ChangePart() => Log.Error($"Not Override ChangePart()! [{Name}]");

    public virtual void ClosePart() => Log.Error($"Not Override ClosePart()! [{Name}]");
}
