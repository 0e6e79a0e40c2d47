using Durvik.Desktop;

namespace Durvik.Tools;

/// <summary>
/// The quest lesson's first line, standing beside the quest row it points at over the whole Contents page, with the lesson's cover and
/// its ring drawn with it. What lies under the line and near its target changes as the page's numbers count up and the skip plate
/// counts down, so the line looks at its place again while the frames are measured. Beside it, the same page with no lesson.
/// </summary>
internal sealed class LessonLineTrial : Trial
{
    private const string Lesson = "Tutorial_ArrowQuest/Step3";
    private const string Line = Lesson + "/TutorialLine";
    private const string QuestRow = "ScrollQuest/Grid/2/BTN_Action";

    private const string Heroes = "heroes: [{ key: 113, level: 10 }, { key: 114, level: 10 }, { key: 116, level: 10 }, { key: 119, level: 10 }, { key: 115, level: 10 }]";

    private static readonly Budget s_time = new("lesson-line", 4, "x floor");

    public override Budget[] Budgets => [s_time];

    public override Figure[] Measure()
    {
        var lesson = Frames(
            $"tutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except([2]))}]",
            game => game.Do("until TalkBox/BlackBack", "wait 0.7", "tap TalkBox/BlackBack", "until Tutorial_ArrowQuest/Step2/BTN_Contents", "tap Tutorial_ArrowQuest/Step2/BTN_Contents",
                $"until {Line}"),
            () => Targets.Find(Line) is { ActiveInTree: true } ? null : "the quest lesson's line went");
        var page = Frames(
            "tutorials: all",
            game =>
            {
                game.Do("tap BTN_Contents", "until CS_Contents");
                ksUI.instance!.p_cs_contents!.p_cs_quest!.ShowQuestMode();
                game.Do($"until {QuestRow}");
            },
            () => Targets.Find(QuestRow) is { ActiveInTree: true } ? null : "the quest list closed");
        return [s_time.Measured(lesson.Frame / lesson.Floor, $"{Said(lesson)}; the page with no lesson {Said(page)}")];
    }

    private static string Said(FrameCost frames) => $"{frames.Frame:F1} ms, one in ten over {frames.SlowTenth:F1}, floor {frames.Floor:F1} ms";

    /// <summary>The frames of the quest list standing on the Contents page of a player at its opening league.</summary>
    private static FrameCost Frames(string tutorials, Action<ScriptedGame> open, Func<string?> fault)
    {
        using var game = ScriptedGame.SignedIn(
            $$"""
            league: 5
            {{Heroes}}
            offered: [1, 2, 3, 4, 5]
            goods: { Gold: 100000, ExpPoint: 100000, SoulPoint: 1000, ItemPoint: 1000 }
            {{tutorials}}
            """,
            Stepped);
        open(game);
        game.Do("wait 1");
        return FramesAgainstFloor(game, () =>
        {
            if (fault() is { } failure)
                throw new ScriptFailure(failure);
        });
    }
}
