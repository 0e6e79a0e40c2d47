namespace Durvik.Client.Tests;

/// <summary>What a lesson row pays is seen to come: never behind a window, and flying in from where the player looks.</summary>
public sealed class LessonGiftTests
{
    /// <summary>
    /// Lesson 50's goods, lesson 52's three heroes, lesson 53's goods and hero, and the item lesson's goods and items, each due while the
    /// mail box stands open, as the promotion or the lesson before it comes: nothing of it is paid while the box stands in front, so no
    /// list or bar behind it can show it first, not even once the player has climbed a league or two past the row's own; once the box
    /// has closed it is paid, and the first of it sets off from the chest of the message line that names it, though the pointer rests
    /// on the box's close button, where it last tapped.
    /// </summary>
    /// <param name="before">The lesson that makes the row due once it is done; none where the row is due in the next league.</param>
    /// <param name="climbed">Leagues the player climbs while the box stands open, past the one that makes the row due.</param>
    [Theory]
    [InlineData(ksE_TUTORIAL_TYPE.LeagueTutorialResc1, 1, ksE_TUTORIAL_TYPE.None, 0)]
    [InlineData(ksE_TUTORIAL_TYPE.LeagueTutorialResc2_2, 2, ksE_TUTORIAL_TYPE.None, 0)]
    [InlineData(ksE_TUTORIAL_TYPE.LeagueTutorialResc3_1, 3, ksE_TUTORIAL_TYPE.None, 0)]
    [InlineData(ksE_TUTORIAL_TYPE.LeagueTutorialResc3_1, 3, ksE_TUTORIAL_TYPE.None, 2)]
    [InlineData(ksE_TUTORIAL_TYPE.LeagueTutorialResc1, 1, ksE_TUTORIAL_TYPE.None, 1)]
    [InlineData(ksE_TUTORIAL_TYPE.ItemGoods, 8, ksE_TUTORIAL_TYPE.BlackholeStep2, 0)]
    public void AGiftDueBehindAWindowIsPaidOnceItClosesAndFliesFromTheLineThatNamesIt(ksE_TUTORIAL_TYPE row, int league, ksE_TUTORIAL_TYPE before, int climbed)
    {
        // The lessons the row pays for are left to come too; none starts before the gift has landed.
        int[] toCome = [(int)row, .. Followers(row)];
        // The server's account stands where the player ends up, with the lesson before done, which makes the row due there; the game sees
        // the leagues come one by one, as promotions bring them, and the lesson before done only once it has ended.
        var shown = league;
        var ended = before == ksE_TUTORIAL_TYPE.None;
        var reached = league + (ended ? 1 : 0) + climbed;
        using var game = new ScriptedGame($"league: {reached}\nheroes: [{{ key: 113 }}, {{ key: 114 }}, {{ key: 116 }}, {{ key: 119 }}, {{ key: 115 }}]\n"
            + $"tutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except(toCome))}]\nmails: [{{ title: Coupon, type: CaratReward, count: 10 }}]");
        game.Script.Framed += () =>
        {
            ksAccountInfo.Instance._league = Math.Min(ksAccountInfo.Instance._league, shown);
            if (!ended)
                ksAccountInfo.Instance._tutorial_complete_keys.Remove((int)before);
        };
        game.Do("scene MainScene", "until BTN_Etc", "wait 1", "tap BTN_Etc", "tap BTN_Mail", "until Mail/Scrollview/MailItem");

        if (ended)
        {
            ksAccountInfo.Instance._league = ++shown;
        }
        else
        {
            ended = true;
            ksAccountInfo.Instance._tutorial_complete_keys.Add((int)before);
        }
        game.Do("wait 2");
        ksAccountInfo.Instance._league = shown += climbed;
        game.Do("wait 2");
        Assert.DoesNotContain((int)row, ksAccountInfo.Instance._tutorial_complete_keys);
        Assert.Null(Targets.Find("2D/UIDropItem"));

        game.Do("tap Mail/BTN_Close", "gone Mail", "until 2D/UIDropItem");
        Assert.Contains((int)row, ksAccountInfo.Instance._tutorial_complete_keys);
        Assert.Equal(row, ksUI.instance!.p_last_flight.From);
        var chest = ksGameObject.GetAbsolutePosition(ksUI.instance!.p_system_message.p_icon!);
        Assert.True(Vector3.Distance(ksUIManager.GetScreenMousePos(), chest) > 300, $"the pointer rests at {ksUIManager.GetScreenMousePos()}");
        Assert.InRange(Vector3.Distance(Targets.Find("2D/UIDropItem")!.LocalPosition, chest), 0, 120);
    }

    /// <summary>
    /// Watched as lessons are, a lesson's gift whose icons never come in sight fails the watch once it has had its time to show them,
    /// naming the lesson that paid it, as its picture would show nothing arriving.
    /// </summary>
    [Fact]
    public void AGiftOutOfSightFailsTheLessonWatchWithTheLessonThatPaidIt()
    {
        using var game = ScriptedGame.SignedIn($"league: 2\nheroes: [{{ key: 113 }}]\ntutorials: [{string.Join(", ", Enumerable.Range(1, 53))}]");
        var folder = Directory.CreateTempSubdirectory("lesson-gifts-");
        try
        {
            // Before the watch's own look at each frame.
            game.Script.Framed += () =>
            {
                while (Targets.Find("2D/UIDropItem") is { } icon)
                    icon.Active = false;
            };
            game.Do("until BTN_Etc", "wait 1", $"lessons {folder.FullName}");
            ksUI.instance!.SetRewardInfoWhenClear(ksE_TUTORIAL_TYPE.LeagueTutorialResc1, [new kswRewardMetaInfo((int)ksE_REWARD_TYPE.Gold, 0, "3000")]);

            var failure = Assert.Throws<ScriptFailure>(() => game.Do("wait 4"));
            Assert.EndsWith("gift-50-LeagueTutorialResc1: nothing of it is in sight", failure.Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static int[] Followers(ksE_TUTORIAL_TYPE row) => row switch
    {
        ksE_TUTORIAL_TYPE.LeagueTutorialResc1 => [],
        ksE_TUTORIAL_TYPE.LeagueTutorialResc2_2 => [(int)ksE_TUTORIAL_TYPE.LeagueTutorial2_2],
        ksE_TUTORIAL_TYPE.LeagueTutorialResc3_1 => [(int)ksE_TUTORIAL_TYPE.LeagueTutorial3_1, (int)ksE_TUTORIAL_TYPE.LeagueTutorial3_2],
        _ => [(int)ksE_TUTORIAL_TYPE.ItemGroup],
    };
}
