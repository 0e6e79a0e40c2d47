/*
 * Draws the particles as quads, working out each one's state from its age alone. For each particle
 * Draw asks Flight for place and velocity in the emitter's space, turns them into the world, has
 * Axes choose how the quad lies, and adds four corners to s_vertices. The whole system then goes
 * to the draw list at once.
 */
using System.Runtime.InteropServices;

namespace Durvik.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>Radians a second.</summary>
    private const float SwayPace = 4;

    /// <summary>
    /// Shared by all systems and refilled by each Draw, so two of them must not draw at the same
    /// time.
    /// </summary>
    private static readonly List<Vertex> s_vertices = [];

    /// <summary>As far as any particle could get, which is cheaper than finding out where they are.</summary>
    public override Bounds WorldBounds
    {
        get
        {
            // The way covered without drag, which could only shorten it: a speed of 2 and a
            // gravity of 10 over 1 second give 2 + 5 = 7.
            var flight = (Speed.Reach + MathF.Abs(Gravity) * Life.Max / 2) * Life.Max;
            var reach = Radius.Reach + Box.Length() + flight + Sway + Size.Reach * MathF.Max(1, Aspect) * MathF.Max(1, Grow.At(1));
            var bounds = new Bounds(Node.Position, new Vector3(2 * reach * MathF.Abs(Node.WorldScale.X)));
            // Particles left behind are not near the emitter, so the box is widened to the
            // birthplace of the first in the list.
            return WorldSpace && _particles.Count > 0 ? bounds.Including(bounds with { Center = _particles[0].Origin }) : bounds;
        }
    }

    protected override void Draw(DrawList list, Material material)
    {
        if (_particles.Count == 0)
            return;
        var (origin, rotation, scale) = (Node.Position, Node.Rotation, Node.WorldScale);
        var view = list.Camera.Node.Rotation;
        var uv = ParticleSheet.UvOf(Picture);

        // The style's byte for adding light may hold any share.
        var style = (VertexStyle)(uint)(Scalar.Clamp01(Glow) * (uint)VertexStyle.Additive) & VertexStyle.Additive;
        s_vertices.Clear();
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            // Subtracted as doubles and only then narrowed, so that ages stay exact however large
            // the clock grows.
            var age = (float)(_clock - particle.Birth);
            var t = age / particle.Life;
            if (WorldSpace)
                (origin, rotation) = (particle.Origin, particle.Rotation);

            var (place, velocity) = Flight(particle, age);
            velocity = rotation * velocity;
            var (right, up) = Axes(view, rotation, velocity, particle.Angle + particle.Spin * age);
            var width = particle.Size * Grow.At(t);
            right *= width * scale.X / 2;
            up *= (width * Aspect + velocity.Length() * Stretch) * scale.X / 2;
            // An upright quad is raised by half its height, which puts its foot, not its middle,
            // at the place.
            var center = origin + rotation * (place * scale) + (Facing == ParticleFacing.Upright ? up : Vector3.Zero);
            if (Nearer > 0)
                center = Vector3.MoveTowards(center, list.Camera.Node.Position, Nearer * scale.X);

            var color = particle.Color * Tint.At(t);
            AddQuad(center, right, up, uv, color.WithAlpha(color.A * Fade.At(t)), style);
        }
        list.AddQuads(CollectionsMarshal.AsSpan(s_vertices), ParticleSheet.Texture, material);
    }

    private static void AddQuad(Vector3 center, Vector3 right, Vector3 up, Rect uv, Color color, VertexStyle style)
    {
        var packed = color.Packed;
        s_vertices.Add(new Vertex(center - right - up, uv.Min, packed, style));
        s_vertices.Add(new Vertex(center - right + up, new Vector2(uv.X, uv.Max.Y), packed, style));
        s_vertices.Add(new Vertex(center + right + up, uv.Max, packed, style));
        s_vertices.Add(new Vertex(center + right - up, new Vector2(uv.Max.X, uv.Y), packed, style));
    }

    /// <summary>Where a particle is and how fast it goes, in the emitter's space.</summary>
    private (Vector3 Place, Vector3 Velocity) Flight(in Particle particle, float age)
    {
        var kept = MathF.Exp(-Drag * age);
        // These are the exact sums over time of a speed that decays by Drag. With a Drag of 1 at
        // age 1, kept is 0.37, glide 0.63 and fall 0.37. Without drag the division would fail, so
        // the plain age and half its square stand in.
        var glide = Drag > 0 ? (1 - kept) / Drag : age;
        var fall = Drag > 0 ? (age - glide) / Drag : age * age / 2;
        var place = particle.Start + particle.Velocity * glide + particle.Pull * fall;
        var velocity = particle.Velocity * kept + particle.Pull * glide;
        // Taking off the sine of the phase makes the sway 0 at birth, so a particle begins at its
        // Start.
        if (Sway > 0)
            place.X += (MathF.Sin(particle.Phase + age * SwayPace) - MathF.Sin(particle.Phase)) * Sway;
        if (Orbit == 0)
            return (place, velocity);

        var axis = IsFlat ? Vector3.Forward : Vector3.Up;
        var turn = Quaternion.AngleAxis(Orbit * age, axis);
        // Going round adds a sideways speed that grows with the distance from the axis: 90 degrees
        // a second at a distance of 2 adds 3.14. Quads that face their flight need it to lie along
        // the curve.
        return (turn * place, turn * (velocity + Vector3.Cross(axis, place) * Orbit * Scalar.DegreesToRadians));
    }

    private (Vector3 Right, Vector3 Up) Axes(Quaternion view, Quaternion emitter, Vector3 velocity, float angle)
    {
        var sight = view * Vector3.Forward;
        // The cross product is zero for a particle that stands still or flies straight along the
        // line of sight. It then faces the camera like any other, and only then does its angle
        // count.
        if (Facing == ParticleFacing.Flight && Vector3.Cross(velocity, sight).Normalized is var across && across != Vector3.Zero)
            return (across, Vector3.Cross(sight, across));

        var (right, up) = Facing switch
        {
            ParticleFacing.Ground => (emitter * Vector3.Right, emitter * Vector3.Forward),
            ParticleFacing.Wall => (emitter * Vector3.Right, emitter * Vector3.Up),
            ParticleFacing.Upright => (view * Vector3.Right, Vector3.Up),
            _ => (view * Vector3.Right, view * Vector3.Up),
        };
        // Turns both axes within their own plane: at 90 degrees, right becomes up and up becomes
        // the old left.
        var (sin, cos) = MathF.SinCos(angle * Scalar.DegreesToRadians);
        return (right * cos + up * sin, up * cos - right * sin);
    }
}
