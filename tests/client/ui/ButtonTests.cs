/*
 * Drives one button with simulated input and checks what it reports, when, and how greying affects
 * it. The constructor wires the button's click to a receiver on its parent, whose growing list the
 * timing tests compare whole, so a missing or extra report fails.
 */
namespace Durvik.Client.Tests;

public sealed class ButtonTests : UiFixture
{
    private readonly Node _screen;
    private readonly List<string> _heard;

    public ButtonTests()
    {
        _screen = Make("children: [{ name: Go, use: Button }]");
        _heard = _screen.Add<Receiver>().Heard;
        ksUIEventButton.EventClick(_screen, "Go");
    }

    [Fact]
    public void TwoQuickClicksActOnceAFifthOfASecondAfterTheFirst()
    {
        // At triple speed, a delay on scaled time would already have ended at the empty check.
        Clock.Scale = 3;
        Click();
        Host.Run(0.06f);
        Click();
        Host.Run(0.08f);
        Assert.Empty(_heard);
        Host.RunFrame();
        Assert.Equal(["Go"], _heard);
        // A second click merely queued would show up here.
        Host.Run(1);
        Assert.Equal(["Go"], _heard);

        Do("tap Go", "wait 0.3");
        Assert.Equal(["Go", "Go"], _heard);
    }

    [Fact]
    public void APendingClickOutlastsTheSchedulerAndItsButtonBeingHidden()
    {
        Click();
        ksCoroutineUtilities.Clear();
        _screen.Require("Go").Active = false;
        Host.Run(0.3f);
        _screen.Require("Go").Active = true;
        Do("tap Go", "wait 0.3");
        // One entry is the click pending while hidden, the other the later tap.
        Assert.Equal(["Go", "Go"], _heard);
    }

    [Fact]
    public void AHoldButtonReportsPressAndReleaseButNoClick()
    {
        // Follows the constructor's EventClick, yet no plain "Go" may be heard.
        ksUIEventButton.EventPressUp(_screen, "Go");
        Do("hold Go 0.5", "wait 0.3");
        Assert.Equal(["press Go", "up Go"], _heard);
    }

    [Fact]
    public void GreyingCanBeUndone()
    {
        var (button, label) = (_screen.Require("Go"), _screen.Require<Label>("Label"));
        var own = label.Color;
        ksUIManager.SetGrayColor(button, true, collider: false);
        // Greying twice must not store grey as the colour to restore.
        ksUIManager.SetGrayColor(button, true, collider: false);
        Assert.NotEqual(own, label.Color);
        Assert.Null(PickAt(0, 0));

        ksUIManager.SetGrayColor(button, false);
        Assert.Equal(own, label.Color);
        Assert.Same(button, PickAt(0, 0));
    }

    /// <summary>Takes two frames, and releases in the second.</summary>
    private void Click()
    {
        Input.PointerPosition = Screen.Size / 2;
        // Each state gets its own frame, so press and release are seen separately.
        foreach (var down in (bool[])[true, false])
        {
            Input.SetButton(PointerButton.Primary, down);
            Host.RunFrame();
        }
    }
}
