/*
 * Holds request and reply records, plus kswDeckInfo, which turns five separate key fields into a
 * ksDeckInfo and back. Requests extend the credential base; replies that bring goods extend
 * kswGoodslist, the others kswResult. The start reply gives out a battle_uid, and the death report
 * carries one again.
 */
namespace Durvik.Net;

// The older stage battle start, the per-death report, help cards, deck skills, sector rewards and boss weakening.
// Nothing sends these; the stage battle uses its own messages.
public class kswBattleStart_Request : kswDataBaseCredential
{
    public int stage;
    public int sector;
}

public class kswBattleStart : kswResult
{
    public int stage;
    public int sector;
    public string battle_uid = "";

    /// <summary>Here the server puts each opponent in its wave.</summary>
    public List<kswBattleCharacterInfo> mobs = [];

    public List<kswBattleHeroeInfo> heroes = [];
}

public class kswUseDeckSkill_Request : kswDataBaseCredential
{
    public int group_no;
    public int skill_key;
}

public class kswUseDeckSkillInfo : kswResult
{
    public int group_no;
    public int result;
}

public class kswBattleCharacterDead_Request : kswDataBaseCredential
{
    public List<kswBattleDeadCharacterInfo> dead_list = [];
    public int result_type;
    public string battle_uid = "";
}

public class kswBattleCharacterDead : kswGoodslist
{
    public List<kswBattleRewardInfo> rewards = [];
    public int result_type;
}

public class kswBattleRewardInfo : kswRewardMetaInfo
{
    public int id;

    /// <summary>
    /// The base gets 0, 0 and "0" here, so that a line can be built with no arguments and filled in
    /// field by field.
    /// </summary>
    public kswBattleRewardInfo() : base(0, 0, "0")
    {
    }
}

public class kswUsehelpCard_Request : kswDataBaseCredential
{
    public int help_type;
}

public class kswUsedHelpCard : kswGoodslist
{
    public List<kswBattleHeroeInfo> heroes = [];
}

public class kswReceiveSectorClearReward : kswGoodslist
{
    public kswRewardInfo[] rewards = [];
    public int sector;
}

public class kswUpdateBossWeaken_Request : kswDataBaseCredential
{
    public int deck_type;
    public int[] hero_keys = [];
}

public class kswUpdateBossWeaken : kswResult
{
    public kswDeckInfoWithType? deck_info;
}

public class kswClearBossWeaken_Request : kswDataBaseCredential
{
    public int weaken_key;
}

public class kswBattleSupportInfo(int key, int count)
{
    public int key = key;
    public int count = count;
}

/// <summary>Five hero keys, 0 for an empty slot.</summary>
public class kswDeckInfo : kswResult
{
    public int key_1;
    public int key_2;
    public int key_3;
    public int key_4;
    public int key_5;

    public ksDeckInfo Convert() => new(key_1, key_2, key_3, key_4, key_5);

    /// <summary>
    /// Needs at least five entries in deck.keys. All five are read before the first is stored, so a
    /// shorter array throws and leaves this record unchanged.
    /// </summary>
    public void Copy(ksDeckInfo deck) => (key_1, key_2, key_3, key_4, key_5) = (deck.keys[0], deck.keys[1], deck.keys[2], deck.keys[3], deck.keys[4]);

    /// <summary>
    /// True when any slot is filled, given keys of 0 or more: 0, 0, 7, 0, 0 sums to 7, while an
    /// empty deck sums to 0.
    /// </summary>
    public bool IsData() => key_1 + key_2 + key_3 + key_4 + key_5 > 0;
}
