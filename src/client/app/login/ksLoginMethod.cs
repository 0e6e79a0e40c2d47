/*
 * Runs the sign-ins of the outside services and the login to the game server. InitializeLogin
 * prepares the services at the start. An interactive sign-in parks the caller's callback in a
 * static field; when the service answers with a user, the OnAuthFinished method takes the callback
 * out, runs it and signs out of the service. What the callback leaves in ksPlayerInfo is then what
 * LoginToGameServer connects with and SaveInfo stores.
 */
namespace Durvik.Client;

/// <summary>The ways to sign in. An outside service is only asked for an id and a token, and signed out of at once.</summary>
public static class ksLoginMethod
{
    private static readonly string[] s_facebookPermissions = ["public_profile", "email"];

    // Each waits for its service's next successful sign-in.
    private static Action<SignedInUser>? _onCompletedGoogleLogin;
    /// <summary>
    /// A cancelled or failed sign-in leaves the callback here, so a later success still runs it
    /// unless a new one has taken its place.
    /// </summary>
    private static Action<SignedInUser>? _onCompletedFacebookLogin;

    public static bool p_social_login_sucess => Services.PlayGames.CurrentUser is not null;

    private static PlatformServices Services => PlatformServices.Current;

    public static void InitializeLogin()
    {
        LoginSocial();
        // The stored login is loaded before Facebook is looked at, so that a Facebook login
        // already there replaces it; the other way round, loading would overwrite that login.
        ksAccountConfig.LoadInfo();
        InitializeGoogleSignIn();
        InitializeFacebook();
    }

    public static void LoginSocial()
    {
        if (p_social_login_sucess)
        {
            Log.Info("Social login completed already");
            return;
        }
        Log.Info("PlayGames Initialize");
        // The sign-in waits for the initialization's callback. It is silent, and its outcome is
        // only logged: the player's login data stays untouched.
        Services.PlayGames.Initialize(() => Services.PlayGames.SignIn(silently: true, [], result => OnFinishedAuth(result.User is not null, result.User?.Id)));
    }

    /// <summary>
    /// A device without the games service signs in without it at every start, which is no fault of anything; a service that is there
    /// and refuses is.
    /// </summary>
    public static void OnFinishedAuth(bool result, string? id = null)
    {
        if (result)
        {
            Log.Info("Social login success");
            Log.Info("id : " + id);
        }
        else if (Services.PlayGames.IsAvailable)
        {
            Log.Error("ERROR : SOCIAL LOGIN FAIELD");
        }
        else
        {
            Log.Info("Social login is not available on this device");
        }
    }

    public static void InitializeGoogleSignIn()
    {
        Log.Info("Enter InitializeGoogleSignIn");
        if (Services.Google.IsInitialized)
            Log.Info("google signin is already initialized");
        else
            Services.Google.Initialize(() => Log.Info("Close InitializeGoogleSignIn"));
    }

    /// <summary>Takes over a Facebook login that is already there.</summary>
    public static void InitializeFacebook()
    {
        // The first call only starts the initialization. A user already logged in is taken over by
        // a call that finds the service initialized, not by the callback.
        if (!Services.Facebook.IsInitialized)
        {
            Log.Info("Facebook is not Initialized, go to facebook initialize process");
            Services.Facebook.Initialize(InitCallbackFacebook);
        }
        else if (Services.Facebook.CurrentUser is { } user)
        {
            ksPlayerInfo.Instance.SetCurrentLoginData(user.Id, ksE_PLATFORM.Facebook, user.Token);
        }
    }

    /// <summary>
    /// Tells three outcomes apart: initialized, present but failed, and absent from this device.
    /// Only the second is logged as an error.
    /// </summary>
    public static void InitCallbackFacebook()
    {
        if (Services.Facebook.IsInitialized)
            Log.Info("Facebook Initializing process is completed, but not loggein");
        else if (Services.Facebook.IsAvailable)
            Log.Error("ERROR : Failed to Initialize facebook");
        else
            Log.Info("Facebook is not available on this device");
    }

