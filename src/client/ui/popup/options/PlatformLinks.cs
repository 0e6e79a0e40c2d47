namespace Durvik.Client;

/// <summary>What follows a store sign-in made from the options: linking it to this account, or switching to the account it has.</summary>
public static class PlatformLinks
{
    private static ksWPH_IsPlatformConnected Questions => ksNetManager.Instance.m_web_is_platform_connected;

    /// <summary>Asks whether the sign-in belongs to an account; if not, the player is offered to link it to this one.</summary>
    public static Action<SignedInUser> OnLinkSignIn(ksE_PLATFORM platform) => user =>
    {
        ksPlayerInfo.Instance.SetTempAccountInfo(user.Id, platform, user.Token, user.Email);
        Questions.IsPlatformConnected(user.Id, platform);
    };

    /// <summary>Switches to the account that the sign-in belongs to, by starting over with it.</summary>
    public static Action<SignedInUser> OnLoadSignIn(ksE_PLATFORM platform) => user =>
    {
        ksPlayerInfo.Instance.SetTempAccountInfo(user.Id, platform, user.Token, user.Email);
        Questions.IsPlatformConnected(user.Id, platform, NoAccount, LoadAccount);
    };

    /// <summary>The etc. tab's test: a sign-in that is not this account's own belongs to another.</summary>
    public static void TellIfLinkedElsewhere()
    {
        if (!ksPlayerInfo.Instance.IsSamePlatformIDAndTempID())
            Screens.Tell("GT_Platform_Exist_Connect_This_Id");
    }

    /// <summary>The buttons of the load-account popup and of the etc. tab's panel.</summary>
    public static bool Click(string name)
    {
        switch (name)
        {
            case "BTN_AccountGoogle":
                ksLoginMethod.LoginGoogle(OnLoadSignIn(ksE_PLATFORM.Google), isSilently: false);
                return true;
            case "BTN_AccountFaceBook":
                ksLoginMethod.LoginFacebook(OnLoadSignIn(ksE_PLATFORM.Facebook));
                return true;
            case "BTN_AccountGuest":
                ksLoginMethod.LoginGuest();
                return true;
            default:
                return false;
        }
    }

    private static void NoAccount() => Screens.Tell("GT_Error_Platform_Not_Exist_Account");

    private static void LoadAccount()
    {
        var player = ksPlayerInfo.Instance;
        if (player.IsSamePlatformIDAndTempID())
        {
            Screens.Tell("GT_This_Is_Current_Id");
            return;
        }

        GlobalObject.p_auto_login = true;
        player.SetTempAccToRealAcc();
        GlobalObject.GoStartScene();
    }
}

/// <summary>The popup that switches to another account: one linked to a store sign-in, or this device's guest.</summary>
public sealed class ksUIPopUp_LoadAccount : ksUIPopUp, IClickReceiver
{
    public void Show(bool show) => p_show = show;

    public void Event_Click(string name)
    {
        if (name == "BTN_Close")
            Show(false);
        else
            PlatformLinks.Click(name);
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, "BTN_Close", "BTN_AccountGoogle", "BTN_AccountFaceBook", "BTN_AccountGuest");
        ksUIManager.SetUILabel(Node, "TapToClose", ksGameText.GetText("GT_TapToClose"));
    }
}

/// <summary>The same choice as <see cref="ksUIPopUp_LoadAccount"/>, as a panel of the etc. tab.</summary>
public sealed class ksUILoadAccountUI : Component, IClickReceiver
{
    public bool p_is_show => Node.Active;

    public void Show(bool show) => Node.Active = show;

    public void Event_Click(string name)
    {
        if (name == "BTN_Close")
            Show(false);
        else
            PlatformLinks.Click(name);
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, "BTN_Close", "BTN_AccountGoogle", "BTN_AccountFaceBook", "BTN_AccountGuest");
        Node.Active = false;
    }
}
