/*
 * Checks the mail box through its requests: listing by page, taking rewards, clearing and the
 * count used for polling. Most cases start from one account text whose 31 mails cover the three
 * kinds that matter: due now, still waiting, and without a reward. Mail ids are read from a listed
 * page and handed back to the receive call, so a test lists before it takes.
 */
namespace Durvik.Server.Tests;

public class MailTests
{
    // Twenty-nine gifts of 10 carats that can be taken now, and a hero that waits an hour.
    private const string Account = """
        heroes: [{ key: 113 }]
        mails:
          - { title: Coupon, type: CaratReward, count: 10, copies: 29 }
          - { title: Welcome, type: Hero, key: 114, count: 1, wait: 3600 }
          - { title: Welcome }
        """;

    [Fact]
    public async Task TheBoxPagesOldestFirstAndPaysWhatIsDueOnce()
    {
        await using var server = await TestServer.Start(Account);
        var client = await server.Guest();

        var first = await Page(client, 1);
        var second = await Page(client, 2);
        // 31 mails at 20 to a page make two pages, of 20 and 11. The waiting hero is the 30th
        // mail, hence the last but one on page two.
        Assert.Equal((1, 2, 31, 20, 11), (first.page, first.pages, first.total, first.mails.Count, second.mails.Count));
        Assert.Equal(second.mails[^2], second.mails.Single(mail => mail.remain_time == 3600));
        // The poll counts mails that hold a reward, due or not: 29 coupons and the hero, without
        // the bare Welcome.
        Assert.Equal(30, (await client.Ask<kswGetPollingCount>("/polling/count")).mail_count);

        var waiting = second.mails[^2].mail_id;
        // Nine due mails and the waiting one make ten ids, a number the server still accepts;
        // eleven are refused in a later test.
        var ids = first.mails.Take(9).Select(mail => mail.mail_id).Append(waiting).ToList();
        var taken = await client.Ask<kswReceiveMail>("/mail/receive", new kswReceiveMailReward_Request { mail_ids = ids, pack_uid = "all" });
        // A mail that is not yet due does not fail the batch: it comes back with its remaining
        // seconds while the other nine pay 9 x 10 carats.
        Assert.Equal([.. Enumerable.Repeat(0, 9), 3600], taken.mails.Select(mail => mail.remain_time));
        Assert.Equal(9, taken.rewards.Count);
        Assert.Equal("90", taken.goods_infos.Single().count);

        // A resend gets the first reply; a fresh receipt of the same mails pays nothing.
        await client.Ask<kswReceiveMail>("/mail/receive", new kswReceiveMailReward_Request { mail_ids = ids, pack_uid = "all" });
        // Without the pack_uid this is a new request, so the empty rewards show that the mails
        // themselves are spent, not that a stored reply was sent.
        var again = await client.Ask<kswReceiveMail>("/mail/receive", new kswReceiveMailReward_Request { mail_ids = ids });
        Assert.Empty(again.rewards);
        Assert.Equal(90, await client.Goods(ksE_GOODS_TYPE.CaratReward));

        // The wait was 3600 seconds, so the hero falls due exactly now.
        server.Now += TimeSpan.FromHours(1);
        var hero = await client.Ask<kswReceiveMail>("/mail/receive", new kswReceiveMailReward_Request { mail_ids = [waiting] });
        Assert.Equal((int)ksE_REWARD_TYPE.Hero, hero.rewards.Single().type);
        Assert.Contains(await client.Heroes(), owned => owned.hero_key == 114);
    }

    [Fact]
    public async Task ClearingTheBoxKeepsEveryMailWithAReward()
    {
        await using var server = await TestServer.Start(Account);
        var client = await server.Guest();

        await client.Ask<kswResult>("/mail/deleteall");
        // Of 31 mails only the one without a reward goes; the hero stays although it cannot be
        // taken yet.
        Assert.Equal(30, (await Page(client, 1)).total);

        var other = await server.Guest("other");
        var theirs = (await Page(other, 1)).mails[0].mail_id;
        // Another account's id, a malformed id and an empty one are answered with 0 seconds and no
        // reward, not with an error.
        var taken = await client.Ask<kswReceiveMail>("/mail/receive", new kswReceiveMailReward_Request { mail_ids = [theirs, "1-x", ""] });
        Assert.Equal([0, 0, 0], taken.mails.Select(mail => mail.remain_time));
        Assert.Empty(taken.rewards);
        Assert.Equal(31, (await Page(other, 1)).total);
    }

    [Fact]
    public async Task AnEmptyBoxIsOnePageAndBadRequestsAreRefused()
    {
        await using var server = await TestServer.Start("heroes: [{ key: 113 }]");
        var client = await server.Guest();

        var empty = await Page(client, 1);
        // An empty box still reports one page, so a client never sees page 1 of 0.
        Assert.Equal((1, 1, 0), (empty.page, empty.pages, empty.total));
        await client.IsRefused("/mail/list", new kswPage_Request { page = 0 });
        await client.IsRefused("/mail/receive", new kswReceiveMailReward_Request());
        // Unknown ids alone are no ground for refusal, so it is the number, eleven, that is
        // refused here.
        await client.IsRefused("/mail/receive", new kswReceiveMailReward_Request { mail_ids = [.. Enumerable.Range(1, 11).Select(n => $"1-{n}")] });
    }

    [Fact]
    public async Task ANewAccountHasTheWelcomeGift()
    {
        await using var server = await TestServer.Start();
        var client = await server.Guest();

        // Started without an account text, the server gives the gift; an account described by a
        // text has only the mails it lists.
        var welcome = Assert.Single((await Page(client, 1)).mails);
        Assert.Equal(("Welcome", (int)ksE_REWARD_TYPE.CaratReward, "100", 0), (welcome.title_key, welcome.attach.type, welcome.attach.count, welcome.remain_time));
        Assert.Equal(1, (await client.Ask<kswGetPollingCount>("/polling/count")).mail_count);
    }

    private static Task<kswMailList> Page(TestClient client, int page) => client.Ask<kswMailList>("/mail/list", new kswPage_Request { page = page });
}
