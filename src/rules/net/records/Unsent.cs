/*
 * Declares data records in two runs, answers first and requests after them, with no logic beyond
 * field defaults. Growth answers build on kswGoodslist or kswRewards_GoodsInfo, while answers that
 * only rename, switch or select build on kswResult. Some requests have a near namesake that Wire
 * does send, so check the type a path names before changing a record here.
 */
namespace Durvik.Net;

// Records of the paths that the game has words for but sends nothing on yet: the growth steps that heroes and items may gain,
// and the equipment sets' renaming and switching. They stay here so that a sender can be added with its path.

public class kswHeroSkillLevelUp : kswRewards_GoodsInfo
{
    public int hero_key;
    /// <summary>
    /// A long here but an int in kswDetailHeroInfo, so copying it there needs a narrowing cast.
    /// </summary>
    public long skill_level;
    /// <summary>
    /// Unsigned: in unchecked arithmetic, subtracting a larger total wraps to a huge number instead
    /// of going negative.
    /// </summary>
    public ulong total_exp;
    public ulong grade_up_total_exp;
}

public class kswHeroSoulBack : kswGoodslist
{
    public int hero_key;
    /// <summary>
    /// Text, as in kswDetailHeroInfo, but it starts empty where that one starts at "0".
    /// </summary>
    public string combat_power = "";
    public List<kswRewardInfo> rewards = [];
}

public class kswHeroTranscendence : kswRewards_GoodsInfo
{
    public int hero_key;
    public int transcendence;
    public string combat_power = "";
    public ulong total_exp;
}

public class kswItemOnOff : kswGoodslist
{
    public string[] item_ids = [];
    public int hero_key;
    public string combat_power = "";
}

public class kswItemLink : kswGoodslist
{
    public int item_key;
    public int hero_slot_count;
}

public class kswItemSetLevelUp : kswGoodslist
{
    public string item_id = "";
    public int next_level;
    public int item_power;
}

public class kswChangeItemSetLevel : kswGoodslist
{
    public string item_id = "";
    public int set_level;
    public int hero_key;
    public string combat_power = "";
    public int change_set_level;
}

public class kswNewItemOption : kswGoodslist
{
    public string item_id = "";
    /// <summary>
    /// Held beside new_options, so one answer can show both sets; kswSelectOption has the current
    /// set alone.
    /// </summary>
    public List<kswItemOption> current_options = [];
    public List<kswItemOption> new_options = [];
    public int hero_key;
    public int item_power;
    public bool is_supplement;
}

public class kswSelectOption : kswResult
{
    public int item_key;
    public string item_id = "";
    public List<kswItemOption> current_options = [];
    public int hero_key;
    public bool is_supplement;
    public int item_power;
}

public class kswItemGroupSwitching : kswResult
{
    public int group_no;
    public int change_group_no;
}

public class kswChangeGroupName : kswResult
{
    public int group_no;
    public string name = "";
}

/// <summary>
/// Wire.HeroExpBack takes kswHeroKey_Request, so a field added here does not reach /hero/expback.
/// </summary>
public class kswHeroExpBack_Request : kswDataBaseCredential
{
    public int hero_key;
}

public class kswItemOn_Request : kswDataBaseCredential
{
    public int hero_key;
    public string[] item_ids = [];
}

/// <summary>
/// Builds on kswUseGoods, where kswItemOn_Request has just the credential.
/// </summary>
public class kswItemOff_Request : kswUseGoods
{
    public int hero_key;
    public string[] item_ids = [];
}

public class kswItemOption_Request : kswUseGoods
{
    public int item_key;
}

/// <summary>
/// Wire.ItemGradeUp takes ItemGradeUp_Request, without the prefix, and not this type.
/// </summary>
public class kswItemGradeUp_Request : kswDataBaseCredential
{
    public string item_id = "";
}

public class kswItemLink_Request : kswDataBaseCredential
{
    public int item_key;
}

public class kswNewItemOption_Request : kswDataBaseCredential
{
    public string item_id = "";
    public int use_gold;
}

public class kswSelectOption_Request : kswDataBaseCredential
{
    public string item_id = "";
}

public class ItemSetLevelUp_Request : kswDataBaseCredential
{
    public string item_id = "";
    public int next_level;
}

public class ChangeItemSetLevel_Request : kswDataBaseCredential
{
    public string item_id = "";
}

public class ItemGroupSwitching_Request : kswDataBaseCredential
{
    public int group_no;
    public int change_group_no;
}

public class ChangeGroupName_Request : kswDataBaseCredential
{
    public int group_no;
    public string name = "";
}

public class AddItemGroupSlot_Request : kswDataBaseCredential
{
    public int next_slot;
}

public class OnItemInGroupHero_Request : kswDataBaseCredential
{
    public int group_no;
    public int hero_key;
}

public class OffItemGroupHero_Request : kswDataBaseCredential
{
    /// <summary>
    /// Text, whereas OnItemInGroupHero_Request names its group by the int group_no.
    /// </summary>
    public string group_id = "";
    public int hero_key;
}
