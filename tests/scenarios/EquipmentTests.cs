/*
 * Plays scripted sessions on the equipment screen and checks what the player reads there. Each
 * script waits with until and gone around its taps and drags, and each print adds a line to the
 * list that Play returns, in script order. A play given an account starts from it; a later play on
 * the same installation without one picks up what the earlier play left.
 */
namespace Durvik.Scenarios;

public sealed class EquipmentTests : IDisposable
{
    // Set 1 dresses the first hero of the deck; a free armour of grade S waits in the inventory, and set 2 holds a weapon and an armour.
    private const string Account = """
        goods: { Gold: 500000, ItemPoint: 50000, CaratReward: 2000 }
        heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]
        items: [{ key: 101, set: 1 }, { key: 2403, level: 5 }, { key: 102, set: 2 }, { key: 2104, set: 2 }, { key: 103 }]
        """;

    /// <summary>
    /// xUnit builds a new instance of the class for each fact, so accounts never mix between facts,
    /// while the plays within one fact share this installation.
    /// </summary>
    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    // Rows of a list are named by their index, and so are the option icons on an item card: a path names a row's contents instead.
    [Fact]
    public void AnArmourChosenForASetIsWornAndEverythingOutlivesARestart()
    {
        var lines = _game.Play("""
            until DamageUI
            print CP_Value
            tap BTN_Item
            until ScrollSlot/0/ArmourEmpty
            tap ScrollSlot/0/ArmourEmpty
            until ShopItemDetailList/Item/Grid/0
            tap ShopItemDetailList/Item/Grid/0
            until ScrollSlot/0/Armour/ItemPosition/HeroItem
            tap ScrollSlot/0/Armour/ItemPosition/HeroItem
            until ItemInfo/BTN_LevelUp
            hold ItemInfo/BTN_LevelUp 1.2
            until ItemInfo/ItemStatsLabel Lv.8
            tap ItemInfo/BTN_Toggle_Lock
            until ItemInfo/Top/Locked
            tap ItemInfo/BTN_Close
            gone ItemInfo
            tap BTN_Battle
            until CP_Value
            print CP_Value
            tap HeroDeck/1
            until DefenseItemPos/HeroItem
            """, Account);

        Assert.True(Number(lines[1]) > Number(lines[0]), string.Join(", ", lines));
        // Three items are worn at the start and the chosen armour makes four. The second
        // BTN_AutoOff takes off two, so a third HeroItem must be gone; counting after # starts at
        // 1.
        var after = _game.Play("""
            until DamageUI
            tap BTN_Item
            until ScrollSlot/0/Armour/ItemPosition/HeroItem/ItemLock
            print ScrollSlot/0/Armour/ItemPosition/HeroItem/ItemLevelLabel
            tap BTN_AutoOff#2
            gone ScrollSlot/HeroItem#3
            """);
        Assert.Equal(["Lv.8"], after);
        // A third start shows that the taking off was kept too: exactly two items are still worn.
        _game.Play("until DamageUI\ntap BTN_Item\nuntil ScrollSlot/HeroItem#2\ngone ScrollSlot/HeroItem#3");
    }

    [Fact]
    public void DragsMoveAnItemSwapTwoAndTakeOneOff()
    {
        // Sets count from 1 in the account but rows from 0 in the paths. The first drag swaps Lv.7
        // into row 0 and Lv.3 into row 1, the second moves Lv.7 to the empty row 2, and the last
        // drops the armour away from the slots.
        var lines = _game.Play("""
            until DamageUI
            tap BTN_Item
            until ScrollSlot/1/Weapon/ItemPosition/HeroItem
            drag ScrollSlot/1/Weapon/ItemPosition/HeroItem ScrollSlot/0/Weapon/ItemPosition/HeroItem
            until ScrollSlot/0/Weapon/ItemPosition/HeroItem/ItemLevelLabel Lv.7
            until ScrollSlot/1/Weapon/ItemPosition/HeroItem/ItemLevelLabel Lv.3
            drag ScrollSlot/0/Weapon/ItemPosition/HeroItem ScrollSlot/2/WeaponEmpty
            until ScrollSlot/2/Weapon/ItemPosition/HeroItem/ItemLevelLabel Lv.7
            drag ScrollSlot/1/Armour/ItemPosition/HeroItem 0,-270
            gone ScrollSlot/HeroItem#3
            print ScrollSlot/HeroItem#1/ItemLevelLabel
            print ScrollSlot/HeroItem#2/ItemLevelLabel
            """, """
            heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]
            items: [{ key: 101, level: 3, set: 1 }, { key: 102, level: 7, set: 2 }, { key: 2102, level: 5, set: 2 }]
            """);

        // Row 1 comes before row 2, hence Lv.3 first; the Lv.5 armour is no longer among them.
        Assert.Equal(["Lv.3", "Lv.7"], lines);
    }

    /// <summary>A number in the short form, such as 1.25K.</summary>
    private static double Number(string text)
    {
        // The last character picks the scale, so the text must not be empty: 1.25K gives 1.25
        // times 1000, or 1250, and 999 stays 999.
        var scale = text[^1] switch { 'K' => 1e3, 'M' => 1e6, 'B' => 1e9, _ => 1 };
        return double.Parse(scale == 1 ? text : text[..^1], System.Globalization.CultureInfo.InvariantCulture) * scale;
    }
}
