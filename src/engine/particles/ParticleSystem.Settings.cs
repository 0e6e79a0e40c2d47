namespace Durvik.Engine;

// Lengths are in the node's units, which on a screen are design pixels; times in seconds; angles in degrees.
public sealed partial class ParticleSystem
{
    /// <summary>One cycle of emission.</summary>
    [Setting] public float Duration { get; set; } = 1;

    [Setting] public bool Loop { get; set; }

    [Setting] public float Delay { get; set; }

    /// <summary>Starts as if it had been running for a whole life already.</summary>
    [Setting] public bool Prewarm { get; set; }

    [Setting] public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles a second.</summary>
    [Setting] public float Rate { get; set; }

    /// <summary>Particles at the start of each cycle.</summary>
    [Setting] public int Burst { get; set; }

    /// <summary>How many such bursts are spread evenly over a cycle.</summary>
    [Setting] public int Bursts { get; set; } = 1;

    [Setting] public EmitterShape Shape { get; set; }

    /// <summary>How far from the centre of a round shape particles are born; one number is its rim.</summary>
    [Setting] public FloatRange Radius { get; set; }

    [Setting] public Vector3 Box { get; set; } = Vector3.One;

    /// <summary>Spaces a burst evenly round a flat shape.</summary>
    [Setting] public bool Even { get; set; }

    [Setting] public Vector3? Direction { get; set; }

    /// <summary>How far a particle may stray from its direction.</summary>
    [Setting] public float Spread { get; set; }

    [Setting] public FloatRange Life { get; set; } = 0.5f;

    /// <summary>Below 0, particles fly inward.</summary>
    [Setting] public FloatRange Speed { get; set; }

    /// <summary>Downward in the world, however the emitter is turned; below 0 particles rise.</summary>
    [Setting] public float Gravity { get; set; }

    /// <summary>At 1, a particle keeps about a third of its speed after a second.</summary>
    [Setting] public float Drag { get; set; }

    /// <summary>Degrees a second round the emitter: about z for the screen's shapes, else about y.</summary>
    [Setting] public float Orbit { get; set; }

    /// <summary>How far a particle drifts from side to side.</summary>
    [Setting] public float Sway { get; set; }

    /// <summary>Particles stay behind when the emitter moves on.</summary>
    [Setting] public bool WorldSpace { get; set; }

    [Setting] public ParticlePicture Picture { get; set; }

    [Setting] public ParticleFacing Facing { get; set; }

    /// <summary>Draws particles this much nearer the camera, so that the body or the ground they are in does not swallow them.</summary>
    [Setting] public float Nearer { get; set; }

    /// <summary>From 0, which covers what is behind, as smoke does, to 1, which only adds light. Light alone is lost on a bright ground.</summary>
    [Setting] public float Glow { get; set; } = 0.5f;

    [Setting] public FloatRange Size { get; set; } = 1;

    /// <summary>Height over width.</summary>
    [Setting] public float Aspect { get; set; } = 1;

    /// <summary>Lengthens a particle that faces its flight by the way it covers in this time.</summary>
    [Setting] public float Stretch { get; set; }

    [Setting] public FloatRange Angle { get; set; }

    [Setting] public FloatRange Spin { get; set; }

    [Setting] public Color Color { get; set; } = Color.White;

    /// <summary>Each particle is also tinted by one place on this, drawn at its birth.</summary>
    [Setting] public Gradient Palette { get; set; } = Gradient.White;

    /// <summary>The colour's factor over a life.</summary>
    [Setting] public Gradient Tint { get; set; } = Gradient.White;

    /// <summary>The size's factor over a life.</summary>
    [Setting] public Curve Grow { get; set; } = Curve.One;

    /// <summary>The alpha's factor over a life.</summary>
    [Setting] public Curve Fade { get; set; } = s_fadeOut;

    /// <summary>The model that a body shape emits from.</summary>
    public SkinnedMeshRenderer? Body { get; set; }
}
