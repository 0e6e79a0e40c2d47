/*
 * Checks the hero popup: buying and wearing skins, paging through grades, and reusing an item
 * card. Open signs in with five heroes and optional extra script lines, waits for the battle and
 * shows the popup for a hero key, which need not be an owned one. Which skin is worn is read from
 * the name of the hero's model in the battle, so the popup's choice must have reached the fight.
 */
namespace Durvik.Client.Tests;

public sealed class HeroDetailTests
{
    private const int Bramm = 113;

    private static string WornModel => ksBattle.Instance!.GetCharacter(Bramm)!.Model!.Name;

    [Fact]
    public void ABoughtSkinIsWornInBattleAndAfterARestart()
    {
        // The 100 and 250 carats make 350; the 50 left afterwards put the skin at 300, which
        // neither kind could pay alone.
        using var game = Open(Bramm, "goods: { CaratReward: 100, CaratPurchase: 250 }");
        game.Do("tap BTN_Select", "tap SkinInfo/DetailHero#2", "until BTN_Select Buy", "tap BTN_Select", "tap OKButton", "tap CenterButton");
        game.Do("until BTN_Select Select", "gone HeroDisable");
        // Buying also puts the skin on, so no separate change request may go out.
        Assert.Equal(0, game.Script.CountSent("/hero/skin/change"));
        Assert.Equal(50, ksAccountInfo.Instance.p_carat);
        Assert.StartsWith("Hero_Bramm_Pumpkin", WornModel);

        game.Restart();
        game.Do("until DamageUI");
        Assert.StartsWith("Hero_Bramm_Pumpkin", WornModel);

        Show(Bramm);
        // No skin is picked this time, so Select acts on the entry the popup opens with, and the
        // battle model must lose the pumpkin skin.
        game.Do("tap BTN_Select", "tap CenterButton", "gone UIG_MessageBox", "back", "gone PopHeroInfo");
        Assert.DoesNotContain("Pumpkin", WornModel);
    }

    /// <summary>
    /// Hero 113 is owned but the 299 carats are one short of the skin's 300; hero 130 is not in the
    /// account, and the message must give that as the reason.
    /// </summary>
    [Theory]
    [InlineData(Bramm, "more carats")]
    [InlineData(130, "joined you")]
    public void ASkinIsNotOfferedWithoutItsPriceOrItsHero(int hero, string reason)
    {
        using var game = Open(hero, "goods: { CaratReward: 299 }");
        game.Do("tap SkinInfo/DetailHero#2", "tap BTN_Select", $"until UIG_MessageBox {reason}", "tap CenterButton");
        Assert.Equal(0, game.Script.CountSent("/hero/skin/buy"));
    }

    [Fact]
    public void GradesArePagedFromTheHerosOwnToTheHighest()
    {
        using var game = Open(194);
        var icon = ksUI.instance!.p_pu_pop_hero_info!.Node.Require("GradeUp").Require<Sprite>("Icon");
        // A left tap at the hero's own grade changes nothing. From Grade5 three right taps reach
        // Grade8, and the fourth must leave it there.
        game.Do("tap BTN_Left");
        Assert.Equal("Grade5", icon.SpriteName);
        for (var tap = 0; tap < 4; tap++)
            game.Do("wait 0.3", "tap BTN_Right");
        Assert.Equal("Grade8", icon.SpriteName);
    }

    [Fact]
    public void ARecycledItemCardDropsTheLastItemsMarks()
    {
        using var game = Open(Bramm);
        var card = ksUIManager.CreateUI<ksItemListItem>(ksUI.instance!.Node, "HeroItem")!;
        string[] marks = ["OnOff", "Disable", "ItemLock", "Notify", "ItemSelect", "0"];

        card.SetData(new ksItemInfo(801) { p_hero_key = Bramm, p_lock = true, p_alarm = true, p_select = true }, ksItemListItem.ksE_ITEM_USE_TYPE.ItemList_Notify);
        Assert.All(marks, mark => Assert.True(card.Node.Require(mark).Active, mark));
        // This call hands over a key and no item info, so marks set by the item before stay on
        // unless the card clears them itself.
        card.SetData(102);
        Assert.All(marks, mark => Assert.False(card.Node.Require(mark).Active, mark));
        Assert.Null(card.p_info);
    }

    private static ScriptedGame Open(int hero, string goods = "")
    {
        var game = ScriptedGame.SignedIn("heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]\n" + goods);
        game.Do("until DamageUI");
        Show(hero);
        return game;
    }

    private static void Show(int hero) =>
        ksUI.instance!.p_pu_pop_hero_info!.Show(true, ksDataManager.Instance.GetDataInfo<ksDataInfoCharacter>(hero, ksE_DATAINFO_TYPE.Character));
}
