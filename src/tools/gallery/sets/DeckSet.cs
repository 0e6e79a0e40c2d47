/*
 * Opens the hero list from a deck slot, filters it, drags a hero onto that slot and goes back to
 * the fight to see it arrive. The change is pictured first as reserved and then in the next
 * battle, so Show has to sit out the current one.
 */
namespace Durvik.Tools;

/// <summary>The hero list with its filters, and a hero on its way into the deck.</summary>
public sealed class DeckSet : GameSet
{
    protected override string Account =>
        """
        league: 3
        heroes:
          [{ key: 113, level: 12 }, { key: 114, level: 12 }, { key: 116, level: 9 }, { key: 119, level: 8 }, { key: 115, level: 8 },
           { key: 194, level: 48 }, { key: 138, level: 30 }, { key: 130, level: 21 }, { key: 131 }, { key: 122, copies: 3 }, { key: 123 },
           { key: 117 }, { key: 118 }, { key: 120 }]
        """;

    protected override void Show()
    {
        Do("until DamageUI", "tap HeroDeck/2");
        Shot("list", after: 1);
        Do("tap BTN_ClassFilter");
        Shot("classes");
        Do("tap PopMenuClass/Grid/0", "wait 0.5", "drag ScrollHeros/Grid/5 HeroDeck/2");
        Shot("reserved");
        // Waiting for the win first makes sure that the battle sign seen next belongs to the
        // following fight.
        Do("back", "until SectorChangeAni/Win", "until SectorChangeAni/Battle");
        Shot("joined", after: 2);
    }
}
