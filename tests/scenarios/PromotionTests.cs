namespace Durvik.Scenarios;

public sealed class PromotionTests : IDisposable
{
    private const string Party = "heroes: [{ key: 113, level: 20 }, { key: 114, level: 20 }, { key: 116, level: 20 }, { key: 119, level: 20 }, { key: 115, level: 20 }]";

    private const string OpenTheShop = """
        until Opponent
        tap BTN_Shop
        until ScrollShop/Box1
        until Promotion/Banner/lblItemName Starter Chest

        """;

    private static readonly string[] s_banners = ["Promo_Starter.png", "Promo_Heroes.png", "Promo_Forge.png", "Promo_Gift.png"];

    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheStripPagesThroughThePackagesWithTheirDownloadedPicturesAndAPurchaseLowersItsCount()
    {
        var lines = _game.Play(OpenTheShop + """
            print Promotion/Banner/lblBuyCount
            tap BTN_Promotion_Next
            until Promotion/Banner/lblItemName Hero Caravan
            tap BTN_Promotion_Prev
            until Promotion/Banner/lblItemName Starter Chest
            tap BTN_Promotion_Prev
            until Promotion/Banner/lblItemName Weekly Gift
            shot strip.png
            tap Promotion/Banner
            until TotalReward
            back
            gone TotalReward
            until Promotion/Banner/lblBuyCount Left: 0/1
            print Promotion/Banner/lblLockDesc
            tap Promotion/Banner
            until UIG_MessageBox
            print UIG_MessageBox
            """, $"league: 3\ngoods: {{ CaratReward: 100 }}\n{Party}");

        Assert.Equal(["Left: 1/1", "Sold out"], lines[..2]);
        Assert.Contains("You have bought all there is of it.", lines[2]);

        // Each banner came from the content server, beside the promotion file, and none was refused.
        var downloaded = Directory.EnumerateFiles(_game.Home, "*.png", SearchOption.AllDirectories).Select(file => Path.GetFileName(file));
        Assert.Subset(s_banners.ToHashSet(), downloaded.ToHashSet());
        Assert.DoesNotContain("refused the picture", _game.Log, StringComparison.Ordinal);
    }

    [Fact]
    public void ABannerTimesOutAtTheWindowsEndAndATouchAsksForTheNextWeeksPackages()
    {
        var lines = _game.Play(OpenTheShop + """
            until Promotion/Banner/lblRemainTime Offer over
            print Promotion/Banner/lblLockDesc
            tap Promotion/Banner
            until UIG_MessageBox
            print UIG_MessageBox
            tap CenterButton
            gone UIG_MessageBox
            until Promotion/Banner/lblRemainTime Time left: 6d 23h
            """, $"league: 3\n{Party}", now: "2030-01-06T23:59:30Z");

        Assert.Equal("Sold out", lines[0]);
        Assert.Contains("This offer has ended.", lines[1]);
    }
}
