using Durvik.Client;
using Durvik.Data;

namespace Durvik.Desktop;

/// <summary>
/// Watches every lesson step from here on, as a new player meets them: once a step has settled, its skip plate and its line must leave
/// in sight every control the step lets the player touch, every number the screens show, dimmed or not, and all that the step speaks
/// of, and the guide's talk box must leave in sight all that the step speaks of; its line must leave every figure the screens film in
/// sight, stand beside what it names where a place there hides nothing the step speaks of, no number and no word the cover leaves
/// bright, and not nearer another of its kind; and the plate must hide nothing of the screens below,
/// but words and pictures that the lesson's cover dims, nor sit inside a popup.
/// It takes a picture of each step into a folder, named by lesson and step, and one of each gift a lesson pays, and of whatever flies
/// while a step shows, with its icons in the air.
/// </summary>
public sealed class LessonWatch
{
    // Every time here is the game's own, at a scale of 1, as its animations and a script's waits count it: a frame that the machine
    // stalls counts for no more than a step, so a busy machine makes a look take longer on the wall clock, never shorter.

    /// <summary>Seconds a step is given to ease in, and its plate to find its place, before it is judged.</summary>
    private const float SettleSeconds = 0.6f;

    /// <summary>A fault that lasts longer than a look of the plate and the line is no passing moment of a screen on the move.</summary>
    private const float LastingSeconds = 0.3f;

    /// <summary>No lesson moves from step to step without a touch for this long.</summary>
    private const float StepsOnTheMoveSeconds = 60;

    private const string Line = "TutorialLine";

    private static readonly float[] s_pictures = [SettleSeconds, 1.6f];

    /// <summary>A flight is pictured this long after it sets off, with its first icons on the way.</summary>
    private const float InTheAirSeconds = 0.4f;

    /// <summary>
    /// A slow frame can pass the time above before the first icon is made; a flight that has shown none this long after it set off
    /// is out of sight.
    /// </summary>
    private const float NoIconSeconds = 3;

    private readonly Script _script;
    private readonly string _folder;
    private (string Lesson, int Step) _step = ("", -1);
    private float _shown;
    private float? _faulty;
    private int _pictured;
    private int _flights_seen;
    private float _in_the_air;

    private LessonWatch(Script script, string folder) => (_script, _folder) = (script, folder);

    /// <summary>
    /// lessons FOLDER: from here on, every lesson step is judged and pictured into the folder, which a headless run leaves empty; a tap,
    /// hold or drag waits until the step it would end has been judged, so that no step passes unseen.
    /// hand LESSON STEP: waits for the hand of that drag step and drags its card where the hand goes; a step that passes on without a
    /// hand, as a drag the lesson finds no use for does, is left to pass.
    /// </summary>
    public static void AddVerbs(Script script)
    {
        script.Verbs["lessons"] = (_, folder) =>
        {
            var watch = new LessonWatch(script, folder) { _flights_seen = ksUI.instance?.p_last_flight.Count ?? 0 };
            script.Framed += watch.Look;
            // A touch that ends a step waits until the step has been judged, as quick as a script is to touch what shows.
            foreach (var touch in new[] { "tap", "hold", "drag" })
            {
                var verb = script.Verbs[touch];
                script.Verbs[touch] = (script, text) =>
                {
                    watch.UntilJudged(Script.SplitFirst(text).First);
                    watch.PictureBeforeTouch();
                    verb(script, text);
                };
            }
        };
        script.Verbs["hand"] = (_, text) => FollowHand(script, text.Replace(' ', '/'));
        script.Verbs["pass"] = (_, text) => PassStep(script, text);
    }

    /// <summary>A step that waits for its tap stands still this long; one that goes on by itself is gone before.</summary>
    private const float StandsStillSeconds = 2;

    /// <summary>
    /// pass LESSON STEP TARGET: a step that goes on by itself where the screen is already as it asks, such as a step that points at a
    /// page that shows, is left to pass; one that stands still, waiting, has its target tapped.
    /// </summary>
    private static void PassStep(Script script, string text)
    {
        var (lesson, part, target) = text.Split(' ') is [var name, var number, var what] && number.StartsWith("Step", StringComparison.Ordinal)
            ? (name, int.Parse(number[4..], CultureInfo.InvariantCulture), what)
            : throw new ScriptFailure($"'{text}' names no lesson step and target");
        var (seen, still) = (false, 0f);
        bool Passed()
        {
            var current = ksTutorialManager.Instance.GetCurrentTutorial()?.p_ui_tutorial;
            var running = current?.Node.Name == lesson;
            seen |= running;
            return seen && (!running || current!.GetCurrentStep() > part);
        }
        bool StandsStill()
        {
            var waiting = ksTutorialManager.Instance.GetCurrentTutorial()?.p_ui_tutorial is { } current && current.Node.Name == lesson
                && current.GetCurrentStep() == part && Targets.Find($"{lesson}/Step{part}/{target}") is not null;
            still = waiting ? still + Clock.UnscaledDelta : 0;
            return still >= StandsStillSeconds;
        }
        script.Until(() => Passed() || StandsStill(), () => $"{lesson} step {part} neither went on nor waited at {target}");
        if (!Passed())
            script.Do($"tap {lesson}/Step{part}/{target}");
    }

