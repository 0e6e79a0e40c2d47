/*
 * Stores the flag the player picks, as an enum name, and marks the game as reviewed, both in the
 * player's profile.
 */
namespace Durvik.Server;

/// <summary>The player's flag and review.</summary>
public static class ProfileRoutes
{
    public static void Map(Routes routes)
    {
        routes.Change(Wire.ChangeFlag, ChangeFlag);
        routes.Change(Wire.Review, Review);
    }

    private static kswChangeFlag ChangeFlag(Player player, kswChangeFlag_Request request)
    {
        // Names are matched exactly, case included, so a number sent as text is refused. Count is
        // a member of the enum too and has to be ruled out by itself.
        var known = Enum.GetNames<ksE_COUNTRY_TYPE>().Contains(request.n_flag) && request.n_flag != nameof(ksE_COUNTRY_TYPE.Count);
        Refusal.Unless(known, "There is no such flag");
        player.Account.Profile.Flag = request.n_flag;
        return new kswChangeFlag { n_flag = request.n_flag };
    }

    private static kswResult Review(Player player, kswDataBaseCredential request)
    {
        player.Account.Profile.Reviewed = true;
        return new kswResult();
    }
}
