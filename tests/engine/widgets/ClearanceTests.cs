namespace Durvik.Engine.Tests;

public sealed class ClearanceTests : WidgetTest
{
    private const string Plate = "- { name: Plate, position: [0, 20], children: [{ name: Face, Widget: { size: [180, 46] } }] }";

    [Theory]
    [InlineData("- { name: Words, Label: { text: Hello } }", "hides Root/Screen/Words")]
    [InlineData("- { name: Button, Widget: { size: 60, hit: true }, Listener: }", "hides Root/Screen/Button")]
    [InlineData("- { name: Face, Picture: { image: Coin, size: 60 } }", "hides Root/Screen/Face")]
    [InlineData("- { name: Words, position: [0, 200], Label: { text: Hello } }", "")]
    [InlineData("- { name: Words, position: [0, -17], Label: { text: Hello } }", "")]
    [InlineData("- { name: Words, position: [0, -8], Label: { text: Hello } }", "hides Root/Screen/Words")]
    [InlineData("- { name: Words, Label: { text: Hello } }\n- { name: Back, Sprite: { sprite: Coin, size: [720, 1280] } }", "")]
    [InlineData("- { name: Catch, Widget: { size: 60, hit: true } }", "")]
    [InlineData("- { name: Icon, Sprite: { sprite: Coin, size: 40 } }", "")]
    [InlineData("- { name: Map, Picture: { image: Coin, size: 400 }, children: [{ name: Mark, position: [0, -150], Label: { text: X } }] }", "")]
    // A foe's picture with its skills hung on it is no map.
    [InlineData("- { name: Foe, Picture: { image: Coin, size: 230 }, children: [{ name: Skills, position: [0, -100], Widget: { size: [200, 50] } }] }", "hides Root/Screen/Foe")]
    [InlineData("- { name: View, Panel: { size: 100, clips: true }, children: [{ name: Button, position: [-109, 0], Widget: { size: 120, hit: true }, Listener: }] }", "")]
    [InlineData("- { name: View, Panel: { size: 100, clips: true }, children: [{ name: Button, position: [-100, 0], Widget: { size: 120, hit: true }, Listener: }] }", "hides Root/Screen/View/Button")]
    public void APlateHidesTextsPicturesAndButtonsButNotWhatASolidBackHidesAMapOrAnIcon(string beneath, string failure)
    {
        Show(beneath + "\n" + Plate);
        if (failure == "")
            Play("clear Plate");
        else
            AssertFails("clear Plate", failure);
    }

    [Fact]
    public void IconsCountOnlyWhenAsked()
    {
        Show("- { name: Icon, Sprite: { sprite: Coin, size: 40 } }\n" + Plate);
        var plate = Root.Require("Plate");
        var rect = Root.Require<Widget>("Face").WorldRect;
        Assert.Equal((null, "Icon"), (Clearance.Hidden(plate, rect)?.Name, Clearance.Hidden(plate, rect, Sought.AnythingOrIcon)?.Name));
    }

    /// <summary>
    /// A scene's stage, whose camera starts the screen afresh after the screens were drawn, hides their words, but not what a camera after
    /// it draws again from its first queue on.
    /// </summary>
    [Theory]
    [InlineData(false, null, "Words")]
    [InlineData(true, null, "")]
    [InlineData(true, 0, "Words")]
    [InlineData(true, 100000, "")]
    public void WhatALaterCameraPaintsOverDoesNotCount(bool stage, int? drawnAgainFrom, string hidden)
    {
        Show("- { name: Words, Label: { text: Hello } }\n" + Plate);
        if (stage)
            new Node("Stage", Root).Add<Camera>(camera => (camera.Depth, camera.Layers) = (1, LayerMask.None));
        if (drawnAgainFrom is { } queue)
            new Node("Overlay", Root).Add<Camera>(camera => (camera.Depth, camera.Clear, camera.FirstQueue) = (2, ClearMode.Depth, queue));
        var rect = Root.Require<Widget>("Face").WorldRect;
        Assert.Equal(hidden, Clearance.Hidden(Root.Require("Plate"), rect)?.Name ?? "");
    }

