using static Durvik.Client.ksLeagueManager;

namespace Durvik.Client;

// The server hears of no single death, only of how the fight ended.
public sealed partial class ksWPH_NewBattle
{
    private static bool IsLeagueUpBattle => League.p_league_state == ksE_LEAGUE_BATTLE_STATE.LeagueUpBattle;

    /// <summary>Takes the deaths of one frame. When both sides fall in it, the side that fell first has lost.</summary>
    public void ChracterDead(List<kswBattleDeadCharacterInfo> info)
    {
        foreach (var death in info)
            ChracterDeadRes(ksBattle.Instance?.DeadAndResult(death.id) ?? ksE_BATTLE_RESULT.None);
    }

    public void ChracterDeadRes(ksE_BATTLE_RESULT result_type)
    {
        if (result_type != ksE_BATTLE_RESULT.None)
            BattleEnd(result_type);
    }

    /// <summary>Reports the outcome, once for each fight. A tutorial ends its own battles.</summary>
    public void BattleEnd(ksE_BATTLE_RESULT result_type)
    {
        if (ksBattle.Instance is not { IsUndecided: true, _str_battle_uid: not ksTutorialManager.TUTORIAL_BATTLE_UID } battle)
            return;
        battle._wait_battle_end_ack = true;
        var request = new kswBattleEnd_Request { result_type = (int)result_type, battle_uid = battle._str_battle_uid, is_up = IsLeagueUpBattle };
        new ksWP_BattleEnd().Send(request, BattleEndRes, _ => BattleLost(), show_indicate: false);
    }

    public void BattleEndRes(kswBattleEnd res_data)
    {
        var account = ksAccountInfo.Instance;
        ksPlayerInfo.Instance._honor_info.SetGradeAndLevel(res_data.honor_grade, res_data.honor_level);

        // What waits for a km, such as a lesson, comes in the run that reaches it, and not only at the next sign-in.
        (account._max_clear_stage, account._max_clear_sector) = (res_data.max_clear_stage, res_data.max_clear_sector);
        if (account._league < League.GetContentsOpenLeague(ksE_CONTENTS_OPEN_TYPE.TimeLimitShop) && res_data.league_key >= account._league)
            account._time_limit_remain_time = ksDataManager.Instance._other_data._time_limit_open_time;
        var promoted = res_data.is_up && res_data.league_key > account._league;

        // The wait after a league-up match comes with its end, so that the match is offered only once the server will start it.
        League.CheckLeagueUp(res_data.league_key, res_data.is_up);
        if (res_data.is_up)
        {
            League.p_league_up_cool_time = LeagueUpWait(res_data.league_up_at);
            ksUI.instance?.p_bottom_alarm.UpdateLeagueUpMatch(League.IsLeagueUpMatch());
        }
        Announce((ksE_BATTLE_RESULT)res_data.battle_result_type);

        // A won league-up match counts toward the lasting league-up achievement.
        if (promoted)
            ksNetManager.Instance.m_web_achievement.AchievementList();
    }

    /// <summary>The client's wait for the next league-up match, from the server's seconds, with a margin.</summary>
    private static float LeagueUpWait(int league_up_at) => league_up_at > 0 ? league_up_at + CoolTimeMargin : league_up_at;

    /// <summary>Ends a fight that the server will give no verdict on. It wins nothing, and the next one follows.</summary>
    public void BattleLost()
    {
        League.CheckLeagueUp(ksAccountInfo.Instance._league, IsLeagueUpBattle);
        Announce(ksE_BATTLE_RESULT.Fail);
    }

    private static void Announce(ksE_BATTLE_RESULT result)
    {
        if (ksBattle.Instance is not { } battle)
            return;
        battle.OnBattleResult(result);
        battle._wait_battle_end_ack = false;
        ksUI.instance?.p_stage_info.OnBattleEnd(battle._battle_result);
    }
}
