namespace Durvik.Client;

public sealed partial class ksSoundManager
{
    /// <summary>Game seconds in which a file is heard only once, however many ask for it.</summary>
    private const float ThrottleSeconds = 0.3f;
    private const float HearingDistance = 30;

    private readonly Dictionary<string, ksPlaySoundInfo> _play_sound_info = [];
    private SoundSource? _audito_source;

    /// <param name="layer">1 is heard even while a presentation covers the battle screen.</param>
    public void PlayEffect(ksE_SOUND_TYPE type, bool check_overlap = true, int layer = 0)
    {
        var isCovered = layer == 0 && ksaUI.Instance?.IsShowLayerUI(0) == true;
        if (GetEffectVolume() && !isCovered)
            _coroutine.Live?.PlayEffect(type, check_overlap);
    }

    /// <summary>A sound of the battle, heard only while the battle is what the player looks at.</summary>
    public void PlaySound3D(Node? sourcer, string name, float volume = 1)
    {
        if (ksaUI.Instance?.IsPlayBattleSound(ksE_REWARD_TYPE.None) != false && GetEffectVolume() && TakeTurn(name))
            _coroutine.Live?.Play3DEffect(sourcer, LoadClip(name), volume);
    }

    public void PlayHitSound(Node? sourcer)
    {
        if (_text_load_hit_sound_list.Count > 0)
            PlaySound3D(sourcer, _text_load_hit_sound_list[Rng.Cosmetic.Next(_text_load_hit_sound_list.Count)].file_name);
    }

    public void Update()
    {
        foreach (var (name, info) in _play_sound_info)
        {
            info.acctime += Clock.Delta;
            if (info.acctime > ThrottleSeconds)
                _play_sound_info.Remove(name);
        }
    }

    /// <summary>The one source of all one-shots, put on <paramref name="host"/> if there is none yet.</summary>
    public SoundSource? GetAudioSource(Node? host) => _audito_source = _audito_source.Live ?? host.Live?.Add<SoundSource>();

    internal void PlayNow(string? name, bool check_overlap, Node? listener)
    {
        if (name is null || check_overlap && !TakeTurn(name) || GetAudioSource(listener) is not { } source)
            return;
        source.Priority = 0;
        source.PlayOneShot(LoadClip(name), _bMute ? 0 : _fEffectVolume);
    }

    internal void PlayNowAt(Node? sourcer, SoundClip? clip, float volume)
    {
        if (sourcer.Live is null || clip is null || !GetEffectVolume() || _bMute || GetAudioSource(sourcer) is not { } source)
            return;
        (source.Priority, source.Pitch, source.MaxDistance) = (0, 1, HearingDistance);
        source.PlayOneShot(clip, _fEffectVolume * volume);
    }

    private bool TakeTurn(string name) => !_play_sound_info.ContainsKey(name) && _play_sound_info.TryAdd(name, new ksPlaySoundInfo());

    private sealed class ksPlaySoundInfo
    {
        public float acctime;
    }
}
