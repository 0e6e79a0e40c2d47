/*
 * Changes the player's nickname and flag, collects the nickname reward and records a review. The
 * handlers write the outcome to the account info and then update the screens that depend on it. A
 * nickname request has two ends: success runs the complete callback after its message, while a
 * refusal runs the error callback, after a message of its own if NameRefusals knows the code and
 * after the common reaction if not.
 */
namespace Durvik.Client;

public sealed class ksWP_ChangeNickName() : ksWebPacket<kswChangeNickName_Request, kswChangeNickName>(Wire.ChangeNickName);

public sealed class ksWP_PlayerNicknameReward() : ksWebPacket<kswDataBaseCredential, kswRewards_GoodsInfo>(Wire.NicknameReward);

public sealed class ksWP_ChangeFlag() : ksWebPacket<kswChangeFlag_Request, kswChangeFlag>(Wire.ChangeFlag);

public sealed class ksWP_Review() : ksWebPacket<kswDataBaseCredential, kswResult>(Wire.Review);

// The player's name, flag and review. The screens check what the player typed; the server decides.
public sealed partial class ksWPH_System
{
    /// <summary>The refusals of a name that the player can mend, and what they are told.</summary>
    private static readonly Dictionary<ksE_RESULT, string> NameRefusals = new()
    {
        [ksE_RESULT.CanNotUse] = "GT_Erro_NickName_CanNotUse",
        [ksE_RESULT.RegistName] = "GT_Erro_NickName_RegistName",
        [ksE_RESULT.ExistName] = "GT_Erro_NickName_ExistName",
        [ksE_RESULT.WrongLength] = "GT_Erro_NickName_WrongLength",
    };

    /// <summary>
    /// Looked up afresh on each use, so no older account info is held here. The mail and e-mail
    /// handlers read it too.
    /// </summary>
    private static ksAccountInfo Account => ksPlayerInfo.Instance._account_info;

    public void ChangeNickname(string name, Callback? err_callback, Callback? complete_callback)
    {
        new ksWP_ChangeNickName().Send(
            new kswChangeNickName_Request { nick_name = name },
            reply => ChangeNicknameRes(reply, complete_callback),
            code => NicknameRefused(code, err_callback));
        // Tracked whatever the answer turns out to be, so an attempt with a refused name counts as
        // well.
        ksAppTracking.SendTrackingEvent("닉네임 변경", "", "");
    }

    /// <summary>The name holds at once; it counts as changed only once the player has seen that it did.</summary>
    public void ChangeNicknameRes(kswChangeNickName reply, Callback? complete_callback)
    {
        Account._nick_name = reply.nick_name;
        Screens.Tell("GT_Name_Change_Success", _ =>
        {
            // Set before the achievement is refreshed, so that the refresh finds the new state,
            // and before the caller's callback, which may rely on it.
            Account._is_nick_name = true;
            RefreshNicknameAchievement();
            complete_callback?.Invoke();
        });
    }

    public void GetNicknameReward() => new ksWP_PlayerNicknameReward().Send(new kswDataBaseCredential(), UpdateNicknameReward);

    public void UpdateNicknameReward(kswRewards_GoodsInfo reply)
    {
        Player.AddRewards(reply.rewards);
        Player.UpdateGoodsInfo(reply, true);
        // Has to follow UpdateGoodsInfo, since the amount shown comes from the updated goods and
        // not from the reply's reward lines.
        var carats = Player.GetUpdatedGoodsValue(ksE_GOODS_TYPE.CaratReward).ToString();
        Screens.Main?.SetRewardInfo(new kswRewardMetaInfo((int)ksE_REWARD_TYPE.CaratReward, 0, carats), 1, Vector3.Zero, Vector3.Zero);
        Account._is_nick_reward = true;
        RefreshNicknameAchievement();
    }

    public void ChangeFlag(string flag) => new ksWP_ChangeFlag().Send(new kswChangeFlag_Request { n_flag = flag }, UpdateChangeFlag);

    public void UpdateChangeFlag(kswChangeFlag reply)
    {
        Screens.Main?.Shown<ksUIPopUp_ChangeFlag>(ksE_UI_POPUP_TYPE.ChangeFlag)?.Show(false);
        // The country comes from the flag in the reply, not from the one requested, and is stored
        // before the goods bar is given it.
        Account._country_type = ksGameServiceType.GetCountryType(reply.n_flag);
        Screens.Main?.p_pu_goods_info?.goods_list?.SetFlog(Account._country_type);
        Screens.Tell("GT_Success_Change_Flag");
    }

    public void SendReview(bool show_thank_msg) => new ksWP_Review().Send(new kswDataBaseCredential(), _ => ResReview(show_thank_msg));

    public void ResReview(bool show_thank_msg)
    {
        // Recorded whether or not the thanks are shown.
        Account._is_review = true;
        if (show_thank_msg)
        {
            Screens.Tell("GT_ThankYouForReview", type: ksE_MESSAGE_BOX_TYPE.OK_CANCEL);
        }
    }

    // Other codes are no fault of the name, so they take the common reaction.
    private static void NicknameRefused(int code, Callback? err_callback)
    {
        // For a listed code the error callback waits for the message; for any other it runs
        // directly after the common reaction. A null callback is skipped in both cases.
        if (NameRefusals.TryGetValue((ksE_RESULT)code, out var key))
        {
            Screens.Tell(key, _ => err_callback?.Invoke());
            return;
        }

        ksWebPacket.OnError(code);
        err_callback?.Invoke();
    }

    /// <summary>
    /// Without a main screen or a loaded achievement component this does nothing, and no later
    /// refresh is queued.
    /// </summary>
    private static void RefreshNicknameAchievement() =>
        Screens.Main?.Loaded<ksAchievement>(ksE_UI_COMPONENT_TYPE.Achievement)?.UpdateData(ksE_ACHIEVEMENT_TYPE.ChangeNickname);
}
