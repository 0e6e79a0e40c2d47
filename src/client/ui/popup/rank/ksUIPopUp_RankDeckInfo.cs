/*
 * Shows a player's deck in five fixed slots. Show stores the details and draws them, and
 * GetHeroGrade and GetHeroSkillLevel answer from the same details until the window is closed by
 * its button. Cards are created when a slot first needs one and reused for later decks, so each
 * draw must either fill or hide every slot's card.
 */
namespace Durvik.Client;

/// <summary>Another player's five heroes, as the player details request brought them.</summary>
public sealed class ksUIPopUp_RankDeckInfo : ksUIPopUp, IClickReceiver
{
    public const string CLOSE = "BTN_Close";

    private const int Slots = 5;

    /// <summary>
    /// Indexed by slot; an entry stays null until that slot first holds a hero the game knows.
    /// </summary>
    private readonly ksCollectionHeroListItem?[] _hero_item_list = new ksCollectionHeroListItem?[Slots];

    private kswUserDetailInfo? _info;

    /// <summary>
    /// The slot nodes are named "0" to "4", and their order is the order of heroes in the deck.
    /// </summary>
    private Node[] _go_slot_list => field ??= [.. Enumerable.Range(0, Slots).Select(slot => Node.Require(slot.ToString(CultureInfo.InvariantCulture)))];

    public void Show(bool show, kswUserDetailInfo? info)
    {
        _info = info;
        p_show = show;
        if (show)
            Draw();
    }

    /// <summary>The grade of a hero of the shown deck; 0 for one it lacks, or with no deck shown.</summary>
    public int GetHeroGrade(int hero_key) => _info?.heroes.FirstOrDefault(hero => hero.hero_key == hero_key)?.soul_grade ?? 0;

    public int GetHeroSkillLevel(int hero_key) => _info?.heroes.FirstOrDefault(hero => hero.hero_key == hero_key)?.skill_level ?? 0;

    public void Event_Click(string name)
    {
        if (name != CLOSE)
            return;
        _info = null;
        p_show = false;
    }

    protected override void OnAwake() => ksUIEventButton.EventClicks(Node, CLOSE);

    private void Draw()
    {
        // Drawn before the null test, so missing details still replace the previous player's
        // title, with the text for 0.
        ksUIManager.SetUILabel(Node, "TitleLabel", ksDataUtil.ConvertKmToPlayerLevelString(_info?.sector ?? 0));
        if (_info is null)
        {
            Log.Error("ksRankInfo null");
            return;
        }

        for (var slot = 0; slot < Slots; slot++)
        {
            // A deck of three heroes gives null for slots 3 and 4. A hero_key of 0 also counts as
            // an empty slot and is not looked up.
            var hero = _info.heroes.ElementAtOrDefault(slot);
            var row = hero is { hero_key: not 0 }
                ? ksDataManager.Instance.GetDataInfo<ksDataInfoCharacter>(hero.hero_key, ksE_DATAINFO_TYPE.Character, false)
                : null;
            if (hero is { hero_key: not 0 } && row is null)
                Log.Warning($"A deck names hero {hero.hero_key}, which the game does not know");
            if (hero is null || row is null)
            {
                // The card from an earlier deck is hidden and kept for reuse; a slot that never
                // had one needs nothing.
                _hero_item_list[slot]?.Node.Active = false;
                continue;
            }

            var card = _hero_item_list[slot] ??= ksUIManager.CreateUI<ksCollectionHeroListItem>(_go_slot_list[slot], "CollectionHeroItem");
            // A failed creation leaves the entry null, so the slot is skipped now and tried again
            // on the next draw.
            if (card is null)
                continue;
            // An earlier deck may have left this card hidden.
            card.Node.Active = true;
            var shown = new ksCHDataInfo(
                row, have: true, 0, hero.level, hero.soul_intensify_level, hero.transcendence, (ksE_GRADE)hero.soul_grade, hero.skin_key);
            card.SetData(shown, ksCollectionHeroListItem.ksE_EVENT_TYPE.FriendDeck, null, is_scroll: true, show_count: false);
        }
    }
}
