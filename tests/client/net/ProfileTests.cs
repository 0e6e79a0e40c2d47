/*
 * Sends the profile requests through the client's handler to a scripted game with a real server,
 * then checks the account's fields and the message box that follows. Requests that end in a box go
 * through Answer, which waits for it, compares its text and closes it; the others are given a
 * second of game time.
 */
namespace Durvik.Client.Tests;

/// <summary>The replies of the profile requests, against the real server.</summary>
public sealed class ProfileTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("heroes: [{ key: 113 }, { key: 114 }]");
    private readonly List<string> _called = [];

    private static ksWPH_System Handler => ksNetManager.Instance.m_web_system;

    private static ksAccountInfo Account => ksPlayerInfo.Instance._account_info;

    private static ksUIG_MessageBox Box => GlobalObject.p_message_box;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANameHoldsAtOnceAndCountsAsChangedOnceTheBoxIsAnswered()
    {
        // The refusal callback has run by the time its box is closed, and the name still does not
        // count as changed.
        Handler.ChangeNickname("hero_1", () => _called.Add("refused"), () => _called.Add("done"));
        Answer("GT_Erro_NickName_RegistName");
        Assert.Equal(["refused"], _called);
        Assert.False(Account._is_nick_name);

        Handler.ChangeNickname("Wick", () => _called.Add("refused"), () => _called.Add("done"));
        // Stops while the box is open to catch the state in between: the new name is already set,
        // but neither the flag nor the "done" callback follows until the tap.
        _game.Do("until UIG_MessageBox");
        Assert.Equal(("Wick", false), (Account._nick_name, Account._is_nick_name));
        Answer("GT_Name_Change_Success");
        Assert.Equal(["refused", "done"], _called);
        Assert.True(Account._is_nick_name);

        var before = Account.p_reward_carat;
        Handler.GetNicknameReward();
        _game.Do("wait 1");
        Assert.Equal(before + ksDataManager.Instance._other_data._change_nickname_reward, Account.p_reward_carat);
        Assert.True(Account._is_nick_reward);
    }

    [Fact]
    public void TheFlagTheReviewACouponAndANoticeAreAppliedAsTheServerAnswers()
    {
        Handler.ChangeFlag("KR");
        Answer("GT_Success_Change_Flag");
        Assert.Equal(ksE_COUNTRY_TYPE.KR, Account._country_type);

        // No box announces this reply, so a fixed wait stands in for one.
        Handler.SendReview(false);
        _game.Do("wait 1");
        Assert.True(Account._is_review);
        Assert.False(Box.p_is_show);

        Handler.RequestUseCoupon("nosuchcode");
        Answer("GT_Error_Coupon_NotExist");
        Handler.RequestUseCoupon("ravenmir");
        Answer("GT_Use_Coupon");

        Handler.RequestGameNotice("1");
        _game.Do("until UIG_GameNotice/lblMessage");
        Assert.Contains("heroes", ksUIManager.Instance.p_game_notice.Node.Require<Label>("lblMessage").Text);
    }

    /// <summary>
    /// Waits until the box is gone after the tap, so that a following call cannot take the old box
    /// for its own.
    /// </summary>
    private void Answer(string key)
    {
        _game.Do("until UIG_MessageBox");
        Assert.Equal(ksGameText.GetText(key), Box.p_message);
        _game.Do("tap UIG_MessageBox/CenterButton", "gone UIG_MessageBox");
    }
}
