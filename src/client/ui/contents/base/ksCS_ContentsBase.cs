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

    private static void HideShown(ksE_UI_COMPONENT_TYPE type) => Main.Shown<ksUIComponent>(type)?.p_show = false;

    private static ksHeroSelect? MakeHeroSelect(Node deck)
    {
        var marker = ksUIManager.CreateUI<ksHeroSelect>(deck, "HeroSelect_Coord");
        if (marker is not null)
            ksUIManager.CreateUI<ksHeroMenu>(marker.Node, "HeroMenu");
        return marker;
    }
}
