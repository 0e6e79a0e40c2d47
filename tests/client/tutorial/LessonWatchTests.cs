namespace Durvik.Client.Tests;

public sealed class LessonWatchTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn(
        "league: 5\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]\n"
        + $"tutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except([(int)ksE_TUTORIAL_TYPE.Expedition]))}]");
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lesson-steps-");

    public void Dispose()
    {
        _game.Dispose();
        _folder.Delete(recursive: true);
    }

    /// <summary>
    /// The expedition lesson's Contents step, made to ring with no line, with the machine stalling for seconds as the step comes: the
    /// watch counts the game's own time, so the stall does not use up its look, and the touch fails with the step's name.
    /// </summary>
    [Fact]
    public void ATouchOnAStepAtFaultFailsWithItsNameThoughTheMachineStalls()
    {
        // Before the watch's own look at each frame.
        _game.Script.Framed += () => Targets.Find("Tutorial_Expedition/Step3/TutorialLine")?.Active = false;
        _game.Do("until TalkBox/Desc Expeditions are open", "wait 0.7", "tap TalkBox/BlackBack", $"lessons {_folder.FullName}");
        ((HeadlessHost)World.Host).Stop(TimeSpan.FromSeconds(5));

        var failure = Assert.Throws<ScriptFailure>(() => _game.Do("tap Tutorial_Expedition/Step3/BTN_Contents"));
        Assert.EndsWith("Tutorial_Expedition step 3: it rings with no line", failure.Message);
    }

    /// <summary>
    /// The game's own words in answer to what a lesson did, such as the place a dropped hero takes, are what a step speaks of: a
    /// line they come under moves off them, and the window check fails a step whose line stays over them.
    /// </summary>
    [Fact]
    public void ALineKeepsOffTheGamesOwnWordsAndTheWatchFailsOneThatStaysOnThem()
    {
        _game.Do("until TalkBox/Desc Expeditions are open", "wait 0.7", "tap TalkBox/BlackBack", "until Tutorial_Expedition/Step3/TutorialLine", "wait 0.5");
        var line = Targets.Find("Tutorial_Expedition/Step3/TutorialLine")!;
        var told = ksUIManager.Instance.p_tost_message_box!;
        told.Show(true, "Your hero takes the first place and fights there at the grade and level of the hero beside.");
        var words = told.Node.Find("Desc")!.Get<Label>()!;
        _game.Do("wait 0.3");
        void UnderTheLine() => told.Node.Position += new Vector3(line.Get<Area>()!.WorldRect.Center - Clearance.LettersShown(words)!.Value.Center, 0);
        UnderTheLine();
        Assert.True(Clearance.LettersShown(words)!.Value.Overlaps(line.Get<Area>()!.WorldRect));
        _game.Do("wait 0.3");
        Assert.True(told.Node.ActiveInTree);
        Assert.False(Clearance.LettersShown(words)!.Value.Overlaps(line.Get<Area>()!.WorldRect), "the line stays over the game's words");

        // The words again under the line where it went, a place clear of all else, and the line held there.
        var held = line.Position;
        told.Show(true, words.Text);
        _game.Do("wait 0.3");
        UnderTheLine();
        _game.Script.Framed += () => line.Position = held;
        _game.Do($"lessons {_folder.FullName}");
        var failure = Assert.Throws<ScriptFailure>(() => _game.Do("tap Tutorial_Expedition/Step3/BTN_Contents"));
        Assert.True(failure.Message.Contains("which the step speaks of", StringComparison.Ordinal), failure.Message);
    }

    /// <summary>
    /// A number, or a word that the lesson's cover dims and a player reads all the same, such as a stage's title, brought under the
    /// skip plate's own place sends it aside; once the place is clear again it is back there, where the player last saw it, and the
    /// window check fails a plate that stays away.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSkipPlateGoesBackToItsOwnPlaceOnceThatIsClear(bool digits)
    {
        _game.Do("until TalkBox/Desc Expeditions are open", "wait 0.7", "tap TalkBox/BlackBack", "until Tutorial_Expedition/Step3/TutorialLine",
            "until Tutorial_Expedition/TutorialSkip/Frame/TimePlate", "wait 0.5");
        var skip = Targets.Find("Tutorial_Expedition/TutorialSkip")!;
        var plate = skip.Get<ksTutorialSkipPlate>()!;
        Assert.Equal(plate.Home, skip.LocalPosition);

        var number = ksUI.instance!.Node.GetAllInChildren<Label>()
            .First(label => label.Node.ActiveInTree && label.PlainText.Any(char.IsAsciiDigit) == digits && label.PlainText.Any(char.IsLetterOrDigit)
                && Clearance.LettersShown(label) is not null).Node;
        var was = number.Position;
        number.Position = ksTutorialSkipPlate.Shown(skip)!.Node.Position;
        _game.Do("wait 0.5");
        Assert.NotEqual(plate.Home, skip.LocalPosition);

        number.Position = was;
        _game.Do("wait 0.5");
        Assert.Equal(plate.Home, skip.LocalPosition);
    }
}
