namespace Durvik.Client.Tests;

/// <summary>Where a lesson's skip plate and its guide's portrait stand on the screens a lesson leads through.</summary>
public sealed class LessonPlacementTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn(
        // Ten heroes, as a player has by then: the hero list fills the page's width.
        "league: 3\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }, { key: 117 }, { key: 118 }, { key: 120 }, "
        + "{ key: 121 }, { key: 122 }]\n"
        + "goods: { Gold: 100000, ExpPoint: 100000, SoulPoint: 1000, ItemPoint: 1000 }\n"
        + $"tutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except([(int)ksE_TUTORIAL_TYPE.RandomboxResource, (int)ksE_TUTORIAL_TYPE.Randombox]))}]");

    public LessonPlacementTests() => _game.Do("until Tutorial_Randombox", "until TalkBox/Desc Let us open a box", "wait 0.7", "tap TalkBox/BlackBack",
        "until Tutorial_Randombox/Step2/BTN_Shop", "tap Tutorial_Randombox/Step2/BTN_Shop", "until TalkBox/Desc how many scrolls", "wait 1");

    public void Dispose() => _game.Dispose();

    private static Rect WorldRectOf(string target) => Targets.Find(target)!.Get<Area>()!.WorldRect;

    /// <summary>From the shop's line about the scrolls through the box's hero to the hero's page, where the lesson points at Break Limit.</summary>
    private static readonly string[] ToTheBreakLimit =
    [
        "wait 0.7", "tap TalkBox/BlackBack", "until Tutorial_Randombox/Step5/Box0/BTN_Buy", "tap Tutorial_Randombox/Step5/Box0/BTN_Buy",
        "until BuyItem10/Boxes/AniBox1/UI_Eff_TutoClick00", "gone UIG_InterceptEvent", "wait 0.5", "tap BuyItem10/Boxes/AniBox1",
        "until AniBox1/HeroInfoItem", "until TalkBox/Desc grade hero", "wait 0.7", "tap TalkBox/BlackBack", "until TalkBox/Desc not wasted",
        "wait 0.7", "tap TalkBox/BlackBack", "until TalkBox/Desc spare copy", "wait 0.7", "tap TalkBox/BlackBack",
        "until Tutorial_Randombox/Step14/BTN_Overlap", "wait 1",
    ];

    /// <summary>
    /// In the Shop, whose window leaves the plate's own place no room, the plate keeps off the goods bar: lying on the bar's edge it
    /// reads as a part of the bar.
    /// </summary>
    [Fact]
    public void TheSkipPlateKeepsOffTheGoodsBar()
    {
        var skip = Targets.Find("Tutorial_Randombox/TutorialSkip")!;
        Assert.NotEqual(skip.Get<ksTutorialSkipPlate>()!.Home, skip.LocalPosition);

        Assert.False(ksTutorialSkipPlate.Room(skip)!.Value.Overlaps(WorldRectOf("UI_Main/Top")));
    }

    /// <summary>
    /// A place across the goods bar's lower edge, where nothing of the bar shows under it, is no place for the plate all the same: on
    /// the bar's edge it reads as a part of the bar.
    /// </summary>
    [Fact]
    public void TheSkipPlateTakesNoPlaceOnTheGoodsBarsEdge()
    {
        var skip = Targets.Find("Tutorial_Randombox/TutorialSkip")!;
        var plate = skip.Get<ksTutorialSkipPlate>()!;
        var edge = skip.LocalPosition + new Vector3(0, 20, 0);
        skip.LocalPosition = edge;
        Assert.True(ksTutorialSkipPlate.Room(skip)!.Value.Overlaps(WorldRectOf("UI_Main/Top")));
        // From its own place, which the shop's window leaves no room, the plate tries the edge first.
        (skip.LocalPosition, plate.p_first) = (plate.Home, edge);

        plate.Place();

        Assert.False(ksTutorialSkipPlate.Room(skip)!.Value.Overlaps(WorldRectOf("UI_Main/Top")));
    }

    /// <summary>
    /// While the guide speaks of the box's hero, the plate keeps off the guide's bubble and portrait at the foot of the screen, where it
    /// would lie across the bubble's rim as though it skipped the line the guide speaks.
    /// </summary>
    [Fact]
    public void TheSkipPlateKeepsOffTheGuidesBubble()
    {
        _game.Do(ToTheBreakLimit[..10]);
        _game.Do("wait 1");
        var skip = Targets.Find("Tutorial_Randombox/TutorialSkip")!;
        var guide = new[] { "TalkBox/Box/Bubble", "TalkBox/Box/NPC/Frame", "TalkBox/Box/NPC_PARTNER/Frame" }.Select(Targets.Find).OfType<Node>()
            .Where(node => node.ActiveInTree).Select(node => node.Get<Sprite>()!.WorldRect).ToList();
        Assert.NotEmpty(guide);

        Assert.False(skip.Require("Frame").ActiveInTree && guide.Any(ksTutorialSkipPlate.Room(skip)!.Value.Overlaps), $"the plate at {skip.LocalPosition}");
    }

    /// <summary>
    /// The guide's portrait is kept clear as its bubble is: a place on either, its middle alone, is one the skip plate may not take, as
    /// a plate on the portrait's rim reads as skipping the line the guide speaks.
    /// </summary>
    [Fact]
    public void TheGuidesPortraitIsNoPlaceForTheSkipPlate()
    {
        var lesson = Targets.Find("Tutorial_Randombox")!.Get<ksUITutorial>()!;
        var parts = new[] { "TalkBox/Box/Bubble", "TalkBox/Box/NPC/Frame" }.Select(path => Targets.Find(path)!).ToList();

        Assert.All(parts, part => Assert.Same(part, lesson.SubjectOrLookAlikeUnder(Rect.FromCenter(part.Get<Sprite>()!.WorldRect.Center, new(0.01f, 0.01f)))));
    }

    /// <summary>
    /// The guide, speaking of the scroll count on the shop's random box, keeps off the box beside it, which the cover dims and which
    /// the player looks at next, and still speaks with a face.
    /// </summary>
    [Fact]
    public void TheGuideKeepsOffTheBoxBesideTheCountItSpeaksOf()
    {
        var count = Targets.Find("Tutorial_Randombox/ShopTicketCount")!;
        // The box of the cell whose count the lesson copied: the one beside the copy.
        var box = ksUI.instance!.Node.GetAllInChildren<ksShopListItemSlot>().Where(slot => slot.Node.ActiveInTree)
            .Select(slot => slot.Node.Require<Sprite>("ItemIcon").WorldRect).MinBy(box => Vector2.Distance(box.Center, new Vector2(count.Position.X, count.Position.Y)));

        var portraits = new[] { "TalkBox/Box/NPC/Frame", "TalkBox/Box/NPC_PARTNER/Frame" }.Select(Targets.Find).OfType<Node>()
            .Where(node => node.ActiveInTree).Select(node => node.Get<Area>()!.WorldRect).ToList();
        Assert.Single(portraits);
        Assert.False(portraits[0].Overlaps(box));
    }

    /// <summary>
    /// After the break limit the guide speaks over the hero's page, its list full and nothing dimmed, where every place of the plate
    /// hides the hero's picture, a word, a number or a button: the plate gives way until the line is tapped away rather than lie over
    /// the page, and it is seen again in the next lesson.
    /// </summary>
    [Fact]
    public void OverAFullHerosPageTheSkipPlateHidesNothingWhileTheGuideSpeaks()
    {
        _game.Do(ToTheBreakLimit);
        _game.Do("tap Tutorial_Randombox/Step14/BTN_Overlap", "until Tutorial_Randombox/Step17/BreakLimitLevel", "until TalkBox/Desc added levels", "wait 1");
        var skip = Targets.Find("Tutorial_Randombox/TutorialSkip")!;
        var open = Clearance.Open(skip.GetInParents<UiRoot>()!).FindAll(control => !control.Node.IsWithin(skip));
        Assert.NotNull(Targets.Find("HeroInfo/Area/Stage/Window/Home/HeroView"));

        Assert.Null(ksTutorialSkipPlate.Shown(skip) is { } shown ? ksTutorialSkipPlate.Fault(skip, shown.WorldRect, open) : null);
    }

    /// <summary>
    /// At the break limit over the hero's page, where every place of the plate hides a number, a control, a word or a part of the
    /// hero's picture, it lies on the picture's empty top beside the hero's level rather than over the stat names, which are read
    /// with their numbers.
    /// </summary>
    [Fact]
    public void OverTheHerosPageTheSkipPlateLeavesTheStatNamesInSight()
    {
        _game.Do(ToTheBreakLimit);
        var room = ksTutorialSkipPlate.Room(Targets.Find("Tutorial_Randombox/TutorialSkip")!);
        Assert.NotNull(room);

        Assert.Null(Clearance.Hidden(Targets.Find("Tutorial_Randombox/TutorialSkip")!, room.Value, Sought.WordsOnly)?.Path);
    }
}

