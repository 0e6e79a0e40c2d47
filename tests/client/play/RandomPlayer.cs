namespace Durvik.Client.Tests;

/// <summary>Taps, holds, drags, scrolls and goes back at random, mostly on things that take the pointer. It never agrees to quit.</summary>
public sealed class RandomPlayer(Script script, int seed)
{
    private readonly Random _random = new(seed);

    private static bool IsAskedToQuit => Targets.Find("UIG_MessageBox") is { } box && Targets.TextOf(box).Contains(ksGameText.GetText("GT_Quit"));

    /// <param name="pause">The longest wait after the action, in seconds.</param>
    public void Act(float pause)
    {
        if (IsAskedToQuit)
        {
            script.Do("tap UIG_MessageBox/CloseButton");
            script.Pass(0.3f);
            return;
        }

        Input.PointerPosition = SomePlace();
        switch (_random.Next(20))
        {
            case 0: script.Do("back"); break;
            case 1: Input.Wheel = _random.Next(-3, 4); break;
            case 2: Press(_random.Between(0.3f, 2), Input.PointerPosition); break;
            case 3 or 4: Press(_random.Between(0.05f, 0.4f), SomePlace()); break;
            default: Press(0, Input.PointerPosition); break;
        }
        script.Frame();
        script.Pass(_random.Between(0, pause));
    }

    /// <summary>Finds the way back to the battle as a lost player would: with the back key, and else with whatever button there is.</summary>
    public void GoHome() => script.Until(
        () =>
        {
            // A question that is up already may lie over a popup that opened late, so it does not count.
            script.Pass(1);
            var askedBefore = IsAskedToQuit;
            script.Do("back");
            script.Pass(0.5f);
            var home = IsAskedToQuit && !askedBefore;
            Act(0.5f);
            return home;
        },
        () => "the back key still does not lead to the question whether to quit");

    private void Press(float seconds, Vector2 releaseAt)
    {
        var (from, began) = (Input.PointerPosition, Clock.RealTime);
        Input.SetButton(PointerButton.Primary, true);
        do
        {
            script.Frame();
            Input.PointerPosition = Vector2.Lerp(from, releaseAt, Scalar.InverseLerp(0, seconds, (float)(Clock.RealTime - began)));
        }
        while (Clock.RealTime < began + seconds);
        script.Frame();
        Input.SetButton(PointerButton.Primary, false);
    }

    private Vector2 SomePlace()
    {
        if (_random.Next(10) > 0 && World.FindAll<UiRoot>() is [var root, ..])
        {
            var boxes = root.Node.GetAllInChildren<BoxCollider>().ToArray();
            _random.Shuffle(boxes);
            foreach (var box in boxes)
            {
                var point = root.WorldToScreen(box.Bounds.Center);
                if (new Rect(0, 0, Screen.Width, Screen.Height).Contains(point) && Picking.At(point) is var (hit, _) && hit == box.Node)
                    return point;
            }
        }
        return Screen.Size * new Vector2(_random.NextSingle(), _random.NextSingle());
    }
}