    /// <summary>
    /// Plays frames until what is to be touched shows and the lesson step that shows then has settled with no fault; a lasting fault
    /// fails, naming the step, and so does a lesson whose steps never stand still to be judged. A touch outside a lesson goes ahead at
    /// once, and one on what does not come after a while, for the touch itself to say so.
    /// </summary>
    private void UntilJudged(string target)
    {
        for (var waited = 0f; ; waited += Clock.UnscaledDelta)
        {
            if (Targets.Find(target) is not null)
            {
                if (Current() is not { } step)
                    return;
                // A step judged at fault for long enough fails in the look after a frame, with its name.
                if (step == _step && _shown >= SettleSeconds && _faulty is null)
                    return;
            }
            else if (waited > SettleSeconds + LastingSeconds + 1)
            {
                return;
            }
            if (waited > StepsOnTheMoveSeconds)
                throw new ScriptFailure($"{_step.Lesson} step {_step.Step} was not judged in {StepsOnTheMoveSeconds} s, nor any step after it, before {target} could be touched");
            _script.Frame();
        }
    }

    /// <summary>The lesson and step that show now, or none.</summary>
    private static (string Lesson, int Step)? Current() =>
        ksTutorialManager.Instance.GetCurrentTutorial()?.p_ui_tutorial is { } lesson && lesson.GetCurrentStep() is >= 0 and var part
        && ksGameObject.FindChild(lesson.Node, $"Step{part}") is { ActiveInTree: true }
            ? (lesson.Node.Name, part)
            : null;

    private static void FollowHand(Script script, string step)
    {
        var (lesson, part) = step.Split('/') is [var name, var number] && number.StartsWith("Step", StringComparison.Ordinal)
            ? (name, int.Parse(number[4..], CultureInfo.InvariantCulture))
            : throw new ScriptFailure($"'{step}' names no lesson step");
        // The lesson has to be seen running before its end counts as the step passed.
        var seen = false;
        bool Passed()
        {
            var current = ksTutorialManager.Instance.GetCurrentTutorial()?.p_ui_tutorial;
            var running = current?.Node.Name == lesson;
            seen |= running;
            return seen && (!running || current!.GetCurrentStep() > part);
        }
        script.Until(() => Targets.Find($"{step}/TutorialHand") is not null || Passed(), () => $"{step}/TutorialHand does not show");
        if (Targets.Find(step) is not { } node || Targets.Find($"{step}/TutorialHand") is null)
            return;
        if (node.GetAllInChildren<ksHeroListItem>().FirstOrDefault() is not { } card || node.GetAllInChildren<ksHeroDeckItem>().FirstOrDefault() is not { } slot)
            throw new ScriptFailure($"{step} shows no card and slot to drag between");
        script.Do($"drag {Targets.PathBelow(step, card.Node)} {Targets.PathBelow(step, slot.Node)}");
    }

    private void Look()
    {
        LookAtFlight();
        if (ksTutorialManager.Instance.GetCurrentTutorial()?.p_ui_tutorial is not { } lesson
            || lesson.GetCurrentStep() is var part && part < 0
            || ksGameObject.FindChild(lesson.Node, $"Step{part}") is not { ActiveInTree: true } step)
            return;
        if (_step != (lesson.Node.Name, part))
            (_step, _shown, _faulty, _pictured) = ((lesson.Node.Name, part), 0, null, 0);
        else
            _shown += Clock.UnscaledDelta;
        if (_shown < SettleSeconds)
            return;
        // Once settled, and again once a drag's hand has come, which follows the list's scroll to its hero.
        if (_pictured < s_pictures.Length && _shown >= s_pictures[_pictured])
        {
            _pictured++;
            Picture();
        }
        if (Fault(lesson.Node, step) is not { } fault)
        {
            _faulty = null;
            return;
        }
        _faulty ??= _shown;
        if (_shown - _faulty > LastingSeconds)
            throw new ScriptFailure($"{lesson.Node.Name} step {part}: {fault}");
    }

    /// <summary>The step that shows, pictured over its last picture.</summary>
    private void Picture()
    {
        if (!World.Host.IsDrawing)
            return;
        Directory.CreateDirectory(_folder);
        World.Host.SaveScreenshot(Path.Combine(_folder, $"{_step.Lesson}-{_step.Step:00}.png"));
    }

    /// <summary>
    /// A step that a touch ends is pictured as it stands just before the touch, its line and hand in sight, and never after: a step that
    /// outlives its touch, waiting for the page it opens, has let its line go by then.
    /// </summary>
    private void PictureBeforeTouch()
    {
        if (Current() != _step || _shown < SettleSeconds)
            return;
        if (_pictured < s_pictures.Length)
            Picture();
        _pictured = s_pictures.Length;
    }

