/*
 * Answers setting reads with fixed values, and its save methods store nothing for the loads to
 * restore.
 */
namespace Durvik.Client;

public static partial class ksUserConfig
{
    public static bool GetNativePushString() => false;
    /// <summary>
    /// Static, so a value set here lasts as long as the process.
    /// </summary>
    public static int _world_boss_season;
    public static int GetGetRaidNo() => 0;
    public static void SaveRaidNo(int raid_no) { }
    public static void SaveQuestDeck(int key, ksDeckInfo deck) { }
    public static void LoadQuestDeck(int key) { }
    public static void RemoveQuestDeck(int key) { }
    public static void SaveWorldBossInfo() { }
    public static void LoadWorldBossInfo() { }
    /// <summary>
    /// False means that nickname is left just as the caller passed it in.
    /// </summary>
    public static bool GetDummyNickname(string account_id, ref string nickname) => false;
    public static void SaveDummyNickname(string account_id, string nickname) { }
    public static bool IsHighQuality() => true;
}
