/*
 * Checks what a player can set or claim on the profile: name, flag, review mark, coupons, and the
 * notices shown to the player. The tests send a request, check its result code, and then read the
 * state back through a login, the mail box or the goods. Tables of bad inputs run before or after
 * a good one on the same account, so they also show that a refusal leaves nothing behind. Small
 * helpers build the requests.
 */
namespace Durvik.Server.Tests;

public class ProfileTests
{
    private const string Account = "heroes: [{ key: 113 }]";

    [Fact]
    public async Task ANameIsCheckedHeldAgainstOthersAndPaidForOnce()
    {
        await using var server = await TestServer.Start(Account);
        var other = await server.Guest("other");
        await other.Ask<kswChangeNickName>("/player/createnickname", Name("Rook"));
        var client = await server.Guest();
        // This is the second account on the server, hence the number in the default name; false
        // says that no name has been chosen, and without one the name reward is refused.
        Assert.Equal(("HERO_2", false), Named(await client.Login()));
        await client.IsRefused("/player/reward", new kswDataBaseCredential());

        // The cases are one letter, 13 letters, a letter outside plain ASCII, a space, a name
        // shaped like the default ones, a reserved name, and another player's name. The last three
        // differ in case from what they clash with or are refused whatever the case: "rOOK" meets
        // "Rook".
        foreach (var (name, code) in new[]
                 {
                     ("R", ksE_RESULT.WrongLength), ("ThirteenChars", ksE_RESULT.WrongLength), ("Zoë", ksE_RESULT.CanNotUse),
                     ("a b", ksE_RESULT.CanNotUse), ("hero_7", ksE_RESULT.RegistName), ("sleepyotter", ksE_RESULT.RegistName),
                     ("rOOK", ksE_RESULT.ExistName),
                 })
        {
            Assert.Equal(code, await client.Code("/player/createnickname", Name(name)));
        }

        Assert.Equal("Wick", (await client.Ask<kswChangeNickName>("/player/createnickname", Name("Wick"))).nick_name);
        // A player may change the case of their own name; the check against existing names must
        // leave out the player who asks.
        await client.Ask<kswChangeNickName>("/player/createnickname", Name("WICK"));
        await client.Ask<kswRewards_GoodsInfo>("/player/reward");
        // The reward is paid once for the account, not once for each change of name.
        await client.IsRefused("/player/reward", new kswDataBaseCredential());
        // The restart shows that the name and the claimed reward are stored, not just held in
        // memory.
        await server.Restart();

        Assert.Equal(("WICK", true), Named(await client.Login()));
        Assert.True((await client.Login()).player.is_nick_reward);
        Assert.Equal(GameData.Balance._change_nickname_reward, await client.Goods(ksE_GOODS_TYPE.CaratReward));
    }

    [Fact]
    public async Task TheFlagIsACountryAndTheReviewIsKept()
    {
        await using var server = await TestServer.Start(Account);
        var client = await server.Guest();

        // The flag must be a known country code in capitals: "XX" has the right form but is no
        // country, and "kr" fails on case alone.
        foreach (var flag in new[] { "XX", "kr", "Count", "" })
            Assert.Equal(ksE_RESULT.FailedParameter, await client.Code("/account/nflag", new kswChangeFlag_Request { n_flag = flag }));
        Assert.Equal("KR", (await client.Ask<kswChangeFlag>("/account/nflag", new kswChangeFlag_Request { n_flag = "KR" })).n_flag);
        await client.Ask<kswResult>("/player/review");

        var player = (await client.Login()).player;
        Assert.Equal(("KR", true), (player.n_flag, player.is_review));
    }