    /// <summary>
    /// A lesson's gift, and what flies while a step shows, is pictured once its icons are on the way, named by the lesson that paid it or
    /// the step it flies over, and judged: no window or loading cover stands in front of a lesson's gift, and the flight is in sight.
    /// </summary>
    private void LookAtFlight()
    {
        if (ksUI.instance is not { } main || main.p_last_flight is var (count, from) && count == _flights_seen)
            return;
        var step = Current();
        if (from == ksE_TUTORIAL_TYPE.None && step is null)
        {
            _flights_seen = count;
            return;
        }
        _in_the_air += Clock.UnscaledDelta;
        var icon = Targets.Find("2D/UIDropItem");
        if (_in_the_air < InTheAirSeconds || icon is null && _in_the_air < NoIconSeconds)
            return;
        (_flights_seen, _in_the_air) = (count, 0);
        var name = from != ksE_TUTORIAL_TYPE.None ? $"gift-{(int)from:00}-{from}" : $"{step!.Value.Lesson}-{step.Value.Step:00}-flight";
        if (World.Host.IsDrawing)
        {
            Directory.CreateDirectory(_folder);
            var taken = Directory.GetFiles(_folder, $"{name}*.png").Length;
            World.Host.SaveScreenshot(Path.Combine(_folder, taken == 0 ? $"{name}.png" : $"{name}-{taken + 1}.png"));
        }
        if (from != ksE_TUTORIAL_TYPE.None && !main.p_gift_can_show)
            throw new ScriptFailure($"{name}: a window stands in front of it");
        if (icon is null)
            throw new ScriptFailure($"{name}: nothing of it is in sight");
    }

    /// <summary>Seconds of a line's place between two looks for a place beside what it names, which heroes walking past may clear.</summary>
    private const float BesideLookEvery = 0.1f;

    /// <summary>The place beside what a line names that the line passed over, as last looked for at the line's place.</summary>
    private (Node Step, Rect Line, float At, Rect? Beside)? _beside_looked;

    private Rect? BesideItsLine(Node step, Rect line, ksUITutorial script)
    {
        if (_beside_looked is not { } looked || looked.Step != step || looked.Line != line || _shown - looked.At >= BesideLookEvery)
            _beside_looked = looked = (step, line, _shown, script.PlaceBeside());
        return looked.Beside;
    }

    private string? Fault(Node lesson, Node step)
    {
        if (lesson.GetInParents<UiRoot>() is not { } root)
            return null;
        var open = Clearance.Open(root).ToList();
        if (ksUIPopUp_TalkBox.Current is { p_show: true } talk && lesson.Get<ksUITutorial>() is { } said
            && talk.p_shown_rects.Select(said.SubjectUnder).OfType<Node>().FirstOrDefault() is { } spoken)
            return $"its talk box covers {spoken.Path}, which the step speaks of";
        var line = ksGameObject.FindChild(step, Line) is { ActiveInTree: true } shown ? shown : null;
        // A step that rings, with a copy to touch or the hint that asks for a tap, says what to do: in a line, or in the talk box.
        var rings = ksGameObject.FindChild(step, ksUITutorial.CLICK_HINT) is { ActiveInTree: true } || open.Exists(control => control.Node.IsWithin(step));
        if (rings && line is null && ksUIPopUp_TalkBox.Current is not { p_show: true })
            return "it rings with no line";
        if (line?.Get<Area>()?.WorldRect is { } lineRect)
        {
            if (open.FirstOrDefault(control => !control.Node.IsWithin(line) && control.Rect.Overlaps(lineRect)) is { Node: { } covered })
                return $"its line covers {covered.Path}";
            if ((lesson.Get<ksUITutorial>() is { } reads ? reads.NumberUnder(line, lineRect) : Clearance.Hidden(line, lineRect, Sought.NumbersOnly.Except(ksTutorialSkipPlate.FliesPast))) is { } number)
                return $"its line hides {number.Path}";
            if (lesson.Get<ksUITutorial>() is { } script)
            {
                if (script.SubjectUnder(lineRect) is { } subject)
                    return $"its line covers {subject.Path}, which the step speaks of";
                if (ksUITutorial.FigureUnder(line, lineRect) is { } figure)
                    return $"its line covers the figure {figure.Path} shows";
                if (script.LookAlikeNearer(lineRect) is { } other)
                    return $"its line stands nearer {other.Path} than what it names";
                if (script.LineApart(lineRect) is > ksUITutorial.BesideReach and var apart && BesideItsLine(step, lineRect, script) is not null)
                    return $"its line stands {apart:0} apart from what it names, though a place beside it hides nothing the step speaks of, no number it reads and no bright word";
            }
        }
        if (lesson.Find("TutorialSkip") is not { } skip || ksTutorialSkipPlate.Shown(skip) is not { } plate)
            return null;
        if (ksTutorialSkipPlate.Fault(skip, plate.WorldRect, open) is { } fault)
            return $"its skip plate {fault}";
        // A player taps where the plate stood in the last lesson: it leaves its own place only for what the step points at or leaves open.
        if (skip.Get<ksTutorialSkipPlate>()?.IsAwayFromAClearHome() == true)
            return "its skip plate stands away from its own place, which is clear";
        if (ksTutorialSkipPlate.PopupHasItsOwnSkip())
            return "its skip plate shows beside a popup's own Skip";
        return null;
    }

}
