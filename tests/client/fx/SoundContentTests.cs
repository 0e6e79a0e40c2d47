/*
 * Measures the built sound files against limits on peak, loudness, length and smooth looping. The
 * constructor maps each listed name to its file, while Clips loads what the bundle holds, listed
 * or not. WaveOf turns samples into floats of about -1 to 1, on which the measurements work, and
 * IsMusic decides by length alone which limits apply.
 */
using static Durvik.Client.ksE_SOUND_TYPE;

namespace Durvik.Client.Tests;

/// <summary>Judges the waves that the build made.</summary>
public sealed class SoundContentTests : FxWorld
{
    /// <summary>
    /// A sound added here must stay under 0.8 seconds, peak below 0.16 and keep its loudness below
    /// 0.035.
    /// </summary>
    private static readonly ksE_SOUND_TYPE[] s_frequent =
        [Button, CriticalDamage, GetGoodsBattle, GetHeroExp, GoldFollow, ExpFollow, GoldUIHit1, GoldUIHit2, GoldUIHit3, ExpUIHit1, ExpUIHit2, ExpUIHit3, HeroLevelUp];

    private readonly Dictionary<string, string> _files;

    public SoundContentTests() => _files = new ksDataLoader().ReadTextRows("SoundList.txt", "", "Name", "FileName")!.ToDictionary(row => row[0], row => row[1]);

    private static IEnumerable<SoundClip> Clips => BuiltSounds.Files.Select(file => BuiltSounds.Load<SoundClip>(file.Name)!);

    [Fact]
    public void TheListNamesEverySoundInOrderAndOnlyMusicGetsMusic()
    {
        // The enum's last name is left out of the comparison. The order matters because a row's
        // place in the list gives the sound its id.
        Assert.Equal(Enum.GetNames<ksE_SOUND_TYPE>()[..^1], _files.Keys);
        Assert.All(_files, row => Assert.Equal(row.Key.Contains("BG"), IsMusic(BuiltSounds.Load<SoundClip>(row.Value)!)));
    }

    [Fact]
    public void EverySoundIsAudibleLeavesRoomForOthersAndStartsAndEndsInSilence() => Assert.All(Clips, clip =>
    {
        var wave = WaveOf(clip);
        Assert.InRange(wave.Max(MathF.Abs), 0.04f, 0.5f);
        // An average away from zero is a constant offset, which would be heard as a click at the
        // start and end.
        Assert.Equal(0, wave.Average(), 0.003f);
        Assert.True(IsMusic(clip) || MathF.Abs(wave[0]) < 0.002f && MathF.Abs(wave[^1]) < 0.002f, clip.Name);
    });

    [Fact]
    public void MusicIsSoftAndRunsOnThroughItsLoopPoint() => Assert.All(Clips.Where(IsMusic), clip =>
    {
        var wave = WaveOf(clip);
        Assert.InRange(Loudness(wave), 0.02f, 0.06f);

        // A click is a kink in the wave far sharper than those just before and after it.
        float[] join = [.. wave[^200..], .. wave[..200]];
        // The second difference is 0 on a straight line and grows with the bend: samples 0, 0.5, 0
        // give 1.
        var kinks = Enumerable.Range(1, join.Length - 2).Select(i => MathF.Abs(join[i - 1] - 2 * join[i] + join[i + 1])).ToArray();
        // The wave's last sample is join[199] and its first is join[200], so kinks 198 and 199 are
        // the ones at the loop point. The small constant lets nearly silent music pass.
        Assert.True(kinks[198..200].Max() <= kinks[..198].Max() * 1.5f + 0.0002f, clip.Name);
    });

    [Fact]
    public void FrequentSoundsAreShortAndQuiet()
    {
        var hits = new ksDataLoader().ReadTextRows("HitSoundList.txt", "", "FileName")!.Select(row => row[0]);
        Assert.All(s_frequent.Select(type => _files[type.ToString()]).Concat(hits), file =>
        {
            var clip = BuiltSounds.Load<SoundClip>(file)!;
            Assert.True(clip.Length < 0.8f && WaveOf(clip).Max(MathF.Abs) < 0.16f && Loudness(WaveOf(clip)) < 0.035f, file);
        });
    }

    private static bool IsMusic(SoundClip clip) => clip.Length > 10;

    /// <summary>
    /// The lowest sample, -32768, comes out slightly below -1.
    /// </summary>
    private static float[] WaveOf(SoundClip clip) => Array.ConvertAll(clip.Samples.ToArray(), sample => sample / (float)short.MaxValue);

    /// <summary>
    /// Root mean square: a wave that alternates between 0.1 and -0.1 gives 0.1, although its
    /// average is 0.
    /// </summary>
    private static float Loudness(float[] wave) => MathF.Sqrt(wave.Average(sample => sample * sample));
}
