/*
 * Plays the hero deck by script: the list that opens from a slot, a hero dragged into the party,
 * and skills fired by hand or by the switch. Tests that print compare hero levels; the others rest
 * on the script's until and gone steps alone. Where a restart matters, a second Play on the same
 * installation gets no account, so what it shows comes from what the first left behind.
 */
namespace Durvik.Scenarios;

public sealed class DeckTests : IDisposable
{
    // Beside the deck: an attacker of grade S and a healer of grade B. Each hero is known by its level.
    private const string Account = """
        heroes:
          [{ key: 113, level: 11 }, { key: 114, level: 12 }, { key: 116, level: 13 }, { key: 119, level: 14 }, { key: 115, level: 15 },
           { key: 138, level: 37 }, { key: 123, level: 26 }]
        """;

    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheListPutsTheDeckFirstAndFiltersByClassAndGrade()
    {
        // Waiting for a card to be gone shows that a filter has taken effect before the next
        // print. At the end card 6, the seventh, must be back, so the filters do not outlast the
        // closed list.
        var lines = _game.Play("""
            until DamageUI
            tap HeroDeck/1
            until ScrollHeros/Grid/6
            print ScrollHeros/Grid/0/Level
            print ScrollHeros/Grid/5/Level
            tap BTN_ClassFilter
            tap PopMenuClass/Grid/3
            gone ScrollHeros/Grid/2
            print ScrollHeros/Grid/0/Level
            tap BTN_Sort
            tap PopMenuSort/Grid/2
            gone ScrollHeros/Grid/1
            print ScrollHeros/Grid/0/Level
            back
            gone ScrollHeros
            tap HeroDeck/1
            until ScrollHeros/Grid/6
            """, Account);

        // Cards 0 to 4 are the party, so card 5 is the first hero outside it, level 37; the last
        // value, 26, is the grade B healer.
        Assert.Equal(["15", "37", "15", "26"], lines);
    }

    [Fact]
    public void ADraggedHeroJoinsAfterTheFightAndStaysAfterARestart()
    {
        var lines = _game.Play("""
            until DamageUI
            tap HeroDeck/2
            drag ScrollHeros/Grid/5 HeroDeck/2
            until HeroDeck/2/HeroDeckMark
            print HeroDeck/2/Level
            back
            until SectorChangeAni/Win
            until HeroDeck/2/Level 37
            gone HeroDeck/HeroDeckMark
            until SectorChangeAni/Battle
            until HeroDeck/2/HeroDeckHp
            until HeroDeck/2/HeroDeckSetItemSkill/UI
            """, Account);

        // Printed while the slot was only marked: the old hero fights on, and level 37 shows after
        // the win.
        Assert.Equal(["12"], lines);
        _game.Play("until HeroDeck/2/Level 37");
    }

    /// <summary>
    /// The second tap waits for slot 2 to glitter, so that a skill is ready and the refusal comes
    /// from the cool-down.
    /// </summary>
    [Fact]
    public void ATapFiresOneSkillAndTheNextIsRefusedByTheSharedCoolDown() => _game.Play("""
        until DamageUI
        until HeroDeck/1/UiGlitterBlue
        tap TapDeckSkill
        gone HeroDeck/1/UiGlitterBlue
        until HeroDeck/2/UiGlitterBlue
        tap TapDeckSkill
        until UIG_TostMessageBox
        """);

    [Fact]
    public void TheAutoSwitchFiresSkillsUnaidedAlsoAfterARestart()
    {
        _game.Play("until DamageUI\ntap BTN_AutoSetItemSkill\nuntil HeroDeck/UiFlareViolet", "league: 2\n" + Account);
        // Nothing taps the switch here, so the flare appears only if its setting was kept.
        _game.Play("until HeroDeck/UiFlareViolet");
    }
}
