/*
 * Drives pointer input through widgets in two ways: Point presses, moves and releases by hand,
 * while Play runs script lines that look up a target and refuse one a player could not reach.
 * Listeners note what they receive, and Heard gives those notes as one text for comparison. The
 * cases run from choosing the topmost target to toggles, sliders and text input.
 */
namespace Durvik.Engine.Tests;

public sealed class PointerTests : WidgetTest
{
    /// <summary>
    /// Ends in a key without a value, so it can close a YAML mapping or be followed by a comma and
    /// more keys.
    /// </summary>
    private const string Button = "Widget: { size: 100, hit: true }, Listener: ";

    /// <summary>
    /// With nothing set the later sibling wins. Depth decides only within a panel: a raised panel
    /// beats depth 500, and between two panels of order 4000 depth 9 does not help A. In the last
    /// case B's panel shows only x from 10 to 30, so a click at 0 to 3 falls through to A.
    /// </summary>
    [Theory]
    [InlineData("", "", "B")]
    [InlineData("Widget: { depth: 1 }", "", "A")]
    [InlineData("Panel: { raise: 100 }", "Widget: { depth: 500 }", "A")]
    [InlineData("Panel: { order: 4000 }, Widget: { depth: 9 }", "Panel: { order: 4000 }", "B")]
    [InlineData("", "Panel: { clips: true, size: 20, pivot: topLeft }, position: [10, 0]", "A")]
    public void AClickGoesToWhatIsDrawnOnTop(string aroundA, string aroundB, string winner)
    {
        Show($$"""
            - { children: [{ name: A, {{Button}} }], {{aroundA}} }
            - { children: [{ name: B, {{Button}} }], {{aroundB}} }
            """);
        Point(0, 0, down: true);
        // Three units of movement still count as a click, not a drag.
        Point(3, 0, down: false);
        Assert.Equal($"click:{winner}", Heard);
    }

    [Fact]
    public void APressThatLeavesItsButtonIsNoClickAndTheButtonSpringsBack()
    {
        Show($"- {{ name: A, scale: 2, Squash: , {Button} }}");
        Point(0, 0, down: true);
        Play("wait 0.2");
        Assert.True(Root.Require("A").LocalScale.X < 1.9f);
        // At scale 2 the button reaches 100 from its centre, so 300 is well outside. The scale
        // must return to exactly 2, not to 1.
        Point(300, 0, down: false);
        Play("wait 0.5");
        Assert.Equal(("dragged:A", 2), (Heard, Root.Require("A").LocalScale.X));
    }

    [Fact]
    public void AScriptReachesOnlyWhatAPlayerCould()
    {
        Show($$"""
            - { name: Under, {{Button}} }
            - { name: Lid, Widget: { size: 200, hit: true }, children: [{ name: Words, Label: { text: '[FF0000]two[-] words' } }] }
            - { name: Far, position: [500, 0], {{Button}} }
            - { Panel: { clips: true, size: 50 }, children: [{ name: Cut, position: [0, 300], {{Button}} }] }
            - { name: Twin, active: false, {{Button}} }
            - { name: Twin, position: [0, -300], {{Button}} }
            - { name: Twin, position: [0, -500], {{Button}}, children: [{ name: Caption, Label: { text: Go } }] }
            """);
        // Each refusal must come before any press, which is why Heard is still empty after them.
        AssertFails("tap Under", "is covered by Root/Screen/Lid");
        AssertFails("tap Far", "is off the screen");
        AssertFails("tap Cut", "is clipped");
        AssertFails("tap Words", "takes no clicks");
        AssertFails("tap Twin#3", "does not show");
        // Colour marks are left out of the text a script compares.
        AssertFails("until Lid three", "reads 'two words'");
        AssertFails("gone Lid", "still shows");
        AssertFails("type a", "no text input");
        Assert.Equal("", Heard);
        // A non-breaking space matches a plain one. Lid/Under counts as gone because Under is no
        // child of Lid. The first choice before the bar finds nothing, so the tap takes the
        // second, whose Caption passes the click to the Twin beneath it.
        Play("until Lid two words\nuntil Lid two\u00A0words\ngone Lid/Under\ntap Screen/Left|Twin#2/Caption\ntree Twin");
        Assert.Equal(("click:Twin", "Twin  (0, -300) 100x100  hit"), (Heard, Printed));
    }

