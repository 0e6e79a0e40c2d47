/*
 * Shows the hero as a 3D model, filmed by a camera of its own whose render texture fills the hero
 * picture. OnAwake reads the framing table and makes the camera, each redraw of a shown hero calls
 * LoadCharacter, and OnDisable takes the model down through HideModel. The model hangs under the
 * camera's first child, so without a live camera nothing is loaded. _3d_model, _character_ani and
 * _model_name describe one model and are cleared together; the name decides whether a load is
 * needed.
 */
namespace Durvik.Client;

// The model stands far from the battle, before a camera of its own whose picture the screen shows.
public sealed partial class ksHeroInfo
{
    private const string ViewSheet = "HeroInfoView.txt";
    private const int DefaultView = 0;
    private const int ModelLayer = 14;
    private const int PictureSize = 768;
    private const float ModelCentre = 0.75f;
    private const float DefaultViewSize = 0.92f;

    private static readonly Vector3 CameraPosition = new(65, 0, 0);

    private readonly Dictionary<int, (float Size, float X, float Y)> _hero_view_info = [];
    private Camera? _render_cam;
    private Node? _3d_model;
    private string _model_name = "";
    private Animator? _character_ani;

    private Picture _hero_view => field ??= Node.Require<Picture>(HERO_VIEW);

    public bool LoadViewData()
    {
        var loader = new ksDataLoader();
        if (!loader.LoadText(ViewSheet, ksResourceManager.Instance.LoadText(ViewSheet)))
            return false;
        if (loader.FindSheet(ViewSheet) is not { } sheet)
        {
            Log.Error($"Not found sheet : {ViewSheet}");
            return false;
        }
        // The result of a single row is ignored, so a bad or repeated row is skipped while the
        // rest still load.
        foreach (var row in sheet.Rows())
            SetBossViewData(row);
        return true;
    }

    /// <summary>Reads one hero's framing. The first row of a key wins.</summary>
    public bool SetBossViewData(SheetRow row)
    {
        var (key, view) = (row.Int("HeroKey"), (row.Float("FieldOfView"), row.Float("PosX"), row.Float("PosY")));
        if (!row.Ok)
            return false;
        if (_hero_view_info.TryAdd(key, view))
            return true;
        Log.Error($"HeroInfoView Same HeroKey - {key}");
        return false;
    }

    /// <summary>A model that is on show already carries on, so that a redraw does not cut its move short.</summary>
    public void LoadCharacter(string model_name)
    {
        // HideModel empties the name, so the same hero loads afresh once the screen has been away.
        if (_render_cam.Live is not { } camera || model_name == _model_name)
            return;
        HideModel();
        camera.Node.Active = true;
        var spawn = camera.Node.Children[0];
        _model_name = model_name;
        _3d_model = ksResourceManager.Instance.LoadTemplateAndInstantiate(model_name, ksE_ASSET_BUNDLE_TYPE.Character, spawn);
        if (_3d_model is null)
            return;
        _character_ani = _3d_model.Get<Animator>();
        _3d_model.Rotate(new Vector3(0, 180, 0));
        // Lifts the collider's centre to the same height for each hero: a centre at 1.0 moves the
        // model by 0.75 - 1.0 = -0.25. Without a collider the offset is 0.
        _3d_model.LocalPosition = new Vector3(0, ModelCentre - (_3d_model.Get<CapsuleCollider>()?.Center.Y ?? ModelCentre), 0);
        ksUIManager.ChangeMatCapTexture(_3d_model);
        _3d_model.SetLayerInTree(ModelLayer);
        // The hero's own row goes first, then row 0. SetData stores p_info before the redraw, so
        // the key already belongs to the new hero.
        if (_hero_view_info.TryGetValue(p_info?._key ?? DefaultView, out var view) || _hero_view_info.TryGetValue(DefaultView, out view))
        {
            camera.OrthographicSize = view.Size;
            spawn.LocalPosition = spawn.LocalPosition with { X = view.X, Y = view.Y };
        }
        Act(Character3dAction(first_delay: true));
    }

    public void GoodsBackAck()
    {
        if (_3d_model.Live is not { } model)
            return;
        var effect = ksEffectManager.Instance.CreateEffect(ksE_EFFECT_TYPE.TranscendEnd, model.Position);
        // The effect is put on the model's layer, as the model itself was, to be drawn along with
        // it.
        effect?.Node.SetLayerInTree(ModelLayer);
        _eff_list.Add(effect);
    }

    /// <summary>
    /// The camera is not created under this page's node, so it is destroyed by hand.
    /// </summary>
    protected override void OnDestroy() => _render_cam.Live?.Node.Destroy();

    private void MakeCamera()
    {
        if (ksUIManager.CreateUI(null, "RenderCamera")?.Get<Camera>() is not { } camera)
            return;
        _render_cam = camera;
        camera.Node.Position = CameraPosition;
        camera.Node.Active = false;
        (camera.Orthographic, camera.OrthographicSize) = (true, DefaultViewSize);
        // One texture is both the camera's target and the picture's source, so each rendered frame
        // shows without a copy.
        _hero_view.Texture = camera.Target = new RenderTexture(PictureSize, PictureSize);
    }

    private void HideModel()
    {
        _3d_model.Live?.Destroy();
        (_3d_model, _character_ani, _model_name) = (null, null, "");
        _render_cam.Live?.Node.Active = false;
    }
}