/// <summary>Where a lesson's line stands on a full screen.</summary>
public sealed class LessonLinePlacementTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn(
        "league: 15\nheroes: [{ key: 113, level: 60, grade: SS }, { key: 114, level: 60, grade: SS }, { key: 116, level: 60, grade: SS }, "
        + "{ key: 119, level: 60, grade: SS }, { key: 115, level: 60, grade: SS }]\n"
        + "goods: { Gold: 100000, ExpPoint: 100000, SoulPoint: 1000, ItemPoint: 1000 }\n"
        + $"tutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except([(int)ksE_TUTORIAL_TYPE.BlackholeStep1, (int)ksE_TUTORIAL_TYPE.BlackholeStep2]))}]");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The black hole lesson's drag line over the stage, whose foes, title and skills leave it no place that hides nothing, lies over
    /// one foe at most and leaves another whole in sight, rather than over the heads of all of them.
    /// </summary>
    [Fact]
    public void ALineOverTheStagesFoesLeavesOneWholeInSight()
    {
        const string Lesson = "Tutorial_BlackholeStep1";
        _game.Do("until TalkBox/Desc Only a strong party", "wait 0.7", "tap TalkBox/BlackBack", "until TalkBox/Desc Let us fill it", "wait 0.7",
            "tap TalkBox/BlackBack", $"until {Lesson}/Step3/BTN_Contents", $"tap {Lesson}/Step3/BTN_Contents", $"until {Lesson}/Step5/BTN_BlackHole",
            $"tap {Lesson}/Step5/BTN_BlackHole", $"until {Lesson}/Step7/BTN_Join", $"tap {Lesson}/Step7/BTN_Join", $"until {Lesson}/Step8/1",
            $"tap {Lesson}/Step8/1", $"until {Lesson}/Step10/TutorialHand", "wait 1.2");
        var line = Targets.Find($"{Lesson}/Step10/TutorialLine")!.Get<Area>()!.WorldRect;

        var foes = Targets.Find("Monsters")!.Children.Where(foe => foe.ActiveInTree).Select(foe => foe.Get<Picture>()!)
            .Where(foe => foe.Texture is not null).ToList();
        Assert.True(foes.Count > 1);
        Assert.Contains(foes, foe => !foe.WorldRect.Overlaps(line));
    }
}

