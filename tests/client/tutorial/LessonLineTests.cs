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
        var lesson = ksE_TUTORIAL_TYPE.SoulIntensity;
        ksAccountInfo.Instance._tutorial_complete_keys.Remove((int)lesson);
        var script = ksUIManager.CreateUI<ksUITutorial>(ksUIManager.Instance.p_global_root, "Tutorial_SoulIntensify");
        Assert.NotNull(script);
        script.SetData((int)lesson, lesson);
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
}
