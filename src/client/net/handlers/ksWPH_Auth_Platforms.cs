/*
 * Has the server check a Google or Facebook id together with ksPlayerInfo._token, which must be
 * set beforehand, and then passes the same id to the common sign-in. The reply's content is not
 * read: reaching the callback is what counts as valid.
 */
namespace Durvik.Client;

// The server checks a platform's token before the common sign-in.

public sealed class ksWP_Auth_Google() : ksWebPacket<kswAuthGoogle, kswResult>(Wire.AuthGoogle);

public sealed class ksWP_Auth_Facebook() : ksWebPacket<kswAuthFacebook, kswResult>(Wire.AuthFacebook);

public sealed class ksWPH_Auth_Google
{
    public void Auth(string id) => new ksWP_Auth_Google().Send(new kswAuthGoogle { user_id = id, token = ksPlayerInfo.Instance._token }, _ =>
    {
        Log.Info("Google token is valid");
        ksNetManager.Instance.m_web_auth.Auth(id);
    });
}

public sealed class ksWPH_Auth_Facebook
{
    public void Auth(string id) => new ksWP_Auth_Facebook().Send(new kswAuthFacebook { user_id = id, token = ksPlayerInfo.Instance._token }, _ =>
    {
        Log.Info("It is valid token and id");
        ksNetManager.Instance.m_web_auth.Auth(id);
    });
}
