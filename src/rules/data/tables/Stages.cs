namespace Durvik.Data;

/// <summary>A run of fifty stages. Its key is also the key of its StageResource row.</summary>
public sealed class ksDataInfoStage : ksDataInfoBase
{
    private const int StagesPerRow = 50;

    public int _reward_exp, _reward_gold, _boss_skill_set_no;

    public static int GetStageKey(int stage) => (stage - 1) / StagesPerRow + 1;

    public static ksDataInfoStageResource? GetResource(int key) => Data.GetDataInfo<ksDataInfoStageResource>(key, ksE_DATAINFO_TYPE.StageResource);

    /// <summary>The sky of a planet cycle, counted from 0.</summary>
    public static ksDataInfoStageSky? GetSky(int cycle_count) => Data.GetDataInfo<ksDataInfoStageSky>(cycle_count + 1, ksE_DATAINFO_TYPE.StageSky);

    protected override void Read(SheetRow row)
    {
        _reward_exp = row.Int("RewardExp");
        _reward_gold = row.Int("RewardGold");
        _boss_skill_set_no = row.Int("BossSkillSetNo");
    }
}

/// <summary>The templates of a planet and of what stands on it.</summary>
public sealed class ksDataInfoStageResource : ksDataInfoBase
{
    public string _res_map = "", _res_object = "";

    protected override void Read(SheetRow row)
    {
        _res_map = row.Text("ResMap");
        _res_object = row.Text("ResObject");
    }
}

public sealed class ksDataInfoStageSky : ksDataInfoBase
{
    /// <summary>The template of the sky, or empty for none. "GT_" and this name is the key of its display name.</summary>
    public string _environment = "";

    protected override void Read(SheetRow row) => _environment = row.Text("Environment");
}

/// <summary>The planet and sky of the league that is its key.</summary>
public sealed class ksDataInfoMapSky : ksDataInfoBase
{
    public int _stage_resource_key, _stage_sky_key;

    public override bool DoAfterLoad()
    {
        Data.Leagues.AddLeagueMap(_key, this);
        return true;
    }

    protected override void Read(SheetRow row)
    {
        _stage_resource_key = row.Key("StageResourceKye", ksE_DATAINFO_TYPE.StageResource);
        _stage_sky_key = row.Key("StageSkyKey", ksE_DATAINFO_TYPE.StageSky);
    }
}

public sealed class ksDataInfoStageBossLevel : ksDataInfoBase
{
    public int _boss_level;

    protected override void Read(SheetRow row) => _boss_level = row.Int("BossLevel");
}

public sealed class ksDataInfoSectorBossData : ksDataInfoBase
{
    public int _first_boss_key, _boss_data;
    public long _add_level;

    protected override void Read(SheetRow row)
    {
        _first_boss_key = row.Key("FirstBossKey", ksE_DATAINFO_TYPE.Character);
        _boss_data = row.Key("BossKey", ksE_DATAINFO_TYPE.Character);
        _add_level = row.Long("AddLevel");
    }
}

/// <summary>The three ranks of enemies in a sector.</summary>
public class ksDataInfoSector : ksDataInfoBase
{
    public int _stage_key, _sector_index, _level;
    public int _front_key, _front_count, _middle_key, _middle_count, _rear_key, _rear_count;

    protected override void Read(SheetRow row)
    {
        (int Key, int Count) Rank(string name) => (row.Key(name + "Key", ksE_DATAINFO_TYPE.Character), row.Int(name + "Count"));

        _stage_key = row.Int("StageKey");
        _sector_index = row.Int("SectorIndex");
        _level = row.Int("Level");
        (_front_key, _front_count) = Rank("Front");
        (_middle_key, _middle_count) = Rank("Middle");
        (_rear_key, _rear_count) = Rank("Rear");
    }
}

public sealed class ksDataInfoCycleSectorBoss : ksDataInfoSector;

/// <summary>How one round of the planet raises levels and rewards.</summary>
public sealed class ksDataInfoCycle : ksDataInfoBase
{
    public int _mob_add_level, _boss_add_level, _sector_level_rate, _reward, _soul;

    protected override void Read(SheetRow row)
    {
        _mob_add_level = row.Int("MobAddLevelRate");
        _boss_add_level = row.Int("BossAddLevelRate");
        _sector_level_rate = row.Int("SectorLevelRate");
        _reward = row.Int("Reward");
        _soul = row.Int("Soul");
    }
}
