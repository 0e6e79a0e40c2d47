/*
 * Carries the auth token, which ksWebPacket.SetData copies into each credentialed request as it
 * stamps it.
 */
namespace Durvik.Client;

public partial class ksAccountInfo
{
    public string _auth_token = "";
}
