using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Text.Json.Nodes;
using Xunit.Abstractions;

namespace Durvik.Server.Tests;

/// <summary>
/// Requests that spend or grant, over every content, each met by a mishap: the server killed at a random moment inside it, its
/// reply dropped and the request sent again, the reply delayed while a resend goes out, the request doubled, or a claim sent twice
/// as two requests. Each step is first done on a twin: a server over a copy of the same saves that meets no mishap. The reply the
/// game is given and the account that is kept must be the twin's, so an answered change is kept once, and a change whose reply
/// was lost is done once. RAVENMIR_KILLS asks for more kills.
/// </summary>
public sealed class FaultTests(ITestOutputHelper output)
{
    /// <summary>Kills beyond those of the first round, which meets each kind of request once.</summary>
    private const int Kills = 8;

    /// <summary>How many times the kills asked for may be made while none has yet fallen inside a request.</summary>
    private const int MoreKills = 20;
    private const int Seed = 23;
    private const long Owner = 1;

    /// <summary>
    /// Claims that name one thing, which pays once. An achievement claim names its kind, so a second one rightly takes the next
    /// step when that is reached too.
    /// </summary>
    private static readonly string[] Claims =
    [
        Wire.ReceiveMail.Path, Wire.ReceiveDayAchievementPoint.Path, Wire.ReceiveDayAchievementReward.Path,
        Wire.Attendance.Path, Wire.ReceiveSeasonReward.Path, Wire.UseCoupon.Path, Wire.CompleteTutorial.Path, Wire.WorldBossReward.Path,
    ];

    private enum Mishap { Kill, Drop, Delay, Double, TwoClaims }

    [Fact]
    public async Task EveryAnsweredChangeIsKeptOnceThroughKillsDropsDelaysAndDoubles()
    {
        var kills = int.TryParse(Environment.GetEnvironmentVariable("RAVENMIR_KILLS"), CultureInfo.InvariantCulture, out var asked) ? asked : Kills;
        var random = new Random(Seed);
        await using var server = await TestServer.StartChild(FaultAccount.Yaml("[1, 2, 3, 4, 5, 6]"));
        var client = await server.Guest("owner");
        var twinHome = Path.Combine(server.Options.Home, "twin");
        var known = new Dictionary<string, JsonNode?>();
        var (cut, steps, taken, clock) = (0, 0, new Dictionary<string, int>(), Stopwatch.StartNew());
        var took = TimeSpan.FromMilliseconds(5);
        var kept = Saves.Documents(server.Options.Home)[Owner];
        // A first round takes every kind of request in turn, each with its own mishap; random ones follow until the kills are done.
        var killed = 0;
        // A kill on a busy machine may fall after the answer more often, so the kills go on until one has fallen inside a request.
        for (; killed < kills || steps < Actions.Count || (cut == 0 && killed < kills * MoreKills); steps++)
        {
            // Each step starts from a fresh server, as the twin does, so both draw the same numbers.
            await server.Crash();
            var document = Saves.Documents(server.Options.Home)[Owner];
            Assert.Equal(kept, document);
            if (random.Next(6) == 0)
            {
                server.Now += TimeSpan.FromHours(random.Next(1, 9));
            }

            var first = steps < Actions.Count;
            var (path, request) = first
                ? Actions.At(steps, JsonNode.Parse(document)!, known, server.Now, random) ?? Actions.Next(JsonNode.Parse(document)!, known, server.Now, random)
                : Actions.Next(JsonNode.Parse(document)!, known, server.Now, random);
            request.pack_uid = $"step{steps}";
            var (expected, expectedDocument) = await Twin(server, client, twinHome, path, request, known);

            var mishap = Claims.Contains(path) && (first ? steps % 2 == 0 : random.Next(3) == 0) ? Mishap.TwoClaims : (Mishap)(first ? steps % 4 : random.Next(4));
            var watch = Stopwatch.StartNew();
            string reply, own;
            switch (mishap)
            {
                case Mishap.Kill:
                    var answer = Task.Run(() => Answered(server, client, path, request));
                    SpinWait.SpinUntil(() => watch.Elapsed >= took * random.NextDouble() * 1.5 || answer.IsCompleted);
                    cut += answer.IsCompleted ? 0 : 1;
                    await server.Crash();
                    killed++;
                    reply = await answer;
                    own = reply;
                    break;
                case Mishap.Drop:
                    _ = await Answered(server, client, path, request);
                    took = watch.Elapsed;
                    reply = await Answered(server, client, path, request);
                    own = reply;
                    break;
                case Mishap.Delay:
                    var late = Task.Run(() => Answered(server, client, path, request));
                    await Task.Delay(took * random.NextDouble());
                    reply = await Answered(server, client, path, request);
                    Assert.Equal(reply, await late);
                    own = reply;
                    break;
                case Mishap.Double:
                    var twins = await Task.WhenAll(Answered(server, client, path, request), Answered(server, client, path, request));
                    Assert.Equal(twins[0], twins[1]);
                    reply = twins[0];
                    own = reply;
                    break;
                default:
                    // Two taps, two requests: one of them pays, and the other pays nothing.
                    var both = await Task.WhenAll(
                        Answered(server, client, path, request), Answered(server, client, path, request, $"{request.pack_uid}again"));
                    (reply, own) = (both.Contains(expected) ? expected : both[0], both[0]);
                    break;
            }

            var name = WireJson.Read<kswResult>(expected)! is { code: not 0 } refusal ? $"{path} refused: {refusal.message}" : $"{path} taken";
            taken[name] = taken.GetValueOrDefault(name) + 1;
            Assert.True(expected == reply, $"step {steps}, {path} after {mishap}: the twin answered\n{expected}\nbut the game was told\n{reply}");
            kept = Saves.Documents(server.Options.Home)[Owner];
            Assert.True(expectedDocument == kept, $"step {steps}, {path} after {mishap}: the account differs from the twin's\n{Difference(expectedDocument, kept)}");
            Assert.Equal(own, await Answered(server, client, path, request));
            Assert.Equal(kept, Saves.Documents(server.Options.Home)[Owner]);
        }

        output.WriteLine($"{steps} steps and {killed} kills in {clock.Elapsed.TotalSeconds:0} s, {cut} of the kills while a request was under way");
        foreach (var (name, count) in taken.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            output.WriteLine($"  {name}: {count}");
        }

        Assert.True(cut > 0, "No kill fell while a request was under way");
        Assert.True(taken.Keys.Count(name => name.EndsWith(" taken", StringComparison.Ordinal)) >= Math.Min(steps / 4, 12), "Too few contents took their requests");
        Assert.DoesNotContain(server.Complaints, line => line.Contains(" failed: ", StringComparison.Ordinal));
        await server.Stop();
        using var database = Database.Open(server.Options.Home, server.Options.ForScripts);
        Assert.Equal("ok", database.CheckIntegrity());
    }

