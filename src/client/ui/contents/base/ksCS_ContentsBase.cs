namespace Durvik.Client;

/// <summary>
/// What every sub-page of the Contents page shares: the party being edited, the marker over a tapped deck slot, and how the
/// sub-page answers the shared views coming and going. A sub-page derives from this and replaces only the reactions it needs.
/// </summary>
public abstract class ksCS_ContentsBase : ksComponentScene
{
    /// <summary>The party being edited, from 0; the coordinate panel counts its missions from 1.</summary>
    protected int _party_index;

    protected BigInt _cur_party_point = 0;

    /// <summary>The edited deck differs from the stored one.</summary>
    protected bool _is_change_deck;

    /// <summary>Clearing the setting empties the party instead of restoring it.</summary>
    protected bool _is_empty_deck;

    protected ksHeroSelect? _hero_select;

    public int p_party_index => _party_index;

    /// <summary>The point total of the edited party, as the sub-page keeps it.</summary>
    public BigInt p_cur_party_point => _cur_party_point;

    protected static ksHeroInfo? HeroInfo => Main.Loaded<ksHeroInfo>(ksE_UI_COMPONENT_TYPE.HeroInfo);

    protected static ksCoordInfo? CoordInfo => Main.Loaded<ksCoordInfo>(ksE_UI_COMPONENT_TYPE.CoordInfo);

    protected static ksHeroList? HeroList => Main.Loaded<ksHeroList>(ksE_UI_COMPONENT_TYPE.HeroList);

    public virtual void HideHeroInfoAndShowCoordInfo()
    {
        if (HeroInfo is not { p_show: true } info || CoordInfo is not { } coord)
            return;
        coord.SelectMission(_party_index + 1, coord.p_data);
        info.Show(false, null);
    }

    public virtual void ShowHeroList(object? show, object? param)
    {
        if (show is true)
            HideShown(ksE_UI_COMPONENT_TYPE.ItemList);
    }

    public virtual void ShowHeroInfo(object? show, object? param)
    {
        if (show is true)
            HideShown(ksE_UI_COMPONENT_TYPE.CoordInfo);
        else
            HideHeroSelect();
    }

    public virtual void ShowItemList(object? show, object? param)
    {
        if (show is true)
            HideShown(ksE_UI_COMPONENT_TYPE.HeroList);
    }

    public virtual void ShowCoordInfo(object? show, object? param)
    {
        if (show is true && HeroInfo is { p_show: true } info)
            info.Show(false, null);
    }

    public virtual void ResetUI() { }

    /// <summary>A tap on a deck slot shows its hero and marks the slot.</summary>
    /// <returns>False when the tap should rather take the hero out, or the slot is empty.</returns>
    public virtual bool CheckShowHeroInfo(ksHeroDeckItem slot)
    {
        var info = HeroInfo;
        var shown = info is { p_show: true };
        if (slot.p_info is not { } hero || (shown && hero == info!.p_info))
        {
            HideHeroSelect();
            return false;
        }
        Main.p_hero_Info?.Show(true, hero);
        if (HeroList is { p_show: true } list)
            list.p_sv.SetFocus(hero.p_key);
        if (Main.p_hero_deck is { } deck)
        {
            _hero_select ??= MakeHeroSelect(deck.Node);
            _hero_select?.Show(true, deck.Node.ToLocal(slot.Node.Position), hero.p_key);
            _hero_select?.Node.GetInChildren<ksHeroMenu>(includeHidden: true)?.Show(true, hero.p_key, ksE_MENU_TYPE.Remove);
        }
        return true;
    }

    /// <param name="set_position">Put the party's marker on its new place at once.</param>
    public void UpdateTarget(bool set_position) =>
        CoordInfo?.UpdateTargets(_party_index + 1, true, true, ksUserConfig._hero_recommend, set_position);

    /// <summary>Gives up the edit: the party as it was stored, or empty if it was empty.</summary>
    public void ClearDeckSetting(ksContentsData data)
    {
        if (_is_empty_deck)
            data.Clear(_party_index);
        else
            data.CopyDecks(_party_index);
        UpdateTarget(false);
        ResetUI();
    }

    public void HideHeroSelect() => _hero_select.Live?.Show(false);

    /// <summary>Each sub-page calls this when it closes.</summary>
    public void CloseContents()
    {
        _hero_select.Live?.Node.Destroy();
        _hero_select = null;
    }

    // Editing the party of a quest or of the world boss. The page that edits one says what it edits and how a hero comes and
    // goes; the taps, drops and the hero info's close work alike on both.

    /// <summary>The quest or boss whose party is edited; null while none is chosen, and on pages without such parties.</summary>
    protected virtual ksContentsData? p_edited_party => null;

