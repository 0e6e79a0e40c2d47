/*
 * Exercises the warp zone popup, the warp list with its rows and bands, and the line break in a
 * stage name. Distances and stages are tied together: a stage has ten sectors of 1 km each, so
 * stage 121 sector 3 is km 1,203. Tests set the player's stage or the saved battle rotation
 * directly, show a popup or fill a row, and then read its nodes or tap through the script. The
 * rotation is saved user configuration that outlives a popup, so it is switched off both before
 * and after each test.
 */
namespace Durvik.Client.Tests;

/// <summary>The warp popups on the real game: what each row and band shows for a player who has cleared 2,345 km.</summary>
public sealed class WarpPopupTests : IDisposable
{
    // At 2,345 km without carats the climber's and the carat offer are due when the main scene starts, and the offer popup
    // would open over the warp list; they count as offered already. Left due, the offer showed or not by the games before
    // in the same process, whose request spacing can hold back this game's request.
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("""
        league: 5
        km: 2345
        offered: [1, 2, 3, 4, 5]
        heroes: [{ key: 113, level: 30 }, { key: 114, level: 30 }, { key: 116, level: 30 }, { key: 119, level: 30 }, { key: 115, level: 30 }]
        """);

    /// <summary>
    /// The wait comes first because the tests reach straight for the main UI, which has to be
    /// there.
    /// </summary>
    public WarpPopupTests()
    {
        _game.Do("until DamageUI");
        ksUserConfig.SaveBattleRotation(false, 0);
    }

    private static ksUI_Main Main => ksUI.instance!;

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    public void Dispose()
    {
        // Undone even though the constructor does the same, so that tests of other classes do not
        // start with a repeating battle.
        ksUserConfig.SaveBattleRotation(false, 0);
        _game.Dispose();
    }

    [Theory]
    [InlineData(35, new[] { 15 }, new[] { "Warp_Stage02" })]
    [InlineData(19, new int[0], new string[0])]
    [InlineData(121, new[] { 101, 81, 61, 41, 21 }, new[] { "Warp_Stage01", "Warp_Stage09", "Warp_Stage07", "Warp_Stage05", "Warp_Stage03" })]
    public void TheWarpZoneOffersEveryTwentiethStageBelowTheCurrentOne(int stage, int[] offered, string[] icons)
    {
        // From stage 35 the only step of twenty down is 15, from 19 there is none, and from 121
        // the steps are 101, 81, 61, 41 and 21, nearest first.
        Player._stage = stage;
        var zone = ksUIManager.CreateUI<ksUIPopUp_WarpZone>(Main.Node, "WarpZone")!;
        zone.Show(true);
        // The popup keeps its items and hides the ones it has no stage for, so only active ones
        // count as offered.
        var shown = zone.p_item_list.Where(item => item.Node.Active).ToList();
        Assert.Equal(offered, shown.Select(item => item.p_stage));
        Assert.Equal(icons, shown.Select(item => item.Node.Require<Sprite>("WarpIcon").SpriteName));

        zone.Show(false);
        Assert.All(zone.p_item_list, item => Assert.False(item.Node.Active));
    }

    [Fact]
    public void AWarpZoneItemAsksForItsStagesBossAtOneTouch()
    {
        // At stage 35 the first item offers stage 15.
        Player._stage = 35;
        var zone = ksUIManager.CreateUI<ksUIPopUp_WarpZone>(Main.Node, "WarpZone")!;
        zone.Show(true);
        // No message box is awaited between the tap and the request: this item warps without a
        // question, unlike a row of the warp list.
        _game.Do("until WarpZone/Pos1/WarpItem", "tap WarpZone/Pos1/WarpItem", "sent /map/warp 1", "wait 1");

        // The battle goes at once to the boss of stage 16, the one after the item's stage 15.
        Assert.Equal((16, 10), (Player._stage, Player._sector));
    }

    [Fact]
    public void ARowShowsTheClearFrontAndThePlayerOnlyWhereTheyStandAndLocksWhatLiesBeyond()
    {
        (Player._stage, Player._sector) = (121, 3);
        // One row is filled again and again, as a scrolling list would do, so each SetData must
        // also clear what the row before it had switched on.
        var row = ksUIManager.CreateUI<ksUIWarpListItem>(Main.Node, "WarpListItem")!;
        (bool Info, float Progress, bool Lock, bool MyPos) Look(int km)
        {
            row.SetData(km);
            return (row.Node.Require("Progress").Require("Info").Active, row.Node.Require<ProgressBar>("Progress").Value,
                row.Node.Require("Lock").Active, row.Node.Require("MyPos").Active);
        }

        // The row ending at 2,400 km covers 2,301 to 2,400. With 2,345 km cleared, 45 of its 100
        // km are done, hence 0.45 and the info that marks the front.
        Assert.Equal((true, 0.45f, false, false), Look(2400));
        // This row starts at 2,401 km, past the front, so it is empty and locked.
        Assert.Equal((false, 0f, true, false), Look(2500));
        Assert.Equal((false, 1f, false, true), Look(1300));
        // The player at km 1,203 is 3 km into the row of 1,201 to 1,300, so 3 / 100. It must be
        // read before the next Look, which fills the same row with other data.
        Assert.Equal(0.03f, row.Node.Require<ProgressBar>("MyPos").Value, 3);
        Assert.Equal((false, 1f, false, false), Look(1200));
        // Rows run from the farthest down: index 36 is the row of 1,301 to 1,400 km, and the
        // player's row comes right after it.
        Assert.Equal(37, ksUIWarpListScrollView.GetMyPosIndex());
    }

