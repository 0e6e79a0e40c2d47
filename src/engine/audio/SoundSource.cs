namespace Durvik.Engine;

/// <summary>Plays its clip, and any number of one-shots beside it, in real time. Hiding or destroying it silences them all.</summary>
public sealed class SoundSource : Component
{
    private readonly List<Sounding> _sounding = [];
    private Voice? _main;

    [Setting]
    public SoundClip? Clip { get; set; }

    [Setting]
    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1;

    [Setting]
    public float Pitch { get; set; } = 1;

    [Setting]
    public bool Loop { get; set; }

    /// <summary>0 is the most important.</summary>
    [Setting]
    public int Priority { get; set; } = 128;

    /// <summary>The sound fades with distance from the listener and is gone at this one.</summary>
    [Setting]
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    [Setting]
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether <see cref="Clip"/> is sounding; one-shots do not count.</summary>
    public bool IsPlaying => _main is { IsStopped: false };

    private float Loudness => SoundListener.Current is { } listener
        ? Volume * Scalar.Clamp01(1 - Vector3.Distance(listener.Node.Position, Node.Position) / MaxDistance)
        : Volume;

    public void Play()
    {
        _main?.IsStopped = true;
        _main = Begin(Clip, 1, Loop);
    }

    public void PlayOneShot(SoundClip? clip, float volumeScale = 1) => Begin(clip, volumeScale, loop: false);

    public void Stop()
    {
        foreach (var sounding in _sounding)
            sounding.Voice.IsStopped = true;
        _sounding.Clear();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnLateFrame()
    {
        _main?.Loop = Loop;
        for (var i = _sounding.Count - 1; i >= 0; i--)
        {
            var (voice, scale, end) = _sounding[i];
            (voice.Volume, voice.Pitch) = (Loudness * scale, Pitch);
            voice.IsStopped |= !voice.Loop && Clock.RealTime > end;
            if (voice.IsStopped)
                _sounding.RemoveAt(i);
        }
    }

    private Voice? Begin(SoundClip? clip, float scale, bool loop)
    {
        // The device runs a little behind the game's clock, and must not be cut short.
        const float Latency = 0.1f;

        if (clip is null || !IsRunning)
            return null;
        var voice = new Voice(clip, Priority) { Volume = Loudness * scale, Pitch = Pitch, Loop = loop };
        _sounding.Add(new Sounding(voice, scale, Clock.RealTime + clip.Length / Pitch + Latency));
        Audio.Output?.Play(voice);
        return voice;
    }

    private readonly record struct Sounding(Voice Voice, float Scale, double End);
}
