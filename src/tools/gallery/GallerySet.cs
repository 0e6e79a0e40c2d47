using Durvik.Desktop;

namespace Durvik.Tools;

/// <summary>A family of pictures. Its name is its class's without "Set", and its pictures go in a folder of that name.</summary>
public abstract class GallerySet
{
    private string _folder = "";

    /// <summary>Each text that did not fit, once, with the first picture it was seen in.</summary>
    private readonly Dictionary<string, string> _unfit = [];

    /// <summary>Where this set's pictures go.</summary>
    protected string Folder => _folder;

    public static IEnumerable<GallerySet> All =>
        typeof(GallerySet).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GallerySet)) && !type.IsAbstract)
            .Select(type => (GallerySet)Activator.CreateInstance(type)!);

    public string Name => GetType().Name[..^"Set".Length].ToLowerInvariant();

    protected Script Script { get; private set; } = null!;

    /// <summary>The language the pictures are taken in.</summary>
    public ksE_LANGUAGE_TYPE Language { get; set; } = ksE_LANGUAGE_TYPE.ENG;

    /// <exception cref="ScriptFailure">A step failed, or a fault was logged.</exception>
    public void Photograph(string folder, LaunchOptions options)
    {
        _folder = Path.Combine(folder, Name);
        using var stage = Open(options, out var script);
        Script = script;
        Show();
        Script.Frame();
        if (_unfit.Count > 0)
            throw new ScriptFailure($"{_unfit.Count} text(s) do not fit:\n{string.Join('\n', _unfit.Values)}");
    }

    protected abstract IDisposable? Open(LaunchOptions options, out Script script);

    protected abstract void Show();

    /// <summary>Runs script steps, such as "tap BTN_OK".</summary>
    protected void Do(params ReadOnlySpan<string> steps)
    {
        foreach (var step in steps)
        {
            try
            {
                Script.Do(step);
            }
            catch (ScriptFailure failure)
            {
                throw new ScriptFailure($"{step}: {failure.Message}");
            }
        }
    }

    private const string LessonSkip = "TutorialSkip/Frame";

    /// <summary>
    /// What lies over the screen's texts only as it passes, and hides nothing for long: a lesson's hand that shows a drag over and over,
    /// goods flying to the bar, the shutters of a change of scene, a crack reward's banner, a line that goes away by itself. A lesson's
    /// line is placed by the lesson's own check, which lets it lie over a screen's words but not its controls.
    /// </summary>
    private static readonly HashSet<string> Passing = ["TutorialHand", "UIDropItem", "FadeInOut", "CrackResult", "TalkBox"];

    private static bool Passes(Node node)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (Passing.Contains(at.Name) || at.Get<PassingMessage>() is not null)
                return true;
        }
        return false;
    }

    /// <summary>Takes a picture once things have had time to ease in.</summary>
    /// <param name="settle">False for what lasts only a moment, such as a line that goes by itself, which no waiting for the rest may miss.</param>
    protected void Shot(string name, float after = 0.5f, bool settle = true)
    {
        Script.Pass(after);
        if (settle)
            Settle();
        // A lesson's way out stands clear of what its screens show.
        if (Targets.Find(LessonSkip) is not null)
            Do($"clear {LessonSkip}");
        if (World.Host.IsDrawing)
            Directory.CreateDirectory(_folder);
        Do($"shot {Path.Combine(_folder, name)}.png");
        foreach (var label in ShownTexts().Where(Judged))
        {
            if (Unfit(label) is not { } fault)
                continue;
            Console.WriteLine($"{Name}/{name}: {fault}");
            _unfit.TryAdd($"{label.Node.Path}\n{label.PlainText}", $"{Name}/{name}: {fault}");
        }
    }

    /// <summary>Waits, two seconds at most, for a page or a list still easing to its place, so that it is judged where it comes to rest.</summary>
    protected void Settle()
    {
        for (var waited = 0f; waited < SettleSeconds && IsEasing(); waited += 0.1f)
            Script.Pass(0.1f);
    }

    /// <summary>Whether a text's fit is this set's to answer for; texts that float where the battle puts them are not.</summary>
    protected virtual bool Judged(Label label) => true;

    /// <summary>
    /// What is wrong with a text's fit: a character no font draws, it runs out of its box even shrunk, shrinks past reading, or cannot
    /// be read where it stands (off the screen, under a picture, past the badge it sits on).
    /// </summary>
    protected static string? Unfit(Label label) =>
        label.MissingGlyph is { } missing ? $"{label.Node.Path} draws a box for U+{missing:X4}, which no font has: \"{label.PlainText}\""
        : label.Overflows ? $"{label.Node.Path} runs out of its box: \"{label.PlainText}\""
        : Unreadable(label) ? $"{label.Node.Path} shrinks to {label.FittedFontSize} of {label.FontSize}: \"{label.PlainText}\""
        : Legibility.Fault(label, Passes) is { } fault ? $"{label.Node.Path} {fault}: \"{label.PlainText}\""
        : null;

    private const float SettleSeconds = 2;

    private static bool IsEasing() => World.Roots.Any(root => root.GetAllInChildren<Spring>().Any(spring => spring.IsRunning && spring.Enabled));

    /// <summary>A text shrunk to fit below the kit's floor, which players no longer read.</summary>
    protected static bool Unreadable(Label label) => label.ShrunkBelow(Floor);

    private static float Floor => Variables.Theme.TryGetValue("floor", out var floor) ? float.Parse(floor.AsText(), CultureInfo.InvariantCulture) : 0;

    /// <summary>The texts that show now, with letters, inside what clips them.</summary>
    protected static List<Label> ShownTexts() =>
        World.Roots.SelectMany(root => root.GetAllInChildren<Label>())
            .Where(label => label.IsRunning && label.PlainText.Trim().Length > 0 && (label.Node.GetInParents<Panel>()?.IsVisible(label) ?? true))
            .ToList();
}