/// <summary>Where the guide's portrait and the skip plate stand over the hero's page in the level-up lesson, the page half dimmed.</summary>
public sealed class LevelUpLessonPlacementTests : IDisposable
{
    // Seven heroes: the list's rows leave its right side free.
    private readonly ScriptedGame _game = ScriptedGame.SignedIn(
        "league: 4\nheroes: [{ key: 113, level: 10 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }, { key: 117 }, { key: 118 }]\n"
        + "goods: { Gold: 100000, ExpPoint: 100000, SoulPoint: 1000 }\n"
        + $"tutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except([(int)ksE_TUTORIAL_TYPE.Hero]))}]");

    public LevelUpLessonPlacementTests() => _game.Do("until UI_Main", "until Tutorial_Hero/Step1/GoldBox", "wait 0.6", "tap Tutorial_Hero/Step1/GoldBox",
        "until HonorReward", "wait 0.6", "tap Tutorial_Hero/Step2/BTN_ReceiveAll", "gone HonorReward", "until Tutorial_Hero/Step3/1/HeroInfoItem0",
        "wait 0.6", "tap Tutorial_Hero/Step3/1/HeroInfoItem0", "until TalkBox/Desc Hold", "wait 1");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Under a cover that dims by half, a hero's card still reads (its grade, level and picture): the guide stands on the side of
    /// its bubble where the list leaves room rather than over the cards, the hero the line speaks of among them.
    /// </summary>
    [Fact]
    public void TheGuideStandsWhereTheHeroListLeavesRoomNotOverItsCards()
    {
        Assert.NotNull(Targets.Find("Tutorial_Hero/BlackBack") is { ActiveInTree: true } ? "cover" : null);
        var portrait = new[] { "TalkBox/Box/NPC/Frame", "TalkBox/Box/NPC_PARTNER/Frame" }.Select(Targets.Find).OfType<Node>()
            .Single(node => node.ActiveInTree).Get<Area>()!.WorldRect;
        var cards = ksUI.instance!.p_hero_list!.Node.GetAllInChildren<ksHeroListItem>().Where(card => card.Node.ActiveInTree)
            .Select(card => (card.Node.Path, Rect: card.Node.Get<Area>()!.WorldRect)).ToList();
        Assert.NotEmpty(cards);

        var bramm = ksUI.instance!.p_hero_list!.p_sv.GetItem(113)!.Node.Get<Area>()!.WorldRect;

        Assert.False(bramm.Overlaps(portrait));
        // At most the edge of a card, where the rows end short of the list's right side.
        Assert.All(cards, card => Assert.True(Area(card.Rect.Intersect(portrait)) < Area(card.Rect) / 4, card.Path));
    }

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    /// <summary>
    /// The lesson's Level Up shows what a level costs as the page does, over the button's copy, when it is first shown and while the
    /// lesson's hold adds level after level, each asking more.
    /// </summary>
    [Fact]
    public void TheLevelUpShowsWhatALevelCostsWhileItIsHeld()
    {
        var page = Targets.Find("HeroInfo/CostGroup")!;
        Assert.Equal(Prices.Of(page), Prices.Of(Targets.Find("Tutorial_Hero/Step4/CostGroup")!));
        var first = Prices.Of(page);
        _game.Do("wait 0.7", "tap TalkBox/BlackBack", "until Tutorial_Hero/Step5/BTN_LevelUP", "wait 0.6");
        Targets.Find("Tutorial_Hero")!.Get<ksUITutorial_Hero>()!.Event_Press(ksUITutorial.BTN_INFO_LEVEL_UP);

        _game.Do("wait 0.5");

        Assert.NotEqual(first, Prices.Of(page));
        Assert.Equal(Prices.Of(page), Prices.Of(Targets.Find("Tutorial_Hero/Step5/CostGroup")!));
    }
}

/// <summary>The amounts a price shows, with their colour and where they stand.</summary>
internal static class Prices
{
    public static List<(string Text, Color Color, Rect At)> Of(Node price) => [.. price.GetAllInChildren<Label>().Where(label => label.Node.ActiveInTree)
        .Select(label => (label.Text, label.Color, label.WorldRect))];
}

