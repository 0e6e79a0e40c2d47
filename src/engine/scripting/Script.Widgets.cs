namespace Durvik.Engine;

public sealed partial class Script
{
    /// <summary>How long a target may stay out of reach, or on the move, before the step fails. A player too waits for a popup to settle.</summary>
    private const float SettleSeconds = 3;

    private const float DragSeconds = 0.3f;

    /// <summary>The hand rests before it lets go, so that a list does not glide on.</summary>
    private const float RestSeconds = 0.25f;

    private const float LongestScroll = 60;

    /// <summary>The window pixel at which the pointer reaches the target, once it has come to rest.</summary>
    /// <param name="pressed">False for a place to drop on or drag to, which need not take the pointer itself.</param>
    /// <exception cref="ScriptFailure">It does not show, or is covered, clipped or off the screen.</exception>
    public Vector2 Aim(string target, bool pressed = true)
    {
        Vector2? before = null;
        for (var waited = 0f; ; Frame(), waited += FrameWait)
        {
            // Before the pointer goes down, as in any wait, what the script answers whenever it shows is answered.
            if (AnswerWhatShows())
                (waited, before) = (0, null);
            var (point, problem) = Targets.Find(target) is { } node ? Targets.Reach(node, pressed) : (default, "does not show");
            var late = waited > SettleSeconds;
            if (problem is null && (late || Vector2.Distance(point, before ?? Vector2.NaN) < 1))
                return point;
            if (late)
                throw new ScriptFailure($"{target} {problem}");
            before = problem is null ? point : null;
        }
    }

    private void AddWidgetVerbs()
    {
        Verbs["until"] = (_, text) => UntilShown(SplitFirst(text).First, SplitFirst(text).Remainder);
        Verbs["gone"] = (_, target) => Until(() => Targets.Find(target) is null, () => $"{target} still shows");
        Verbs["tap"] = (_, target) => Hold(target, 0);
        Verbs["hold"] = (_, text) => Hold(SplitFirst(text).First, Number(SplitFirst(text).Remainder));
        Verbs["drag"] = (_, text) => Drag(SplitFirst(text).First, SplitFirst(text).Remainder);
        Verbs["scroll"] = (_, text) => Scroll(SplitFirst(text).First, SplitFirst(text).Remainder);
        Verbs["type"] = (_, text) => Type(text);
        Verbs["key"] = (_, name) => Strike(Enum.TryParse<Key>(name, ignoreCase: true, out var key) ? key : throw new ScriptFailure($"there is no key '{name}'"));
        Verbs["print"] = (_, target) => Output.WriteLine(Targets.TextOf(Require(target)));
        Verbs["tree"] = (_, target) => Targets.WriteTree(target == "" ? UiRoot.Running.Select(root => root.Node) : [Require(target)], Output);
        Verbs["clear"] = (_, target) => Clear(target);
        Verbs["whole"] = (_, target) => Whole(target);
    }

    /// <summary>Fails when a part of what shows of the target is cut off, or faded by the edge of its view, once it has settled.</summary>
    private void Whole(string target)
    {
        for (var waited = 0f; ; Frame(), waited += FrameWait)
        {
            var cut = Targets.Cut(Require(target));
            if (cut is null)
                return;
            if (waited > SettleSeconds)
                throw new ScriptFailure($"{target} {cut}");
        }
    }

    /// <summary>Fails when what shows of the target still hides a text, picture or button of the screens beneath it once it has settled.</summary>
    private void Clear(string target)
    {
        for (var waited = 0f; ; Frame(), waited += FrameWait)
        {
            var node = Require(target);
            var hidden = Layout.BoundsOf(node, node)?.Transformed(node.LocalToWorld) is { } rect ? Clearance.Hidden(node, rect) : null;
            if (hidden is null)
                return;
            if (waited > SettleSeconds)
                throw new ScriptFailure($"{target} hides {hidden.Path}");
        }
    }

    private static Node Require(string target) => Targets.Find(target) ?? throw new ScriptFailure($"{target} does not show");

    private void UntilShown(string target, string text) => Until(
        () => Targets.Find(target) is { } node && (text == "" || Targets.TextOf(node).Contains(Targets.Spaced(text), StringComparison.Ordinal)),
        () => Targets.Find(target) is { } node ? $"{target} reads '{Targets.TextOf(node)}'" : $"{target} does not show");

    private void Hold(string target, float seconds)
    {
        Input.PointerPosition = Aim(target);
        SetButton(down: true);
        Pass(seconds);
        SetButton(down: false);
    }

    /// <param name="to">A target, or a distance such as "0,300" in design units.</param>
    private void Drag(string target, string to)
    {
        var start = Input.PointerPosition = Aim(target, pressed: Require(target).Get<ScrollView>() is null);
        var end = to.Split(',') is [var x, var y] ? start + new Vector2(Number(x), Number(y)) * UiRoot.PixelsPerUnit : Aim(to, pressed: false);
        SetButton(down: true);
        for (var (moved, share) = (0f, 0f); share < 1; Frame(), moved += FrameWait)
        {
            share = Scalar.Clamp01(moved / DragSeconds);
            Input.PointerPosition = Vector2.Lerp(start, end, share);
        }
        Pass(RestSeconds);
        SetButton(down: false);
    }

    /// <param name="how">Notches of the wheel toward the end of the list, or a target in it to turn the wheel until it is in reach.</param>
    private void Scroll(string list, string how)
    {
        Input.PointerPosition = Aim(list, pressed: false);
        if (how is ['-' or '+', ..])
        {
            Input.Wheel = -Number(how);
            Pass(2 * RestSeconds);
            return;
        }
        for (var waited = 0f; Targets.Find($"{list}/{how}") is not { } row || Targets.Reach(row, false).Problem is not null; waited += RestSeconds / 5)
        {
            if (waited > LongestScroll)
                throw new ScriptFailure($"{how} did not come into view");
            Input.Wheel = -1;
            Pass(RestSeconds / 5);
        }
    }

    private void Type(string text)
    {
        if (TextInput.Focused is null)
            throw new ScriptFailure("no text input has the keyboard");
        Input.TypedText = text;
        Frame();
    }

    private void Strike(Key key)
    {
        Input.PressKey(key);
        Frame();
    }

    private void SetButton(bool down)
    {
        Input.SetButton(PointerButton.Primary, down);
        Frame();
    }
}
