/*
 * Holds the quest records and the tables around them: weak points, limits by distance, and idle
 * income by honor grade. A quest reads its own row, while its missions attach themselves to its
 * list, so the mission lookups are useful only after the missions have loaded. World bosses are
 * quests too, and are also entered in a map of their own in Data. The text methods build what a
 * player sees from the quest's type, grade, goods and missions.
 */
namespace Durvik.Data;

/// <summary>A quest, an expedition or a world boss.</summary>
public sealed class ksDataInfoQuest : ksDataInfoBase
{
    public ksE_QUEST_TYPE _type;
    public ksE_GRADE _grade;
    public int _level, _time;
    public ksE_GOODS_TYPE _reward_type = ksE_GOODS_TYPE.None;
    public int _reward_min, _reward_max;
    public int _weak_point;
    public int _exp, _expect_reward;

    /// <summary>The missions add themselves, and with them the map that they all share.</summary>
    public readonly List<ksDataInfoMission> missions = [];
    public ksCoordinateInfo? _coord_info;

    public override bool DoAfterLoad()
    {
        // Assigns by key, so a later world boss with the same key would replace the earlier one.
        if (_type == ksE_QUEST_TYPE.WorldBoss)
            Data._worldboss_data[_key] = this;
        return true;
    }

    /// <summary>The mission that aims at this target, or else the first.</summary>
    public ksDataInfoMission? GetMission(int index) => missions.Find(mission => mission._target_index == index) ?? missions.FirstOrDefault();

    /// <summary>
    /// With three missions, index 4 gives an empty text, while index 3 describes the mission that
    /// aims at target 3, or the first one if none does. With no missions, index 0 passes the count
    /// test, but GetMission returns null and the text is empty as well.
    /// </summary>
    public string GetDesc(int index) => missions.Count >= index && GetMission(index) is { } mission ? ksDataUtil.GetDoingString(mission._type) : "";

    /// <summary>
    /// The order of the arms matters: the world boss arm stands first and so wins for every value.
    /// For other quests 0 gives just the name of the goods, a positive value gives the computed
    /// count such as "x" and a short number, and a negative value gives an empty text.
    /// </summary>
    public string GetRewardDesc(int value) => value switch
    {
        _ when _type == ksE_QUEST_TYPE.WorldBoss => "",
        0 => ksDataUtil.GetGoodsName(_reward_type),
        > 0 => "x" + ksGameText.GetNumberShort(ksDataFormula.GetQuestRewardCount(this, value)),
        _ => "",
    };

    public string GetGradeFrame() => _grade.ToString();

    /// <summary>
    /// Built from the name of the enum member, so SSS gives "SSSIcon"; renaming a grade changes
    /// this string and that of GetGradeFrame.
    /// </summary>
    public string GetGradeIcon() => $"{_grade}Icon";

    public string GetLevelName() => _name;

    protected override void Read(SheetRow row)
    {
        _type = row.Enum("Type", ksDataType.GetQuestType);
        _grade = row.Number<ksE_GRADE>("Grade");
        _level = row.Int("Level");
        _time = row.Int("Time");
        _reward_type = row.Enum("GoodsType", ksDataType.GetGoodsType);
        _reward_min = row.Int("Min");
        _reward_max = row.Int("Max");
        _weak_point = row.Key("WeakPoint", ksE_DATAINFO_TYPE.WeakPoint);
        _exp = row.Int("Exp");
        _expect_reward = row.Int("ExpectReward");
        _name_key = row.Trans("Name");
    }
}

public sealed class ksDataInfoWeakPoint : ksDataInfoBase
{
    public readonly ksE_ELEMENT_TYPE[] _weak_points = new ksE_ELEMENT_TYPE[ksE_CONST.MAX_WEAK_POINT_COUNT];

    protected override void Read(SheetRow row)
    {
        // Slot 0 comes from column Type1, slot 1 from Type2 and so on; raising
        // MAX_WEAK_POINT_COUNT makes this ask for more columns.
        for (var i = 0; i < _weak_points.Length; i++)
            _weak_points[i] = row.Enum($"Type{i + 1}", ksDataType.GetElementType);
    }
}

/// <summary>The limits on quests offered up to a distance.</summary>
public sealed class ksDataInfoQuestCondition : ksDataInfoBase
{
    public int _km;
    public ksE_GRADE _grade;
    public int _element_count;

    protected override void Read(SheetRow row)
    {
        _km = row.Int("KM");
        // An empty cell becomes None instead of being parsed as a grade.
        _grade = row.EnumOrEmpty("Grade", ksDataType.GetGrade) ?? ksE_GRADE.None;
        _element_count = row.Int("ElementCount");
    }
}

/// <summary>The idle income of an honor grade. Goods without a column earn nothing.</summary>
public sealed class ksDataInfoHonorBase : ksDataInfoBase
{
    public int grade;

    /// <summary>Income per second.</summary>
    public readonly Dictionary<ksE_GOODS_TYPE, float> _dic_base_value = [];

    /// <summary>Growth of the income with each honor level.</summary>
    public readonly Dictionary<ksE_GOODS_TYPE, float> _dic_grade_rate = [];

    protected override void Read(SheetRow row)
    {
        grade = row.Int("Grade");
        ReadGoods(row, "", _dic_base_value);
        ReadGoods(row, "GradeRate", _dic_grade_rate);
    }

    private static void ReadGoods(SheetRow row, string suffix, Dictionary<ksE_GOODS_TYPE, float> values)
    {
        // Walks the enum by numeric value, so a member placed between these two is looked for as a
        // column as well. The column is the member's name plus the suffix: CaratReward for the
        // income, CaratRewardGradeRate for its growth.
        for (var goods = ksE_GOODS_TYPE.CaratReward; goods <= ksE_GOODS_TYPE.AchievementPoint; goods++)
        {
            // Goods without a column get no entry at all, not a 0, so look values up with
            // TryGetValue. The two dictionaries are filled separately and may hold different
            // goods.
            if (row.Has(goods + suffix))
                values[goods] = row.Float(goods + suffix, optional: true);
        }
    }
}
