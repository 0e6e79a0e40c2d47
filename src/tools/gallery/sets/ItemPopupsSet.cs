/*
 * Opens the popups one after another through the main screen's fields, on items and goods that the
 * account lays out for them. Most are closed and awaited as gone before the next opens. Lists are
 * tapped by position, so the account's items and the changes made by earlier steps decide which
 * item a tap reaches.
 */
namespace Durvik.Tools;

/// <summary>The item popups that no screen opens yet, each opened as its caller would and put to use.</summary>
public sealed class ItemPopupsSet : GameSet
{
    /// <summary>
    /// The two equal items of key 601 give the grade-up a second one like the first to use as
    /// material.
    /// </summary>
    protected override string Account =>
        """
        goods: { Gold: 1260000, ExpPoint: 48200, SoulPoint: 9400, ItemPoint: 94000, CaratReward: 3150 }
        km: 60
        heroes: [{ key: 113, grade: B }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]
        items: [{ key: 101, level: 10, set: 1, setLevel: 2 }, { key: 2101, level: 6, set: 1 }, { key: 302, level: 14, set: 2 }, { key: 102, level: 10 },
                { key: 2105, level: 10, setLevel: 2 }, { key: 4103 }, { key: 601, level: 60, setLevel: 5 }, { key: 601, level: 60, setLevel: 5 },
                { key: 208 }, { key: 2208, locked: true }]
        """;

    protected override void Show()
    {
        // Of several items with the same key this takes the first in the list, and it throws when
        // the account holds none.
        static ksItemInfo Item(int key) => ksItemManager.Instance.p_item_list.First(item => item.p_item_key == key);
        Do("until DamageUI");
        var main = ksUI.instance!;

        main.p_pu_item_group!.Show(true);
        Shot("set-overview");
        Do("tap PopItemGroup/BTN_Close", "gone PopItemGroup");

        main.p_pu_item_grade_up!.Show(true, Item(101));
        Shot("set-level-up");
        // Tapping this material opens the max level popup instead of only choosing it, so that
        // popup is answered before the next material is tapped.
        Do("tap ItemGradeUp/ScrollItem/Grid/0", "until ItemMaxLevelUp/CostValue");
        Shot("max-level-for-material");
        Do("tap ItemMaxLevelUp/BTN_OK", "gone ItemMaxLevelUp", "tap ItemGradeUp/ScrollItem/Grid/1");
        Shot("set-level-material");
        Do("tap ItemGradeUp/BTN_Close", "gone ItemGradeUp");

        main.p_pu_item_grade_up.Show(true, Item(601));
        Do("tap ItemGradeUp/ScrollItem/Grid/0");
        Shot("grade-up");
        Do("tap ItemGradeUp/BTN_Close", "gone ItemGradeUp");

        main.p_pu_item_max_levelup!.Show(true, Item(4103), true);
        Shot("max-level");
        Do("tap ItemMaxLevelUp/BTN_OK", "gone ItemMaxLevelUp");

        main.p_pu_item_compose!.Show(true);
        Do("tap ItemCompose/ScrollItem/Grid/0", "tap ItemCompose/ScrollItem/Grid/1");
        Shot("compose");
        Do("tap ItemCompose/BTN_Cost");
        Shot("composed", after: 2.5f);
        Do("tap ItemCompose/BTN_Close", "gone ItemCompose");

        // The list is opened with no entries passed in, and closed by HideList rather than by a
        // tap.
        main.p_pu_shop_detail!.Show(true, ksUIPopUp_ShopItemDetailList.ksE_UI_TYPE.ItemCompose, [], null, false);
        Shot("compose-list");
        main.p_pu_shop_detail.HideList();

        main.p_pu_accessory_combine!.Show(true);
        Shot("forge");
        Do("tap AccessoryCombine/ScrollItem/Grid/AccessoryCombineItem#2", "until AccessoryCombineExecute/AddValue");
        Do("tap AccessoryCombineExecute/BTN_Plus");
        Shot("forge-count");
        Do("tap AccessoryCombineExecute/BTN_OK");
        Shot("forged", after: 6);
        // Three backs in a row leave the forge, with no wait for a node to go between them.
        Do("back", "back", "back");

        main.p_pu_add_quest_slot!.Show(true);
        Shot("quest-slots");
        Do("back", "gone AddQuestSlot");

        main.p_pu_item_dismantle_ani!.Show(true, ksE_DISMENTLE_WHAT.Hero);
        // Nothing takes this bar down again, so a step added after it would start with the bar
        // possibly still on screen.
        Shot("dismantle-bar", after: 0.6f);
    }
}