/// <summary>Where the skip plate stands over the world boss, the lesson's cover dimming the boss's panel.</summary>
public sealed class WorldBossLessonPlacementTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn(
        "league: 8\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]\n"
        + $"tutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except([(int)ksE_TUTORIAL_TYPE.WorldBoss]))}]");

    public void Dispose() => _game.Dispose();

    private const string Lesson = "Tutorial_WorldBoss";

    /// <summary>The lesson from its first line to the step that names, each step's wait last.</summary>
    private static readonly (int Step, string[] Walk)[] s_toTheSteps =
    [
        (6, ["until TalkBox/Desc has woken", "wait 0.7", "tap TalkBox/BlackBack", "until TalkBox/Desc more damage", "wait 0.7", "tap TalkBox/BlackBack",
            $"until {Lesson}/Step3/BTN_Contents", $"tap {Lesson}/Step3/BTN_Contents", $"until {Lesson}/Step4/BTN_WorldBoss",
            $"tap {Lesson}/Step4/BTN_WorldBoss", "until TalkBox/Desc Choose your parties", "wait 0.7", "tap TalkBox/BlackBack", $"until {Lesson}/Step6/DeckInfo"]),
        (8, [$"tap {Lesson}/Step6/DeckInfo", $"until {Lesson}/Step8/TutorialHand"]),
        (12, [$"hand {Lesson} Step8", $"until {Lesson}/Step10/BTN_OK", $"tap {Lesson}/Step10/BTN_OK", "until TalkBox/Desc Good hunting", "wait 0.7",
            "tap TalkBox/BlackBack", $"until {Lesson}/Step12/BTN_Attack"]),
    ];

    /// <summary>
    /// The lesson's first lines speak over the battle as a player who has not yet opened a quest's or the boss's map meets them: no map
    /// stands over the battle, and the guide speaks at the foot of the screen.
    /// </summary>
    [Fact]
    public void TheFirstLinesSpeakOverTheBattleWithNoMapOverIt()
    {
        _game.Do("until TalkBox/Desc has woken", "wait 1");
        Assert.Null(Targets.Find("CoordInfo"));
        _game.Do("tap TalkBox/BlackBack", "until TalkBox/Desc more damage", "wait 1");
        Assert.Null(Targets.Find("CoordInfo"));
        Assert.True(Targets.Find("TalkBox/Box")!.Get<Area>()!.WorldRect.Center.Y < 0, "the guide speaks at the foot of the screen");
    }

    /// <summary>
    /// Every step of the lesson speaks of the boss on its map, which the parties are chosen for and attack: the plate keeps off the
    /// map at the party's card, at the hand that fills the party and at Attack, though the map leaves it no place beside at its sides.
    /// </summary>
    [Fact]
    public void TheSkipPlateKeepsOffTheBossItsLessonSpeaksOf()
    {
        foreach (var (step, walk) in s_toTheSteps)
        {
            _game.Do(walk);
            _game.Do("wait 1");
            var map = Targets.Find("CoordInfo/CoordBG")!.Get<Area>()!.WorldRect;
            var room = ksTutorialSkipPlate.Room(Targets.Find($"{Lesson}/TutorialSkip")!);

            Assert.False(room is { } shown && shown.Overlaps(map), $"at step {step} the plate lies over the boss's map");
        }
    }

    /// <summary>
    /// At the party's card the plate hides nothing of the boss's panel, its title least of all, in every language: in English it stands
    /// in the gap beside the boss's name, and in German, whose name fills that gap and leaves no place on the screen clear, its
    /// countdown gives way rather than lie over the name.
    /// </summary>
    [Theory]
    [InlineData(ksE_LANGUAGE_TYPE.ENG, true)]
    [InlineData(ksE_LANGUAGE_TYPE.DEU, false)]
    public void AtThePartysCardThePlateLeavesTheBosssNameInSight(ksE_LANGUAGE_TYPE language, bool shows)
    {
        if (language != ksE_LANGUAGE_TYPE.ENG)
        {
            ksUserConfig.SaveLanguageType(language);
            _game.Restart();
            _game.Do("scene MainScene");
        }
        _game.Do("until TalkBox/Desc", "wait 0.7", "tap TalkBox/BlackBack", "wait 1", "tap TalkBox/BlackBack", $"until {Lesson}/Step3/BTN_Contents",
            $"tap {Lesson}/Step3/BTN_Contents", $"until {Lesson}/Step4/BTN_WorldBoss", $"tap {Lesson}/Step4/BTN_WorldBoss", "wait 1",
            "tap TalkBox/BlackBack", $"until {Lesson}/Step6/DeckInfo", "wait 1");
        var skip = Targets.Find($"{Lesson}/TutorialSkip")!;
        var name = Clearance.LettersShown(Targets.Find("CoordInfo/Title/TitleLabel")!.Get<Label>()!)!.Value;
        var room = ksTutorialSkipPlate.Room(skip);

        Assert.False(room is { } shown && shown.Overlaps(name), $"the plate at {skip.LocalPosition} lies over the boss's name");
        Assert.Null(room is { } clear ? Clearance.Hidden(skip, clear)?.Path : null);
        Assert.Equal(shows, room is not null);
    }

    /// <summary>
    /// The line of the first party's card stands nearer that card than the next party's, where it reads as said of the party it rings,
    /// and beside it: once, it stood below the second party, over the dimmed Attack.
    /// </summary>
    [Fact]
    public void TheFirstPartysLineStandsNearerItThanTheNextPartys()
    {
        _game.Do(s_toTheSteps[0].Walk);
        _game.Do("wait 1");
        var plate = Targets.Find($"{Lesson}/Step6/TutorialLine")!;
        var line = plate.Get<Area>()!.WorldRect;
        var lesson = Targets.Find(Lesson)!.Get<ksUITutorial>()!;
        var cards = plate.GetInParents<UiRoot>()!.Node.GetAllInChildren<ksWorldBossPartyDeckItem>()
            .Where(party => party.Node.ActiveInTree).OrderBy(party => party.p_party_index)
            .Select(party => party.Node.Child("DeckInfo")!.Get<Area>()!.WorldRect).ToList();
        static float Apart(Rect card, Vector2 point) => Vector2.Distance(Vector2.Clamp(point, card.Min, card.Max), point);

        Assert.True(cards.Count > 1, "the boss shows more than one party");
        Assert.All(cards.Skip(1), next => Assert.True(Apart(cards[0], line.Center) < Apart(next, line.Center), $"the line at {line} stands nearer the party at {next}"));
        Assert.InRange(lesson.LineApart(line)!.Value, 0, ksUITutorial.BesideReach);
    }

    /// <summary>
    /// An icon tells something as a text does, dimmed or not: where the plate's own place lies over the boss's weak points, and no
    /// place right of the map holds it, it stands where it hides none of them.
    /// </summary>
    [Fact]
    public void TheSkipPlateLeavesTheBosssWeakPointsInSight()
    {
        _game.Do("until TalkBox/Desc has woken", "wait 0.7", "tap TalkBox/BlackBack", "until TalkBox/Desc more damage", "wait 0.7", "tap TalkBox/BlackBack",
            $"until {Lesson}/Step3/BTN_Contents", $"tap {Lesson}/Step3/BTN_Contents", $"until {Lesson}/Step4/BTN_WorldBoss",
            $"tap {Lesson}/Step4/BTN_WorldBoss", "until TalkBox/Desc Choose your parties", "wait 0.7", "tap TalkBox/BlackBack", $"until {Lesson}/Step6/DeckInfo", $"tap {Lesson}/Step6/DeckInfo",
            $"hand {Lesson} Step8", $"until {Lesson}/Step10/BTN_OK", $"tap {Lesson}/Step10/BTN_OK", "until TalkBox/Desc Good hunting", "wait 0.7",
            "tap TalkBox/BlackBack", $"until {Lesson}/Step12/BTN_Attack", "wait 1");
        var skip = Targets.Find($"{Lesson}/TutorialSkip")!;
        var points = Targets.Find("WeakPoints")!.Children.Where(point => point.ActiveInTree).Select(point => point.Get<Area>()!.WorldRect).ToList();
        var room = ksTutorialSkipPlate.Room(skip)!.Value;
        var lesson = skip.Parent!;
        var home = room.Moved((lesson.ToWorld(skip.Get<ksTutorialSkipPlate>()!.Home) - lesson.ToWorld(skip.LocalPosition)).XY);
        Assert.Contains(points, point => point.Overlaps(home));

        Assert.DoesNotContain(points, point => point.Overlaps(room));
    }
}

