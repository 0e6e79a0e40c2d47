/*
 * Holds the node tree of a frame-event file beside its XML, and caches parsed files by model name.
 * LoadXml binds each class element to a node, which then loads its own branch. ksFrameData looks
 * in the cache, parses on a miss and plays a clone, because events carry state while they play.
 * For a character file, cloning is also the step that builds the playable lists; loading alone
 * leaves them empty.
 */
namespace Durvik.Battle;

/// <summary>A parsed frame-event file. docs/frame-events.md describes the format.</summary>
public abstract class ksFrameRoot
{
    private const string RootElement = "Root";
    private const string ClassElement = "Class";

    private ksXml _xml = new();
    private List<ksFrameEdit> _listChilds = [];

    public IReadOnlyList<ksFrameEdit> p_lstChilds => _listChilds;

    /// <summary>
    /// Null until LoadXml has run, so that call must come before AddChild or RemoveChild.
    /// </summary>
    public ksXmlNode p_xmlNode { get; private set; } = null!;

    public string p_innerXml => _xml.p_InnerXml;

    /// <summary>An empty text gives a file without animations.</summary>
    public void LoadXml(string text)
    {
        (_xml, _listChilds) = (new ksXml(), []);
        if (text == "")
        {
            // The root element is still created, so that AddChild has a parent to write under.
            p_xmlNode = _xml.CreateRootNode(RootElement);
            return;
        }
        _xml.LoadXml(text);
        p_xmlNode = _xml.GetRootChild(RootElement)!;
        _Load(p_xmlNode);
        foreach (var element in p_xmlNode.GetChilds(ClassElement) ?? [])
        {
            // An element without a type or a name is skipped; the name is what GetChild looks for.
            if (element.Text("Value") is not { } type || element.Text("Name") is not { } name)
                continue;
            var node = _CreateClassType(type).Bind(element, name);
            node.Load();
            _listChilds.Add(node);
        }
    }

    /// <summary>A copy whose events keep their own state.</summary>
    public ksFrameRoot Clone()
    {
        // Only the nodes are copied. The XML stays shared, so adding or removing a child on a
        // clone also changes the document of its source.
        var copy = (ksFrameRoot)MemberwiseClone();
        copy._listChilds = _listChilds.ConvertAll(child => child.Clone());
        return _Clone(copy);
    }

    /// <summary>
    /// Gives the first exact match in file order. ksFrameData passes a clip's name and takes null
    /// to mean a clip without events.
    /// </summary>
    public ksFrameEdit? GetChild(string name)
    {
        foreach (var child in _listChilds)
        {
            if (child.p_Name == name)
                return child;
        }
        return null;
    }

    public List<T> GetChilds<T>() => ksFrameEdit.Topmost<T>(_listChilds);

    public ksFrameEdit AddChild(string classType, string name)
    {
        var node = _CreateClassType(classType).BindNew(p_xmlNode, ClassElement, classType, name);
        _listChilds.Add(node);
        return node;
    }

    public void RemoveChild(ksFrameEdit edit)
    {
        // Only a direct child is found here; for a deeper node both the list and the XML stay as
        // they are.
        if (_listChilds.Remove(edit))
            p_xmlNode.RemoveNode(edit.p_xmlNode);
    }

    protected abstract ksFrameEdit _CreateClassType(string classType);

    protected abstract void _Load(ksXmlNode node);

    protected virtual ksFrameRoot _Clone(ksFrameRoot root_clone) => root_clone;
}

/// <summary>The file of a character model: one node for each animation clip.</summary>
public sealed class ksFrameCharacter : ksFrameRoot
{
    /// <summary>Of the authoring timeline; playback goes by seconds.</summary>
    public float p_frameRate { get; private set; } = 30;

    public void CollectFrameSort() => GetChilds<ksFrameAnim>().ForEach(animation => animation.CollectFrameSort());

    public void CollectPreloadAsset() => GetChilds<ksFrameBase>().ForEach(frame => frame.CollectPreloadAsset());

    /// <summary>
    /// The type is ignored: each class element of a character file becomes a clip.
    /// </summary>
    protected override ksFrameEdit _CreateClassType(string classType) => new ksFrameAnim();

    protected override void _Load(ksXmlNode node) => p_frameRate = node.Number("FrameRate", p_frameRate);

    /// <summary>
    /// The copied clips still refer to the source's lists. Sorting again fills them with the copied
    /// events; without it, the clone would play the source's events or, if those were never sorted,
    /// none.
    /// </summary>
    protected override ksFrameRoot _Clone(ksFrameRoot root_clone)
    {
        ((ksFrameCharacter)root_clone).CollectFrameSort();
        return root_clone;
    }
}

/// <summary>Each model's file is parsed once; its instances play clones.</summary>
public sealed class ksFrameDataManager : ksSingleton<ksFrameDataManager>
{
    private readonly Dictionary<string, ksFrameCharacter> _dicFrameData = [];

    public ksFrameCharacter? GetFrameCharacter(string name) => _dicFrameData.GetValueOrDefault(name);

    /// <summary>
    /// The first tree for a name stays. ksFrameData calls this after a cache hit too, so a repeat
    /// has to be harmless.
    /// </summary>
    public void AddFrameCharacter(string name, ksFrameCharacter tree) => _dicFrameData.TryAdd(name, tree);

    /// <summary>
    /// Models already awake keep their clones; the next one to wake parses its file again.
    /// </summary>
    public void Clear() => _dicFrameData.Clear();
}
