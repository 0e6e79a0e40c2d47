/*
 * Turns a tree of drafts into flat lists of plans and builds node trees from those. The
 * constructor lays the drafts out with parents before children, then plans them in that order,
 * which is when values are read, types checked and references located. A node's place in the list
 * is its identity throughout: parents and references are stored as indexes, which BuildAsleep
 * looks up in the array of nodes it has just made. BuildAsleep leaves the root inactive, and its
 * caller decides whether to wake the tree.
 */
namespace Durvik.Engine;

/// <summary>A template, flattened and checked, with its values read once so that making an instance is quick.</summary>
internal sealed class Blueprint
{
    /// <summary>
    /// Needed only while planning, when Locate searches it; index i here is the same node as index
    /// i in _nodes.
    /// </summary>
    private readonly List<Draft> _drafts = [];
    private readonly List<NodePlan> _nodes = [];

    public Blueprint(Draft root)
    {
        List<int> parents = [];
        Flatten(root, -1, parents);
        for (var i = 0; i < _drafts.Count; i++)
            _nodes.Add(PlanNode(_drafts[i], parents[i], parents));
        _drafts.Clear();
    }

    /// <summary>
    /// The root's own flag, which BuildAsleep holds back so that the caller can apply it to the
    /// finished tree.
    /// </summary>
    public bool Active => _nodes[0].Active;

    public Node BuildAsleep(Node? parent)
    {
        var nodes = new Node[_nodes.Count];
        for (var i = 0; i < nodes.Length; i++)
        {
            var plan = _nodes[i];
            // The parent's index is always lower, so its node already exists. The root starts
            // inactive whatever its plan says, which keeps everything below it asleep until the
            // settings are in.
            var node = nodes[i] = new Node(plan.Name, i == 0 ? parent : nodes[plan.Parent], i > 0 && plan.Active);
            (node.LocalPosition, node.LocalRotation, node.LocalScale) = (plan.Position, plan.Rotation, plan.Scale);
            node.Layer = plan.Layer ?? node.Layer;
            foreach (var component in plan.Components)
                node.AddAsleep(component.Type);
        }
        // A second pass, because a setting may refer to a node or component that comes later in
        // the list. Components are matched by index, so they must have been added in the plan's
        // order.
        for (var i = 0; i < nodes.Length; i++)
        {
            for (var index = 0; index < _nodes[i].Components.Length; index++)
            {
                foreach (var (setting, value) in _nodes[i].Components[index].Values)
                    setting.Set(nodes[i].Components[index], value(nodes));
            }
        }
        return nodes[0];
    }

    /// <summary>
    /// Where A holds B and C, and B holds D, the order is A, B, D, C and the parents are -1, 0, 1,
    /// 0.
    /// </summary>
    private void Flatten(Draft draft, int parent, List<int> parents)
    {
        var index = _drafts.Count;
        _drafts.Add(draft);
        parents.Add(parent);
        foreach (var child in draft.Children)
            Flatten(child, index, parents);
    }

    private NodePlan PlanNode(Draft draft, int parent, List<int> parents)
    {
        T Field<T>(string key, T otherwise, Func<Yaml, T>? read = null)
        {
            try
            {
                return draft.Fields.TryGetValue(key, out var value) ? read is null ? value.As<T>() : read(value) : otherwise;
            }
            catch (ContentException exception)
            {
                throw new ContentException(exception.File, exception.Line, $"{key}: {exception.Problem}");
            }
        }

        // Evaluated only when spread into the plan below, which is still before the constructor
        // adds that plan to _nodes; Locate depends on this.
        var components = draft.Components.Select(entry =>
        {
            // "Type#2" is a second component of one type.
            var type = ComponentTypes.Find(entry.Key.Split('#')[0]) ?? throw entry.Value.Place.Error($"'{entry.Key}' is neither a field nor a component");
            return new ComponentPlan(type, [.. entry.Value.Settings.Select(setting => PlanSetting(type, setting.Key, setting.Value, parents))]);
        });
        return new NodePlan(
            draft.Name, parent, Field("active", true), Field<int?>("layer", null), Field("position", Vector3.Zero),
            Field("rotation", Quaternion.Identity), Field("scale", Vector3.One, yaml => YamlValues.ReadVector3(yaml, missingZ: 1)), [.. components]);
    }

    private (SettingMember, Func<Node[], object?>) PlanSetting(Type type, string name, Yaml yaml, List<int> parents)
    {
        var setting = YamlValues.RequireSetting(type, name, yaml);
        Dictionary<string, int> targets = [];
        // This reading finds where each path leads and checks it. The callback answers null, so
        // the value is of use only when no path came up.
        var value = YamlValues.ReadSetting(setting, yaml, (path, wanted) =>
        {
            var target = targets[path.AsText()] = Locate(path, parents);
            if (wanted != typeof(Node) && !_drafts[target].Components.Keys.Any(key => ComponentTypes.Find(key.Split('#')[0])?.IsAssignableTo(wanted) == true))
                throw path.Error($"{path.Text} has no {wanted.Name}");
            return null;
        });

        // References differ from instance to instance, and each instance may change its own lists; all else is shared.
        if (targets.Count == 0)
            return (setting, Shared(value));
        // Reads the setting again for each instance, now answering each path with that instance's
        // own node, or with the node's first component of the wanted type.
        return (setting, nodes => YamlValues.Read(yaml, setting.Type, (path, wanted) =>
            nodes[targets[path.Text!]] is var node && wanted == typeof(Node) ? node : node.Components.First(wanted.IsInstanceOfType)));
    }

    // Apart, so that what a template's thousands of plain settings keep is their value, and not the planning's leftovers.
    private static Func<Node[], object?> Shared(object? value) => value is System.Collections.IList ? _ => Node.Redirect(value, []) : _ => value;

    /// <summary>Finds a reference from the node being planned: the nearest match, searching below it and then below each ancestor.</summary>
    private int Locate(Yaml path, List<int> parents)
    {
        // Only the first name is searched for outwards. For "A/B/C", once an A is found, "B/C"
        // must lie below it; otherwise Find throws and no wider scope is tried.
        var names = path.AsText().Split('/', 2);
        // The count of finished plans is the index of the node being planned. The walk ends after
        // the root, whose parent is -1.
        for (var scope = _nodes.Count; scope >= 0; scope = parents[scope])
        {
            var here = _drafts[scope];
            if ((names[0] == "." || here.Name == names[0] ? here : here.FindBelow(names[0])) is { } found)
                return _drafts.IndexOf(names.Length == 1 ? found : found.Find(names[1], path));
        }
        throw path.Error($"there is no node '{path.Text}'");
    }

    private sealed record NodePlan(string Name, int Parent, bool Active, int? Layer, Vector3 Position, Quaternion Rotation, Vector3 Scale, ComponentPlan[] Components);

    private sealed record ComponentPlan(Type Type, (SettingMember Setting, Func<Node[], object?> Value)[] Values);
}
