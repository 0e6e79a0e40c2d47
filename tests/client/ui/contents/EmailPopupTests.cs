/*
 * Plays the e-mail popup from refusal to reward and compares the client's state with what the
 * server has saved. The single test runs in order on one game: two refused tries, a first address
 * that pays, and a second that doesn't. Account reads the saved state from the database, and the
 * game is disposed after the test.
 */
using Durvik.Server;

namespace Durvik.Client.Tests;

/// <summary>The e-mail popup against the real server, opened as its caller opens it.</summary>
public sealed class EmailPopupTests : IDisposable
{
    private const string Path = "/player/postreward";

    private readonly ScriptedGame _game = ScriptedGame.SignedIn("""
        league: 5
        heroes: [{ key: 113 }]
        """);

    private static ksUI_Main Main => ksUI.instance!;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Opens the database anew at each call, so it returns what is saved at that moment. It finds
    /// the account by the device's id and throws if there is none.
    /// </summary>
    private static Account Account()
    {
        using var saves = Database.Open(Storage.Home, forScripts: true);
        return saves.LoadAccount(saves.FindGuest(Device.Current.Id)!.Value);
    }

    [Fact]
    public void AnAddressIsSentOnlyWithTheAgreementAndAnAtSignAndIsRewardedOnce()
    {
        _game.Do("until DamageUI");
        var popup = Main.p_pu_sumit_email!;
        popup.Show(true);
        _game.Do("until SubmitEmail/BTN_Ok");

        // Neither the unticked agreement nor the placeholder alone sends anything.
        _game.Do("tap SubmitEmail/BTN_Ok", "until UIG_MessageBox", "until Message Tick the box to agree first.", "tap CenterButton", "gone UIG_MessageBox");
        // The box stays ticked from here on, so this try fails for want of an address alone.
        _game.Do("tap SubmitEmail/Toggle", "tap SubmitEmail/BTN_Ok", "until UIG_MessageBox",
            "until Message That does not look like an e-mail address.", "tap CenterButton", "gone UIG_MessageBox", "wait 0.5");
        Assert.Equal(0, _game.Script.CountSent(Path));
        Assert.True(popup.p_show);

        _game.Do("tap SubmitEmail/Input", "type ada@example.org", "tap SubmitEmail/BTN_Ok", "sent /player/postreward 1", "gone SubmitEmail/BTN_Ok",
            "until TotalReward", "wait 0.3", "tap TotalReward/BlackBack", "gone TotalReward");
        Assert.True(ksAccountInfo.Instance._is_email_save_reward);
        var account = Account();
        Assert.True(account.Quests.EmailRewarded);
        // The client's goods must match the saved ones kind by kind, so a reward shown but not
        // saved would fail here.
        Assert.All(account.Goods, goods => Assert.Equal(goods.Value, ksPlayerInfo.Instance.GetGoods(goods.Key)));

        // Reopened, the cards are marked received; a second address pays nothing more but still closes the popup.
        var goods = account.Goods.ToDictionary();
        popup.Show(true);
        Assert.NotEmpty(popup.p_reward_items);
        _game.Do("until SubmitEmail/BTN_Ok", "tap SubmitEmail/Input", "type bo@example.org", "tap SubmitEmail/BTN_Ok",
            "sent /player/postreward 2", "gone SubmitEmail/BTN_Ok", "wait 1");
        Assert.Equal(goods, Account().Goods.ToDictionary());
    }
}
