/*
 * Lays out a grid of models on flat ground under a tilted orthographic camera, with captions drawn
 * over them by a second camera. MakeField comes first: it stores the column count and makes the
 * main camera that PlaceOf reads, and Pose and Caption both place their cell through PlaceOf.
 */
namespace Durvik.Tools;

/// <summary>Sheets of things that stand in rows on a level road, seen from the battle's angle.</summary>
public abstract class FieldSet : StudioSet
{
    private const float Pitch = 34;
    private const float CellWidth = 2.2f;
    private const float CellHeight = 3.2f;

    private int _columns;

    protected Node MakeField(int columns)
    {
        _columns = columns;
        // The camera looks at the origin, since 33.55 / tan 34° = 49.74. PlaceOf measures from
        // there, so the position must change along with Pitch.
        var field = Make($$"""
            children:
              - { name: Camera, position: [0, 33.55, -49.74], rotation: [{{Pitch}}, 0, 0], Camera: { isMain: true, orthographic: true, layers: [0], background: E3C48A } }
              - { name: Ground, layer: {{Ground.Layer}}, MeshCollider: { mesh: { quad: [100, 100], turn: [90, 0, 0] } } }
            """);
        // The size is half the view's height, chosen so the columns fill the width: 5 columns on
        // 720x1280 give 5.5 * 1280 / 720 = 9.78.
        field.Require<Camera>("Camera").OrthographicSize = columns * CellWidth / 2 * Screen.Size.Y / Screen.Size.X;
        var captions = MakeScreen();
        captions.Root.Require<Camera>("Camera").Clear = ClearMode.Depth;
        captions.Root.Require<Camera>("Camera").Depth = 1;
        captions.Root.SetParent(field);
        return field;
    }

    protected Vector3 PlaceOf(int cell)
    {
        // Heights are counted down the picture, then divided by sin 34° because the tilt
        // foreshortens the ground: rows 3.2 apart in the picture stand 5.72 apart in Z.
        var height = Camera.Main!.OrthographicSize - (cell / _columns + 0.85f) * CellHeight;
        return new Vector3((cell % _columns - (_columns - 1) / 2f) * CellWidth, 0, height / MathF.Sin(Pitch * Scalar.DegreesToRadians));
    }

    protected Node Pose(Node field, string hero, int cell)
    {
        var model = Assets.Get<Template>(hero)!.Instantiate(field);
        (model.Position, model.LocalEulerAngles) = (PlaceOf(cell), new Vector3(0, 150, 0));
        return model;
    }

    protected void Caption(Node field, int cell, string text)
    {
        var label = Make("{ use: Text, Label: { color: $ink } }", field.Require("Page"));
        label.Get<Label>()!.Text = text;
        label.LocalScale = new Vector3(0.75f);
        // The two cameras see different spaces, so the spot goes through screen pixels to reach
        // the captions' own.
        var pixel = Camera.Main!.WorldToScreen(PlaceOf(cell) + Vector3.Back * 1.5f).XY;
        label.Position = field.Require("Page").Parent!.Parent!.Require<Camera>("Camera").ScreenToWorld(pixel) with { Z = 0 };
    }
}
