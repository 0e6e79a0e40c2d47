/*
 * Lets the player leave an account or take one up on the title. ksUI_Logout signs out of the
 * outside service and then clears the login in ksPlayerInfo; the static OnLoadCompleted shows or
 * hides it through _self, so OnAwake has to run first. ksUIAccountLoad opens the choice of
 * services, and each login comes back by callback to EnterAs, which stores it and clicks the title
 * scene.
 */
namespace Durvik.Client;

/// <summary>The button of the title that signs the player out. It stays hidden until it is told that a login is stored.</summary>
public sealed class ksUI_Logout : Component, IClickHandler
{
    /// <summary>
    /// The node of the button that awoke last, kept so that a static method can reach it.
    /// </summary>
    private static Node? _self;

    private static ksE_PLATFORM Platform => ksPlayerInfo.Instance._login_platform;

    public static void OnLoadCompleted()
    {
        Log.Info(Platform == ksE_PLATFORM.None ? "there is not login infomation" : $"Logged in with {Platform}");
        _self.Live?.Active = Platform != ksE_PLATFORM.None;
    }

    public void OnClick()
    {
        switch (Platform)
        {
            case ksE_PLATFORM.Facebook:
                ksLoginMethod.LogoutFacebook();
                break;
            case ksE_PLATFORM.Google:
                ksLoginMethod.LogoutGoogle();
                break;
            // The Durvik platform matches no case and goes on to the local logout, having no
            // outside service to leave. None and unlisted platforms return here, before anything
            // is cleared.
            case not ksE_PLATFORM.Durvik:
                Log.Error($"ksUI_Logout : OnClick : {Platform} not supported yet");
                return;
        }
        ksPlayerInfo.Instance.Logout();
        Node.Active = false;
        GlobalObject.p_message_box.ShowMessage("Logout completed");
    }

    protected override void OnAwake()
    {
        _self = Node;
        Node.Active = false;
    }
}

/// <summary>The panel of the title with which a player takes up an account kept with an outside service.</summary>
public sealed class ksUIAccountLoad : Component, IClickReceiver
{
    private const string LOGIN_PLATFORM_NAME = "LoginPlatformBG";
    private const string FACEBOOK_LOGIN_NAME = "BTN_Login_Facebook";
    private const string GOOGLE_LOGIN_NAME = "BTN_Login_Google";
    private const string ACCOUNT_LOAD_NAME = "AccountLoad";

    /// <summary>
    /// Flips the panel, so the same button opens and closes it.
    /// </summary>
    public void ShowLoginPlatform() => Node.Require(LOGIN_PLATFORM_NAME).Active ^= true;

    public void Event_Click(string name)
    {
        if (name == ACCOUNT_LOAD_NAME)
            ShowLoginPlatform();
        else if (name == FACEBOOK_LOGIN_NAME)
            ksLoginMethod.LoginFacebook(OnCompletedFacebookLogin);
        else if (name == GOOGLE_LOGIN_NAME)
            ksLoginMethod.LoginGoogle(OnCompletedGoogleLogin, isSilently: false);
    }

    protected override void OnAwake()
    {
        Node.Require(LOGIN_PLATFORM_NAME).Active = false;
        ksUIEventButton.EventClicks(Node, ACCOUNT_LOAD_NAME, FACEBOOK_LOGIN_NAME, GOOGLE_LOGIN_NAME);
    }

    private static void OnCompletedFacebookLogin(SignedInUser user) => EnterAs(user, ksE_PLATFORM.Facebook);

    private static void OnCompletedGoogleLogin(SignedInUser user)
    {
        // Once EnterAs has taken the id and token, the Google session is signed out again; after a
        // failed login it is not touched.
        if (EnterAs(user, ksE_PLATFORM.Google))
            ksLoginMethod.LogoutGoogle();
    }

    /// <summary>
    /// An empty token counts as no login, and nothing is stored. True means that the data was
    /// stored, even if there was no title scene to click.
    /// </summary>
    private static bool EnterAs(SignedInUser user, ksE_PLATFORM platform)
    {
        if (user.Token == "")
            return false;
        ksPlayerInfo.Instance.SetCurrentLoginData(user.Id, platform, user.Token);
        // Set before the click, like the login data, so the entrance finds both in place.
        GlobalObject._re_login = true;
        World.FindAll<ksEnterMainScene>().FirstOrDefault()?.OnClick();
        return true;
    }
}
