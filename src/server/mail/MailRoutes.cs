namespace Durvik.Server;

/// <summary>The mail box: its pages, the rewards it holds, and clearing out what is read.</summary>
public static class MailRoutes
{
    private const int PageSize = 20;
    private const int MostAtOnce = 10;

    public static void Map(Routes routes)
    {
        routes.Read(Wire.MailList, List);
        routes.Change(Wire.ReceiveMail, Receive);
        routes.Change(Wire.DeleteReadMail, DeleteRead);
    }

    /// <summary>Mails whose reward can be taken now.</summary>
    public static int DueCount(Player player) => player.Account.Mail.Box.Count(mail => player.HasEnded(mail.Due));

    private static kswMailList List(Player player, kswPage_Request request) => request.Page(
        player.Account.Mail.Box,
        mails => new kswMailList { mails = [.. mails.Select(mail => Describe(player, mail))] },
        PageSize);

    private static kswMailInfo Describe(Player player, Mail mail) => new()
    {
        mail_id = player.MailId(mail),
        attach = new kswRewardInfo((int)mail.Type, mail.Key, mail.Count.ToString()),
        title_key = mail.Title,
        remain_time = player.SecondsLeft(mail.Due),
    };

    // A mail that is gone, or was never this account's, is done with as far as the client is concerned, so a repeated
    // receipt succeeds and pays nothing.
    private static kswReceiveMail Receive(Player player, kswReceiveMailReward_Request request)
    {
        Refusal.Unless(request.mail_ids.Count is > 0 and <= MostAtOnce, $"Between 1 and {MostAtOnce} mails at once");
        var reply = new kswReceiveMail();
        foreach (var id in request.mail_ids)
        {
            var mail = player.FindMail(id);
            if (mail is not null && player.HasEnded(mail.Due))
            {
                player.Account.Mail.Box.Remove(mail);
                if (mail.HasReward)
                {
                    reply.rewards.AddRange(player.Grant(mail.Type, mail.Key, mail.Count));
                }
            }

            reply.mails.Add(new kswReceiveMailInfo { mail_id = id, remain_time = mail is null ? 0 : player.SecondsLeft(mail.Due) });
        }

        return reply;
    }

    private static kswResult DeleteRead(Player player, kswDataBaseCredential request)
    {
        player.Account.Mail.Box.RemoveAll(mail => !mail.HasReward);
        return new kswResult();
    }
}
