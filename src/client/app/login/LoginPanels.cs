/*
 * Turns clicks on the login screen's buttons into sign-ins. Each panel hands its button names to
 * the base class, which registers them on waking, and answers them in Event_Click. A sign-in first
 * puts id, platform and token into ksPlayerInfo and only then starts a request, because what
 * follows reads the login from there.
 */
namespace Durvik.Client;

/// <summary>One of the login screen's ways to sign in.</summary>
public abstract class LoginPanel(params string[] buttons) : Component, IClickReceiver
{
    protected static ksPlayerInfo Player => ksPlayerInfo.Instance;

    public virtual void Show(bool show) => Node.Active = show;

    public virtual void Event_Click(string name) { }

    protected override void OnAwake() => ksUIEventButton.EventClicks(Node, buttons);
}

/// <summary>For development: signs in as the guest whose id is typed.</summary>
public sealed class ksUIN_Login_Login() : LoginPanel(OnlineButton, OfflineButton)
{
    private const string OnlineButton = "BTN_Online";
    private const string OfflineButton = "BTN_Offline";

    public string p_id => _id.Value;

    private TextInput _id => field ??= Node.Require<TextInput>("InputID");

    /// <summary>
    /// The input is refilled from the player on hiding as well as on showing, so a typed id that
    /// was not used is lost.
    /// </summary>
    public override void Show(bool show)
    {
        base.Show(show);
        _id.Value = Player._platform_id;
    }

    /// <summary>
    /// Any button other than the online one takes the offline road.
    /// </summary>
    public override void Event_Click(string name)
    {
        Player.SetCurrentLoginData(p_id, ksE_PLATFORM.Guest, "");
        if (name == OnlineButton)
            ksLoginMethod.LoginToGameServer();
        else
            ksUIManager.Instance.p_login?.LoginOfflineServer();
    }

    /// <summary>Starts over with a new numbered account.</summary>
    public void Restart()
    {
        // The count is raised and stored before it is used, so a number is not handed out again
        // after a restart: from 4 the new account is "beginer5".
        GlobalObject._login_count++;
        ksAccountConfig.SaveAccountCount();
        _id.Value = $"beginer{GlobalObject._login_count}";
        // The click reads the id back from the input, which therefore has to be filled by now.
        Event_Click(OnlineButton);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Node.Require(OfflineButton).Active = false;
        // LoadInfo fills the player from the settings store, so it must run before the id is
        // copied into the input below.
        ksAccountConfig.LoadInfo();
        ksAccountConfig.GetAccountCount();
        _id.Value = Player._platform_id;
    }
}

public sealed class ksUIN_Login_Facebook() : LoginPanel("BTN_Login")
{
    public override void Event_Click(string name) => ksLoginMethod.LoginFacebook(user =>
    {
        Player.SetCurrentLoginData(user.Id, ksE_PLATFORM.Facebook, user.Token);
        ksNetManager.Instance.m_web_auth_facebook.Auth(Player._platform_id);
    });
}

public sealed class ksUIN_Login_Google() : LoginPanel("BTN_Login_Google")
{
    public override void Event_Click(string name) => ksLoginMethod.LoginGoogle(SignIn, isSilently: false);

    private static void SignIn(SignedInUser user)
    {
        Player.SetCurrentLoginData(user.Id, ksE_PLATFORM.Google, user.Token);
        ksNetManager.Instance.m_web_auth_google.Auth(Player._platform_id);
    }
}

// These two platforms are not offered.
public sealed class ksUIN_Login_GameCenter() : LoginPanel("BTN_Login_GameCenter");

public sealed class ksUIN_Login_Kakao() : LoginPanel("BTN_Login")
{
    /// <summary>
    /// Ignores the request, so showing the other panels cannot bring this one up.
    /// </summary>
    public override void Show(bool show) => base.Show(false);
}
