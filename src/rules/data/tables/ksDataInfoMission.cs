/*
 * Loads the missions of quests and ties each to its map, target and quest. DoAfterLoad does the
 * linking, so the maps and quests have to be available by then; a mission enters its quest's list
 * after every check has passed. All missions of a quest must share one map, which the first of
 * them sets. The rate type then tells how aim and combat power are weighed, and GetPixcelPos turns
 * a party's summed coordinates into a place on the map.
 */
namespace Durvik.Data;

/// <summary>What a party does on a quest, and at which point of the quest's map.</summary>
public sealed class ksDataInfoMission : ksDataInfoBase
{
    public int _quest_key;
    public ksE_MISSION_TYPE _type;
    public ksE_QUEST_RATE _rate_type;
    public string _key_word = "";
    public int _coord_key;

    /// <summary>0 or less for a mission without a target.</summary>
    public int _target_index;
    public int _param1;
    /// <summary>
    /// Set by DoAfterLoad, and null for a mission without a target.
    /// </summary>
    public ksCoordTargetInfo? _target_info;

    /// <summary>Where a party's summed vectors put it on a map, in whole pixels from the centre. It cannot leave the map.</summary>
    public static System.Numerics.Vector2 GetPixcelPos(ksCoordinate mapSize, System.Numerics.Vector2 cellSize, ksCoordinate coordinate) =>
        new(Pixels(coordinate._x, mapSize._x, cellSize.X), Pixels(coordinate._y, mapSize._y, cellSize.Y));

    public override bool DoAfterLoad()
    {
        if (Data.GetCoordInfo(_coord_key) is not { } map)
            return Fail($"Error - Mission 키-{_key}에 CoordKey키 - {_coord_key}의 데이터가 없다!");
        if (_target_index > 0)
        {
            // An index above 0 must name a target of the map, or the row fails. The target found
            // also takes on the mission's type.
            _target_info = map.GetTarget(_target_index);
            if (_target_info == null)
                return Fail($"Error - Wrong Target Index! mission key -{_key}");
            _target_info._type = _type;
        }
        // A map without cells in either direction has no room for a position, so its missions are
        // refused.
        if (map._size._x == 0 || map._size._y == 0)
            return Fail($"Error - Coord Cell Count zero! mission key -{_key}");
        if (Data.GetDataInfo<ksDataInfoQuest>(_quest_key, ksE_DATAINFO_TYPE.Quest) is not { } quest)
            return Fail($"Error - Not Exist Quest! mission key -{_key}");
        // When the quest has no map yet, it takes this one and the comparison holds. When an
        // earlier mission has set a different map, this row fails and the quest keeps the first.
        if ((quest._coord_info ??= map) != map)
            return Fail($"Error - Coordkey not equal other mission! mission key -{_key}");

        quest.missions.Add(this);
        return true;
    }

    public bool IsUseTarget() => ksDataUtil.IsUseTarget(_type);

    /// <summary>
    /// Names the single factor that counts when the other weighs nothing. Every mixed rate gives
    /// All, and so does a rate that is not listed, although GetRate gives that one 0 for both
    /// weights.
    /// </summary>
    public ksE_QUEST_FORMULA_TYPE GetFormulaType() => _rate_type switch
    {
        ksE_QUEST_RATE.C0_P100 => ksE_QUEST_FORMULA_TYPE.CombatPower,
        ksE_QUEST_RATE.C100_P0 => ksE_QUEST_FORMULA_TYPE.Coordinate,
        _ => ksE_QUEST_FORMULA_TYPE.All,
    };

    /// <summary>How much aim and combat power each weigh in the chance of success.</summary>
    public void GetRate(out float coord, out float power) => (coord, power) = _rate_type switch
    {
        ksE_QUEST_RATE.C0_P100 => (0f, 1f),
        ksE_QUEST_RATE.C20_P80 => (0.2f, 0.8f),
        ksE_QUEST_RATE.C30_P70 => (0.3f, 0.7f),
        ksE_QUEST_RATE.C40_P60 => (0.4f, 0.6f),
        ksE_QUEST_RATE.C50_P50 => (0.5f, 0.5f),
        ksE_QUEST_RATE.C60_P40 => (0.6f, 0.4f),
        ksE_QUEST_RATE.C80_P20 => (0.8f, 0.2f),
        ksE_QUEST_RATE.C100_P0 => (1f, 0f),
        _ => (0f, 0f),
    };

    protected override void Read(SheetRow row)
    {
        _quest_key = row.Key("QuestKey", ksE_DATAINFO_TYPE.Quest);
        _type = row.Enum("Type", ksDataType.GetMissionType);
        _rate_type = row.Enum("RateType", ksDataType.GetQeustRateType);
        _key_word = row.Text("KeyWord");
        _coord_key = row.Int("CoordKey");
        _target_index = row.Int("TargetIndex");
        _param1 = row.Int("Param1");
    }

    private static float Pixels(int cell, int cells, float cellSize)
    {
        // Cells count from the centre, so half the map is the limit on each side. With 10 cells of
        // 40 pixels, cell 7 is pulled back to 5 and lands at 200, and cell -7 at -200, because
        // CopySign keeps the side.
        var half = cells * 0.5f;
        return MathF.Round((MathF.Abs(cell) > MathF.Round(half) ? MathF.CopySign(half, cell) : cell) * cellSize);
    }
}
