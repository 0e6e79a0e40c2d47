/*
 * Keeps a node stretched between two others, and pins another in the world. Init records the
 * starting scale once, and each late frame UpdatePoint measures the gap, then places, scales and
 * turns the node. The derived lines extend these hooks and call the base first, since the rope
 * needs the fresh length to work out its swing. That swing reaches the material only in
 * OnWillRender.
 */
namespace Durvik.Client;

/// <summary>Stretches a mesh that is one unit long in z between two nodes, with its face to the camera.</summary>
public class ksLine : Component
{
    protected float _distance;

    [Setting] private Node? _point_a;
    [Setting] private Node? _point_b;

    private Vector3 _local_scale;

    public void ActivePointAB(Node? point_a, Node? point_b) => (_point_a, _point_b) = (point_a, point_b);

    protected virtual void Init() => _local_scale = Node.LocalScale;

    protected virtual void UpdatePoint()
    {
        // With either end unset or gone, the node and the length stay as they were. A rope then
        // sees a change of 0, and its swing dies down.
        if (_point_a.Live?.Position is not { } a || _point_b.Live?.Position is not { } b)
            return;
        _distance = Vector3.Distance(a, b);
        Node.Position = (a + b) / 2;
        // Multiplies the starting scale, not the current one, so the stretch doesn't build up from
        // frame to frame: a starting Z of 0.5 over a gap of 4 gives 2. A gap of 0 leaves no
        // direction to look along, hence the test before the turn.
        Node.LocalScale = _local_scale with { Z = _local_scale.Z * _distance };
        if (_distance > 0)
            Node.Rotation = Quaternion.LookRotation(b - a, (Camera.Main?.Node.Position - Node.Position)?.Normalized);
    }

    protected sealed override void OnStart() => Init();

    // Late, since its ends move during the frame.
    protected sealed override void OnLateFrame() => UpdatePoint();
}

public sealed class ksLine_LightningBolt : ksLine
{
    private const int FirstSeed = 10;
    private const int SeedLimit = 50;

    private static readonly ShaderProperty s_seed = "_StartSeed";

    protected override void Init()
    {
        base.Init();
        foreach (var renderer in Node.GetAllInChildren<MeshRenderer>())
            renderer.Material.SetFloat(s_seed, Rng.Cosmetic.Next(FirstSeed, SeedLimit));
    }
}

/// <summary>A line that swings when it is pulled out, and settles.</summary>
public sealed class ksLine_Rope : ksLine, IRenderListener
{
    private const float ShortestSwinging = 3;
    private const float SmallestTug = 0.1f;
    private const float TugGain = 10;
    private const float KeptWhenSlack = 0.9f;
    private const float SwingPace = 10;
    private const float WidestSwing = 5;

    private static readonly ShaderProperty _id_rope_int = "_RopeInt";

    private MeshRenderer? _renderer;
    private float _pre_distance;
    private float _rope_intensity;

    /// <summary>How strongly it swings, from 0 to 1.</summary>
    public float _damping { get; private set; }

    public void OnWillRender()
    {
        if (_renderer.Live?.Material is not { } material)
            return;
        // Repeats the texture once per unit of length, so that its pattern isn't stretched with
        // the mesh.
        material.TextureScale = new Vector2(1, _distance);
        material.SetFloat(_id_rope_int, _rope_intensity);
    }

    protected override void Init()
    {
        base.Init();
        _renderer = Node.GetInChildren<MeshRenderer>();
    }

    protected override void UpdatePoint()
    {
        base.UpdatePoint();
        // The previous length starts at 0, so a rope that is already long on its first update
        // counts as pulled. At length 4 and a step of 0.02 seconds, that adds 4 * 0.02 * 10 = 0.8.
        var change = _distance - _pre_distance;
        if (_distance > ShortestSwinging && change > SmallestTug)
            _damping = Scalar.Clamp01(_damping + _distance * Clock.Delta * TugGain);
        else if (change < -SmallestTug)
            _damping *= KeptWhenSlack;

        // The remainder is taken before the cast to float, which keeps the phase exact when the
        // clock is large. 20 is one full period of the ping-pong over 10, so the wrap doesn't
        // show. A phase of 12 comes back as 8, less 5 is 3, which is then scaled by the damping.
        var swung = (float)(Clock.Time * _distance * SwingPace % (4 * WidestSwing));
        _rope_intensity = (Scalar.PingPong(swung, 2 * WidestSwing) - WidestSwing) * _damping;
        _damping -= Clock.Delta * _damping;
        _pre_distance = _distance;
    }
}

/// <summary>Stays where it started in the world while its parent flies on: the fixed end of a projectile's line.</summary>
public sealed class WorldPin : Component
{
    private Vector3 _place;

    protected override void OnStart() => _place = Node.Position;

    protected override void OnLateFrame() => Node.Position = _place;
}
