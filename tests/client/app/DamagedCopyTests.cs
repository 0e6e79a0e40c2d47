namespace Durvik.Client.Tests;

/// <summary>What a power cut or a bad disk leaves in the home folder is recognised and replaced, and the player plays on.</summary>
public sealed class DamagedCopyTests : GameFixture
{
    [Theory]
    [InlineData("GameData_Client.bytes")]
    [InlineData("CoordInfo.bytes")]
    [InlineData("GameText_ENG.bytes")]
    [InlineData("GameData_ShopPromotion_Client.bytes")]
    public void AHalfCopyIsFetchedAgainWithoutStoppingTheBoot(string file)
    {
        Game.Do("signed-in");
        var (copy, whole) = (ksLocalFileManager.PathOf(file), File.ReadAllBytes(Path.Combine(Storage.BuiltIn, file)));
        Assert.Equal(whole, File.ReadAllBytes(copy));
        File.WriteAllBytes(copy, whole[..(whole.Length / 2)]);

        Restart();
        Game.Do("signed-in");
        Assert.Equal(["GET /content/" + file], Requests.Where(request => request.EndsWith(".bytes")));
        Assert.Equal(whole, File.ReadAllBytes(copy));
    }
}
