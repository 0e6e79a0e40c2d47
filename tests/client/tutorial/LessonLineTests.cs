namespace Durvik.Client.Tests;

public sealed class LessonLineTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("league: 6\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]");

    public LessonLineTests() => _game.Do("until DamageUI");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A number that a page brings under a lesson's line after the line was placed, such as the party's power as the battle page
    /// slides back in, moves the line off it.
    /// </summary>
    [Fact]
    public void ANumberThatComesToRestUnderTheLineMovesTheLineOffIt()
    {
        LessonScript.Start("Tutorial_SoulIntensify", ksE_TUTORIAL_TYPE.SoulIntensity);
        _game.Do("until Tutorial_SoulIntensify/Step2/TutorialLine", "wait 1");
        var line = Targets.Find("Tutorial_SoulIntensify/Step2/TutorialLine")!.Get<Area>()!;

        var count = new Node("Count", ksUI.instance!.Node);
        count.Add<Label>().Text = "2.90K";
        count.Position = new Vector3(line.WorldRect.Center, 0);
        var words = count.Get<Label>()!;
        Assert.True(line.WorldRect.Overlaps(words.TextRect.Transformed(count.LocalToWorld)));
        _game.Do("wait 1");

        Assert.False(line.WorldRect.Overlaps(words.TextRect.Transformed(count.LocalToWorld)));
    }

    /// <summary>
    /// A tap on the copy a line points at leaves the step waiting on what the tap opens, as the Contents page slides in; the line goes
    /// with the copy, and does not lie over the page that came.
    /// </summary>
    [Fact]
    public void ALineGoesWithTheCopyItPointsAtOnceThatIsTapped()
    {
        var script = LessonScript.Start("Tutorial_Expedition", ksE_TUTORIAL_TYPE.Expedition);
        _game.Do("until TalkBox/Desc Expeditions are open", "wait 0.7", "tap TalkBox/BlackBack", "until Tutorial_Expedition/Step3/TutorialLine", "wait 1");

        _game.Do("tap Tutorial_Expedition/Step3/BTN_Contents", "wait 0.2");

        Assert.Equal(3, script.GetCurrentStep());
        Assert.Null(Targets.Find("Tutorial_Expedition/Step3/TutorialLine"));
    }

    /// <summary>
    /// A word that the lesson's cover leaves bright, such as a popup's title or its league's name, keeps the line off it where the
    /// screen leaves a place that hides none.
    /// </summary>
    [Fact]
    public void ALineKeepsOffAWordTheCoverLeavesBright()
    {
        var script = LessonScript.Start("Tutorial_SoulIntensify", ksE_TUTORIAL_TYPE.SoulIntensity);
        _game.Do("until Tutorial_SoulIntensify/Step2/TutorialLine", "wait 1");
        var first = Targets.Find("Tutorial_SoulIntensify/Step2/TutorialLine")!.Get<Area>()!.WorldRect;

        var title = new Node("Title", ksUIManager.Instance.p_global_root);
        title.Add<Label>().Text = "Acorn";
        title.Position = new Vector3(first.Center, 0);
        var words = title.Get<Label>()!;
        script.JumpStep(2, 0);
        _game.Do("wait 0.5", "until Tutorial_SoulIntensify/Step2/TutorialLine", "wait 1");

        var line = Targets.Find("Tutorial_SoulIntensify/Step2/TutorialLine")!.Get<Area>()!;
        Assert.False(line.WorldRect.Overlaps(words.TextRect.Transformed(title.LocalToWorld)));
    }
}
