/*
 * Declares the sign-in and account paths. Auth is the one that replies with credentials and Login
 * the one that replies with login info; the others return a bare kswResult, so their callers learn
 * only what that base record carries.
 */
namespace Durvik.Net;

public static partial class Wire
{
    public static readonly WirePath<kswAuth, ksWCredentials> Auth = new("/auth");
    public static readonly WirePath<kswAuthGoogle, kswResult> AuthGoogle = new("/auth/google");
    public static readonly WirePath<kswAuthFacebook, kswResult> AuthFacebook = new("/auth/facebook");
    public static readonly WirePath<kswCreateAccount, kswResult> CreateAccount = new("/account/create");
    public static readonly WirePath<kswDataBaseCredential, kswResult> RemoveAccount = new("/account/remove");
    public static readonly WirePath<kswLogin, kswLoginInfo> Login = new("/account/login");
    public static readonly WirePath<kswDataBaseCredential, kswResult> AccountPatch = new("/account/patch");
}
