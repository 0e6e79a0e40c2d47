using Durvik.Server;

namespace Durvik.Client.Tests;

/// <summary>The machine sleeps with the game and its server stopped; on waking the clocks have jumped.</summary>
public sealed class SleepTests : GameFixture
{
    private const string BattleStart = "POST /battle/startPvp";

    [Fact]
    public void AfterAnHoursSleepTheGameSignsInAgainAndFightsOn()
    {
        Game.Do("signed-in", "wait 30", "sleep 3600", "scene StartScene", "scene MainScene");
        Assert.Equal(2, Requests.Count(request => request == "POST /account/login"));
        var battles = Requests.Count(request => request == BattleStart);
        Game.Do("wait 60");
        Assert.True(Requests.Count(request => request == BattleStart) > battles, "no battle began after waking");

        using var saves = Database.Open(Storage.Home);
        var account = saves.LoadAccount(saves.FindGuest(Device.Current.Id)!.Value);
        Assert.All(account.Goods, goods => Assert.Equal(goods.Value, Player.GetGoods(goods.Key)));
    }

    [Fact]
    public void ADownloadThatTheSleepCutInOnCarriesOn()
    {
        HttpCall? held = null;
        var network = Http.Transport;
        Http.Transport = call =>
        {
            if (held is null && call.Url.EndsWith("/GameData_Client.bytes", StringComparison.Ordinal))
                held = call;
            else
                network(call);
        };
        Game.Script.Until(() => held is not null, () => "the game data was not asked for");
        Game.Do("sleep 3600", "wait 1");
        network(held!);
        Game.Do("signed-in");
    }
}
