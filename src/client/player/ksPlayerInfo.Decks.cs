namespace Durvik.Client;

public sealed partial class ksPlayerInfo
{
    /// <summary>Indexed by <see cref="ksE_DECK_TYPE"/>.</summary>
    public readonly ksDeckInfo[] _decks = [.. Enumerable.Range(0, (int)ksE_DECK_TYPE.Count).Select(_ => new ksDeckInfo())];

    /// <summary>The deck's own array: writing into it changes the deck.</summary>
    public int[] GetDeckHeroKeys(ksE_DECK_TYPE type) => _decks[(int)type].keys;

    public bool IsInDeckHero(ksE_DECK_TYPE type, int key) => _decks[(int)type].IsKey(key);

    /// <summary>Knows only the uses that have decks of their own kind: Battle and WorldBoss.</summary>
    public bool IsUseHero(ksE_CHARACTER_USED_TYPE type, int key) => type != ksE_CHARACTER_USED_TYPE.None && UsesOf(key).Contains(type);

    public ksE_CHARACTER_USED_TYPE GetCharacterUsedType(int key) => UsesOf(key).FirstOrDefault();

    /// <summary>Clears every hero's busy marks and sets those that matter to one kind of screen.</summary>
    public void UpdateCharacterUsed(ksE_CHARACTER_USED_TYPE type)
    {
        _character_list.ForEach(hero => hero.ClearUsedType());
        switch (type)
        {
            case ksE_CHARACTER_USED_TYPE.Battle:
                foreach (ksDeckChangeKeyInfo change in ksBattle.Instance?._battle_deck_reservation ?? [])
                {
                    MarkUsed(ksE_CHARACTER_USED_TYPE.Reservation, [change.battle_in, change.battle_out]);
                }

                MarkUsed(type, GetDeckHeroKeys(ksE_DECK_TYPE.Battle));
                break;
            case ksE_CHARACTER_USED_TYPE.Quest:
                MarkUsed(type, _cur_quest?._temp_deck.keys ?? []);
                break;
            case ksE_CHARACTER_USED_TYPE.Expedition:
                MarkTravellers();
                break;
            case ksE_CHARACTER_USED_TYPE.WorldBoss:
                _world_boss.SetDeckCharacterUsedType();
                break;
            case ksE_CHARACTER_USED_TYPE.Crack:
                _crack._cur_crack?.SetDeckCharacterUsedType();
                break;
            case ksE_CHARACTER_USED_TYPE.BlackHole:
                _black_hole.SetDeckCharacterUsedType();
                break;
            case ksE_CHARACTER_USED_TYPE.All:
                MarkTravellers();
                for (ksE_DECK_TYPE deck = 0; deck < ksE_DECK_TYPE.BlackHole; deck++)
                {
                    MarkUsed(ksDataUtil.GetCharacterUsedType(deck), GetDeckHeroKeys(deck));
                }

                break;
        }
    }

    /// <summary>Up to five heroes drawn at random among those without that busy mark; null when none is free.</summary>
    public ksCharacterBaseInfo[]? GetAutoSelectDeck(ksE_CHARACTER_USED_TYPE type)
    {
        List<ksCharacterBaseInfo> free = _character_list.FindAll(hero => !hero._used_type[(int)type]);
        var deck = new ksCharacterBaseInfo[Math.Min(free.Count, ksDeckInfo.Size)];
        for (int slot = 0; slot < deck.Length; slot++)
        {
            deck[slot] = free[Rng.Range(0, free.Count)];
            free.Remove(deck[slot]);
        }

        return deck.Length > 0 ? deck : null;
    }

    /// <summary>Empty slots and heroes that are not owned are passed over.</summary>
    internal void MarkUsed(ksE_CHARACTER_USED_TYPE type, IEnumerable<int> keys)
    {
        foreach (int key in keys)
        {
            GetCharacterBaseInfo(key)?._used_type[(int)type] = true;
        }
    }

    private void MarkTravellers() =>
        MarkUsed(ksE_CHARACTER_USED_TYPE.Expedition, _character_list.Where(hero => hero._contents_id != "").Select(hero => hero._key));

    private IEnumerable<ksE_CHARACTER_USED_TYPE> UsesOf(int key) => Enumerable.Range(0, _decks.Length)
        .Where(deck => _decks[deck].IsKey(key))
        .Select(deck => ksDataUtil.GetCharacterUsedType((ksE_DECK_TYPE)deck));

    private void ClearDecks()
    {
        for (int type = 0; type < _decks.Length; type++)
        {
            _decks[type] = new ksDeckInfo();
        }
    }
}
