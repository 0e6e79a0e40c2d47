/*
 * Ties each mission and expedition path to its request and answer types. Missions live under
 * /quest/mission and expeditions under /quest/expedition, while the e-mail reward sits under
 * /player. An expedition can be started and completed by two calls, ExpeditionStart and
 * ExpeditionReceive, or by ExpeditionStartAndReceive in one.
 */
namespace Durvik.Net;

// Mission quests, expeditions and the e-mail reward.
public static partial class Wire
{
    public static readonly WirePath<kswPage_Request, kswQuestList> QuestList = new("/quest/mission/list");
    public static readonly WirePath<kswQuestReceive_Request, kswQuestReceive> QuestReceive = new("/quest/mission/complete");
    public static readonly WirePath<kswQuestRemove_Request, kswQuestRemove> QuestRemove = new("/quest/mission/delete");
    public static readonly WirePath<kswQuestSlotExpend_Request, kswQuestSlotExpend> QuestSlotExpend = new("/quest/mission/addslot");
    public static readonly WirePath<kswExpeditionStart_Request, kswExpeditionStart> ExpeditionStart = new("/quest/expedition/start");
    /// <summary>
    /// Takes the same request as ExpeditionStart but a different answer type, so the two paths are
    /// not interchangeable for a caller.
    /// </summary>
    public static readonly WirePath<kswExpeditionStart_Request, kswExpeditionStartAndReceive> ExpeditionStartAndReceive = new("/quest/expedition/startcomplete");
    public static readonly WirePath<kswExpeditionReceive_Request, kswExpeditionReceive> ExpeditionReceive = new("/quest/expedition/complete");
    /// <summary>
    /// The request type says Refresh where the field and path say change.
    /// </summary>
    public static readonly WirePath<kswExpeditionRefresh_Request, kswExpeditionChange> ExpeditionChange = new("/quest/expedition/change");
    public static readonly WirePath<kswDataBaseCredential, kswExpeditionReset> ExpeditionReset = new("/quest/expedition/reset");
    public static readonly WirePath<kswExpeditionCancel_Request, kswExpeditionCancel> ExpeditionCancel = new("/quest/expedition/cancel");
    public static readonly WirePath<kswSubmitEmail_Request, kswSubmitEmail> SubmitEmail = new("/player/postreward");
}
