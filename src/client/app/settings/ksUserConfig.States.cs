/*
 * Gives each remembered setting a getter and a saver over ksGameConfig, the getter supplying a
 * default when the value is absent or damaged. Both must use the same key text, or the getter
 * falls back to its default. Parties are stored as one number per slot: SlotNames derives the
 * keys, and saving, loading and removing all go through it so that they meet the same settings.
 */
namespace Durvik.Client;

// Small things that the device remembers between runs. The names are in players' settings files, misspellings and all.
public static partial class ksUserConfig
{
    public static bool GetAutoSetItemSkill() => ksGameConfig.Read("AutoSetItemSkill", false);
    public static void SaveAutoSetItemSkill(bool value) => Keep("AutoSetItemSkill", value);

    public static bool GetBlackHoelSpeed() => ksGameConfig.Read("BalckHoleSpeed", false);
    public static void SaveBalckHoleSpeed(bool value) => Keep("BalckHoleSpeed", value);

    /// <summary>
    /// Reads as false until an acceptance has been saved.
    /// </summary>
    public static bool GetAcceptTOS() => ksGameConfig.Read("TOS", false);
    public static void SaveAcceptTOS(bool value) => Keep("TOS", value);

    public static bool GetItemOptionEffSimplify() => ksGameConfig.Read("ItemOptionEffSimplify", false);
    public static void SaveItemOptionEffSimplify(bool value) => Keep("ItemOptionEffSimplify", value);

    public static bool GetNativePushString() => ksGameConfig.Read("NativePushString", false);
    public static void SaveNativePushString(bool value) => Keep("NativePushString", value);

    public static int GetMailTitleVersion() => ksGameConfig.Read("MailTitleVer", 0);
    public static void SaveMailTitleVersion(int value) => Keep("MailTitleVer", value);

    public static int GetMailNoticeVersion() => ksGameConfig.Read("MailNoticeVer", 0);
    public static void SaveMailNoticeVersion(int value) => Keep("MailNoticeVer", value);

    public static int GetGetRaidNo() => ksGameConfig.Read("RaidNo", 0);
    public static void SaveRaidNo(int value) => Keep("RaidNo", value);

    public static int GetRaidBoardCount() => ksGameConfig.Read("RiadBoardCount", 0);
    public static void SaveRaidBoardCount(int value) => Keep("RiadBoardCount", value);

    public static string GetNoticeCloseDate() => ksGameConfig.Read("NoticeCloseDate", "");
    public static void SaveNoticeCloseDate(string value) => Keep("NoticeCloseDate", value);

    public static string GetLocalIP() => ksGameConfig.Read("LocalIP", "");
    public static void SaveLocalIP(string value) => Keep("LocalIP", value);

    public static bool GetBattleRotation() => ksGameConfig.Read("BattleRotation", false);
    /// <summary>
    /// Stored apart from the switch, so it can be read while the rotation is off.
    /// </summary>
    public static int GetBattleRotationValue() => ksGameConfig.Read("BattleRotationValue", 0);

    /// <summary>Switching the rotation off keeps the block it last had.</summary>
    public static void SaveBattleRotation(bool rotate, int value)
    {
        // A value passed along with false is ignored: after (true, 3) and then (false, 0), the
        // stored value is still 3.
        if (rotate)
            ksGameConfig.Set("BattleRotationValue", value);
        Keep("BattleRotation", rotate);
    }

    /// <summary>
    /// Keeps the day without the time, written in the current culture's short form.
    /// </summary>
    public static void SaveSubmitEMailDate() => Keep("SubmitEMailDate", Clock.Now.ToShortDateString());

    /// <summary>
    /// The account's id is part of the key, so each account has its own name. False leaves the
    /// caller's nickname unchanged.
    /// </summary>
    public static bool GetDummyNickname(string account_id, ref string nickname) => ksGameConfig.Get("DummyNickName" + account_id, ref nickname);
    public static void SaveDummyNickname(string account_id, string nickname) => Keep("DummyNickName" + account_id, nickname);

    public static void SaveQuestDeck(int key, ksDeckInfo deck) => SaveDeck(QuestDeckName(key), deck);

    /// <summary>Hands the quest's last party to the player, or forgets it if one of its heroes is gone.</summary>
    public static void LoadQuestDeck(int key)
    {
        var player = ksPlayerInfo.Instance;
        // A slot that was never stored reads as 0, so an unknown quest gives a party of zeros
        // rather than an error.
        var deck = new ksDeckInfo(SlotNames(QuestDeckName(key)).Select(slot => ksGameConfig.Read(slot, 0)));
        // Zero or less marks an empty slot and passes. Slots 12, 0, 7 need heroes 12 and 7 to be
        // known to the player; if 7 is gone, the whole party is forgotten, not just its slot.
        if (deck.IsData() && deck.keys.All(hero => hero <= 0 || player.GetCharacterBaseInfo(hero) is not null))
            player.AddQuestRunHistory(key, deck, false);
        else
            RemoveQuestDeck(key);
    }

    public static void RemoveQuestDeck(int key) => RemoveDeck(QuestDeckName(key));

    public static void SaveRaidQuestDeck(int raid_key, int quest_key, ksDeckInfo deck)
    {
        var name = ksDataUtil.GetSaveNameRaidQuestDeck(raid_key, quest_key);
        if (deck.IsData())
            Log.Error("Save - " + name);
        SaveDeck(name, deck);
    }

    public static void RemoveRaidQuestDeck(string key) => RemoveDeck(ksDataUtil.GetSaveNameRaidQuestDeck(key));

    private static string QuestDeckName(int key) => $"QuestKey{key}";

    /// <summary>
    /// The party "QuestKey5" gets "QuestKey5_Hero0", "QuestKey5_Hero1" and so on, up to one less
    /// than ksDeckInfo.Size. Changing this pattern would cut off the parties already stored.
    /// </summary>
    private static List<string> SlotNames(string deck) => [.. Enumerable.Range(0, ksDeckInfo.Size).Select(slot => $"{deck}_Hero{slot}")];

    private static void RemoveDeck(string name) => SlotNames(name).ForEach(ksGameConfig.Delete);

    private static void SaveDeck(string name, ksDeckInfo deck)
    {
        // An empty party is not written, so the one saved before stays; forgetting it takes one of
        // the remove methods.
        if (!deck.IsData())
            return;
        // Pairs slots and heroes by position, so the order of the keys is the order of the party.
        // Empty slots are written as well, which overwrites heroes from an earlier save.
        foreach (var (slot, hero) in SlotNames(name).Zip(deck.keys))
            ksGameConfig.Set(slot, hero);
        // One write to disk after the last slot covers the whole party.
        ksGameConfig.Save();
    }
}
