namespace Durvik.Scenarios;

public sealed class FirstDrawTests : IDisposable
{
    private const string Account = """
        league: 15
        goods: { Gold: 1260000, ExpPoint: 48200, SoulPoint: 940 }
        heroes: [{ key: 113, level: 10 }, { key: 114, level: 10 }, { key: 130, level: 10 }, { key: 119, level: 10 }, { key: 115, level: 10 }]
        """;

    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    // A driver compiles a program at its first draw in each way, which on a new machine stalls the frame: the battle, a hero's
    // page with the hero in a picture of its own, the shop, and the expeditions' list with its clipped effects draw only in ways
    // that the loading has drawn already, backdrops whose sides are not powers of two among them.
    [Fact]
    public void TheScreensDrawOnlyInWaysThatTheLoadingDrewBefore()
    {
        var lines = _game.Play("""
            prepared
            until Opponent
            wait 2
            tap HeroDeck/1
            until ScrollHeros
            wait 1
            back
            gone ScrollHeros
            tap BTN_Shop
            until ScrollShop/Box1
            wait 1
            back
            tap BTN_Contents
            until ExpeditionItem/BTN_Ready
            wait 1
            first-draws
            """, Account, window: true);
        Assert.Empty(lines);
    }
}
