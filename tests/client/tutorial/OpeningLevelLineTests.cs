namespace Durvik.Client.Tests;

/// <summary>The opening's word on the hero's level, which a game started again during the lesson's hold has raised already.</summary>
public sealed class OpeningLevelLineTests
{
    /// <summary>The line names the level the hero stands at; a hero at the lesson's target is not told it has levels to gain.</summary>
    [Theory]
    [InlineData(1, "Bramm is still at level 1!")]
    [InlineData(4, "Bramm is still at level 4!")]
    [InlineData(10, null)]
    public void TheLineOnTheHerosLevelSaysTheLevelItStandsAt(int level, string? said)
    {
        using var game = ScriptedGame.SignedIn($"heroes: [{{ key: 113, level: {level} }}]");
        game.Do("until DamageUI");
        var script = (ksUITutorial_League1)ksUIManager.CreateUI<ksUITutorial>(ksUIManager.Instance.p_global_root, "Tutorial_League1")!;
        script.SetData((int)ksE_TUTORIAL_TYPE.LeagueTutorial1, ksE_TUTORIAL_TYPE.LeagueTutorial1);
        game.Do("until TalkBox/Desc Welcome");
        ksUI.instance!.p_pu_talk_box!.Clear();
        script.JumpStep(11, 0);
        game.Do(said is null ? "wait 1.5" : "until TalkBox/Desc collect the income");

        if (said is null)
        {
            Assert.True(script.GetCurrentStep() >= 12);
            Assert.DoesNotContain("level", ksUIPopUp_TalkBox.Current is { p_show: true } box ? box.p_text : "", StringComparison.Ordinal);
        }
        else
        {
            Assert.Equal(11, script.GetCurrentStep());
            Assert.Contains(said, ksUIPopUp_TalkBox.Current!.p_text, StringComparison.Ordinal);
        }
    }
}
