namespace Durvik.Net;

public class kswNewBattleStart_Request : kswDataBaseCredential
{
    /// <summary>Asks for the league-up match.</summary>
    public bool is_up;
}

public class kswNewBattleStart : kswResult
{
    public string battle_uid = "";
    public List<kswBattleCharacterInfo> mobs = [];

    /// <summary>The client removes any fighter that is not listed.</summary>
    public List<kswBattleHeroeInfo> heroes = [];

    public kswBattleStartLeagueInfo player = new();
    public kswBattleStartEnemyInfo enemy = new();
    public bool is_up;
    public int target_league;
}

/// <summary>A deck hero. The queues hold outcomes decided in advance, 1 for yes; once one is empty the hero's own rate applies.</summary>
public class kswBattleHeroeInfo : kswResult
{
    public int id;
    public int key;
    public List<int> critical = [];
    public List<int> evade = [];
    public List<float> skill_remain_time = [];
    public float state_rate;
}

/// <summary>One of the opponent's heroes.</summary>
public class kswBattleCharacterInfo : kswResult
{
    public int id;
    public int key;
    public int type;
    public long level;
    public int break_limit;
    public int soul_grade;

    /// <summary>Filled in by the client.</summary>
    public int wave;

    public List<kswBattleItemInfo> items = [];
}

public class kswBattleStartLeagueInfo
{
    public int league_key;
    public long league_power;
    public long power;

    /// <summary>Seconds until a league-up match may be asked for.</summary>
    public int league_up_at;
}

public class kswBattleStartEnemyInfo
{
    public string name = "";
    public int league_key;
    public string n_flag = "";
    public long power;
}

public class kswBattleEnd_Request : kswDataBaseCredential
{
    public int result_type;
    public string battle_uid = "";
    public bool is_up;
}

public class kswBattleEnd : kswGoodslist
{
    public int honor_grade;
    public int honor_level;
    public int battle_result_type;
    public int league_key;

    /// <summary>The highest km cleared once the fight is counted, as the sign-in tells it.</summary>
    public int max_clear_stage;
    public int max_clear_sector;

    /// <summary>The battle was a league-up match, won or lost.</summary>
    public bool is_up;

    /// <summary>Seconds until the next league-up match may start, as after a lost one; 0 when it may start now.</summary>
    public int league_up_at;
}

public class kswBattleDeadCharacterInfo
{
    public int team_type;
    public int id;
}

public class kswUseWarpZone_Request : kswDataBaseCredential
{
    public int stage;
    public int sector;
}

public class kswUseWarpZone : kswResult
{
    public int stage;
    public int sector;
}
