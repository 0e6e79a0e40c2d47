using static Durvik.Scenarios.Lessons;

namespace Durvik.Scenarios;

/// <summary>The lessons of the random box and the equipment set, each played from an account at its content's opening league.</summary>
public sealed class ItemLessonTests : SideLessons
{
    /// <summary>
    /// The lesson's last line says what the break limit did: the hero's level cap stays, and levels come on top of its own. In the
    /// window the draw's reveal shows its own Skip alone, and every step stands clear.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRandomBoxLessonRevealsTheTicketsHeroWithoutAPurchaseAndBreaksItsLimit(bool window)
    {
        var lines = _game.Play($"""
            {Watch(window, "random-box")}
            until Tutorial_Randombox
            {Talk("hero scroll")}
            until Tutorial_Randombox/Step2/BTN_Shop
            tap Tutorial_Randombox/Step2/BTN_Shop
            {Talk("how many scrolls")}
            until Tutorial_Randombox/Step5/Box0/BTN_Buy
            tap Tutorial_Randombox/Step5/Box0/BTN_Buy
            {TapTheLessonsBox}
            until AniBox1/HeroInfoItem
            {Talk("grade hero")}
            {Talk("not wasted")}
            {Talk("spare copy")}
            until Tutorial_Randombox/Step14/BTN_Overlap
            until Tutorial_Randombox/Step14/TutorialLine
            print Tutorial_Randombox/Step14/TutorialLine
            print BaseLevel
            tap Tutorial_Randombox/Step14/BTN_Overlap
            sent /hero/breaklimit 1
            until Tutorial_Randombox/Step17/BreakLimitLevel
            until TalkBox/Desc
            print Tutorial_Randombox/Step17/BaseLevel
            print Tutorial_Randombox/Step17/BreakLimitLevel
            print TalkBox/Desc
            {Talk("")}
            gone Tutorial_Randombox
            sent /shop/buy 0
            sent /player/tutorial 2
            """, Account(3, 23, 24), window: window);

        // Both the line beside the button and the line after the break speak of levels gained, as the hero's page shows them.
        Assert.Equal(lines[1], lines[2]);
        Assert.Matches(@"^\+ \| Lv\.[1-9]", lines[3]);
        Assert.Contains("extra levels", lines[0], StringComparison.Ordinal);
        Assert.Contains("added levels", lines[4], StringComparison.Ordinal);
    }

    /// <summary>
    /// The scroll the random box lesson hands over is seen to come before the guide speaks of it: its icons fly to the Shop tab, and
    /// the line comes once they have landed. In the window, with a picture of the flight.
    /// </summary>
    [Fact]
    public void TheRandomBoxLessonsScrollFliesToTheShopTabBeforeTheGuideSpeaksOfIt()
    {
        var picture = Path.Combine(AppContext.BaseDirectory, "random-box-scroll.png");
        _game.Play($"""
            until Tutorial_Randombox
            until 2D/UIDropItem
            shot {picture}
            gone 2D/UIDropItem
            {Talk("hero scroll")}
            until Tutorial_Randombox/Step2/BTN_Shop
            """, Account(3, 23, 24), window: true);
    }

    /// <summary>
    /// Skipped before its box is opened, the random box lesson still shows the hero that the box would have revealed, which the lesson
    /// before paid: it flies to the battle tab once the lesson has gone. In the window, with a picture of the flight.
    /// </summary>
    [Fact]
    public void TheRandomBoxLessonSkippedBeforeItsBoxShowsItsHeroFlyingToTheBattleTab()
    {
        var picture = Path.Combine(AppContext.BaseDirectory, "random-box-skipped.png");
        _game.Play($"""
            until Tutorial_Randombox
            {Talk("hero scroll")}
            until Tutorial_Randombox/Step2/BTN_Shop
            gone 2D/UIDropItem
            {Skip("Tutorial_Randombox")}
            until 2D/UIDropItem
            shot {picture}
            gone 2D/UIDropItem
            sent /player/tutorial 2
            """, Account(3, 23, 24), window: true);
    }

    [Fact]
    public void TheEquipmentSetLessonFindsItsArmourAmongOthersDressesTheFirstSetGrowsItAndEndsOnAPracticeExpedition()
    {
        AssertExpeditionsKept($"""
            {ItemGroupToLevelUp}
            sent /item/levelup 1
            {ItemGroupToSetSkill}
            sent /item/upgrade 1
            sent /itemgroup/equipon 2
            {ItemGroupExpedition}
            sent /quest/expedition/start 0
            sent /quest/expedition/startcomplete 0
            """, Account(5, 6, 7) + OtherArmour);
    }

    [Fact]
    public void AnEquipmentSetLessonSkippedInItsPracticeExpeditionKeepsWhatItEquippedAndGivesTheExpeditionsBack()
    {
        AssertExpeditionsKept($"""
            {ItemGroupToLevelUp}
            {ItemGroupToSetSkill}
            until Tutorial_ItemGroup/TutorialSkip/Btn_Skip
            tap Tutorial_ItemGroup/TutorialSkip/Btn_Skip
            gone Tutorial_ItemGroup
            sent /itemgroup/equipon 2
            sent /player/tutorial 2
            tap BTN_Battle
            """, Account(5, 6, 7));
    }
}
