/*
 * Compares the cost of a frame while the inventory scrolls with the player's own items and with a
 * thousand. Measure opens the page, builds both lists and reports the median ratio of five rounds.
 * For each list FrameCost fills the view, wheels it down and back, and returns the mean frame
 * time.
 */
using Durvik.Desktop;

namespace Durvik.Tools;

/// <summary>The inventory under the wheel: a thousand items against twenty, the long list repeating the player's own.</summary>
internal sealed class ItemScrollTrial : Trial
{
    private const int Many = 1000, Rounds = 5, FramesEachWay = 30;
    private const float NotchesPerFrame = 0.3f;

    private static readonly Budget s_cost = new("item-scrolling", 1.2, "x 20 items");

    public override Budget[] Budgets => [s_cost];

    public override Figure[] Measure()
    {
        using var game = StartBattle(Stepped);
        game.Do("tap BTN_Item", "until CS_Item", "tap Tab_Collection", "until BTN_Inventory", "wait 1");
        var list = ksUI.instance!.p_item_inven_collection!.p_sv;
        // With 20 items of the player's own, entry 20 of the long list is item 0 again. The
        // remainder needs at least one item to repeat.
        List<ksItemInfo> few = [.. list.Entries.Select(entry => entry.p_item_info)], many = [.. Enumerable.Range(0, Many).Select(i => few[i % few.Count])];
        // Both lists are measured within each round, so a machine that slows down over the run
        // weighs on both sides of a ratio.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Few: FrameCost(game, list, few), Many: FrameCost(game, list, many))).ToList();
        return [s_cost.Measured(Median(rounds.ConvertAll(round => round.Many / round.Few)), $"{Median(rounds.ConvertAll(round => round.Many)):F1} ms")];
    }

    private static double FrameCost(ScriptedGame game, ksItemCollectionScrollView list, List<ksItemInfo> items)
    {
        list.ChangeItemList(items);
        Input.PointerPosition = game.Script.Aim("ScrollItem", pressed: false);
        var rows = list.Node.Require<ksUIListView>("Grid").GetList();
        var (cost, farthest) = (0.0, 0);
        for (var frame = 0; frame < 2 * FramesEachWay; frame++)
        {
            Input.Wheel = frame < FramesEachWay ? -NotchesPerFrame : NotchesPerFrame;
            cost += Milliseconds(game.Script.Frame);
            // The lowest index among the rows rises above 0 only once the list has left its top,
            // which proves the wheel reached it.
            farthest = Math.Max(farthest, rows.Min(row => row.m_Index));
        }
        // Twenty items fit in the view; a thousand must move.
        return farthest > 0 || items.Count < Many ? cost / (2 * FramesEachWay) : throw new ScriptFailure("the list did not scroll");
    }
}
