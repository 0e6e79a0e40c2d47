namespace Durvik.Client.Tests;

/// <summary>The expedition lesson of a player of the fourth promotion, whose list holds two rows of heroes.</summary>
public sealed class ExpeditionLessonTests
{
    /// <summary>
    /// A player's heroes of the fourth promotion, whose list starts with a hero who steps away from the practice expedition's target
    /// (Dolmen, down 2): the hand leaves him and drags five heroes whose steps end on the target, none of them taking the party
    /// further from it on the way.
    /// </summary>
    [Fact]
    public void TheExpeditionLessonsPartyEndsOnItsTarget()
    {
        using var game = Game();
        game.Do(ToTheHeroArrows);
        var target = ksUI.instance!.p_cs_contents!.p_cs_quest!.Node.GetInChildren<ksCoordTarget>()!;
        var gaps = new List<ksCoordinate>();
        foreach (var command in ToTheOk)
        {
            game.Do(command);
            if (gaps.Count == 0 || gaps[^1] != target.Get_TA_Gap())
                gaps.Add(target.Get_TA_Gap());
        }

        Assert.All(gaps.Zip(gaps.Skip(1)), pair => Assert.True(QuestParty.Nearer(pair.First, pair.First - pair.Second) >= 0,
            $"the party went from {pair.First} to {pair.Second} off its target"));
        Assert.Equal(5, ksUI.instance.p_hero_deck!.p_deck_list.Count(slot => slot.p_info is not null));
        Assert.Equal(target.p_target_coord, target.p_action_coord);
    }

    /// <summary>
    /// A list whose first card, Marina (right 2), alone covers the target's two cells right, and whose other cards step up and down
    /// but for Bramm (right 1): a party of Marina and four of them ends on the target, but after Marina the arrow along x lists no
    /// hero of that party, and the lesson could not go on. The hand starts with Ember (up 2) instead, so that Marina comes with the
    /// arrow along x and the party still ends on the target.
    /// </summary>
    [Fact]
    public void TheWalksPartyHasAHeroForEachArrowAndEndsOnTheTarget()
    {
        using var game = Game(131, 123, 117, 114, 116, 113);
        game.Do(ToTheHeroArrows);
        game.Do(ToTheOk);

        var target = ksUI.instance!.p_cs_contents!.p_cs_quest!.Node.GetInChildren<ksCoordTarget>()!;
        Assert.Equal(5, ksUI.instance.p_hero_deck!.p_deck_list.Count(slot => slot.p_info is not null));
        Assert.Equal(target.p_target_coord, target.p_action_coord);
    }

    /// <summary>
    /// The line that asks for Done comes beside the place the skip plate held through the drags, which it once came within the plate's
    /// air of: the plate, which keeps that air clear, then left its place for the other side of the screen, where a player's tap on
    /// Skip missed it. Over the quest page the plate stands up its own edge, clear of the heading of the steps to the target.
    /// </summary>
    [Fact]
    public void TheSkipPlateKeepsItsPlaceWhenTheLineComesBesideIt()
    {
        using var game = Game();
        game.Do(ToTheHeroArrows);
        game.Do(ToTheOk[..^1]);
        var skip = Targets.Find("Tutorial_Expedition/TutorialSkip")!;
        var held = skip.LocalPosition;
        game.Do(ToTheOk[^1], "wait 0.6");

        Assert.Equal(held, skip.LocalPosition);
        Assert.Equal(skip.Get<ksTutorialSkipPlate>()!.Home.X, skip.LocalPosition.X);
        Assert.False(ksTutorialSkipPlate.Room(skip)!.Value.Overlaps(Targets.Find("Tutorial_Expedition/Step23/TutorialLine")!.Get<Area>()!.WorldRect));
    }

