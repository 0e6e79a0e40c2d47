/*
 * Takes the news that a hero or an item has changed and redraws what depends on it. OnUpdateInfo
 * handles heroes and OnUpdateInfoItemUI handles items; the smaller handlers cover skills, new
 * heroes and skins. Shown picks views that need a redraw only while visible, and Loaded picks
 * those that must also learn of the change while hidden, often through a flag such as p_update
 * that has them refresh later.
 */
using View = Durvik.Client.ksE_UI_COMPONENT_TYPE;

namespace Durvik.Client;

// Passing a change of a hero or an item on to the views that show it. Views that were never made are left unmade.
public sealed partial class ksUI_Main
{
    /// <param name="hero_key">0 when the change is no single hero's.</param>
    /// <param name="item_upgrade">Whether the hero's equipment changed.</param>
    public void OnUpdateInfo(ksE_UI_UPDATA_INFO type, int hero_key, bool item_upgrade)
    {
        var hero = hero_key == 0 ? null : Player.GetCharacterBaseInfo(hero_key);
        // Set before anything is redrawn, so that the views below meet a hero already marked as
        // changed.
        hero?._change_combat_power = true;
        // CombatPower is left out because its case below calls UpdateCombatPower itself.
        if (item_upgrade && hero is not null && type != ksE_UI_UPDATA_INFO.CombatPower)
        {
            hero.RunSkill_SetItem();
            UpdateCombatPower();
        }
        if (hero_key != 0)
            RedrawHero(type, hero_key);
        // The set view is only flagged here; the CombatPower case redraws it at once if its tab is
        // in front.
        if (hero_key != 0 && Loaded<ksItemGroup>(View.ItemGroup) is { } sets)
            sets.p_update = true;

        if (hero_key != 0)
            p_cs_contents?.OnUpdateInfo(hero_key);
        // Types without a case, or whose condition fails, need no more than the shared steps
        // above.
        switch (type)
        {
            case ksE_UI_UPDATA_INFO.CombatPower:
                if (p_cur_page == ksE_PAGE_INDEX.Item && p_cs_item is { p_cur_ui: ksCS_Item.ksE_ITEM_UI_TYPE.Group })
                    Loaded<ksItemGroup>(View.ItemGroup)?.UpdateAllSlot();
                UpdateCombatPower();
                break;
            // Only the hero tab of the collection is refreshed; with another tab in front a new
            // skin changes nothing here.
            case ksE_UI_UPDATA_INFO.Skin when Shown<ksUIPopUp_Collection>(ksE_UI_POPUP_TYPE.Collection) is { p_cur_collection: COLLECT_TYPE.hero } collection:
                collection.UpdateList();
                break;
            case ksE_UI_UPDATA_INFO.GradeUp when hero is not null:
                ShowTranscendScene(true, hero);
                break;
            case ksE_UI_UPDATA_INFO.LevelUp:
                Shown<ksUIPopUp_HeroLevelUp>(ksE_UI_POPUP_TYPE.HeroLevelUp)?.OnLevelUp();
                break;
            case ksE_UI_UPDATA_INFO.ExpBack:
                Shown<ksUIPopUp_HeroExpBack>(ksE_UI_POPUP_TYPE.HeroExpBack)?.OnBackAck();
                break;
            case ksE_UI_UPDATA_INFO.SoulIntensify:
                Shown<ksUIPopUp_HeroSoulIntensify>(ksE_UI_POPUP_TYPE.HeroSoulIntensify)?.OnUpdateInfo();
                break;
        }
    }

