namespace Durvik.Engine;

/// <summary>The game's randomness, seeded by the host so that a run can be repeated.</summary>
public static class Rng
{
    public static Random Source { get; private set; } = new(0);

    /// <summary>For what only changes the picture or the sound, so that drawing or not drawing never changes a fight.</summary>
    public static Random Cosmetic { get; private set; } = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    public static float Range(float min, float max) => Source.Between(min, max);

    /// <summary><paramref name="max"/> is never drawn; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static Vector3 InsideUnitSphere(this Random random)
    {
        while (true)
        {
            var point = new Vector3(random.Between(-1, 1), random.Between(-1, 1), random.Between(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    internal static void Reset(int seed)
    {
        Source = new Random(seed);
        Cosmetic = new Random(~seed);
    }
}
