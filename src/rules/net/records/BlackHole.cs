namespace Durvik.Net;

public class kswBlackHoleBattleStart_Request : kswDataBaseCredential
{
    public int stage;
}

public class kswBlackHoleBattleStart : kswResult
{
    public string battle_uid = "";
    public int stage;
    public List<ksBlackHoleMobInfo> mobs = [];

    /// <summary>Entry i belongs to slot i of the black hole deck. Its id is 0 where the battle deck's slot i is empty.</summary>
    public List<kswBattleHeroeInfo> heroes = [];
}

/// <summary>One monster of a stage; they take the scene's places in list order.</summary>
public class ksBlackHoleMobInfo
{
    public int id;
    public int idx;

    /// <summary>0 for an empty place.</summary>
    public int key;

    public int level;
}

public class kswBlackHoleBattleCharacterDead_Request : kswDataBaseCredential
{
    public string battle_uid = "";
    public List<kswBattleDeadCharacterInfo> dead_list = [];
}

public class kswBlackHoleBattleCharacterDead : kswResult
{
    public string battle_uid = "";

    /// <summary>The outcome, in the one reply that decided it; None before and after.</summary>
    public int result_type;
}

public class kswBlackHoleBattleEnd_Request : kswDataBaseCredential
{
    public string battle_uid = "";
    public int result_type;
}

public class kswBlackHoleBattleEnd : kswGoodslist
{
    public string battle_uid = "";

    /// <summary>The stage to fight next.</summary>
    public int cur_black_hole_stage;

    public int clear_black_hole_stage;
    public int battle_result_type;
    public List<kswRewardMetaInfo> rewards = [];
}
