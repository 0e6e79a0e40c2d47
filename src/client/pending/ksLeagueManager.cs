/*
 * Holds the league battle's state; after a refusal RetryLeagueBattle resets it to None, then asks
 * whether a league-up match is on.
 */
namespace Durvik.Client;

public partial class ksLeagueManager : ksSingleton<ksLeagueManager>
{
    public enum ksE_LEAGUE_BATTLE_STATE { None, Ready }

    public void SetLeagueState(ksE_LEAGUE_BATTLE_STATE state) { }
    public bool IsLeagueUpMatch() => false;
}
