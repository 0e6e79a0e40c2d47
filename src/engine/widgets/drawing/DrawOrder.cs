using System.Runtime.InteropServices;

namespace Durvik.Engine;

/// <summary>What shows under a root, from back to front. Drawing walks it forwards and picking backwards.</summary>
internal sealed partial class DrawOrder(UiRoot root)
{
    private readonly List<Entry> _entries = [];
    private readonly List<Group> _groups = [];
    private readonly List<Band> _bands = [];
    private int _bandsInUse;
    private int _treeVersion = -1;
    private int _bandedVersion = -1;

    /// <summary>Graphics, colliders and scroll views.</summary>
    public ReadOnlySpan<Entry> Entries
    {
        get
        {
            if (_treeVersion != World.TreeVersion)
                Rebuild();
            return CollectionsMarshal.AsSpan(_entries);
        }
    }

    /// <summary>Readies this frame's drawing: passes fades and clips down the tree, and brings the graphics in view up to date.</summary>
    /// <param name="waiting">Gets the graphics that must build again once the pictures they asked for are painted.</param>
    public void Prepare(List<Graphic> waiting)
    {
        var entries = Entries;
        if (_bandedVersion != _treeVersion)
            SplitIntoBands();

        var groups = CollectionsMarshal.AsSpan(_groups);
        var screen = new View(1, UiRoot.ScreenRect.Transformed(root.Node.LocalToWorld), Vector2.Zero, Clipped: false);
        foreach (ref var group in groups)
            group.View = (group.Parent < 0 ? screen : groups[group.Parent].View).Within(group.Area);

        var unit = root.Node.LocalScale.X;
        foreach (var entry in entries)
        {
            if (entry.Component is Graphic graphic && graphic.Prepare(entry.Group < 0 ? screen : groups[entry.Group].View, unit))
                waiting.Add(graphic);
        }
    }

    public void Withdraw()
    {
        for (; _bandsInUse > 0; _bandsInUse--)
            Drawables.Remove(_bands[_bandsInUse - 1]);
        _bandedVersion = -1;
    }

    private void Rebuild()
    {
        _treeVersion = World.TreeVersion;
        _entries.Clear();
        _groups.Clear();
        Collect(root.Node, new Entry(root, Panel.BaseOrder, 0, 0, 0, -1));
        if (!IsSorted())
            _entries.Sort(static (a, b) => a.Key.CompareTo(b.Key));
    }

    private bool IsSorted()
    {
        for (var i = 1; i < _entries.Count; i++)
        {
            if (_entries[i - 1].Key.CompareTo(_entries[i].Key) > 0)
                return false;
        }
        return true;
    }

    private void Collect(Node node, Entry place)
    {
        var components = node.Components;
        if (node.Get<Panel>() is { HasOwnOrder: true } panel)
            place = place with { Order = panel.Order, Panel = _groups.Count + 1, Depth = 0 };
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Area area)
                continue;
            _groups.Add(new Group(area, place.Group));
            place = place with { Group = _groups.Count - 1, Depth = place.Depth + ((area as Widget)?.Depth ?? 0) };
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic or BoxCollider or ScrollView)
                _entries.Add(place with { Component = components[i], Index = _entries.Count });
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Collect(node.Children[i], place);
        }
    }

    /// <param name="Panel">Tells apart panels that were given the same order.</param>
    /// <param name="Group">The nearest area on or above the node.</param>
    internal readonly record struct Entry(Component Component, int Order, int Panel, int Depth, int Index, int Group)
    {
        public (int, int, int, int) Key => (Order, Panel, Depth, Index);
    }

    private record struct Group(Area Area, int Parent)
    {
        public View View { get; set; }
    }
}
