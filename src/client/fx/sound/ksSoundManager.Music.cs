namespace Durvik.Client;

public sealed partial class ksSoundManager
{
    private readonly Dictionary<string, SoundSource> _sound_list = [];

    /// <summary>The track that no other music displaces once it plays.</summary>
    public static ksE_SOUND_TYPE FORCE_PLAY_TYPE { get; set; } = ksE_SOUND_TYPE.WorldBossBGM;

    /// <summary>The music tracks by file name.</summary>
    public Dictionary<string, SoundSource> p_sound_list => _sound_list;

    /// <summary>Fades the other music out and then this in, each over <paramref name="time"/> real seconds.</summary>
    public void PlayBGM(ksE_SOUND_TYPE type, float time, bool force_play = false)
    {
        if (force_play)
            FORCE_PLAY_TYPE = type;
        _coroutine.Live?.PlayBGM(type, time);
    }

    public void RemoveBGM(ksE_SOUND_TYPE type, float time) => _coroutine.Live?.RemoveBGM(type, time);

    /// <param name="all_clear">Whether the forced track goes too, and with it any change of music under way.</param>
    public void ClearBGM(bool all_clear)
    {
        var spared = all_clear ? null : GetFileName(FORCE_PLAY_TYPE);
        foreach (var name in _sound_list.Keys.Where(name => name != spared).ToList())
            CC_Remove(name);
        if (all_clear)
            _coroutine.Live?.Clear();
    }

    public bool IsPlayingSound(ksE_SOUND_TYPE type) => GetSound(type) is { IsPlaying: true };

    public SoundSource? GetSound(ksE_SOUND_TYPE type) => GetSound(GetFileName(type));

    public SoundSource? GetSound(string? name) => name is null ? null : _sound_list.GetValueOrDefault(name).Live;

    public void SetVolume(ksE_SOUND_TYPE type, float volume) => GetSound(type)?.Volume = volume;

    public void SetVolumeSound(float volume)
    {
        foreach (var track in _sound_list.Values)
            track.Volume = MathF.Min(_fBGMVolume, volume);
    }

    public void CC_Remove(ksE_SOUND_TYPE type) => CC_Remove(GetFileName(type));

    public void CC_Remove(string? name)
    {
        if (name is not null && _sound_list.Remove(name, out var track))
            track.DestroyNow();
    }

    /// <summary>The track of that name. A new one starts silent, ready to be faded in.</summary>
    internal SoundSource? CC_LoadSoundBGM(string name, Node? listener)
    {
        if (GetSound(name) is { } playing)
            return playing;
        if (listener is null || LoadClip(name) is not { } clip)
            return null;
        var track = _sound_list[name] = listener.Add<SoundSource>();
        (track.Clip, track.Priority, track.Volume, track.Loop) = (clip, 0, 0, true);
        track.Play();
        return track;
    }
}
