/*
 * Reads the two text sheets that say which template each effect type uses and which effect goes
 * with each status effect. LoadDataEffectList fills both lists, and the creating methods of this
 * class then look them up through FileNameOf and FindAbnormalEffectInfo. Each load empties its
 * list before reading, so after a failed read the lookups find nothing rather than old rows.
 */
namespace Durvik.Client;

public sealed partial class ksEffectManager
{
    public const string EFFECT_LIST_LOAD_NAME = "EffectList.txt";
    public const string ABNORMAL_EFFECT_LIST_LOAD_NAME = "AbnormalEffectList.txt";

    private const string NoSheetError = "Error EffectList data!";

    /// <summary>
    /// Cut off before Count, so that "Count" is no valid name. GetEffectType casts an index in this
    /// array straight to the enum, which needs its values to run from 0 without gaps.
    /// </summary>
    private static readonly string[] s_typeNames = Enum.GetNames<ksE_EFFECT_TYPE>()[..(int)ksE_EFFECT_TYPE.Count];

    private readonly ksEffectListInfo?[] _lstEffectListInfos = new ksEffectListInfo?[(int)ksE_EFFECT_TYPE.Count];
    private readonly List<ksAbnormalEffctInfo> _lstAbnormalEffects = [];

    public IReadOnlyList<ksEffectListInfo?> p_lstEffectListInfos => _lstEffectListInfos;

    /// <summary>Count for a name that is no effect's.</summary>
    public static ksE_EFFECT_TYPE GetEffectType(string name) => Array.IndexOf(s_typeNames, name) is >= 0 and var id ? (ksE_EFFECT_TYPE)id : ksE_EFFECT_TYPE.Count;

    /// <summary>Always true: the game can be played without its effects, so a failure only leaves a text for the log.</summary>
    public bool LoadDataEffectList(ksDataLoader data_loader, out string errorString)
    {
        errorString = "";
        if (!LoadEffect(data_loader))
            errorString = "DataLoad  error !!! Load Common effect failed!!!";
        // When both lists fail, this text replaces the first one.
        if (!LoadAbnormalEffect(data_loader))
            errorString = "DataLoad  error !!! Load Abnormal effect failed!!!";
        return true;
    }

    public ksAbnormalEffctInfo? FindAbnormalEffectInfo(ksE_ABNORMAL_TYPE type) => _lstAbnormalEffects.Find(info => info._type == type);

    /// <summary>
    /// Null for a type without a row or outside the table, which makes the creating methods answer
    /// null.
    /// </summary>
    private string? FileNameOf(ksE_EFFECT_TYPE type) => _lstEffectListInfos.ElementAtOrDefault((int)type)?._fileName;

    private bool LoadEffect(ksDataLoader loader)
    {
        Array.Clear(_lstEffectListInfos);
        if (loader.ReadTextRows(EFFECT_LIST_LOAD_NAME, NoSheetError, "Name", "FileName") is not { } rows)
            return false;
        foreach (var row in rows)
        {
            // A name that occurs twice keeps its last row.
            if (GetEffectType(row[0]) is not ksE_EFFECT_TYPE.Count and var type)
                _lstEffectListInfos[(int)type] = new ksEffectListInfo(row[1]);
            else
                Log.Error("Error SetEffectData data!" + row[0]);
        }

        // Only the first type without a row is logged. The rows that were read stay in use even
        // though the answer is false.
        var missing = Array.IndexOf(_lstEffectListInfos, null);
        if (missing >= 0)
            Log.Error("Error EffectList data null !" + s_typeNames[missing]);
        return missing < 0;
    }

    private bool LoadAbnormalEffect(ksDataLoader loader)
    {
        // Every return to the start scene loads the lists again, perhaps from a newer bundle.
        _lstAbnormalEffects.Clear();
        if (loader.ReadTextRows(ABNORMAL_EFFECT_LIST_LOAD_NAME, NoSheetError, "Name", "BuffEffect", "Attach") is not { } rows)
            return false;
        foreach (var row in rows)
        {
            // The name must match exactly, case included; any other text gives None, and the
            // effect then appears at the position passed in instead of on the fighter.
            var attach = Enum.GetValues<ksE_EFFECT_ATTACH_TYPE>().FirstOrDefault(type => type != ksE_EFFECT_ATTACH_TYPE.Count && type.ToString() == row[2]);
            // Repeated types are all kept, and FindAbnormalEffectInfo takes the first.
            _lstAbnormalEffects.Add(new ksAbnormalEffctInfo(ksDataType.GetAbnormalType(row[0]), row[1], attach));
        }
        return true;
    }
}
