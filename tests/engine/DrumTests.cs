namespace Durvik.Engine.Tests;

public sealed class DrumTests
{
    // The planet's drum: radius 24 about the x axis, 24 wide; the eye stands above its top and behind, as a battle camera does.
    private static readonly Drum s_drum = new(Vector3.Zero, Vector3.UnitX, 24, 12);
    private static readonly Vector3 s_eye = new(0, 32, -14);

    /// <summary>A point on the drum's face, or above it, at an angle from its top toward the far side.</summary>
    private static Vector3 On(float degrees, float above = 0, float x = 0)
    {
        var radians = degrees * MathF.PI / 180;
        return new Vector3(x, MathF.Cos(radians), MathF.Sin(radians)) * new Vector3(1, 24 + above, 24 + above);
    }

    [Theory]
    [InlineData(0, 0.5f, 0, false)] // on top, in plain sight
    [InlineData(30, 0.5f, 0, false)] // ahead, before the horizon
    [InlineData(100, 0.5f, 0, true)] // well beyond the horizon
    [InlineData(100, 100, 0, false)] // beyond it, but tall enough to rise over it
    [InlineData(100, 0.5f, 60, false)] // beyond it, but so far past the drum's end that the sight line goes round it
    [InlineData(180, 0, 0, true)] // on the far side, under everything
    public void APointIsHiddenOnlyWhereTheDrumStandsBetweenItAndTheEye(float degrees, float above, float x, bool hidden) =>
        Assert.Equal(hidden, s_drum.Hides(s_eye, On(degrees, above, x)));

    [Fact]
    public void ABoxIsHiddenOnlyWhenAllOfItIs()
    {
        var beyond = Bounds.FromCorners(On(95) - Vector3.One, On(105) + new Vector3(1, 0, 0));
        Assert.True(s_drum.Hides(s_eye, beyond, Matrix4x4.Identity));

        // The same box made tall: its top corners rise over the horizon, though its middle and foot are hidden.
        Assert.False(s_drum.Hides(s_eye, beyond with { Size = beyond.Size + new Vector3(0, 60, 0) }, Matrix4x4.Identity));

        // Placed by its mesh's turn: the box of a segment laid beyond the horizon turns up into sight as the planet turns.
        var aboutX = (float degrees) => Matrix4x4.CreateRotationX(degrees * MathF.PI / 180);
        var segment = Bounds.FromCorners(On(-5) - new Vector3(4, 1, 0), On(5) + new Vector3(4, 2, 0));
        Assert.True(s_drum.Hides(s_eye, segment, aboutX(110)));
        Assert.False(s_drum.Hides(s_eye, segment, aboutX(40)));

        // An eye beyond the drum's end sees round it, so nothing is called hidden.
        Assert.False(s_drum.Hides(new Vector3(20, 32, -14), beyond, Matrix4x4.Identity));
    }
}
