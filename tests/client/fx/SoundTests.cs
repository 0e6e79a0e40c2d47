/*
 * Checks the sound manager's rules for overlap, fades, switching off, waiting and loading, with
 * the test class itself as the audio output. Each voice handed to Play lands in _heard, which the
 * tests count or name. The constructor lets MainBG fade in fully and then empties _heard, so a
 * test begins with music playing and nothing recorded. Time must pass through Run, which updates
 * the manager after each frame.
 */
using static Durvik.Client.ksE_SOUND_TYPE;

namespace Durvik.Client.Tests;

public sealed class SoundTests : FxWorld, IAudioOutput
{
    /// <summary>
    /// One instance serves all the tests, so the constructor clears it and resets both volumes.
    /// </summary>
    private readonly ksSoundManager _sounds = ksSoundManager.Instance;
    private readonly List<Voice> _heard = [];

    public SoundTests()
    {
        Audio.Output = this;
        // Sounds are held back while there is no listener, so one must exist before the music is
        // started.
        new Node("Ear").Add<SoundListener>();
        _sounds.Clear();
        _sounds.SetVolume(1, 1);
        Assert.True(_sounds.LoadDataSoundList(new ksDataLoader()));
        _sounds.PlayBGM(MainBG, 1);
        Run(1.6f);
        _heard.Clear();
    }

    public override void Dispose()
    {
        // The output is static and points at this test, so it is let go before the world is taken
        // down.
        Audio.Output = null;
        base.Dispose();
    }

    void IAudioOutput.Play(Voice voice) => _heard.Add(voice);

    [Fact]
    public void AFileIsHeardOnceInAMomentUnlessOverlapIsAllowed()
    {
        var fighter = new Node();
        for (var i = 0; i < 10; i++)
        {
            _sounds.PlayEffect(Button);
            _sounds.PlaySound3D(fighter, "hit1", 0.5f);
        }
        Assert.Equal([("click", 1f), ("hit1", 0.5f)], _heard.Select(voice => (voice.Clip.Name, voice.Volume)));

        _sounds.PlayEffect(Button, check_overlap: false);
        Run(0.4f);
        _sounds.PlayEffect(Button);
        _sounds.SetEffectVolume(false);
        _sounds.PlayEffect(Drop);
        _sounds.PlayHitSound(fighter);
        // Two voices come from the loop, one from the allowed overlap and one after the 0.4
        // seconds. The requests made with effects switched off add none.
        Assert.Equal(4, _heard.Count);
    }

    [Fact]
    public void MusicFadesOutAndThenInButNeverDisplacesTheForcedTrack()
    {
        // The time given applies to each half, 0.4 seconds out and then 0.4 in. The old track is
        // thus near half volume at 0.2 seconds and the new one at 0.6.
        _sounds.PlayBGM(WorldBossBGM, 0.4f);
        Run(0.2f);
        Assert.Equal(0.5f, _sounds.GetSound(MainBG)!.Volume, 0.1f);
        Run(0.4f);
        Assert.Null(_sounds.GetSound(MainBG));
        Assert.Equal(0.5f, _sounds.GetSound(WorldBossBGM)!.Volume, 0.1f);

        Run(1);
        // While WorldBossBGM plays, this request changes nothing; the same request succeeds once
        // RemoveBGM has ended that track.
        _sounds.PlayBGM(MainBG, 0.2f);
        Run(1);
        Assert.Equal((false, 1), (_sounds.IsPlayingSound(MainBG), _sounds.GetSound(WorldBossBGM)!.Volume));

        _sounds.RemoveBGM(WorldBossBGM, 0.2f);
        Run(0.3f);
        _sounds.PlayBGM(MainBG, 0.2f);
        Run(60);
        Assert.Equal(["music_field"], _heard.Where(voice => !voice.IsStopped).Select(voice => voice.Clip.Name));
    }

    /// <summary>
    /// With fades of one second, 0.5 falls in the fade-out of the old track and 1.5 in the fade-in
    /// of the new one.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.5f, false)]
    [InlineData(1.5f, true)]
    public void MusicSwitchedOffDuringAChangeStaysOffAndComesBackAsTheNewTrack(float after, bool muted)
    {
        _sounds.PlayBGM(BossBG, 1);
        Run(after);
        _sounds.SetMute(muted);
        _sounds.SetVolume(fBGMVolume: 0, 1);
        Run(3);
        _sounds.SetMute(false);
        // A single entry at volume 0 means that the old track is gone and the new one is kept
        // silent, ready to return.
        Assert.Equal(0, Assert.Single(_sounds.p_sound_list.Values).Volume);
        _sounds.SetVolume(1, 1);
        Assert.Equal(1, _sounds.GetSound(BossBG)!.Volume);
    }

    [Fact]
    public void ASoundWaitsForTheNextScenesListener()
    {
        World.Find("Ear")!.DestroyNow();
        _sounds.PlayEffect(Button);
        Run(2);
        Assert.Empty(_heard);
        new Node().Add<SoundListener>();
        Run(1.1f);
        Assert.Single(_heard);
    }

    [Fact]
    public void RowOrderGivesTheIdsAndAShortListFails()
    {
        // Rows end before HeroTranscend, and the first two, for Button and MainBG, trade places.
        // As the id comes from the position and not the name, Button then yields MainBG.wav.
        var rows = Enum.GetNames<ksE_SOUND_TYPE>()[..(int)HeroTranscend].Select(name => $"{name},{name}.wav").ToList();
        rows.Reverse(0, 2);
        WriteSheet("SoundList.txt", "Name,FileName", rows);
        ksResourceManager.Instance.Init();
        ksResourceAssetBundle.Mount(ksE_ASSET_BUNDLE_TYPE.GameData, GameData);

        Assert.False(_sounds.LoadDataSoundList(new ksDataLoader()));
        _sounds.PlayEffect(HeroTranscend);
        Assert.Equal("MainBG.wav", _sounds.GetFileName(Button));
        Assert.Equal(["Error SoundList data null !HeroTranscend", "not exit Sound data! [HeroTranscend]"], Errors);
    }

    private void Run(float seconds)
    {
        // The 0.001 absorbs rounding in the clock, which could otherwise cost an extra frame.
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end - 0.001;)
        {
            Host.RunFrame();
            _sounds.Update();
        }
    }
}
