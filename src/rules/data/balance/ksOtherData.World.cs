/*
 * Keeps the world tables: the starting deck, region and planet names, languages, comeback rewards
 * and sleep waits. Balance rows fill them one at a time, and the getters answer with an empty
 * text, false or 0 where no row came. InitDeck also reaches outside this class, since it marks the
 * chosen heroes in the character data.
 */
namespace Durvik.Data;

public sealed partial class ksOtherData
{
    public readonly ksDeckInfo _init_deck = new();
    public readonly string[] _region_name = [.. Enumerable.Repeat("", 10)];

    private readonly Dictionary<int, string> _planet_name = [];
    private readonly Dictionary<int, bool> _planet_open = [];
    private readonly List<ksE_LANGUAGE_TYPE> _on_language_type = [];
    private readonly List<int> _comeback_info = [];
    private IntParam5? _sleep_wait_value;

    /// <summary>
    /// The table holds text keys, so the name is looked up at each call; region names are instead
    /// turned into text once, while loading.
    /// </summary>
    public string GetPlanetName(int key) => _planet_name.TryGetValue(key, out string? name) ? ksGameText.GetText(name) : "";

    public int GetPlanetCount() => _planet_name.Count;

    public bool GetPlanetOpen(int key) => _planet_open.GetValueOrDefault(key);

    public List<ksE_LANGUAGE_TYPE> GetOnLanguageType() => _on_language_type;

    public List<int> GetComebackRewardList() => _comeback_info;

    /// <summary>
    /// The index counts from 0, so 1 picks _param2. An index outside 1 to 4 gives the first wait.
    /// </summary>
    public int GetSleepOptionWaitValue(int idx) => _sleep_wait_value is not { } waits ? 0 : idx switch
    {
        1 => waits._param2,
        2 => waits._param3,
        3 => waits._param4,
        4 => waits._param5,
        _ => waits._param1,
    };

    public bool InitDeck(BalanceRow row)
    {
        int[] keys = _init_deck.keys;
        for (int slot = 0; slot < keys.Length; slot++)
        {
            // An empty cell leaves the slot as it was, and slot 0 reads column 1.
            if (row.Text(slot + 1).Length > 0)
                keys[slot] = row.Int(slot + 1);
        }

        foreach (int key in keys.Where(key => key > 0))
        {
            // Character data must be loaded before this row. An unknown hero ends the method with
            // the keys already stored and the heroes before it already marked.
            if (ksDataManager.Instance.GetDataInfo<ksDataInfoCharacter>(key, ksE_DATAINFO_TYPE.Character, true) is not { } hero)
                return false;
            hero._get_type = ksE_HERO_GET_TYPE.Start;
        }

        return true;
    }

    /// <summary>
    /// Regions count from 1 in the data, so 1 to 10 land in cells 0 to 9 and Store refuses the
    /// rest.
    /// </summary>
    public bool AddRegionName(BalanceRow row) => Store(_region_name, row.Int(1) - 1, ksGameText.GetText(row.Text(2)));

    public bool AddPlanetName(BalanceRow row) =>
        Overwrite(_planet_name, row.Int(1), row.Text(2)) && Overwrite(_planet_open, row.Int(1), row.Flag(3));

    public bool AddOnLanguageType(BalanceRow row)
    {
        var language = ksGameServiceType.GetLanguageType(row.Text(1));
        // Turning the value back into text shows whether the row's spelling really names this
        // language.
        if (language.ToString() != row.Text(1))
            RulesLog.Doubt("Unknown ksE_LANGUAGE_TYPE: " + row.Text(1));
        return Append(_on_language_type, language);
    }

    public bool AddComebackRewardList(BalanceRow row) => Append(_comeback_info, row.Int(1));

    public bool SetSleepOptionWaitValue(BalanceRow row)
    {
        _sleep_wait_value = BalanceRow.Int5(row.Int);
        return true;
    }
}
