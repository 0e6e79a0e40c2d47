namespace Durvik.Client.Tests;

/// <summary>The rank lesson as a player meets it at the league that opens the rivals.</summary>
public sealed class RankLessonTests : IDisposable
{
    private ScriptedGame? _started;

    private ScriptedGame _game => _started ??= Start(300);

    /// <summary>
    /// A personal offer may open as the game starts; the lesson waits for the player to close it, as it does for every popup in front.
    /// </summary>
    private const string ClosesTheOffer = "whenever PopupPrivatePromotion wait 1; back; gone PopupPrivatePromotion";

    public void Dispose() => _started?.Dispose();

    private ScriptedGame Start(int km) => _started = ScriptedGame.SignedIn(
        $"league: 10\nkm: {km}\nheroes: [{{ key: 113 }}, {{ key: 114 }}, {{ key: 116 }}, {{ key: 119 }}, {{ key: 115 }}]\n"
        + $"tutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except([(int)ksE_TUTORIAL_TYPE.RankRival]))}]");

    /// <summary>
    /// The guide's last line over the ranking tells the player to look at the rivals: the speaker keeps off their names and places,
    /// standing on the bubble's other side or standing down.
    /// </summary>
    [Fact]
    public void TheSpeakerOverTheRankingHidesNoRivalsNameOrPlace()
    {
        var last = ksGameText.GetText("GT_Tutorial_RankRivalEndDesc");
        _game.Do(ClosesTheOffer, "until TalkBox/BlackBack", "wait 0.7", "tap TalkBox/BlackBack", "until Tutorial_RankRival/Step2/BTN_Etc", "tap Tutorial_RankRival/Step2/BTN_Etc",
            "until Tutorial_RankRival/Step3/BTN_Rank", "tap Tutorial_RankRival/Step3/BTN_Rank", "until Rank");
        _game.Script.Until(() => ksUIPopUp_TalkBox.Current is { p_show: true } talk && talk.p_text == last, () => "the guide does not give the last line");
        _game.Do("wait 1");

        var portraits = new[] { "TalkBox/Box/NPC/Frame", "TalkBox/Box/NPC_PARTNER/Frame" }.Select(Targets.Find).OfType<Node>()
            .Where(node => node.ActiveInTree).Select(node => node.Get<Area>()!.WorldRect).ToList();
        var texts = Targets.Find("Rank")!.GetAllInChildren<Label>().Select(Clearance.LettersShown).OfType<Rect>().ToList();
        Assert.True(texts.Count > 10);
        Assert.DoesNotContain(texts, text => portraits.Exists(portrait => portrait.Overlaps(text)));
    }

    /// <summary>
    /// The window brings the player's own row into view as it opens, and the lesson brings it there again: the second move lands where
    /// the first did, and the rivals' rows stand in the panel rather than scrolled out of it.
    /// </summary>
    [Fact]
    public void TheLessonsFocusOnTheOwnPlaceLeavesTheRivalsInView()
    {
        _game.Do(ClosesTheOffer, "until TalkBox/BlackBack", "wait 0.7", "tap TalkBox/BlackBack", "until Tutorial_RankRival/Step2/BTN_Etc", "tap Tutorial_RankRival/Step2/BTN_Etc",
            "until Tutorial_RankRival/Step3/BTN_Rank", "tap Tutorial_RankRival/Step3/BTN_Rank", "until Rank", "until TalkBox/Desc own place", "wait 1");

        var list = ksUI.instance!.p_pu_rank!.p_sv;
        var rows = list.Node.GetAllInChildren<ksMissionRankItem>().Where(row => row.Node.ActiveInTree && row.p_info is not null).ToList();
        static bool Shows(ksMissionRankItem row) => row.Node.GetInParents<Panel>()!.IsVisible(row.Node.Get<Area>()!);
        Assert.Contains(rows, row => row.p_info!._my_info && Shows(row));
        Assert.True(rows.Count(Shows) >= 5, "the rivals' rows are scrolled out of the panel");
    }

    /// <summary>
    /// "Here is your own place" speaks of the player's row near the foot of the list, or at its very end for a player who stands last:
    /// the row shows, the guide's box stands at the head of the screen while it speaks, clear of that row, and the lesson watch fails
    /// the step once the box is brought over the row.
    /// </summary>
    /// <param name="km">300 stands next to last among the rivals, 0 last.</param>
    [Theory]
    [InlineData(300)]
    [InlineData(0)]
    public void TheGuidesBoxLeavesTheOwnPlaceItSpeaksOfInSightAndTheWatchFailsOneOverIt(int km)
    {
        var game = Start(km);
        var folder = Directory.CreateTempSubdirectory("rank-lesson-");
        try
        {
            game.Do(ClosesTheOffer, "until TalkBox/BlackBack", "wait 0.7", "tap TalkBox/BlackBack", "until Tutorial_RankRival/Step2/BTN_Etc", "tap Tutorial_RankRival/Step2/BTN_Etc",
                "until Tutorial_RankRival/Step3/BTN_Rank", "tap Tutorial_RankRival/Step3/BTN_Rank", "until Rank", "until TalkBox/Desc own place",
                $"lessons {folder.FullName}", "wait 1");

            var talk = ksUIPopUp_TalkBox.Current!;
            var list = ksUI.instance!.p_pu_rank!.p_sv;
            Assert.True(list.p_my_row is { ActiveInTree: true } shown && shown.GetInParents<Panel>()!.IsVisible(shown.Get<Area>()!),
                $"the own place, {ksPlayerInfo.Instance.p_my_rank} of {list.p_count}, does not show");
            var own = list.p_my_row!;
            var row = own.Get<Area>()!.WorldRect;
            Assert.DoesNotContain(talk.p_shown_rects, part => part.Overlaps(row));

            // The bubble brought down over the row and held there.
            var box = Targets.Find("TalkBox/Box")!;
            var bubble = Targets.Find("TalkBox/Box/Bubble")!.Get<Area>()!;
            box.Get<Widget>()!.Dock = null;
            game.Script.Framed += () => box.Position += new Vector3(0, row.Center.Y - bubble.WorldRect.Center.Y, 0);
            game.Do("wait 0.1");
            Assert.Contains(talk.p_shown_rects, part => part.Overlaps(row));
            var failure = Assert.Throws<ScriptFailure>(() => game.Do("tap TalkBox/BlackBack"));
            Assert.EndsWith("Tutorial_RankRival step 6: its talk box covers " + own.Path + ", which the step speaks of", failure.Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
