namespace Durvik.Client;

/// <summary>Sits on the top of every live effect, and removes it when its first particle system has died or its countdown is over.</summary>
public sealed class ksEffectObject : Component
{
    /// <summary>What the last particles are given to fade in.</summary>
    private const float Afterglow = 0.3f;
    private const float ShortestCountdown = 0.1f;

    private bool _isDestoryLoop;
    private float _updateLifeTime;
    private float _lifeTime;
    private List<ParticleSystem> _arrayParticleSystem = [];
    private float _scale = 1;
    private bool _isLoopEffect;

    public float p_scale => _scale;

    public bool p_isLoopEffect => _isLoopEffect;

    public IReadOnlyList<ParticleSystem> arrayParticleSystem => _arrayParticleSystem;

    public void Create(Node go_effect, float scale, bool scale_position)
    {
        _scale = scale;
        _arrayParticleSystem = go_effect.GetAllInChildren<ParticleSystem>();
        _lifeTime = Afterglow;
        foreach (var system in _arrayParticleSystem)
        {
            _isLoopEffect |= system.Loop;
            _lifeTime = MathF.Max(_lifeTime, system.Duration + Afterglow);
            system.Size *= scale;

            // The top's own position is where the effect was asked for, not a part of its shape.
            if (scale_position && system.Node != go_effect)
                system.Node.LocalPosition *= scale;
        }
    }

    public void SetParticleSystem(IEnumerable<ParticleSystem> arrayPS) => _arrayParticleSystem = [.. arrayPS];

    public void SetColor(Color color)
    {
        foreach (var system in _arrayParticleSystem)
            system.Color = color;
    }

    /// <summary>Lets the systems that emit from a body use that of the model.</summary>
    public void SetSkinmeshEffect(Node? go)
    {
        if (go.Live?.GetInChildren<SkinnedMeshRenderer>() is not { } body)
            return;
        foreach (var system in _arrayParticleSystem.Where(system => system.Shape == EmitterShape.Body))
            system.Body = body;
    }

    /// <summary>The soft end: every system finishes its cycle.</summary>
    /// <returns>The seconds until the effect is gone.</returns>
    public new float Destroy()
    {
        foreach (var system in _arrayParticleSystem)
            system.Loop = false;
        return StartCountdown(_lifeTime);
    }

    public void SetDestroyLoop(float fLifeTime) => StartCountdown(fLifeTime + ShortestCountdown);

    public void Remove() => ksEffectManager.Instance.Destroy(this);

    /// <summary>Lets go of the materials that its systems were given for their draw order.</summary>
    public void Clear()
    {
        foreach (var system in _arrayParticleSystem)
            system.SharedMaterials = [];
    }

    protected override void OnFrame()
    {
        if (_isDestoryLoop)
            _updateLifeTime += Clock.Delta;
        var lives = _arrayParticleSystem is [{ IsDestroyed: false } first, ..] && (_isDestoryLoop ? _updateLifeTime < _lifeTime : first.IsAlive());
        if (!lives)
            Remove();
    }

    private float StartCountdown(float seconds)
    {
        (_isDestoryLoop, _updateLifeTime, _lifeTime) = (true, 0, seconds);
        return seconds;
    }
}
