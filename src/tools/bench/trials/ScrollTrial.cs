using Durvik.Desktop;

namespace Durvik.Tools;

/// <summary>The hero list under the wheel. The game has fewer than a thousand heroes, so the long list repeats the player's twenty.</summary>
internal sealed class ScrollTrial : Trial
{
    private const int Many = 1000, Rounds = 5, FramesEachWay = 30;
    private const float NotchesPerFrame = 0.3f;

    private static readonly Budget s_cost = new("scrolling", 1.2, "x 20 heroes");

    public override Budget[] Budgets => [s_cost];

    public override Figure[] Measure()
    {
        using var game = StartBattle(Stepped);
        game.Do("tap HeroDeck/1", "until ScrollHeros", "wait 1");
        var list = ksUI.instance!.p_hero_list!.p_sv;
        List<ksCharacterBaseInfo> few = [.. list.Heroes], many = [.. Enumerable.Range(0, Many).Select(i => few[i % few.Count])];
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Few: FrameCost(game, list, few), Many: FrameCost(game, list, many))).ToList();
        return [s_cost.Measured(Median(rounds.ConvertAll(round => round.Many / round.Few)), $"{Median(rounds.ConvertAll(round => round.Many)):F1} ms")];
    }

    private static double FrameCost(ScriptedGame game, ksHeroListScrollView list, List<ksCharacterBaseInfo> heroes)
    {
        list.ChangeHeroList(heroes);
        Input.PointerPosition = game.Script.Aim("ScrollHeros", pressed: false);
        var rows = list.Node.Require<ksUIListView>("Grid").GetList();
        var (cost, farthest) = (0.0, 0);
        for (var frame = 0; frame < 2 * FramesEachWay; frame++)
        {
            Input.Wheel = frame < FramesEachWay ? -NotchesPerFrame : NotchesPerFrame;
            cost += Milliseconds(game.Script.Frame);
            farthest = Math.Max(farthest, rows.Min(row => row.m_Index));
        }
        return farthest > 0 ? cost / (2 * FramesEachWay) : throw new ScriptFailure("the list did not scroll");
    }
}
