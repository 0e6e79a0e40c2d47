namespace Durvik.Client;

/// <summary>
/// The words of the screens under a lesson, each with the small picture it is written on, such as a title's banner or a stage's card:
/// a lesson's plate laid on such a picture reads as a part of what the words name.
/// </summary>
public static class WrittenWords
{
    /// <summary>A picture that spans this share of the screen is a window or a panel, on which words stand rather than are written.</summary>
    private const float MostOfTheScreen = 0.1f;

    /// <summary>The words that show to a lesson's plate or line whose picture a world rectangle lies on, or none.</summary>
    public static Label? OnWhatIsUnder(Node over, Rect world)
    {
        foreach (var (words, on) in Under(over))
        {
            if (on.WorldRect.Overlaps(world) && Shows(over, words) is not null)
                return words;
        }
        return null;
    }

    // Words the screens hide, such as a page's behind the window in front, name nothing the plate could seem a part of.
    private static Rect? Shows(Node over, Label words) =>
        Clearance.LettersShown(words) is { } letters && Clearance.AllHidden(over, letters, Sought.WordsOnly).Contains(words.Node) ? letters : null;

    /// <summary>The words under the root of a lesson's plate or line, its own left out, each with the small picture it is written on.</summary>
    private static List<(Label Words, Sprite On)> Under(Node over)
    {
        if (over.GetInParents<UiRoot>() is not { } root)
            return [];
        if (s_found.Frame == Clock.Frame && s_found.Tree == World.TreeVersion && s_found.Root == root)
            return s_found.Words;
        var screen = UiRoot.ScreenRect.Transformed(root.Node.LocalToWorld);
        var most = screen.Width * screen.Height * MostOfTheScreen;
        List<(Label Words, Sprite On)> found = [];
        foreach (var label in root.Node.GetAllInChildren<Label>())
        {
            if (label.Node.GetInParents<ksUITutorial>() is null && !ksTutorialSkipPlate.FliesPast(label.Node) && Legibility.WrittenOn(label) is { } on
                && on.WorldRect is var rect && rect.Width * rect.Height <= most)
                found.Add((label, on));
        }
        s_found = (Clock.Frame, World.TreeVersion, root, found);
        return found;
    }

    /// <summary>The words found last, for the frame and the screen's version they were found at: the plate asks for them at each of its places.</summary>
    private static (long Frame, int Tree, UiRoot? Root, List<(Label Words, Sprite On)> Words) s_found = (-1, -1, null, []);
}
