/*
 * Supplies the texts, colours and sprite names of quests, missions and raid rewards, and the key
 * under which a raid party is saved. Mission pictures come from one table, which also decides
 * whether a mission has a target to show. Most other names are assembled from enum members, so a
 * renamed member asks for a different sprite or text.
 */
namespace Durvik.Data;

public static partial class ksDataUtil
{
    /// <summary>
    /// A mission that is absent yields a default tuple whose strings are null; the two texture
    /// methods turn those into "".
    /// </summary>
    private static readonly Dictionary<ksE_MISSION_TYPE, (string Target, string Action)> MissionTextures = new()
    {
        [ksE_MISSION_TYPE.Kill] = ("Target_Impoint", "User_Weapon"),
        [ksE_MISSION_TYPE.Supression] = ("Target_Skull", "User_Weapon"),
        [ksE_MISSION_TYPE.Bring] = ("Target_Zoom", "User_Gloves"),
        [ksE_MISSION_TYPE.Collect] = ("Target_Zoom", "User_Gloves"),
        [ksE_MISSION_TYPE.Save] = ("Target_Person", "User_Shoes"),
        [ksE_MISSION_TYPE.Reclaim] = ("Target_Box", "User_Key"),
        [ksE_MISSION_TYPE.Use] = ("Target_Box", "User_Key"),
        [ksE_MISSION_TYPE.Meet] = ("Target_Person", "User_Shoes"),
        [ksE_MISSION_TYPE.Find] = ("Target_Zoom", "User_Shoes"),
    };

    public static string GetQuestGrade(ksE_QUEST_GRADE type) => $"Font_{type}";

    public static string GetQuestGradeBox(ksE_QUEST_GRADE type) => $"{type}Box";

    /// <summary>The grade's word in the player's language, without colour or step; nothing for no grade.</summary>
    public static string GetQuestGradeWord(ksE_QUEST_GRADE type) => type < ksE_QUEST_GRADE.Count ? Text($"GT_QuestGrade_{type}") : "";

    /// <summary>
    /// The step is added only when positive. Good with step 0 gives "[20DA6D]", the word and "[-]";
    /// an unknown grade has no word and leaves just "[ffffff][-]".
    /// </summary>
    public static string GetQuestGradeName(ksE_QUEST_GRADE type, int step)
    {
        string color = type switch
        {
            ksE_QUEST_GRADE.Good => "[20DA6D]",
            ksE_QUEST_GRADE.Great => "[17B5FE]",
            ksE_QUEST_GRADE.Excellent => "[F7C71F]",
            ksE_QUEST_GRADE.Perfect => "[F54433]",
            ksE_QUEST_GRADE.Fantastic => "[D33BF4]",
            _ => WhiteCode,
        };
        var name = GetQuestGradeWord(type);
        // The language's own format decides where grade and step stand, so they are passed by name
        // rather than joined here.
        return step > 0 ? $"{color}{ksGameText.Format("GT_QuestGrade_Step", ("Grade", name), ("Step", ksGameText.GetNumberLong(step)))}[-]" : $"{color}{name}[-]";
    }

    /// <summary>
    /// Returns only the opening code; the caller has to add "[-]" after its text.
    /// </summary>
    public static string QuestGetRewardTypeColor(ksE_QUEST_GOODS_REWARD_TYPE type) => type switch
    {
        ksE_QUEST_GOODS_REWARD_TYPE.Buff or ksE_QUEST_GOODS_REWARD_TYPE.GreatBuff => "[00bd39]",
        ksE_QUEST_GOODS_REWARD_TYPE.World => "[72ffff]",
        ksE_QUEST_GOODS_REWARD_TYPE.Great => "[ffc300]",
        _ => WhiteCode,
    };

    /// <summary>
    /// Kill looks up "GT_Mission_Doing_Kill". The key is never empty, so each mission type needs
    /// its own text.
    /// </summary>
    public static string GetDoingString(ksE_MISSION_TYPE type) => Text($"GT_Mission_Doing_{type}");

    public static string GetCoordMissionTexture(ksE_MISSION_TYPE type) => MissionTextures.GetValueOrDefault(type).Target ?? "";

    public static string GetCoordActionTexture(ksE_MISSION_TYPE type) => MissionTextures.GetValueOrDefault(type).Action ?? "";

    /// <summary>
    /// Reclaim has textures in the table but is still refused, whereas Use, with the same pair, is
    /// accepted.
    /// </summary>
    public static bool IsUseTarget(ksE_MISSION_TYPE type) => type != ksE_MISSION_TYPE.Reclaim && MissionTextures.ContainsKey(type);

    /// <summary>
    /// Supression does not count, although it shares the weapon texture with Kill.
    /// </summary>
    public static bool IsAttackMission(ksE_MISSION_TYPE type) => type == ksE_MISSION_TYPE.Kill;

    /// <summary>The name under which the settings store keeps the party of a raid quest.</summary>
    public static string GetSaveNameRaidQuestDeck(int raid_key, int quest_key) => GetSaveNameRaidQuestDeck($"{raid_key}_{quest_key}");

    /// <summary>
    /// Raid 3 and quest 12 arrive as "3_12" and give "RaidQuestKey3_12". The underscore keeps raid
    /// 31 with quest 2 apart. Changing this form would leave parties saved under the old names
    /// unfound.
    /// </summary>
    public static string GetSaveNameRaidQuestDeck(string key) => $"RaidQuestKey{key}";

    /// <summary>
    /// The item name contains a space, "Equipment item_A", and must match the sprite exactly.
    /// </summary>
    public static string GetRaidBidRewardIcon(ksE_REWARD_TYPE type, ksE_GRADE grade) => type switch
    {
        ksE_REWARD_TYPE.Item => $"Equipment item_{grade}",
        ksE_REWARD_TYPE.Hero => $"Hero_{grade}",
        _ => "",
    };

    /// <summary>
    /// The numbers run against the value of the box: Gold is 1 and Wood is 3. Any other type shows
    /// "Gold2".
    /// </summary>
    public static string GetRaidContributionReward(ksE_CONTRIBUTION_BOX_TYPE type) => type switch
    {
        ksE_CONTRIBUTION_BOX_TYPE.Wood => "PackageItem3",
        ksE_CONTRIBUTION_BOX_TYPE.Silver => "PackageItem2",
        ksE_CONTRIBUTION_BOX_TYPE.Gold => "PackageItem1",
        _ => "Gold2",
    };

    /// <summary>
    /// One box picture stands for all crack rewards.
    /// </summary>
    public static string GetCrackRewardIcon(ksE_CRACK_REWARD_TYPE type) => "Crack_Box4";
}
