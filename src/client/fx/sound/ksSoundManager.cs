namespace Durvik.Client;

/// <summary>Plays all the game's music and sounds, through sources on the object that carries the scene's listener.</summary>
public sealed partial class ksSoundManager : ksSingleton<ksSoundManager>
{
    private const string RoutineObjectName = "SoundCoroutine";

    private float _fBGMVolume = 1;
    private float _fEffectVolume = 1;
    private bool _bMute;
    private ksSoundCoroutine? _coroutine;

    public float p_fBGMVolume
    {
        get => _fBGMVolume;
        set
        {
            _fBGMVolume = value;
            SetVolumeSound(value);
        }
    }

    public float p_fEffectVolume
    {
        get => _fEffectVolume;
        set => _fEffectVolume = value;
    }

    /// <summary>At each start of the game, which begins awake: a mute left by an earlier sleep overlay ends here.</summary>
    public void Init()
    {
        _coroutine = _coroutine.Live ?? new Node(RoutineObjectName).Add<ksSoundCoroutine>();
        SetMute(false);
    }

    // Tracks follow the option while muted too, or music switched off during sleep would come back with the screen.
    public void SetVolume(float fBGMVolume, float fEffectVolume) => (p_fBGMVolume, _fEffectVolume) = (fBGMVolume, fEffectVolume);

    public void SetEffectVolume(bool on_off) => _fEffectVolume = on_off ? 1 : 0;

    public bool GetEffectVolume() => _fEffectVolume > 0;

    public void SetMute(bool bMute)
    {
        _bMute = bMute;
        Audio.Volume = bMute ? 0 : 1;
    }

    /// <summary>Silences the scene and forgets its listener.</summary>
    public void StartClear()
    {
        ClearBGM(all_clear: true);
        _coroutine.Live?.ForgetListener();
        _audito_source = null;
    }

    public void Clear()
    {
        StartClear();
        _coroutine.Live?.Clear();
    }
}