/// <summary>Where a lesson's line stands on the hero's page, whose list of six heroes ends short of its right side.</summary>
public sealed class HeroPageLessonLinePlacementTests : IDisposable
{
    private const string Goods = "goods: { Gold: 100000, ExpPoint: 100000, SoulPoint: 1000, ItemPoint: 1000 }\n";

    private ScriptedGame? _game;

    public void Dispose() => _game?.Dispose();

    /// <summary>
    /// The break-limit lesson's line beside the hero's card, and the random box lesson's beside the break-limit button, stand beside
    /// the last card of the list, in a column slimmer than the page's other gaps take, rather than over the hero's picture, which the
    /// line speaks of.
    /// </summary>
    [Theory]
    [InlineData("Tutorial_BreakLimit/Step5")]
    [InlineData("Tutorial_Randombox/Step14")]
    public void TheLineKeepsOffTheHerosPicture(string step)
    {
        if (step.StartsWith("Tutorial_BreakLimit", StringComparison.Ordinal))
        {
            _game = ScriptedGame.SignedIn("league: 5\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }, { key: 127, copies: 2 }]\n"
                + Goods + $"tutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except([(int)ksE_TUTORIAL_TYPE.BreakLimit]))}]");
            _game.Do("until TalkBox/Desc not wasted", "wait 0.7", "tap TalkBox/BlackBack", "until TalkBox/Desc spare copy", "wait 0.7", "tap TalkBox/BlackBack");
        }
        else
        {
            _game = ScriptedGame.SignedIn("league: 3\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]\n" + Goods
                + $"tutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except([(int)ksE_TUTORIAL_TYPE.RandomboxResource, (int)ksE_TUTORIAL_TYPE.Randombox]))}]");
            _game.Do("until TalkBox/Desc Let us open a box", "wait 0.7", "tap TalkBox/BlackBack", "until Tutorial_Randombox/Step2/BTN_Shop",
                "tap Tutorial_Randombox/Step2/BTN_Shop", "until TalkBox/Desc how many scrolls", "wait 0.7", "tap TalkBox/BlackBack",
                "until Tutorial_Randombox/Step5/Box0/BTN_Buy", "tap Tutorial_Randombox/Step5/Box0/BTN_Buy", "until BuyItem10/Boxes/AniBox1/UI_Eff_TutoClick00",
                "gone UIG_InterceptEvent", "wait 0.5", "tap BuyItem10/Boxes/AniBox1", "until TalkBox/Desc grade hero", "wait 0.7", "tap TalkBox/BlackBack",
                "until TalkBox/Desc not wasted", "wait 0.7", "tap TalkBox/BlackBack", "until TalkBox/Desc spare copy", "wait 0.7", "tap TalkBox/BlackBack");
        }
        _game.Do($"until {step}/TutorialLine", "wait 1");
        var line = Targets.Find($"{step}/TutorialLine")!.Get<Area>()!.WorldRect;
        // The picture as its window on the page shows it.
        var picture = Targets.Find("HeroInfo/Area/Stage/Window/Home/HeroView")!.Get<Area>()!.WorldRect
            .Intersect(Targets.Find("HeroInfo/Area/Stage")!.Get<Area>()!.WorldRect);
        Assert.False(picture.IsEmpty);

        Assert.False(line.Overlaps(picture));
    }
}

