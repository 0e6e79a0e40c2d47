/*
 * Turns the time that has passed into new particles. Emit moves _cycleTime on, finds the bursts
 * and the steady births that fell due, and has NewParticle make each one with the age it has by
 * the end of the frame. Births are dated back from _clock, which must therefore already stand at
 * that end. _owed and _burstsDone carry unfinished emission from one frame to the next.
 */
namespace Durvik.Engine;

// When particles are born, and how each starts out.
public sealed partial class ParticleSystem
{
    /// <summary>Each birth gets its own moment and place within the frame, so that a fast emitter leaves an even trail.</summary>
    private void Emit(float seconds)
    {
        // The loop below takes off one cycle at a time and would never end on a looping system
        // with a Duration of 0.
        var cycle = MathF.Max(Duration, ShortestCycle);
        var isSeen = World.Host.IsDrawing;
        var position = isSeen ? Node.Position : Vector3.Zero;
        var before = _lastPosition ?? position;
        _lastPosition = position;

        void Births(int count, float cycleTime)
        {
            var age = _cycleTime - cycleTime;
            // Counted even while nothing is drawn and no particle is made, so the timing stays the
            // same.
            _lastDeath = Math.Max(_lastDeath, _clock - age + Life.Max);
            // An age of 0 is born at the present position, one of a whole frame at the last.
            // Births beyond MostParticles are dropped, not put off.
            for (var i = 0; isSeen && i < count && _particles.Count < MostParticles; i++)
                _particles.Add(NewParticle(age, Vector3.Lerp(position, before, Scalar.InverseLerp(0, seconds, age)), i / (float)count));
        }

        // Time below 0 is a wait and earns no births: going from -0.05 to 0.05 counts as 0.05
        // seconds.
        var from = MathF.Max(0, _cycleTime);
        _cycleTime += seconds;
        while (_cycleTime >= 0)
        {
            var to = MathF.Min(_cycleTime, cycle);
            // With 4 bursts in a cycle of 2 seconds they fall due at 0, 0.5, 1 and 1.5.
            for (; Burst > 0 && _burstsDone < Bursts && _burstsDone * cycle / Bursts <= to; _burstsDone++)
                Births(Burst, _burstsDone * cycle / Bursts);
            // At a Rate of 10, an _owed of 2.5 gives births 0.15 and 0.05 seconds before the end
            // and leaves 0.5 for later.
            for (_owed += Rate * (to - from); _owed >= 1; _owed--)
                Births(1, to - (_owed - 1) / Rate);

            var hasMore = _cycleTime < cycle && (Rate > 0 || Burst > 0 && _burstsDone < Bursts);
            _isEmitting = Loop || hasMore;
            if (!Loop || _cycleTime < cycle)
                return;
            (_cycleTime, from, _burstsDone) = (_cycleTime - cycle, 0, 0);
        }
    }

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
        // Flight works in the emitter's space and Draw turns its result by this rotation, so the
        // downward pull is turned the opposite way first.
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
        // Without a body that has vertices, particles start round the emitter's own centre.
        var center = Shape == EmitterShape.Body && Body.Live is { Mesh.Positions.Length: > 0 and var vertices } body
            ? Node.ToLocal(body.VertexPosition(random.Next(vertices)))
            : Vector3.Zero;
        return (center + outward * Radius.Draw(random), outward);
    }

    private (Vector3 Start, Vector3 Outward) OnOutline(float round)
    {
        // The first half runs along the top and down the right side; the second is its mirror
        // image through the centre. For a Box of 4 by 2, 0.25 gives (1, 1) and 0.75 gives (-1,
        // -1).
        var side = round < 0.5f ? 1 : -1;
        var along = round * 2 % 1 * (Box.X + Box.Y);
        return along < Box.X
            ? (new Vector3(along - Box.X / 2, Box.Y / 2, 0) * side, Vector3.Up * side)
            : (new Vector3(Box.X / 2, Box.X + Box.Y / 2 - along, 0) * side, Vector3.Right * side);
    }
}
