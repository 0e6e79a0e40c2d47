namespace Durvik.Client;

// The gap to the chosen square, shown in the coordinate row of a mission's info.
public sealed partial class ksCrackInfo
{
    // TODO(quests): make the mission info under "CoordInfoPos" and show the gap in its coordinate row
    private void MakeCoordInfo() { }

    private void ShowCoord(bool show, ksCoordinate gap) { }

    private void UpdateCoord(ksCoordinate gap) { }
}