    /// <summary>
    /// A machine so busy that it draws a frame a second moves the game on by a third of a second each: a script waits for a cover that
    /// takes two of the game's seconds to go, and a drag still passes through the places between its ends.
    /// </summary>
    [Fact]
    public void OnASlowMachineAScriptWaitsAsLongAsTheGameTakes()
    {
        Host.FrameSeconds = 1;
        Show($$"""
            - { name: A, {{Button}} }
            - { name: B, position: [0, -300], {{Button}} }
            - { name: Lid, Widget: { size: 200, hit: true } }
            """);
        // At a third of a second a frame, two of the game's seconds take about six frames, which
        // are six seconds of the machine's.
        Root.Require("Lid").Add<Lifts>(lid => lid.Seconds = 2);
        Play("tap A");
        Assert.Equal("click:A", Heard);

        // A set keeps distinct heights only, so frames in which the pointer rests add nothing to
        // the count.
        var heights = new HashSet<float>();
        Host.Framed = () => heights.Add(MathF.Round(Input.PointerPosition.Y));
        Play("drag B A");
        Assert.True(heights.Count > 4, $"the drag went through {heights.Count} places");
    }

    /// <summary>
    /// Showing the node must not switch its collider on again, and the copy must carry over the one
    /// collider instead of gaining a second.
    /// </summary>
    [Fact]
    public void AButtonSwitchedOffWhileHiddenStaysOffAndSoDoesItsCopy()
    {
        Show($"- {{ name: A, active: false, {Button} }}");
        Get<BoxCollider>("A").Enabled = false;
        Root.Require("A").Active = true;
        Assert.Single(Root.Require("A").Copy(Root).GetAllInChildren<BoxCollider>());
        AssertFails("tap A", "takes no clicks");
    }

    [Fact]
    public void AGroupOfTogglesKeepsOneOn()
    {
        Show($$"""
            - { name: A, Toggle: { group: 1, value: true, on: [Mark] }, {{Button}}, children: [{ name: Mark }] }
            - { name: B, position: [200, 0], Toggle: { group: 1 }, {{Button}} }
            - { name: C, position: [-200, 0], Toggle: , {{Button}} }
            """);
        // The second tap on B changes nothing, because a group keeps one on. C has no group, so
        // its two taps switch it on and off again.
        Play("until Mark\ntap B\ntap B\ngone Mark\ntap C\ntap C");
        Assert.Equal(["B"], Toggle.Running.Where(toggle => toggle.Value).Select(toggle => toggle.Name));
    }

    [Fact]
    public void ASliderFollowsThePointerInSteps()
    {
        Show("- { name: A, Slider: { steps: 5, thumb: Knob }, Sprite: { sprite: Solid, size: [400, 20], hit: true }, children: [{ name: Knob }] }");
        // The pointer ends at x 110, which is (110 + 200) / 400 = 0.775 of the bar. Five steps lie
        // 0.25 apart, so it snaps to 0.75 and the knob to 0.75 * 400 - 200 = 100. Leaving the
        // bar's height does not end the drag.
        Play("drag A 110,60");
        Assert.Equal((0.75f, 100), (Get<Sprite>("A").Fill, PlaceOf("Knob").X));
    }

    [Fact]
    public void TextIsTypedPastedAndEditedInWholeCharacters()
    {
        Show("- { name: A, TextInput: { limit: 12, hint: Name }, Label: { size: [400, 50], align: left, hit: true } }");
        var input = Get<TextInput>("A");
        Host.Clipboard = "1\n23456789";
        // Backspace takes the whole emoji, and left steps over the e with its accent as one. The
        // value is then 6 UTF-16 units long, so the limit of 12 leaves room for six pasted digits;
        // the line break is dropped.
        Play("until A Name\ntap A\ntype [-]e\u0301\U0001F600\nkey backspace\nkey left\ntype x\nkey home\nkey paste");
        Assert.Equal("123456[-]xe\u0301", input.Value);
        // The typed [-] has to show as text and not act as a colour mark.
        Assert.Equal(input.Value, input.Label.PlainText);
        Point(0, 500, down: true);
        Assert.False(input.IsFocused);
    }

    /// <summary>A tap that waits for its target to show answers what the script answers whenever it shows, before it presses.</summary>
    [Fact]
    public void ATapWaitingForItsTargetAnswersWhatShowsMeanwhile()
    {
        Show($$"""
            - { name: Lesson, active: false, {{Button}} }
            - { name: A, active: false, position: [300, 0], {{Button}} }
            """);
        var (lesson, target) = (Root.Require("Lesson"), Root.Require("A"));
        // The answer hides the lesson and shows the target, so the tap can only succeed if the
        // rule runs while it waits.
        Script.Verbs["answer"] = (_, _) => (lesson.Active, target.Active) = (false, true);
        // Without the check on the target the lesson would come back in the next frame.
        Host.Framed = () => lesson.Active |= Clock.Time >= 1 && !target.Active;

        Play("whenever Lesson answer\ntap A");
        Assert.Equal("click:A", Heard);
    }
}
