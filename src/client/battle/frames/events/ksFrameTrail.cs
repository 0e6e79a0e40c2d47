/*
 * Switches the emission of a weapon trail, found by its index on the model. A start takes the
 * trail this event already holds, else one under the model with the same index, else makes one. A
 * stop goes to the matching trails on the model, so it also works from an event that never made
 * one. Leaving the clip stops the trail as well.
 */
namespace Durvik.Battle;

/// <summary>Starts or stops a weapon trail. A trail is made once and then shared by every event of its index on that model.</summary>
public sealed class ksFrameTrail : ksFrameEvent
{
    private float _lifeTime = 1;
    private bool _active = true;
    private int _trailIndex = -1;
    private string _templateName = "";
    private string _boneName = "";
    private Vector3 _localPosition;
    private Vector3 _localAngle;
    private ksTrail? _template;

    public override void Execute(Node parent, float currentTime, bool isVisible)
    {
        // A stop ignores visibility, so a trail begun in view still ends after the model has left
        // it.
        if (!_active)
        {
            EndProcess(parent);
        }
        else if (isVisible)
        {
            // The search must come before the making, or two events of one index would each build
            // a trail. A failed making leaves null, and the next visible start tries again.
            _template = _template.Live ?? FindTrail(parent) ?? MakeTrail(parent);
            _template?.EmitTrail(true, _lifeTime);
        }
    }

    public override void EndProcess(Node parent)
    {
        // The list is borrowed and goes back when the method ends, so it must not be kept.
        using var trails = Scratch<ksTrail>.Rent();
        parent.Collect(trails.List);
        foreach (var trail in trails.List)
        {
            if (trail.p_trailIndex == _trailIndex)
                trail.EmitTrail(false, 0);
        }
    }

    protected override void Read(ksXmlNode node)
    {
        _lifeTime = node.Number("Life", 1f);
        // Read as a number: 1 or absent starts the trail, any other value stops it.
        _active = node.Number("Active", 1) == 1;
        _trailIndex = node.Number("Trail_Index", -1);
        _templateName = node.Text("TemplateName") ?? "";
        _boneName = node.Text("BoneName") ?? "";
        _localPosition = node.Vector("LocalPosition");
        _localAngle = node.Vector("LocalAngle");
    }

    private ksTrail? FindTrail(Node parent) => parent.GetAllInChildren<ksTrail>().Find(trail => trail.p_trailIndex == _trailIndex);

    private ksTrail? MakeTrail(Node parent)
    {
        var bone = parent.Find(_boneName);
        var made = bone is null ? null : ksResourceManager.Instance.LoadTemplateAndInstantiate(_templateName, ksE_ASSET_BUNDLE_TYPE.Effect);
        // Fails when the bone is missing, in which case nothing was instantiated, or when the
        // template yields no ksTrail; a useless copy is then destroyed.
        if (made?.Get<ksTrail>() is not { } trail)
        {
            made?.Destroy();
            Log.Error("Trail Object: " + _templateName);
            Log.Error("Trail Bone: " + _boneName);
            return null;
        }
        // The marker hangs from the bone at the event's offset and so moves with it.
        var marker = new Node("trail_" + _trailIndex, bone) { LocalPosition = _localPosition, LocalEulerAngles = _localAngle };
        trail.SetTrail(_trailIndex, marker, parent);
        return trail;
    }
}