    public static void LoginGoogle(Action<SignedInUser>? onCompletedGoogleLogin, bool isSilently)
    {
        // A silent attempt skips the message, since no tap is waiting for an answer; the result
        // handler then logs what happened.
        if (!isSilently && TellIfUnavailable(Services.Google))
            return;
        // Passing null keeps a callback that is already waiting; anything else replaces it.
        _onCompletedGoogleLogin = onCompletedGoogleLogin ?? _onCompletedGoogleLogin;
        Log.Info(isSilently ? "Login google silently" : "Login google no silently");
        Services.Google.SignIn(isSilently, [], OnAuthFinishedGoogle);
    }

    /// <summary>A tap on a link that this device cannot make is answered with the reason, rather than with nothing.</summary>
    private static bool TellIfUnavailable(ISignInProvider service)
    {
        if (service.IsAvailable)
            return false;
        Screens.Tell("GT_Account_Link_Local");
        return true;
    }

    public static void OnAuthFinishedGoogle(SignInResult result)
    {
        Log.Info("OnAuthFinishedGoogle ");
        if (result.User is null)
        {
            // No user and no error means cancelled. With an error, a missing service is merely
            // noted; otherwise the error is logged, with a general text when its own is empty.
            if (result.Error is null)
                Log.Info("Task is Canceled");
            else if (!Services.Google.IsAvailable)
                Log.Info("Google sign-in is not available on this device");
            else
                Log.Error(result.Error == "" ? "Google Login faulted" : "ERROR: " + result.Error);
            return;
        }
        // The field is emptied before the callback runs, so it runs once, and a callback that
        // starts another sign-in can park a new one without losing it.
        Interlocked.Exchange(ref _onCompletedGoogleLogin, null)?.Invoke(result.User);
        Log.Info("처리완료 후 구글 로그아웃합니다.");
        // Signing out follows the callback, which has by then received the id and token.
        LogoutGoogle();
    }

    /// <summary>
    /// Facebook has no silent variant here, so the availability check applies to every call.
    /// </summary>
    public static void LoginFacebook(Action<SignedInUser>? onCompletedFacebookLogin)
    {
        if (TellIfUnavailable(Services.Facebook))
            return;
        _onCompletedFacebookLogin = onCompletedFacebookLogin ?? _onCompletedFacebookLogin;
        Services.Facebook.SignIn(silently: false, s_facebookPermissions, OnAuthFinishedFacebook);
    }

    public static void OnAuthFinishedFacebook(SignInResult result)
    {
        if (result.User is null)
        {
            Log.Info("Login 실패");
            return;
        }
        Log.Info("페이스북 로그인 성공");
        // Taken out and run once, as for Google.
        Interlocked.Exchange(ref _onCompletedFacebookLogin, null)?.Invoke(result.User);
        Log.Info("처리완료후 페이스북 로그아웃 합니다.");
        LogoutFacebook();
    }

    public static void LogoutGoogle() => Services.Google.SignOut();

    public static void LogoutFacebook() => Services.Facebook.SignOut();

    public static void LogoutEverything()
    {
        LogoutGoogle();
        LogoutFacebook();
        ksPlayerInfo.Instance.Logout();
    }

    /// <summary>Starts over as this device's guest.</summary>
    public static void LoginGuest()
    {
        // Logging out comes first, so that the guest's data set next is what the start scene
        // finds.
        LogoutEverything();
        ksPlayerInfo.Instance.SetCurrentLoginDataToGuest();
        GlobalObject.p_auto_login = true;
        GlobalObject.GoStartScene();
    }

    public static void LoginToGameServer()
    {
        Log.Info("Enter Login Method");
        ksNetManager.Instance.ConnectServer();
        // Stores the login the player holds once ConnectServer returns, so the data must be set
        // before this method is called.
        ksAccountConfig.SaveInfo();
    }
}
