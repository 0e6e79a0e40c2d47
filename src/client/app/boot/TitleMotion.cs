namespace Durvik.Client;

/// <summary>
/// Keeps a piece of the title picture moving. It goes by the run's clock and not its own, so the picture carries on without a jump
/// when the login scene takes over from the start scene.
/// </summary>
public sealed class TitleMotion : Component
{
    private Vector3 _rest;

    /// <summary>Degrees a second.</summary>
    [Setting] public float Turn { get; set; }

    /// <summary>How far it swings each way, in design units.</summary>
    [Setting] public Vector2 Drift { get; set; }

    /// <summary>How far it tilts each way, in degrees.</summary>
    [Setting] public float Sway { get; set; }

    /// <summary>How much of its opacity it loses at the low of a swing.</summary>
    [Setting] public float Twinkle { get; set; }

    /// <summary>Seconds for a swing there and back.</summary>
    [Setting] public float Period { get; set; } = 4;

    protected override void OnAwake() => _rest = Node.LocalPosition;

    protected override void OnLateFrame()
    {
        var swing = (float)Math.Sin(Clock.RealTime * Math.Tau / Period);
        Node.LocalPosition = _rest + new Vector3(Drift * swing, 0);
        Node.LocalEulerAngles = new Vector3(0, 0, (float)(Clock.RealTime * Turn % 360) + Sway * swing);
        Node.Get<Widget>()?.Alpha = 1 - Twinkle * (1 + swing) / 2;
    }
}
