using static Durvik.Scenarios.Lessons;

namespace Durvik.Scenarios;

/// <summary>The deck lesson's hand, which takes the newcomers that make the party stronger to the slots of the weakest heroes.</summary>
public sealed class DeckLessonTests : TutorialPlay
{
    /// <summary>
    /// The hand takes the strongest newcomer to the weakest hero's slot, the next strongest to the next weakest, and asks for none that
    /// would weaken the party: here two B heroes go in for the two weakest, and the C hero at level 1 stays on the bench.
    /// </summary>
    [Fact]
    public void TheDeckLessonsHandTakesTheStrongestNewcomersToTheSlotsOfTheWeakestHeroes()
    {
        var lines = _game.Play("""
            until Tutorial_League2_2/Step2/BTN_TutorialLeague
            tap Tutorial_League2_2/Step2/BTN_TutorialLeague
            until TalkBox/Desc won
            wait 0.7
            tap TalkBox/BlackBack
            until TalkBox/Desc weakest
            wait 0.7
            tap TalkBox/BlackBack
            until Tutorial_League2_2/Step10/TutorialHand
            print HeroList
            print Tutorial_League2_2/Step10
            hand Tutorial_League2_2 Step10
            until Tutorial_League2_2/Step11/TutorialHand
            print Tutorial_League2_2/Step11
            hand Tutorial_League2_2 Step11
            until Tutorial_League2_2/Step13/Close
            tap Tutorial_League2_2/Step13/Close
            until StoryBoard/BTN_Close
            tap StoryBoard/BTN_Close
            gone Tutorial_League2_2
            """, Account(3, "{ key: 113, level: 20 }, { key: 114, level: 14 }, { key: 116, level: 14 }, { key: 119, level: 14 }, { key: 115, level: 14 }, "
            + "{ key: 120 }, { key: 125 }, { key: 126 }", 18, 45, 5, 40, 50, 26, 4, 20, 51, 46, 52));

        // The list reads each card as its level, its count of copies, its power and, for the party, "In party".
        var cards = lines[0].Split("Lv. | ")[1..].Select(card => card.Split(" | ")).Select(card => (Power: Power(card[2]), Fielded: card.Contains("In party"))).ToList();
        var bench = cards.Where(card => !card.Fielded).Select(card => card.Power).OrderDescending();
        var weakest = cards.Where(card => card.Fielded).Select(card => card.Power).Order();
        var asked = bench.Zip(weakest).TakeWhile(pair => pair.First > pair.Second).Select(pair => pair.First);
        Assert.Equal(asked, lines[1..].Select(step => Power(step.Split(" | ")[2])));
    }

    /// <summary>
    /// Tilly at level 1 is weaker than every newcomer, so all three come in: the weakest, Dewdrop, in her place, and the two stronger
    /// ones onto the next weakest slots. Each hand ends on a slot that takes the drop, never on one whose hero is already leaving, and
    /// each newcomer it announced then waits for the party.
    /// </summary>
    [Fact]
    public void TheDeckLessonsHandPlacesEveryNewcomerThatMakesThePartyStrongerEachOnASlotOfItsOwn()
    {
        var picture = Path.Combine(AppContext.BaseDirectory, "pictures", "deck-lesson-step");
        var lines = _game.Play($"""
            until Tutorial_League2_2/Step2/BTN_TutorialLeague
            tap Tutorial_League2_2/Step2/BTN_TutorialLeague
            {Talk("won")}
            {Talk("weakest")}
            {string.Join('\n', Enumerable.Range(10, 3).Select(step => $"""
                until Tutorial_League2_2/Step{step}
                wait 1.5
                shot {picture}{step}.png
                print Tutorial_League2_2/Step{step}
                hand Tutorial_League2_2 Step{step}
                """))}
            until Tutorial_League2_2/Step13/Close
            shot {picture}13.png
            print HeroDeck
            """, Account(3, "{ key: 113, level: 12 }, { key: 114, level: 7 }, { key: 116, level: 8 }, { key: 119 }, { key: 115, level: 9 }, "
            + "{ key: 120 }, { key: 125 }, { key: 126 }", 18, 45, 5, 40, 50, 26, 4, 20, 51, 46, 52));

        // Each step reads its newcomer's card, then the slot it goes to: level 1 and its power, then the level of the slot's hero.
        var steps = lines[..3].Select(step => step.Split(" | ")).ToList();
        Assert.All(steps, step => Assert.Equal(["Lv.", "1"], step[..2]));
        Assert.All(steps, step => Assert.DoesNotContain("Waiting", step));
        Assert.Equal(3, steps.Select(step => step[4]).Distinct().Count());
        Assert.Equal(3, lines[3].Split(" | ").Count(word => word == "Waiting"));
    }

    /// <summary>
    /// A newcomer whom the player fielded before the lesson is not asked for again: its drag, the first as it is the strongest
    /// newcomer, passes to the next one.
    /// </summary>
    [Fact]
    public void ADragStepTakesTheHeroItNamesWhenItIsInTheDeckAlready()
    {
        _game.Play($"""
            until Tutorial_League2_2/Step2/BTN_TutorialLeague
            tap Tutorial_League2_2/Step2/BTN_TutorialLeague
            {Talk("won")}
            {Talk("weakest")}
            until Tutorial_League2_2/Step11/TutorialHand
            """, Account(3, "{ key: 113, level: 15 }, { key: 114, level: 10 }, { key: 116, level: 10 }, { key: 119, level: 10 }, { key: 120, level: 20, grade: B }, { key: 125 }, { key: 126 }",
            18, 45, 5, 40, 50, 26, 4, 20, 51, 46, 52));
    }
}
