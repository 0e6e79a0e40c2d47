/*
 * Declares the main quest reward and expedition list paths, which Wire.All collects by reflection.
 */
namespace Durvik.Net;

public static partial class Wire
{
    /// <summary>
    /// Its request record is named for sector clears, yet SectorClearReward sends only a
    /// credential.
    /// </summary>
    public static readonly WirePath<kswSectorClearReward_Request, kswMainQuestReward> MainQuestReward = new("/quest/main/reward");
    public static readonly WirePath<kswDataBaseCredential, kswExpeditiontList> ExpeditionList = new("/quest/expedition/list");
}