/// <summary>Where the equipment lesson's line and copies stand over the item's popup.</summary>
public sealed class EquipmentLessonPlacementTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn(
        "league: 5\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]\n"
        + "goods: { Gold: 100000, ExpPoint: 100000, SoulPoint: 1000, ItemPoint: 1000 }\n"
        + $"tutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except([(int)ksE_TUTORIAL_TYPE.ItemGoods, (int)ksE_TUTORIAL_TYPE.ItemGroup]))}]");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The armour's grade up shows what it takes: its price, which lies over the button in the item's popup, shows over the button's
    /// copy as the popup has it, and the line lies over none of it.
    /// </summary>
    [Fact]
    public void TheGradeUpShowsItsPriceOutFromUnderTheLine()
    {
        const string Lesson = "Tutorial_ItemGroup";
        _game.Do($"until {Lesson}/Step1/BTN_Item", $"tap {Lesson}/Step1/BTN_Item", $"until {Lesson}/Step3/ArmourEmpty", $"tap {Lesson}/Step3/ArmourEmpty",
            $"until {Lesson}/Step4/ItemIcon", $"tap {Lesson}/Step4/ItemIcon", $"until {Lesson}/Step5/HeroItem", $"tap {Lesson}/Step5/HeroItem",
            $"until {Lesson}/Step6/BTN_LevelUp", $"hold {Lesson}/Step6/BTN_LevelUp 8", "until TalkBox/Desc top level", "wait 0.7", "tap TalkBox/BlackBack",
            $"until {Lesson}/Step8/BTN_GradeUp", "wait 1");
        static List<(string, Rect)> Prices(Node costs) => [.. costs.GetAllInChildren<Label>().Where(label => label.Node.ActiveInTree)
            .Select(label => (label.Text, label.WorldRect))];
        var line = Targets.Find($"{Lesson}/Step8/TutorialLine")!.Get<Area>()!.WorldRect;

        var copy = Targets.Find($"{Lesson}/Step8/Costs");
        Assert.NotNull(copy);
        var shown = Prices(copy);
        Assert.Equal(Prices(Targets.Find("ItemInfo/Window/Bottom/Costs")!), shown);
        Assert.DoesNotContain(shown, price => price.Item2.Overlaps(line));
    }

    /// <summary>
    /// On the Equipment page, its sets full and nothing bright but the slot the lesson points at, the line leaves the page's title in
    /// sight, which names where the lesson has led, rather than lie over it where it hides no control.
    /// </summary>
    [Fact]
    public void TheLineLeavesThePagesTitleInSight()
    {
        const string Lesson = "Tutorial_ItemGroup";
        _game.Do($"until {Lesson}/Step1/BTN_Item", $"tap {Lesson}/Step1/BTN_Item", $"until {Lesson}/Step3/ArmourEmpty", "wait 1");
        var line = Targets.Find($"{Lesson}/Step3/TutorialLine")!.Get<Area>()!.WorldRect;
        var title = Clearance.LettersShown(Targets.Find("CS_Item/Frame/Window/Banner/TitleLabel")!.Get<Label>()!);
        Assert.NotNull(title);

        Assert.False(title.Value.Overlaps(line));
    }

    /// <summary>
    /// The set skill's tip closes on a tap anywhere, on the backdrop the step copies over the whole screen: the line stands on it, as it
    /// must, and the backdrop is no subject the line could keep off.
    /// </summary>
    [Fact]
    public void TheBackdropATapAnywhereClosesATipByIsNoSubjectOfItsStep()
    {
        const string Lesson = "Tutorial_ItemGroup";
        _game.Do($"until {Lesson}/Step1/BTN_Item", $"tap {Lesson}/Step1/BTN_Item", $"until {Lesson}/Step3/ArmourEmpty", $"tap {Lesson}/Step3/ArmourEmpty",
            $"until {Lesson}/Step4/ItemIcon", $"tap {Lesson}/Step4/ItemIcon", $"until {Lesson}/Step5/HeroItem", $"tap {Lesson}/Step5/HeroItem",
            $"until {Lesson}/Step6/BTN_LevelUp", $"hold {Lesson}/Step6/BTN_LevelUp 8", "until TalkBox/Desc top level", "wait 0.7", "tap TalkBox/BlackBack",
            $"until {Lesson}/Step8/BTN_GradeUp", $"tap {Lesson}/Step8/BTN_GradeUp", "until TalkBox/Desc A set dresses", "wait 0.7", "tap TalkBox/BlackBack",
            $"until {Lesson}/Step10/BTN_SetSkill", $"tap {Lesson}/Step10/BTN_SetSkill", $"until {Lesson}/Step11/TutorialLine", "wait 1");
        var lesson = Targets.Find(Lesson)!.Get<ksUITutorial>()!;
        var line = Targets.Find($"{Lesson}/Step11/TutorialLine")!.Get<Area>()!.WorldRect;

        Assert.NotNull(Targets.Find($"{Lesson}/Step11/BlackBG"));
        Assert.Null(lesson.SubjectUnder(line));
    }

    /// <summary>
    /// The armour's Level Up shows what its next level costs over the button's copy, as the popup has it, out from under the line, and
    /// again after a hold has raised the item's level.
    /// </summary>
    [Fact]
    public void TheLevelUpShowsItsPriceOutFromUnderTheLineAsItIsHeld()
    {
        const string Lesson = "Tutorial_ItemGroup";
        _game.Do($"until {Lesson}/Step1/BTN_Item", $"tap {Lesson}/Step1/BTN_Item", $"until {Lesson}/Step3/ArmourEmpty", $"tap {Lesson}/Step3/ArmourEmpty",
            $"until {Lesson}/Step4/ItemIcon", $"tap {Lesson}/Step4/ItemIcon", $"until {Lesson}/Step5/HeroItem", $"tap {Lesson}/Step5/HeroItem",
            $"until {Lesson}/Step6/BTN_LevelUp", "wait 1");
        var popup = Targets.Find("ItemInfo/Window/Bottom/Costs")!;
        var line = Targets.Find($"{Lesson}/Step6/TutorialLine")!.Get<Area>()!.WorldRect;
        var first = Prices.Of(popup);
        Assert.Equal(first, Prices.Of(Targets.Find($"{Lesson}/Step6/Costs")!));
        Assert.DoesNotContain(first, price => price.At.Overlaps(line));

        _game.Do($"hold {Lesson}/Step6/BTN_LevelUp 0.7", "wait 0.3");

        Assert.NotEqual(first, Prices.Of(popup));
        Assert.Equal(Prices.Of(popup), Prices.Of(Targets.Find($"{Lesson}/Step6/Costs")!));
    }
}

