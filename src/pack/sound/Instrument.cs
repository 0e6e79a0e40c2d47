using System.Numerics;
using System.Runtime.CompilerServices;

namespace Durvik.Pack;

/// <summary>A pitch as a key number (60 is middle C), the pitch it slides to, and how long it is held.</summary>
public readonly record struct Tone(float Pitch, float EndPitch, float Seconds);

/// <summary>A timbre: sine overtones and a band of noise under one envelope.</summary>
public sealed class Instrument
{
    private const int SineSteps = 4096;
    private const float VibratoHertz = 5;
    private const float VibratoOnset = 0.5f;

    /// <summary>Pitch and loudness are worked out once in so many samples, which keeps the build quick.</summary>
    private const int Stride = 24;

    /// <summary>The time constants after which a decay is too faint to hear.</summary>
    private const float Inaudible = 6;

    private static readonly float[] s_sine = [.. Enumerable.Range(0, SineSteps).Select(i => MathF.Sin(i * MathF.Tau / SineSteps))];

    /// <summary>Each is its multiple of the pitch, its level, and how much faster than the whole it dies away, per second.</summary>
    public Vector3[] Overtones { get; set; } = [];

    public float Noise { get; set; }

    /// <summary>The width of the noise's band about the pitch: 0.1 whistles, 2 is all breath.</summary>
    public float NoiseWidth { get; set; } = 1;

    public float Attack { get; set; } = 0.004f;

    /// <summary>A struck or plucked note falls to a third in this time, and rings out however short it is written. 0 holds it.</summary>
    public float Decay { get; set; }

    /// <summary>How long a held note takes to fade once it is let go.</summary>
    public float Release { get; set; } = 0.1f;

    /// <summary>In semitones.</summary>
    public float Vibrato { get; set; }

    /// <summary>A note starts this many semitones off and snaps to its pitch, as a drum or a bubble does.</summary>
    public float Bend { get; set; }

    public float BendTime { get; set; } = 0.02f;

    public float[] Render(Tone tone, int rate)
    {
        var seconds = Decay > 0 ? Attack + Decay * Inaudible : tone.Seconds + Release;
        var samples = new float[(int)(seconds * rate)];
        var steps = new float[samples.Length];
        for (var i = 0; i < steps.Length; i += Stride)
            steps.AsSpan(i, Math.Min(Stride, steps.Length - i)).Fill(Hertz(tone, i / (float)rate) / rate);

        foreach (var overtone in Overtones)
            AddOvertone(samples, steps, overtone, rate);
        if (Noise > 0)
            AddNoise(samples, steps, new Random((int)tone.Pitch));
        for (var (start, from) = (0, 0f); start < samples.Length; start += Stride)
        {
            var to = Envelope((start + Stride) / (float)rate, seconds);
            for (var i = 0; i < Stride && start + i < samples.Length; i++)
                samples[start + i] *= from + (to - from) * i / Stride;
            from = to;
        }
        return samples;
    }

    private static float Sine(double turns) => s_sine[(int)(turns * SineSteps) & (SineSteps - 1)];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddOvertone(float[] samples, float[] steps, Vector3 overtone, int rate)
    {
        // Nearer to half the sample rate, an overtone would come back as a false note.
        const float HighestStep = 0.42f;
        const float Faintest = 1e-4f;

        var (level, kept, phase) = (overtone.Y, MathF.Exp(-overtone.Z / rate), 0.0);
        for (var i = 0; i < samples.Length && level > Faintest; i++, level *= kept)
        {
            phase += steps[i] * overtone.X;
            if (steps[i] * overtone.X < HighestStep)
                samples[i] += Sine(phase) * level;
        }
    }

    private float Envelope(float time, float end) =>
        Ease.Smooth.At(time / Attack) * Ease.Smooth.At((end - time) / (Decay > 0 ? Decay : Release)) * (Decay > 0 ? MathF.Exp(-time / Decay) : 1);

    private float Hertz(Tone tone, float time)
    {
        var pitch = Scalar.Lerp(tone.Pitch, tone.EndPitch, time / tone.Seconds)
            + Bend * MathF.Exp(-time / BendTime)
            + Vibrato * Sine(time * VibratoHertz) * MathF.Min(1, time / VibratoOnset);
        return 440 * MathF.Pow(2, (pitch - 69) / 12);
    }

    /// <summary>White noise through a band-pass that follows the pitch, as loud at any pitch, with its hiss smoothed off.</summary>
    private void AddNoise(float[] samples, float[] steps, Random random)
    {
        const float SteadiestTuning = 0.7f;

        float low = 0, band = 0, smooth = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var tuning = MathF.Min(MathF.Tau * steps[i], SteadiestTuning);
            low += tuning * band;
            band += tuning * (random.NextSingle() * 2 - 1 - low - NoiseWidth * band);
            smooth += tuning * (band - smooth);
            samples[i] += smooth * Noise * MathF.Sqrt(NoiseWidth / tuning) * 2;
        }
    }
}