    /// <summary>The page reckons the party's point as heroes come and go.</summary>
    protected virtual bool p_shows_party_point => false;

    /// <summary>Puts a hero into the first empty slot; <paramref name="key"/> is the hero on the slot it went to, which leaves, or 0.</summary>
    protected virtual void SetDeck(ksCharacterBaseInfo info, int key, bool show_point, bool show_effect) { }

    protected virtual void ClearDeck(ksHeroDeckItem item, bool show_point, bool show_effect) { }

    /// <summary>Shows the hero list again beside the party.</summary>
    protected virtual void ReturnToHeroList() { }

    /// <summary>The hero info closes onto the party's mission and the hero list.</summary>
    protected void CloseHeroInfo(string name)
    {
        if (name != "Close")
            return;
        Main.p_hero_Info?.Show(false, null);
        Main.p_coord_info?.SelectMission(_party_index + 1, p_edited_party);
        ReturnToHeroList();
    }

    /// <summary>In insert mode the shown hero takes the tapped slot; otherwise a tap shows the slot's hero, or takes it out once shown.</summary>
    protected void TapPartySlot(object? clicked)
    {
        if (clicked is not ksHeroDeckItem slot || Main.p_hero_deck is not { } deck)
            return;
        if (deck.p_insert_mode)
        {
            if (Main.p_hero_Info?.p_info is { } hero)
                SetDeck(hero, slot.p_info?.p_key ?? 0, p_shows_party_point, true);
            ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.Drop);
        }
        else if (slot.p_info is not null && p_edited_party is not null && !CheckShowHeroInfo(slot) && Main.p_hero_list is { p_show: true })
        {
            ClearDeck(slot, p_shows_party_point, true);
        }
    }

    /// <summary>A card dropped on a slot takes it from the hero there.</summary>
    protected void DropOnPartySlot(object? target, object? dropped)
    {
        if (target is ksHeroCardBase card && (dropped as Node)?.Get<ksHeroCardBase>()?.p_info is { } hero)
            SetDeck(hero, card.p_info?.p_key ?? 0, p_shows_party_point, true);
    }

    /// <summary>A card dropped on the map joins the party while it has room.</summary>
    protected void DropOnMap(object? dropped)
    {
        if (Main.p_hero_deck is { } deck && deck.GetHeroCount() >= ksDeckInfo.Size)
        {
            Screens.Tell("GT_Crack_Full_Hero_Count");
            return;
        }

        if ((dropped as Node)?.Get<ksHeroCardBase>()?.p_info is { } hero)
            SetDeck(hero, 0, p_shows_party_point, true);
    }

    /// <summary>The slot a new hero takes: the first empty one once the hero named by <paramref name="key"/> (0 for none) has left.</summary>
    protected ksHeroDeckItem? FreePartySlot(int key)
    {
        ksHeroDeckItem? target = null;
        foreach (var slot in Main.p_hero_deck?.p_deck_list ?? [])
        {
            if (key != 0 && slot.p_info?.p_key == key)
                ClearDeck(slot, false, false);
            target ??= slot.p_info is null ? slot : null;
        }

        return target;
    }

    /// <summary>A hero that a party of one of these uses holds already cannot be put in.</summary>
    protected static bool IsFreeFor(params ksE_CHARACTER_USED_TYPE[] uses)
    {
        var used = Main.p_hero_Info?.p_info?._used_type;
        if (used is null || !Array.Exists(uses, use => used[(int)use]))
            return true;
        Screens.Tell("GT_Exist_In_Deck");
        return false;
    }

    /// <summary>The hero's slot, tapped: it shows the hero, or takes it out once shown.</summary>
    protected void TapPartySlotOf(int key)
    {
        if (Main.p_hero_deck?.GetDeckItem(key) is { } slot)
            TapPartySlot(slot);
    }

    /// <summary>Every hero leaves the party, and the hero list shows them all again.</summary>
    protected void DeckAllClear()
    {
        foreach (var slot in Main.p_hero_deck?.p_deck_list ?? [])
            ClearDeck(slot, false, false);
        UpdateTarget(true);
        Main.p_hero_list?.p_list_update = true;
        Main.p_hero_list?.Show(true);
    }

    private static void HideShown(ksE_UI_COMPONENT_TYPE type) => Main.Shown<ksUIComponent>(type)?.p_show = false;

    private static ksHeroSelect? MakeHeroSelect(Node deck)
    {
        var marker = ksUIManager.CreateUI<ksHeroSelect>(deck, "HeroSelect_Coord");
        if (marker is not null)
            ksUIManager.CreateUI<ksHeroMenu>(marker.Node, "HeroMenu");
        return marker;
    }
}
