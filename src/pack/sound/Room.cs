using System.Runtime.CompilerServices;

namespace Durvik.Pack;

/// <summary>A soft hall: four echoes of unrelated lengths that feed each other and grow duller each time round.</summary>
public sealed class Room(int rate)
{
    private const float Feedback = 0.78f;
    private const float Brightness = 0.55f;

    private static readonly float[] s_echoSeconds = [0.0371f, 0.0533f, 0.0677f, 0.0839f];

    private readonly float[][] _echoes = Array.ConvertAll(s_echoSeconds, seconds => new float[(int)(seconds * rate)]);
    private readonly float[] _heard = new float[s_echoSeconds.Length];
    private readonly int[] _places = new int[s_echoSeconds.Length];

    /// <param name="lead">How many of the last samples the room has heard before the first, as it has in a loop.</param>
    public void Add(float[] samples, float amount, int lead)
    {
        if (amount <= 0)
            return;
        foreach (var sample in samples.AsSpan(Math.Max(0, samples.Length - lead)))
            Answer(sample);
        foreach (ref var sample in samples.AsSpan())
            sample += Answer(sample) * amount;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Answer(float sample)
    {
        var half = 0f;
        for (var i = 0; i < _echoes.Length; i++)
        {
            _heard[i] += (_echoes[i][_places[i]] - _heard[i]) * Brightness;
            half += _heard[i] / 2;
        }
        for (var i = 0; i < _echoes.Length; i++)
        {
            _echoes[i][_places[i]] = sample + (_heard[(i + 1) % _heard.Length] - half) * Feedback;
            _places[i] = _places[i] + 1 == _echoes[i].Length ? 0 : _places[i] + 1;
        }
        return half;
    }
}
