/*
 * Keeps the five world boss parties with their points and accuracy, beside the season's rank and
 * score. CopyDecks takes the player's decks into the inherited _decks and scores them. SaveDecks
 * or SaveDeck fills _save_decks, and ResetDecks brings one saved party back after CheckResetDeck
 * has agreed. The points and accuracies are derived values, only as fresh as the last Score, which
 * CopyDecks and ResetDecks run.
 */
namespace Durvik.Client;

/// <summary>The player's season against the world boss. Party p mirrors the deck WorldBoss1 + p and plays mission p + 1.</summary>
public sealed class ksWorldBoss() : ksContentsData(ksE_CONTENTS_TYPE.WorldBoss, PartyCount)
{
    public const int PartyCount = 5;

    /// <summary>A boss has been named at least once.</summary>
    public bool _initialize;

    public int _season_no;

    /// <summary>The season whose reward the server reported.</summary>
    public int _prev_season_no;

    public int _total_player;
    public int _rank;
    public int _attack_count;
    public bool _get_rewarded = true;

    /// <summary>The season's score.</summary>
    public BigInt _point;

    /// <summary>The party points added up.</summary>
    public BigInt _total_point;

    public readonly BigInt[] _party_point = new BigInt[PartyCount];
    public readonly float[] _party_accuracy = new float[PartyCount];

    /// <summary>The parties as the server saved them, to go back to.</summary>
    public readonly ksDeckInfo[] _save_decks = [new(), new(), new(), new(), new()];

    public ksRankInfo? _my_rank_info;
    public readonly List<ksRankInfo> _world_boss_rank_list = [];
    public int[] _weak_point_data = [0, 0];

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    /// <summary>
    /// Relies on the five WorldBoss deck types being consecutive: index 2 gives WorldBoss1 + 2.
    /// </summary>
    public static ksE_DECK_TYPE GetDeckType(int deck_index) => ksE_DECK_TYPE.WorldBoss1 + deck_index;

    /// <summary>
    /// The reverse of GetDeckType; a type below WorldBoss1 becomes party 0 instead of a negative
    /// index.
    /// </summary>
    public static int GetPartyIndex(ksE_DECK_TYPE type) => Math.Max(type - ksE_DECK_TYPE.WorldBoss1, 0);

    public int GetTotalHeroCount() => GetHeroKeys().Count;

    /// <summary>
    /// Gives the first party that holds the key, or None. Key 0 would match the first party with an
    /// empty slot.
    /// </summary>
    public ksE_DECK_TYPE GetDeckTypeForKey(int key) =>
        Parties().Where(party => GetParty(party).Contains(key)).Select(GetDeckType).FirstOrDefault(ksE_DECK_TYPE.None);

    /// <summary>
    /// Builds a new list on each call, so changing the result does not alter _weak_point_data.
    /// Unlike the base method, it does not filter out None.
    /// </summary>
    public override List<ksE_ELEMENT_TYPE> GetWeakPoints() => [.. _weak_point_data.Select(element => (ksE_ELEMENT_TYPE)element)];

    /// <summary>
    /// A hero in no party goes through None to party 0, provided None ranks below WorldBoss1, and
    /// RemoveFromParty then finds no slot to empty.
    /// </summary>
    public void ClearDeck(int key) => RemoveFromParty(GetPartyIndex(GetDeckTypeForKey(key)), key);

    public override void Clear(int party)
    {
        _total_point = 0;
        foreach (int index in Parties(party))
        {
            SetDeckInfo(index, new ksDeckInfo());
            _party_accuracy[index] = 0;
            _party_point[index] = 0;
        }
    }

    /// <summary>Takes the player's world boss decks over.</summary>
    public override void CopyDecks(int party)
    {
        foreach (int index in Parties(party))
        {
            // The keys are copied slot by slot, so later edits to _decks do not reach the player's
            // own deck.
            SetDeckInfo(index, Player._decks[(int)GetDeckType(index)]);
        }

        Score(party);
    }

