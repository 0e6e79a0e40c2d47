/*
 * Keeps the components due a start and those that want frame hooks. Component.Refresh enlists them
 * as they begin to run, and Tick starts the newcomers before it calls a hook on the listed ones.
 * Stopped components stay listed, skipped by their own Tick, until DropStopped.
 */
using System.Reflection;

namespace Durvik.Engine;

/// <summary>Calls the frame hooks, in the order components were enabled. One that overrides neither hook costs nothing per frame.</summary>
internal static class FrameLoop
{
    private static readonly Dictionary<Type, bool> s_wantsFrames = [];
    private static readonly List<Component> s_listed = [];
    private static readonly Queue<Component> s_starting = [];

    public static void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            s_starting.Enqueue(component);
        if (component.IsListed || !WantsFrames(component.GetType()))
            return;
        component.IsListed = true;
        s_listed.Add(component);
    }

    public static void StartNewcomers()
    {
        // Also starts components that another's OnStart has just enlisted.
        while (s_starting.TryDequeue(out var component))
            component.Tick(Component.Hook.Start);
    }

    public static void Tick(Component.Hook hook)
    {
        StartNewcomers();
        // The count is taken once, so a component enlisted by a hook waits for the next pass.
        for (int i = 0, count = s_listed.Count; i < count; i++)
            s_listed[i].Tick(hook);
    }

    /// <summary>
    /// The assignment inside the test updates IsListed too, so that a dropped component can be
    /// listed again.
    /// </summary>
    public static void DropStopped() => s_listed.RemoveAll(static component => !(component.IsListed = component.IsRunning));

    public static void Reset()
    {
        s_listed.Clear();
        s_starting.Clear();
    }

    private static bool WantsFrames(Type type)
    {
        if (!s_wantsFrames.TryGetValue(type, out var wants))
            s_wantsFrames[type] = wants = Overrides(type, "OnFrame") || Overrides(type, "OnLateFrame");
        return wants;
    }

    /// <summary>
    /// An override in any class between Component and this type changes the declaring type.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
