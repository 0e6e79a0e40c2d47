namespace Durvik.Client;

/// <summary>The row of five hero slots under the battle. An operation on a hero that no slot holds does nothing.</summary>
public class ksHeroDeck : ksUIComponent, IClickReceiver
{
    public ksHeroDeck() : this(ksE_UI_COMPONENT_TYPE.HeroDeck) { }

    protected ksHeroDeck(ksE_UI_COMPONENT_TYPE type) : base(type) { }

    public ksHeroDeckItem[] p_deck_list => field ??= [.. Enumerable.Range(0, ksDeckInfo.Size).Select(MakeSlot)];

    /// <summary>A hero waits to be given a slot.</summary>
    public bool p_insert_mode => SelectGuide.Active;

    private Node SelectGuide => field ??= Node.Require("SelectGuide");

    public bool IsShowSelectGuild() => p_insert_mode;

    public void ShowSelectGuide(bool show) => SelectGuide.Active = show;

    /// <summary>The bar comes up empty, for the show callback to fill.</summary>
    public virtual void Show(bool show, object? data = null)
    {
        if (show == Node.Active)
            return;
        p_show = show;
        if (show)
            Clear();
        p_show_func?.Invoke(show, data);
    }

    public void Event_Click(string name) => p_event_func?.Invoke(name);

    public virtual void Clear() => Array.ForEach(p_deck_list, static slot => slot.SetData(null));

    public int AddCharacter(int key, bool set_gray) => AddCharacter(ksPlayerInfo.Instance.GetCharacterBaseInfo(key), set_gray);

    /// <summary>Into the slot that holds the hero already, else the first empty one.</summary>
    /// <returns>The slot's index, or -1.</returns>
    public int AddCharacter(ksCharacterBaseInfo? info, bool set_gray)
    {
        if (info is null || (GetDeckItem(info.p_key) ?? Array.Find(p_deck_list, static slot => slot.p_info is null)) is not { } slot)
            return -1;
        slot.SetData(info, ksE_CHARACTER_USED_TYPE.Battle);
        if (set_gray)
            slot.SetGrayColor(true);
        return Array.IndexOf(p_deck_list, slot);
    }

    public virtual void DeleteItem(int key) => GetDeckItem(key)?.SetData(null);

    public void OnDead(int key) => GetDeckItem(key)?.OnDead();

    /// <summary>A hero that no slot holds is added, greyed.</summary>
    public void UpdateDeckMark(int key, ksE_CHARACTER_USED_TYPE type)
    {
        if (GetDeckItem(key) is not { } slot)
            AddCharacter(key, set_gray: true);
        else if (type == ksE_CHARACTER_USED_TYPE.None && slot.p_used_type == ksE_CHARACTER_USED_TYPE.Reservation)
            slot.CancelReservation();
        else
            slot.UpdateDeckMark(type);
    }

    public void SetGrayColor(int key, bool set) => GetDeckItem(key)?.SetGrayColor(set);

    public void OnUpdateInfo(ksE_UI_UPDATA_INFO type, int key) => GetDeckItem(key)?.OnUpdateInfo(type);

    public void OnUpdateInfo(ksE_UI_UPDATA_INFO type) => Array.ForEach(p_deck_list, slot => slot.OnUpdateInfo(type));

    public override void ClearFunction()
    {
        base.ClearFunction();
        ShowSelectGuide(false);
        foreach (var slot in p_deck_list.Where(static slot => slot.p_change_color))
            slot.SetGrayColor(false);
    }

    /// <summary>A key that the player does not own empties the slot.</summary>
    public ksHeroDeckItem SetData(int index, int key, ksE_CHARACTER_USED_TYPE type) => SetData(index, ksPlayerInfo.Instance.GetCharacterBaseInfo(key), type);

    public virtual ksHeroDeckItem SetData(int index, ksCharacterBaseInfo? info, ksE_CHARACTER_USED_TYPE type)
    {
        p_deck_list[index].SetData(info, type);
        return p_deck_list[index];
    }

    /// <param name="position">From 1.</param>
    public ksHeroDeckItem GetDeckUI(int position) => p_deck_list[position - 1];

    public ksHeroDeckItem? GetDeckItem(int key) => GetHeroIndex(key) is >= 0 and var index ? p_deck_list[index] : null;

    public int GetHeroIndex(int key) => Array.FindIndex(p_deck_list, slot => slot.p_info?.p_key == key);

    public bool IsInHero(int key) => GetHeroIndex(key) >= 0;

    public int GetHeroCount() => p_deck_list.Count(static slot => slot.p_info is not null);

    /// <summary>The heroes in slot order, without gaps.</summary>
    public ksDeckInfo GetDeckInfo() => new(p_deck_list.Select(static slot => slot.p_info).OfType<ksCharacterBaseInfo>().Select(static hero => hero.p_key));

    /// <param name="index">Negative for a hero outside the battle deck.</param>
    public void SetDeckHp(int index, float value)
    {
        if (index >= 0)
            p_deck_list[index].SetHp(value);
    }

    public void OnRunSkill(int hero_key, bool set_skill, string effect_name) => GetDeckItem(hero_key)?.ShowSkillRunEffect(set_skill, effect_name);

    /// <summary>Opens the party view on the first hero.</summary>
    public ksHeroDeckItem? ClickItem()
    {
        var first = Array.Find(p_deck_list, static slot => slot.p_info is not null);
        if (first is not null)
            ksUI.instance?.p_cs_battle?.ShowUI(ksCS_Battle.ksE_SHOW_UI_TYPE.PartyDeck, first.p_info);
        return first;
    }

    protected override void OnAwake()
    {
        Clear();
        ShowSelectGuide(false);
    }

    private ksHeroDeckItem MakeSlot(int index)
    {
        var slot = ksUIManager.CreateUI<ksHeroDeckItem>(Node.Require("Grid").Children[index], "HeroInfoItem")!;
        slot.Node.Name += index.ToString(CultureInfo.InvariantCulture);
        return slot;
    }
}
