namespace Durvik.Client.Tests;

public sealed class StepScriptTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]");

    public StepScriptTests() => _game.Do("until DamageUI");

    private static ksUI_Main Main => ksUI.instance!;

    private static List<int> Completed => ksAccountInfo.Instance._tutorial_complete_keys;

    public void Dispose() => _game.Dispose();

    private static T Make<T>(string template, ksE_TUTORIAL_TYPE type) where T : ksUITutorial
    {
        var script = ksUIManager.CreateUI<ksUITutorial>(ksUIManager.Instance.p_global_root, template) as T;
        Assert.NotNull(script);
        script.SetData((int)type, type);
        return script;
    }

    [Fact]
    public void TheBossHeroLineEndsTheLessonWhenTappedAndTheServerRecordsIt()
    {
        Completed.Remove((int)ksE_TUTORIAL_TYPE.SetSkillPreCondition);
        var sleep = ksUserConfig._sleep = true;
        var script = Make<ksUITutorial_ReceiveHero>("Tutorial_ReceiveHero", ksE_TUTORIAL_TYPE.SetSkillPreCondition);
        Assert.False(ksUserConfig._sleep);

        _game.Do("until TalkBox/Desc boss", "wait 0.6", "tap TalkBox/BlackBack", "gone TalkBox");
        _game.Do("wait 0.5");
        Assert.Contains((int)ksE_TUTORIAL_TYPE.SetSkillPreCondition, Completed);
        Assert.Equal(sleep, ksUserConfig._sleep);
        Assert.Equal(-1, script.GetCurrentStep());
    }

    [Fact]
    public void ARefusedCompletionLeavesTheSkipButtonToSendItAgainAndADestroyedScriptGivesBackWhatItMoved()
    {
        var match = Main.p_bottom_alarm.p_go_btn_league_up_match;
        var before = match.LocalPosition;

        // A key of no active row is refused by the server.
        var script = Make<ksUITutorial_ReceiveHero>("Tutorial_ReceiveHero", ksE_TUTORIAL_TYPE.Betting);
        Assert.NotEqual(before, match.LocalPosition);
        _game.Do("until TalkBox/Desc boss", "wait 0.6", "tap TalkBox/BlackBack", "until UIG_MessageBox", "tap CenterButton");
        _game.Do("until Tutorial_ReceiveHero/TutorialSkip/Btn_Skip");
        Assert.True(script.p_can_skip);
        // The button stands alone, with nothing of the countdown's plate beside it.
        Assert.False(ksGameObject.FindChild(script.Node, "TimePlate")!.ActiveInTree);
        Assert.Equal(before, match.LocalPosition);

        // A lesson ended while its cards are dragged above it leaves the drag layer where the screens keep it.
        var layer = World.Find("Dragged")!.Get<Panel>()!;
        var order = layer.Order;
        script.SetDragAndDrop();
        _game.Do("wait 0.6");
        Assert.NotEqual(order, layer.Order);

        script.Node.Destroy();
        _game.Do("wait 0.2");
        Assert.Equal(before, match.LocalPosition);
        Assert.Equal(order, layer.Order);
        Assert.False(ksUIManager.Instance.p_Intercept_event);
    }

    /// <summary>
    /// A lesson whose start finds nothing to show, here the grade up without its hero, lets go of all it took: it is gone unrecorded,
    /// the income and the league-up match are back, input is free, the enemies fight, and its trigger does not begin it again.
    /// </summary>
    [Fact]
    public void ALessonThatCannotGoOnLetsGoOfEverythingAtOnce()
    {
        var match = Main.p_bottom_alarm.p_go_btn_league_up_match;
        var before = match.LocalPosition;
        Completed.Remove((int)ksE_TUTORIAL_TYPE.GradeUp);
        var script = Make<ksUITutorial_GradeUp>("Tutorial_GradeUp", ksE_TUTORIAL_TYPE.GradeUp);
        _game.Do("wait 1");

        Assert.True(script.IsDestroyed);
        Assert.DoesNotContain((int)ksE_TUTORIAL_TYPE.GradeUp, Completed);
        Assert.Equal(before, match.LocalPosition);
        Assert.False(ksUIManager.Instance.p_Intercept_event);
        Assert.False(ksTutorialManager.Instance.IsRunTutorial());
        _game.Do("until BTN_HonorReward", "until DamageUI");
        Assert.DoesNotContain(ksBattle.Instance!._charcter_list, fighter => fighter._cur_team_id == ksE_TEAM_ID.Enemy && fighter.State == AI_STATE_TYPE.Stun);
    }

    /// <summary>The skip countdown starts from a full minute; running out of steps ends nothing, a jump past the last step ends the lesson.</summary>
    [Fact]
    public void ALessonOutOfStepsWaitsAndAJumpPastItsLastStepEndsIt()
    {
        Completed.Remove((int)ksE_TUTORIAL_TYPE.SetSkillPreCondition);
        var script = Make<ksUITutorial_ReceiveHero>("Tutorial_ReceiveHero", ksE_TUTORIAL_TYPE.SetSkillPreCondition);
        _game.Do("until TalkBox/Desc boss", "until Tutorial_ReceiveHero/TutorialSkip/Time");
        Assert.Equal("Skip in 60s", ksGameObject.FindChild(ksGameObject.FindChild(script.Node, "TutorialSkip"), "Time")?.Get<Label>()?.Text);
        Assert.Equal(1, script.GetCurrentStep());

        script.NextStep(0);
        _game.Do("wait 1");
        Assert.Equal(-1, script.GetCurrentStep());
        Assert.DoesNotContain((int)ksE_TUTORIAL_TYPE.SetSkillPreCondition, Completed);

        script.JumpStep(99, 0);
        _game.Do("wait 0.5");
        Assert.Contains((int)ksE_TUTORIAL_TYPE.SetSkillPreCondition, Completed);
    }

    [Fact]
    public void TheBossChallengeLessonIsRecordedAsItStartsAndShowsNoLine()
    {
        Completed.Remove((int)ksE_TUTORIAL_TYPE.SetSkillPreCondition);
        var script = Make<ksUITutorial_BossChallenge>("Tutorial_BossChallenge", ksE_TUTORIAL_TYPE.SetSkillPreCondition);
        Assert.Equal(-1, script.GetCurrentStep());

        // Past the base's delayed start, with the answer in: no step ran and no line showed.
        _game.Do("wait 1");
        Assert.Contains((int)ksE_TUTORIAL_TYPE.SetSkillPreCondition, Completed);
        Assert.False(Main.IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.TalkBox));
        Assert.Equal(-1, script.GetCurrentStep());
        Assert.False(ksUIManager.Instance.p_Intercept_event);
    }

    [Fact]
    public void TheGoodsLessonWatchesTheFightToItsEndBeforeExplainingTheGoods()
    {
        Completed.Remove((int)ksE_TUTORIAL_TYPE.SetSkillPreCondition);
        var script = Make<ksUITutorial_Goods>("Tutorial_Goods", ksE_TUTORIAL_TYPE.SetSkillPreCondition);
        _game.Do("until TalkBox/Desc Welcome", "wait 0.6", "tap TalkBox/BlackBack");
        _game.Do("until TalkBox/Desc goods");
        Assert.True(script.enemy_show);
        Assert.False(script.update);
        Assert.True(ksBattle.Instance!.IsEnemyAllDead());
        _game.Do("wait 0.6", "tap TalkBox/BlackBack", "wait 0.5");
        Assert.Contains((int)ksE_TUTORIAL_TYPE.SetSkillPreCondition, Completed);
    }

    [Fact]
    public void TheSkillLessonWaitsForATouchAfterItsLineAndNotForTheTouchThatClosedIt()
    {
        Completed.Remove((int)ksE_TUTORIAL_TYPE.SetSkill);
        var script = Make<ksUITutorial_SetSkill>("Tutorial_SetSkill", ksE_TUTORIAL_TYPE.SetSkill);
        _game.Do("until TalkBox/Desc", "wait 0.6", "tap TalkBox/BlackBack", "gone TalkBox", "wait 1");
        Assert.Equal(2, script.GetCurrentStep());

        // Any touch at all ends the wait: here one on the cover.
        _game.Do("tap Tutorial_SetSkill/BlackBack", "until TalkBox/Desc", "wait 0.6");
        Assert.Equal(3, script.GetCurrentStep());
        _game.Do("tap TalkBox/BlackBack", "wait 0.5");
        Assert.Contains((int)ksE_TUTORIAL_TYPE.SetSkill, Completed);
    }

    /// <summary>A lesson's copy of a button, and a lesson's line, under a promotion that shows of itself.</summary>
    [Theory]
    [InlineData("Tutorial_Hero", ksE_TUTORIAL_TYPE.Hero, "Tutorial_Hero/Step1/GoldBox", "Tutorial_Hero/Step1/GoldBox")]
    [InlineData("Tutorial_ReceiveHero", ksE_TUTORIAL_TYPE.SetSkillPreCondition, "TalkBox/Desc", "TalkBox/BlackBack")]
    public void APopupThatComesOfItselfTakesTheScreenFromTheLessonUntilItIsClosed(string template, ksE_TUTORIAL_TYPE type, string shown, string tap)
    {
        Completed.Remove((int)type);
        Make<ksUITutorial>(template, type);
        _game.Do($"until {shown}", "wait 0.6");

        // The lesson's copies, cover and line step aside, and the popup answers its own buttons.
        Main.p_pu_boss_clear2!.Show(true, null);
        _game.Do("until BossClear2", "wait 1", $"gone {shown}", "tap BossClear2/BTN_Close", "gone BossClear2");

        // Closed, the lesson comes back where it was and takes its tap.
        _game.Do($"until {shown}", "wait 0.6", $"tap {tap}", $"gone {shown}");
    }
}
