namespace Durvik.Engine;

/// <summary>Where particles are born, and which way they fly unless the system has a direction of its own.</summary>
public enum EmitterShape
{
    /// <summary>In a ball; outward.</summary>
    Sphere,

    /// <summary>In the upper half of a ball; outward.</summary>
    Dome,

    /// <summary>On a disc on the ground; outward along the ground.</summary>
    Ground,

    /// <summary>On a disc in the x-y plane, as a screen is; outward in that plane.</summary>
    Circle,

    /// <summary>In a box; upward.</summary>
    Box,

    /// <summary>On the outline of a box in the x-y plane, such as a button's; outward.</summary>
    Outline,

    /// <summary>On the skin of a model; outward.</summary>
    Body,
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Lying in the emitter's x-z plane.</summary>
    Ground,

    /// <summary>Standing in the emitter's x-y plane.</summary>
    Wall,

    /// <summary>Standing on its foot, turned to the camera about the upright.</summary>
    Upright,

    /// <summary>Facing the camera, with its top along its flight.</summary>
    Flight,
}

/// <summary>What a particle was born with. Everything else follows from its age, so nothing is stepped or lost while it is not drawn.</summary>
internal struct Particle
{
    public double Birth;
    public float Life;
    public Vector3 Start;
    public Vector3 Velocity;
    public Vector3 Pull;
    public float Size;
    public float Angle;
    public float Spin;
    public float Phase;
    public Color Color;

    /// <summary>Where the emitter was at the birth.</summary>
    public Vector3 Origin;
    public Quaternion Rotation;
}
