namespace Durvik.Server;

/// <summary>A reward square of a crack, by sector and cell index.</summary>
public sealed record CrackSquare(int Sector, int Cell, int RewardKey, bool Multi);

/// <summary>
/// The squares of the day's four cracks. Each sector of a crack gets as many squares as its difficulty says, with keys drawn
/// by the CrackReward rates of that difficulty; the crack's start square stays empty, and some squares pay a multiple.
/// </summary>
public static class CrackBoard
{
    public const int Count = 4;

    private static ksOtherData Balance => GameData.Balance;

    public static ksDataInfoCrack Row(int index)
    {
        Refusal.Unless(index is >= 1 and <= Count, $"There is no crack {index}");
        return GameData.Row<ksDataInfoCrack>(index, ksE_DATAINFO_TYPE.Crack);
    }

    public static List<CrackSquare> Squares(long accountId, CrackState state, int index, int km)
    {
        var row = Row(index);
        var random = new Random(Seed(accountId, state.Day, state.Generation, index));
        int side = Balance._crack_sector_size;
        var start = ksDataFormula.GetCrackStartCellCoord(row._start_index);
        var (startSector, startCell) = (ksDataFormula.GetCrackSectorIndex(start), ksDataFormula.GetCrackCellIndex(start));

        var placed = new List<(int Sector, int Cell, int Key)>();
        for (var sector = 1; sector <= ksE_CONST.MAX_CRACK_SECTOR; sector++)
        {
            var difficulty = row._difficulty[sector - 1];
            var keys = GameData.Tables.GetCrackReward(difficulty, SquaresOf(difficulty), random);
            var cells = Enumerable.Range(1, side * side).Where(cell => sector != startSector || cell != startCell).ToArray();
            random.Shuffle(cells);
            placed.AddRange(keys.Zip(cells, (key, cell) => (sector, cell, key)));
        }

        var order = Enumerable.Range(0, placed.Count).ToArray();
        random.Shuffle(order);
        var multi = order.Take(GameData.Tables.GetCrackInfoAt(km)?._Multi_rate_count ?? 0).ToHashSet();
        return [.. placed.Select((square, i) => new CrackSquare(square.Sector, square.Cell, square.Key, multi.Contains(i)))];
    }

    private static int SquaresOf(ksE_CRACK_DIFFICULTY difficulty) => difficulty switch
    {
        ksE_CRACK_DIFFICULTY.Easy => Balance._crack_easy_reward_count,
        ksE_CRACK_DIFFICULTY.Normal => Balance._crack_normal_reward_count,
        ksE_CRACK_DIFFICULTY.Hard => Balance._crack_hard_reward_count,
        _ => Balance._crack_all_reward_count,
    };

    // The same board for the whole day, on every run of the server: no hash that changes between processes.
    private static int Seed(long accountId, DateOnly day, int generation, int index)
    {
        unchecked
        {
            long mix = accountId * 1_000_003 + day.DayNumber * 7_919L + generation * 104_729L + index * 31L;
            mix ^= mix >> 29;
            mix *= 0x5DEECE66DL;
            return (int)(mix ^ (mix >> 32));
        }
    }
}
