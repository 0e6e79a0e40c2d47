namespace Durvik.Client.Tests;

/// <summary>
/// The steps the side contents' lessons share to open a content of the Contents page, met in the world boss lesson: once the copy of
/// the Contents button is tapped, no other tap reaches the screens while the page slides in, and the tab's step comes.
/// </summary>
public sealed class OpenContentsLessonStepTests : IDisposable
{
    private const string Lesson = "Tutorial_WorldBoss";

    private readonly ScriptedGame _game = ScriptedGame.SignedIn(
        "league: 8\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]\n"
        + $"tutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except([(int)ksE_TUTORIAL_TYPE.WorldBoss]))}]");

    public void Dispose() => _game.Dispose();

    private static ksUI_Main Main => ksUI.instance!;

    /// <summary>Taps all through the slide at what the screens show beneath: the Shop tab, the Item tab, the battle's tab.</summary>
    [Theory]
    [InlineData("UI_Main/BTN_Shop")]
    [InlineData("UI_Main/BTN_Item")]
    [InlineData("UI_Main/BTN_Battle")]
    public void TapsWhileTheContentsPageSlidesInReachNothingAndTheTabStepComes(string target)
    {
        _game.Do("until TalkBox/Desc has woken", "wait 0.7", "tap TalkBox/BlackBack", "until TalkBox/Desc more damage", "wait 0.7",
            "tap TalkBox/BlackBack", $"until {Lesson}/Step3/BTN_Contents", $"until {Lesson}/TutorialSkip/{ksUITutorial.BTN_SKIP}", "wait 0.5");
        var node = Targets.Find(target)!;
        var beneath = node.GetInParents<UiRoot>()!.WorldToScreen(new Vector3(node.Get<Area>()!.WorldRect.Center, 0));

        _game.Do($"tap {Lesson}/Step3/BTN_Contents", "wait 0.1");
        // The skip button still takes a tap while the touches are held.
        _game.Script.Aim($"{Lesson}/TutorialSkip/{ksUITutorial.BTN_SKIP}");
        for (var tap = 0; tap < 4; tap++)
        {
            Input.PointerPosition = beneath;
            Input.SetButton(PointerButton.Primary, true);
            _game.Do("wait 0.05");
            Input.SetButton(PointerButton.Primary, false);
            _game.Do("wait 0.2");
        }

        _game.Do($"until {Lesson}/Step4/BTN_WorldBoss");
        Assert.Equal(ksE_PAGE_INDEX.Contents, Main.p_cur_page);
        _game.Do($"tap {Lesson}/Step4/BTN_WorldBoss", "until TalkBox/Desc Choose your parties");
    }

    /// <summary>
    /// A reply to the tab's tap that is late, lost and sent for again, holds the touches only a while: they are the player's again
    /// before it comes, and once the tab's page comes the lesson goes on.
    /// </summary>
    [Fact]
    public void ATabWhoseReplyIsLateGivesTheTouchesBackAndStillLeadsOn()
    {
        _game.Do("until TalkBox/Desc has woken", "wait 0.7", "tap TalkBox/BlackBack", "until TalkBox/Desc more damage", "wait 0.7",
            "tap TalkBox/BlackBack", $"until {Lesson}/Step3/BTN_Contents", $"tap {Lesson}/Step3/BTN_Contents", $"until {Lesson}/Step4/BTN_WorldBoss",
            $"delay {Wire.WorldBossInfo.Path} 9", $"tap {Lesson}/Step4/BTN_WorldBoss", "wait 1");
        Assert.True(ksUIManager.Instance.p_Intercept_event);

        _game.Do("wait 5");
        Assert.False(ksUIManager.Instance.p_Intercept_event);

        _game.Do("until TalkBox/Desc Choose your parties");
        Assert.True(ksTutorialManager.Instance.IsRunTutorial());
    }
}
