/*
 * Checks how a scrolling list shows many entries through a small set of reused row nodes, and how
 * focus, restarts and drags behave on top of that. MakeList builds a list from an inline template
 * and hands Bind to Init, so the list calls Bind when it puts an entry on a row. The tests then
 * compare the recorded entries with what shows and what can be picked. The sideways test uses a
 * plain grid instead of this list.
 */
namespace Durvik.Client.Tests;

public sealed class ListTests : UiFixture
{
    /// <summary>
    /// A row node serves one entry after another and each bind overwrites its number, so this holds
    /// the entry last bound to the row.
    /// </summary>
    private readonly Dictionary<Node, int> _bound = [];

    [Fact]
    public void AThousandEntriesScrollToAPartialLastLineWithTheSameRows()
    {
        var list = MakeList("vertical", 1000);
        var rows = list.Node.Children.ToList();
        Assert.Equal(3 * 6, rows.Count);

        Do("scroll ScrollView 999", "scroll ScrollView +5", "wait 1");
        Assert.Equal(rows, list.Node.Children);
        // With three columns, entry 999 stands alone on the last line (999 = 3 × 333), so the left
        // cell can be picked and the middle one is empty.
        Assert.Same(list.GetItem(999), PickAt(-130, -130));
        Assert.Null(list.GetItem(1000));
        Assert.Null(PickAt(0, -130));
        Assert.All(rows.Where(row => row.Active), row => Assert.Equal(row.Name, $"{_bound[row]}"));

        // A live row lies above the view, where it must take no click.
        Assert.Contains(rows, row => row.Active && row.Get<Widget>()!.WorldRect.Contains(new Vector2(0, 260 / 640f)));
        Assert.Null(PickAt(0, 260));

        list.SetFocus(0, animation: false);
        Assert.Same(list.GetItem(0), PickAt(-130, 130));
    }

    [Theory]
    [InlineData("vertical", 400)]
    [InlineData("horizontal", 400)]
    [InlineData("vertical", 50)]
    public void FocusBringsAnEntryIntoViewAndTellsOnce(string movement, int width)
    {
        var (list, told) = (MakeList(movement, 300, width), 0);
        // Set once ahead of three focus moves, so the final count of 1 means the later moves do
        // not call it again.
        list._on_focus_move_finish = () => told++;
        foreach (var index in (int[])[150, 299, 7])
        {
            list.SetFocus(index);
            Host.Run(2);
            Assert.True(list.Node.Parent!.Get<Panel>()!.IsVisible(list.GetItem(index)!.Get<Widget>()!));
        }
        Assert.Equal(1, told);
    }

    [Fact]
    public void StartingOverWithFewerEntriesShowsOnlyThose()
    {
        var list = MakeList("vertical", 300);
        list.SetFocus(200, animation: false);
        list.Init("Card", 2, Bind);
        Host.RunFrame();
        Assert.Equal(["0", "1"], list.Node.Children.Where(row => row.Active).Select(row => row.Name));
        Assert.Same(list.GetItem(0), PickAt(-130, 130));
    }

    [Fact]
    public void ACardIsDraggedOutOfAScrollingListOntoASlot()
    {
        var list = MakeList("vertical", 100);
        var heard = Make("{ name: Slot, position: [280, -280], Widget: { size: 120, hit: true } }").Add<Receiver>().Heard;
        Do("scroll ScrollView 39", "drag 39 Slot", "wait 0.1");
        Assert.Equal(["drop 39"], heard);
        Assert.Null(ksUIDragDropItem._drag_item);
        Assert.Empty(DragDropRoot.Current!.Node.Children);
        Assert.NotNull(list.GetItem(39));
    }

    /// <summary>
    /// Cells lie 100 apart in a view 400 wide, so row 3 needs an offset of 300. Row 9 would need
    /// 900, but ten cells leave only 1000 - 400 = 600 to scroll.
    /// </summary>
    [Theory]
    [InlineData(3, 300)]
    [InlineData(9, 600)]
    public void ASidewaysMoveGoesTowardItsRowAndStopsAtTheEnd(int row, float distance)
    {
        var view = Make("""
            Panel: { size: [400, 100] }
            ScrollView: { movement: horizontal }
            ksUIScrollViewMove:
            children:
              - { name: Grid, position: [-200, 0], Grid: { pivot: left }, children: [{ names: [a, b, c, d, e, f, g, h, i, j], Widget: { size: 100, hit: true } }] }
            """).Get<ksUIScrollViewMove>()!;
        Host.RunFrame();
        view.MoveToTarget(view.GetChild(row), 8);
        Host.Run(2);
        Assert.Equal(distance, view.GetPanel().ClipOffset.X, 0.1f);
    }

    private ksUIListView MakeList(string movement, int count, int width = 400)
    {
        var list = Make($$"""
            use: List
            with: { width: {{width + 16}}, height: 416 }
            set:
              ScrollView: { ScrollView: { movement: {{movement}}, contentPivot: topLeft } }
              Grid: { ksUIListView: { m_ItemPadding: [10, 10] } }
            """).Require<ksUIListView>("Grid");
        list.Init("Card", count, Bind);
        return list;
    }

    /// <summary>
    /// Rows return with other entries, so the drag component is fetched if the row already has one;
    /// adding one at each bind would pile them up.
    /// </summary>
    private void Bind(int index, Node row)
    {
        _bound[row] = index;
        Layout.FitCollider(row);
        row.GetOrAdd<ksUIDragDropItem>().Restriction = DragRestriction.Horizontal;
    }
}
