namespace Durvik.Battle;

/// <summary>A node of a model's frame-event file. Editing keeps the tree and its XML in step.</summary>
public abstract class ksFrameEdit
{
    private const string ChildElement = "Type";

    protected List<ksFrameEdit> _listChilds = [];

    public string p_Name { get; protected set; } = "";

    public ksXmlNode p_xmlNode { get; private set; } = null!;

    public int Count => _listChilds.Count;

    public ksFrameEdit this[int index] => _listChilds[index];

    /// <summary>Whether one of the model viewing scenes is open.</summary>
    public static bool GetTestScene() => Scenes.Current is "Character" or "Character_ModelingViewer";

    /// <summary>Reads this node and all below it.</summary>
    public void Load()
    {
        _Load(p_xmlNode);
        foreach (var element in p_xmlNode.GetChilds(ChildElement) ?? [])
        {
            if (element.Text("Value") is { } type && _AddChild(type)?.Bind(element, element.Text("Name") ?? "") is { } child)
            {
                child.Load();
                _listChilds.Add(child);
            }
        }
        Sort();
    }

    /// <summary>The topmost nodes of that kind on each branch below this one.</summary>
    public List<T> GetChilds<T>() => Topmost<T>(_listChilds);

    public ksFrameEdit? AddChild(string childType, string childName)
    {
        if (_AddChild(childType) is not { } child)
            return null;
        AddChild(child.BindNew(p_xmlNode, ChildElement, childType, childName));
        return child;
    }

    public void AddChild(ksFrameEdit node) => _listChilds.Add(node);

    public void RemoveChild(ksFrameEdit edit)
    {
        if (_listChilds.Remove(edit))
            p_xmlNode.RemoveNode(edit.p_xmlNode);
    }

    public void RemoveAll() => _listChilds.ToList().ForEach(RemoveChild);

    /// <summary>Forgets the children but leaves their elements.</summary>
    public void ClearChild() => _listChilds = [];

    public virtual void Sort() { }

    internal static List<T> Topmost<T>(List<ksFrameEdit> nodes) => [.. nodes.SelectMany(node => node is T found ? [found] : node.GetChilds<T>())];

    internal ksFrameEdit Bind(ksXmlNode element, string name)
    {
        (p_xmlNode, p_Name) = (element, name);
        return this;
    }

    internal ksFrameEdit BindNew(ksXmlNode parent, string elementName, string type, string name)
    {
        var element = parent.AddNodeAttribute(elementName, "Value", type);
        element.AddAttribute("Name", name);
        return Bind(element, name);
    }

    /// <summary>A copy of this branch that shares what was read from the file.</summary>
    internal ksFrameEdit Clone()
    {
        var copy = (ksFrameEdit)MemberwiseClone();
        copy._listChilds = _listChilds.ConvertAll(child => child.Clone());
        return copy;
    }

    /// <summary>Makes a child of that type, or none.</summary>
    protected virtual ksFrameEdit? _AddChild(string type) => null;

    protected virtual void _Load(ksXmlNode node) { }
}
