using Durvik.Server;

namespace Durvik.Client.Tests;

/// <summary>
/// The machine sleeps with the game and its server stopped. On waking the date has jumped; the steady clock that times frames has
/// stood still with a sleeping machine, or run on with a stopped process.
/// </summary>
public sealed class SleepTests : GameFixture
{
    private const string BattleStart = "POST /battle/startPvp";

    [Theory]
    [InlineData("sleep")]
    [InlineData("stop")]
    public void AfterAnHoursSleepTheGameSignsInAgainAndFightsOn(string verb)
    {
        Game.Do("signed-in", "wait 30", $"{verb} 3600", "scene StartScene", "scene MainScene");
        Assert.Equal(2, Requests.Count(request => request == "POST /account/login"));
        var battles = Requests.Count(request => request == BattleStart);
        Game.Do("wait 60");
        Assert.True(Requests.Count(request => request == BattleStart) > battles, "no battle began after waking");

        using var saves = Database.Open(Storage.Home, forScripts: true);
        var account = saves.LoadAccount(saves.FindGuest(Device.Current.Id)!.Value);
        Assert.All(account.Goods, goods => Assert.Equal(goods.Value, Player.GetGoods(goods.Key)));
    }

    [Fact]
    public void ADownloadThatAStopCutInOnCarriesOn()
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
        Game.Do("stop 3600", "wait 1");
        network(held!);
        Game.Do("signed-in");
    }
}
