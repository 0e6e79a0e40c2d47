namespace Durvik.Engine;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Adds a component. It wakes inside this call if the node is active, else when the node first becomes so.</summary>
    /// <param name="setUp">Runs before the component wakes.</param>
    public T Add<T>(Action<T>? setUp = null) where T : Component, new()
    {
        var component = new T();
        Attach(component);
        setUp?.Invoke(component);
        component.Refresh();
        return component;
    }

    public Component Add(Type type)
    {
        var component = AddAsleep(type);
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first on this node or below it, depth-first; hidden branches are skipped unless asked for.</summary>
    public T? GetInChildren<T>(bool includeHidden = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            if ((includeHidden || child._active) && child.GetInChildren<T>(includeHidden) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public List<T> GetAllInChildren<T>(bool includeHidden = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeHidden);
        return found;
    }

    /// <summary><see cref="GetAllInChildren"/> into a list of the caller's.</summary>
    public void Collect<T>(List<T> found, bool includeHidden = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeHidden || child._active)
                child.Collect(found, includeHidden);
        }
    }

    /// <summary>The component on the first descendant of that name. For what a template must have: its absence throws.</summary>
    public T Require<T>(string name) where T : class =>
        Require(name).Get<T>() ?? throw new InvalidOperationException($"{name} in {Path} has no {typeof(T).Name}");

    public Node Require(string name) => Find(name) ?? throw new InvalidOperationException($"{Path} has no {name}");

    internal Component AddAsleep(Type type)
    {
        var component = (Component)Activator.CreateInstance(type)!;
        Attach(component);
        return component;
    }

    internal void Detach(Component component)
    {
        _components.Remove(component);
        World.NoteTreeChange();
    }

    private void Attach(Component component)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.Node = this;
        _components.Add(component);
        World.NoteTreeChange();
    }
}
