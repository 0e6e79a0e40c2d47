using Durvik.Server;

namespace Durvik.Client.Tests;

public sealed class SleepTests
{
    private const string BattleStart = "/battle/startPvp";

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    [Fact]
    public void AfterAnHoursSleepTheGameSignsInAgainAndFightsOn()
    {
        using var game = ScriptedGame.SignedIn();
        game.Do("wait 30", "sleep 3600", "scene StartScene", "scene MainScene", "sent /account/login 2");
        var battles = game.Script.CountSent(BattleStart);
        game.Do("wait 60");
        Assert.True(game.Script.CountSent(BattleStart) > battles, "no battle began after waking");
        AssertGoodsEqualTheServers();
    }

    private static void AssertGoodsEqualTheServers()
    {
        using var saves = Database.Open(Storage.Home);
        var account = saves.LoadAccount(saves.FindGuest(Device.Current.Id)!.Value);
        Assert.All(account.Goods, goods => Assert.Equal(goods.Value, Player.GetGoods(goods.Key)));
    }
}
