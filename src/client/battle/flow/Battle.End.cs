namespace Durvik.Battle;

// From the server's verdict to the request for the next fight.
public sealed partial class Battle
{
    private const float RealSecondsAfterLoss = 1.5f;
    private const float RetryFadeSeconds = 1.5f;

    /// <summary>A verdict that this client does not know counts as a loss.</summary>
    public override void OnBattleResult(ksE_BATTLE_RESULT result)
    {
        _battle_result = result != ksE_BATTLE_RESULT.None && Enum.IsDefined(result) ? result : ksE_BATTLE_RESULT.Fail;
        _next_battle_state = _battle_result is ksE_BATTLE_RESULT.Fail or ksE_BATTLE_RESULT.Timeless
            ? ksE_BATTLE_STATE.PrevSector
            : ksE_BATTLE_STATE.NextSector;
    }

    public override void OnSkipBattleResult(ksE_BATTLE_RESULT result)
    {
        if (result != ksE_BATTLE_RESULT.Timeless)
            return;
        foreach (var fighter in Fighters().Where(fighter => fighter.p_data._character_type <= ksE_CHARACTER_TYPE.Player))
            fighter.OnDead();
    }

    public override void OnBattleEnd() => SetBattleState(IsReservationHero() ? ksE_BATTLE_STATE.BattleOut : _next_battle_state);

    public void NextSector()
    {
        foreach (var hero in DeckFighters)
            hero.ResetAggro();
        BattleStartReq();
    }

    public void PrevSector() => AfterReal(RealSecondsAfterLoss, OfThisFight(PrevSectorStep2));

    public void PrevSectorStep2()
    {
        ClearFieldAndRevive();
        NextSector();
    }

    public void RetrySector()
    {
        if (_showing_boss)
        {
            Screen?.SetBossSectorResult(false);
            BossTimeClear();
        }
        Fade(RetryFadeSeconds, RetrySectorStep1, NextSector);
    }

    public void RetrySectorStep1()
    {
        ClearFieldAndRevive();
        Screen?.p_bottom_alarm.EnableRetryButton(true);
    }

    /// <summary>Freezes the fight ahead of a retry.</summary>
    public void BattleRetry()
    {
        if (_battle_state != ksE_BATTLE_STATE.Battle)
            return;
        Stage?.StopSpwan();
        ClearSetItemSkills(true);
        CharacterAllStop(ksE_TEAM_ID.All);
    }

    /// <summary>Runs <paramref name="covered"/> behind the mission fade and <paramref name="done"/> once that has lifted.</summary>
    private static void Fade(float seconds, Callback covered, Callback done)
    {
        if (Screen?.p_pu_fade is { } fade)
        {
            fade.Run(seconds, covered, done);
            return;
        }
        covered();
        After(seconds, done);
    }

    /// <summary>Gives up a running fight without telling the server, whose next battle supersedes it.</summary>
    private void AbandonFight()
    {
        if (!IsUndecided)
            return;
        BattleRetry();
        Server.BattleLost();
    }

    private void WindUpFight()
    {
        Player.p_last_failed_km = _battle_result == ksE_BATTLE_RESULT.Clear ? -1 : Player.GetRealCurSector();

        // Nobody can be revived once the party is on its way.
        if (_next_battle_state == ksE_BATTLE_STATE.NextSector)
            ReviveDeck();
        CharacterAllStop(ksE_TEAM_ID.Enemy);
        OnBattleEnd();
    }

    private void ClearFieldAndRevive()
    {
        Screen?.ClearBattleWidgets();
        AllDead(ksE_TEAM_ID.Enemy);
        CharacterSetPosition(ksE_SET_POS_TYPE.Revival);
    }
}
