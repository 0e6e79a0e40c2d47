namespace Durvik.Engine.Tests;

public sealed class BundleTests : IDisposable
{
    private readonly string _file = Path.Combine(Path.GetTempPath(), $"bundle-{Guid.NewGuid():N}{Bundle.Extension}");

    public void Dispose() => File.Delete(_file);

    [Fact]
    public void SoundsStayOnDiskUntilWantedAndAChangedFileIsNotReadForThem()
    {
        var (one, two) = (Tone(0.25f), Tone(0.5f));
        var bytes = new Bundle().Add(new AssetFile("One.wav", "one", one)).Add(new AssetFile("Two.wav", "two", two)).Add("Small.txt", "text").ToBytes();
        File.WriteAllBytes(_file, bytes);

        var bundle = Bundle.FromBytes(bytes, _file);
        Assert.Equal(one, bundle.FindFile("One.wav")!.Bytes);
        Assert.Equal(one.Length / 2 - 22, bundle.Load<SoundClip>("One")!.Samples.Length);

        File.WriteAllBytes(_file, new Bundle().Add(new AssetFile("Two.wav", "two", Tone(0.75f))).ToBytes());
        Assert.Equal("text", Bundle.FromBytes(bytes, _file).FindFile("Small.txt")!.Text);
        Assert.Contains("Two.wav has changed", Assert.Throws<ContentException>(() => bundle.FindFile("Two.wav")!.Bytes).Message);
        Assert.Equal(one, bundle.FindFile("One.wav")!.Bytes);
    }

    private static byte[] Tone(float loudness) => SoundClip.Encode([.. Enumerable.Range(0, 48_000).Select(i => loudness * MathF.Sin(i * 0.05f))], 24_000);
}