    /// <summary>Words that a named cover dims do not count; words in front of it, or behind a cover not named, do.</summary>
    [Theory]
    [InlineData("- { name: Words, Label: { text: Hello } }\n- { name: Cover, Sprite: { sprite: Coin, color: 00000080, size: [720, 1280] } }", true, "")]
    [InlineData("- { name: Words, Label: { text: Hello } }\n- { name: Cover, Sprite: { sprite: Coin, color: 00000080, size: [720, 1280] } }", false, "Words")]
    [InlineData("- { name: Cover, Sprite: { sprite: Coin, color: 00000080, size: [720, 1280] } }\n- { name: Words, Label: { text: Hello } }", true, "Words")]
    public void WhatACoverDimsCountsOnlyWhenTheCoverIsNotNamed(string beneath, bool named, string hidden)
    {
        Show(beneath + "\n" + Plate);
        var rect = Root.Require<Widget>("Face").WorldRect;
        Assert.Equal(hidden, Clearance.Hidden(Root.Require("Plate"), rect, Sought.Anything.InFrontOf(named ? Root.Require("Cover") : null))?.Name ?? "");
    }

    /// <summary>What a cover keeps out of reach is no open control, and neither is a cover that takes a tap anywhere.</summary>
    [Theory]
    [InlineData("", "Button")]
    [InlineData("- { name: Cover, Widget: { size: [720, 1280], hit: true } }", "")]
    [InlineData("- { name: Veil, Widget: { size: [720, 1280], hit: true }, Listener: }", "")]
    [InlineData("- { name: Other, position: [0, 300], Widget: { size: 60, hit: true }, Listener: }", "Button Other")]
    public void OpenListsTheControlsATouchReachesNow(string above, string open)
    {
        Show("- { name: Button, Widget: { size: 60, hit: true }, Listener: }\n" + above);
        Host.RunFrame();
        Assert.Equal(open, string.Join(' ', Clearance.Open(Root.Get<UiRoot>()!).Select(control => control.Node.Name).Order()));
    }

    /// <summary>
    /// Each control counts by the share of it that a line hides, while a finger's target of it stays in sight: the edge of a large
    /// button weighs little, and a small button half hidden, which a finger no longer finds, counts whole, while its edge alone counts by its share.
    /// </summary>
    [Theory]
    [InlineData(30, 1)]
    [InlineData(-280, 0.2)]
    [InlineData(45, 0.25)]
    [InlineData(90, 0)]
    public void ALineOverControlsCoversTheShareOfEachThatItHides(float y, float covered)
    {
        Show("- { name: Button, Widget: { size: 60, hit: true }, Listener: }\n- { name: Large, position: [0, -400], Widget: { size: 300, hit: true }, Listener: }\n"
            + $"- {{ name: Line, position: [0, {y}], Widget: {{ size: [600, 60] }} }}");
        Host.RunFrame();
        Assert.Equal(covered, Clearance.CoveredControls(Root.Require("Line"), Root.Require<Widget>("Line").WorldRect), 4);
    }

    [Fact]
    public void NumbersCountOnlyWhenAsked()
    {
        Show("- { name: Name, position: [-100, 0], Label: { text: Attack } }\n- { name: Value, position: [100, 0], Label: { text: 222 } }\n" + Plate);
        var plate = Root.Require("Plate");
        var (name, value) = (Root.Require<Label>("Name").WorldRect, Root.Require<Label>("Value").WorldRect);
        Assert.Equal(("Value", "Value"), (Clearance.Hidden(plate, value)?.Name, Clearance.Hidden(plate, value, Sought.NumbersOnly)?.Name));
        Assert.Equal(("Name", null), (Clearance.Hidden(plate, name)?.Name, Clearance.Hidden(plate, name, Sought.NumbersOnly)?.Name));
    }

