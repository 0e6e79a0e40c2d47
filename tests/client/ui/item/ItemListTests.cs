/*
 * Checks that the New label and the red dot on the first inventory card are drawn whole, and the
 * label once more after the list was scrolled.
 */
namespace Durvik.Client.Tests;

public sealed class ItemListTests : IDisposable
{
    private const string Row = "ItemInventoryCollection/ScrollItem/Grid/0";

    // Grade C items have a payable level-up, so every card wears its red dot; the newest sorts first.
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("""
        goods: { Gold: 900000, ItemPoint: 90000 }
        heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]
        items: [{ key: 103 }, { key: 2103 }, { key: 4105 }, { key: 601 }, { key: 2102 }, { key: 104 }, { key: 2104 }]
        """);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheMarksOverTheFirstRowOfTheInventoryShowWholeAtRestAndAfterAScroll()
    {
        _game.Do("until Opponent");
        // Marks an owned item as new, since the steps below wait for a New label in the first row.
        ksItemManager.Instance.AddNewItem(ksItemManager.Instance.p_item_list[^1]);
        // The second after the drag lets the list come to rest before the label is measured again.
        _game.Do("tap BTN_Item", "until Tab_Collection", "tap Tab_Collection", $"until {Row}/New/HeroNewLabel", $"until {Row}/Notify",
            $"whole {Row}/New", $"whole {Row}/Notify", "drag ItemInventoryCollection/ScrollItem/Grid/1 0,60", "wait 1", $"whole {Row}/New");
    }
}
