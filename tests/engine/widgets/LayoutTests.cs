/*
 * Checks that docks, anchors, grids, tables and tweens end up where plain arithmetic puts them. A
 * test shows a small screen written in YAML, changes something, plays a short wait so that frames
 * run, and then measures places and sizes.
 */
namespace Durvik.Engine.Tests;

public sealed class LayoutTests : WidgetTest
{
    /// <summary>
    /// The first two windows keep a design width of 720, so 450x1000 gives a height of 720 * 1000 /
    /// 450 = 1600; the wide one stops at 960x1280. Bar ends 10 inside the half width and Corner a
    /// further 5, hence 15. Inner loses 20 a side from a bar already 20 narrower than the screen,
    /// hence 60.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 720, 1280)]
    [InlineData(450, 1000, 720, 1600)]
    [InlineData(1920, 1080, 960, 1280)]
    public void DocksAndAnchorsFollowTheWindow(int width, int height, float designWidth, float designHeight)
    {
        Show("""
            - name: Bar
              Widget: { size: [0, 100], dock: { x: 10, top: 0 } }
              children:
                - { name: Corner, Anchor: { side: bottomRight, offset: [-5, 0] } }
                - { name: Inner, Widget: { dock: 20, hit: true } }
            """);
        Host.ScreenSize = (width, height);
        Play("wait 0.02");
        Assert.Equal(new Vector2(designWidth / 2 - 15, designHeight / 2 - 100), PlaceOf("Corner"));
        Assert.Equal(new Vector2(designWidth - 60, 60), Vector2.Round(Get<BoxCollider>("Inner").Size.XY));
    }

    /// <summary>
    /// A negative dock reaches outwards: -10 adds 20 to the parent's size, so under the 50-unit Box
    /// it gives 70.
    /// </summary>
    [Fact]
    public void ADockFollowsALabelsTextAndANewParent()
    {
        Show("""
            - { name: Text, Label: { text: a }, children: [{ name: Back, Widget: { dock: -10 } }] }
            - { name: Box, Widget: { size: 50 } }
            """);
        Get<Label>("Text").Text = "a much longer text";
        Play("wait 0.02");
        Assert.Equal(Get<Label>("Text").Width + 20, Get<Widget>("Back").Width);
        Root.Require("Back").SetParent(Root.Require("Box"));
        Play("wait 0.02");
        Assert.Equal(new Vector2(70), Get<Widget>("Back").Size);
    }

    /// <summary>
    /// With Gone left out, A, B and C take the first three cells. At two columns B's centre is
    /// (150, -25); were the hole kept, B would move on to (50, -75).
    /// </summary>
    [Theory]
    [InlineData("columns: 2, pivot: topLeft", 150, -25, 50, -75)]
    [InlineData("rows: 2, pivot: left", 50, -25, 150, 25)]
    [InlineData("pivot: center", 0, 0, 100, 0)]
    public void AGridLeavesNoHoleForAChildDestroyedInThatFrame(string settings, float bx, float by, float cx, float cy)
    {
        Show($"- {{ name: Grid, Grid: {{ cell: [100, 50], {settings} }}, children: [{{ names: [Gone, A, B, C] }}] }}");
        Root.Require("Gone").Destroy();
        Get<Grid>("Grid").RepositionLater();
        Play("wait 0.02");
        Assert.Equal((new Vector2(bx, by), new Vector2(cx, cy)), (PlaceOf("B"), PlaceOf("C")));
        // The grid switches itself off once the postponed layout is done.
        Assert.False(Get<Grid>("Grid").Enabled);
    }

    /// <summary>
    /// The coin is 40 wide, so the row measures 40 + 6 + the label; the icon is placed by its
    /// centre, the price by its left edge.
    /// </summary>
    [Fact]
    public void ATableKeepsAPriceCentredAsItsTextChanges()
    {
        Show("- { Table: { gap: 6 }, children: [{ name: Icon, Sprite: { sprite: Coin } }, { name: Price, Label: { text: '1', pivot: left } }] }");
        Get<Label>("Price").Text = "1,000,000";
        Play("wait 0.02");
        var left = -(40 + 6 + Get<Label>("Price").Width) / 2;
        Assert.Equal(left + 20, Root.Require("Icon").LocalPosition.X, 0.01f);
        Assert.Equal(left + 46, Root.Require("Price").LocalPosition.X, 0.01f);
    }

    [Fact]
    public void TweensWaitPlayReverseAndEnd()
    {
        Show("""
            - { name: A, TweenPosition: { to: [100, 0], duration: 1, delay: 0.2, ease: linear } }
            - { name: B, TweenAlpha: { from: 0, duration: 0 } }
            - { name: C, TweenRotation: { to: 90, duration: 0.5, style: pingPong } }
            """);
        // Tweens must run although the game's clock stands still.
        Clock.Scale = 0;
        var (tween, ends) = (Get<Tween>("A"), 0);
        tween.OnFinished = () => ends++;
        Play("wait 0.7");
        // At 0.7 s A has moved for 0.5 s after its delay, so about 50. C has gone 1.4 lengths, so
        // it is on its way back at about 0.6.
        Assert.InRange(PlaceOf("A").X, 48, 54);
        Assert.InRange(Get<Tween>("C").Factor, 0.5f, 0.6f);
        Play("wait 1");
        Assert.Equal((100, 1, false), (PlaceOf("A").X, ends, tween.Enabled));
        tween.PlayReverse();
        // Only 1.1 s: the reverse run does not wait out the delay of 0.2 again.
        Play("wait 1.1");
        Assert.Equal((0, 2, 1), (PlaceOf("A").X, ends, Get<Panel>("B").Alpha));
    }
}
