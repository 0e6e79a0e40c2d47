/*
 * Exercises a scrolling list under drags, flings, the wheel, a scroll bar and cards that can be
 * pulled out of it. ShowList builds the same list for the tests, with rows and container varied by
 * its arguments; the tests then move the pointer and compare how far the list has scrolled and
 * what the listeners heard. Ten rows of 100 in a view of 400 leave a scroll range of 0 to 600.
 */
namespace Durvik.Engine.Tests;

public sealed class ScrollTests : WidgetTest
{
    private const string Column = "Grid: { cell: 100, columns: 1, pivot: top }";

    /// <summary>
    /// Scrolling moves the panel's own node; a larger Y means further down the list.
    /// </summary>
    private float Scrolled => Get<Panel>("List").Node.LocalPosition.Y;

    [Fact]
    public void ADragScrollsWithoutClickingAndTheEndsSpringBack()
    {
        ShowList();
        AssertFails("tap R7", "is clipped");
        Play("drag R3 0,250\nwait 1");
        Assert.Equal(250, Scrolled, 2f);
        Assert.Equal(250 / 600f, Get<ScrollBar>("Bar").Value, 0.01f);
        // 250 + 600 overshoots the range, so the list has to spring back to 600. There R9 lies at
        // 150 - 900 + 600 = -150, within the view.
        Play("drag R5 0,600\nwait 1\ntap R9");
        Assert.Equal(600, Scrolled, 0.1f);
        Assert.Equal("dragged:R3 dragged:R5 click:R9", Heard);
    }

    [Fact]
    public void AFlingGlidesOnAndThePressThatStopsItIsNoClick()
    {
        ShowList();
        // The hand moves 150 up and lets go while still moving, which makes it a fling.
        for (var y = -150; y <= 0; y += 30)
            Point(0, y, down: true);
        Point(0, 0, down: false);
        Play("wait 0.1");
        // Drops what the fling itself was heard as, so that only the catching press counts.
        Listener.Heard.Clear();
        Point(0, 0, down: true);
        var caughtAt = Scrolled;
        Point(0, 0, down: false);
        Play("wait 1");
        // Beyond 200 the list must have glided on, since the hand covered only 150.
        Assert.True(caughtAt > 200);
        Assert.Equal((caughtAt, ""), (Scrolled, Heard));
    }

    [Fact]
    public void TheWheelAndTheBarStopAtTheEnds()
    {
        ShowList();
        Play("scroll List -3");
        Assert.Equal(0, Scrolled, 0.1f);
        Play("scroll List R9\ntap R9\nscroll List +30");
        Assert.Equal(600, Scrolled, 0.1f);
        // From the bar's middle 500 up is past its end, so the value must stop at the top of the
        // list.
        Play("drag Bar 0,500");
        Assert.Equal(0, Scrolled, 0.1f);
    }

    [Fact]
    public void ACardIsPulledOutOfAListAtASlantButAStrokeAlongItScrolls()
    {
        ShowList("DragDropItem: { restriction: horizontal, dragCopy: true }");
        Play("drag R0 Slot");
        Assert.Equal(("drop:R0>Slot dragged:R0", 0), (Heard, Scrolled));
        // The card travels as a copy, and none may be left behind under the same name.
        Assert.Single(Root.GetAllInChildren<DragDropItem>(), item => item.Name == "R0");
        // 30 across against 200 along: the stroke stays with the list.
        Play("drag R3 30,200");
        Assert.Equal(200, Scrolled, 2f);
    }

    [Fact]
    public void AStrokeThatSetsOffAlongTheListAndLeavesItBySideCarriesTheCard()
    {
        // The slot lies far below and a little beside the list, so the hand moves more along the list than across it.
        ShowList("DragDropItem: { restriction: horizontal, dragCopy: true }", slot: "[150, -300]");
        Play("drag R0 Slot\nwait 1");
        Assert.Equal(("drop:R0>Slot dragged:R0", 0), (Heard, Scrolled));
    }

