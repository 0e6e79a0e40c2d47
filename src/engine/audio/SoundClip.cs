/*
 * Parses WAV bytes into a clip and writes such bytes back out. Load walks the chunks after the
 * RIFF header, takes the rate from the format chunk and wraps the data chunk without copying it,
 * so a clip keeps its whole file array in memory. Mixer reads Samples from there as it plays.
 */
using System.Runtime.InteropServices;

namespace Durvik.Engine;

/// <summary>A recorded sound: a WAV file with one channel of 16-bit samples, played straight from the bundle's bytes.</summary>
public sealed class SoundClip(string name, int sampleRate, ReadOnlyMemory<byte> data) : IAsset<SoundClip>
{
    private const int RiffHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short Bits = 16;

    public static string Extension => ".wav";

    /// <summary>
    /// Lets Bundle.Load hold the clip by weak reference when its file's bytes are not kept; a later
    /// load then rereads the file.
    /// </summary>
    public static bool IsLetGo => true;

    public string Name => name;

    public int SampleRate => sampleRate;

    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(data.Span);

    /// <summary>In seconds.</summary>
    public float Length => Samples.Length / (float)sampleRate;

    public static SoundClip Load(AssetFile file)
    {
        var (rate, bytes) = (0, file.Bytes);
        var rest = bytes.AsMemory(Math.Min(RiffHeaderSize, bytes.Length));
        // A negative size, or one that runs past the end, stops the walk and so leads to the
        // exception below.
        while (rest.Length >= ChunkHeaderSize && BitConverter.ToInt32(rest.Span[4..]) is >= 0 and var size && size <= rest.Length - ChunkHeaderSize)
        {
            var body = rest.Slice(ChunkHeaderSize, size);
            // As shorts, the format is at 0, the channels at 1 and the bits at 7; the rate is the
            // int at byte 4. Data found before a matching format is skipped, since rate is still
            // 0.
            if (rest.Span.StartsWith("fmt "u8) && MemoryMarshal.Cast<byte, short>(body.Span) is [Pcm, Channels, _, _, _, _, _, Bits, ..])
                rate = BitConverter.ToInt32(body.Span[4..]);
            else if (rest.Span.StartsWith("data"u8) && rate > 0 && size >= sizeof(short))
                return new SoundClip(file.Stem, rate, body);
            // Chunks are padded to even length: a size of 5 moves on by 14. Min covers a last
            // chunk whose padding is missing.
            rest = rest[Math.Min(rest.Length, ChunkHeaderSize + size + size % 2)..];
        }
        throw new ContentException(file.Source, 1, "not a WAV file with one channel of 16-bit samples");
    }

    /// <summary>The file that <see cref="Load"/> reads, from samples between -1 and 1.</summary>
    public static byte[] Encode(ReadOnlySpan<float> samples, int sampleRate)
    {
        var size = samples.Length * sizeof(short);
        var bytes = new MemoryStream();
        var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        // Counts all that follows this field: 100 samples give 236 in a file of 244 bytes.
        writer.Write(RiffHeaderSize + ChunkHeaderSize + FormatSize + size);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(size);
        var pcm = new short[samples.Length];
        for (var i = 0; i < pcm.Length; i++)
            pcm[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
        writer.Write(MemoryMarshal.AsBytes(pcm.AsSpan()));
        return bytes.ToArray();
    }
}
