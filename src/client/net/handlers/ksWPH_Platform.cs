/*
 * Checks, links, rewards and unlinks the platform sign-ins of the player's account, and can
 * withdraw the account. A check that finds the sign-in free leads by default to a question, then
 * to ConnectPlatform, and last to a switch of the current login data. The handlers share the
 * account's _platform_info table: linking writes an entry, the reward marks it and disconnecting
 * removes it. Each change is made when the server's reply arrives, so callers must not count on it
 * once the sending method returns.
 */
namespace Durvik.Client;

public sealed class ksWP_IsPlatformConnected() : ksWebPacket<kswIsPlatformConnected_Request, kswIsPlatformConectedResult>(Wire.PlatformIsConnected);

public sealed class ksWP_PlatformConnect() : ksWebPacket<kswPlatformConnect, kswPlatformConnectResult>(Wire.PlatformConnect);

public sealed class ksWP_PlatformReward() : ksWebPacket<kswPlatformReard_Request, kswPlatformRewardResult>(Wire.PlatformReward);

public sealed class ksWP_DisconnectPlatform() : ksWebPacket<kswDisconnectPlatform_Request, kswDisconnectPlatformResult>(Wire.PlatformDisconnect);

public sealed class ksWP_Secede() : ksWebPacket<kswSeced_Request, kswResult>(Wire.Secede);

/// <summary>Whether a store sign-in already belongs to some account; by default it offers to link it to this one.</summary>
public sealed class ksWPH_IsPlatformConnected
{
    /// <summary>
    /// Returns at once and answers through a callback. Each callback left null has a fallback: a
    /// message for a sign-in already in use, an offer to link for a free one, and
    /// ksWebPacket.OnError for an error code. A caller that passes its own callback replaces that
    /// fallback entirely, so it must tell the player itself.
    /// </summary>
    public void IsPlatformConnected(
        string id, ksE_PLATFORM platform, Action? callback_not_connected_yet = null, Action? callback_connected_already = null,
        Action<int>? on_res_error = null)
    {
        Log.Info("Enter IsPlatformConnected");
        var request = new kswIsPlatformConnected_Request { platform = (int)platform, platform_id = id };
        new ksWP_IsPlatformConnected().Send(
            request,
            result =>
            {
                Log.Info("Enter Response");
                if (result.is_connected)
                {
                    Log.Info("Etner is connected already");
                    (callback_connected_already ?? DefaultCallbackIfConnected)();
                }
                else
                {
                    Log.Info("Enter not connected");
                    (callback_not_connected_yet ?? DefalutCallbackIsNotConnected)();
                }
            },
            code =>
            {
                if (on_res_error is not null)
                    on_res_error(code);
                else
                    ksWebPacket.OnError(code);
            });
    }

    public void DefaultCallbackIfConnected()
    {
        Log.Info("Enter DefaultCallbackIfConnected");
        Screens.Tell("GT_Platform_Exist_Connect_This_Id");
    }

    /// <summary>
    /// Nothing is linked yet at this point; the request goes out only if DefaultOnClickConnected
    /// receives OK.
    /// </summary>
    public void DefalutCallbackIsNotConnected()
    {
        Log.Info("Enter DefalutCallbackIsNotConnected");
        Screens.Tell("GT_Do_You_Want_Connect", DefaultOnClickConnected, ksE_MESSAGE_BOX_TYPE.OK_CANCEL);
    }

    public void DefaultOnClickConnected(ksE_MESSAGE_BOX_CONFIRM_TYPE answer)
    {
        if (answer != ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
            return;
        // The sign-in to link is read from the player's temporary account fields, not from the id
        // that was checked, so those fields must be filled before this default path is used. A
        // missing id or email is sent as an empty string.
        var player = ksPlayerInfo.Instance;
        ksNetManager.Instance.m_web_platform_connect.ConnectPlatform(
            player.GetTempAccountPlatform(), player.GetTempAccountID() ?? "", player.GetTempAccountEmail() ?? "", OnCompletedConnectPlatform, null);
    }

    public void OnCompletedConnectPlatform(kswPlatformConnectResult res)
    {
        var platform = (ksE_PLATFORM)res.platform;
        ksAppTracking.SendTrackingEvent(platform switch { ksE_PLATFORM.Google => "구글 연동", ksE_PLATFORM.Facebook => "페이스북 연동", _ => "" });
        // ConnectPlatformRes has already run when this callback is invoked, so its guest check saw
        // the login data as they were before this line.
        ksPlayerInfo.Instance.SetCurrentLoginData(res.platform_id, platform, res.auth_token);
        Log.Info("OnCompleteConnectPlatform : " + platform);
        // The goods list is shown again after the link; a screen that is not there is only logged,
        // and the link stands all the same.
        if (Screens.Main?.p_pu_goods_info?.goods_list is { } goods)
            goods.Show(true);
        else
            Log.Error("option is null");
    }
}

/// <summary>Links a store sign-in to this account.</summary>
public sealed class ksWPH_PlatformConnect
{
    private static ksAccountInfo Account => ksAccountInfo.Instance;

