namespace Durvik.Data;

/// <summary>One hero of a crack's chain: where it set out, how far it went, and the combo it raised, 0 when it took nothing.</summary>
public readonly record struct ksCrackStep(ksCoordinate _from, ksCoordinate _move, int _sector_index, int _cell_index, bool _takes, int _combo)
{
    public ksCoordinate _to => _from + _move;
}

// The map and the server both reckon a chain here, so that what the map expects is what the server pays.
public static partial class ksDataFormula
{
    /// <summary>From a square's corner to its middle cell, in cells.</summary>
    public static ksCoordinate GetCrackCellStartOffset()
    {
        int cell = Balance._crack_cell_size;
        return new(cell / 2, -(cell / 2));
    }

    /// <summary>The farthest cell up and right that a chain may reach: the start cell of corner 1.</summary>
    public static ksCoordinate GetCrackMaxCoord()
    {
        int side = Balance._crack_sector_size;
        int cell = Balance._crack_cell_size;
        return new ksCoordinate(cell * (side - 1), cell * side) + GetCrackCellStartOffset();
    }

    /// <summary>The farthest cell down and left: the start cell of corner 3.</summary>
    public static ksCoordinate GetCrackMinCoord() => new(-GetCrackMaxCoord()._y, -GetCrackMaxCoord()._x);

    /// <summary>The part of a vector that the board lets a hero go from <paramref name="origin"/>, each axis on its own.</summary>
    public static ksCoordinate GetCrackCellCoord(ksCoordinate origin, ksCoordinate vector)
    {
        var (least, most) = (GetCrackMinCoord(), GetCrackMaxCoord());
        var end = origin + vector;
        return new ksCoordinate(Math.Clamp(end._x, least._x, most._x), Math.Clamp(end._y, least._y, most._y)) - origin;
    }

    /// <summary>
    /// Plays a chain from the start cell of corner <paramref name="start_index"/>. A hero takes the reward square it stops on
    /// unless an earlier hero of the chain took it; <paramref name="has_square"/> says where squares lie, by sector and cell index.
    /// </summary>
    public static List<ksCrackStep> ReplayCrackChain(int start_index, IEnumerable<ksCoordinate> vectors, Func<int, int, bool> has_square)
    {
        var steps = new List<ksCrackStep>();
        var taken = new HashSet<(int, int)>();
        var at = GetCrackStartCellCoord(start_index);
        foreach (var vector in vectors)
        {
            var move = GetCrackCellCoord(at, vector);
            var stop = at + move;
            var (sector, cell) = (GetCrackSectorIndex(stop), GetCrackCellIndex(stop));
            bool takes = has_square(sector, cell) && taken.Add((sector, cell));
            steps.Add(new ksCrackStep(at, move, sector, cell, takes, takes ? taken.Count : 0));
            at = stop;
        }

        return steps;
    }

    /// <summary>
    /// Whether a run of new heroes, placed after the completed ones, moves the chain at all. A hero whose every step leads off the
    /// map stays where the chain ends, so a run of only such heroes would use them up and find nothing; neither side lets it go.
    /// </summary>
    public static bool IsCrackRunMoving(int start_index, IReadOnlyCollection<ksCoordinate> completed, IEnumerable<ksCoordinate> run) =>
        ReplayCrackChain(start_index, completed.Concat(run), static (_, _) => false).Skip(completed.Count).Any(static step => step._move._is_data);

    /// <summary>What a square pays a hero before the VIP bonus: its amount times the combo, and times the multiplier on a multi square.</summary>
    public static BigInt GetCrackPay(int amount, int combo, bool multi) =>
        (BigInt)amount * combo * (multi ? Math.Max(Balance._crack_multi_rate, 1) : 1);

    /// <summary>The amount shown for a square that an earlier run took: what it paid without its combo. A combo of 0 divides nothing.</summary>
    public static BigInt GetCrackBaseAmount(BigInt paid, int combo) => combo > 0 ? paid / combo : paid;
}
