namespace Durvik.Client;

public sealed class ksWP_UseWarpZone() : ksWebPacket<kswUseWarpZone_Request, kswUseWarpZone>(Wire.MapWarp);

public sealed class ksWP_BossJump() : ksWebPacket<kswUseWarpZone_Request, kswUseWarpZone>(Wire.MapJump);

/// <summary>Asks to move the stage battle elsewhere. It goes where the server says, which need not be where it asked.</summary>
public sealed class ksWPH_Warp
{
    public void UseWarpZone(int stage, int sector) =>
        new ksWP_UseWarpZone().Send(new kswUseWarpZone_Request { stage = stage, sector = sector }, UseWarpZoneRes);

    public void BossJump(int stage, int sector) =>
        new ksWP_BossJump().Send(new kswUseWarpZone_Request { stage = stage, sector = sector }, BossJumpRes);

    /// <summary>Between fights the warp waits for the next one to begin.</summary>
    public void UseWarpZoneRes(kswUseWarpZone res_data)
    {
        Reserve(res_data);
        if (ksBattle.Instance is { _battle_state: ksE_BATTLE_STATE.Battle } battle)
            battle._reservation_warp.Run();
    }

    public void BossJumpRes(kswUseWarpZone res_data)
    {
        Reserve(res_data);
        if (ksBattle.Instance is { _battle_state: ksE_BATTLE_STATE.WaitWarp } battle)
        {
            if (battle.IsReservationHero())
                battle.SetBattleState(ksE_BATTLE_STATE.BattleOutWarp);
            else
                battle._reservation_warp.Run();
        }
        ksBattle.Instance?._boss_challenge = true;
    }

    private static void Reserve(kswUseWarpZone granted)
    {
        // The map is only ever closed here, so one that was never made stays unmade.
        Screens.Main?.Shown<ksUIPopUp_RewardMission>(ksE_UI_POPUP_TYPE.RewardMission)?.Show(false);
        ksBattle.Instance?._reservation_warp.SetData(granted.stage, granted.sector);
    }
}
