/*
 * Shapes the messages of a seasonal mode, most of them tied to their season by season_no. Where
 * the ordinary game has a matching battle or hero message, the record extends it and adds the
 * season. The state of a run sits in kswHardCoreModeInfo, whose Clear starts the run over and
 * leaves each hero to its own Clear.
 */
namespace Durvik.Net;

// A seasonal mode on a stage of its own, with its own battles, growth, runes, ranking and reward. Nothing sends these.
public class kswHardcore_Request : kswDataBaseCredential
{
    public int season_no;
}

public class kswHCBattleStart_Request : kswBattleStart_Request
{
    /// <summary>
    /// Written after the inherited fields, because WireJson orders fields by how deep in the class
    /// chain they are declared.
    /// </summary>
    public int season_no;
}

public class kswHCBattleCharacterDead_Request : kswBattleCharacterDead_Request
{
    public int season_no;
}

public class kswHCBattleEnd_Request : kswBattleEnd_Request
{
    public int season_no;
}

public class kswHCSectorClearReward_Request : kswDataBaseCredential
{
    public int season_no;
    public int reward_sector;
}

public class kswHCHeroLevelUp_Request : kswHeroLevelUp_Request
{
    public int season_no;
}

public class kswHCHeroTranscendence_Request : kswHeroKey_Request
{
    public int season_no;
}

public class kswHardcoreUserDetailInfo_Request : kswDataBaseCredential
{
    public int season_no;
    public string[] account_ids = [];
}

public class kswAdmin_Hardcore_Goods_Req : kswDataBaseCredential
{
    public int season_no;
}

public class kswHardCoreModeInfo : kswGoodslist
{
    /// <summary>
    /// Being a constant it is static, so it is not written to the wire; Clear puts it in
    /// current_stage.
    /// </summary>
    public const int HARDCORE_STAGE = 10001;
    private const int RuneSlots = 3;

    /// <summary>
    /// Must hold no null entry, since Clear calls each one. WireJson drops null entries from lists
    /// but not from arrays, whose size is fixed.
    /// </summary>
    public kswHardCoreHeroInfo[] heroes = [];
    public kswItemOption[] rune_options = [];
    /// <summary>
    /// Clear leaves these alone, as it does remain_time, so they carry over into the new run.
    /// </summary>
    public kswHardcoreFilter[] filters = [];
    public int rune_grade;
    public int bonus_rune_value_type;
    public int state;
    public int season_no;
    public float remain_time;
    public int current_stage;
    public int current_sector;
    public int top_stage;
    public int top_sector;
    public int ranking;
    public int total_ranking;
    public int clear_reward_sector;
    public bool is_clear_reward;
    public int reset_count;
    /// <summary>
    /// Declared nullable, so it stays null when the key is missing, and Clear does not touch it.
    /// </summary>
    public kswDeckInfo? top_heroes;

    /// <summary>A new run: the season, its best, its reward and its resets stay.</summary>
    public void Clear()
    {
        // Resets the heroes in place: the array and its keys stay, and whoever holds one of these
        // records sees the change.
        Array.ForEach(heroes, hero => hero.Clear());
        state = 0;
        // Builds a new object for each of the three slots, so that filling one leaves the others
        // blank; repeating a single object would tie them together.
        rune_options = [.. Enumerable.Range(0, RuneSlots).Select(_ => new kswItemOption())];
        (rune_grade, bonus_rune_value_type) = (0, 0);
        (current_stage, current_sector, ranking, total_ranking) = (HARDCORE_STAGE, 0, 0, 0);
    }
}

public class kswHardCoreHeroInfo
{
    public int hero_key;
    public int level;
    public bool is_dead;
    public int transcendence;

    /// <summary>
    /// Level goes to 1, while a newly made record starts at 0, so a blank record is not the same as
    /// a cleared hero. hero_key stays.
    /// </summary>
    public void Clear() => (is_dead, level, transcendence) = (false, 1, 0);
}

public class kswHardcoreFilter
{
    public int type;
    public int value;
}

public class kswHardCoreModeResetStart : kswGoodslist
{
    public int season_no;
    public int reset_count;
}

public class kswHCBattleStart : kswResult
{
    public int season_no;
    public int sector;
    public List<kswBattleCharacterInfo> mobs = [];
    public List<kswBattleHeroeInfo> heroes = [];
}

public class kswHCBattleCharacterDead : kswGoodslist
{
    public int season_no;
    public int result_type;
}

public class kswHCBattleEnd : kswGoodslist
{
    public int season_no;
    public int top_sector;
    public int battle_result_type;
}

public class kswHCSectorClearReward : kswGoodslist
{
    public int season_no;
    public int reward_sector;
}

public class kswHCHeroLevelUp : kswHeroLevelUp
{
    public int season_no;
}

public class kswHCHeroTranscendence : kswHeroTranscendence
{
    public int season_no;
}

public class kswHardcoreRuneInfo : kswGoodslist
{
    public int season_no;
    public kswItemOption[] rune_options = [];
}

public class kswHardcoreUserDetailInfo : kswResult
{
    public kswHardcoreDetailInfo[] players = [];
}

public class kswHardcoreDetailInfo
{
    public string account_id = "";
    public int level;
    public string nick_name = "";
    public int sector;
    public kswHardcoreDetailHeroInfo[] heroes = [];
}

public class kswHardcoreDetailHeroInfo
{
    public int hero_key;
    public int level;
    public int transcendence;
    public int skill_level;
    public int soul_grade;
    public int soul_intensify_level;
}

public class kswIsHardcoreReward : kswResult
{
    public bool is_reward;
    public int reward_season_no;
}

/// <summary>
/// Adds nothing to its base, so the reward shows only as new totals of the goods it changed,
/// without reward lines.
/// </summary>
public class kswGetHardcoreReward : kswGoodslist;
