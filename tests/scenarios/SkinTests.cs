/*
 * Buys a skin from the collection in one run and opens the same page in a second run on the same
 * installation. The second run is given no account, so what it shows comes from the saved game.
 */
namespace Durvik.Scenarios;

public sealed class SkinTests : IDisposable
{
    private const string Account = """
        goods: { CaratReward: 350 }
        heroes: [{ key: 113 }, { key: 137 }, { key: 138 }]
        """;

    // The collection lists the owned heroes first, the highest grade leading.
    private const string OpenTheSkin = """
        until HeroCardPos/CollectionHeroItem/GradeStar
        tap BTN_Etc
        tap BTN_Collection
        tap Collection/Grid/2
        tap SkinInfo/DetailHero#2

        """;

    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASkinBoughtFromTheCollectionIsStillOwnedAfterARestart()
    {
        var before = _game.Play(OpenTheSkin + """
            print SkinInfo
            tap BTN_Select
            tap OKButton
            until UIG_MessageBox new look
            """, Account);
        var after = _game.Play(OpenTheSkin + "print SkinInfo");

        // The 350 carats cover the 300 shown beside Buy; after the restart the price is gone and
        // Select stands in its place.
        Assert.Equal(["300 | Skins | Buy", "Skins | Select"], [.. before, .. after]);
    }
}
