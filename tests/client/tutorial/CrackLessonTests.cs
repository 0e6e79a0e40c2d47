namespace Durvik.Client.Tests;

/// <summary>The crack lesson as a player of the sixth league follows it: what its copies show is what the real screens then do.</summary>
public sealed class CrackLessonTests
{
    /// <summary>
    /// The ring on the Crack tab stands on its middle; the crack entry the lesson points at shows the corner of the picture that its map then shows; the ring on a reward is the square
    /// whose tap sets the target; the second drag's list holds no card of a hero already placed, whose card the hand would pass over on
    /// its way up to the map; the two heroes' chain ends on the ringed square; and the Done it then asks for says that the run was
    /// practice, as the lesson gives crack 1 back as it was, rather than the party lesson's word that Done keeps the party.
    /// </summary>
    [Fact]
    public void TheCrackLessonsCopiesLeadToWhatTheyShowAndItsPartyEndsOnTheTarget()
    {
        using var game = InTheLesson();
        game.Do(
        [
            "until TalkBox/Desc crack has opened", "wait 0.7", "tap TalkBox/BlackBack",
            "until Tutorial_Crack/Step2/BTN_Contents", "tap Tutorial_Crack/Step2/BTN_Contents",
            "until Tutorial_Crack/Step3/BTN_Crack",
        ]);
        AssertAt(Targets.Find("Tutorial_Crack/Step3/BTN_Crack")!.Position, "Tutorial_Crack/Step3/BTN_Crack/UI_Eff_TutoClick00");
        game.Do(["tap Tutorial_Crack/Step3/BTN_Crack", "until Tutorial_Crack/Step4/CrackListItem_1"]);
        var entry = Targets.Find("Tutorial_Crack/Step4/CrackListItem_1/Texture")!.Get<Picture>()!.Uv;

        game.Do(["tap Tutorial_Crack/Step4/CrackListItem_1", "until Tutorial_Crack/Step6/CrackRewardItem"]);
        Assert.Equal(entry, Targets.Find("CrackInfo/CrackBG")!.Get<Picture>()!.Uv);
        var ringed = Targets.Find("Tutorial_Crack/Step6/CrackRewardItem")!.Position;

        game.Do(["tap Tutorial_Crack/Step6/CrackRewardItem", "until Tutorial_Crack/Step8/DraggedHero"]);
        AssertAt(ringed, "CrackInfo/CrackTarget/Target");

        game.Do(["drag Tutorial_Crack/Step8/DraggedHero Tutorial_Crack/Step8/CrackMap", "until Tutorial_Crack/Step9/DraggedHero"]);
        var info = ksUI.instance!.p_crack_info!;
        var listed = ksUI.instance.p_hero_list!.Node.GetAllInChildren<ksHeroListItem>().Where(card => card.Node.ActiveInTree && card.p_info is not null).ToList();
        Assert.Single(listed);
        Assert.False(info.HasHero(listed[0].p_info!._key));

        game.Do(["drag Tutorial_Crack/Step9/DraggedHero Tutorial_Crack/Step9/CrackMap", "until Tutorial_Crack/Step11/BTN_OK"]);
        AssertAt(ringed, "CrackInfo/Items/CurPos");

        var line = Targets.TextOf(Targets.Find("Tutorial_Crack/Step11/TutorialLine")!);
        Assert.NotEqual(ksGameText.GetText("GT_T_Press_BTN_OK"), line);
        Assert.Contains("practice", line, StringComparison.Ordinal);
        game.Do(["tap Tutorial_Crack/Step11/BTN_OK", "until TalkBox/Desc combo", "wait 0.7", "tap TalkBox/BlackBack", "gone CrackInfo"]);
        Assert.Empty(ksPlayerInfo.Instance._crack.GetCrack(ksUITutorial_Crack.CRACK_INDEX)!._hero_list);
    }

