/*
 * Covers the crack boards, with their layout, cell worth and rewards, and the stages of the black
 * hole. A crack reward registers itself with Data by difficulty; its GetReward then weighs the
 * party's combat power against its own and takes the amounts for the played sector from Data. A
 * black hole stage resolves its reward group into single rewards after loading, so the group must
 * be available by then.
 */
namespace Durvik.Data;

/// <summary>The layout of a crack board: where the party starts and how hard each sector is.</summary>
public sealed class ksDataInfoCrack : ksDataInfoBase
{
    public int _start_index;
    /// <summary>
    /// Index 0 is the column Sector1, so a sector's number is its index plus one.
    /// </summary>
    public readonly ksE_CRACK_DIFFICULTY[] _difficulty = new ksE_CRACK_DIFFICULTY[ksE_CONST.MAX_CRACK_SECTOR];

    protected override void Read(SheetRow row)
    {
        _start_index = row.Int("Start");
        for (var i = 0; i < _difficulty.Length; i++)
            _difficulty[i] = row.Enum($"Sector{i + 1}", ksDataType.GetCrackDifficulty);
    }
}

/// <summary>What crack cells are worth, up to a sector.</summary>
public sealed class ksDataInfoCrackInfo : ksDataInfoBase
{
    public int _sector;

    /// <summary>The worth of a carat cell, despite its name.</summary>
    public int _raid_ticket_base_value;
    public int _soul_base_value, _soul_max_value;
    public string _BG = "";
    public int _Multi_rate_count;

    public override bool Load_Trans(ksDataSheet? sheet, bool load_text) => Load_Trans_String(sheet, "Name", ref _name_key, ref _name, load_text);

    protected override void Read(SheetRow row)
    {
        _sector = row.Int("Sector");
        _raid_ticket_base_value = row.Int("CaratBaseValue");
        _soul_base_value = row.Int("SoulBaseValue");
        _soul_max_value = row.Int("SoulMaxValue");
        _BG = row.Asset("BG", "ui");
        _Multi_rate_count = row.Int("MultiRateCount");
        _name_key = row.Trans("Name");
    }
}

/// <summary>
/// A reward that a crack cell can give, with an amount that grows with the party's combat power.
/// </summary>
public sealed class ksDataInfoCrackReward : ksDataInfoBase
{
    private const float GradeStep = 0.2f;

    public float _rate;
    public ksE_CRACK_DIFFICULTY _difficulty;
    public ksE_CRACK_REWARD_TYPE _reward_type;

    /// <summary>The combat power that earns the full reward. More earns more.</summary>
    public int _combat_power;
    public string _icon = "";

    public override bool DoAfterLoad()
    {
        // GetReward divides by this power, so a row without a positive one is refused before it is
        // registered.
        if (_combat_power <= 0)
            return Fail($"CombatPower must be above 0, not {_combat_power}");
        Data.AddCrackReward(_difficulty, _key, _rate);
        return true;
    }

    /// <summary>The amount that a party earns. The grade is set only for a party short of the full power.</summary>
    public int GetReward(BigInt combat_power, ref ksE_QUEST_GRADE grade, int play_sector)
    {
        var ratio = combat_power.ToDouble() / _combat_power;
        // Steps down while the ratio is below the step's bound, so the lowest step reached
        // remains. The step numbered 2 has the bound 0.6: a ratio of 0.5 takes it, 0.7 does not. A
        // ratio of 1 leaves the caller's grade as it was.
        for (var step = ksE_QUEST_GRADE.Fantastic; step >= ksE_QUEST_GRADE.Good && ratio < ((int)step + 1) * GradeStep; step--)
            grade = step;

        var (least, most) = _reward_type switch
        {
            ksE_CRACK_REWARD_TYPE.SoulPoint => (Data.GetCrackSoulBaseValue(play_sector), Data.GetCrackSoulMaxValue(play_sector)),
            ksE_CRACK_REWARD_TYPE.Carat => (Data.GetCrackRaidTicketBaseValue(play_sector), Data.GetCrackRaidTicketBaseValue(play_sector)),
            _ => (0, 1),
        };
        // Soul points with base 10 and maximum 50 pay 30 at ratio 0.5, 50 at 1 and 90 at 2, as
        // nothing caps the ratio. For carats both ends are equal, so the base serves as the width
        // too: base 10 pays 20 at ratio 1. Other types pay the whole part of the ratio, hence 0
        // below full power.
        return (int)((float)ratio * Math.Max(least, most - least) + least);
    }

    protected override void Read(SheetRow row)
    {
        _rate = row.Float("Rate");
        _difficulty = row.Enum("Difficulty", ksDataType.GetCrackDifficulty);
        _reward_type = row.Enum("RewardType", ksDataType.GetCrackRewardType);
        _combat_power = row.Int("CombatPower");
        _icon = row.Text("Icon");
    }
}

/// <summary>A stage of the black hole.</summary>
public sealed class ksDataInfoBlackHoleInfo : ksDataInfoBase
{
    private const int ElementColumns = 7;

    public int _reward;

    /// <summary>(character key, level) of each enemy.</summary>
    public readonly List<IntParam2> _mob_list = [];

    /// <summary>The elements that fight with a bonus here.</summary>
    public readonly List<ksE_ELEMENT_TYPE> _buff_element_type = [];
    public readonly List<ksDataInfoReward> _reward_list = [];

    public override bool DoAfterLoad()
    {
        if (Data.GetDataInfo<ksDataInfoRewardGroup>(_reward, ksE_DATAINFO_TYPE.RewardGroup) is not { } group)
            return false;
        // Flattens the group's packages into one list. It appends, so a second run would list the
        // rewards twice.
        _reward_list.AddRange(group.GetRewardPackageDataList().SelectMany(package => package.GetRewardDataList()));
        return true;
    }

    protected override void Read(SheetRow row)
    {
        _reward = row.Key("Reward", ksE_DATAINFO_TYPE.RewardGroup);
        // Slots without a character key are dropped with their level, so positions here may differ
        // from the column numbers.
        _mob_list.AddRange(Enumerable.Range(1, ksE_CONST.MAX_HERO_CNT_IN_DECK)
            .Select(n => new IntParam2(row.Key($"MobKey{n}", ksE_DATAINFO_TYPE.Character), row.Int($"MobLevel{n}")))
            .Where(mob => mob._param1 > 0));
        // Except works on sets: besides None it removes repeats, so an element named in two
        // columns is listed once.
        _buff_element_type.AddRange(Enumerable.Range(1, ElementColumns)
            .Select(n => row.Enum($"Element{n}", ksDataType.GetElementType))
            .Except([ksE_ELEMENT_TYPE.None]));
    }
}
