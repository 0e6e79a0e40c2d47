/*
 * Holds a reward line's side data as a flat list of typed text entries. The AddData overloads all
 * end in the one taking two numbers and a text, which appends without looking for duplicates. The
 * typed getters go through GetDataString and parse on each read.
 */
namespace Durvik.Net;

/// <summary>
/// Members are matched by number in kswMeta, so inserting one shifts all after it: Index is 2 and
/// Level is 3.
/// </summary>
public enum ksE_META
{
    GetType, ID, Index, Level, SetLevel, SectorIndex, CellIndex, Grade, Rate, IsGet, IsLock, ItemGroupId, IsOpen, IsBetting,
    TopBettingValue, CombatPower, ComboCount, RemainTime, SupplementOption, SupplementOptionBonus, HeroCount, BreakLimitCount,
    VIPBonus, Param, Count,
}

public class kswMetaData(int type, int key, string value)
{
    public int type = type;
    public int key = key;
    public string value = value;

    /// <summary>
    /// A blank entry has type 0, which is GetType, so it answers a lookup for that member.
    /// </summary>
    public kswMetaData() : this(0, "")
    {
    }

    public kswMetaData(int type, string value) : this(type, 0, value)
    {
    }
}

/// <summary>
/// The side data of a reward line. Where a type repeats the first entry answers; an absent or unreadable one is 0 or false.
/// </summary>
public class kswMeta
{
    public List<kswMetaData> data = [];

    public void AddData(ksE_META type, string value) => AddData((int)type, 0, value);

    public void AddData(int type, string value) => AddData(type, 0, value);

    public void AddData(ksE_META type, int key, string value) => AddData((int)type, key, value);

    public void AddData(int type, int key, string value) => data.Add(new kswMetaData(type, key, value));

    public kswMetaData? GetData(int index) => data.Find(entry => entry.type == index);

    public List<kswMetaData> GetDataList(ksE_META type) => data.FindAll(entry => entry.type == (int)type);

    public string GetDataString(ksE_META type) => GetData((int)type)?.value ?? "";

    /// <summary>
    /// Whole numbers only: "12" gives 12, "12.5" gives 0.
    /// </summary>
    public int GetDataInt(ksE_META type) => int.TryParse(GetDataString(type), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public float GetDataFloat(ksE_META type) =>
        float.TryParse(GetDataString(type), CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>
    /// Takes "true" in any letter case; "1" gives false.
    /// </summary>
    public bool GetDataBool(ksE_META type) => bool.TryParse(GetDataString(type), out var value) && value;
}
