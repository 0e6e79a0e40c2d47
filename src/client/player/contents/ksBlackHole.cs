namespace Durvik.Client;

/// <summary>The chosen black hole stage and its party. Each hero fights with the growth of the battle-deck hero in the same slot.</summary>
public sealed class ksBlackHole() : ksContentsData(ksE_CONTENTS_TYPE.BlackHole, parties: 1)
{
    /// <summary>The black hole was entered since the player signed in.</summary>
    public bool _play_once;

    public ksDataInfoBlackHoleInfo? p_data_info { get; set; }

    public void SetDeckData(int key, int index) => _decks[0, index] = key;

    public void ClearDeck(int key) => RemoveFromParty(0, key);

    /// <summary>Heroes keep their slots, gaps included.</summary>
    public ksDeckInfo GetDeckInfo() => new(GetParty(0));

    /// <summary>The battle copy of a hero for one slot. Null when the hero is not owned or that battle-deck slot is empty.</summary>
    public ksCharacterBaseInfo? GetCharacterBaseInfo(int index, int key)
    {
        ksPlayerInfo player = ksPlayerInfo.Instance;
        return player.GetCharacterBaseInfo(player.GetDeckHeroKeys(ksE_DECK_TYPE.Battle)[index]) is { } original
            ? player.GetCharacterBaseInfo(key)?.GetCloningInstance(original)
            : null;
    }

    /// <summary>Whether a hero in this slot fights at another grade or level than its own, lent by the battle-deck hero there.</summary>
    public bool IsLent(int index, int key) =>
        GetCharacterBaseInfo(index, key) is { } clone && ksPlayerInfo.Instance.GetCharacterBaseInfo(key) is { } own && IsLent(own, clone);

    public static bool IsLent(ksCharacterBaseInfo own, ksCharacterBaseInfo clone) =>
        clone.p_grade != own.p_grade || clone.p_total_level != own.p_total_level;

    public string GetStageNumverNama() =>
        ksGameText.Format("GT_BlackHole_Stage", ("n", p_data_info?._key.ToString(CultureInfo.InvariantCulture)));

    public void SetDeckCharacterUsedType() => ksPlayerInfo.Instance.MarkUsed(ksE_CHARACTER_USED_TYPE.BlackHole, GetHeroKeys());
}
