/*
 * Checks the price of one step of inventory slots and of a purchase that spans several.
 */
using static Durvik.Data.ksDataFormula;

namespace Durvik.Rules.Tests;

// The slot popup shows these prices and the server charges them, so both read one rule.
public class InventorySlotPriceTests : BalanceFixture
{
    [Theory]
    [InlineData(50, 45, 50)]
    [InlineData(50, 50, 50)]
    [InlineData(50, 55, 100)]
    [InlineData(50, 101, 200)]
    [InlineData(0, 500, 50)]
    public void AStepDoublesEverySoManySlots(int doubling, int count, long cost)
    {
        // A step is 5 * 10 = 50. Count 50 still pays that, 55 pays double and 101 four times; a
        // doubling of 0 keeps the price flat.
        Set("InventoryAddCount=5", "AddInventoryCost=10", $"InventoryCostDoubleUp={doubling}");
        Assert.Equal((BigInt)cost, GetInventorySlotCost(count));
    }

    [Fact]
    public void APurchaseSumsTheStepsItCrosses()
    {
        Set("InventoryAddCount=5", "AddInventoryCost=10", "InventoryCostDoubleUp=50");
        // The steps end at 50, 55 and 60, and only the first is before the doubling.
        Assert.Equal((BigInt)(50 + 100 + 100), GetInventorySlotPrice(45, 60));
        Assert.Equal(BigInt.Zero, GetInventorySlotPrice(60, 60));
    }
}