/// <summary>Where the skip plate stands beside a screen's headings and titles, the countdown's plate and the button it turns into.</summary>
public sealed class SkipPlateBesideWordsTests : IDisposable
{
    private const string Deck = "heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]";

    private const string StrongDeck = "heroes: [{ key: 113, level: 60, grade: SS }, { key: 114, level: 60, grade: SS }, { key: 116, level: 60, grade: SS }, "
        + "{ key: 119, level: 60, grade: SS }, { key: 115, level: 60, grade: SS }]";

    /// <summary>The air the plate leaves around a heading, in the screen's units: the countdown once stood 14 above "Steps to the target".</summary>
    private const float Air = 20;

    private ScriptedGame? _game;

    public void Dispose() => _game?.Dispose();

    private static string Talk(string words) => $"until TalkBox/Desc {words}|wait 0.7|tap TalkBox/BlackBack";

    private static readonly string s_toTheQuestsFirstDrag = string.Join("|", Talk("show you how"), "until Tutorial_ArrowQuest/Step2/BTN_Contents",
        "tap Tutorial_ArrowQuest/Step2/BTN_Contents", "until Tutorial_ArrowQuest/Step3/BTN_Action", "tap Tutorial_ArrowQuest/Step3/BTN_Action", Talk("This boot"),
        Talk("target"), "until Tutorial_ArrowQuest/Step6/BTN_Party", "tap Tutorial_ArrowQuest/Step6/BTN_Party", Talk("steps are still"),
        Talk("arrow on each card"), Talk("Now pick heroes"), "until Tutorial_ArrowQuest/Step10/TutorialHand");

    public static TheoryData<string, int, string, int[], string, bool, string, bool> Steps => new()
    {
        // The quest lesson's first drag, the countdown and the button beside "Steps to the target", a heading they would read as their
        // own just above.
        { "Tutorial_ArrowQuest", 5, Deck, [(int)ksE_TUTORIAL_TYPE.ArrowQuest], s_toTheQuestsFirstDrag, false, "QuestMissionInfo/Info", false },
        { "Tutorial_ArrowQuest", 5, Deck, [(int)ksE_TUTORIAL_TYPE.ArrowQuest], s_toTheQuestsFirstDrag, true, "QuestMissionInfo/Info", false },
        // The equipment page, whose title's banner the countdown would seem a part of at its end.
        {
            "Tutorial_ItemGroup", 5, Deck, [(int)ksE_TUTORIAL_TYPE.ItemGoods, (int)ksE_TUTORIAL_TYPE.ItemGroup],
            "until Tutorial_ItemGroup/Step1/BTN_Item|tap Tutorial_ItemGroup/Step1/BTN_Item|until Tutorial_ItemGroup/Step3/ArmourEmpty",
            false, "CS_Item/Frame/Window/Banner", true
        },
        // The black hole's stages, whose headings the button would stand between with no air.
        {
            "Tutorial_BlackholeStep1", 15, StrongDeck, [(int)ksE_TUTORIAL_TYPE.BlackholeStep1, (int)ksE_TUTORIAL_TYPE.BlackholeStep2],
            string.Join("|", Talk("Only a strong party"), Talk("Let us fill it"), "until Tutorial_BlackholeStep1/Step3/BTN_Contents",
                "tap Tutorial_BlackholeStep1/Step3/BTN_Contents", "until Tutorial_BlackholeStep1/Step5/BTN_BlackHole", "tap Tutorial_BlackholeStep1/Step5/BTN_BlackHole",
                "until Tutorial_BlackholeStep1/Step7/BTN_Join"),
            true, "BlackHoleList", false
        },
    };

    /// <summary>
    /// Where a place leaves every word its air and lies on no title's banner, the plate takes it rather than stand just above a heading
    /// or across the banner's end, where it reads as a part of what the words name; and it hides nothing the screens show there, not
    /// a hero's picture on the Equipment page, whose sets leave it only the foot of its edge.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void TheSkipPlateLeavesAHeadingItsAirAndATitleItsBanner(string lesson, int league, string deck, int[] open, string walk, bool button, string kept, bool picture)
    {
        _game = ScriptedGame.SignedIn($"league: {league}\n{deck}\ngoods: {{ Gold: 100000, ExpPoint: 100000, SoulPoint: 1000, ItemPoint: 1000 }}\n"
            + $"tutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except(open))}]");
        _game.Do(walk.Split('|'));
        _game.Do(button ? [$"until {lesson}/TutorialSkip/Frame/Btn_Skip", "wait 1"] : ["wait 1"]);
        var skip = Targets.Find($"{lesson}/TutorialSkip")!;
        var root = skip.GetInParents<UiRoot>()!;
        var room = ksTutorialSkipPlate.Room(skip);
        Assert.NotNull(room);
        var target = Targets.Find(kept)!;

        Assert.Null(Clearance.Hidden(skip, room.Value)?.Path.Replace("UI_Root/Scene/UI_Main/Center/ComponentScrollScene/Grid/", ""));
        if (picture)
            Assert.False(target.Get<Sprite>()!.WorldRect.Overlaps(room.Value));
        else
        {
            var air = Air * UiRoot.ScreenRect.Transformed(root.Node.LocalToWorld).Width / UiRoot.ScreenRect.Width;
            var near = target.GetAllInChildren<Label>().Where(label => Clearance.LettersShown(label) is { } letters && letters.Overlaps(room.Value.Grown(new Vector2(air))));
            Assert.Empty(near.Select(label => label.Node.Path));
        }
    }
}

