namespace Durvik.Engine;

/// <summary>
/// Emits and draws particles. How long it is alive follows from its settings alone, so a game plays the same whether or not
/// it is drawn; when it is not, no particle is made at all.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private const int MostParticles = 512;
    private const float ShortestCycle = 0.01f;

    private static readonly Curve s_fadeOut = Curve.Of(1, 1, 0);

    /// <summary>The lists of destroyed systems. A battle makes effects all the time, and growing a list anew would be most of their cost.</summary>
    private static readonly Stack<List<Particle>> s_spareLists = [];

    private List<Particle> _particles = [];
    private double _clock;
    private double _lastDeath;
    private float _cycleTime;
    private float _owed;
    private int _burstsDone;
    private bool _isEmitting;
    private Vector3? _lastPosition;

    public bool IsPaused { get; private set; }

    public bool IsPlaying => !IsPaused && IsAlive(withChildren: false);

    public int ParticleCount => _particles.Count;

    /// <summary>Whether it has particles, or will have more.</summary>
    public bool IsAlive(bool withChildren = true)
    {
        if (_isEmitting || _clock < _lastDeath)
            return true;
        if (!withChildren)
            return false;
        using var family = Scratch<ParticleSystem>.Rent();
        Node.Collect(family.List);
        return family.List.Exists(static system => system.IsAlive(withChildren: false));
    }

    /// <summary>Goes on after a pause; otherwise starts emitting, unless it is emitting already.</summary>
    public void Play()
    {
        if (!IsPaused && !_isEmitting)
            (_isEmitting, _cycleTime, _burstsDone, _owed, _lastPosition) = (true, -Delay, 0, 0, null);
        IsPaused = false;
    }

    public void Pause() => IsPaused = true;

    /// <summary>Emits no more; the living particles play out.</summary>
    public void Stop() => _isEmitting = IsPaused = false;

    public void Clear()
    {
        _particles.Clear();
        _lastDeath = _clock;
    }

    protected override void OnAwake() => _particles = s_spareLists.TryPop(out var spare) ? spare : _particles;

    protected override void OnDestroy()
    {
        if (_particles.Capacity == 0)
            return;
        _particles.Clear();
        s_spareLists.Push(_particles);
        _particles = [];
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (IsPaused)
            return;
        var seconds = Clock.Delta + (Prewarm && _isEmitting && _lastPosition is null ? Life.Max : 0);
        _clock += seconds;
        if (_particles.Count > 0)
            DropDead();
        if (_isEmitting)
            Emit(seconds);
    }

    private void DropDead()
    {
        var kept = 0;
        for (var i = 0; i < _particles.Count; i++)
        {
            if (_clock - _particles[i].Birth < _particles[i].Life)
                _particles[kept++] = _particles[i];
        }
        _particles.RemoveRange(kept, _particles.Count - kept);
    }
}
