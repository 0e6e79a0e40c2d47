/*
 * Checks the sound that sources send through a mixer, without a device. The constructor makes the
 * mixer the static Audio.Output and gives the source a tone; Listen then pulls samples as a device
 * would, and Dispose takes the mixer away again.
 */
namespace Durvik.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    private const int Rate = 44100;

    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly Mixer _mixer = new(Rate);
    private readonly SoundSource _source = new Node().Add<SoundSource>();

    public AudioTests()
    {
        Audio.Output = _mixer;
        // 1600 samples at 16,000 a second hold 20 whole waves of 80, 200 a second, so the end
        // meets the beginning.
        float[] tenthOfASecond = [.. Enumerable.Range(0, 1600).Select(i => 0.5f * MathF.Sin(i * MathF.Tau / 80))];
        _source.Clip = SoundClip.Load(new AssetFile("tone.wav", "tone", SoundClip.Encode(tenthOfASecond, 16000)));
    }

    public void Dispose() => Audio.Output = null;

    [Fact]
    public void ALoopHasNoSeamAndStopsWithoutAClick()
    {
        _source.Loop = true;
        _source.Play();
        // This passes the end of the clip three times and stops after 70.24 waves, close to a
        // peak, where a sudden stop would click.
        var heard = Listen(0.3512f);
        Assert.All(heard.Index(), sample => Assert.Equal(0.5 * Math.Sin(sample.Index * Math.Tau * 200 / Rate), sample.Item, 0.001));

        _source.DestroyNow();
        // The last sample heard comes first, so the step into the fade is checked too.
        float[] ending = [heard[^1], .. Listen(0.05f)];
        Assert.All(ending.Zip(ending[1..]), pair => Assert.Equal(pair.First, pair.Second, 0.02f));
        Assert.Equal(0, ending[^1]);
    }

    [Fact]
    public void APileOfSoundsDoesNotClipAndMuteSilencesIt()
    {
        for (var i = 0; i < 100; i++)
            _source.PlayOneShot(_source.Clip);
        Assert.InRange(Listen(0.02f).Max(MathF.Abs), 0.9f, 1);
        Audio.Volume = 0;
        // Only the last 100 samples must be silent, which leaves time to fade.
        Assert.Equal(0, Listen(0.04f)[^100..].Max(MathF.Abs));
    }

    [Fact]
    public void WithoutADeviceASourceStillKeepsTime()
    {
        Audio.Output = null;
        _source.Play();
        // The clip lasts 0.1 seconds: it still plays at 0.08 and has ended by 0.28.
        _host.Run(0.08f);
        Assert.True(_source.IsPlaying);
        _host.Run(0.2f);
        Assert.False(_source.IsPlaying);
    }

    /// <summary>
    /// Nothing, part of the 44 bytes of header, and the header with only 6 bytes of sound.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(50)]
    public void ACutFileIsRefused(int length) =>
        Assert.Throws<ContentException>(() => SoundClip.Load(new AssetFile("cut.wav", "cut", SoundClip.Encode(new float[99], Rate)[..length])));

    private float[] Listen(float seconds)
    {
        var samples = new float[(int)(seconds * Rate)];
        _mixer.Fill(samples);
        return samples;
    }
}