    public void ConnectPlatform(
        ksE_PLATFORM platform, string id, string email, Action<kswPlatformConnectResult>? success_callback, Action? onFailedConnectPlatform)
    {
        var request = new kswPlatformConnect { platform = (int)platform, platform_id = id, email = email };
        new ksWP_PlatformConnect().Send(
            request,
            result =>
            {
                Log.Info("Connect platform is success");
                // The link is stored before the caller's callback runs, so the callback can
                // already find it in _platform_info.
                ConnectPlatformRes(result);
                success_callback?.Invoke(result);
            },
            code =>
            {
                // The general error handling comes first, then the caller's own; success_callback
                // is not invoked on this path.
                ksWebPacket.OnError(code);
                onFailedConnectPlatform?.Invoke();
            });
    }

    /// <summary>The platform's name goes to the log, never the id by which it signs in.</summary>
    public void ConnectPlatformRes(kswPlatformConnectResult res)
    {
        var platform = (ksE_PLATFORM)res.platform;
        Log.Info($"=====login platform : {platform}=====");
        // Assigning by key replaces an entry the platform already has, so linking the same
        // platform again leaves one entry and not two.
        Account._platform_info[platform] = new ksPlatformInfo(res.platform_id, platform);
        // Only a player still signed in as a guest takes the linked id as the offerwall user; one
        // signed in through a platform keeps the id in use.
        if (ksPlayerInfo.Instance._login_platform == ksE_PLATFORM.Guest)
            ksOfferwall.SetUserId(res.platform_id);
        RefreshLinkAchievement(platform);
        Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.Achievement);
    }

    /// <summary>The achievement row of a platform's link, while the achievement list is made.</summary>
    public static void RefreshLinkAchievement(ksE_PLATFORM platform) =>
        Screens.Main?.Loaded<ksAchievement>(ksE_UI_COMPONENT_TYPE.Achievement)?.UpdateData(ksDataUtil.ConvertPlatformToAchieve(platform));
}

/// <summary>The one-time reward of a linked platform.</summary>
public sealed class ksWPH_Platform
{
    private static ksAccountInfo Account => ksAccountInfo.Instance;

    public void PlatformReward(ksE_PLATFORM platform) =>
        new ksWP_PlatformReward().Send(new kswPlatformReard_Request { platform = (int)platform }, OnResponse);

    public void OnResponse(kswPlatformRewardResult res)
    {
        var platform = (ksE_PLATFORM)res.platform;
        // A reward for a platform with no link in the table stops here, before any goods are
        // updated or any list is shown.
        if (!Account._platform_info.TryGetValue(platform, out var link))
        {
            GlobalObject.p_message_box.ShowMessage("ERROR : wrong reward... platform : " + platform);
            return;
        }

        // The mark is set before RefreshLinkAchievement below, so that the row is redrawn from the
        // new state.
        link._is_reward = true;
        // An empty reward list leaves the goods alone, yet the link is still marked as rewarded
        // and the list is still shown.
        if (res.rewards.Count > 0)
            ksPlayerInfo.Instance.UpdateGoodsInfo(res, true);
        Screens.Main?.p_pu_reward?.ShowList(res.rewards);
        ksWPH_PlatformConnect.RefreshLinkAchievement(platform);
    }
}

/// <summary>Removes one of this account's own links; the server acts on the signed-in account alone.</summary>
public sealed class ksWPH_PlatformDisconnect
{
    private static ksAccountInfo Account => ksAccountInfo.Instance;

    public void DiscconectPlatform(string platform_id, ksE_PLATFORM platform)
    {
        Log.Info("Enter DisconnectPlatform method");
        var request = new kswDisconnectPlatform_Request { platform = (int)platform, platform_id = platform_id };
        new ksWP_DisconnectPlatform().Send(request, result =>
        {
            Log.Info($"{(ksE_PLATFORM)result.platform} is disconnected");
            // The entry is chosen by the platform in the reply, not by the argument, and removing
            // one that is absent does nothing.
            Account._platform_info.Remove((ksE_PLATFORM)result.platform);
            if (Screens.Main?.p_pu_goods_info?.etc_option is { } etc)
                etc.Show(true);
            else
                Log.Error("option is null");
        });
    }

}

/// <summary>Withdraws the signed-in account. Nothing calls this: whoever offers it must ask the player to confirm first.</summary>
public sealed class ksWPH_Secede
{
    public void Secede(Action? OnCompletedSecede)
    {
        // Any country code other than "kr" ends the call with a log line; no request is sent and
        // the callback is not invoked.
        if (ksNativeSystem.GetCountryCode() != "kr")
        {
            Log.Error("Secede is supprted only in Korea");
            return;
        }

        var request = new kswSeced_Request { platform = (int)ksE_PLATFORM.Kakao, platform_id = ksPlayerInfo.Instance._platform_id };
        // The reply's content is not read: its arrival alone counts as success. No error handler
        // is passed, so OnCompletedSecede hears nothing of a refusal.
        new ksWP_Secede().Send(request, _ =>
        {
            Log.Info("Secede response");
            OnCompletedSecede?.Invoke();
        });
    }
}