    [Fact]
    public async Task ACouponPostsItsGroupOnceAndOnlyWhileItRuns()
    {
        await using var server = await TestServer.Start(Account);
        var client = await server.Guest();

        // Blanks around the code and its case are ignored, so this is the same coupon as RAVENMIR
        // below. The reply lists no rewards because they go to the mail box.
        var used = await client.Ask<kswRewards_GoodsInfo>("/coupon/reward", Coupon("  ravenmir "));
        Assert.Empty(used.goods_infos);
        Assert.Empty(used.rewards);
        // FirstFlight is another code of the group already used, so it has a code of its own. A
        // blank, an inner space and 33 letters fail as malformed before any question of whether
        // the coupon exists.
        foreach (var (code, result) in new[]
                 {
                     ("RAVENMIR", ksE_RESULT.Error_Coupon_AlreadyUsedCouponNumber), ("FirstFlight", ksE_RESULT.Error_Coupon_AlreadyUsedCouponGroup),
                     ("LASTWINTER", ksE_RESULT.Error_Coupon_NotEffectiveTime), ("NOSUCHCODE", ksE_RESULT.Error_Coupon_NotExist),
                     (" ", ksE_RESULT.Error_Coupon_InvalidCoupon), ("RAVEN MIR", ksE_RESULT.Error_Coupon_InvalidCoupon),
                     (new string('A', 33), ksE_RESULT.Error_Coupon_InvalidCoupon),
                 })
        {
            Assert.Equal(result, await client.Code("/coupon/reward", Coupon(code)));
        }

        // A single mail shows that none of the refused codes posted anything.
        var mail = Assert.Single((await client.Ask<kswMailList>("/mail/list", new kswPage_Request { page = 1 })).mails);
        Assert.Equal(("Coupon", (int)ksE_REWARD_TYPE.CaratReward, "100", 0), (mail.title_key, mail.attach.type, mail.attach.count, mail.remain_time));

        // A clock set back into its time brings back no coupon whose time this account has seen end; a new account's clock is its own.
        server.Now = new DateTimeOffset(2026, 1, 15, 0, 0, 0, TimeSpan.Zero);
        Assert.Equal(ksE_RESULT.Error_Coupon_NotEffectiveTime, await client.Code("/coupon/reward", Coupon("LASTWINTER")));
        var early = await server.Guest("early");
        // The new account has not seen the later time, so the coupon that was just refused to the
        // first one is accepted here.
        await early.Ask<kswRewards_GoodsInfo>("/coupon/reward", Coupon("lastwinter"));
        await early.Ask<kswRewards_GoodsInfo>("/coupon/reward", Coupon("FIRSTFLIGHT"));
        // This account text gives no mails, so more than two from two coupons means that at least
        // one posts several.
        Assert.True((await early.Ask<kswMailList>("/mail/list", new kswPage_Request { page = 1 })).total > 2);
    }

    [Fact]
    public async Task NoticesComeNewestFirstInTheLanguageAskedOrInEnglish()
    {
        await using var server = await TestServer.Start(Account);
        var client = await server.Guest();

        var list = await client.Ask<kswGameNoticeList>("/notice/list", new kswGameNoticeList_Request { page = 1, language = (int)ksE_LANGUAGE_TYPE.JPN });
        Assert.Equal((1, 1, list.notices.Count), (list.page, list.pages, list.total));
        // At least two notices are needed, since All is true for a list without pairs and the
        // order check would prove nothing.
        Assert.True(list.notices.Count >= 2);
        // created must not fall from one notice to the next; equal neighbours pass.
        Assert.True(list.notices.Zip(list.notices.Skip(1)).All(pair => pair.First.created <= pair.Second.created));
        async Task<kswGameNotice> Info(int language) =>
            await client.Ask<kswGameNotice>("/notice/info", new kswGameNotice_Request { notice_id = list.notices[0].notice_id, language = language });
        // 99 is no known language, so its answer must match the English one in title and message.
        var (japanese, english, unknown) = (await Info((int)ksE_LANGUAGE_TYPE.JPN), await Info((int)ksE_LANGUAGE_TYPE.ENG), await Info(99));
        Assert.Equal(list.notices[0].title, japanese.title);
        // If the two titles were the same, a server that ignored the language would pass.
        Assert.NotEqual(english.title, japanese.title);
        Assert.Equal((english.title, english.message), (unknown.title, unknown.message));
        Assert.NotEmpty(japanese.message);

        await client.IsRefused("/notice/info", new kswGameNotice_Request { notice_id = "none" });
        await client.IsRefused("/notice/list", new kswGameNoticeList_Request { page = 0 });
    }

    private static (string, bool) Named(kswLoginInfo login) => (login.player.nick_name, login.player.is_nick_name);

    private static kswChangeNickName_Request Name(string name) => new() { nick_name = name };

    private static kswUseCoupon_Request Coupon(string code) => new() { coupon_number = code };
}
