/*
 * Checks that GetParam splits a command's text at spaces once and then answers from the kept
 * pieces, whatever text later calls pass, and that FirstSkinNotOwned yields 0 when no skin can be
 * given.
 */
namespace Durvik.Client.Tests;

/// <summary>The development commands' text and the skin that the skin command would ask for.</summary>
public sealed class AdminTests : PlayerFixture
{
    [Fact]
    public void ACommandTextKeepsItsEmptyPiecesAndItsPiecesUntilTheNextCommand()
    {
        var admin = new ksWPH_Admin();
        Assert.Equal(["12", "", "34", ""], [admin.GetParam("12  34", 0), admin.GetParam("", 1), admin.GetParam("", 2), admin.GetParam("", 3)]);
        Assert.Equal("12", admin.GetParam("56 78", 0));

        // Running a command drops the kept pieces, so the next GetParam splits its own text.
        admin.Admin(ksE_ADMIN_COMMAND.None, "9");
        Assert.Equal("56", admin.GetParam("56 78", 0));
    }

    [Fact]
    public void TheSkinCommandTakesTheFirstSkinNotOwnedOfAnOwnedHero()
    {
        Assert.Equal(70, ksWPH_Admin.FirstSkinNotOwned(1));
        Assert.Equal(0, ksWPH_Admin.FirstSkinNotOwned(2));
        Assert.Equal(0, ksWPH_Admin.FirstSkinNotOwned(UnownedHero));

        Player.AddCharacterSkinData(1, 70);
        Assert.Equal(0, ksWPH_Admin.FirstSkinNotOwned(1));
    }
}
