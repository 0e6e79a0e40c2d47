namespace Durvik.Client.Tests;

/// <summary>The growth lessons' step that asks for a tap on their hero's card, so that its page opens.</summary>
public sealed class HeroCardLessonTests
{
    /// <summary>With the hero's page open already, the lesson asks no tap on the card to open it, and goes on to the level up.</summary>
    [Fact]
    public void AHeroWhosePageIsOpenAlreadyIsNotAskedToBeTappedOpen()
    {
        using var game = ScriptedGame.SignedIn("league: 4\nheroes: [{ key: 113, level: 20 }, { key: 120, level: 10 }, { key: 116, level: 10 }, "
            + "{ key: 125, level: 10 }, { key: 126, level: 10 }, { key: 128, level: 10 }]");
        game.Do("until DamageUI");
        var lesson = LessonScript.Start("Tutorial_League3_1", ksE_TUTORIAL_TYPE.LeagueTutorial3_1);
        var hero = ksDataManager.Instance._other_data._grade_up_tutorial_hero;
        game.Do(
        [
            "until Tutorial_League3_1/Step2/BTN_TutorialLeague", "tap Tutorial_League3_1/Step2/BTN_TutorialLeague",
            "until TalkBox/Desc grade up", "wait 0.7", "tap TalkBox/BlackBack", "until Tutorial_League3_1/Step10",
        ]);
        ksUI.instance!.p_hero_Info!.SetData(ksPlayerInfo.Instance.GetCharacterBaseInfo(hero)!);
        Assert.Equal(hero, ksUI.instance.p_hero_Info!.p_info?._key);

        game.Do("until Tutorial_League3_1/Step12/BTN_LevelUP");
        Assert.Equal(12, lesson.GetCurrentStep());
    }
}
