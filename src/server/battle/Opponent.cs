namespace Durvik.Server;

/// <summary>A made-up player of the league, with a deck of about a given power.</summary>
public sealed record Opponent(string Name, ksE_COUNTRY_TYPE Flag, int League, IReadOnlyList<HeroStats> Heroes)
{
    // An ordinary opponent's share of the player's power.
    private const double LeastShare = 0.6;
    private const double MostShare = 0.82;

    /// <summary>A gatekeeper's share of the power that the match asks for.</summary>
    private const double GatekeeperShare = 0.8;

    /// <summary>The first league has none below it to set the ceiling, so it takes this share of its own.</summary>
    private const double FirstLeagueCeiling = 0.75;

    private static readonly ksE_COUNTRY_TYPE[] Flags =
    [
        ksE_COUNTRY_TYPE.AT, ksE_COUNTRY_TYPE.BE, ksE_COUNTRY_TYPE.CH, ksE_COUNTRY_TYPE.DE, ksE_COUNTRY_TYPE.DK, ksE_COUNTRY_TYPE.FI,
        ksE_COUNTRY_TYPE.FR, ksE_COUNTRY_TYPE.ID, ksE_COUNTRY_TYPE.IE, ksE_COUNTRY_TYPE.IT, ksE_COUNTRY_TYPE.JP, ksE_COUNTRY_TYPE.NL,
        ksE_COUNTRY_TYPE.PL, ksE_COUNTRY_TYPE.SE, ksE_COUNTRY_TYPE.TH, ksE_COUNTRY_TYPE.VN,
    ];

    public long Power => LineUp.PowerOf(Heroes);

    /// <summary>Somewhat weaker than the player, and never stronger than it took to enter the league.</summary>
    public static Opponent Ordinary(Player player)
    {
        var league = player.Account.League.Number;
        var ceiling = league > 1 ? PowerToLeave(league - 1) : PowerToLeave(league) * FirstLeagueCeiling;
        var share = double.Lerp(LeastShare, MostShare, player.Random.NextDouble());
        return Draw(league, Math.Min(player.Account.League.Power * share, ceiling), player.Random);
    }

    /// <summary>The opponent of a league-up match. Its power is the league's, so growing further makes the match easier.</summary>
    public static Opponent Gatekeeper(Player player) =>
        Draw(player.Account.League.Number + 1, PowerToLeave(player.Account.League.Number) * GatekeeperShare, player.Random);

    public static kswBattleCharacterInfo Describe(HeroStats hero, int id) => new()
    {
        id = id,
        key = hero._key,
        type = (int)hero._data._character_type,
        level = hero.p_level,
        soul_grade = hero.p_grade,
        items = [.. hero._item_list.Values.Select(item => new kswBattleItemInfo { item_key = item.p_item_key, level = item.p_level })],
    };

    private static long PowerToLeave(int league) => GameData.Row<ksDataInfoLeague>(league, ksE_DATAINFO_TYPE.League)._power;

    private static Opponent Draw(int league, double power, Random random)
    {
        var name = random.Pick(GameData.Tables.All<ksDataInfoDummyNickname>(ksE_DATAINFO_TYPE.DummyNickname));
        return new Opponent(name._dummy_nickname, random.Pick(Flags), league, LineUp.Draw(league, power, random));
    }
}
