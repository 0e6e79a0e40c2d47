namespace Durvik.Engine;

/// <summary>A scene is a built-in template whose children become the top-level nodes of the world.</summary>
public static class Scenes
{
    private static SceneLoad? s_requested;

    /// <summary>Raised with the scene's name once its nodes are awake.</summary>
    public static event Action<string>? Loaded;

    public static string Current { get; private set; } = "";

    /// <summary>Replaces every node that is not persistent when the next frame begins. The last request of a frame holds.</summary>
    public static SceneLoad Load(string name) => s_requested = new SceneLoad(name);

    internal static void Reset()
    {
        s_requested = null;
        Loaded = null;
        Current = "";
    }

    internal static void EnterRequested()
    {
        if (s_requested is not { } request)
            return;
        s_requested = null;
        using var entering = Spent.Timing(Work.Scene);
        World.DestroyRoots(root => !root.Persistent);
        Current = request.Name;
        try
        {
            Assets.Get<Template>(request.Name)?.InstantiateChildren();
            Loaded?.Invoke(request.Name);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
        request.IsDone = true;
    }
}

public sealed class SceneLoad(string name)
{
    public string Name => name;

    public bool IsDone { get; internal set; }
}
