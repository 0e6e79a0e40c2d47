/*
 * Checks that a guest account cannot be linked to an outside platform, that withdrawal removes the
 * right account, and that certain paths do not answer. The requests go out as a guest, and most
 * checks are on the result code. The platform tests finish with a login or an authentication,
 * which shows what the refused or accepted calls left behind.
 */
namespace Durvik.Server.Tests;

public sealed class PlatformTests
{
    [Fact]
    public async Task NothingIsLinkedAndNothingCanBe()
    {
        await using var server = await TestServer.Start();
        var client = await server.Guest();

        // Asking about a link is allowed and answered with false; it is the attempt to connect
        // that is refused.
        var asked = await client.Ask<kswIsPlatformConectedResult>(
            Wire.PlatformIsConnected.Path,
            new kswIsPlatformConnected_Request { platform = (int)ksE_PLATFORM.Google, platform_id = "someone" });
        Assert.False(asked.is_connected);

        // Each platform has its own failure code, and Guest, which is not an outside platform,
        // counts as a wrong parameter.
        foreach (var (platform, code) in new[]
        {
            (ksE_PLATFORM.Google, ksE_RESULT.GoogleAuthFailed),
            (ksE_PLATFORM.Facebook, ksE_RESULT.FacebookAuthFailed),
            (ksE_PLATFORM.Guest, ksE_RESULT.FailedParameter),
        })
        {
            await client.IsRefused(Wire.PlatformConnect.Path, new kswPlatformConnect { platform = (int)platform, platform_id = "someone" }, code);
        }

        await client.IsRefused(Wire.PlatformReward.Path, new kswPlatformReard_Request { platform = (int)ksE_PLATFORM.Google });
        await client.IsRefused(Wire.PlatformDisconnect.Path, new kswDisconnectPlatform_Request { platform = (int)ksE_PLATFORM.Guest });
        // The guest link must be the sole entry: no refused call added one, and the disconnect did
        // not remove it.
        Assert.Equal([(int)ksE_PLATFORM.Guest], (await client.Login()).account.platforms!.Select(link => link.platform_type));
    }

    [Fact]
    public async Task WithdrawalRemovesTheTokensOwnAccountWhateverTheRequestNames()
    {
        await using var server = await TestServer.Start();
        var other = await server.Guest("other");
        var client = await server.Guest();

        // The request names "other" but is sent by the client of "device". The account is chosen
        // by the sender, so "device" is gone afterwards and "other" can still sign in.
        await client.Ask<kswResult>(Wire.Secede.Path, new kswSeced_Request { platform = (int)ksE_PLATFORM.Guest, platform_id = "other" });

        Assert.Equal(ksE_RESULT.NotExitAccount, await client.Code("/auth", TestClient.GuestAuth("device")));
        Assert.Equal(ksE_RESULT.Success, await other.Code("/auth", TestClient.GuestAuth("other")));
    }

    /// <summary>
    /// The cases are read from Wire.Admin, so a path added there is tested without a change here.
    /// Member data must be public and static for the test runner to find it.
    /// </summary>
    public static TheoryData<string> DevelopmentPaths => [.. Wire.Admin.Select(path => path.Path)];

    [Theory]
    [MemberData(nameof(DevelopmentPaths))]
    [InlineData("/durvik_addhardcoregoods")]
    [InlineData("/hardcore/info")]
    [InlineData("/hardcore/hero/transcendence")]
    [InlineData("/battle/dead")]
    [InlineData("/ranking/list")]
    [InlineData("/Game/rivalrweard")]
    public async Task DevelopmentAndRetiredPathsAreNotServed(string path)
    {
        await using var server = await TestServer.Start();
        var client = await server.Guest();
        // The code is checked too, since a path that exists but refuses the request would give a
        // different one.
        await client.IsRefused(path, new kswDataBaseCredential(), ksE_RESULT.NotFoundAPI);
    }
}
