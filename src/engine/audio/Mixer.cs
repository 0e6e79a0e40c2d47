namespace Durvik.Engine;

/// <summary>
/// Adds the voices up into one channel. The sound device pulls from it on its own thread, so that music neither skips when a
/// frame is slow nor gaps where it loops.
/// </summary>
public sealed class Mixer(int sampleRate) : IAudioOutput
{
    private const int MostVoices = 32;

    /// <summary>A change of volume takes this long, since a jump would click.</summary>
    private const float RampSeconds = 0.015f;

    /// <summary>Sums above this are bent so that they never reach full scale.</summary>
    private const float Knee = 0.7f;

    private readonly Lock _lock = new();
    private readonly List<Track> _tracks = [];

    public void Play(Voice voice)
    {
        lock (_lock)
        {
            _tracks.Add(new Track(voice) { Gain = voice.Volume * Audio.Volume });
            if (_tracks.Count > MostVoices)
                _tracks.Remove(_tracks.MaxBy(track => (!track.Voice.Loop, track.Voice.Priority))!);
        }
    }

    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (var i = _tracks.Count - 1; i >= 0; i--)
            {
                if (!Add(_tracks[i], output))
                    _tracks.RemoveAt(i);
            }
        }
        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    /// <summary>The curve through four neighbouring samples; a straight line between two would hiss.</summary>
    private static float Read(ReadOnlySpan<short> samples, double position)
    {
        var (at, count) = ((int)position, samples.Length);
        var t = (float)(position - at);
        float a = samples[(at + count - 1) % count], b = samples[at], c = samples[(at + 1) % count], d = samples[(at + 2) % count];
        return (b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / short.MaxValue;
    }

    /// <returns>Whether there is more to come.</returns>
    private bool Add(Track track, Span<float> output)
    {
        var voice = track.Voice;
        var samples = voice.Clip.Samples;
        var step = (double)MathF.Max(0, voice.Pitch) * voice.Clip.SampleRate / sampleRate;
        var gain = voice.IsStopped ? 0 : voice.Volume * Audio.Volume;
        var ramp = 1 / (RampSeconds * sampleRate);
        foreach (ref var sample in output)
        {
            if (track.Position >= samples.Length)
            {
                if (!voice.Loop)
                    return false;
                track.Position %= samples.Length;
            }
            track.Gain = Scalar.MoveTowards(track.Gain, gain, ramp);
            if (track.Gain > 0)
                sample += Read(samples, track.Position) * track.Gain;
            track.Position += step;
        }
        return !voice.IsStopped || track.Gain > 0;
    }

    private sealed class Track(Voice voice)
    {
        public Voice Voice => voice;

        public double Position { get; set; }

        public float Gain { get; set; }
    }
}
