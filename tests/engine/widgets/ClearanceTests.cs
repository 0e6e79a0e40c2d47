namespace Durvik.Engine.Tests;

public sealed class ClearanceTests : WidgetTest
{
    private const string Plate = "- { name: Plate, position: [0, 20], children: [{ name: Face, Widget: { size: [180, 46] } }] }";

    [Theory]
    [InlineData("- { name: Words, Label: { text: Hello } }", "hides Root/Screen/Words")]
    [InlineData("- { name: Button, Widget: { size: 60, hit: true }, Listener: }", "hides Root/Screen/Button")]
    [InlineData("- { name: Face, Picture: { image: Coin, size: 60 } }", "hides Root/Screen/Face")]
    [InlineData("- { name: Words, position: [0, 200], Label: { text: Hello } }", "")]
    [InlineData("- { name: Words, Label: { text: Hello } }\n- { name: Back, Sprite: { sprite: Coin, size: [720, 1280] } }", "")]
    [InlineData("- { name: Catch, Widget: { size: 60, hit: true } }", "")]
    [InlineData("- { name: Icon, Sprite: { sprite: Coin, size: 40 } }", "")]
    [InlineData("- { name: Map, Picture: { image: Coin, size: 400 }, children: [{ name: Mark, position: [0, -150], Label: { text: X } }] }", "")]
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
        Assert.Equal((null, "Icon"), (Clearance.Hidden(plate, rect)?.Name, Clearance.Hidden(plate, rect, icons: true)?.Name));
    }
}
