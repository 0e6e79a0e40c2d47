/*
 * Shows the chosen stage and starts its battle. The stage list writes the stage into the player's
 * shared ksBlackHole; Show reads that object, then fills the number, the party line and the reward
 * cards from it. The party line first copies the saved hero keys into the same object and then
 * draws its cards from there. BTN_Run checks the saved party, notes the stage key in ksAccountInfo
 * and changes the scene.
 */
namespace Durvik.Client;

/// <summary>The lower half of a stage's info: its number, its party, its rewards, and the way in.</summary>
public sealed class ksBlackHoleInfo() : ksUIComponent(ksE_UI_COMPONENT_TYPE.BlackHoleInfo), IClickReceiver
{
    public const string BTN_PARTY = "BTN_Party";
    public const string BTN_CLOSE = "BTN_Close";
    public const string BTN_RUN = "BTN_Run";

    private const int ShownRewards = 2;

    /// <summary>
    /// From the first Show(true) on this is the player's own ksBlackHole, not a copy, so a stage
    /// chosen in the list is seen here and the keys set by the party line are seen elsewhere.
    /// </summary>
    public ksBlackHole black_hole = new();

    public ksBlackHolePartyDeck p_party_deck_ui => field ??= Node.Require("PartyDeckUI").GetOrAdd<ksBlackHolePartyDeck>();

    private Table _reward => field ??= Node.Require<Table>("Reward");

    public void Show(bool show)
    {
        p_show = show;
        if (show)
        {
            // Has to come first: the number, the party line and SetRewards all read this field.
            black_hole = ksPlayerInfo.Instance._black_hole;
            Node.Require<Label>("Numb").Text = black_hole.GetStageNumverNama();
            p_party_deck_ui.Show(true, black_hole);
            SetRewards();
        }

        // Runs on hiding as well as on showing, and on showing only after the content is filled.
        p_show_func?.Invoke(show, null);
    }

    /// <summary>A stage fills only the cards it has lines for.</summary>
    public void SetRewards()
    {
        var cards = _reward.Node.Children.Select(child => child.Get<ksRewardCardItem>()).OfType<ksRewardCardItem>().ToList();
        // Cards are reused between stages, so all are hidden first; after a stage with two
        // rewards, one with a single reward leaves the second card hidden.
        cards.ForEach(static card => card.Node.Active = false);
        var lines = black_hole.p_data_info?._reward_list ?? [];
        for (var n = 0; n < Math.Min(ShownRewards, lines.Count); n++)
        {
            // A card is created only where the table has none at that place; the next call finds
            // it among the table's children and reuses it.
            var card = n < cards.Count ? cards[n] : ksUIManager.CreateUI<ksRewardCardItem>(_reward.Node, "RewardCardItem");
            card?.Node.Active = true;
            card?.SetData(lines[n].ConvertRewardMetaInfo());
        }

        _reward.Reposition();
    }

    public void ClickRun() => Event_Click(BTN_RUN);

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_PARTY:
                Screens.Main?.p_cs_blackhole?.ShowUI(ksCS_BlackHole.ksE_SHOW_UI_TYPE.PartyDeck);
                break;
            case BTN_CLOSE:
                Screens.Main?.p_cs_blackhole?.ShowUI(ksCS_BlackHole.ksE_SHOW_UI_TYPE.Lobby);
                break;
            case BTN_RUN:
                Enter();
                break;
        }
    }

    /// <summary>Nothing is sent here: the scene's start carries the stage.</summary>
    private void Enter()
    {
        // The saved party is checked, and a single empty place (key 0) is enough to refuse: keys
        // 11, 12, 0, 14, 15 do not get in. A missing stage gets the same message.
        if (ksPlayerInfo.Instance.GetDeckHeroKeys(ksE_DECK_TYPE.BlackHole).Any(key => key == 0) || black_hole.p_data_info is not { } stage)
        {
            Screens.Tell("GT_Need_Full_Hero_Deck");
            return;
        }

        // Must be set before the scene changes, since the stage travels only through this value.
        ksAccountInfo.Instance._black_hole_stage = stage._key;
        GlobalObject.GoBlackHole();
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_PARTY, BTN_CLOSE, BTN_RUN);
        Node.Require<Label>("BlackHoleTxt").Text = ksGameText.GetText("GT_BlackHole");
        ksUIManager.SetUILabelButton(Node, BTN_RUN, "Label", ksGameText.GetText("GT_Join"));
    }
}

