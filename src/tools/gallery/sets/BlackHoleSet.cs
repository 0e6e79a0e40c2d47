/*
 * Goes through the black hole the way a player does, by taps and drags, with a wait before each
 * step that needs a new page. Only the failed result is opened by a direct call, since the fight
 * before it ends in a clear.
 */
using Durvik.Client;

namespace Durvik.Tools;

/// <summary>The black hole: its ladder, a stage's monsters and party, the party's editing, and a fight from its opening to its clear.</summary>
public sealed class BlackHoleSet : GameSet
{
    /// <summary>
    /// Ten heroes, so that the party list reaches index 9, which Show waits for and later drags.
    /// </summary>
    protected override string Account =>
        """
        league: 15
        heroes: [{ key: 145, level: 60, grade: SS }, { key: 146, level: 60, grade: SS }, { key: 147, level: 60, grade: SS }, { key: 148, level: 60, grade: SS }, { key: 149, level: 60, grade: SS }, { key: 137, level: 30 }, { key: 138, level: 30 }, { key: 130, level: 30 }, { key: 131, level: 30 }, { key: 132, level: 30 }]
        """;

    protected override void Show()
    {
        Do("until DamageUI", "tap BTN_Contents", "tap BTN_BlackHole", "until BlackHoleList/Grid/0/BTN_Join");
        Shot("list", after: 1);
        Do("tap BlackHoleList/Grid/0/BTN_Join", "until BlackHoleInfo/BTN_Run");
        Shot("info", after: 1.5f);
        Do("tap BTN_Party", "until ScrollHeros/Grid/9", "drag ScrollHeros/Grid/5 DeckPos/1", "drag ScrollHeros/Grid/6 DeckPos/3");
        Shot("party", after: 1);
        // Fills positions 2, 4 and 5, after 1 and 3 were filled for the half-made party's picture.
        Do("drag ScrollHeros/Grid/7 DeckPos/2", "drag ScrollHeros/Grid/8 DeckPos/4", "drag ScrollHeros/Grid/9 DeckPos/5", "tap HeroList/BTN_OK",
            "until BlackHoleInfo/BTN_Run");
        Shot("ready", after: 1.5f);
        Do("tap BTN_Run", "until BlackHoleScene", "until TimeAttack/Time 01:");
        Shot("opening", after: 5);
        Do("until BTN_Exit");
        Shot("fight", after: 0.3f);
        Do("until BlackHoleResult/ClearInfo");
        Shot("clear", after: 1.5f);
        // The same popup again, now with false as its second argument to show the failed form.
        ksBH.Instance?.p_pu_result?.Show(true, false, null);
        Shot("failed", after: 1.5f);
    }
}
