/*
 * Walks from the main screen through the Item page by taps alone, with each wait for a node making
 * sure that the next tap has something to land on. The level-up is really carried out, while the
 * dismantling and the extra slots are only set up and then left by back.
 */
namespace Durvik.Tools;

/// <summary>The Item page on the real road: the sets, an item chosen for a slot, its details and a held level-up, the inventory.</summary>
public sealed class ItemsSet : GameSet
{
    protected override string Account =>
        """
        goods: { Gold: 1260000, ExpPoint: 48200, ItemPoint: 94000, CaratReward: 3150 }
        heroes: [{ key: 113, grade: B }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]
        items: [{ key: 101, level: 8, set: 1 }, { key: 2101, level: 6, set: 1 }, { key: 4101, set: 1 }, { key: 302, level: 14, set: 2 },
                { key: 2205, set: 2, locked: true }, { key: 103 }, { key: 2103, level: 3 }, { key: 4504, level: 20 }, { key: 601 },
                { key: 2102, count: 3 }, { key: 4105, count: 2 }, { key: 208, setLevel: 3 }]
        """;

    protected override void Show()
    {
        Do("until Opponent", "tap BTN_Item", "until ItemPowerValueLabel");
        Shot("sets", after: 1.5f);
        // This tap needs the slot's weapon place to be empty, so an account item put there would
        // break the path. Once an item is chosen, the same place is found under Weapon instead of
        // WeaponEmpty.
        Do("tap ScrollSlot/2/WeaponEmpty", "until ShopItemDetailList/Item/Grid/0");
        Shot("choice");
        Do("tap ShopItemDetailList/Item/Grid/0", "gone ShopItemDetailList", "until ScrollSlot/2/Weapon/ItemPosition/HeroItem");
        Shot("equipped");
        Do("tap ScrollSlot/1/Weapon/ItemPosition/HeroItem", "until ItemInfo/ItemStatsLabel");
        Shot("detail");
        Do("hold ItemInfo/BTN_LevelUp 1.2");
        Shot("levelled", after: 0.8f);
        Do("tap ItemInfo/BTN_Close", "gone ItemInfo", "tap Tab_Collection", "until BTN_Inventory");
        Shot("inventory");
        Do("tap BTN_TabArmour");
        Shot("armour");
        Do("tap BTN_ItemDismantle", "until ItemDismantle/BTN_Dismantle", "tap ItemDismantle/Toggle/C");
        Shot("dismantle");
        // The toggles keep their state, so C is tapped a second time to switch it off before B
        // goes on.
        Do("tap ItemDismantle/Toggle/C", "tap ItemDismantle/Toggle/B");
        Shot("dismantle-one");
        Do("back", "gone ItemDismantle", "tap BTN_Inventory", "until AddInventorySlot/AddValue");
        Shot("slots");
        Do("tap AddInventorySlot/BTN_Plus");
        Shot("slots-two");
        Do("back", "gone AddInventorySlot");
    }
}
