/*
 * Takes the battle to another km in up to three steps: Warp checks the player's progress, RunWarp
 * asks for consent, and WarpReq turns the km into a stage and sends the request. WarpNoCheck
 * enters at the last step, with neither check nor question.
 */
namespace Durvik.Client;

// Moving the stage battle to another km.
public sealed partial class ksUI_Main
{
    private const int RotationBandKm = 1000;
    private const int KmPerStage = 10;

    /// <param name="return_sector">Whether to go to the very km rather than the start of its stage.</param>
    /// <returns>False if the player has not come that far.</returns>
    public bool Warp(int km, bool return_sector)
    {
        km = Math.Min(km, Player.GetMaxKM());
        if (Player.GetRealClearSector() < km)
        {
            GlobalObject.p_message_box.ShowMessage(WithKm("GT_OpenClearSector", km));
            return false;
        }
        // A rotation value of 2 gives the band from 2000 up to but not including 3000.
        var bandStart = ksUserConfig.GetBattleRotationValue() * RotationBandKm;
        var leavesRotation = ksUserConfig.GetBattleRotation() && (km < bandStart || km >= bandStart + RotationBandKm);
        RunWarp(km, leavesRotation, return_sector);
        // True means that the question was put; the player may still cancel.
        return true;
    }

    public void WarpNoCheck(int km) => WarpReq(false, false, km);

    public void RunWarp(int km, bool off_rotation, bool return_sector)
    {
        // The question names the km after the target, capped at the maximum: 57 reads as 58.
        var question = WithKm(off_rotation ? "GT_OffRotationWarp" : "GT_WarpZone_Message", Math.Min(km + 1, Player.GetMaxKM()));
        GlobalObject.p_message_box.ShowMessage(question, ksE_MESSAGE_BOX_TYPE.OK_CANCEL, answer =>
        {
            if (answer == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
                WarpReq(off_rotation, return_sector, km);
        });
    }

    public void WarpReq(bool off_rotation, bool return_sector, int km)
    {
        if (off_rotation)
            ksUserConfig.SaveBattleRotation(false, 0);
        // Stages count from 1, so km 57 is stage 6, with an offset of 7 if return_sector is set
        // and 0 otherwise.
        var stage = Math.Min(km / KmPerStage + 1, Player.GetMaxStage());
        ksNetManager.Instance.m_web_warp.UseWarpZone(stage, return_sector ? km % KmPerStage : 0);
    }

    private static string WithKm(string key, int km) => ksGameText.Format(key, ("n", ksGameText.GetNumberLong(km)));
}
