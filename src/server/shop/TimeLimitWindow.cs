namespace Durvik.Server;

/// <summary>The time-limit shop sells for a while after the first promotion into its league, and never again.</summary>
public static class TimeLimitWindow
{
    public static void OnPromotion(Player player)
    {
        var promotions = player.Account.Promotions;
        var opens = GameData.Tables.Leagues.GetContentsOpenLeague(ksE_CONTENTS_OPEN_TYPE.TimeLimitShop);
        if (promotions.TimeLimitEnd is null && player.Account.League.Number >= opens)
        {
            promotions.TimeLimitEnd = player.Now.AddSeconds(GameData.Balance._time_limit_open_time);
        }
    }

    public static int SecondsLeft(Player player) =>
        player.Account.Promotions.TimeLimitEnd is { } end ? player.SecondsLeft(end) : 0;
}
