/*
 * Keeps the party's bar in step with the black hole fight. AddCharacter seats a fighter and
 * returns its slot index; later news of a death, changed values or a running skill finds the slot
 * again by key and is passed to its ksBH_DeckItem. News of a hero who is not seated is dropped.
 * AddSetItemSkill reads the seated heroes, so it has to run after they are added.
 */
namespace Durvik.Client;

/// <summary>The black hole party's bar: a slot for each hero in the fight, with its HP, cool time and set skill.</summary>
public sealed class ksBH_DeckInfo : Component
{
    public readonly List<ksHeroDeckSetItemSkill> _hero_set_item_skill = [];

    /// <summary>
    /// Built on first use, whichever method comes first; the Grid node must have at least
    /// ksDeckInfo.Size children by then.
    /// </summary>
    public ksBH_DeckItem[] deck_list => field ??= [.. Enumerable.Range(0, ksDeckInfo.Size).Select(MakeSlot)];

    /// <summary>Into the slot that holds the hero already, else the first empty one; -1 when there is none.</summary>
    public int AddCharacter(ksCharacterBaseInfo? hero)
    {
        if (hero is null || Array.FindIndex(deck_list, slot => slot.p_info is null || slot.p_info.p_key == hero.p_key) is not (>= 0 and var index))
            return -1;
        deck_list[index].SetData(hero, ksE_CHARACTER_USED_TYPE.Battle);
        return index;
    }

    /// <summary>
    /// A missing battle or fighter passes on null, which gives -1.
    /// </summary>
    public int AddCharacter(int key) => AddCharacter(ksBHBattle.Instance?.GetCharacter(key)?.p_base_info);

    public int IndexOf(int key) => Array.FindIndex(deck_list, slot => slot.p_info?.p_key == key);

    public void OnDead(int key) => Slot(key)?.OnDead();

    public void OnUpdateInfo(ksE_UI_UPDATA_INFO type, int key) => Slot(key)?.OnUpdateInfo(type);

    public void OnUpdateInfo()
    {
        foreach (var slot in deck_list.Where(static slot => slot.p_info is not null))
            slot.OnUpdateInfo(ksE_UI_UPDATA_INFO.All);
    }

    public void Clear() => Array.ForEach(deck_list, static slot => slot.SetData(null));

    /// <summary>
    /// Matches the key of the hero's data record, whereas IndexOf and Slot match p_key.
    /// </summary>
    public void OnRunSkill(int key, bool set_skill, string effect_name) =>
        Array.Find(deck_list, slot => slot.p_info?._data._key == key)?.ShowSkillRunEffect(set_skill, effect_name);

    /// <summary>
    /// Takes a slot index, so the -1 of AddCharacter or IndexOf can be passed in and is ignored.
    /// </summary>
    public void SetDeckHp(int index, float value)
    {
        if (index >= 0)
            deck_list[index].SetHp(value);
    }

    public void InitCooltime()
    {
        foreach (var slot in deck_list.Where(static slot => slot.p_info is not null))
            slot.SetCooltimeAndHp();
    }

    /// <summary>A set-skill button for each slot that holds a hero, bound to its fighter.</summary>
    public void AddSetItemSkill()
    {
        _hero_set_item_skill.ForEach(static button => ksGameObject.Destroy(button.Node));
        _hero_set_item_skill.Clear();
        for (var index = 0; index < deck_list.Length; index++)
        {
            if (deck_list[index].p_info is not { } hero
                || ksUIManager.CreateUI<ksHeroDeckSetItemSkill>(deck_list[index].Node, ksHeroDeckSetItemSkill.Template) is not { } button)
                continue;
            // The button is told its slot because list positions skip empty slots: with heroes in
            // slots 0 and 2, the second button is entry 1 but gets index 2.
            button.SetData(index, ksBHBattle.Instance?.GetCharacter(hero));
            _hero_set_item_skill.Add(button);
        }
    }

    private ksBH_DeckItem? Slot(int key) => IndexOf(key) is >= 0 and var index ? deck_list[index] : null;

    private ksBH_DeckItem MakeSlot(int index)
    {
        var slot = ksUIManager.CreateUI<ksBH_DeckItem>(Node.Require("Grid").Children[index], "HeroInfoItem")!;
        slot.Node.Name += index.ToString(CultureInfo.InvariantCulture);
        slot.SetData(null);
        return slot;
    }
}
