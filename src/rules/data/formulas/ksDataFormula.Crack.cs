namespace Durvik.Data;

// The crack map is four square sectors around the origin, numbered anticlockwise from the top right.
public static partial class ksDataFormula
{
    public static int GetCrackSectorIndex(ksCoordinate coord) => (Right: coord._x >= 0, Top: coord._y > 0) switch
    {
        (true, true) => 1,
        (false, true) => 2,
        (false, false) => 3,
        (true, false) => 4,
    };

    /// <summary>A sector's top left corner, in cells.</summary>
    public static ksCoordinate GetCrackSectorStartCoord(int index)
    {
        int side = Balance._crack_sector_size;
        return index switch
        {
            1 => new(0, side),
            2 => new(-side, side),
            3 => new(-side, 0),
            _ => ksCoordinate.zero,
        };
    }

    /// <summary>The middle of a sector's outermost cell.</summary>
    public static ksCoordinate GetCrackStartCellCoord(int index)
    {
        int side = Balance._crack_sector_size;
        int cell = Balance._crack_cell_size;
        ksCoordinate corner = index switch
        {
            1 => new(side - 1, side),
            2 => new(-side, side),
            3 => new(-side, 1 - side),
            4 => new(side - 1, 1 - side),
            _ => ksCoordinate.zero,
        };
        return corner * cell + new ksCoordinate(cell / 2, -(cell / 2));
    }

    /// <summary>The number of a point's cell within its sector: from 1 at the top left, row by row.</summary>
    public static int GetCrackCellIndex(ksCoordinate coord)
    {
        int size = Balance._crack_cell_size;

        // Division cuts toward the origin, while a cell is known by its top right corner.
        bool stepRight = coord._x >= 0 || Remainder(coord._x, size) == 0;
        bool stepUp = Remainder(coord._y, size) >= 1;
        var corner = coord / size + new ksCoordinate(stepRight ? 1 : 0, stepUp ? 1 : 0);

        var offset = GetCrackSectorStartCoord(GetCrackSectorIndex(coord)) - corner;
        return Math.Abs(offset._x) + Math.Abs(offset._y) * Balance._crack_sector_size;
    }

    /// <summary>The cell of that number in the sector that starts at <paramref name="start"/>.</summary>
    public static ksCoordinate GetCrackRewardCoord(ksCoordinate start, int index)
    {
        int side = Balance._crack_sector_size;
        return new(start._x + Remainder(index - 1, side), start._y - Divide(index - 1, side));
    }

    public static int GetCrackRewardCount(float combat_rate, int min, int max) => (int)((max - min) * combat_rate + min);
}
