/*
 * Signs the player in and fills ksPlayerInfo, which holds the results of each step. Auth picks the
 * id and SignIn trades it for a token; SetCredentials stores the token and calls Login, and
 * LoginRes copies the reply into the player. A guest without an account goes through CreateAccount
 * and then signs in once more. Each step starts from the reply to the one before, so none can be
 * skipped or reordered.
 */
namespace Durvik.Client;

public sealed class ksWP_Auth() : ksWebPacket<kswAuth, ksWCredentials>(Wire.Auth)
{
    // A device that has never signed in learns so here, and then makes its account.
    protected override bool IsAnswer(int code) => code == (int)ksE_RESULT.NotExitAccount;
}

public sealed class ksWP_CreateAccount() : ksWebPacket<kswCreateAccount, kswResult>(Wire.CreateAccount);

public sealed class ksWP_Login() : ksWebPacket<kswLogin, kswLoginInfo>(Wire.Login);

public sealed class ksWP_RemoveAccount() : ksWebPacket<kswDataBaseCredential, kswResult>(Wire.RemoveAccount);

/// <summary>Turns a platform identity into a session token, and that into a filled account.</summary>
public sealed class ksWPH_Auth
{
    /// <summary>
    /// A login reply may ask for a patch three times after one Auth. The fourth such reply raises
    /// the count to 4 and gives up.
    /// </summary>
    private const int MaxPatches = 3;

    /// <summary>
    /// Reset only by Auth. A Login called on its own goes on with the same count, which is what
    /// bounds repeated patching.
    /// </summary>
    private int _patches;

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    /// <summary>An empty id stands for the player's own, which for a guest is the device's.</summary>
    public void Auth(string id)
    {
        // Filled before the id is chosen below, because an empty id falls back on this field. An
        // id passed in is used for the sign-in but is not stored here.
        if (Player._platform_id == "")
        {
            Player._platform_id = ksNativeSystem.GetDUID() ?? "";
        }

        _patches = 0;
        SignIn(id == "" ? Player._platform_id : id, may_create: true);
    }

    public void SetCredentials(ksWCredentials res_data)
    {
        // Stops before the stored token is overwritten and before a login is sent.
        if (res_data.auth_token == "")
        {
            GiveUp("The sign-in reply holds no token");
            return;
        }

        ksAppTracking.SendTrackingEvent("9 인증완료", "", "");
        Player._account_info._auth_token = res_data.auth_token;
        Login();
    }

    /// <summary>
    /// The creation reply is not read for a token, so the same id has to be signed in again to get
    /// one.
    /// </summary>
    public void CreateAccount(string id) => new ksWP_CreateAccount().Send(
        new kswCreateAccount { platform = (int)Player._login_platform, platform_id = id },
        _ =>
        {
            SignIn(id, may_create: false);
            Player._account_info._new_player = true;
            ksAppTracking.SendTrackingEvent("8 계정 생성 성공", "", "");
            ksAttribution.TrackAccountCreated();
        });

    public void Login() =>
        new ksWP_Login().Send(new kswLogin { push_token = ksPushMessaging.Token, language = (int)ksGameServiceType.LANGUAGE_TYPE }, LoginRes);

    /// <summary>
    /// The reply is stored before the patch check, so the player holds these values even while a
    /// patch is still due.
    /// </summary>
    public void LoginRes(kswLoginInfo res_data)
    {
        ksAppTracking.SendTrackingEvent("10 로그인 성공", "", "");
        Player._last_herald_no = res_data.herald_no;
        Player._honor_info.p_play_second = res_data.off_time;
        Player._account_info.SetData(res_data);
        // Read after SetData, so that whatever the reply changed there is already in place.
        Player._offline_reward_sector = Player.GetRealClearSector();
        Player._offline_rewards = res_data.rewards;
        Player._time_ahead = res_data.time_ahead;
        ksCommonPromotionManager.Instance.SetShopInfos(res_data.player.public_shop_infos);
        ksOfferwall.SetUserId(res_data.account.account_id);

        Player._is_patch = res_data.is_patch;
        if (!Player._is_patch)
        {
            ksUI_Login.Instance?.ReqLoginInfo();
        }
        else if (++_patches <= MaxPatches)
        {
            ksNetManager.Instance.m_web_system.UserPatch();
        }
        else
        {
            GiveUp("The server keeps asking for the account to be patched");
        }
    }

    public void RemoveAccount() => new ksWP_RemoveAccount().Send(new kswDataBaseCredential(), RemoveAccount);

    /// <summary>
    /// Clears automatic login before the start scene opens, so the scene already sees the flag off.
    /// </summary>
    public void RemoveAccount(kswResult res_data)
    {
        GlobalObject.p_auto_login = false;
        GlobalObject.GoStartScene();
    }

    /// <summary>
    /// The reason goes only to the log. The start scene opens from the message's callback.
    /// </summary>
    private static void GiveUp(string reason)
    {
        Log.Error(reason);
        Screens.Tell("GT_Error_FailedAuth", _ => GlobalObject.GoStartScene());
    }

    /// <param name="may_create">False right after an account was made, so that a server which loses it cannot keep us going round.</param>
    private void SignIn(string id, bool may_create) => new ksWP_Auth().Send(
        new kswAuth { platform = (int)Player._login_platform, platform_id = id },
        SetCredentials,
        code =>
        {
            // A guest's first NotExitAccount goes on to make an account; the same code straight
            // after creation, or any other code, is shown as an error.
            if (code != (int)ksE_RESULT.NotExitAccount || !may_create)
            {
                ksWebPacket.OnError(code);
            }
            else if (Player._login_platform == ksE_PLATFORM.Guest)
            {
                CreateAccount(id);
            }
            else
            {
                // A platform account is not made silently: the player is told, and is logged out
                // before the start scene opens.
                Screens.Tell("GT_Error_Platform_Not_Exist_Account", _ =>
                {
                    ksLoginMethod.LogoutEverything();
                    GlobalObject.GoStartScene();
                });
            }
        });
}
