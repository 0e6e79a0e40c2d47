namespace Durvik.Client.Tests;

public sealed class PartyWalkTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("league: 6\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]");

    public PartyWalkTests() => _game.Do("until DamageUI");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The hand drags the hero the arrow's filter recommended, though the list has since made its rows again and shows that hero on
    /// another card.
    /// </summary>
    [Fact]
    public void TheHandDragsTheRecommendedHeroAfterTheListHasMadeItsRowsAgain()
    {
        var (list, recommended) = WalkToTheSecondDrag();
        list.p_sv.ChangeHeroList([.. Cards(list).Select(card => card.p_info!).Reverse()]);
        _game.Do("until Tutorial_Expedition/Step15/TutorialHand");

        Assert.Equal(recommended._key, Targets.Find("Tutorial_Expedition/Step15/DraggedHero")!.Get<ksHeroListItem>()!.p_info!._key);
    }

    /// <summary>
    /// A player who looks a while before tapping the arrow, as one does with a watched window: the step waits for the tap, and the
    /// hand then drags the hero the filter recommends, not the first card of the list before it was filtered.
    /// </summary>
    [Fact]
    public void TheArrowStepWaitsForItsTapHoweverLongThePlayerLooks()
    {
        WalkToTheArrow();
        _game.Do("wait 3", "tap Tutorial_Expedition/Step14/Right|Left", "until Tutorial_Expedition/Step15/TutorialHand");
        var recommended = Cards(ksUI.instance!.p_hero_list!).Single(card => card.p_info is { _recommend: true }).p_info!;

        Assert.Equal(recommended._key, Targets.Find("Tutorial_Expedition/Step15/DraggedHero")!.Get<ksHeroListItem>()!.p_info!._key);
    }

    /// <summary>A list that no longer shows the hero at all leaves the walk nothing to drag: it ends and says so, rather than stand still.</summary>
    [Fact]
    public void AWalkWhoseHeroHasLeftTheListEndsWithItsMessage()
    {
        var (list, recommended) = WalkToTheSecondDrag();
        list.p_sv.ChangeHeroList([.. Cards(list).Select(card => card.p_info!).Where(hero => hero != recommended)]);
        _game.Do("until UIG_MessageBox", "wait 1", "sent /player/tutorial 1");
        Assert.Null(Targets.Find("Tutorial_Expedition/Step15/TutorialHand"));
    }

    /// <summary>
    /// A popup that comes of itself as the drag's hand is about to come, such as a limited offer: the lesson stands aside, its step
    /// hidden, and once the popup has gone the hand comes all the same.
    /// </summary>
    [Fact]
    public void TheHandComesAfterTheLessonHasStoodAsideForAPopup()
    {
        WalkToTheSecondDrag();
        var step = Targets.Find("Tutorial_Expedition/Step15")!;
        step.Active = false;
        _game.Do("wait 1.5");
        step.Active = true;
        _game.Do("until Tutorial_Expedition/Step15/TutorialHand");
    }

    /// <summary>The expedition lesson to its arrow step, whose arrow waits for its tap.</summary>
    private void WalkToTheArrow()
    {
        LessonScript.Start("Tutorial_Expedition", ksE_TUTORIAL_TYPE.Expedition);
        _game.Do([
            .. ExpeditionLessonTests.ToTheHeroArrows, "tap TalkBox/BlackBack",
            "until Tutorial_Expedition/Step12/TutorialHand",
            "drag Tutorial_Expedition/Step12/DraggedHero Tutorial_Expedition/Step12/1/HeroInfoItem0",
            "until TalkBox/Desc Tap an arrow", "wait 0.7", "tap TalkBox/BlackBack",
            "until Tutorial_Expedition/Step14/Right|Left"]);
    }

    /// <summary>The expedition lesson to its second drag, which the arrow's filter has just chosen the hero for.</summary>
    private (ksHeroList List, ksCharacterBaseInfo Recommended) WalkToTheSecondDrag()
    {
        WalkToTheArrow();
        _game.Do("tap Tutorial_Expedition/Step14/Right|Left", "until Tutorial_Expedition/Step15");
        var list = ksUI.instance!.p_hero_list!;
        return (list, Cards(list).Single(card => card.p_info is { _recommend: true }).p_info!);
    }

    private static List<ksHeroListItem> Cards(ksHeroList list) =>
        [.. list.Node.GetAllInChildren<ksHeroListItem>().Where(card => card.Node.ActiveInTree && card.p_info is not null)];
}
