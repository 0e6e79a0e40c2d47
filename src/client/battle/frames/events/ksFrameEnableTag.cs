namespace Durvik.Battle;

/// <summary>Marks a direct child of a model for the events that show and hide parts.</summary>
public sealed class PartTag : Component
{
    [Setting]
    public string Tag { get; set; } = "";
}

/// <summary>Shows or hides tagged parts. It is applied again when the clip is left, so that a clip cut short leaves no part behind.</summary>
public sealed class ksFrameEnableTag : ksFrameEvent
{
    private const float LongestSwitch = 0.1f;
    private const float FadeSeconds = 0.5f;

    private string _tag = "";
    private bool _enable;
    private bool _allChild;
    private float _duration;

    public override void Execute(Node parent, float currentTime, bool isVisible) => EndProcess(parent);

    public override void EndProcess(Node parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (!_allChild && parent.Children[i].Get<PartTag>()?.Tag != _tag)
                continue;
            parent.Get<Animator>()?.AlwaysPose = !_enable;
            Apply(parent.Children[i]);
        }
    }

    protected override void Read(ksXmlNode node)
    {
        _tag = node.Text("Tag") ?? "";
        _enable = node.Flag("Enable");
        _allChild = node.Flag("AllChild");
        _duration = node.Number("Duration", 0f);
    }

    private void Apply(Node part)
    {
        var renderer = (Renderer?)part.Get<SkinnedMeshRenderer>() ?? part.Get<MeshRenderer>();
        if (renderer is not null && _duration > LongestSwitch)
            ksTimer_ObjectAlpha.Begin(part, FadeSeconds, _enable);
        else if (renderer is not null)
            renderer.Enabled = _enable;
        else if (_enable)
            part.Get<ParticleSystem>()?.Play();
        else
            part.Get<ParticleSystem>()?.Stop();
    }
}
