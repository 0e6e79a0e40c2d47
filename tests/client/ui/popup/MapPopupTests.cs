/*
 * Checks two static rules of the return popup, without a running game.
 */
namespace Durvik.Client.Tests;

public sealed class MapPopupTests
{
    /// <summary>
    /// The hundred of 250 and 300 runs from 201 to 300; 37 gives 11, not 1.
    /// </summary>
    [Theory]
    [InlineData(250, 201)]
    [InlineData(300, 201)]
    [InlineData(100, 1)]
    [InlineData(37, 11)]
    [InlineData(5, 1)]
    [InlineData(1, 1)]
    public void AReturnOffersTheStageTheStartOfItsHundredAndTheFirst(int stage, int middle) =>
        Assert.Equal([stage, middle, 1], ksUIPopUp_ReturnSector.ReturnStages(stage));

    /// <summary>
    /// The number is sector / 5000 + 1, so 499,999 gives 99 + 1.
    /// </summary>
    [Theory]
    [InlineData(0, "Stage01")]
    [InlineData(4999, "Stage01")]
    [InlineData(5000, "Stage02")]
    [InlineData(499_999, "Stage100")]
    public void AWarpPointsPictureIsThatOfItsFiveThousandKm(int sector, string sprite) =>
        Assert.Equal(sprite, ksUIPopUp_ReturnSector.GetWarpSpriteName(sector));
}