/// <summary>Where the skip plate stands over the hero's page while the deck lesson's hand drags the hero the page shows into the party.</summary>
public sealed class DeckLessonPlacementTests : IDisposable
{
    private const string Lesson = "Tutorial_League2_2";

    private readonly ScriptedGame _game = ScriptedGame.SignedIn(
        "league: 3\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }, { key: 120 }, { key: 125 }, { key: 126 }]\n"
        + $"tutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except([(int)ksE_TUTORIAL_TYPE.LeagueTutorial2_2]))}]");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A finger on the card the hand drags shows that hero on the page above the list, dimmed: at each drag the plate keeps off the
    /// hero, whom the player looks at as the card goes, in the empty room around it, though the frog's head rises to the level beside
    /// which the plate stands over shorter heroes.
    /// </summary>
    [Fact]
    public void TheSkipPlateKeepsOffTheHeroThePageShowsAsItsCardIsDragged()
    {
        _game.Do($"until {Lesson}/Step2/BTN_TutorialLeague", $"tap {Lesson}/Step2/BTN_TutorialLeague", "until TalkBox/Desc won", "wait 0.7", "tap TalkBox/BlackBack",
            "until TalkBox/Desc weakest", "wait 0.7", "tap TalkBox/BlackBack");
        foreach (var step in new[] { 10, 11, 12 })
        {
            _game.Do($"until {Lesson}/Step{step}/TutorialHand");
            // The player's finger comes down on the card to drag it, and the page shows that hero.
            var card = Targets.Find($"{Lesson}/Step{step}")!.GetAllInChildren<ksHeroListItem>().First();
            var dragged = card.p_info!._key;
            card.OnPress(true);
            _game.Do("wait 1");
            var skip = Targets.Find($"{Lesson}/TutorialSkip")!;
            var picture = Targets.Find("HeroInfo/Area/Stage/Window/Home/HeroView")!.Get<Picture>()!;
            var hero = Clearance.Shows(picture)!.Value.Transformed(picture.Node.LocalToWorld).Intersect(Targets.Find("HeroInfo/Area/Stage")!.Get<Area>()!.WorldRect);
            var room = ksTutorialSkipPlate.Room(skip);
            Assert.Equal(dragged, ksUI.instance!.p_hero_Info?.p_info?._key);
            Assert.False(hero.IsEmpty);
            Assert.NotNull(room);

            Assert.False(room.Value.Overlaps(hero), $"step {step}: the plate at {skip.LocalPosition} over the hero at {hero}");
            _game.Do($"hand {Lesson} Step{step}");
        }
    }
}

/// <summary>Where the skip plate stands through the quest lesson, beside the quest's map.</summary>
public sealed class QuestLessonPlacementTests : IDisposable
{
    private const string Lesson = "Tutorial_ArrowQuest";

    private readonly ScriptedGame _game = ScriptedGame.SignedIn(
        "league: 5\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]\n"
        + "goods: { Gold: 100000, ExpPoint: 100000, SoulPoint: 1000, ItemPoint: 1000 }\n"
        + $"tutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except([(int)ksE_TUTORIAL_TYPE.ArrowQuest]))}]");

    public void Dispose() => _game.Dispose();

    private static string[] Talk(string words) => [$"until TalkBox/Desc {words}", "wait 0.7", "tap TalkBox/BlackBack"];

    /// <summary>
    /// The lesson's first line speaks over the battle as a player who has not yet opened a quest's map meets it: no map stands over
    /// the battle before the lesson opens the quest.
    /// </summary>
    [Fact]
    public void TheFirstLineSpeaksOverTheBattleWithNoMapOverIt()
    {
        _game.Do("until TalkBox/Desc show you how", "wait 1");
        Assert.Null(Targets.Find("CoordInfo"));
        _game.Do([.. Talk("show you how"), $"until {Lesson}/Step2/BTN_Contents", "wait 1"]);
        Assert.Null(Targets.Find("CoordInfo"));
    }

    /// <summary>
    /// The map's trees, stones and paths are pictures the lesson's cover dims: at the first drag, where the room beside the list's
    /// cards hides nothing, the plate stands there rather than across the map's edge.
    /// </summary>
    [Fact]
    public void TheSkipPlateLeavesTheQuestsMapInSightWhereTheListLeavesRoom()
    {
        _game.Do([.. Talk("show you how"), $"until {Lesson}/Step2/BTN_Contents", $"tap {Lesson}/Step2/BTN_Contents", $"until {Lesson}/Step3/BTN_Action",
            $"tap {Lesson}/Step3/BTN_Action", .. Talk("This boot"), .. Talk("target"), $"until {Lesson}/Step6/BTN_Party", $"tap {Lesson}/Step6/BTN_Party",
            .. Talk("steps are still"), .. Talk("arrow on each card"), .. Talk("Now pick heroes"), $"until {Lesson}/Step10/TutorialHand", "wait 1"]);
        var map = ksUI.instance!.p_coord_info!.Node.Find(ksCoordInfo.COORDBG)!.Get<Area>()!.WorldRect;
        var room = ksTutorialSkipPlate.Room(Targets.Find($"{Lesson}/TutorialSkip")!);
        Assert.NotNull(room);

        Assert.False(room.Value.Overlaps(map));
    }
}
