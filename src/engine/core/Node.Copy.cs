using System.Collections;

namespace Durvik.Engine;

public sealed partial class Node
{
    /// <summary>
    /// Copies this subtree as it is now: nodes, components and their settings. References that pointed inside the subtree
    /// point at the copies. The copied components then wake like new ones.
    /// </summary>
    public Node Copy(Node? parent = null)
    {
        Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
        var copy = CopyShape(null, active: false, copies);
        foreach (var (original, twin) in copies)
        {
            if (original is Component component)
                CopySettings(component, (Component)twin, copies);
        }
        copy.SetParent(parent);
        copy.Active = _active;
        return copy;
    }

    private Node CopyShape(Node? parent, bool active, Dictionary<object, object> copies)
    {
        var copy = new Node(Name, parent, active) { Layer = Layer, LocalPosition = LocalPosition, LocalRotation = LocalRotation, LocalScale = LocalScale };
        copies[this] = copy;
        foreach (var component in _components)
            copies[component] = copy.AddAsleep(component.GetType());
        foreach (var child in _children)
            child.CopyShape(copy, child._active, copies);
        return copy;
    }

    private static void CopySettings(Component from, Component to, Dictionary<object, object> copies)
    {
        foreach (var setting in Settings.Of(from.GetType()).Values)
            setting.Set(to, Redirect(setting.Get(from), copies));
    }

    // Lists are duplicated so that the copy can change its own; any other object is shared.
    internal static object? Redirect(object? value, Dictionary<object, object> copies)
    {
        if (value is not IList list)
            return value is null ? null : copies.GetValueOrDefault(value, value);

        var twin = list is Array array ? (IList)array.Clone() : (IList)Activator.CreateInstance(list.GetType(), list)!;
        for (var i = 0; i < twin.Count; i++)
            twin[i] = Redirect(twin[i], copies);
        return twin;
    }
}
