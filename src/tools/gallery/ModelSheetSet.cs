namespace Durvik.Tools;

/// <summary>Sheets of hero models, each held still at one moment of a clip.</summary>
public abstract class ModelSheetSet : StudioSet
{
    private const float CellWidth = 2;
    private const float CellHeight = 2.6f;

    /// <summary>Room beyond the outer columns, for the weapons and wings that reach past their cell.</summary>
    private const float SideMargin = 0.45f;

    /// <summary>The heroes, then the skins.</summary>
    protected static List<Model> Models()
    {
        var data = ksDataManager.Instance;
        var heroes = data.All<ksDataInfoCharacter>(ksE_DATAINFO_TYPE.Character).ToDictionary(hero => hero._key);
        return
        [
            // Monsters of several tiers share a model; each is shown once.
            .. heroes.Values.Select(hero => new Model(hero._model, hero._icon, hero._grade)).DistinctBy(model => model.Name),
            .. data.All<ksDataInfoCharacterSkin>(ksE_DATAINFO_TYPE.CharacterSkin).Select(skin => new Model(skin._model, skin._icon, heroes[skin._original_key]._grade)),
        ];
    }

    /// <param name="rows">How many rows a full sheet has; they share the picture's height, so that a leap does not reach the row above.</param>
    protected void Sheet(string name, int columns, int rows, IEnumerable<Sitter> sitters)
    {
        var halfHeight = (columns * CellWidth / 2 + SideMargin) * Screen.Size.Y / Screen.Size.X;
        var rowHeight = MathF.Max(CellHeight, 2 * halfHeight / rows);
        var studio = Make("children: [{ name: Camera, position: [0, 0, -20], Camera: { orthographic: true, background: 9CCB8A } }]");
        studio.Require<Camera>("Camera").OrthographicSize = halfHeight;
        foreach (var (i, sitter) in sitters.Index())
        {
            var model = Assets.Find<Template>(sitter.Model)!.Instantiate(studio);
            var feet = (i / columns + 0.5f) * rowHeight + 0.38f * CellHeight;
            model.LocalPosition = new Vector3((i % columns - (columns - 1) / 2f) * CellWidth, halfHeight - feet, 0);
            model.LocalRotation = Quaternion.AngleAxis(-sitter.View.X, Vector3.UnitX) * Quaternion.AngleAxis(sitter.View.Y, Vector3.UnitY);

            if (sitter.IsCloseUp && model.Get<SkinnedMeshRenderer>() is { } renderer)
                renderer.Mesh = Assets.Get<Mesh>(renderer.CloseUp);

            var animator = model.Get<Animator>()!;
            animator.Play(sitter.State, sitter.Seconds / animator.Clips.First(clip => clip.State == sitter.State).Length);
            animator.Speed = 0;
            animator.Pose();
        }
        Shot(name, after: 0.05f);
        studio.DestroyNow();
    }

    protected sealed record Model(string Name, string Portrait, int Grade);

    /// <param name="View">How far the camera looks down, and how far the model is turned from showing its back.</param>
    protected sealed record Sitter(string Model, Vector2 View, string State = "Idle", float Seconds = 0, bool IsCloseUp = false);
}
