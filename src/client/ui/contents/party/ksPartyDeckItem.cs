namespace Durvik.Client;

/// <summary>
/// One party of a content: its five hero cards, which take no touches of their own, so that a touch anywhere on them is the
/// line's "DeckInfo" click. A content derives it and fills the three hooks.
/// </summary>
public class ksPartyDeckItem : Component, IClickReceiver
{
    public const string DECK_INFO = "DeckInfo";
    public const string BTN_RESET = "BTN_Reset";

    protected readonly ksHeroCardBase?[] _decks = new ksHeroCardBase?[ksDeckInfo.Size];
    protected Sprite _party_icon = null!;
    protected Sprite _element_icon = null!;
    protected Node _go_reset = null!;
    protected int _party_index;

    public int p_party_index => _party_index;

    public ksE_CHARACTER_USED_TYPE p_use_type { protected get; set; }

    public virtual void SetData(ksContentsData data, int index) { }

    public virtual void UpdatePartyDeck() { }

    public virtual void Event_Click(string name) { }

    /// <summary>Fills the cards from a party's five keys; an empty key empties its card.</summary>
    protected void FillCards(int[] keys)
    {
        for (int slot = 0; slot < _decks.Length; slot++)
        {
            var hero = keys.ElementAtOrDefault(slot) is > 0 and var key ? ksPlayerInfo.Instance.GetCharacterBaseInfo(key) : null;
            _decks[slot]?.SetData(hero, hero is null ? ksE_CHARACTER_USED_TYPE.None : p_use_type);
        }
    }

    protected override void OnAwake()
    {
        var deck = Node.Require(DECK_INFO);
        for (int i = 0; i < _decks.Length; i++)
        {
            var holder = deck.Require((i + 1).ToString(CultureInfo.InvariantCulture));
            var card = holder.Find("HeroInfoItem")?.Get<ksHeroCardBase>() ?? ksUIManager.CreateUI<ksHeroCardBase>(holder, "HeroInfoItem");
            if (card is null)
                continue;
            card.SetData(null);
            card.Node.Get<BoxCollider>()?.Destroy();
            card.Node.Get<DragScroll>()?.Destroy();
            card.Node.Get<Widget>()?.Hit = false;
            _decks[i] = card;
        }
        _party_icon = Node.Require<Sprite>("PartyIcon");
        _element_icon = Node.Require<Sprite>("ElementIcon");
        _element_icon.Node.Active = false;
        ksUIEventButton.EventClick(Node, DECK_INFO);
        _go_reset = ksUIEventButton.EventClick(Node, BTN_RESET) ?? Node.Require(BTN_RESET);
        _go_reset.Active = false;
        Node.Find("BTN_Delete")?.Active = false;
        ksUIManager.SetUILabel(Node, "PartyAccuracyValue", "");
    }
}
