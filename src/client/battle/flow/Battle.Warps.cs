/*
 * Takes the party from one map to another by warp. Entering the Warp state runs BeginWarp, which
 * clears the field and, after a pause, starts the fade; WarpStartStep1 loads the new map, and
 * WarpEndShipShow brings the heroes out and returns to the NextSector state. BattleOutWarp is the
 * route for a waiting deck change, and runs the reserved warp afterwards.
 */
namespace Durvik.Battle;

// A warp: the party leaves by ship and lands on another map, changing the deck first if a hero waits to join.
public sealed partial class Battle
{
    private const float MusicFadeSeconds = 3;
    private const float WarpFadeSeconds = 2;

    public readonly ksReservationWarpInfo _reservation_warp = new();

    public void WarpStartShipShow() => Fade(WarpFadeSeconds, WarpStartStep1, WarpEndShipShow);

    public void WarpStartStep1()
    {
        // ComputeStateSector chooses by the result, so a warp lands where a win would: from stage
        // 13 on 14, if the maximum allows.
        _battle_result = ksE_BATTLE_RESULT.Clear;
        ComputeStateSector(out var stage, out var sector);
        Stage?.BattleCameraResetPos(!Player.IsBackView());
        Stage?.LoadMap(stage, sector);
        CharacterSetPosition(ksE_SET_POS_TYPE.NextStage);
    }

    public void WarpEndShipShow() => After(Pause, () =>
    {
        CharacterSetPosition(ksE_SET_POS_TYPE.Warp_End);
        WarpEnd();
    });

    public void WarpEnd()
    {
        SetBattleState(ksE_BATTLE_STATE.NextSector);
        _battle_result = ksE_BATTLE_RESULT.Clear;
    }

    /// <summary>Changes the deck first and warps after.</summary>
    public void BattleOutWarp()
    {
        _next_battle_state = ksE_BATTLE_STATE.BattleOutWarp;
        ChangeDeck_Changing();
        After(Pause, () =>
        {
            // Tested when the pause is over, so a reservation dropped meanwhile is not run.
            if (_reservation_warp.p_is_data)
                _reservation_warp.Run();
        });
    }

    private void BeginWarp()
    {
        var sounds = ksSoundManager.Instance;
        // The music changes only if the boss track is really playing; other music carries on.
        if (_showing_boss && sounds.IsPlayingSound(ksE_SOUND_TYPE.BossBG))
            sounds.PlayBGM(ksE_SOUND_TYPE.MainBG, MusicFadeSeconds);
        Screen?.Shown<ksUIPopUp_BossView>(ksE_UI_POPUP_TYPE.BossView)?.Show(false, null);
        BossTimeClear();
        Screen?.UpdateStageInfo(0);
        AllDead(ksE_TEAM_ID.Enemy);
        CharacterSetPosition(ksE_SET_POS_TYPE.Warp_Start);
        Screen?.RemoveDeckHP();
        // Pause counts real seconds here, so game speed does not stretch or shorten the wait.
        AfterReal(Pause, () =>
        {
            sounds.PlayEffect(ksE_SOUND_TYPE.WarpStart);
            WarpStartShipShow();
        });
    }
}