    public void SaveDecks(List<kswDeckInfoWithType> decks)
    {
        foreach (int party in Parties())
        {
            // Decks are matched by their place in the list, not by their type. With three decks,
            // parties 3 and 4 copy an empty list.
            _save_decks[party].Copy(party < decks.Count ? decks[party].Keys : []);
        }
    }

    /// <summary>
    /// An index outside the five parties is ignored.
    /// </summary>
    public void SaveDeck(int party) => _save_decks.ElementAtOrDefault(party)?.Copy(Player.GetDeckHeroKeys(GetDeckType(party)));

    /// <summary>False, after telling the player why, when a hero of the saved party now stands in another one.</summary>
    public bool CheckResetDeck(int party)
    {
        // Compares the saved party with the other parties as they stand now. If saved party 1
        // holds hero 12 and party 3 has since taken it, taken is 12. Empty slots are skipped, so
        // the 0 that Array.Find returns for no match can only mean no clash. Only the first clash
        // is reported.
        int taken = Array.Find(_save_decks[party].keys, key => key != 0 && Parties().Any(other => other != party && GetParty(other).Contains(key)));
        if (taken == 0)
        {
            return true;
        }

        string name = Player.GetCharacterBaseInfo(taken) is { } hero ? $"\n({hero._data.GetName()})" : "";
        GlobalObject.p_message_box.ShowMessage(ksGameText.GetText("GT_Exist_In_Deck") + name, ksE_MESSAGE_BOX_TYPE.OK, null);
        return false;
    }

    public void ResetDecks(int party)
    {
        // Needs a real index, since AllParties would fall outside _save_decks. Call CheckResetDeck
        // first: nothing here stops a hero from ending up in two parties.
        SetDeckInfo(party, _save_decks[party]);
        Score(AllParties);
    }

    public void SetDeckCharacterUsedType() => Player.MarkUsed(ksE_CHARACTER_USED_TYPE.WorldBoss, GetHeroKeys());

    public ksE_EFFECT_TYPE GetAttackReady(ksE_ELEMENT_TYPE type, bool perfact) =>
        ForElement(perfact ? ksE_EFFECT_TYPE.WorldbossPerfectAttackReay_0 : ksE_EFFECT_TYPE.WorldbossAttackReay_0, type);

    public ksE_EFFECT_TYPE GetAttackBullet(ksE_ELEMENT_TYPE type, bool perfact) =>
        ForElement(perfact ? ksE_EFFECT_TYPE.WorldbossPerfectBullet_0 : ksE_EFFECT_TYPE.WorldbossBullet_0, type);

    /// <summary>
    /// A perfect hit has one effect for all elements; only the normal hit varies.
    /// </summary>
    public ksE_EFFECT_TYPE GetAttackHit(ksE_ELEMENT_TYPE type, bool perfact) =>
        perfact ? ksE_EFFECT_TYPE.WorldbossPerfectHit : ForElement(ksE_EFFECT_TYPE.WorldbossHit_0, type);

    /// <summary>
    /// Works by offset from Light: Light gives the first effect, the next element first + 1. The
    /// effects of a set must therefore stay consecutive and in the order of the elements.
    /// </summary>
    private static ksE_EFFECT_TYPE ForElement(ksE_EFFECT_TYPE first, ksE_ELEMENT_TYPE element) => first + (element - ksE_ELEMENT_TYPE.Light);

    private void Score(int party)
    {
        foreach (int index in Parties(party))
        {
            _party_point[index] = ksDataFormula.GetWorldBossPartyPoint(this, index);
            // Missions count from 1, so party 0 is rated against mission 1.
            _party_accuracy[index] = ksDataFormula.GetCoordRate(this, index + 1);
        }

        // Adds up all five parties even when one was rescored, so the others count with the points
        // they already had.
        _total_point = _party_point.Aggregate((sum, point) => sum + point);
    }
}
