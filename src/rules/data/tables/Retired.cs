/*
 * Keeps the record types for event monster rewards, soul intensify values and the decks that
 * weaken a boss, with a small holder of event monster keys. The records only copy their rows into
 * fields and register themselves nowhere; the one lookup is GetSectorBossData, which searches
 * another table.
 */
namespace Durvik.Data;

// Records of sheets that the data file no longer has.

/// <summary>What beating an event monster gives.</summary>
public sealed class ksDataInfoEventCharacterReward : ksDataInfoBase
{
    public int _character_key, _reward_group;

    /// <summary>
    /// Goes through the rows at each call and returns the first one that names the key in either
    /// column, or null when none does.
    /// </summary>
    public static ksDataInfoSectorBossData? GetSectorBossData(int key) =>
        Data.All<ksDataInfoSectorBossData>(ksE_DATAINFO_TYPE.SectorBossData).FirstOrDefault(row => row._first_boss_key == key || row._boss_data == key);

    protected override void Read(SheetRow row)
    {
        _character_key = row.Key("CharacterKey", ksE_DATAINFO_TYPE.Character);
        _reward_group = row.Key("RewardGroupKey", ksE_DATAINFO_TYPE.RewardGroup);
    }
}

public sealed class ksEventCharacterInfo
{
    public readonly int[] mob_key = new int[ksE_CONST.MAX_EVENT_CHARACTER_COUNT];
}

public sealed class ksDataInfoSoulIntensify : ksDataInfoBase
{
    public int _attack_value, _defense_value, _hp_value;

    protected override void Read(SheetRow row) => (_attack_value, _defense_value, _hp_value) = (row.Int("Attack"), row.Int("Defense"), row.Int("HP"));
}

/// <summary>The decks that weaken a sector's boss: for each, an element and an arrow per hero.</summary>
public sealed class ksDataInfoBossWeaken : ksDataInfoBase
{
    public int _sector, _purpose;
    public readonly ksE_ELEMENT_TYPE[] _element_type = new ksE_ELEMENT_TYPE[ksE_CONST.BOSS_WEAKEN_COUNT];
    /// <summary>
    /// Runs parallel to _element_type: entry n here and entry n there describe the same deck.
    /// </summary>
    public readonly List<ksE_ARROW_TYPE[]> _deck_arow_info = [];

    protected override void Read(SheetRow row)
    {
        _sector = row.Int("Sector");
        _purpose = row.Int("Purpose");
        for (var deck = 0; deck < _element_type.Length; deck++)
        {
            _element_type[deck] = row.Enum($"ElementType{deck + 1}", ksDataType.GetElementType);
            // The arrow columns are numbered on through all decks instead of starting again for
            // each. If a deck held 5 heroes, deck 0 would read Arrow1 to Arrow5 and deck 1 Arrow6
            // to Arrow10.
            var columns = Enumerable.Range(deck * ksE_CONST.MAX_HERO_CNT_IN_DECK + 1, ksE_CONST.MAX_HERO_CNT_IN_DECK);
            _deck_arow_info.Add([.. columns.Select(n => row.Enum($"Arrow{n}", ksDataType.GetArowType))]);
        }
    }
}
