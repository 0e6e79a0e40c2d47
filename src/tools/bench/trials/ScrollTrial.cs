using Durvik.Desktop;

namespace Durvik.Tools;

/// <summary>
/// A list under the wheel, with a thousand entries against twenty. The game has fewer than a thousand of anything, so the long list
/// repeats the player's own. The figure is the frame's cost with the long list over its cost with the short one.
/// </summary>
internal abstract class ListScrollTrial<T>(Budget cost) : Trial
{
    private const int Few = 20, Many = 1000, Rounds = 5, FramesEachWay = 30;
    private const float NotchesPerFrame = 0.3f;

    public override Budget[] Budgets => [cost];

    /// <summary>Opens the list as a player does.</summary>
    protected abstract void Open(ScriptedGame game);

    /// <summary>The node that takes the wheel.</summary>
    protected abstract string ScrolledArea { get; }

    protected abstract ksUIListView Grid { get; }

    protected abstract List<T> Shown();

    protected abstract void Show(List<T> entries);

    public override Figure[] Measure()
    {
        using var game = StartBattle(Stepped);
        Open(game);
        game.Do("wait 1");
        List<T> few = [.. Shown().Take(Few)], many = [.. Enumerable.Range(0, Many).Select(i => few[i % few.Count])];
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Few: FrameCost(game, few), Many: FrameCost(game, many))).ToList();
        return [cost.Measured(Median(rounds.ConvertAll(round => round.Many / round.Few)), $"{Median(rounds.ConvertAll(round => round.Many)):F1} ms")];
    }

    private double FrameCost(ScriptedGame game, List<T> entries)
    {
        Show(entries);
        Input.PointerPosition = game.Script.Aim(ScrolledArea, pressed: false);
        var rows = Grid.GetList();
        var (frameCost, farthest) = (0.0, 0);
        for (var frame = 0; frame < 2 * FramesEachWay; frame++)
        {
            Input.Wheel = frame < FramesEachWay ? -NotchesPerFrame : NotchesPerFrame;
            frameCost += Milliseconds(game.Script.Frame);
            farthest = Math.Max(farthest, rows.Min(row => row.m_Index));
        }
        // The short list fits in its view; the long one must move.
        return farthest > 0 || entries.Count < Many ? frameCost / (2 * FramesEachWay) : throw new ScriptFailure("the list did not scroll");
    }
}

/// <summary>The hero list of the deck.</summary>
internal sealed class ScrollTrial() : ListScrollTrial<ksCharacterBaseInfo>(new Budget("scrolling", 1.2, "x 20 heroes"))
{
    private static ksHeroListScrollView List => ksUI.instance!.p_hero_list!.p_sv;

    protected override void Open(ScriptedGame game) => game.Do("tap HeroDeck/1", "until ScrollHeros");

    protected override string ScrolledArea => "ScrollHeros";

    protected override ksUIListView Grid => List.Node.Require<ksUIListView>("Grid");

    protected override List<ksCharacterBaseInfo> Shown() => [.. List.Heroes];

    protected override void Show(List<ksCharacterBaseInfo> entries) => List.ChangeHeroList(entries);
}

/// <summary>The inventory of the equipment page.</summary>
internal sealed class ItemScrollTrial() : ListScrollTrial<ksItemInfo>(new Budget("item-scrolling", 1.2, "x 20 items"))
{
    private static ksItemCollectionScrollView List => ksUI.instance!.p_item_inven_collection!.p_sv;

    protected override void Open(ScriptedGame game) => game.Do("tap BTN_Item", "until CS_Item", "tap Tab_Collection", "until BTN_Inventory");

    protected override string ScrolledArea => "ScrollItem";

    protected override ksUIListView Grid => List.Node.Require<ksUIListView>("Grid");

    protected override List<ksItemInfo> Shown() => [.. List.Entries.Select(entry => entry.p_item_info)];

    protected override void Show(List<ksItemInfo> entries) => List.ChangeItemList(entries);
}

/// <summary>The rival ranking, as the reply to its request shows it.</summary>
internal sealed class RankScrollTrial() : ListScrollTrial<ksRankInfo>(new Budget("rank-scrolling", 1.2, "x 20 rows"))
{
    private static ksRankScrollView List => ksUI.instance!.p_pu_rank!.p_sv;

    protected override void Open(ScriptedGame game)
    {
        // The list opens on the player's own row, wherever it stands, so any row that shows will do.
        ksNetManager.Instance.m_web_raknig.MissionRankList(true, null);
        game.Do("until Rank/ScrollView/Grid");
        game.Script.Until(() => List.p_csv.GetList().Count > 0, () => "the ranking shows no row");
    }

    protected override string ScrolledArea => "Rank/ScrollView";

    protected override ksUIListView Grid => List.p_csv;

    protected override List<ksRankInfo> Shown() => [.. ksPlayerInfo.Instance._battle_rank_list];

    protected override void Show(List<ksRankInfo> entries)
    {
        var rows = ksPlayerInfo.Instance._battle_rank_list;
        rows.Clear();
        rows.AddRange(entries);
        List.UpdateRank(ksE_RANK_TYPE.MissionRank);
    }
}
