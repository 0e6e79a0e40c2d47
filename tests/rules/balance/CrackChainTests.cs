/*
 * Checks how a chain of hero vectors moves over the crack board, which squares it takes and what
 * they pay. A chain begins at a corner's start cell, each vector is cut so that it stays on the
 * board, and the next hero goes on from where the last one stopped. The constructor's settings
 * hold for each test unless it sets its own.
 */
using static Durvik.Data.ksDataFormula;

namespace Durvik.Rules.Tests;

/// <summary>A board of 5 x 5 squares a sector, 3 cells a square: the start cell of corner 1 is (13, 14), that of corner 3 (-14, -13).</summary>
public sealed class CrackChainTests : BalanceFixture
{
    /// <summary>
    /// The base constructor empties the data first, so these settings survive into the test.
    /// </summary>
    public CrackChainTests() => Set("CrackSectorSize=5", "CrackCellSize=3", "CrackMultiRate=2");

    /// <summary>
    /// Positions stay between the start cells of opposite corners. From (13, 14) the vector (-40,
    /// -40) ends at (-14, -13), a cut of -27 on both axes.
    /// </summary>
    [Theory]
    [InlineData(1, 7, 0, 0, 0)]
    [InlineData(1, -2, 0, -2, 0)]
    [InlineData(1, 0, 5, 0, 0)]
    [InlineData(1, -40, -40, -27, -27)]
    [InlineData(3, -1, 0, 0, 0)]
    [InlineData(3, 0, 30, 0, 27)]
    [InlineData(4, 2, -2, 0, 0)]
    public void AVectorIsCutAtTheCornersStartCells(int corner, int x, int y, int cutX, int cutY)
    {
        Assert.Equal(new ksCoordinate(cutX, cutY), GetCrackCellCoord(GetCrackStartCellCoord(corner), new(x, y)));
        Assert.Equal(corner, GetCrackSectorIndex(GetCrackStartCellCoord(corner)));
    }

    [Fact]
    public void OnlyTheFirstHeroOnASquareTakesItAndEachTakerRaisesTheCombo()
    {
        // Squares 4 and 9 of sector 1 lie at (9..11, 13..15) and (9..11, 10..12).
        ksCoordinate[] vectors = [new(-2, 0), new(-2, 0), new(0, 1), new(0, -2), new(-2, 0), new(2, 0)];

        // The heroes stop at (11,14), (9,14), (9,14), (9,12), (7,12) and (9,12). The third is cut
        // to no move at the top edge, and the last returns to square 9, already taken, so it gets
        // no combo.
        var steps = ReplayCrackChain(1, vectors, (sector, cell) => sector == 1 && cell is 4 or 9);

        Assert.Equal(
            [(4, true, 1), (4, false, 0), (4, false, 0), (9, true, 2), (8, false, 0), (9, false, 0)],
            steps.Select(step => (step._cell_index, step._takes, step._combo)));
        Assert.Equal(new ksCoordinate(0, 0), steps[2]._move);
        Assert.Equal(new ksCoordinate(9, 12), steps[^1]._to);
        Assert.All(steps.Zip(steps.Skip(1)), pair => Assert.Equal(pair.First._to, pair.Second._from));
    }

    [Fact]
    public void ASquarePaysItsAmountTimesTheComboAndTheMultiplier()
    {
        // 7 * 3 = 21, and CrackMultiRate doubles it to 42. GetCrackBaseAmount goes the other way
        // and divides by the combo.
        Assert.Equal([21, 42, 7], new[] { GetCrackPay(7, 3, false), GetCrackPay(7, 3, true), GetCrackPay(7, 1, false) }.Select(pay => pay.ToInt()));

        // A stored combo of 0 leaves the amount whole.
        Assert.Equal([7, 42], new[] { GetCrackBaseAmount(42, 6), GetCrackBaseAmount(42, 0) }.Select(amount => amount.ToInt()));
    }

    [Fact]
    public void WithOneCellASquareEverySquareHasItsOwnIndexAndTheChainReachesEveryCorner()
    {
        // The game's board: a hero's vector of one to three cells then crosses as many squares.
        Set("CrackCellSize=1");
        // The board is not centred on zero: x runs from -5 to 4 and y from -4 to 5.
        var squares = Enumerable.Range(-5, 10).SelectMany(x => Enumerable.Range(-4, 10).Select(y => new ksCoordinate(x, y))).ToList();

        var indices = squares.Select(square => (GetCrackSectorIndex(square), GetCrackCellIndex(square))).ToList();
        Assert.Equal(100, indices.Distinct().Count());
        Assert.All(indices, index => Assert.InRange(index.Item2, 1, 25));
        // Sector and index together must lead back to the square they came from.
        Assert.All(squares, square => Assert.Equal(square,
            GetCrackRewardCoord(GetCrackSectorStartCoord(GetCrackSectorIndex(square)), GetCrackCellIndex(square))));

        Assert.Equal([(1, 5), (2, 1), (3, 21), (4, 25)], Enumerable.Range(1, 4).Select(GetCrackStartCellCoord)
            .Select(start => (GetCrackSectorIndex(start), GetCrackCellIndex(start))));
        // From (4, 5) to the opposite corner (-5, -4) is nine squares on each axis.
        Assert.Equal(new ksCoordinate(-9, -9), GetCrackCellCoord(GetCrackStartCellCoord(1), new(-40, -40)));
    }
}
