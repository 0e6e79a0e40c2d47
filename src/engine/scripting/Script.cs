namespace Durvik.Engine;

/// <summary>What a verb does. <paramref name="text"/> is the rest of its line; the verb returns when the step is over.</summary>
public delegate void Verb(Script script, string text);

public sealed class ScriptFailure(string reason) : Exception(reason);

/// <summary>Plays the game from a list of steps, running the host's frames itself. Any fault logged meanwhile fails the step.</summary>
public sealed partial class Script : IDisposable
{
    private const float Patience = 120;

    /// <summary>The longest a frame counts for in a step's patience: a busy machine that draws fewer makes the wait longer, not shorter.</summary>
    private const float SlowestFrame = 1 / 30f;

    private string? _fault;

    /// <summary>Lines the script plays once, wherever it stands, as soon as their target shows.</summary>
    private readonly List<Answer> _answers = [];

    /// <summary>An answer is being played, which no other interrupts.</summary>
    private bool _answering;

    public Script(TextWriter output)
    {
        Output = output;
        Log.Written += NoteFault;
        AddBasicVerbs();
        AddWidgetVerbs();
        AddNetworkVerbs();
    }

    public Dictionary<string, Verb> Verbs { get; } = [];

    public TextWriter Output { get; }

    /// <summary>Runs after every frame the script plays, for checks that hold over many steps; it fails the step by throwing.</summary>
    public event Action? Framed;

    /// <summary>Runs every line; those that are empty or start with '#' are skipped.</summary>
    /// <returns>Null, or what went wrong and on which line.</returns>
    public string? Play(string source, string fileName)
    {
        foreach (var (index, line) in source.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            try
            {
                if (line is not ("" or ['#', ..]))
                    Do(line);
            }
            catch (ScriptFailure failure)
            {
                return $"{fileName}:{index + 1}: {line}: {failure.Message}";
            }
        }
        return null;
    }

    /// <exception cref="ScriptFailure">The step failed.</exception>
    public void Do(string line)
    {
        if (_fault is { } fault)
            throw new ScriptFailure(fault);
        AnswerWhatShows();
        var (verb, text) = SplitFirst(line);
        (Verbs.GetValueOrDefault(verb) ?? throw new ScriptFailure($"there is no verb '{verb}'"))(this, text);
    }

    public void Frame()
    {
        if (World.QuitRequested)
            throw new ScriptFailure("the game has quit");
        World.Host.RunFrame();
        if (_fault is { } fault)
            throw new ScriptFailure(fault);
        Framed?.Invoke();
    }

    /// <summary>
    /// Lets the game run for as many seconds as its own time moves at a scale of 1, which a stalled frame does not outrun: on a busy
    /// machine a wait for an animation lasts longer on the wall clock, never shorter than the animation. What the script answers
    /// whenever it shows is answered meanwhile.
    /// </summary>
    public void Pass(float seconds)
    {
        for (var passed = 0f; passed < seconds - 1e-5f; passed += Clock.UnscaledDelta)
        {
            AnswerWhatShows();
            Frame();
        }
    }

    /// <summary>What the last frame counts for in a step's waiting: its real seconds, but no more than <see cref="SlowestFrame"/>.</summary>
    private static float FrameWait => MathF.Min(Clock.RealDelta, SlowestFrame);

    /// <param name="complaint">What to say if the condition has not come true in two minutes of frames.</param>
    public void Until(Func<bool> condition, Func<string> complaint)
    {
        for (var waited = 0f; ; waited += FrameWait)
        {
            AnswerWhatShows();
            if (condition())
                return;
            if (waited > Patience)
                throw new ScriptFailure($"after {Patience} s, {complaint()}");
            Frame();
        }
    }

    /// <summary>
    /// Plays the lines of each answer whose target shows now and that has not been played, as a player answers a lesson whenever it
    /// comes, before going on with what the script was doing. A line of an answer that fails fails the script from then on, in whatever
    /// step it stands, even one whose failure its caller would let pass.
    /// </summary>
    /// <returns>Whether an answer was played, which took frames.</returns>
    public bool AnswerWhatShows()
    {
        if (_answering || _fault is not null)
            return false;
        var played = false;
        // Each target is looked for as its turn comes, since an answer played before may have taken it away; one that an answer adds
        // is looked for too.
        for (var index = 0; index < _answers.Count; index++)
        {
            var answer = _answers[index];
            if (answer.Played || Targets.Find(answer.Target) is null)
                continue;
            (answer.Played, _answering, played) = (true, true, true);
            var current = "";
            try
            {
                foreach (var line in answer.Lines)
                    Do(current = line);
            }
            catch (ScriptFailure failure)
            {
                _fault ??= $"whenever {answer.Target}: {current}: {failure.Message}";
                throw new ScriptFailure(_fault);
            }
            finally
            {
                _answering = false;
            }
        }
        return played;
    }

    public void Dispose()
    {
        Log.Written -= NoteFault;
        Http.Transport = _network;
    }

    public static (string First, string Remainder) SplitFirst(string text) =>
        text.Split(' ', 2, StringSplitOptions.TrimEntries) is [var first, var rest] ? (first, rest) : (text, "");

    public static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw new ScriptFailure($"'{text}' is not a number");

    private void AddBasicVerbs()
    {
        Verbs["wait"] = (_, seconds) => Pass(Number(seconds));

        // whenever TARGET LINE; LINE ...: the first time the target shows, before a line or in a wait, its lines are played there.
        Verbs["whenever"] = (_, text) =>
        {
            var (target, lines) = SplitFirst(text);
            _answers.Add(new Answer(target, lines.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)));
        };
        // answered TARGET: fails unless the lines for the target have been played.
        Verbs["answered"] = (_, target) =>
        {
            if (!_answers.Exists(answer => answer.Target == target && answer.Played))
                throw new ScriptFailure($"{target} never showed to be answered");
        };
        Verbs["back"] = (_, _) =>
        {
            Input.PressKey(Key.Back);
            Frame();
        };
        Verbs["quits"] = (_, _) => Until(() => World.QuitRequested, () => "the game is still running");

        // The player's seconds since the start, after a label of the script's own; the game's pace is judged on them.
        Verbs["clock"] = (_, label) =>
            Output.WriteLine(string.Join(' ', label, ((long)Clock.RealTime).ToString(CultureInfo.InvariantCulture)).TrimStart());

        // A headless run skips its pictures, so that one script serves both hosts.
        Verbs["shot"] = (_, path) =>
        {
            Frame();
            World.Host.SaveScreenshot(path);
        };
    }

    private void NoteFault(LogLevel level, string text)
    {
        if (level == LogLevel.Fault)
            _fault ??= text;
    }

    private sealed class Answer(string target, string[] lines)
    {
        public string Target { get; } = target;

        public string[] Lines { get; } = lines;

        public bool Played { get; set; }
    }
}
