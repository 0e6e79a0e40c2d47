/*
 * Answers null for Instance, so a caller must check it before ReqLoginInfo.
 */
namespace Durvik.Client;

public partial class ksUI_Login
{
    public static ksUI_Login? Instance => null;
    public void ReqLoginInfo() { }
}
