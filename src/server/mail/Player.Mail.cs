namespace Durvik.Server;

// The one way in which anything reaches the mail box.
public sealed partial class Player
{
    /// <summary>
    /// Puts a mail in the box whose reward may be taken once <paramref name="wait"/> has passed. A title that the mail texts lack
    /// is refused, since the client could never show or receive that mail.
    /// </summary>
    /// <param name="type">The reward; <see cref="ksE_REWARD_TYPE.None"/> for a mail that only tells.</param>
    /// <param name="key">Of the hero, item, skin or buff.</param>
    public Mail Post(string title, ksE_REWARD_TYPE type, int key, BigInt count, TimeSpan wait)
    {
        Refusal.Unless(MailTitles.Contains(title), $"There is no mail title {title}");
        Refusal.Unless(wait >= TimeSpan.Zero && count >= 0, "A mail cannot wait or pay less than nothing");
        var mail = new Mail
        {
            Number = ++Account.Mail.LastNumber,
            Title = title,
            Type = type,
            Key = key,
            Count = count,
            Due = Now + TimeSpan.FromSeconds(Math.Ceiling(wait.TotalSeconds)),
        };
        Account.Mail.Box.Add(mail);
        return mail;
    }

    /// <summary>The mail's id on the wire, which no other account's mail has.</summary>
    public string MailId(Mail mail) => string.Create(CultureInfo.InvariantCulture, $"{Id}-{mail.Number}");

    /// <summary>The mail of this account that the id names, if it is still in the box.</summary>
    public Mail? FindMail(string id)
    {
        var parts = id.Split('-');
        return parts is [var owner, var number] && owner == Id.ToString(CultureInfo.InvariantCulture)
            && long.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
            ? Account.Mail.Box.Find(mail => mail.Number == value)
            : null;
    }
}
