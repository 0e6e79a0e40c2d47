/*
 * Offers the heroes of one reward group as cards beside a random card, and sends the choice to the
 * server. Show starts C_Show, which finds the group, matches the number of cards to its heroes,
 * fills them and then lays them out over two frames. The choice lives in two places: the hero's
 * key in the popup, and the active mark on ksRandomItem. Confirm reads both and picks the request
 * by the use the popup was opened for. ksHeroSelectScrollView lists heroes in the same order as a
 * recycled list, without a choice.
 */
namespace Durvik.Client;

using CardUse = ksCollectionHeroListItem.ksE_EVENT_TYPE;

/// <summary>The choice of one hero of the S or the SS list, or a random one of it: paid by the mileage or by a select ticket.</summary>
public sealed class ksUIPopUp_HeroSelect : ksUIPopUp, IClickReceiver
{
    public const string COLLECTION_ITEM_NAME = "CollectionHeroItem";
    public const string RANDOM_ITEM_NAME = "RandomItem";
    public const string HERO_SELECT_NAME = "HeroSelect";
    public const string BTN_OK = "BTN_Ok";
    public const string BLACKBACK = "BlackBack";
    public const string BTN_CLOSE = "BTN_Close";

    /// <summary>
    /// Kept from one showing to the next; MatchCards only makes up the difference in number.
    /// </summary>
    private readonly List<ksCollectionHeroListItem> _created_items = [];
    private List<ksDataInfoCharacter> _hero_list = [];
    private Node _table = null!;
    private ksRandomItem _random_item = null!;
    private Node _selector = null!;
    private Node _ok_button = null!;
    private Routine? _cor;
    private CardUse _event_type;
    private bool _is_s;
    /// <summary>
    /// _index is 1 for the S list and 2 for the SS list; -1 as the hero's key means that none is
    /// chosen.
    /// </summary>
    private int _index = -1, _group_key = -1, _selected_hero_key = -1;

    public void Show(bool visible, bool is_s, CardUse event_Type)
    {
        if (Node.Active != visible)
            p_show = visible;
        if (!visible)
        {
            DeselectRandom();
            DeselectSelectedHero();
            return;
        }

        // A second Show while the first is still laying out replaces it, so two routines do not
        // work on the same cards.
        _cor?.Stop();
        _cor = Run(C_Show(is_s, event_Type));
    }

    /// <summary>
    /// One marker serves all the cards and moves under the chosen one. The random card's mark is
    /// left alone here, and Confirm lets that mark win over a hero's key.
    /// </summary>
    public void SelectHero(Node parent, int key)
    {
        _selector.Active = true;
        _selector.SetParent(parent);
        _selector.LocalPosition = Vector3.Zero;
        _selected_hero_key = key;
        // The marker goes off and on again so that it is enabled afresh under its new parent, even
        // if it was already showing.
        _selector.Active = false;
        _selector.Active = true;
    }

    public void DeselectRandom() => _random_item.Deselect();

