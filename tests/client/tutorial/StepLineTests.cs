namespace Durvik.Client.Tests;

/// <summary>Each step that points at a copy says its own line beside it, whatever the copied card or row happens to be named.</summary>
public sealed class StepLineTests
{
    /// <summary>
    /// The equipment lesson's steps up to the armour's page. Below a stronger armour, the lesson's armour's card in the choice popup is
    /// named by its row, "1", as the deck's first slot is, and it used to say that slot's line about the first hero's card.
    /// </summary>
    [Fact]
    public void TheEquipmentLessonSaysTheLineOfEachStepOverTheArmoursWay()
    {
        using var game = ScriptedGame.SignedIn("league: 8\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]\nitems: [{ key: 2201 }, { key: 2101 }, { key: 102 }]");
        game.Do("until DamageUI");
        LessonScript.Start("Tutorial_ItemGroup", ksE_TUTORIAL_TYPE.ItemGroup);
        string Line(int step)
        {
            game.Do($"until Tutorial_ItemGroup/Step{step}/TutorialLine");
            return Targets.TextOf(Targets.Find($"Tutorial_ItemGroup/Step{step}/TutorialLine")!);
        }

        var lines = new List<string> { Line(1) };
        game.Do("tap Tutorial_ItemGroup/Step1/BTN_Item");
        lines.Add(Line(3));
        game.Do("tap Tutorial_ItemGroup/Step3/ArmourEmpty");
        lines.Add(Line(4));
        Assert.NotNull(Targets.Find("Tutorial_ItemGroup/Step4/1/ItemIcon"));
        game.Do("tap Tutorial_ItemGroup/Step4/ItemIcon");
        lines.Add(Line(5));

        Assert.Equal(
            [
                ksGameText.GetText("GT_T_Press_BTN_Item"),
                ksGameText.GetText("GT_T_Press_ArmourEmpty"),
                "Tap the armour to put it into the set.",
                ksGameText.GetText("GT_T_Press_HeroItem"),
            ],
            lines);
    }

    /// <summary>The league-rewards lesson's first step rings the league badge and says what a tap on it opens.</summary>
    [Fact]
    public void TheLeagueRewardsLessonSaysWhatTheBadgeItRingsOpens()
    {
        using var game = ScriptedGame.SignedIn("league: 3\nkm: 20\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]");
        game.Do("until DamageUI");
        LessonScript.Start("Tutorial_MainQuestReward", ksE_TUTORIAL_TYPE.MainQuestReward);
        game.Do("until Tutorial_MainQuestReward/Step1/PlayerLevelInfo");
        game.Do("until Tutorial_MainQuestReward/Step1/TutorialLine");

        Assert.Equal(
            "Tap your league badge to open League Rewards, the list of what each league pays.",
            Targets.TextOf(Targets.Find("Tutorial_MainQuestReward/Step1/TutorialLine")!));
    }

    /// <summary>A line that names a control calls it by the word the control shows: the hero list's switch reads "Suggest".</summary>
    [Theory]
    [InlineData("GT_T_ArrowQuest_BtnRecommend", "GT_Recommend")]
    [InlineData("GT_T_Press_CheckRecommend", "GT_Recommend")]
    [InlineData("GT_T_Press_BTN_Battle", "GT_Battle")]
    public void ALineCallsTheControlItNamesByItsWord(string line, string control)
    {
        using var game = ScriptedGame.SignedIn();
        Assert.Contains(ksGameText.GetText(control), ksGameText.GetText(line), StringComparison.Ordinal);
    }
}
