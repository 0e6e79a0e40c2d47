namespace Durvik.Client;

/// <summary>The player's place among the leagues: what is open to them, and the match that wins a promotion.</summary>
public sealed class ksLeagueManager : ksSingleton<ksLeagueManager>, IAccountState
{
    private const float CelebrationSeconds = 10;

    public enum ksE_LEAGUE_BATTLE_STATE { None, Ready, LeagueUpBattle, LeagueUpSuccess, LeagueUpFail }

    public ksLeagueManager() => ksDataManager.Instance.Clearing += Clear;

    public ksE_LEAGUE_BATTLE_STATE p_league_state { get; private set; }

    public bool p_is_league_up_fail { get; set; }

    /// <summary>A promotion was won moments ago. No tutorial starts meanwhile.</summary>
    public bool p_is_battle_end_league_up { get; private set; }

    /// <summary>Seconds until another league-up match may be asked for.</summary>
    public float p_league_up_cool_time { get; set; }

    public int p_last_league => Leagues.p_last_league;

    private static LeagueTable Leagues => ksDataManager.Instance.Leagues;

    private static ksAccountInfo Account => ksAccountInfo.Instance;

    /// <summary>Runs when the main scene starts.</summary>
    public void Init()
    {
        p_league_state = ksE_LEAGUE_BATTLE_STATE.None;
        p_is_battle_end_league_up = false;
    }

    /// <summary>Also drops the cool time, which the next account would otherwise wait out.</summary>
    public void Clear()
    {
        Init();
        p_is_league_up_fail = false;
        p_league_up_cool_time = 0;
    }

    public ksDataInfoLeague? GetLeagueData(int league_key) => Leagues.GetLeagueData(league_key);

    /// <summary>The league's number within its group, counting down to 1.</summary>
    public int GetLeagueLevel(int league_key) => Leagues.GetLeagueLevel(league_key);

    public string GetLeagueIcon(int league_key) => Leagues.GetLeagueIcon(league_key);

    public ksDataInfoMapSky? GetLeagueMap(int league_key) => Leagues.GetLeagueMap(league_key);

    public string GetLeagueName(int league_key) => Leagues.GetLeagueName(league_key);

    public string GetLeagueNameAndLevel(int league_key) => Leagues.GetLeagueNameAndLevel(league_key);

    public Color GetLeagueColor(int league_key) => ksDataUtil.ConvertHexToColor(Leagues.GetLeagueColorString(league_key));

    public int GetContentsOpenLeague(ksE_CONTENTS_OPEN_TYPE type) => Leagues.GetContentsOpenLeague(type);

    public bool IsContentsOpen(ksE_CONTENTS_OPEN_TYPE type) => Leagues.IsContentsOpen(type, Account._league);

    /// <summary>
    /// The battle deck's power, which is what the server measures as the league power at each battle start. It is read from the deck
    /// rather than from the last start, so that it follows a level-up or a deck change at once.
    /// </summary>
    public long p_league_power => ksPlayerInfo.Instance.GetBattleDeckCombatPower().ToLong();

    /// <summary>A league-up match may be asked for now.</summary>
    public bool IsLeagueUpMatch() => p_league_up_cool_time <= 0 && Leagues.CanChallenge(Account._league, p_league_power);

    public void SetLeagueState(ksE_LEAGUE_BATTLE_STATE state) => p_league_state = state;

    /// <summary>Takes what the battle start reply says about the league.</summary>
    public void UpdateLeagueInfo(int leauge_key, long league_power, bool is_up, float wait_time)
    {
        if (is_up)
        {
            p_league_state = ksE_LEAGUE_BATTLE_STATE.LeagueUpBattle;
        }

        p_league_up_cool_time = wait_time;
        Account._league = leauge_key;
        Account._league_power = league_power;
    }

    /// <summary>Takes the league of the battle end reply. <paramref name="is_up"/> says that the battle was a league-up match.</summary>
    public void CheckLeagueUp(int league_key, bool is_up)
    {
        if (is_up)
        {
            p_is_battle_end_league_up = Account._league < league_key;
            p_league_state = p_is_battle_end_league_up ? ksE_LEAGUE_BATTLE_STATE.LeagueUpSuccess : ksE_LEAGUE_BATTLE_STATE.LeagueUpFail;
            if (p_is_battle_end_league_up)
            {
                DropDelayedCalls();
                ksCoroutineUtilities.SetCoroutineRealTime(CelebrationSeconds, () => p_is_battle_end_league_up = false);
            }
        }

        var opens_quests = Account._league < GetContentsOpenLeague(ksE_CONTENTS_OPEN_TYPE.Expedition) && league_key >= GetContentsOpenLeague(ksE_CONTENTS_OPEN_TYPE.Expedition);
        Account._league = league_key;
        if (opens_quests)
            ksNetManager.Instance.m_web_quest.GetQuestListIfOpen();
    }

    /// <summary>Among the dropped calls may be the end of a slow motion or the release of the input lock, so both are done here.</summary>
    private static void DropDelayedCalls()
    {
        ksCoroutineUtilities.Clear();
        ksPlayerBuffManager.Instance.RestoreGameSpeed();
        ksUIManager.Instance.p_Intercept_event = false;
    }
}
