/*
 * Turns the trail's points into something to draw, without changing them. Draw joins each point to
 * the next older one with a quad, and EdgesAt supplies the two corners of each point, with age as
 * the texture's horizontal coordinate.
 */
using System.Runtime.InteropServices;

namespace Durvik.Client;

public sealed partial class ksTrail
{
    public override Bounds WorldBounds
    {
        get
        {
            // Starts at the target, so a trail without points still has a place, though no size.
            var bounds = new Bounds(Target.Position, Vector3.Zero);
            foreach (var info in _lst_trails)
                bounds = bounds.Including(info.point).Including(info.Tip);
            return bounds;
        }
    }

    protected override void Draw(DrawList list, Material material)
    {
        using var quads = Scratch<Vertex>.Rent();
        // Starts at 1 because each quad needs a newer neighbour: four points give three quads, and
        // one point gives none.
        for (var i = 1; i < _lst_trails.Count; i++)
        {
            var (newer, older) = (EdgesAt(i - 1), EdgesAt(i));
            quads.List.AddRange([newer.Near, newer.Far, older.Far, older.Near]);
        }
        list.AddQuads(CollectionsMarshal.AsSpan(quads.List), null, material);
    }

    private (Vertex Near, Vertex Far) EdgesAt(int index)
    {
        // While it emits, the head stays on the target however little that has moved.
        var (point, dir, time) = index == 0 && _emit_overwrite ? new TrailInfo(Target.Position, Target.Forward, Clock.Time) : _lst_trails[index];
        var age = Scalar.InverseLerp(0, _life_time, (float)(Clock.Time - time));
        var height = _height_curve.At(age) * (Node.Parent?.LocalScale.Y ?? 1);
        // Fades by place in the list, on top of the fade by age: four points get 1, 0.75, 0.5 and
        // 0.25.
        var strength = _use_tail_blend ? 1 - index / (float)_lst_trails.Count : 1;

        // Colours are multiplied by their alpha when they are drawn, so this weakens all four channels.
        var color = _trail_color.At(age);
        var packed = color.WithAlpha(color.A * strength).Packed;
        return (new Vertex(point, new Vector2(age, 0), packed), new Vertex(point + dir * height, new Vector2(age, 1), packed));
    }
}
