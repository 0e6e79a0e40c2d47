namespace Durvik.Client;

/// <summary>
/// Helpers on the object tree: what is not found is answered with null, and searches include hidden nodes. A part that a live
/// screen names and lacks is also a fault, unless the caller asks for one that may be absent.
/// </summary>
public static partial class ksGameObject
{
    /// <summary>Depth-first, <paramref name="parentObj"/> itself first; for a child that may be absent, which is no fault.</summary>
    public static Node? FindChild(Node? parentObj, string strChildName)
    {
        if (parentObj.Live is null)
            Log.Error("Parent - null child name is - " + strChildName);
        return parentObj.Live?.Find(strChildName);
    }

    public static Node? FindChild(Node? parentObj, string parent_ui, string strChildName)
    {
        if (parentObj.Live is null)
            Log.Error("Parent - Object is null - " + strChildName);
        return parentObj.Live?.Find(parent_ui)?.Find(strChildName);
    }

    /// <summary>The part a screen names, as <see cref="FindChild(Node?, string)"/>; a live screen that lacks it is a fault.</summary>
    /// <param name="what">The kind of part, for the fault's words.</param>
    public static Node? FindPart(Node? ui, string name, string? what = null)
    {
        var found = FindChild(ui, name);
        if (found is null && ui.Live is { } screen)
            Log.Fault(what is null ? $"{screen.Path} has no {name}" : $"{screen.Path} has no {what} {name}");
        return found;
    }

    public static void FindChilds(Node? obj, string strName, List<Node> found) =>
        found.AddRange(obj.Live?.Subtree().Where(node => node.Name == strName) ?? []);

    /// <summary>Binds <paramref name="uiInfo"/> to the component on the named child, unless it holds a live one already.</summary>
    /// <remarks>A child that a live parent lacks is a fault, as is one without the component.</remarks>
    public static T? FindComponent<T>(Node? goParent, string strName, ref T? uiInfo, bool bAddComponent = false) where T : Component
    {
        if (uiInfo.Live is { } bound)
            return bound;
        return Bind(FindPart(goParent, strName), ref uiInfo, bAddComponent);
    }

    /// <summary>The same, among the active nodes of the whole world.</summary>
    public static T? FindComponent<T>(string strName, ref T? uiInfo, bool bAddComponent = false) where T : Component =>
        uiInfo.Live ?? Bind(FindInWorld(strName), ref uiInfo, bAddComponent);

    /// <summary>The first on a descendant; the parent's own does not count.</summary>
    public static T? FindComponentInChild<T>(Node goParent, ref T? uiInfo) where T : Component =>
        uiInfo = goParent.Children.Select(child => child.GetInChildren<T>(includeHidden: true)).FirstOrDefault(found => found is not null);

    /// <summary>The parent's own and the topmost on each branch below it.</summary>
    public static List<T> FindComponentsInchild<T>(Node goParent, List<T> found) where T : Component
    {
        if (goParent.Get<T>() is { } own)
            found.Add(own);
        foreach (var child in goParent.Children)
        {
            if (child.Get<T>() is { } topmost)
                found.Add(topmost);
            else
                FindComponentsInchild(child, found);
        }
        return found;
    }

    public static T? AddComponent<T>(Node go, bool bActive) where T : Component, new()
    {
        if (go.IsDestroyed)
        {
            Log.Error("Failed AddComponent (" + go.Name + ")");
            return null;
        }
        var component = go.Add<T>();
        go.Active = bActive;
        return component;
    }

    public static T CopyComponent<T>(T source, Node destination) where T : Component
    {
        var copy = (T)destination.Add(source.GetType());
        foreach (var setting in Settings.Of(source.GetType()).Values)
            setting.Set(copy, setting.Get(source));
        return copy;
    }

    /// <summary>Shows or hides the named part; a live screen that lacks it is a fault.</summary>
    public static Node? SetActive(Node? goUI, string ui, bool active) => Activate(FindPart(goUI, ui), active);

    public static Node? SetActive(Node? goUI, string parent, string ui, bool active) => SetActive(FindPart(goUI, parent), ui, active);

    /// <summary>Shows or hides the named part where the tree has it; for a part that it may lack on purpose.</summary>
    public static Node? SetActiveIfThere(Node? goUI, string ui, bool active) => Activate(FindChild(goUI, ui), active);

    /// <summary>Makes a template under <paramref name="parent"/>, wholly on the parent's layer.</summary>
    /// <param name="init">Whether to reset the position, rotation and scale that the template gives its top node.</param>
    public static Node? CreateGameObject(Node? parent, string name, ksE_ASSET_BUNDLE_TYPE type, bool init = true)
    {
        if (ksResourceManager.Instance.LoadTemplateAndInstantiate(name, type, parent) is not { } made)
            return null;
        if (init)
            made.ResetTransform();
        if (parent.Live is not null)
            made.SetLayerInTree(parent!.Layer);
        return made;
    }

    public static void Changelayer(Node? go, int layer) => go.Live?.SetLayerInTree(layer);

    /// <summary>The copy starts at the original's place in the world.</summary>
    public static Node CopyObject(Node org, Node? parent)
    {
        var copy = org.Copy(parent);
        copy.Position = org.Position;
        return copy;
    }

    public static Node CopyObject<T>(Node org, Node? parent, out T? ref_comp) where T : Component
    {
        var copy = CopyObject(org, parent);
        ref_comp = copy.GetInChildren<T>();
        return copy;
    }

    public static void ChangeParent(Node? parent, Node child, bool init_rotate = true, bool init_scale = true)
    {
        child.SetParent(parent, keepWorld: true);
        child.LocalPosition = Vector3.Zero;
        if (init_rotate)
            child.LocalRotation = Quaternion.Identity;
        if (init_scale)
            child.LocalScale = Vector3.One;
    }

    /// <summary>The sum of local positions up to, not including, <paramref name="parent"/>. Rotations and scales are ignored.</summary>
    public static Vector3 GetAbsolutePosition(Node go, Node? parent = null)
    {
        var sum = Vector3.Zero;
        for (var node = go; node is not null && node != parent; node = node.Parent)
            sum += node.LocalPosition;
        return sum;
    }

    public static void Attach(string strParentName, Node child)
    {
        if (FindInWorld(strParentName) is not { } parent)
            return;
        child.SetParent(parent, keepWorld: true);
        child.Position = Vector3.Zero;
        child.LocalScale = Vector3.One;
    }

    public static void Destroy(Node? go) => go.Live?.Destroy();

    private static Node? Activate(Node? found, bool active)
    {
        found?.Active = active;
        return found;
    }

    private static Node? FindInWorld(string name)
    {
        var found = World.Find(name);
        if (found is null)
            Log.Error("Not found GameObject : " + name);
        return found;
    }

    private static T? Bind<T>(Node? node, ref T? uiInfo, bool add) where T : Component
    {
        if (node is null)
            return null;
        uiInfo = node.Get<T>() ?? (add ? (T)node.Add(typeof(T)) : null);
        if (uiInfo is null)
            Log.Fault($"{node.Path} has no {typeof(T).Name}");
        return uiInfo;
    }
}
