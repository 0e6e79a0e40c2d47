namespace Durvik.Battle;

public enum ksE_FrameType { Effect, Sound, Trail, Attack, EnableTag, Model }

/// <summary>The events of one animation clip.</summary>
public sealed class ksFrameAnim : ksFrameEdit
{
    public float _speed = 1;

    /// <summary>The playable lists by index, each in time order. List 0 plays at every entry; another only when asked for.</summary>
    public Dictionary<int, List<ksFrameBase>> p_dicFrameDatas { get; private set; } = [];

    public void CollectFrameSort() => p_dicFrameDatas = GetChilds<ksFrameTypeIndex>()
        .GroupBy(group => group.p_index)
        .ToDictionary(groups => groups.Key, groups => groups.SelectMany(group => group.GetChilds<ksFrameBase>()).OrderBy(frame => frame.p_frameTime).ToList());

    public IReadOnlyList<ksFrameBase> GetFrameData(int index) => p_dicFrameDatas.TryGetValue(index, out var frames) ? frames : Array.Empty<ksFrameBase>();

    public void ChangeAnimationName(string name)
    {
        p_Name = name;
        p_xmlNode.AddAttribute("Name", name);
    }

    protected override ksFrameEdit _AddChild(string type) => new ksFrameTypeIndex();

    protected override void _Load(ksXmlNode node) => _speed = node.Number("Speed", _speed);
}

/// <summary>A group of events.</summary>
public class ksFrameType : ksFrameEdit
{
    public override void Sort() => _listChilds = [.. _listChilds.OrderBy(child => (child as ksFrameBase)?.p_frameTime)];

    protected override ksFrameEdit? _AddChild(string type) => type switch
    {
        nameof(ksE_FrameType.Effect) => new ksFrameEffect(),
        nameof(ksE_FrameType.Sound) => new ksFrameSound(),
        nameof(ksE_FrameType.Trail) => new ksFrameTrail(),
        nameof(ksE_FrameType.Attack) => new ksFrameAttack(),
        nameof(ksE_FrameType.EnableTag) => new ksFrameEnableTag(),
        nameof(ksE_FrameType.Model) => new ksFrameModel(),
        _ => null,
    };
}

/// <summary>A group that says which of its clip's lists it joins.</summary>
public sealed class ksFrameTypeIndex : ksFrameType
{
    public int p_index { get; private set; }

    protected override void _Load(ksXmlNode node)
    {
        p_Name = node.Text("Value") ?? "";
        p_index = node.GetChild("Index")?.Number("Value", 0) ?? 0;
    }
}

/// <summary>Something that happens at a given second of a clip. The parent is the model's top node.</summary>
public interface ksFrameBase
{
    float p_frameTime { get; set; }

    void Execute(Node parent, float currentTime, bool isVisible);

    /// <summary>The model leaves the clip, whether or not this event has fired.</summary>
    void EndProcess(Node parent);

    void CollectPreloadAsset();
}

/// <summary>What the six kinds of event share.</summary>
public abstract class ksFrameEvent : ksFrameEdit, ksFrameBase
{
    public float p_frameTime { get; set; }

    public abstract void Execute(Node parent, float currentTime, bool isVisible);

    public virtual void EndProcess(Node parent) { }

    /// <summary>Every kind loads what it needs when it first fires.</summary>
    public void CollectPreloadAsset() { }

    protected sealed override void _Load(ksXmlNode node)
    {
        p_frameTime = node.Number("Time", 0f);
        Read(node);
    }

    protected abstract void Read(ksXmlNode node);

    /// <summary>Puts what was made at an offset from a host, and leaves it there or lets it follow.</summary>
    protected static void Place(Node made, Node host, Vector3 localPosition, Quaternion localRotation, bool follow)
    {
        made.SetParent(host, keepWorld: true);
        if (host.Layer != 0)
            made.SetLayerInTree(host.Layer);
        (made.LocalPosition, made.LocalRotation) = (localPosition, localRotation);
        if (!follow)
            made.SetParent(null, keepWorld: true);
    }
}