    /// <summary>Takes the marker off; the choice is forgotten with it, so a later OK cannot confirm a hero that shows no mark.</summary>
    public void DeselectSelectedHero()
    {
        // Forgotten before the early return, so the key is cleared even when the marker is already
        // off.
        _selected_hero_key = -1;
        if (!_selector.Active)
            return;
        // The marker returns to the popup because its card may be destroyed by MatchCards, and a
        // child would go with it.
        _selector.SetParent(Node);
        _selector.Active = false;
    }

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_OK:
                Confirm();
                break;
            case BLACKBACK or BTN_CLOSE:
                // Hiding returns before the last two arguments are used, so their values do not
                // matter here.
                Show(false, true, CardUse.None);
                break;
        }
    }

    protected override void OnAwake()
    {
        _table = Node.Require("Table");
        _random_item = ksUIManager.CreateUI<ksRandomItem>(_table, RANDOM_ITEM_NAME)!;
        _selector = ksUIManager.CreateUI(Node, HERO_SELECT_NAME)!;
        _selector.Active = false;
        _ok_button = ksUIEventButton.EventClick(Node, BTN_OK)!;
        ksUIEventButton.EventClicks(Node, BLACKBACK, BTN_CLOSE);
    }

    private IEnumerator<Wait> C_Show(bool is_s, CardUse event_type)
    {
        (_selected_hero_key, _is_s, _index) = (-1, is_s, is_s ? 1 : 2);
        DeselectSelectedHero();
        if (!ksDataManager.Instance._other_data.TryGetHeroGachaMileageData(_index, out var step))
            yield break;
        _group_key = step.p_group_key;
        _hero_list = [];
        // A missing group counts as an empty one and leaves only the random card.
        foreach (var line in ksDataUtil.GetRewardGroupInRewardData(_group_key) ?? [])
        {
            // One line that is not a known hero ends the showing before any card is touched.
            if (ksDataUtil.GetRewardData(ksE_REWARD_TYPE.Hero, line._value) is not ksDataInfoCharacter hero)
            {
                Log.Error("HERO IS NULL");
                yield break;
            }

            _hero_list.Add(hero);
        }

        // The number of cards has to be settled before Refresh, which takes a hero from the list
        // for each card's index; _event_type must be set by then too, as the cards receive it.
        MatchCards();
        _event_type = event_type;
        Refresh();
        var watching = event_type == CardUse.MileageJustWatching;
        // When only looking, OK is greyed and its collider is off.
        ksUIManager.SetUIButton_EnableGrayColor(_ok_button, !watching, collider: !watching);
        ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.GetText(is_s ? "GT_Hero_Select_S" : "GT_Hero_Select_SS"));
        _random_item.Init(is_s, _group_key);
        // The table is arranged a frame after the cards change, and the scroll is reset a frame
        // after that, when the new layout is in place.
        yield return Wait.Frame;
        _table.Get<Arranger>()?.Reposition();
        yield return Wait.Frame;
        Node.GetInChildren<ScrollView>()?.ResetPosition();
    }

    private void MatchCards()
    {
        // Which cards go makes no difference, as Refresh writes the rest anew: 12 cards for 9
        // heroes lose the first 3.
        while (_created_items.Count > _hero_list.Count)
        {
            _created_items[0].Node.Destroy();
            _created_items.RemoveAt(0);
        }

        while (_created_items.Count < _hero_list.Count && ksUIManager.CreateUI<ksCollectionHeroListItem>(_table, COLLECTION_ITEM_NAME) is { } card)
            _created_items.Add(card);
    }

    private void Refresh()
    {
        var player = ksPlayerInfo.Instance;
        // True sorts above false in descending order: with 3 and 7 owned and 9 not, the order is
        // 7, 3, 9.
        _hero_list = [.. _hero_list.OrderByDescending(hero => player.HasHero(hero._key)).ThenByDescending(hero => hero._key)];
        for (var i = 0; i < _created_items.Count; i++)
        {
            var hero = _hero_list[i];
            _created_items[i].Node.Name = "Hero" + hero._key;
            _created_items[i].SetData(new ksCHDataInfo(hero, player.HasHero(hero._key)), _event_type, null, true, false);
        }

        // Puts the random card back at the front of the table, before the heroes.
        _random_item.Node.SiblingIndex = 0;
    }

    private void Confirm()
    {
        var random = _random_item.IsSelected();
        if (!random && _selected_hero_key == -1)
        {
            Screens.Tell("GT_T_PleaseSelect");
            return;
        }

        // The key means two things, a reward group for a random hero or else the hero itself, so
        // the random flag has to travel with it.
        var key = random ? _group_key : _selected_hero_key;
        // Uses other than these two send nothing.
        switch (_event_type)
        {
            case CardUse.Mileage:
                ksNetManager.Instance.m_web_shop_select.RequestPuchaseShopMileageItem(_index, ksE_REWARD_TYPE.Hero, key, random);
                break;
            case CardUse.HeroSelectTicket:
                ksNetManager.Instance.m_web_hero_select.RequestHeroSelect(_is_s, key, random);
                DeselectRandom();
                break;
        }
    }
}

/// <summary>The card that stands for a random hero of the list.</summary>
public sealed class ksRandomItem : Component, IClickHandler
{
    public const string SELECTED_ITEM_NAME = "Selected";
    public const string BG_NAME = "BG";

    private Node _selected = null!;
    private Sprite _sprite = null!;
    /// <summary>
    /// Runs against its name: 0 stands for S, 1 for SS, and -1 for a card not yet given its list.
    /// </summary>
    private int _is_s = -1;

    public int p_group_key { get; private set; }

    public void Init(bool is_s, int group_key)
    {
        (p_group_key, _is_s) = (group_key, is_s ? 0 : 1);
        _sprite.Color = ksDataUtil.GetGradeBGColor(is_s ? ksE_GRADE.S : ksE_GRADE.SS);
    }

    public void Deselect() => _selected.Active = false;

    /// <summary>
    /// The mark's own active state is the only record of the choice, so turning the node off by any
    /// route also undoes it.
    /// </summary>
    public bool IsSelected() => _selected.Active;

    // Taking the random card also forgets the hero chosen before it.
    public void OnClick()
    {
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.Button);
        // A second tap takes the mark off again; the chosen hero is dropped either way, which
        // leaves nothing chosen after it.
        _selected.Active = !_selected.Active;
        Node.GetInParents<ksUIPopUp_HeroSelect>()?.DeselectSelectedHero();
    }

    protected override void OnAwake()
    {
        _selected = Node.Require(SELECTED_ITEM_NAME);
        _selected.Active = false;
        _sprite = Node.Require<Sprite>(BG_NAME);
    }
}

/// <summary>The hero list of the choice as rows of a recycled list, only for looking: owned heroes first, then the higher key.</summary>
public sealed class ksHeroSelectScrollView : ksUIScrollView
{
    private List<ksDataInfoCharacter> _hero_list = [];

    public ksUIListView p_lv => field ??= Node.Require<ksUIListView>("Grid");

    public void Init(IEnumerable<ksDataInfoCharacter> heroes)
    {
        var player = ksPlayerInfo.Instance;
        _hero_list = [.. heroes.OrderByDescending(hero => player.HasHero(hero._key)).ThenByDescending(hero => hero._key)];
        // The callback fills a row from its index whenever the list asks, reading _hero_list at
        // that moment; the count passed here has to match that list.
        p_lv.Init(ksUIPopUp_HeroSelect.COLLECTION_ITEM_NAME, _hero_list.Count, (index, row) =>
        {
            var hero = _hero_list[index];
            // GetOrAdd lets a recycled row keep the component it already has.
            row.GetOrAdd<ksCollectionHeroListItem>().SetData(new ksCHDataInfo(hero, player.HasHero(hero._key)), CardUse.None, null, true, false);
        });
    }
}
