/*
 * Checks how a bundle that knows its file on disk deals with long entries: it reads them from
 * there when they are wanted, and lets go of long sounds that are no longer held. Each test packs
 * tones and short entries, writes the bytes to a temporary file of its own and opens the bundle
 * with both bytes and path. Changing that file or forcing a garbage collection then shows what the
 * bundle still holds.
 */
using System.Runtime.CompilerServices;

namespace Durvik.Engine.Tests;

public sealed class BundleTests : IDisposable
{
    private readonly string _file = Path.Combine(Path.GetTempPath(), $"bundle-{Guid.NewGuid():N}{Bundle.Extension}");

    public void Dispose() => File.Delete(_file);

    [Fact]
    public void LongFilesStayOnDiskUntilWantedAreNotKeptAndAChangedFileIsNotReadForThem()
    {
        // A model packs small, but is as long as a short sound once unpacked.
        var (one, two, model) = (Tone(0.25f), Tone(0.5f), Enumerable.Range(0, 24_000).Select(i => (byte)(i / 64)).ToArray());
        var bytes = new Bundle().Add(new AssetFile("One.wav", "one", one)).Add(new AssetFile("Two.wav", "two", two))
            .Add(new AssetFile("Hero.baked", "hero", model)).Add("Small.txt", "text").ToBytes();
        File.WriteAllBytes(_file, bytes);

        var bundle = Bundle.FromBytes(bytes, _file);
        Assert.Equal(one, bundle.FindFile("One.wav")!.Bytes);
        Assert.Equal(model, bundle.FindFile("Hero.baked")!.Bytes);
        var clip = bundle.Load<SoundClip>("One")!;
        // Half the bytes less 22 is the 44 bytes of header taken off and two bytes to a sample:
        // 96,044 bytes make 48,000 samples.
        Assert.Equal(one.Length / 2 - 22, clip.Samples.Length);

        // The file now belongs to another bundle. Small.txt still comes from the bytes in memory,
        // but long entries must be refused rather than read from the wrong content.
        File.WriteAllBytes(_file, new Bundle().Add(new AssetFile("Two.wav", "two", Tone(0.75f))).ToBytes());
        Assert.Equal("text", Bundle.FromBytes(bytes, _file).FindFile("Small.txt")!.Text);
        Assert.Contains("Two.wav has changed", Assert.Throws<ContentException>(() => bundle.FindFile("Two.wav")!.Bytes).Message);
        // What was read is not kept, but the asset made of it is.
        Assert.Contains("Hero.baked has changed", Assert.Throws<ContentException>(() => bundle.FindFile("Hero.baked")!.Bytes).Message);
        Assert.Same(clip, bundle.Load<SoundClip>("One"));
        Assert.Equal(one.Length / 2 - 22, clip.Samples.Length);
    }

    [Fact]
    public void ALongSoundIsLetGoOnceNobodyHoldsItAndAShortOneStays()
    {
        var (music, click) = (Tone(0.25f), SoundClip.Encode([0.5f, -0.5f, 0.25f], 24_000));
        var bytes = new Bundle().Add(new AssetFile("Music.wav", "music", music)).Add(new AssetFile("Click.wav", "click", click)).ToBytes();
        File.WriteAllBytes(_file, bytes);
        var bundle = Bundle.FromBytes(bytes, _file);

        // The clips are loaded in a method that is not inlined, so no local here keeps them alive
        // through the collection.
        var (longOne, shortOne) = LoadedAndDropped(bundle);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what the first one left to finalizers.
        GC.Collect();

        Assert.False(longOne.TryGetTarget(out _));
        Assert.True(shortOne.TryGetTarget(out var kept));
        Assert.Same(kept, bundle.Load<SoundClip>("Click"));
        // Wanted again, it is read again.
        Assert.Equal(music.Length / 2 - 22, bundle.Load<SoundClip>("Music")!.Samples.Length);
    }

    /// <summary>While it is held, as a playing sound is, each look-up finds the same clip.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference<SoundClip> Long, WeakReference<SoundClip> Short) LoadedAndDropped(Bundle bundle)
    {
        var music = bundle.Load<SoundClip>("Music")!;
        Assert.Same(music, bundle.Load<SoundClip>("Music"));
        return (new(music), new(bundle.Load<SoundClip>("Click")!));
    }

    /// <summary>
    /// Two seconds of sound whatever the loudness, so tones differ in their content but not in
    /// their length.
    /// </summary>
    private static byte[] Tone(float loudness) => SoundClip.Encode([.. Enumerable.Range(0, 48_000).Select(i => loudness * MathF.Sin(i * 0.05f))], 24_000);
}
