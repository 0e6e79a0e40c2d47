/*
 * Names the kinds of system message. Unnumbered names count on from the one before: Drop_Quest is
 * 2, Boss_Fail 8 and Push_NewRaidQuest 14.
 */
namespace Durvik.Client;

public enum ksE_SYSTEM_MESSAGE_TYPE { Drop_Item = 1, Drop_Quest, Boss_Complete = 7, Boss_Fail, Push_Change_TopBetting = 12, Push_EndRaid, Push_NewRaidQuest }
