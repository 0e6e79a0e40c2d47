/*
 * Binds the paths that list, receive and delete mail.
 */
namespace Durvik.Net;

// The mail box.
public static partial class Wire
{
    public static readonly WirePath<kswPage_Request, kswMailList> MailList = new("/mail/list");
    public static readonly WirePath<kswReceiveMailReward_Request, kswReceiveMail> ReceiveMail = new("/mail/receive");
    /// <summary>
    /// Sends just the credential, so the caller cannot choose which mails go.
    /// </summary>
    public static readonly WirePath<kswDataBaseCredential, kswResult> DeleteReadMail = new("/mail/deleteall");
}
