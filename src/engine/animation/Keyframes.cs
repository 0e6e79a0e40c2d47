namespace Durvik.Engine;

/// <summary>
/// A value of up to four numbers over time. Written as <c>{0: 1, 0.2 out: [1, 2, 1], 0.5: 1}</c>, where an ease names the way
/// into its key, or as one value that holds throughout.
/// </summary>
public sealed class Keyframes
{
    private readonly Key[] _keys;

    private Keyframes(Key[] keys) => _keys = keys;

    public float EndTime => _keys[^1].Time;

    /// <param name="readValue">Turns what is written at a key into numbers.</param>
    public static Keyframes Read(Yaml yaml, Ease usualEase, Func<Yaml, Vector4> readValue)
    {
        if (yaml.Fields is not { Count: > 0 } fields)
            return new Keyframes([new Key(0, readValue(yaml), usualEase)]);

        List<Key> keys = [];
        foreach (var (label, value) in fields)
        {
            var words = Array.ConvertAll(label.Split(' ', 2), word => new Yaml(value.File, value.Line) { Text = word });
            var key = new Key(words[0].As<float>(), readValue(value), words.Length > 1 ? words[1].As<Ease>() : usualEase);
            if (keys.Count > 0 && key.Time <= keys[^1].Time)
                throw value.Error($"the key at {label} is out of order");
            keys.Add(key);
        }
        return new Keyframes([.. keys]);
    }

    /// <summary>Values spread evenly from time 0 to time 1.</summary>
    public static Keyframes Spread(IReadOnlyList<Vector4> values) =>
        new([.. values.Select((value, i) => new Key(i / MathF.Max(1, values.Count - 1), value, Ease.Linear))]);

    public Vector4 At(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            ref var to = ref _keys[i];
            if (time >= to.Time)
                continue;
            ref var from = ref _keys[i - 1];
            return Vector4.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return _keys[^1].Value;
    }

    private readonly record struct Key(float Time, Vector4 Value, Ease Ease);
}
