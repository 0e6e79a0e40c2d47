namespace Durvik.Client;

/// <summary>
/// The board the crack lesson lays out for its heroes: a corner from which each takes its whole step, whichever is dragged first, and
/// the cell where their chain ends, which the prepared rewards take in every sector. A hero that the board's edge held back would make
/// its drag show nothing, and a reward off the chain's end would leave the party short of the target the lesson sets.
/// </summary>
public sealed record CrackPracticeBoard(ksDataInfoCrack Row, int Sector, int Cell)
{
    /// <summary>The crack's own row where it serves, else the first that does; none when no corner lets every step be taken.</summary>
    public static CrackPracticeBoard? For(ksDataInfoCrack? own, IReadOnlyList<ksCoordinate> steps)
    {
        if (steps.Count == 0)
            return null;
        IReadOnlyList<ksCoordinate>[] orders = [steps, [.. steps.Reverse()]];
        foreach (var row in ksDataManager.Instance.All<ksDataInfoCrack>(ksE_DATAINFO_TYPE.Crack).OrderBy(row => row != own).ThenBy(row => row._key))
        {
            if (!orders.All(order => TakesEveryStep(row._start_index, order)))
                continue;
            var end = ksDataFormula.ReplayCrackChain(row._start_index, steps, static (_, _) => false)[^1];
            return new(row, end._sector_index, end._cell_index);
        }
        return null;
    }

    private static bool TakesEveryStep(int corner, IReadOnlyList<ksCoordinate> order) =>
        ksDataFormula.ReplayCrackChain(corner, order, static (_, _) => false).Zip(order).All(pair => pair.First._move == pair.Second);
}
