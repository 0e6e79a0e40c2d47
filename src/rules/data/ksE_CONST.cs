namespace Durvik.Data;

/// <summary>Fixed sizes, bounds and keys that the whole game shares.</summary>
public static class ksE_CONST
{
    public const int MAX_NICKNAME_SIZE = 12;
    public const int MIN_NICKNAME_SIZE = 2;
    public const int MAX_HERO_CNT_IN_DECK = 5;
    public const int MAX_SKY_NAME_COUNT = 40;
    public const int MAX_REGION_NAME_COUNT = 10;
    public const int MAX_ELEMENT_CNT = 4;
    public const int MAX_UI_ELEMENT_COUNT = 1;
    public const int MAX_QUEST_CHALLENGE_INDEX = 3;
    public const int MAX_DATA_REWARD_COUNT = 6;
    public const int MAX_WEAK_POINT_COUNT = 5;
    public const int MAX_EVENT_CHARACTER_COUNT = 6;
    public const int MAX_WORLD_BOSS_CHALLENGE_INDEX = 5;
    public const int BOSS_WEAKEN_COUNT = 3;
    public const int MAX_ITEM_RINK = 5;
    public const int MAX_SKILL_COUNT = 2;
    public const int MAX_STATE_COUNT = 1;
    public const int MAX_ITEM_OPTION = 4;
    public const int MAX_HC_RUNE_COUNT = 3;
    public const int MAX_CRACK_SECTOR = 4;
    public const int MAX_CRACK_COUNT = 4;
    public const int DATA_MAX_STAGE = 100;

    /// <summary>Sectors per stage.</summary>
    public const int DATA_MAX_SECTOR = 10;

    public const int DATA_MAX_CYCLE_SECTOR = 1000;
    public const int DATA_MAX_BOSS_CYCLE = 10000;
    public const int DATA_MAX_CONTINENT_SECTOR = 5000;
    public const int PLANET_MAX_KM = 50000;
    public const int MAP_REWARD_SECOTOR_INTERVAL = 100;
    public const int HARDCORE_STAGE = 10001;
    public const int INFINITE_TOWER_STAGE = 10002;
    public const int BATTLE_TIME_ALERT = 10;

    /// <summary>Lowest item grade with a set skill.</summary>
    public const ksE_GRADE SET_SKILL_ITEM_GRADE = ksE_GRADE.B;

    /// <summary>Lowest item grade with a set effect.</summary>
    public const ksE_GRADE SET_EFFECT_ITEM_GRADE = ksE_GRADE.C;

    public const ksE_GRADE MAX_GRADE = ksE_GRADE.SSR;
    public const string AD_LOADING = "AD_LOADING";
    public const int PLAYER_LEVELUP_SECTOR_CYCLE = 100;
    public const string DO_NOT_SEND_END_PACKET = "DO_NOT_SEND_END_PACKET";

    /// <summary>Id of the quests made for tutorials.</summary>
    public const string TUTORIAL_PREFSET = "TUTORIAL";

    public const int NEW_RAID_KEY = 0;

    /// <summary>The SetItemSkill row that a deck without a set falls back on.</summary>
    public const int DECK_DEFAULT_SKILL_DATA_KEY = 1000;

    /// <summary>Added to the key of a Character copy made for a helper fighter; a fighter above it is a helper.</summary>
    public const int TEMP_MAKE_KEY_START = 1_000_000_000;

    /// <summary>First battle id of helper fighters.</summary>
    public const int SERVER_BATTLE_ID_START = 10_000_000;

    /// <summary>The StageSky row of boss challenges and promotion battles.</summary>
    public const int BOSS_CHALLENGE_SKY_KEY = 10000;
}
