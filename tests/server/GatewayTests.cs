/*
 * Runs the HTTP gateway against a real test server to check what it serves before and around the
 * game's own requests. Version replies are followed to the files they point at, settings are
 * rewritten while the server runs, raw sockets try paths that leave the content folder, and
 * damaged bodies are posted to a sealed endpoint. Each test starts its own server, then boots a
 * client or signs in a guest where it needs a session.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Durvik.Server.Tests;

public class GatewayTests
{
    [Fact]
    public async Task TheVersionRepliesLeadToTheFilesOfThePack()
    {
        await using var server = await TestServer.Start();
        var client = await TestClient.Boot(server);
        // The version paths must still answer a client whose data version matches nothing.
        client.DataVersion = "stale";

        var gateway = await client.Ask<kswCheckVersionFromGateway>("/getversion", new kswClientVersion());
        var game = await client.Ask<kswCheckVersionFromGameServer>("/server/version", new kswClientVersion());
        var data = await TestClient.Http.GetByteArrayAsync(game.game_data_url + PackFiles.GameData);
        // HEAD is enough here, since only the announced length is compared with the built file.
        var head = await TestClient.Http.SendAsync(new HttpRequestMessage(HttpMethod.Head, game.bundle_url + PackFiles.Manifest));

        Assert.Equal(server.Address, gateway.server_url);
        Assert.Equal(GameData.Tables._data_version, game.game_data_version);
        Assert.Equal(File.ReadAllBytes(Path.Combine(PackFiles.BuiltFolder, PackFiles.GameData)), data);
        Assert.Equal(new FileInfo(Path.Combine(PackFiles.BuiltFolder, PackFiles.Manifest)).Length, head.Content.Headers.ContentLength);
        Assert.Equal("""{"ip":"127.0.0.1"}""", await TestClient.Http.GetStringAsync(server.Address + LocalPaths.AddressLookup));
    }

    [Fact]
    public async Task ANoticeAndANewClientVersionApplyWithoutARestart()
    {
        await using var server = await TestServer.Start();
        var client = await server.Guest();
        Assert.StartsWith("notice=0\n", await TestClient.Http.GetStringAsync(server.Address + LocalPaths.VersionNotice));

        // The server and the signed-in client both stay as they are, so the replies below can only
        // change if the settings are read again.
        server.WriteSettings(new { notice = 1, notice_time = "14:00", client_version = "2.0.0" });

        Assert.Equal("notice=1\nnotice_time=14:00\n", await TestClient.Http.GetStringAsync(server.Address + LocalPaths.VersionNotice));
        Assert.Equal("2.0.0", (await client.Ask<kswCheckVersionFromGateway>("/getversion", new kswClientVersion())).client_version);
        Assert.Equal(ksE_RESULT.ServerCheck, await client.Code("/deck/list"));
    }

    [Fact]
    public async Task NoPathClimbsOutOfTheContentFolder()
    {
        await using var server = await TestServer.Start();
        // This file exists in the base directory, so the absolute name cannot get its 404 merely
        // because nothing is there.
        const string Outside = "Durvik.Server.dll";
        var absolute = Uri.EscapeDataString(Path.Combine(AppContext.BaseDirectory, Outside));
        foreach (var name in new[] { $"../{Outside}", $"..%2F{Outside}", $"%2e%2e/{Outside}", $"..%5C{Outside}", absolute, "*", "" })
        {
            // By hand, since an HTTP client would tidy the path first.
            using var socket = new TcpClient("127.0.0.1", server.Options.Port);
            // HTTP/1.0 lets the request go without a Host header, which 1.1 would demand.
            await socket.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"GET /content/{name} HTTP/1.0\r\n\r\n"));
            Assert.Equal("HTTP/1.1 404 Not Found", await new StreamReader(socket.GetStream()).ReadLineAsync());
        }
    }

    [Fact]
    public async Task EveryUnreadableBodyGetsTheSameAnswerAndChangesNothing()
    {
        await using var server = await TestServer.Start("heroes: [{ key: 113 }, { key: 116 }]");
        var client = await server.Guest();
        var before = await client.Snapshot();
        var stamp = $"\"pack_uid\":\"x\",\"data_version\":\"{client.DataVersion}\",\"auth_token\":\"{client.Token}\"";
        var good = $$"""{{{stamp}},"type":0,"keys":[116,0,0,0,0]}""";
        // In order: no usable envelope, valid JSON left unsealed, an envelope cut short, then
        // sealed contents that are broken JSON, null, of a wrong type, null inside the keys, or a
        // type of 70000, past a short's 32767. The trailing spaces keep the JSON valid and break
        // only the size limit; the last body is sealed under a foreign key.
        string[] bodies =
        [
            "", "garbage", "null", "{}", """{"data":7}""", """{"data":"not base64"}""", """{"data":"AAAA"}""",
            good,
            client.Seal(good)[..60],
            client.Seal(good[..^4]),
            client.Seal("null"),
            client.Seal($$"""{{{stamp}},"type":"battle"}"""),
            client.Seal($$"""{{{stamp}},"type":0,"keys":[116,null,0,0,0]}"""),
            client.Seal($$"""{{{stamp}},"type":70000}"""),
            client.Seal(good + new string(' ', WireEndpoint.MaxBodySize)),
            Envelope.Seal(good, SessionCipher.CreateRandom().Encrypt),
        ];

        foreach (var body in bodies)
        {
            Assert.Equal((HttpStatusCode.BadRequest, ""), await client.Post("/deck/change", body));
        }

        Assert.Equal((HttpStatusCode.BadRequest, ""), await client.Post("/getkey", """{"public_key":"no key"}"""));
        Assert.Equal(before, await client.Snapshot());
        // The same contents, properly sealed, now succeed and change the snapshot, so the refusals
        // above came from the damage and not from the request.
        Assert.Equal(HttpStatusCode.OK, (await client.Post("/deck/change", client.Seal(good))).Status);
        Assert.NotEqual(before, await client.Snapshot());
    }
}
