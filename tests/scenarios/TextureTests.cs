using System.Globalization;

namespace Durvik.Scenarios;

public sealed class TextureTests : IDisposable
{
    private const string Account = """
        league: 15
        heroes: [{ key: 113, level: 10 }, { key: 114, level: 10 }, { key: 130, level: 10 }, { key: 119, level: 10 }, { key: 115, level: 10 }]
        """;

    private const string HeroView = "camera's 768 x 768";

    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    // The hero page films its hero into a picture of its own, and the page stays made once it has closed. The picture leaves the
    // graphics card a few seconds of frames after the page closes, and is filmed afresh when it opens again.
    [Fact]
    public void ACamerasPictureOutOfSightLeavesTheGraphicsCardAndComesBackWithItsScreen()
    {
        var lines = _game.Play("""
            until Opponent
            tap HeroDeck/1
            until ScrollHeros
            wait 1
            textures
            back
            gone ScrollHeros
            rate 300
            textures
            tap HeroDeck/1
            until ScrollHeros
            wait 1
            rate 1
            textures
            """, Account, window: true);

        var (open, closed, again) = Split(lines);
        Assert.Contains(HeroView, open);
        Assert.DoesNotContain(HeroView, closed);
        Assert.Contains(HeroView, again);
    }

    /// <summary>The textures printed while the page is open, after it has closed, and once it is open again: a frame rate's line stands between.</summary>
    private static (List<string> Open, List<string> Closed, List<string> Again) Split(IReadOnlyList<string> lines)
    {
        List<List<string>> parts = [[]];
        foreach (var line in lines)
        {
            if (double.TryParse(line, CultureInfo.InvariantCulture, out _))
                parts.Add([]);
            else
                parts[^1].Add(line);
        }
        return (parts[0], parts[1], parts[2]);
    }
}