/// <summary>The stage info's party line: the saved black hole party, each place over the battle-deck hero it borrows from.</summary>
public sealed class ksBlackHolePartyDeck : ksUITapPartyDeck
{
    public override void SetDeckItem()
    {
        if (p_data is not ksBlackHole black_hole)
            return;
        // The saved keys replace whatever the shared object held. This comes before line.SetData,
        // which draws the cards from that object.
        var saved = ksPlayerInfo.Instance.GetDeckHeroKeys(ksE_DECK_TYPE.BlackHole);
        for (var slot = 0; slot < ksDeckInfo.Size; slot++)
            black_hole.SetDeckData(saved[slot], slot);
        if (MakeLine<ksBlackHolePartyDeckItem>() is not { } line)
            return;
        line.p_use_type = ksE_CHARACTER_USED_TYPE.BlackHole;
        _party = [line];
        line.SetData(black_hole, 0);
    }
}

/// <summary>
/// Draws the five places from the keys in the shared ksBlackHole, with a battle-deck overlay for
/// each place that has no hero.
/// </summary>
public sealed class ksBlackHolePartyDeckItem : ksPartyDeckItem
{
    public ksBlackHole? black_hole;
    public ksDummyHeroInfoItem[] dm_hero_item = [];

    public override void SetData(ksContentsData data, int index)
    {
        // Data of another type gives null here, and UpdatePartyDeck then leaves the cards as they
        // are.
        black_hole = data as ksBlackHole;
        _party_index = index;
        ksUIManager.SetUILabel(Node, "PartyAccuracyValue", "");
        ksUIManager.SetUILabel(Node, "TitleLabel", "");
        UpdatePartyDeck();
    }

    public override void UpdatePartyDeck()
    {
        if (black_hole is null)
            return;
        var keys = black_hole.GetDeckInfo().keys;
        for (var slot = 0; slot < ksDeckInfo.Size; slot++)
        {
            var hero = keys[slot] > 0 ? black_hole.GetCharacterBaseInfo(slot, keys[slot]) : null;
            _decks[slot]?.SetData(hero, hero is null ? ksE_CHARACTER_USED_TYPE.None : ksE_CHARACTER_USED_TYPE.BlackHole);
            // The argument works against the method's name: true brings the overlay out, so it
            // shows just where the place is empty.
            dm_hero_item.ElementAtOrDefault(slot)?.HideBattleDeckInfo(hero is null);
        }

        // Cards that show a lent grade or level say whose it is.
        var lent = Enumerable.Range(0, ksDeckInfo.Size).Any(slot => keys[slot] > 0 && black_hole.IsLent(slot, keys[slot]));
        // Only the note is a text key; the empty string clears the label and is not translated.
        ksUIManager.SetUILabel(Node, "TitleLabel", lent ? "GT_BlackHole_Lent_Note" : "", translate: lent);
    }

    public override void Event_Click(string name)
    {
        if (name == DECK_INFO)
            Screens.Main?.p_cs_blackhole?.ShowUI(ksCS_BlackHole.ksE_SHOW_UI_TYPE.PartyDeck);
    }

    protected override void OnAwake()
    {
        var deck = Node.Require(DECK_INFO);
        dm_hero_item =
        [
            .. Enumerable.Range(1, ksDeckInfo.Size).Select(n =>
            {
                // The places in the layout are named from 1, while overlays and deck slots count
                // from 0, hence n - 1 below.
                var overlay = ksUIManager.CreateUI<ksDummyHeroInfoItem>(deck.Require(n.ToString(CultureInfo.InvariantCulture)), ksDummyHeroInfoItem.Template)!;
                overlay.SetData(n - 1);
                return overlay;
            }),
        ];
        base.OnAwake();
    }
}