    /// <summary>
    /// The word on combos comes over the crack list, whose cards fill the screen on both sides of the guide's bubble: the guide stands
    /// on neither crack's card, where its face would read as a part of the card, and the line speaks alone.
    /// </summary>
    [Fact]
    public void OverTheCrackListTheGuideStandsOnNoCracksCard()
    {
        using var game = InTheLesson();
        game.Do(
        [
            .. ToTheList,
            "until Tutorial_Crack/Step4/CrackListItem_1", "tap Tutorial_Crack/Step4/CrackListItem_1", "until Tutorial_Crack/Step6/CrackRewardItem",
            "tap Tutorial_Crack/Step6/CrackRewardItem", "until Tutorial_Crack/Step8/DraggedHero",
            "drag Tutorial_Crack/Step8/DraggedHero Tutorial_Crack/Step8/CrackMap", "until Tutorial_Crack/Step9/DraggedHero",
            "drag Tutorial_Crack/Step9/DraggedHero Tutorial_Crack/Step9/CrackMap", "until Tutorial_Crack/Step11/BTN_OK",
            "tap Tutorial_Crack/Step11/BTN_OK", "until TalkBox/Desc combo", "wait 1",
        ]);
        var cards = ksUI.instance!.Node.GetAllInChildren<ksCrackListItem>().Where(card => card.Node.ActiveInTree)
            .Select(card => (card.Node.Path, Rect: card.Node.Get<Area>()!.WorldRect)).ToList();
        Assert.True(cards.Count > 2);

        foreach (var portrait in new[] { "TalkBox/Box/NPC/Frame", "TalkBox/Box/NPC_PARTNER/Frame" }.Select(Targets.Find).OfType<Node>().Where(node => node.ActiveInTree))
        {
            var middle = Rect.FromCenter(portrait.Get<Area>()!.WorldRect.Center, portrait.Get<Area>()!.WorldRect.Size / 2);
            Assert.All(cards, card => Assert.False(card.Rect.Overlaps(middle), card.Path));
        }
    }

    /// <summary>
    /// "Tap this crack" stands beside the crack the ring is on, its middle nearer that crack than any other of the list, and over none
    /// of them, where it would read as naming that one.
    /// </summary>
    [Fact]
    public void TheEntrysLineStandsBesideTheCrackItRings()
    {
        using var game = InTheLesson();
        game.Do(
        [
            .. ToTheList,
            "until Tutorial_Crack/Step4/TutorialLine", "wait 1",
        ]);
        var line = Targets.Find("Tutorial_Crack/Step4/TutorialLine")!.Get<Area>()!.WorldRect;
        var cards = ksUI.instance!.Node.GetAllInChildren<ksCrackListItem>().Where(card => card.Node.ActiveInTree && card.Node.GetInParents<ksUITutorial>() is null)
            .Select(card => (card.p_crack_index, Rect: card.Node.Get<Area>()!.WorldRect)).ToList();
        Assert.True(cards.Count > 2);
        float Gap(Rect card, Rect _) => Vector2.Distance(Vector2.Clamp(line.Center, card.Min, card.Max), line.Center);
        var own = cards.Single(card => card.p_crack_index == ksUITutorial_Crack.CRACK_INDEX);

        Assert.All(cards.Where(card => card != own), card =>
        {
            Assert.False(card.Rect.Overlaps(line), $"the line lies over crack {card.p_crack_index}");
            Assert.True(Gap(card.Rect, line) > Gap(own.Rect, line), $"the line stands as near crack {card.p_crack_index} as the one it rings");
        });
    }

    private static void AssertAt(Vector3 expected, string target) =>
        Assert.True(Vector3.Distance(expected, Targets.Find(target)!.Position) < 1e-4f, $"{target} lies at {Targets.Find(target)!.Position}, not {expected}");

    /// <summary>
    /// The line beside the ringed reward, above the map, leaves the party's mark at the map's corner whole in sight, where the map's
    /// own title hides more than a little wherever the line stands there.
    /// </summary>
    [Fact]
    public void TheRewardsLineLeavesThePartysMarkInSight()
    {
        using var game = InTheLesson();
        game.Do(
        [
            .. ToTheList,
            "until Tutorial_Crack/Step4/CrackListItem_1", "tap Tutorial_Crack/Step4/CrackListItem_1", "until Tutorial_Crack/Step6/TutorialLine", "wait 1",
        ]);
        var line = Targets.Find("Tutorial_Crack/Step6/TutorialLine")!.Get<Area>()!.WorldRect;
        var mark = Targets.Find("CrackInfo/Items/CurPos")!;
        Assert.True(mark.ActiveInTree);
        Assert.False(mark.Get<Sprite>()!.WorldRect.Overlaps(line));
    }

    /// <summary>The guide's greeting tapped away, and the walk from the Contents tab to the crack list.</summary>
    private static readonly string[] ToTheList =
    [
        "until TalkBox/Desc crack has opened", "wait 0.7", "tap TalkBox/BlackBack", "until Tutorial_Crack/Step2/BTN_Contents",
        "tap Tutorial_Crack/Step2/BTN_Contents", "until Tutorial_Crack/Step3/BTN_Crack", "tap Tutorial_Crack/Step3/BTN_Crack",
    ];

    /// <summary>A player of the sixth league with six heroes, as the crack lesson starts.</summary>
    private static ScriptedGame InTheLesson()
    {
        var game = ScriptedGame.SignedIn("league: 6\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }, { key: 194 }]");
        game.Do("until DamageUI");
        LessonScript.Start("Tutorial_Crack", ksE_TUTORIAL_TYPE.Crack);
        return game;
    }
}
