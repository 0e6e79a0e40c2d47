/*
 * Works out which heroes, items and sets to mark, and stores the result on those objects for the
 * cards to read. NotifyCheckHero sets the hero flags, MarkItemSetSlots tells each set which item
 * kinds have a spare piece, and MarkItems sets the item flags and the mask of new kinds. The
 * totals go to ShowAlarm with true or false, so a mark also goes out once its reason is gone. Item
 * views are redrawn at once only when their tab is the current one.
 */
namespace Durvik.Client;

// The marks on heroes, items and equipment sets that say what the player can afford. Cards read them when they draw.
public sealed partial class ksUI_Main
{
    /// <summary>The kinds that have a new item: 1 weapons, 2 armour, 4 accessories.</summary>
    public int p_item_inventory_alarm { get; private set; }

    public void NotifyCheckHero()
    {
        var marked = false;
        foreach (var hero in Player._character_list)
        {
            // The cap decides which of the two growth marks is possible. If a grade's maximum were
            // level 30, a hero at 29 could get only the level mark and a hero at 30 only the grade
            // mark.
            var capped = hero.p_level >= Balance.GetHeroGradeMaxLevel(hero.p_grade);
            hero._alarm_transcend = false;
            hero._alarm_level_up = !capped && CanAffordLevel(hero);
            hero._alarm_grade_up = capped && CanAffordGrade(hero);
            // Does not depend on the cap, so this mark can stand beside either of the others.
            hero._alarm_break_limit = hero.p_overlap >= ksDataFormula.GetBreakLimitNeedOverlapCount(hero, 1);
            marked |= hero._alarm_level_up || hero._alarm_grade_up || hero._alarm_break_limit;
        }
        ShowAlarm(ksE_UI_ALARM_TYPE.HeroList, marked);
    }

    /// <summary>The step from every tenth level costs soul points in place of gold.</summary>
    private static bool CanAffordLevel(ksCharacterBaseInfo hero) =>
        LevelUpCost.From(hero.p_grade, hero.p_level).IsPaidBy(Account.p_exp_point, Account.p_gold, Account.p_soul_point);

    private static bool CanAffordGrade(ksCharacterBaseInfo hero)
    {
        var grade = hero.p_grade;
        // The grade test comes first, so the costs of a next grade are not looked up from SSR
        // upwards.
        return grade < (int)ksE_GRADE.SSR
            && Account.p_gold >= Balance.GetNextGradeGold(grade)
            && Account.p_soul_point >= Balance.GetNextGradeSoulPoint(grade)
            && hero.p_total_level >= Balance.GetGradeUpLimitTotalLevel(grade);
    }

    private void MarkItemSetSlots()
    {
        var inventory = ksItemManager.Instance;
        // One flag per item type, indexed by the enum value. A single item of a kind that is in no
        // set turns its flag on, and later items cannot turn it off.
        var spareKinds = new bool[(int)ksE_ITEM_TYPE.Count];
        foreach (var item in inventory.p_item_list)
            spareKinds[(int)item.p_data._item_type] |= !item.p_is_group;
        foreach (var set in inventory.p_item_group_info.p_data_list)
            set.is_possible_equip_item = spareKinds;

        // When the set tab is not in front, the view is only flagged as out of date; if it was
        // never made there is nothing to flag.
        var sets = Loaded<ksItemGroup>(ksE_UI_COMPONENT_TYPE.ItemGroup);
        if (p_cur_page == ksE_PAGE_INDEX.Item && p_cs_item is { p_cur_ui: ksCS_Item.ksE_ITEM_UI_TYPE.Group })
            sets?.UpdateAlram();
        else
            sets?.p_update = true;
    }

    private void MarkItems()
    {
        var inventory = ksItemManager.Instance;
        // The mask is built anew from zero, so a kind whose items are no longer new drops out.
        p_item_inventory_alarm = 0;
        foreach (var item in inventory.p_item_list)
        {
            // This flag is the item's own. The mark of the Item type below depends on new items
            // alone, not on possible upgrades.
            item.p_alarm = inventory.IsItemUpgrade(item) || inventory.IsItemLevelup(item);
            // The bit is the distance from Weapon: a new weapon gives 1 << 0 = 1 and a new
            // accessory 1 << 2 = 4, together 5. Kinds outside the range set no bit, which also
            // keeps the shift from going negative.
            if (inventory.IsNewItem(item) && item.p_data._item_type is var kind and >= ksE_ITEM_TYPE.Weapon and <= ksE_ITEM_TYPE.Accessory)
                p_item_inventory_alarm |= 1 << (kind - ksE_ITEM_TYPE.Weapon);
        }

        ShowAlarm(ksE_UI_ALARM_TYPE.Item, p_item_inventory_alarm != 0);
        if (p_cur_page == ksE_PAGE_INDEX.Item && p_cs_item is { p_cur_ui: ksCS_Item.ksE_ITEM_UI_TYPE.Collection })
            Loaded<ksItemCollection>(ksE_UI_COMPONENT_TYPE.ItemInventory)?.UpdateAlarm();
        if (p_item_inventory_alarm != 0)
            CheckCollection(COLLECT_TYPE.none);
    }
}