    /// <summary>The speaker of the line about the cards' arrows stands where it hides none of the arrows the step marks.</summary>
    [Fact]
    public void TheSpeakerOfTheArrowsLineHidesNoCardsArrow()
    {
        using var game = Game();
        game.Do(ToTheHeroArrows);

        var portraits = new[] { "TalkBox/Box/NPC/Frame", "TalkBox/Box/NPC_PARTNER/Frame" }.Select(Targets.Find).OfType<Node>()
            .Where(node => node.ActiveInTree).Select(node => node.Get<Area>()!.WorldRect).ToList();
        var arrows = Targets.Find("Tutorial_Expedition/Step9")!.GetAllInChildren<Area>().Where(part => part.Node.ActiveInTree).ToList();
        Assert.NotEmpty(arrows);
        Assert.DoesNotContain(arrows, arrow => portraits.Exists(portrait => portrait.Overlaps(arrow.WorldRect)));
    }

    /// <summary>
    /// Each drag's hand ends with its finger on the middle of the party slot that takes the drop, where a player lets go of the card,
    /// wherever the party's screen lays its slots out.
    /// </summary>
    [Fact]
    public void TheHandEndsOnTheMiddleOfTheSlotItWants()
    {
        using var game = Game();
        game.Do(ToTheHeroArrows);
        game.Do(ToTheOk[..Array.IndexOf(ToTheOk, Drag(15, 2))]);
        game.Do("until Tutorial_Expedition/Step15/TutorialHand");
        var hand = Targets.Find("Tutorial_Expedition/Step15/TutorialHand")!;
        var lowest = hand.Position;
        for (var look = 0; look < 60; look++)
        {
            game.Do("wait 0.05");
            if (hand.Position.Y < lowest.Y)
                lowest = hand.Position;
        }
        var slot = Targets.Find("Tutorial_Expedition/Step15/2/HeroInfoItem1")!.Get<Area>()!.WorldRect;
        var middle = Rect.FromCenter(slot.Center, slot.Size / 2);
        Assert.True(middle.Contains(new Vector2(lowest.X, lowest.Y)), $"the hand ends at {lowest}, off the middle of the slot {slot}");
    }

    private static ScriptedGame Game(params int[] heroes)
    {
        var game = ScriptedGame.SignedIn("league: 5\nheroes: [" + string.Join(", ",
            (heroes.Length > 0 ? heroes : [113, 114, 116, 119, 115, 117, 118, 122, 120, 126, 128, 133]).Select(key => $"{{ key: {key} }}")) + "]");
        game.Do("until DamageUI");
        LessonScript.Start("Tutorial_Expedition", ksE_TUTORIAL_TYPE.Expedition);
        return game;
    }

    /// <summary>The expedition lesson from its start to the line that tells of the arrows on the cards.</summary>
    internal static readonly string[] ToTheHeroArrows =
    [
        "until TalkBox/Desc Expeditions are open", "wait 0.7", "tap TalkBox/BlackBack",
        "until Tutorial_Expedition/Step3/BTN_Contents", "tap Tutorial_Expedition/Step3/BTN_Contents",
        "until Tutorial_Expedition/Step5/BTN_Ready", "tap Tutorial_Expedition/Step5/BTN_Ready",
        "until TalkBox/Desc target", "wait 0.7", "tap TalkBox/BlackBack",
        "until Tutorial_Expedition/Step7/BTN_Party", "tap Tutorial_Expedition/Step7/BTN_Party",
        "until TalkBox/Desc steps are still", "wait 0.7", "tap TalkBox/BlackBack",
        "until TalkBox/Desc arrow on each card", "wait 0.7",
    ];

