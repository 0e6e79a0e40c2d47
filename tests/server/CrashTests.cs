using System.Diagnostics;
using System.Globalization;
using Xunit.Abstractions;

namespace Durvik.Server.Tests;

public sealed class CrashTests(ITestOutputHelper output)
{
    private const string LevelUp = "/hero/levelup";

    /// <summary>Enough to catch a change that outlives its reply, or a reply that outlives its change; RAVENMIR_KILLS asks for more.</summary>
    private const int Kills = 12;

    private const int Seed = 7;

    /// <summary>How many times the kills asked for may be made while none has yet fallen inside a request.</summary>
    private const int MoreKills = 20;
    private const string Funds = "1000000000000";

    /// <summary>Enough heroes that a long run does not bring them all to their cap.</summary>
    private static readonly int[] Keys = [.. Enumerable.Range(113, 12)];

    private static readonly string Account =
        $"goods: {{ Gold: {Funds}, ExpPoint: {Funds}, SoulPoint: {Funds} }}\nheroes: [{string.Join(", ", Keys.Select(key => $"{{ key: {key}, grade: SSR }}"))}]";

    [Fact]
    public async Task EachAnsweredLevelUpIsKeptOnceThroughKillsDoublesAndResends()
    {
        var kills = int.TryParse(Environment.GetEnvironmentVariable("RAVENMIR_KILLS"), CultureInfo.InvariantCulture, out var asked) ? asked : Kills;
        var random = new Random(Seed);
        await using var server = await TestServer.StartChild(Account);
        var client = await server.Guest();
        var levels = Keys.ToDictionary(key => key, _ => 1L);
        var spent = new Dictionary<ksE_GOODS_TYPE, BigInt> { [ksE_GOODS_TYPE.ExpPoint] = 0, [ksE_GOODS_TYPE.Gold] = 0, [ksE_GOODS_TYPE.SoulPoint] = 0 };
        var cap = GameData.Balance.GetHeroGradeMaxLevel((int)ksE_GRADE.SSR);
        var took = TimeSpan.FromMilliseconds(5);
        var (cut, clock) = (0, Stopwatch.StartNew());
        // A kill on a busy machine may fall after the answer more often, so the kills go on until one has fallen inside a request.
        var killed = 0;
        for (; killed < kills || (cut == 0 && killed < kills * MoreKills);)
        {
            var open = Keys.Where(key => levels[key] < cap).ToArray();
            var key = open[random.Next(open.Length)];
            var request = new kswHeroLevelUp_Request { hero_key = key, next_level = levels[key] + 1 };
            var watch = Stopwatch.StartNew();
            var answer = Task.Run(() => Answered(server, client, request));
            var mishap = random.Next(4);
            if (mishap >= 2)
            {
                // Somewhere in the time a request takes: before its transaction, inside it, or while the reply is on its way.
                var moment = took * random.NextDouble() * 1.5;
                SpinWait.SpinUntil(() => watch.Elapsed >= moment || answer.IsCompleted);
                cut += answer.IsCompleted ? 0 : 1;
                await server.Crash();
                killed++;
            }
            else
            {
                // A doubled request arrives beside the first; a lost reply has the request sent again after the first answer.
                var twin = mishap == 1 ? Task.Run(() => Answered(server, client, request)) : null;
                await answer;
                took = watch.Elapsed;
                var again = await (twin ?? Answered(server, client, request));
                Assert.Equal(WireJson.Write(await answer), WireJson.Write(again));
            }

            var reply = await answer;
            Assert.Equal(request.next_level, reply.next_level);
            var cost = LevelUpCost.From((int)ksE_GRADE.SSR, levels[key]++);
            spent[ksE_GOODS_TYPE.ExpPoint] += cost.Exp;
            spent[ksE_GOODS_TYPE.Gold] += cost.Gold;
            spent[ksE_GOODS_TYPE.SoulPoint] += cost.Soul;
        }

        output.WriteLine($"{killed} kills in {clock.Elapsed.TotalSeconds:0} s, {cut} of them while a level-up was under way");
        Assert.True(cut > 0, "No kill fell while a request was under way");
        Assert.Equal(levels, (await client.Heroes()).ToDictionary(hero => hero.hero_key, hero => (long)hero.level));
        foreach (var (type, amount) in spent)
        {
            Assert.Equal(BigInt.Parse(Funds) - amount, await client.Goods(type));
        }

        Assert.Empty(server.Complaints);
        await server.Stop();
        using var database = Database.Open(server.Options.Home, server.Options.ForScripts);
        Assert.Equal("ok", database.CheckIntegrity());
    }

    /// <summary>Sends the request until an answer comes, the same each time, as the game resends it.</summary>
    private static async Task<kswHeroLevelUp> Answered(TestServer server, TestClient client, kswHeroLevelUp_Request request)
    {
        while (true)
        {
            try
            {
                var reply = await client.Reply<kswHeroLevelUp>(LevelUp, request);
                Assert.True(reply.code == 0, $"{(ksE_RESULT)reply.code} {reply.message}\n{string.Join('\n', server.Complaints)}");
                return reply;
            }
            catch (Exception error) when (error is HttpRequestException or IOException)
            {
                await server.Up;
            }
        }
    }
}
