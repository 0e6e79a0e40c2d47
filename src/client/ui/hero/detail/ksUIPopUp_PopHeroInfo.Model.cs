/*
 * Shows the hero's model in the popup by rendering it with a separate camera into a texture.
 * MakeCamera has to run first, since LoadCharacter hangs the model on the camera's first child and
 * only clears the old one when there is no camera. The grade effect hangs on the model in turn, so
 * it is made anew after each load. While the picture is pressed, OnFrame turns the model with the
 * pointer.
 */
namespace Durvik.Client;

// The model stands far from the battle, before a camera of its own whose picture the popup shows.
public sealed partial class ksUIPopUp_PopHeroInfo : IPressReceiver
{
    private const string HERO_VIEW = "HeroView";
    private const int ModelLayer = 14;
    private const float ViewDegreesPerHeight = 35 / 1.3f;
    private const float ModelCentre = 0.75f;
    private const float DegreesPerPixel = 2;

    private static readonly Vector3 CameraPosition = new(35, 0, 0);

    private Camera? _render_cam;
    private Node? _hero;
    private ksEffectObject? _eff;
    private bool _press;
    private Vector2 _press_pos;

    public void LoadCharacter(string model_name)
    {
        // The effect hangs on the model, so it is given back to its manager before the model is
        // destroyed.
        ksEffectManager.Instance.Destroy(ref _eff);
        _hero.Live?.Destroy();
        if (_render_cam.Live is not { } camera)
            return;
        _hero = ksResourceManager.Instance.LoadTemplateAndInstantiate(model_name, ksE_ASSET_BUNDLE_TYPE.Character, camera.Node.Children[0]);
        if (_hero?.Get<CapsuleCollider>() is not { } capsule)
            return;
        _hero.Forward = -Vector3.UnitZ;
        _hero.LocalScale = Vector3.One;
        // Brings the middle of the capsule to the same height for each model: a centre at 0.9
        // gives an offset of -0.15.
        _hero.LocalPosition = new Vector3(0, ModelCentre - capsule.Center.Y, 0);
        // The view widens in proportion to the model, so tall and short heroes fill the picture
        // alike: a height of 1.3 gives 35 degrees.
        camera.FieldOfView = capsule.Height * ViewDegreesPerHeight;
        ksUIManager.ChangeMatCapTexture(_hero);
        _hero.SetLayerInTree(ModelLayer);
    }

    public void UpdateTranscendEffect()
    {
        ksEffectManager.Instance.Destroy(ref _eff);
        if (_cur_grade <= (int)ksE_GRADE.C || _hero.Live is null)
            return;
        _eff = ksEffectManager.Instance.CreateEffect(ksDataUtil.GetBattleHeroGradeEffect((ksE_GRADE)_cur_grade), _hero, compulsion_scale: false);
        _eff?.Node.SetLayerInTree(ModelLayer);
    }

    public void Event_Press(string name) => (_press, _press_pos) = (true, Input.PointerPosition);

    public void Event_Up(string name) => _press = false;

    protected override void OnFrame()
    {
        if (!_press)
            return;
        // Only the movement since the last frame counts, which is why the position is stored again
        // below. A pointer that goes from 100 to 90 turns the model by 20 degrees.
        _hero.Live?.Rotate(new Vector3(0, (_press_pos.X - Input.PointerPosition.X) * DegreesPerPixel, 0));
        _press_pos = Input.PointerPosition;
    }

    // The camera and the stage's light follow the popup however it is shown or hidden.
    protected override void OnEnable() => SwitchView(true);

    protected override void OnDisable() => SwitchView(false);

    protected override void OnDestroy() => _render_cam.Live?.Node.Destroy();

    private void SwitchView(bool on)
    {
        // A press does not outlive a switch, so a release that is missed while the popup is hidden
        // cannot leave the model turning.
        _press = false;
        _render_cam.Live?.Node.Active = on;
        if (on)
            FitPicture();
        ksStageManager.Instance?.SetAmbient(!on);
    }

    private void MakeCamera()
    {
        ksUIEventButton.EventPressUp(Node, HERO_VIEW, ksE_SOUND_TYPE.Count);
        if (ksUIManager.CreateUI(null, "RenderCamera")?.Get<Camera>() is not { } camera)
            return;
        _render_cam = camera;
        camera.Node.Position = CameraPosition;
        camera.Node.Active = false;
        FitPicture();
    }

    /// <summary>As many pixels as show in the window, since each costs ten times its size while its edges are smoothed.</summary>
    private void FitPicture()
    {
        var picture = Node.Require<Picture>(HERO_VIEW);
        var side = (int)MathF.Round(picture.Width * UiRoot.PixelsPerUnit);
        // Without a target the width is null and differs from any side, so the first call makes
        // the texture. Later calls replace it only when the size in pixels has changed.
        if (_render_cam.Live is { } camera && camera.Target?.Width != side)
            picture.Texture = camera.Target = new RenderTexture(side, side);
    }
}
