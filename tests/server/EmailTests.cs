/*
 * Checks that an account is rewarded for the first email address it submits, and only for that
 * one. Malformed addresses go first and are refused; then a good one pays carats and sets the flag
 * the login reports, and a second good one is accepted without any reward.
 */
namespace Durvik.Server.Tests;

public sealed class EmailTests
{
    private static kswSubmitEmail_Request Mail(string address) => new() { email = address };

    [Fact]
    public async Task TheFirstAddressIsRewardedOnceAndABadOneIsRefused()
    {
        await using var server = await TestServer.Start();
        var client = await server.Guest();
        var path = Wire.SubmitEmail.Path;
        // The last entry is well formed but 255 characters long, so it is refused for its length.
        foreach (var bad in new[] { "", "plain", "@host", "name@", "two words@host", "tab\t@host", new string('a', 250) + "@host" })
            await client.IsRefused(path, Mail(bad));

        var carats = await client.Goods(ksE_GOODS_TYPE.CaratReward);
        var first = await client.Ask<kswSubmitEmail>(path, Mail("reader@example.org"));
        Assert.NotEmpty(first.rewards);
        Assert.True(await client.Goods(ksE_GOODS_TYPE.CaratReward) > carats);
        Assert.True((await client.Login()).player.is_email_save_reward);

        var again = await client.Ask<kswSubmitEmail>(path, Mail("other@example.org"));
        Assert.Empty(again.rewards);
        Assert.Empty(again.goods_infos);
    }
}