    /// <param name="item_group_no">The set that the item left, where that matters to nobody yet.</param>
    public void OnUpdateInfoItemUI(ksE_ITEM_INFO_UPDATE_TYPE type, string item_id, int item_group_no)
    {
        // An id that is no longer found ends the notice, with no view touched.
        if (ksItemManager.Instance.FindItem(item_id) is not { } item)
            return;
        var sets = Loaded<ksItemGroup>(View.ItemGroup);
        // Exactly one branch is taken: off the Item page the sets are flagged and a visible hero
        // view is updated, on it the visible one of the two tabs is redrawn.
        if (p_cur_page != ksE_PAGE_INDEX.Item)
        {
            sets?.p_update = true;
            Shown<ksHeroInfo>(View.HeroInfo)?.UpdateData();
        }
        else if (sets is { p_show: true })
        {
            sets.UpdateAllSlot();
        }
        else if (Shown<ksItemCollection>(View.ItemInventory) is { } inventory)
        {
            // These two types refresh the list of slots, while other changes touch only the one
            // item.
            if (type is ksE_ITEM_INFO_UPDATE_TYPE.SetLevelUp or ksE_ITEM_INFO_UPDATE_TYPE.GradeUp)
                inventory.OnUpdateSlotList();
            else
                inventory.OnUpdateInfo(item_id);
            // The set view is hidden in this branch, so an item that belongs to a set leaves it a
            // flag for later.
            if (item.p_is_group)
                sets?.p_update = true;
        }
        // An open info popup is handed the item again so that it shows the new values.
        if (type is ksE_ITEM_INFO_UPDATE_TYPE.SetLevelUp or ksE_ITEM_INFO_UPDATE_TYPE.GradeUp)
            Shown<ksUIPopUp_ItemInfo>(ksE_UI_POPUP_TYPE.ItemInfo)?.SetData(item, ksItemListItem.ksE_ITEM_USE_TYPE.ItemList);
    }

    /// <summary>
    /// Computes nothing itself; it has the visible deck and list cards draw their combat power
    /// again.
    /// </summary>
    public void UpdateCombatPower() => RedrawHeroCards(ksE_UI_UPDATA_INFO.CombatPower);

    public void OnSkillLevelUp(int key) => Shown<ksHeroInfo>(View.HeroInfo)?.UpdateSkillLevel();

    public void OnAddCharacter(int key)
    {
        RebuildHeroList();
        ShowAlarm(ksE_UI_ALARM_TYPE.HeroAdd, true);
    }

    /// <summary>
    /// Unlike a new hero, a new skin raises no HeroAdd mark.
    /// </summary>
    public void OnAddCharacterSkin(int hero_key, int skin_key) => RebuildHeroList();

    /// <summary>Up to five heroes that are free for this use. When there is none the player is told so.</summary>
    public ksCharacterBaseInfo[]? GetAutoSelect(ksE_CHARACTER_USED_TYPE type)
    {
        // Null means that no hero is free, and it is passed on after the message, so callers must
        // check for it.
        var deck = Player.GetAutoSelectDeck(type);
        if (deck is null)
            Screens.Tell("GT_AutoDeck_No_Hero");
        return deck;
    }

    private void RedrawHero(ksE_UI_UPDATA_INFO type, int key)
    {
        // Updated even while hidden, whereas the list is updated only while it shows.
        Loaded<ksHeroInfo>(View.HeroInfo)?.OnUpdateInfo(type, key);
        Shown<ksHeroList>(View.HeroList)?.OnUpdateInfo(type, key);
        // A deck without this hero is left alone, and so is the battle's total, which is refreshed
        // only after the deck has taken the change.
        if (Loaded<ksHeroDeck>(View.HeroDeck) is { } deck && deck.IsInHero(key))
        {
            deck.OnUpdateInfo(type, key);
            p_cs_battle?.UpdateTotalCombat();
        }
        // The world boss keeps decks of its own, so they are copied again when the hero fights in
        // one of them.
        if (IsOpen(ksE_CONTENTS_OPEN_TYPE.WorldBoss) && Player.IsUseHero(ksE_CHARACTER_USED_TYPE.WorldBoss, key))
            Player._world_boss.CopyDecks(-1);
    }

    private void RedrawHeroCards(ksE_UI_UPDATA_INFO type)
    {
        Shown<ksHeroDeck>(View.HeroDeck)?.OnUpdateInfo(type);
        Shown<ksHeroList>(View.HeroList)?.OnUpdateInfo(type);
    }

    private void RedrawHeroAlarms()
    {
        RedrawHeroCards(ksE_UI_UPDATA_INFO.Alarm);
        Shown<ksHeroInfo>(View.HeroInfo)?.UpdateAlarm(null);
    }

    private void RebuildHeroList()
    {
        if (Loaded<ksHeroList>(View.HeroList) is not { } list)
            return;
        // The flag comes first so that the Show below already sees it. A hidden list keeps it
        // until it is next shown.
        list.p_list_update = true;
        if (list.p_show)
            list.Show(true, null, ksE_ELEMENT_TYPE.None);
    }
}
