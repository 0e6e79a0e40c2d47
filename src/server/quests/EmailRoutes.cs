namespace Durvik.Server;

/// <summary>An e-mail address given once, for a reward. The address is kept with the account and is never written to a log.</summary>
public static class EmailRoutes
{
    private const int MaxLength = 254;

    public static void Map(Routes routes) => routes.Change(Wire.SubmitEmail, Submit);

    /// <summary>A repeat is answered as done, and pays nothing.</summary>
    private static kswSubmitEmail Submit(Player player, kswSubmitEmail_Request request)
    {
        Refusal.Unless(IsAddress(request.email), "That is no e-mail address");
        var state = player.Account.Quests;
        if (state.EmailRewarded)
            return new kswSubmitEmail();
        state.Email = request.email;
        state.EmailRewarded = true;
        return new kswSubmitEmail { rewards = player.GrantGroup(GameData.Balance._submit_email_reward) };
    }

    /// <summary>Text on both sides of an at sign, with no space or control character.</summary>
    public static bool IsAddress(string text)
    {
        if (text.Length is 0 or > MaxLength || text.Any(c => char.IsWhiteSpace(c) || char.IsControl(c)))
            return false;
        return text.IndexOf('@') > 0 && text.LastIndexOf('@') < text.Length - 1;
    }
}
