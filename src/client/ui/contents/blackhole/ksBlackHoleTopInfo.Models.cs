/*
 * Films the stage's monsters as live models for the frames of the upper view. LoadViewData reads
 * camera sizes by stage, and LoadCharacters uses them when it rebuilds the scene: it drops the old
 * cameras, makes one per monster, places the frames and then puts each model before its camera.
 * Cameras are numbered by monster but frames and models by slot, so the two counts differ when a
 * slot is empty.
 */
namespace Durvik.Client;

// Each monster stands far off before its own camera, whose picture fills its frame. They exist only while the view shows.
public sealed partial class ksBlackHoleTopInfo
{
    private const string ViewSheet = "BlackHoleView.txt";
    private const int ModelLayer = 14;
    private const int PictureSize = 512;
    /// <summary>
    /// The height to which the middle of each model's capsule is brought.
    /// </summary>
    private const float ModelCentre = 0.75f;

    /// <summary>Where the frames stand and how wide the cameras look, by the number of monsters.</summary>
    private static readonly (float[] X, float Size)[] Layouts =
    [
        ([0], 1.0f),
        ([-150, 150], 1.2f),
        ([-200, 0, 200], 1.4f),
        ([-223, -80, 55, 240], 1.6f),
        ([-240, -130, 0, 125, 250], 2.4f),
    ];

    /// <summary>
    /// Camera size by stage key; a stage without an entry uses the size from Layouts.
    /// </summary>
    public readonly Dictionary<int, float> blackhole_view_info = [];
    public readonly List<Camera> render_cam = [];
    private readonly Node?[] _go_3d_model = new Node?[Slots];

    private void LoadViewData()
    {
        var loader = new ksDataLoader();
        if (!loader.LoadText(ViewSheet, ksResourceManager.Instance.LoadText(ViewSheet)))
            return;
        if (loader.FindSheet(ViewSheet) is not { } sheet)
        {
            Log.Error("Error BlackHoleView data!");
            return;
        }

        foreach (var row in sheet.Rows())
        {
            var (stage, size) = (row.Int("Parsec"), row.Float("FieldOfView"));
            // A row that cannot be read is skipped, and of two rows for one stage the first is
            // kept and the second logged.
            if (!row.Ok)
                continue;
            if (!blackhole_view_info.TryAdd(stage, size))
                Log.Error($"BlackHoleView Same HeroKey - {stage}");
        }
    }

    private void ClearCameras()
    {
        // The models hang under their cameras and go with them, so only the references to them are
        // cleared below.
        foreach (var camera in render_cam)
            camera.Node.Destroy();
        render_cam.Clear();
        Array.Clear(_go_3d_model);
    }

    /// <param name="models">The model of each slot, empty for none.</param>
    private void LoadCharacters(string[] models)
    {
        ClearCameras();
        for (var index = 0; index < monsters_count; index++)
        {
            // Stops at the first failure; the slots left without a camera are hidden further down.
            if (ksUIManager.CreateUI(null, "RenderCamera")?.Get<Camera>() is not { } camera)
                break;
            camera.Node.Name = "BlackHoleCam";
            // Three monsters put the cameras at x -35, -40 and -45, which keeps their models
            // apart.
            camera.Node.Position = new Vector3(-35 - 5 * index, 0, 0);
            camera.Orthographic = true;
            camera.Target = new RenderTexture(PictureSize, PictureSize);
            render_cam.Add(camera);
        }

        if (monsters_count > 0)
        {
            // Three monsters take Layouts[2]: frames at -200, 0 and 200 and size 1.4. More
            // monsters than slots use the last layout.
            var (xs, size) = Layouts[Math.Min(monsters_count, Slots) - 1];
            for (var n = 0; n < xs.Length; n++)
                _monster_texture[n].Node.LocalPosition = new Vector3(xs[n], 0, 0);
            // The stage's own size from the sheet goes before the layout's.
            var chosen = data_info is not null && blackhole_view_info.TryGetValue(data_info._key, out var shared) ? shared : size;
            render_cam.ForEach(camera => camera.OrthographicSize = chosen);
        }

        var filmed = 0;
        for (var slot = 0; slot < Slots; slot++)
        {
            var picture = _monster_texture[slot];
            picture.Node.Active = models[slot].Length > 0 && filmed < render_cam.Count;
            if (!picture.Node.Active)
                continue;

            // Moves on only for a filled slot: with models in slots 0 and 2, slot 2 gets camera 1.
            var camera = render_cam[filmed++];
            picture.Texture = camera.Target;
            var spawn = camera.Node.Children[0];
            if (ksResourceManager.Instance.LoadTemplateAndInstantiate(models[slot], ksE_ASSET_BUNDLE_TYPE.Character, spawn) is not { } model)
                continue;
            model.Rotate(new Vector3(0, 180, 0));
            model.LocalScale = Vector3.One;
            // A capsule centre at 1.0 lowers the model by 0.25; without a collider it stays at 0.
            model.LocalPosition = new Vector3(0, ModelCentre - (model.Get<CapsuleCollider>()?.Center.Y ?? ModelCentre), 0);
            ksUIManager.ChangeMatCapTexture(model);
            model.SetLayerInTree(ModelLayer);
            model.Get<Animator>()?.Play("Idle");
            _go_3d_model[slot] = model;
        }
    }
}
