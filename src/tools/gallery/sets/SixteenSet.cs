using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Durvik.Tools;

/// <summary>
/// The main screens in every language, started over in each as a player does, and a contact sheet of each screen. A text that
/// runs out of its box, shrinks below the kit's floor, or runs into another text where the English does not, fails the set with
/// the screen, the widget and the language.
/// </summary>
public sealed class SixteenSet : GameSet
{
    private const int Columns = 4;
    private const float SheetScale = 0.5f;

    /// <summary>Damage and miss marks float over the fighters wherever the battle puts them.</summary>
    private const string BattleFloaters = "/3D/";

    private static readonly Visit[] s_screens =
    [
        new("main", ["until Opponent"], []),
        .. Visit.All.Where(visit => visit.Name is "hero info" or "HeroLevelUp" or "shop" or "equipment" or "Mail" or "Rank"),

        // The bench goes on from the options to their other tabs; here the window closes again.
        .. Visit.All.Where(visit => visit.Name == "GoodsInfo").Select(visit => visit with { Leave = ["back", "gone GoodsInfo"] }),
        new("quests", ["tap BTN_Contents", "until ExpeditionItem/BTN_Ready"], ["back", "gone ExpeditionItem"]),
    ];

    private readonly Dictionary<string, HashSet<string>> _englishOverlaps = [];
    private readonly List<string> _faults = [];

    protected override string Account =>
        """
        league: 5
        goods: { Gold: 1260000, ExpPoint: 48200, SoulPoint: 940, CaratReward: 3150 }
        heroes: [{ key: 113, level: 20, copies: 3 }, { key: 114, level: 20 }, { key: 130, level: 10 }, { key: 119, level: 20 }, { key: 115, level: 20 }, { key: 138, level: 30 }]
        items: [{ key: 101, count: 7 }, { key: 2102, count: 7 }, { key: 4103, count: 6 }]
        """;

    protected override void Show()
    {
        // English first: what overlaps there is the design, not a translation's fault.
        ksE_LANGUAGE_TYPE[] languages = [ksE_LANGUAGE_TYPE.ENG, .. Enum.GetValues<ksE_LANGUAGE_TYPE>().Where(language => language is not (ksE_LANGUAGE_TYPE.ENG or ksE_LANGUAGE_TYPE.Count))];
        Do("until Opponent", "until DamageUI");
        foreach (var language in languages)
        {
            StartOverIn(language);
            foreach (var screen in s_screens)
            {
                screen.Show?.Invoke(ksUI.instance!);
                Do(screen.Open);
                Script.Pass(0.6f);
                Settle();
                Inspect(screen.Name, language);
                Shot($"{Slug(screen.Name)}-{language}", after: 0);
                Do(screen.Leave);
            }
        }

        StartOverIn(ksE_LANGUAGE_TYPE.ENG);
        if (World.Host.IsDrawing)
            s_screens.ToList().ForEach(screen => Sheet(Slug(screen.Name), languages));
        if (_faults.Count > 0)
            throw new ScriptFailure($"{_faults.Count} text(s) do not fit:\n{string.Join('\n', _faults)}");
    }

    /// <summary>As the language tab does: the choice is stored, and the game starts over from its start scene.</summary>
    private void StartOverIn(ksE_LANGUAGE_TYPE language)
    {
        if (ksGameServiceType.LANGUAGE_TYPE == language)
            return;
        GlobalObject.Instance?._data_patch = true;
        ksUserConfig.SaveLanguageType(language);
        GlobalObject.GoStartScene();
        Script.Until(() => ksGameServiceType.LANGUAGE_TYPE == language, () => $"the game did not start over in {language}");
        Do("scene MainScene", "until Opponent", "until DamageUI");
        if (ksGameServiceType.LANGUAGE_TYPE != language || Translated(language) is { } name && ksGameText.GetText("GT_Language") != name)
            throw new ScriptFailure($"the game started over in {ksGameServiceType.LANGUAGE_TYPE}, not {language}");
    }

    /// <summary>The name of the language tab in that language, from the content, where it has one.</summary>
    private static string? Translated(ksE_LANGUAGE_TYPE language) =>
        Directory.EnumerateFiles(Path.Combine(ContentCommand.GameContent, "texts", language.ToString()), "*.tsv").SelectMany(File.ReadLines)
            .Select(line => line.Split('\t')).FirstOrDefault(cells => cells[0] == "GT_Language")?[1].Trim();

    private void Inspect(string screen, ksE_LANGUAGE_TYPE language)
    {
        var labels = ShownTexts().Where(Judged).ToList();
        foreach (var label in labels)
        {
            if (Unfit(label) is { } fault)
                _faults.Add($"{screen} in {language}: {fault}");
        }

        var overlaps = Overlaps(labels);
        if (language == ksE_LANGUAGE_TYPE.ENG)
            _englishOverlaps[screen] = overlaps;
        else
            _faults.AddRange(overlaps.Except(_englishOverlaps.GetValueOrDefault(screen, [])).Select(pair => $"{screen}: {pair} overlap in {language}"));
    }

    protected override bool Judged(Label label) => !label.Node.Path.Contains(BattleFloaters, StringComparison.Ordinal);

    /// <summary>Pairs of texts in one panel whose letters cover each other.</summary>
    private static HashSet<string> Overlaps(List<Label> labels)
    {
        var placed = labels.Select(label => (label, Panel: label.Node.GetInParents<Panel>(), Rect: label.TextRect.Transformed(label.Node.LocalToWorld))).ToList();
        HashSet<string> pairs = [];
        for (var i = 0; i < placed.Count; i++)
        {
            for (var j = i + 1; j < placed.Count; j++)
            {
                var (a, b) = (placed[i], placed[j]);
                // Letters touch when they share more than a sliver; rectangles hold a line's spacing too.
                var shared = a.Rect.Intersect(b.Rect);
                var line = MathF.Min(a.Rect.Height / Math.Max(1, a.label.LineCount), b.Rect.Height / Math.Max(1, b.label.LineCount));
                if (a.Panel == b.Panel && !shared.IsEmpty && shared.Width > line * 0.1f && shared.Height > line * 0.4f)
                    pairs.Add(string.Join(" and ", new[] { a.label.Node.Path, b.label.Node.Path }.Order(StringComparer.Ordinal)));
            }
        }
        return pairs;
    }

    /// <summary>One picture of a screen in every language, half size, in rows of four.</summary>
    private void Sheet(string screen, ksE_LANGUAGE_TYPE[] languages)
    {
        var shots = languages.Select(language => Path.Combine(Folder, $"{screen}-{language}.png")).Where(File.Exists).ToList();
        if (shots.Count == 0)
            return;
        var first = Raylib.LoadImage(shots[0]);
        var (width, height) = ((int)(first.Width * SheetScale), (int)(first.Height * SheetScale));
        Raylib.UnloadImage(first);
        var sheet = Raylib.GenImageColor(width * Columns, height * ((shots.Count + Columns - 1) / Columns), Color.Black);
        for (var i = 0; i < shots.Count; i++)
        {
            var shot = Raylib.LoadImage(shots[i]);
            Raylib.ImageDraw(ref sheet, shot, new Rectangle(0, 0, shot.Width, shot.Height), new Rectangle(i % Columns * width, i / Columns * height, width, height), Color.White);
            Raylib.UnloadImage(shot);
        }
        Raylib.ExportImage(sheet, Path.Combine(Folder, $"sheet-{screen}.png"));
        Raylib.UnloadImage(sheet);
    }

    private static string Slug(string name) => name.Replace(' ', '-').ToLowerInvariant();
}
