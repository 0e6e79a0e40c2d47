/*
 * Checks who gets into an account and what keeps accounts apart: making a guest, signing in, the
 * token sent with later requests, and removal. Code returns a request's result code, so refusals
 * are compared by their exact reason, while Snapshot compares an account's state before and after.
 * Some tests restart or stop the server, since accounts and tokens must live in the saves and not
 * only in memory.
 */
namespace Durvik.Server.Tests;

public class SignInTests
{
    [Fact]
    public async Task AGuestIsMadeOnceAndOutlivesARestartWithKeyAndToken()
    {
        await using var server = await TestServer.Start();
        var client = await TestClient.Boot(server);
        var create = TestClient.GuestAuth("device");

        // An unknown device is told that it has no account; signing in does not make one.
        Assert.Equal(ksE_RESULT.NotExitAccount, await client.Code("/auth", TestClient.GuestAuth("device")));
        await client.Ask<kswResult>("/account/create", create);
        // The very same request sent again succeeds like the first, as a client may repeat one
        // whose answer was lost. A newly built request for the same device is refused instead.
        await client.Ask<kswResult>("/account/create", create);
        Assert.Equal(ksE_RESULT.AlreadyExistAccount, await client.Code("/account/create", TestClient.GuestAuth("device")));

        await client.SignIn("device");
        var id = (await client.Login()).account.account_id;
        var owned = await client.Snapshot();
        await server.Restart();

        // The client still uses the token from before the restart, and a fresh sign-in with the
        // same device finds the same account id.
        Assert.Equal(owned, await client.Snapshot());
        Assert.Equal(id, (await (await server.Guest()).Login()).account.account_id);
    }

    [Fact]
    public async Task WhatCannotBeCheckedIsRefused()
    {
        await using var server = await TestServer.Start();
        var client = await server.Guest();

        Assert.Equal(ksE_RESULT.GoogleAuthFailed, await client.Code("/auth/google", new kswAuthGoogle { user_id = "device", token = "t" }));
        Assert.Equal(
            ksE_RESULT.FacebookAuthFailed,
            await client.Code("/auth/facebook", new kswAuthFacebook { user_id = "device", token = "t" }));
        // The general path refuses a Google sign-in just as Google's own path does, so it is no
        // way round that check.
        Assert.Equal(
            ksE_RESULT.GoogleAuthFailed,
            await client.Code("/auth", new kswAuth { platform = (int)ksE_PLATFORM.Google, platform_id = "device" }));
        Assert.Equal(ksE_RESULT.FailedParameter, await client.Code("/account/create", TestClient.GuestAuth("")));
        Assert.Equal(ksE_RESULT.NotFoundAPI, await client.Code("/admin/goods"));

        // The array is built before the loop runs, so its last entry is the real token less one
        // character, although the loop overwrites client.Token.
        foreach (var forged in new[] { "", "device", "' OR 1=1 --", client.Token[..^1] })
        {
            client.Token = forged;
            Assert.Equal(ksE_RESULT.FailedAuth, await client.Code("/deck/list"));
        }

        client.DataVersion = "stale";
        // The device is a known one; the stale data version alone is enough for the refusal.
        Assert.Equal(ksE_RESULT.DifferentDataVersion, await client.Code("/auth", TestClient.GuestAuth("device")));
    }

    [Fact]
    public async Task AccountsDoNotTouchEachOther()
    {
        await using var server = await TestServer.Start("heroes: [{ key: 113 }, { key: 116 }]");
        var (first, second) = (await server.Guest("first"), await server.Guest("second"));
        var untouched = await second.Snapshot();
        // Both accounts send the same pack_uid. The second one's change must still take effect, so
        // a repeated request is recognised only within its own account.
        kswPlayerDeckUpdate_Request Field(int hero) => new() { pack_uid = "same", keys = [hero, 0, 0, 0, 0] };

        await first.Ask<kswResult>("/deck/change", Field(116));
        Assert.Equal(untouched, await second.Snapshot());
        Assert.Equal(113, (await second.Ask<kswDeckInfoWithType>("/deck/change", Field(113))).key_1);

        await first.Ask<kswResult>("/account/remove");
        // Removal ends the token at once, and the device is then as unknown as before it had an
        // account.
        Assert.Equal(ksE_RESULT.FailedAuth, await first.Code("/deck/list"));
        Assert.Equal(ksE_RESULT.NotExitAccount, await first.Code("/auth", TestClient.GuestAuth("first")));
        Assert.Equal([113, 0, 0, 0, 0], await second.Deck());
    }

    [Fact]
    public async Task TheSavesHoldNoCredential()
    {
        await using var server = await TestServer.Start();
        var client = await server.Guest("secret-device");
        // The server is stopped first, so that the files are read after its last write.
        await server.Stop();

        var saves = string.Concat(Directory.GetFiles(server.Options.Home).Select(File.ReadAllText));
        // Finding a word that the saves do hold shows that they can be searched as text; without
        // it, the two checks below could pass on unreadable files.
        Assert.Contains("Heroes", saves);
        Assert.DoesNotContain("secret-device", saves);
        Assert.DoesNotContain(client.Token, saves);
    }
}
