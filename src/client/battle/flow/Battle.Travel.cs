/*
 * Picks the stage that follows a fight and moves the party to it. NextStage goes on to
 * NextStageProcess, directly or after a question to the player, and NextStageStep1 then loads the
 * map and places the heroes. ComputeStateSector decides from _battle_result and _boss_challenge,
 * so both must be settled before the step runs.
 */
namespace Durvik.Battle;

// Stage changes: where the party lands after a fight, and the road's end.
public sealed partial class Battle
{
    private const int StagesPerBoss = 10;
    private const float StageFadeSeconds = 1;
    private const float RealSecondsToAnswer = 5;

    /// <summary>Where the party lands. A boss stage is entered only on a challenge, and left behind only the first time.</summary>
    public void ComputeStateSector(out int stage, out int sector)
    {
        var (current, best) = (Player._stage, Player._max_clear_stage);
        sector = ksE_CONST.DATA_MAX_SECTOR;
        // With a best of 20, clearing 20 leads to 21, but clearing 10 again stays on 10. Clearing
        // 19 stays on 19 unless the boss was challenged. Losing at a boss leads to the stage after
        // the best, so a best of 12 gives 13; a best of 19 stays 19, since 20 is a boss.
        stage = (_battle_result, current % StagesPerBoss) switch
        {
            (ksE_BATTLE_RESULT.Clear, 0) => current == best ? GetNextStage(current) : current,
            (ksE_BATTLE_RESULT.Clear, StagesPerBoss - 1) => _boss_challenge ? GetNextStage(current) : current,
            (ksE_BATTLE_RESULT.Clear, _) => GetNextStage(current),
            (ksE_BATTLE_RESULT.Fail or ksE_BATTLE_RESULT.Timeless, 0) => best % StagesPerBoss == StagesPerBoss - 1 ? best : best + 1,
            _ => current,
        };
        // The first win over a boss uses up the challenge, so this method changes state and is not
        // a mere query. It comes after the stage has been chosen.
        if (_battle_result == ksE_BATTLE_RESULT.Clear && current % StagesPerBoss == 0 && current == best)
            _boss_challenge = false;
    }

    public int CheckStage(int stage) => Math.Min(stage, Player.GetMaxStage());

    public int GetNextStage(int temp_stage) => CheckStage(temp_stage + 1);

    public void NextStage()
    {
        BossTimeClear();
        Screen?.SetBossSectorResult(true);
        // At a maximum of 100, stage 100 yields 100 and goes on; stage 101 is pulled back to 100,
        // and the question appears.
        if (GetNextStage(Player._stage) >= Player._stage)
            NextStageProcess();
        else
            AskAboutRotation();
    }

    public void NextStageProcess()
    {
        // When CycleSector returns true the map changes without a fade, and NextSector is not
        // requested from here.
        if (Player.CycleSector(Balance._honor_levelup_km, 0))
            NextStageStep1();
        else
            Fade(StageFadeSeconds, NextStageStep1, NextSector);
    }

    public void NextStageStep1()
    {
        ComputeStateSector(out var stage, out var sector);
        Stage?.LoadMap(stage, sector);
        CharacterSetPosition(ksE_SET_POS_TYPE.NextStage);
        Stage?.BattleCameraResetPos(!Player.IsBackView(stage));
    }

    public void NextStageFadeIn() => Screen?.p_pu_fade?.FadeIn(StartBattle);

    public void CB_CloseBossClear2()
    {
        ksUIPopUp_Review.OfferAt(Player.GetRealClearSector());
        NextSector();
    }

    /// <summary>The road has run out. The game goes on by itself when nobody is there to answer.</summary>
    private void AskAboutRotation()
    {
        GameState(ksE_GAME_STATE.Stop);
        Screens.Tell("GT_Rotation_AutoCheck", Answer, ksE_MESSAGE_BOX_TYPE.OK_CANCEL);
        AfterReal(RealSecondsToAnswer, () =>
        {
            // Answer sets the state back to Play, so a timer that fires after the player has
            // answered does nothing. The timer counts real seconds because the game is stopped.
            if (p_game_state != ksE_GAME_STATE.Stop)
                return;
            GlobalObject.p_message_box.Close();
            Answer(ksE_MESSAGE_BOX_CONFIRM_TYPE.CANCEL);
        });

        void Answer(ksE_MESSAGE_BOX_CONFIRM_TYPE answer)
        {
            // Only OK saves the rotation setting; either answer resumes the game and moves on.
            if (answer == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
                ksUserConfig.SaveBattleRotation(false, 0);
            GameState(ksE_GAME_STATE.Play);
            NextStageProcess();
        }
    }
}