    [Fact]
    public void AListThatGaveItsStrokeToACardGoesBackToWhereTheStrokeFoundIt()
    {
        ShowList("DragDropItem: { restriction: horizontal, dragCopy: true }", slot: "[120, -350]");
        // Scrolls to 200 first, so that going back to the stroke's start can be told from going
        // back to the top.
        Play("drag R3 0,200\nwait 1");
        Assert.Equal(200, Scrolled, 2f);
        Play("drag R4 Slot\nwait 1");
        Assert.Equal(("dragged:R3 drop:R4>Slot dragged:R4", 200), (Heard, MathF.Round(Scrolled)));
    }

    [Fact]
    public void ARowHiddenDuringItsDragLeavesTheListScrolling()
    {
        // The dragged row disappears halfway, yet the list must go on to the full 140 counted from
        // the press.
        ShowList();
        Point(0, 0, down: true);
        Point(0, 40, down: true);
        Pointer.Pressed!.Active = false;
        Point(0, 140, down: true);
        Assert.Equal(140, Scrolled, 0.1f);
    }

    /// <summary>A list that rests in the middle of its view starts at its top where it runs past the view, with its first row whole.</summary>
    [Theory]
    [InlineData(10, 150)]
    [InlineData(2, 50)]
    public void ACentredListStartsAtItsTopWhereItRunsPastItsView(int rows, float first)
    {
        ShowList();
        for (var row = rows; row < 10; row++)
            Root.Require($"R{row}").Active = false;
        Get<Grid>("Grid").Reposition();
        var list = Get<ScrollView>("List");
        list.ContentPivot = Pivot.Center;

        list.ResetPosition();
        Play("wait 0.1");

        Assert.Equal(first, PlaceOf("R0").Y);
    }

    [Fact]
    public void PagesComeToRestInTheMiddle()
    {
        ShowList(container: Column + ", CenterOnChild: ");
        // The drag brings R3 from -150 to 20, nearer the middle than any other row, and it then
        // settles at 0.
        Play("drag R3 0,170\nwait 2");
        Assert.Equal(("R3", 0), (Get<CenterOnChild>("Grid").Centered?.Name, PlaceOf("R3").Y));
    }

    [Fact]
    public void AWrappingContainerServesAThousandPlacesWithItsFewRows()
    {
        ShowList(container: "WrapContent: { maxIndex: 999 }");
        // Rows are renamed by the place they stand for, so the script can look for P999 although
        // only ten rows exist.
        Get<WrapContent>("Grid").OnInitializeItem = (row, _, place) => row.Name = $"P{place}";
        Get<ScrollView>("List").WheelFactor = 100;
        Play("scroll List P999\nwait 1\ntap P999");
        // The last place rests on the view's lower edge: -200 + 50.
        Assert.Equal(-150, PlaceOf("P999").Y);
    }

    /// <summary>Ten rows of 100 in a view of 400.</summary>
    private void ShowList(string row = "", string container = Column, string slot = "[300, -200]")
    {
        // Row and container are pasted in as YAML keys; when row is empty, the comma left before
        // the brace is still valid. The anchor sets the grid at the view's top, so R0 starts at y
        // 150 and R3 at -150.
        Show($$"""
            - { name: Slot, position: {{slot}}, Widget: { size: 100, hit: true }, Listener: }
            - { name: Bar, position: [-300, 0], ScrollBar: , Sprite: { sprite: Solid, size: [20, 400], fillDirection: down, hit: true } }
            - name: List
              Panel: { size: [200, 400] }
              ScrollView: { verticalBar: Bar }
              children:
                - { name: Grid, Anchor: { side: top },
                    children: [{ names: [R0, R1, R2, R3, R4, R5, R6, R7, R8, R9], Widget: { size: 100, hit: true }, Listener: , {{row}} }], {{container}} }
            """);
    }
}