    /// <summary>The same step on a server over a copy of the saves, which nothing disturbs.</summary>
    private static async Task<(string Reply, string Document)> Twin(
        TestServer server, TestClient client, string home, string path, kswDataBaseCredential request, Dictionary<string, JsonNode?> known)
    {
        if (Directory.Exists(home))
        {
            Directory.Delete(home, recursive: true);
        }

        Saves.CopyTo(server.Options.Home, home);
        var twin = await TestServer.Over(server.Options with { Home = home, Port = 0 });
        try
        {
            twin.Now = server.Now;
            var twinClient = await TestClient.Boot(twin);
            (twinClient.Token, twinClient.DataVersion) = (client.Token, client.DataVersion);
            var reply = await Exchange(twinClient, path, request);
            var document = Saves.Documents(home)[Owner];

            // What the next steps pick from, read from the twin, whose state is now the game's.
            foreach (var list in new[] { Wire.AchievementList.Path, Wire.DayAchievementList.Path, Wire.WorldBossInfo.Path })
            {
                known[list] = JsonNode.Parse(await Exchange(twinClient, list, new kswDataBaseCredential()));
            }

            known[path] = JsonNode.Parse(reply);
            return (reply, document);
        }
        finally
        {
            await twin.Stop();
        }
    }

    private static async Task<string> Exchange(TestClient client, string path, kswDataBase request, string? packUid = null)
    {
        var copy = JsonNode.Parse(WireJson.Write(request))!.AsObject();
        copy["pack_uid"] = packUid ?? (request.pack_uid.Length > 0 ? request.pack_uid : $"read{Guid.NewGuid():N}");
        copy["data_version"] = client.DataVersion;
        copy["auth_token"] = client.Token;
        var (status, text) = await client.Post(path, client.Seal(copy.ToJsonString()));
        Assert.True(status == HttpStatusCode.OK, $"{path}: {status}");
        return Envelope.Open(text, client.Cipher.DecryptBase64Text)!;
    }

    /// <summary>Sends the request until an answer comes, the same body each time, as the game resends it.</summary>
    private static async Task<string> Answered(TestServer server, TestClient client, string path, kswDataBase request, string? packUid = null)
    {
        while (true)
        {
            try
            {
                return await Exchange(client, path, request, packUid);
            }
            catch (Exception error) when (error is HttpRequestException or IOException)
            {
                await server.Up;
            }
        }
    }

    private static string Difference(string expected, string actual)
    {
        var (want, got) = (JsonNode.Parse(expected)!.AsObject(), JsonNode.Parse(actual)!.AsObject());
        return string.Join('\n', want.Where(part => part.Value?.ToJsonString() != got[part.Key]?.ToJsonString())
            .Select(part => $"{part.Key}: twin {part.Value?.ToJsonString()}\n  kept {got[part.Key]?.ToJsonString()}"));
    }
}
