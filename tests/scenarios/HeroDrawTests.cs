using System.Text.RegularExpressions;

namespace Durvik.Scenarios;

public sealed class HeroDrawTests : IDisposable
{
    private const string Account = """
        league: 3
        goods: { CaratReward: 3000 }
        heroes: [{ key: 113, copies: 4 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 137 }]
        """;

    private const string ListTheHeroes = """
        until Opponent
        tap HeroDeck/1
        until ScrollHeros/Grid/4
        wait 1
        tree ScrollHeros/Grid
        back
        gone ScrollHeros

        """;

    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheHeroesOfATenDrawJoinTheHeroListAndStayThereAfterARestart()
    {
        // The reveal opens every box with Skip; a rare one takes a second round.
        var lines = _game.Play(ListTheHeroes + """
            tap BTN_Shop
            until ScrollShop/Box1
            tap Box1/BTN_Buy
            until BuyItem10/AniBox10
            until AniBox1/HeroInfoItem
            tap BTN_Skip
            until AniBox10/HeroInfoItem
            until BTN_Skip
            tap BTN_Skip
            until AniBox3/HeroInfoItem
            until AniBox8/HeroInfoItem
            wait 1
            print Top/Carat
            tree BuyItem10/Boxes
            back
            gone BuyItem10
            tap CS_Shop/BTN_Close

            """ + ListTheHeroes, Account);
        var restarted = _game.Play(ListTheHeroes);

        // The script's output is four blocks: the list before, the carats left, the reveal and the list after.
        var blocks = Blocks(lines);
        Assert.Equal(["Grid", "300", "Boxes", "Grid"], blocks.Select(block => block[0].Split(' ')[0]));
        var (before, drawn, after) = (Cards(blocks[0]), Cards(blocks[2]), Cards(blocks[3]));
        Assert.Equal(5, before.Count);
        Assert.Equal(10, drawn.Count);

        // Each drawn hero has one card in the list; those the player lacked are new, and the rest are the heroes held before.
        var joined = drawn.Select(card => card.Looks).Distinct().Except(before.Select(card => card.Looks)).ToList();
        Assert.NotEmpty(joined);
        Assert.Equal(before.Select(card => card.Looks).Concat(joined).Order(), after.Select(card => card.Looks).Order());
        Assert.Equal(joined.Order(), after.Where(card => card.IsNew).Select(card => card.Looks).Order());
        Assert.Equal(after.Select(card => card.Looks).Order(), Cards(restarted).Select(card => card.Looks).Order());
    }

    private static List<string[]> Blocks(string[] lines)
    {
        var blocks = new List<string[]>();
        for (var start = 0; start < lines.Length;)
        {
            var end = Array.FindIndex(lines, start + 1, line => !line.StartsWith(' '));
            blocks.Add(lines[start..(end < 0 ? lines.Length : end)]);
            start = end < 0 ? lines.Length : end;
        }
        return blocks;
    }

    /// <summary>Each hero card of a tree, known by its grade frame, class, element and place, and whether it is marked new.</summary>
    private static List<(string Looks, bool IsNew)> Cards(string[] tree)
    {
        var cards = new List<(string Looks, bool IsNew)>();
        foreach (var line in tree.Select(line => line.Trim()))
        {
            var (name, sprite) = (line.Split(' ')[0], Regex.Match(line, "<(\\w+)>").Groups[1].Value);
            if (name == "Frame")
                cards.Add((sprite, false));
            else if (name is "Class" or "C_Element1" or "Arrow" && cards.Count > 0)
                cards[^1] = (cards[^1].Looks + " " + sprite, false);
            else if (name == "Coord" && cards.Count > 0)
                cards[^1] = (cards[^1].Looks + " " + Regex.Match(line, "\"(.*)\"").Groups[1].Value, false);
            else if (line.Contains("\"NEW\"", StringComparison.Ordinal) && cards.Count > 0)
                cards[^1] = (cards[^1].Looks, true);
        }
        return cards;
    }
}
