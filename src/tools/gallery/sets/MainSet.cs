/*
 * Plays one game straight through and takes shots on the way, so the steps depend on the battle's
 * own progress. Waiting for a node such as DamageUI or Win ties a shot to what happens on screen,
 * and the short delay after it lets the picture develop.
 */
namespace Durvik.Tools;

/// <summary>The main screen, from the first battle to a league-up match.</summary>
public sealed class MainSet : GameSet
{
    protected override string Account =>
        """
        league: 2
        goods: { Gold: 1260000, ExpPoint: 48200, SoulPoint: 940, CaratReward: 3150 }
        heroes: [{ key: 113, level: 20 }, { key: 114, level: 20 }, { key: 130, level: 5 }, { key: 119, level: 20 }, { key: 115, level: 20 }]
        """;

    protected override void Show()
    {
        Do("until SectorChangeAni/Battle");
        Shot("start", after: 0.3f);
        Do("until DamageUI");
        Shot("battle", after: 1.5f);
        Do("tap BTN_AutoSetItemSkill", "tap BTN_Etc");
        Shot("menu", after: 0.7f);
        Do("tap BTN_Shop");
        Shot("locked");
        // The message box from the locked shop has to go before "back" can close the menu.
        Do("tap CenterButton", "gone UIG_MessageBox", "back", "gone Left/Menu", "tap BTN_Item");
        Shot("page", after: 1);
        Do("back", "until SectorChangeAni/Win");
        Shot("victory", after: 0.4f);
        Do("until LeagueUpClick", "tap BTN_LeagueUpMatch/Label2");
        Shot("challenge");
        Do("tap BTN_Etc");
        Shot("challenge-menu", after: 0.7f);
        Do("until UILiftMatch", "until DamageUI");
        Shot("match");
    }
}
