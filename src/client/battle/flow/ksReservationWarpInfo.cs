/*
 * Keeps a stage and sector from SetData until Run, which copies them into the player info, puts
 * the battle into its Warp state and then clears itself, so that one grant plays once. While no
 * stage battle exists, Run returns early and the reservation stays for a later call.
 */
namespace Durvik.Battle;

/// <summary>A warp that the server has granted, kept until the battle can play it.</summary>
public sealed class ksReservationWarpInfo
{
    private const float CameraReturnSeconds = 1;

    public int _stage;
    public int _sector;
    public bool _reservation;

    /// <summary>
    /// One number above zero is enough: (0, 3) counts as data, the cleared (0, 0) does not.
    /// </summary>
    public bool p_is_data => _stage > 0 || _sector > 0;

    public void SetData(int stage, int sector) => (_stage, _sector, _reservation) = (stage, sector, true);

    public void Clear() => (_stage, _sector, _reservation) = (0, 0, false);

    public void Run()
    {
        if (ksBattle.Instance is not { } battle)
            return;
        GlobalObject.p_loading.Show(false, false, null, 10);
        ksPlayerInfo.Instance._stage = _stage;
        ksPlayerInfo.Instance._sector = _sector;
        ksStageManager.Instance?.StopSpwan();
        ksStageManager.Instance?.SetBattleCameraPos(Vector3.Zero, CameraReturnSeconds);
        battle.GettingDropItem();
        battle.SetBattleState(ksE_BATTLE_STATE.Warp);
        battle.ClearSetItemSkills(true);
        ksUI.instance?.OnBattleEnd();
        Clear();
    }
}
