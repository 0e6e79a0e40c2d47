/*
 * Holds the owned heroes and skins and answers questions about them. Nearly every lookup goes
 * through GetCharacterBaseInfo, a linear search that gives null for a hero who is not owned, and
 * the callers here turn that null into false, zero or no action. Skins are kept apart from the
 * heroes, so a skin can be recorded for a hero who is not in the list.
 */
namespace Durvik.Client;

public sealed partial class ksPlayerInfo
{
    /// <summary>The owned heroes, in the order the server listed or granted them.</summary>
    public readonly List<ksCharacterBaseInfo> _character_list = [];

    /// <summary>The owned skins by hero key.</summary>
    public readonly Dictionary<int, List<ksDataInfoCharacterSkin>> _character_skin_list = [];

    /// <summary>Raised when a hero gets spare copies; whoever spends them lowers it.</summary>
    public bool p_has_overlap_hero { get; set; }

    public bool p_has_break_limit_hero { get; set; }

    /// <summary>
    /// Worked out on each read, unlike the two flags above: true once a hero's grade has risen past
    /// the one in its data row.
    /// </summary>
    public bool p_has_grade_up_hero => _character_list.Exists(hero => hero.p_grade > hero._data._grade);

    public ksCharacterBaseInfo? GetCharacterBaseInfo(int key)
    {
        // The battle asks this every frame, so no closure.
        foreach (ksCharacterBaseInfo hero in _character_list)
        {
            if (hero._key == key)
            {
                return hero;
            }
        }

        return null;
    }

    public bool HasHero(int key) => GetCharacterBaseInfo(key) is not null;

    public bool HaveHero(int hero_id) => HasHero(hero_id);

    /// <summary>
    /// Asks only whether the hero is owned; the count of spare copies plays no part.
    /// </summary>
    public bool CheckOverlapCharacter(int key) => HasHero(key);

    public bool HasLvUpCharacter() => _character_list.Exists(hero => hero.p_level > 1);

    public bool IsElementLevelUpHero() => _character_list.Exists(hero => hero.p_level >= Data._other_data._hero_element_open_level);

    public BigInt GetBattleDeckCombatPower()
    {
        BigInt power = 0;
        foreach (int key in GetDeckHeroKeys(ksE_DECK_TYPE.Battle))
        {
            // An empty slot, or a hero no longer owned, adds 0.
            power += GetCharacterBaseInfo(key)?.p_combat_power ?? 0;
        }

        return power;
    }

    /// <summary>Adds to a hero's spare copies.</summary>
    public void SetHeroOverlapCount(int key, int amount) => GetCharacterBaseInfo(key)?.p_overlap += amount;

    /// <summary>
    /// Can raise the flag but not lower it: with no spares left, a flag already up stays up.
    /// </summary>
    public void ReCalcHasOverlapHero() => p_has_overlap_hero |= _character_list.Exists(hero => hero.p_overlap > 0);

    public void AddCharacterSkinData(int hero_key, int skin_key)
    {
        // The list is made even if the skin then turns out to have no data row, so
        // GetCharacterSkinList may return an empty list as well as null.
        _character_skin_list.TryAdd(hero_key, []);
        // A skin already held is skipped, so repeated grants leave one entry.
        if (GetCharacterSkinData(hero_key, skin_key) is null
            && Data.GetDataInfo<ksDataInfoCharacterSkin>(skin_key, ksE_DATAINFO_TYPE.CharacterSkin, true) is { } skin)
        {
            _character_skin_list[hero_key].Add(skin);
        }
    }

    public ksDataInfoCharacterSkin? GetCharacterSkinData(int hero_key, int skin_key) =>
        GetCharacterSkinList(hero_key)?.Find(skin => skin._key == skin_key);

    /// <summary>The owned skin that the hero wears.</summary>
    public ksDataInfoCharacterSkin? GetCharacterSkinData(int hero_key) =>
        GetCharacterBaseInfo(hero_key) is { } hero ? GetCharacterSkinData(hero_key, hero._cur_skin) : null;

    public List<ksDataInfoCharacterSkin>? GetCharacterSkinList(int hero_key) => _character_skin_list.GetValueOrDefault(hero_key);

    private void ClearHeroes()
    {
        _character_list.Clear();
        _character_skin_list.Clear();
        (p_has_overlap_hero, p_has_break_limit_hero) = (false, false);
    }
}