    /// <summary>
    /// Beside what a player is shown, a picture of any size counts, as the box beside a count a lesson points at; not one further off,
    /// nor the ground the focus stands on.
    /// </summary>
    [Theory]
    [InlineData("- { name: Box, Sprite: { sprite: Coin, size: 120 } }", -150, "Box")]
    [InlineData("- { name: Box, Sprite: { sprite: Coin, size: 120 } }", -400, "")]
    [InlineData("- { name: Ground, position: [0, -50], Sprite: { sprite: Coin, size: 500 } }", -150, "")]
    [InlineData("- { name: Card, Picture: { image: Coin, size: 120 } }", -150, "Card")]
    public void APictureOfAnySizeCountsBesideTheFocus(string beneath, float focusY, string hidden)
    {
        Show(beneath + $"\n- {{ name: Focus, position: [0, {focusY}], Widget: {{ size: 40 }} }}\n" + Plate);
        var rect = Root.Require<Widget>("Face").WorldRect;
        var focus = Root.Require<Widget>("Focus").WorldRect;
        Assert.Equal(hidden, Clearance.Hidden(Root.Require("Plate"), rect, Sought.PicturesOnly.Near([focus]))?.Name ?? "");
    }

    /// <summary>
    /// A glance taken once, as a line takes before it tries its places, answers at every place as looking afresh there does: the first
    /// of each kind hidden, in front of the cover where it is named, the share of controls and of all that shows, and what a touch
    /// reaches, while the plate moves and the screen stands still.
    /// </summary>
    [Fact]
    public void AGlanceAnswersAsLookingAfreshAtEveryPlace()
    {
        Show("""
            - { name: Value, position: [0, 200], Label: { text: 222 } }
            - { name: Cover, Sprite: { sprite: Coin, color: 00000080, size: [720, 1280] } }
            - { name: Words, Label: { text: Hello } }
            - { name: Count, position: [0, -100], Label: { text: 12 } }
            - { name: Button, position: [0, -200], Widget: { size: 60, hit: true }, Listener: }
            - { name: Icon, position: [0, 300], Sprite: { sprite: Coin, size: 40 } }
            """ + "\n" + Plate);
        Host.RunFrame();
        var (plate, cover) = (Root.Require("Plate"), Root.Require("Cover"));
        var glance = Clearance.Look(plate, cover);
        Sought[] asked = [Sought.Anything, Sought.AnythingOrIcon, Sought.NumbersOnly, Sought.NumbersOnly.InFrontOf(cover), Sought.WordsOnly.InFrontOf(cover),
            Sought.ControlsOnly, Sought.IconsOnly, Sought.NumbersOnly.Except(node => node.Name == "Count")];
        var seen = new List<string>();
        foreach (var y in new[] { -200f, -100, 0, 200, 300, 600 })
        {
            plate.LocalPosition = new Vector3(0, y, 0);
            var rect = Root.Require<Widget>("Face").WorldRect;
            foreach (var sought in asked)
            {
                Assert.Equal(Clearance.Hidden(plate, rect, sought)?.Name, glance.Hidden(rect, sought)?.Name);
                Assert.Equal(Clearance.AllHidden(plate, rect, sought).Select(node => node.Name), glance.AllHidden(rect, sought).Select(node => node.Name));
                Assert.Equal(Clearance.CoveredShare(plate, rect, sought), glance.CoveredShare(rect, sought));
                seen.AddRange(glance.AllHidden(rect, sought).Select(node => node.Name));
            }
            Assert.Equal(Clearance.CoveredControls(plate, rect), glance.CoveredControls(rect));
            Assert.Equal(Clearance.Blocked(plate, rect)?.Name, glance.Blocked(rect)?.Name);
        }
        // Every kind was met at one place or another, so that the answers compared were more than none.
        Assert.Equal(["Button", "Count", "Icon", "Value", "Words"], seen.Distinct().Order());
    }
}
