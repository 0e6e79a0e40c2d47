namespace Durvik.Engine;

/// <summary>Where sound goes. It plays each voice until the voice is stopped or its clip ends.</summary>
public interface IAudioOutput
{
    void Play(Voice voice);
}

public static class Audio
{
    static Audio() => World.Starting += () => Volume = 1;

    /// <summary>None when headless or without a sound device; sources then keep time in silence.</summary>
    public static IAudioOutput? Output { get; set; }

    /// <summary>The volume of everything that is heard, from 0 to 1.</summary>
    public static float Volume { get; set; } = 1;
}

/// <summary>One clip sounding once. The game writes it and the output reads it, from its own thread.</summary>
public sealed class Voice(SoundClip clip, int priority)
{
    public SoundClip Clip => clip;

    /// <summary>When there are too many voices, those with the highest numbers give way.</summary>
    public int Priority => priority;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsStopped { get; set; }
}

/// <summary>The scene's ear.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> s_running = [];

    public static SoundListener? Current => s_running.Count > 0 ? s_running[0] : null;

    protected override void OnEnable() => s_running.Add(this);

    protected override void OnDisable() => s_running.Remove(this);
}
