/*
 * Holds the routines behind ksSoundManager's calls. Each music change first waits for
 * CheckListener, then adjusts the volumes of the manager's tracks frame by frame; effects wait
 * only while no listener is known. On a scene change ForgetListener has to run, so that the next
 * wait looks for the new listener.
 */
namespace Durvik.Client;

/// <summary>Runs the sound manager's timed work across scene changes: fades, and the wait for a scene's listener.</summary>
public sealed class ksSoundCoroutine : Component
{
    private const float ListenerCheckSeconds = 0.5f;

    /// <summary>
    /// Only the routine started by PlayBGM. Those of RemoveBGM and FadeOutIn aren't kept, so Clear
    /// doesn't stop them.
    /// </summary>
    private Routine? _ct_bgm;
    private Node? _listener;

    private static ksSoundManager Manager => ksSoundManager.Instance;

    public void PlayBGM(ksE_SOUND_TYPE type, float time) => PlayBGM(Manager.GetFileName(type), time);

    public void PlayBGM(string? name, float time)
    {
        // Two fades at once would pull the same volumes in opposite directions.
        Clear();
        _ct_bgm = Run(C_PlayBGM(name, time));
    }

    public void RemoveBGM(ksE_SOUND_TYPE type, float time) => RemoveBGM(Manager.GetFileName(type), time);

    public void RemoveBGM(string? name, float time) => Run(C_RemoveBGM(name, time));

    public void FadeOutIn(ksE_SOUND_TYPE out_sound, ksE_SOUND_TYPE in_sound, float fade_time, float change_time) =>
        FadeOutIn(Manager.GetFileName(out_sound), Manager.GetFileName(in_sound), fade_time, change_time);

    public void FadeOutIn(string? out_sound, string? in_sound, float fade_time, float change_time) => Run(C_FadeOutIn(out_sound, in_sound, fade_time, change_time));

    /// <summary>
    /// The lambda reads _listener when it runs, so a delayed sound gets the listener found
    /// meanwhile.
    /// </summary>
    public void PlayEffect(ksE_SOUND_TYPE type, bool check_overlap) => WhenHeard(() => Manager.PlayNow(Manager.GetFileName(type), check_overlap, _listener));

    public void PlayEffect(string file_name) => WhenHeard(() => Manager.PlayNow(file_name, check_overlap: true, _listener));

    public void Play3DEffect(Node? source, SoundClip? clip, float volume) => WhenHeard(() => Manager.PlayNowAt(source, clip, volume));

    /// <summary>Ends once the scene's listener is known.</summary>
    public IEnumerator<Wait> CheckListener()
    {
        while (_listener.Live is null)
        {
            _listener = SoundListener.Current?.Node;
            Manager.GetAudioSource(_listener);
            // This wait follows a successful look too, so sounds held back for the listener start
            // only after it.
            yield return Wait.Seconds(ListenerCheckSeconds);
        }
    }

    public void Clear()
    {
        _ct_bgm?.Stop();
        _ct_bgm = null;
    }

    internal void ForgetListener()
    {
        // Get hands out one source at a time, so the loop ends only because DestroyNow removes it
        // at once.
        while (_listener.Live?.Get<SoundSource>() is { } source)
            source.DestroyNow();
        _listener = null;
    }

    protected override void OnAwake() => Node.Persistent = true;

    /// <summary>This frame's share of a fade. It follows the option as it is now, and with the music off a fade is a cut.</summary>
    private static float FadeStep(float time) => time > 0 && Manager.p_fBGMVolume > 0 ? Manager.p_fBGMVolume / time * Clock.RealDelta : 1;

    private void WhenHeard(Action play)
    {
        IEnumerator<Wait> PlayLater()
        {
            yield return Wait.For(CheckListener());
            play();
        }

        if (_listener.Live is null)
            Run(PlayLater());
        else
            play();
    }

    private IEnumerator<Wait> C_PlayBGM(string? name, float time)
    {
        if (string.IsNullOrEmpty(name))
            yield break;
        yield return Wait.For(CheckListener());

        // Looked up after the wait, so a forced type set meanwhile counts. While that track
        // exists, a request for other music is dropped.
        var forced = Manager.GetFileName(ksSoundManager.FORCE_PLAY_TYPE);
        // At volume 0.8 and a time of 2, a frame of 0.05 seconds lowers each track by 0.02.
        while (Manager.GetSound(forced) is null && LowerTracks(FadeStep(time)))
            yield return Wait.Frame;
        if (Manager.GetSound(forced) is not null)
            yield break;

        // This also removes an old track of the same name, so music asked for again starts from
        // its beginning.
        Manager.ClearBGM(all_clear: false);
        var track = Manager.CC_LoadSoundBGM(name, _listener.Live);
        // The loop ends if the track failed to load or is destroyed midway. Min makes it stop
        // exactly at the option's volume.
        while (track.Live is { } rising && rising.Volume < Manager.p_fBGMVolume)
        {
            rising.Volume = MathF.Min(rising.Volume + FadeStep(time), Manager.p_fBGMVolume);
            yield return Wait.Frame;
        }
    }

    /// <returns>Whether any could still be heard.</returns>
    private static bool LowerTracks(float step)
    {
        var lowered = false;
        foreach (var track in Manager.p_sound_list.Values)
        {
            // Tested before the step, so the frame that reaches silence still counts as audible.
            lowered |= track.Live?.Volume > 0;
            track.Volume -= step;
        }
        return lowered;
    }

    private IEnumerator<Wait> C_RemoveBGM(string? name, float time)
    {
        if (string.IsNullOrEmpty(name))
            yield break;
        yield return Wait.For(CheckListener());
        if (Manager.GetSound(name) is not { } track)
            yield break;

        // Counted here rather than read from the track, which a fade-in may be raising meanwhile.
        for (var left = time; left > 0 && Manager.p_fBGMVolume > 0 && !track.IsDestroyed; left -= Clock.RealDelta)
        {
            // With 0.5 of 2 seconds left and the option at 0.8, the volume is 0.2. A time of zero
            // skips the loop, and with it this division.
            track.Volume = Manager.p_fBGMVolume * left / time;
            yield return Wait.Frame;
        }
        // If the track was destroyed during the fade and another now plays under its name, that
        // newer one is left alone.
        if (Manager.GetSound(name) is null || !track.IsDestroyed)
            Manager.CC_Remove(name);
    }

    private IEnumerator<Wait> C_FadeOutIn(string? out_sound, string? in_sound, float fade_time, float change_time)
    {
        yield return Wait.For(C_RemoveBGM(out_sound, fade_time));
        yield return Wait.RealSeconds(change_time);
        yield return Wait.For(C_PlayBGM(in_sound, fade_time));
    }
}
