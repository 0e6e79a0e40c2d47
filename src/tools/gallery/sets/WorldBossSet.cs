/*
 * Takes a party through one world boss attack by taps, from the panel to the ranking, then shows a
 * result window made by code. The steps depend on each other: the party must be confirmed before
 * BTN_Attack is tapped, and the attack must be gone before the ranking is opened.
 */
using Durvik.Client;
using Durvik.Engine;

namespace Durvik.Tools;

/// <summary>The world boss: its panel, a party aimed on the map, an attack played out, the season's ranking, the reward bands, and the result window.</summary>
public sealed class WorldBossSet : GameSet
{
    /// <summary>
    /// Ten heroes fill grid cells 0 to 9, and the script waits for cell 9 before it drags cells 5,
    /// 6 and 7. With fewer heroes that wait would not be met.
    /// </summary>
    protected override string Account =>
        """
        league: 8
        heroes: [{ key: 113, level: 30 }, { key: 114, level: 30 }, { key: 115, level: 30 }, { key: 116, level: 30 }, { key: 117, level: 30 }, { key: 137, level: 30 }, { key: 138, level: 30 }, { key: 130, level: 30 }, { key: 131, level: 30 }, { key: 132, level: 30 }]
        """;

    protected override void Show()
    {
        Do("until DamageUI", "tap BTN_Contents", "tap BTN_WorldBoss", "until BTN_Attack");
        Shot("panel", after: 1);
        Do("tap BTN_ShowRewards");
        Shot("rewards", after: 1);
        Do("tap BTN_ShowParties", "tap PartyDeckUI/PartyDeckItem/DeckInfo", "until ScrollHeros/Grid/9", "drag ScrollHeros/Grid/5 HeroDeckPos/HeroDeck/1",
            "drag ScrollHeros/Grid/6 HeroDeckPos/HeroDeck/2", "drag ScrollHeros/Grid/7 CoordBG");
        Shot("party", after: 1);
        Do("tap HeroList/BTN_OK", "until BTN_Attack", "wait 1", "tap BTN_Attack", "until UIG_MessageBox", "tap OKButton", "until WorldBossAttack/Decks/WorldBossAttackDeck");
        Shot("attack", after: 1.2f);
        // The path includes WorldBossAttack because the battle has a DamageUI of its own, which
        // the first wait of this method relies on.
        Do("until WorldBossAttack/DamageUI");
        Shot("damage", after: 0.3f);
        Do("gone WorldBossAttack");
        Shot("after", after: 1);
        Do("tap RankBox/Rank", "until MyRank/Rank");
        Shot("ranking", after: 1);
        Do("back", "gone MyRank");

        // The window is built directly and just its damage part is given a value, 0.85. Nothing
        // closes it, so it stays the last shot.
        var result = ksUIManager.CreateUI<ksUIPopUp_WorldBossResult>(ksUI.instance!.Node, "WorldBossResult")!;
        result.Node.Require("DamageInfo").Get<ksWorldBossDamage>()!.SetData(0.85f);
        Shot("result", after: 0.8f);
    }
}
