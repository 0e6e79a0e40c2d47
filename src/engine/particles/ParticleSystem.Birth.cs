namespace Durvik.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>Whether it is one of the screen's shapes, whose particles keep to the x-y plane.</summary>
    private bool IsFlat => Shape is EmitterShape.Circle or EmitterShape.Outline || Shape == EmitterShape.Box && Box.Z == 0;

    /// <param name="share">Its place in its burst, from 0 to 1.</param>
    private Particle NewParticle(float age, Vector3 origin, float share)
    {
        var random = Rng.Cosmetic;
        var (start, outward) = Birthplace(random, Even ? share : random.NextSingle());
        var direction = Direction?.Normalized ?? outward;
        if (Spread > 0)
        {
            var axis = IsFlat ? Vector3.Forward : Vector3.Cross(direction, random.InsideUnitSphere());
            direction = (Quaternion.AngleAxis(random.Between(-Spread, Spread), axis) * direction).Normalized;
        }
        var rotation = Node.Rotation;
        return new Particle
        {
            Birth = _clock - age,
            Life = Life.Draw(random),
            Start = start,
            Velocity = direction * Speed.Draw(random),
            Pull = Quaternion.Inverse(rotation) * Vector3.Down * Gravity,
            Size = Size.Draw(random),
            Angle = Angle.Draw(random),
            Spin = Spin.Draw(random),
            Phase = random.Between(0, MathF.Tau),
            Color = Color * Palette.At(random.NextSingle()),
            Origin = origin,
            Rotation = rotation,
        };
    }

    /// <param name="round">How far round a flat shape, from 0 to 1.</param>
    private (Vector3 Start, Vector3 Outward) Birthplace(Random random, float round)
    {
        if (Shape == EmitterShape.Box)
            return (Box * new Vector3(random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f)), Vector3.Up);
        if (Shape == EmitterShape.Outline)
            return OnOutline(round);

        var (sin, cos) = MathF.SinCos(round * MathF.Tau);
        var any = random.InsideUnitSphere().Normalized;
        var outward = Shape switch
        {
            EmitterShape.Ground => new Vector3(sin, 0, cos),
            EmitterShape.Circle => new Vector3(sin, cos, 0),
            EmitterShape.Dome => any with { Y = MathF.Abs(any.Y) },
            _ => any,
        };
        var center = Shape == EmitterShape.Body && Body.Live is { Mesh.Positions.Length: > 0 and var vertices } body
            ? Node.ToLocal(body.VertexPosition(random.Next(vertices)))
            : Vector3.Zero;
        return (center + outward * Radius.Draw(random), outward);
    }

    private (Vector3 Start, Vector3 Outward) OnOutline(float round)
    {
        var side = round < 0.5f ? 1 : -1;
        var along = round * 2 % 1 * (Box.X + Box.Y);
        return along < Box.X
            ? (new Vector3(along - Box.X / 2, Box.Y / 2, 0) * side, Vector3.Up * side)
            : (new Vector3(Box.X / 2, Box.X + Box.Y / 2 - along, 0) * side, Vector3.Right * side);
    }
}