    /// <summary>From the line about the cards' arrows through the five drags to the step that asks for Done.</summary>
    private static readonly string[] ToTheOk =
    [
        "tap TalkBox/BlackBack",
        Drag(12, 1), "until TalkBox/Desc Tap an arrow", "wait 0.7", "tap TalkBox/BlackBack",
        "until Tutorial_Expedition/Step14/Right|Left", "tap Tutorial_Expedition/Step14/Right|Left", Drag(15, 2),
        "until Tutorial_Expedition/Step16/Up|Down", "tap Tutorial_Expedition/Step16/Up|Down", Drag(17, 3),
        "until TalkBox/Desc Suggest", "wait 0.7", "tap TalkBox/BlackBack",
        "until Tutorial_Expedition/Step19/CheckRecommend", "tap Tutorial_Expedition/Step19/CheckRecommend", Drag(20, 4), Drag(22, 5),
        "until Tutorial_Expedition/Step23/BTN_OK",
    ];

    private static string Drag(int step, int slot) =>
        $"until Tutorial_Expedition/Step{step}/TutorialHand\ndrag Tutorial_Expedition/Step{step}/DraggedHero Tutorial_Expedition/Step{step}/{slot}/HeroInfoItem{slot - 1}";

    /// <summary>The list's first card goes first where it fits; a target out of reach gets the party that ends nearest it.</summary>
    [Theory]
    [InlineData("0,-2 1,0 0,2 0,-1 1,0 0,1", "2,2", "1 2 3 4 5")]
    [InlineData("1,0 0,-2 1,0 0,2 0,1 0,-1", "2,2", "0 2 3 4 5")]
    [InlineData("1,0 1,0 0,1", "5,5", "0 1 2")]
    [InlineData("-2,0 -2,0 1,0 0,1 0,1 0,-1", "0,1", "0 2 3 4 5")]
    public void APlannedPartyEndsOnOrNearestTheTarget(string steps, string target, string chosen) =>
        Assert.Equal(chosen, Planned(PartyPlan.Choose, steps, target));

    /// <summary>
    /// A walk's party holds, after its first hero, one that the arrow along x lists and one that the arrow along y lists, and of such
    /// parties ends on or nearest the target; a list with no such party as near keeps the party that ends nearest. The drags come in
    /// an order in which none takes the party further from the target or off it, so a hero who steps away comes only to take back an
    /// overshoot, and a party needs no more heroes than reach the target.
    /// </summary>
    [Theory]
    [InlineData("2,0 0,2 0,1 0,1 0,-2 1,0", "2,2", "2 0 1 4 3")]
    [InlineData("0,-2 1,0 0,2 0,-1 1,0 0,1", "2,2", "1 4 5 2 3")]
    [InlineData("1,0 1,0 0,1", "5,5", "0 1 2")]
    [InlineData("0,1 0,1 0,1", "0,3", "0 1 2")]
    [InlineData("0,-1 1,0 0,3 1,0 0,1", "2,2", "1 3 2 0")]
    [InlineData("0,-1 0,1 1,0 -1,0 2,0", "0,0", "")]
    public void AWalksPartyHasAHeroForEachArrow(string steps, string target, string chosen)
    {
        var planned = Planned((steps, gap, size) => PartyPlan.ChooseWalk(steps, gap, size, [new(1, 0), new(0, 1)]), steps, target);
        Assert.Equal(chosen, planned);

        static ksCoordinate Cell(string text) => text.Split(',') is [var x, var y] ? new(int.Parse(x), int.Parse(y)) : default;
        var (vectors, gap) = (steps.Split(' ').Select(Cell).ToList(), Cell(target));
        foreach (var hero in planned.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse))
        {
            Assert.True(QuestParty.Nearer(gap, vectors[hero]) >= 0, $"{vectors[hero]} takes the party {gap} from its target further away");
            gap -= vectors[hero];
        }
    }

    /// <summary>A party of five planned over steps written "x,y x,y ...", as the indexes chosen.</summary>
    private static string Planned(Func<IReadOnlyList<ksCoordinate>, ksCoordinate, int, List<int>> plan, string steps, string target)
    {
        static ksCoordinate Cell(string text) => text.Split(',') is [var x, var y] ? new(int.Parse(x), int.Parse(y)) : default;
        return string.Join(' ', plan([.. steps.Split(' ').Select(Cell)], Cell(target), 5));
    }
}