    [Theory]
    [InlineData(ksE_LANGUAGE_TYPE.ENG, "1,201 km Warp", "5,001 km")]
    [InlineData(ksE_LANGUAGE_TYPE.DEU, "Sprung zu 1.201 km", "5.001 km")]
    [InlineData(ksE_LANGUAGE_TYPE.JPN, "1,201kmへワープ", "5,001km")]
    public void ARowsWarpButtonAndABandSayTheirKmAsTheLanguageDoes(ksE_LANGUAGE_TYPE language, string button, string band) =>
        UiFixture.InLanguage(language, () =>
        {
            var row = ksUIManager.CreateUI<ksUIWarpListItem>(Main.Node, "WarpListItem")!;
            // A row is given its last km but its button names the first: 1300 becomes 1,201.
            row.SetData(1300);
            var list = Main.p_pu_warp_list!;
            // The second argument picks the page of bands, and the first band of page 5000 begins
            // at 5,001 km.
            list.Show(true, 5000);
            Assert.Equal((button, band), (row.Node.Require("BTN_Warp").Require<Label>("Label").Text, list.p_rotation_items[0].Node.Require<Label>("Label").Text));
            list.Show(false, 0);
        });

    [Fact]
    public void ARowsWarpAsksFirstThenGoesToTheRowsFirstKmAndTheListCloses()
    {
        (Player._stage, Player._sector) = (121, 3);
        // Row 36 lies beyond the player's km 1,203 but within the 2,345 km cleared, so it may be
        // warped to.
        var list = Main.p_pu_warp_list!;
        list.Show(true, 0);
        _game.Do("until WarpList/grid/36/BTN_Warp", "tap WarpList/grid/36/BTN_Warp", "until UIG_MessageBox", "tap OKButton", "sent /map/warp 1", "wait 1");
        Assert.False(list.p_show);
        // The row of 1,301 km to 1,400 km starts its stage 131 at its first sector.
        Assert.Equal((131, 1), (Player._stage, Player._sector));
    }

    [Fact]
    public void TheBandTheBattleRepeatsIsLitOnlyOnItsPageAndATapOnItStopsTheRepeatWithoutAQuestion()
    {
        var list = Main.p_pu_warp_list!;
        // Band 7 begins at 7,001 km. The page opened next holds bands 5 to 9, so it is the third
        // one there.
        ksUserConfig.SaveBattleRotation(true, 7);
        list.Show(true, 5000);
        Assert.Equal([false, false, true, false, false], list.p_rotation_items.Select(item => item.p_lit));
        Assert.Equal([5001, 6001, 7001, 8001, 9001], list.p_rotation_items.Select(item => item.p_km_value));

        // Band 3 is on the first page, so nothing on the page still open may stay lit.
        ksUserConfig.SaveBattleRotation(true, 3);
        // Saving the setting does not redraw the bands by itself in this test; this call makes
        // them read it again.
        list.UpdateRotation();
        Assert.All(list.p_rotation_items, item => Assert.False(item.p_lit));
        list.Show(false, 5000);
        // Hiding the list empties the bands, and the next Show builds five again, so items held
        // from before must not be used.
        Assert.Empty(list.p_rotation_items);

        ksUserConfig.SaveBattleRotation(true, 1);
        list.Show(true, 0);
        Assert.Equal(5, list.p_rotation_items.Count);
        // On page 0 the second item is band 1, the one being repeated.
        list.p_rotation_items[1].OnClick();
        Assert.False(ksUserConfig.GetBattleRotation());
        Assert.False(list.p_rotation_items[1].p_lit);
        // The wait gives a question time to open, so that its absence means something.
        _game.Do("wait 0.5", "gone UIG_MessageBox");

        // A band not yet reached refuses, and changes nothing.
        list.p_rotation_items[4].OnClick();
        // The fifth band begins at 4,001 km, beyond the 2,345 km cleared. The box is closed with
        // its center button, as there is nothing to choose.
        _game.Do("until UIG_MessageBox", "tap CenterButton", "gone UIG_MessageBox");
        Assert.False(ksUserConfig.GetBattleRotation());
    }

    /// <summary>
    /// The space before the bracket stays in front of the line break. A name that starts with the
    /// bracket is left alone, since a break there would only make an empty first line.
    /// </summary>
    [Theory]
    [InlineData("Dawnmeadow (1,011 km)", "Dawnmeadow \n(1,011 km)")]
    [InlineData("(1,011 km) Dawnmeadow", "(1,011 km) Dawnmeadow")]
    [InlineData("Dawnmeadow 1,011 km", "Dawnmeadow 1,011 km")]
    public void ANameBreaksOnlyBeforeABracketPastItsFirstCharacter(string name, string shown) =>
        Assert.Equal(shown, ksUIWarpZoneItem.BreakBeforeBracket(name));
}
