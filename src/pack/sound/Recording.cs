namespace Durvik.Pack;

/// <summary>Turns one recipe into samples: plays its sections in turn, puts them in a room and sets the level.</summary>
public sealed class Recording
{
    /// <summary>Music is soft and long, so it does with fewer samples than the sounds.</summary>
    private const int MusicRate = 16000;
    private const int SoundRate = 22050;
    private const float RoomSeconds = 2.5f;

    private static readonly string[] s_settings = ["peak", "step", "room", "transpose", "bar", "chords", "sections"];

    private readonly Dictionary<string, Instrument> _instruments;
    private readonly Dictionary<(Instrument, Tone), float[]> _rendered = [];
    private readonly List<(int Start, float[] Samples, float Level)> _notes = [];
    private readonly Random _touch = new(0);
    private readonly Yaml _recipe;
    private readonly float _step;

    public Recording(Yaml recipe, Dictionary<string, Instrument> instruments)
    {
        (_recipe, _instruments) = (recipe, instruments);
        _step = recipe.Get("step", 0.06f);
        Rate = IsMusic ? MusicRate : SoundRate;
    }

    public int Rate { get; }

    private bool IsMusic => _recipe["sections"] is not null;

    public float[] Render()
    {
        var steps = 0;
        foreach (var section in _recipe["sections"]?.AsList() ?? [_recipe])
            steps += Play(section, steps);
        if (_notes.Count == 0)
            throw _recipe.Error("there is nothing to play");

        // What rings on past the end of a piece of music is laid over its beginning, so the loop has no seam.
        var tail = (int)(RoomSeconds * Rate);
        var samples = new float[IsMusic ? (int)(steps * _step * Rate) : _notes.Max(note => note.Start + note.Samples.Length) + tail];
        foreach (var (start, note, level) in _notes)
        {
            for (int i = 0, at = start; i < note.Length; i++, at = at + 1 == samples.Length ? 0 : at + 1)
                samples[at] += note[i] * level;
        }
        new Room(Rate).Add(samples, _recipe.Get("room", 0f), lead: IsMusic ? tail : 0);

        var loudest = 0f;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        var gain = _recipe.Require("peak").As<float>() / loudest;
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
        return IsMusic ? samples : Trimmed(samples);
    }

    /// <summary>Fades out where the sound has all but died.</summary>
    private float[] Trimmed(float[] samples)
    {
        const float Silence = 0.003f;
        const float FadeSeconds = 0.08f;

        var fade = (int)(FadeSeconds * Rate);
        var kept = samples[..Math.Min(samples.Length, Array.FindLastIndex(samples, sample => MathF.Abs(sample) > Silence) + fade)];
        for (var i = 1; i <= fade && i <= kept.Length; i++)
            kept[^i] *= (i - 1f) / fade;
        return kept;
    }

    /// <returns>The section's length in steps.</returns>
    private int Play(Yaml section, int firstStep)
    {
        var notation = new Notation(section["chords"], _recipe.Get("bar", 8));
        var transpose = _recipe.Get("transpose", 0);
        foreach (var (part, line) in section.AsMap().Where(field => !s_settings.Contains(field.Key)))
        {
            var words = part.Split(' ');
            var instrument = _instruments.GetValueOrDefault(words[0]) ?? throw line.Error($"there is no instrument '{words[0]}'");
            var level = words.Length > 1 ? new Yaml(line.File, line.Line) { Text = words[1] }.As<float>() : 1;
            foreach (var (step, length, pitch, endPitch) in notation.Read(line))
            {
                var tone = new Tone(pitch + transpose, endPitch + transpose, length * _step);
                if (!_rendered.TryGetValue((instrument, tone), out var samples))
                    samples = _rendered[(instrument, tone)] = instrument.Render(tone, Rate);

                // A player leans on the beat and never strikes twice alike.
                var touch = IsMusic ? _touch.Between(0.88f, 1) * (step % 2 == 0 ? 1 : 0.85f) : 1;
                _notes.Add(((int)((firstStep + step) * _step * Rate), samples, level * touch));
            }
        }
        return notation.Steps;
    }
}
