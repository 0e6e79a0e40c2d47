namespace Durvik.Data;

/// <summary>The part of a picture to show, in texture coordinates.</summary>
public readonly record struct UvRect(float x, float y, float width, float height);

/// <summary>A point on a quest map that missions aim at.</summary>
public sealed class ksCoordTargetInfo
{
    /// <summary>Not in the file: the mission that names this target sets it.</summary>
    public ksE_MISSION_TYPE _type;
    public int _index;
    public string _keyword = "";
    public float _size;

    /// <summary>Pixels from the centre of the map.</summary>
    public ksCoordinate _pos;
}

/// <summary>A quest map.</summary>
public sealed class ksCoordinateInfo
{
    public int _key;
    public string _backgournd = "";

    /// <summary>The grid's size in cells.</summary>
    public ksCoordinate _size;
    public UvRect _uv_rect = new(0, 0, 1, 1);
    public readonly List<ksCoordTargetInfo> _target_list = [];

    public ksCoordTargetInfo? GetTarget(int index) => _target_list.Find(target => target._index == index);
}

public static partial class ksCoordinateLoader
{
    /// <summary>Where the quest map view puts its target marker.</summary>
    public static readonly System.Numerics.Vector3 COORD_TARGET_POS = default;

    private static int _key, _raid_key;

    /// <summary>Each read hands out the next map key, counting on from the last map loaded.</summary>
    public static int p_key
    {
        get => ++_key;
        set => _key = value;
    }

    /// <summary>Each read hands out the next raid map key.</summary>
    public static int p_raid_key
    {
        get => ++_raid_key;
        set => _raid_key = value;
    }

    /// <summary>Replaces <paramref name="maps"/> with those of the coordinate file. False, with a log line, when it is absent or damaged.</summary>
    public static bool LoadBinary(byte[]? bytes, Dictionary<int, ksCoordinateInfo> maps)
    {
        maps.Clear();
        if (bytes is null or [])
        {
            RulesLog.Error("Error LoadBinary : " + ksDataManager.COORDINATE_FILE);
            return false;
        }

        try
        {
            var reader = new DataReader(bytes);
            for (var count = reader.Int(); count > 0; count--)
            {
                var map = ReadMap(ref reader);
                _key = map._key;
                if (!maps.TryAdd(map._key, map))
                    throw new InvalidDataException($"two maps have the key {map._key}");
            }
            return true;
        }
        catch (InvalidDataException error)
        {
            RulesLog.Error($"DataFormat Load Error - {ksDataManager.COORDINATE_FILE}: {error.Message}");
            return false;
        }
    }

    private static ksCoordinateInfo ReadMap(ref DataReader reader)
    {
        var map = new ksCoordinateInfo
        {
            _key = reader.Int(),
            _backgournd = reader.Text(),
            _size = new(reader.Int(), reader.Int()),
            _uv_rect = new(reader.Float(), reader.Float(), reader.Float(), reader.Float()),
        };
        for (var count = reader.Int(); count > 0; count--)
        {
            map._target_list.Add(new()
            {
                _index = reader.Int(),
                _keyword = reader.Text(),
                _size = reader.Float(),
                _pos = new(reader.Int(), reader.Int()),
            });
        }
        return map;
    }
}
