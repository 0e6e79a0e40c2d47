/*
 * Instantiates a character template beside the model when the event fires, starts a named
 * animation on it and positions it through Place. From then on the copy looks after itself: its
 * ksFrameModelController checks the animator each frame and destroys the node once a clip that
 * does not loop has ended. The event keeps the template but no reference to the copies.
 */
namespace Durvik.Battle;

public enum FRAME_MODEL_PISITION_TYPE { None, Center, Bottom }

/// <summary>Sets a second animated model beside a fighter. One that asks to stand on the target places nothing.</summary>
public sealed class ksFrameModel : ksFrameEvent
{
    private string _modelName = "";
    private string _animationName = "";
    private bool _isTarget = true;
    private FRAME_MODEL_PISITION_TYPE _positionType;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private bool _isFollow = true;

    private bool _createModel;
    private Template? _modelObject;

    public override void Execute(Node parent, float currentTime, bool isVisible)
    {
        if (!_createModel)
            (_createModel, _modelObject) = (true, ksResourceManager.Instance.LoadTemplate(_modelName, ksE_ASSET_BUNDLE_TYPE.Character));
        // A model whose controller is missing or has no character gets no companion either.
        if (_modelObject is null || _isTarget || parent.Get<ksAnimationController>()?.p_character is null)
            return;

        var model = _modelObject.Instantiate();
        // Without an animator nothing would play, and the controller's test could never succeed,
        // so the copy would stay for good.
        if (model.Get<Animator>() is not { } animator)
        {
            model.Destroy();
            return;
        }
        animator.Play(_animationName);
        model.Add<ksFrameModelController>();
        // Center raises the offset by half the capsule's height, so a height of 1.8 adds 0.9. The
        // other types, and a model without a capsule, add nothing.
        var lift = _positionType == FRAME_MODEL_PISITION_TYPE.Center ? parent.Get<CapsuleCollider>()?.Height / 2 ?? 0 : 0;
        Place(model, parent, _localPosition + Vector3.Up * lift, _localRotation, _isFollow);
    }

    protected override void Read(ksXmlNode node)
    {
        _modelName = node.Text("ModelName") ?? "";
        _animationName = node.Text("AnimationName") ?? "";
        // Absent means true, and then Execute places nothing; the file must say false for a model
        // to appear.
        _isTarget = node.Flag("Target", absent: true);
        _positionType = node.Choice<FRAME_MODEL_PISITION_TYPE>("PositionType");
        _localPosition = node.SlashVector("Position");
        _localRotation = Quaternion.Euler(node.SlashVector("Rotation"));
        _isFollow = node.Flag("Follow", absent: true);
    }
}

/// <summary>Removes such a model when its one-shot has played.</summary>
public sealed class ksFrameModelController : Component
{
    protected override void OnFrame()
    {
        // A looping clip never qualifies, and a model in transition is kept even when its time has
        // passed 1.
        if (Node.Get<Animator>() is { Clip.Loop: false, IsInTransition: false, NormalizedTime: >= 1 })
            Node.Destroy();
    }
}
