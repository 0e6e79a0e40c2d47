/*
 * Keeps a screen's parts in one dictionary, keyed by part type, and switches between them. A part
 * has to be registered through AddPart or FindPart before it can be shown or closed here.
 * ChangeScene hides the registered parts, records the new one, runs the subclass hook and then
 * shows it, whereas ChangePart closes the old part and leaves the showing to the hook.
 */
namespace Durvik.Client;

/// <summary>The root screen of a game scene.</summary>
public abstract class ksUIScene : ksUIBase
{
    private readonly Dictionary<ksE_UI_PART, ksUIPart> m_part_list = [];

    public ksE_UI_PART p_cur_part { get; private set; }

    /// <summary>
    /// The match is exact and case-sensitive. An unknown name, or one at or past Count, gives the
    /// enum's zero value, because Array.Find then returns the default.
    /// </summary>
    public static ksE_UI_PART GetUIPartType(string name) =>
        Array.Find(Enum.GetValues<ksE_UI_PART>(), part => part < ksE_UI_PART.Count && part.ToString() == name);

    /// <summary>The game enters this screen.</summary>
    public void ChangeScene(ksE_UI_PART part)
    {
        AllHide();
        p_cur_part = part;
        _ChangeScene(part);
        ShowPart(part);
    }

    /// <summary>Showing the new part is left to <see cref="_ChangePart"/>.</summary>
    public void ChangePart(ksE_UI_PART prev_part, ksE_UI_PART part)
    {
        // When both are the same the part stays open, but the hook below still runs.
        if (prev_part != part)
            m_part_list.GetValueOrDefault(prev_part)?.ClosePart();
        p_cur_part = part;
        _ChangePart(prev_part, part);
    }

    public override void CloseScene()
    {
        AllHide();
        AllClose();
        _CloseScene();
    }

    public void AllHide()
    {
        foreach (var part in m_part_list.Values)
            part.Show(false);
    }

    public void AllClose()
    {
        foreach (var part in m_part_list.Values)
            part.ClosePart();
    }

    public void ShowPart(ksE_UI_PART part)
    {
        var shown = m_part_list.GetValueOrDefault(part);
        shown?.Show(true);
        shown?.ChangePart();
    }

    public T? AddPart<T>(ksE_UI_PART part, string template) where T : ksUIPart => Register(part, ksUIManager.CreateUI<T>(Node, template));

    public T? FindPart<T>(ksE_UI_PART part, string child) where T : ksUIPart, new() => Register(part, ksGameObject.FindPart(Node, child)?.GetOrAdd<T>());

    protected virtual void _ChangeScene(ksE_UI_PART part) => Log.Error($"Not Override _ChangeScene()! [{Name}]");

    protected virtual void _ChangePart(ksE_UI_PART prev_part, ksE_UI_PART part) => Log.Error($"Not Override _ChangePart()! [{Name}]");

    protected virtual void _CloseScene() => Log.Error($"Not Override _CloseScene()! [{Name}]");

    /// <summary>
    /// A null part leaves its key free and is handed back as null. A key that is already taken
    /// makes Add throw.
    /// </summary>
    private T? Register<T>(ksE_UI_PART key, T? part) where T : ksUIPart
    {
        if (part is null)
            return null;
        part.p_scene = this;
        m_part_list.Add(key, part);
        return part;
    }
}
