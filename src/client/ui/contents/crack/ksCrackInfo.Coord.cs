/*
 * Wraps the one mission info row of the crack panel, made hidden in MakeCoordInfo; if it can't be
 * created, the other methods do nothing.
 */
namespace Durvik.Client;

// The gap to the chosen square, in the coordinate row of a mission's info.
public sealed partial class ksCrackInfo
{
    private ksQuestMissionInfo? _mission_info;

    private void MakeCoordInfo()
    {
        _mission_info = ksUIManager.CreateUI<ksQuestMissionInfo>(Node.Find("CoordInfoPos"), "CrackCoordInfo");
        if (_mission_info is null)
            return;
        _mission_info.Node.LocalPosition = Vector3.Zero;
        _mission_info.p_show = false;
    }

    private void ShowCoord(bool show, ksCoordinate gap)
    {
        if (show)
            _mission_info?.ShowCoordOnly(true, gap);
        else
            _mission_info?.p_show = false;
    }

    /// <summary>
    /// Has no effect while the row is hidden, so ShowCoord must have shown it first.
    /// </summary>
    private void UpdateCoord(ksCoordinate gap) => _mission_info?.UpdateCoordInfo(gap);
}
