/*
 * Edits a black hole party in a scripted game and checks what the battle deck allows. Each test
 * taps its way to the black hole list, then drives the page directly: ShowUI opens the party bar
 * or the stage info, and SetDeck puts a hero in a place. A party place depends on the battle
 * deck's place of the same index, which must hold a hero to lend its grade and level. The edited
 * party from GetParty is separate from the saved BlackHole deck.
 */
namespace Durvik.Client.Tests;

public sealed class BlackHolePartyTests
{
    [Fact]
    public void AMoveOntoAPlaceThatLendsNoStrengthIsRefusedAndTheHeroStaysWhereItWas()
    {
        using var game = ScriptedGame.SignedIn("league: 15\nheroes: [{ key: 145 }, { key: 146 }, { key: 147 }]");
        game.Do("until DamageUI", "tap BTN_Contents", "tap BTN_BlackHole", "until BlackHoleList/Grid/0/BTN_Join");
        var player = ksPlayerInfo.Instance;
        var battle = player.GetDeckHeroKeys(ksE_DECK_TYPE.Battle);
        // Key 0 marks an empty place. Both searches give -1 when nothing matches, so the assert
        // below stops the test before that is used as an index.
        var lending = Array.FindIndex(battle, key => key > 0);
        var empty = Array.IndexOf(battle, 0);
        Assert.True(lending >= 0 && empty >= 0, "the battle deck needs a hero and an empty place");

        var page = ksUI.instance!.p_cs_blackhole!;
        page.ShowUI(ksCS_BlackHole.ksE_SHOW_UI_TYPE.PartyDeck);
        game.Do("wait 1");
        var hero = player.GetCharacterBaseInfo(battle[lending])!;
        // The hero is first put where it is accepted, which makes the second SetDeck a move. A
        // refused move must neither clear the old place nor fill the new one.
        page.SetDeck(hero, 0, lending, false);
        Assert.Equal(hero.p_key, player._black_hole.GetParty(0)[lending]);

        page.SetDeck(hero, 0, empty, false);

        Assert.Equal(hero.p_key, player._black_hole.GetParty(0)[lending]);
        Assert.Equal(0, player._black_hole.GetParty(0)[empty]);
    }

    [Fact]
    public void APlaceTheBattleDeckNoLongerLendsToStaysEmptyInTheEditedPartySoOkCannotSaveIt()
    {
        using var game = ScriptedGame.SignedIn(
            "league: 15\nheroes: [{ key: 145 }, { key: 146 }, { key: 147 }, { key: 148 }, { key: 149 }, { key: 137 }, { key: 138 }, { key: 130 }, { key: 131 }, { key: 132 }]");
        game.Do("until DamageUI", "tap BTN_Contents", "tap BTN_BlackHole", "until BlackHoleList/Grid/0/BTN_Join");
        var player = ksPlayerInfo.Instance;
        int[] saved = [137, 138, 130, 131, 132];
        // Writing into the deck's array sets up a saved party without a /deck/change request, so
        // the count of 0 at the end still holds.
        saved.CopyTo(player.GetDeckHeroKeys(ksE_DECK_TYPE.BlackHole), 0);
        var page = ksUI.instance!.p_cs_blackhole!;
        page.ShowUI(ksCS_BlackHole.ksE_SHOW_UI_TYPE.Info);
        game.Do("wait 1");

        // The battle deck gave up its third hero after the party was saved. The bar opens; Close discards the edits and the
        // stage info shows the saved party again; the bar opens once more.
        player.GetDeckHeroKeys(ksE_DECK_TYPE.Battle)[2] = 0;
        // Hero 130 drops out of index 2, where the battle deck now has 0. The others keep their
        // places and do not close the gap.
        int[] shown = [137, 138, 0, 131, 132];
        for (var opening = 0; opening < 2; opening++)
        {
            page.ShowUI(ksCS_BlackHole.ksE_SHOW_UI_TYPE.PartyDeck);
            game.Do("wait 1");
            Assert.Equal(shown, player._black_hole.GetParty(0));
            // A slot without a hero has a null p_info and is read as 0, to match the party's keys.
            Assert.Equal(shown, ksUI.instance!.p_black_hole_hero_deck!.p_deck_list.Select(slot => slot.p_info?.p_key ?? 0));
            if (opening == 0)
                page.HeroListEventClick("Close");
        }

        // With a gap in the party, OK sends nothing, and the saved deck still holds 130 in its
        // third place.
        page.HeroListEventClick("BTN_OK");
        game.Do("wait 1", "sent /deck/change 0");
        Assert.Equal(saved, player.GetDeckHeroKeys(ksE_DECK_TYPE.BlackHole));
    }

    [Fact]
    public void ASecondTapOnAPartyHeroWhoseInfoShowsClosesItInsteadOfOpeningItAgain()
    {
        using var game = ScriptedGame.SignedIn("league: 15\nheroes: [{ key: 145 }, { key: 146 }, { key: 147 }]");
        game.Do("until DamageUI", "tap BTN_Contents", "tap BTN_BlackHole", "until BlackHoleList/Grid/0/BTN_Join");
        var player = ksPlayerInfo.Instance;
        var key = player.GetDeckHeroKeys(ksE_DECK_TYPE.Battle)[0];
        var page = ksUI.instance!.p_cs_blackhole!;
        page.ShowUI(ksCS_BlackHole.ksE_SHOW_UI_TYPE.PartyDeck);
        game.Do("wait 1");
        page.SetDeck(player.GetCharacterBaseInfo(key)!, 0, 0, false);
        var slot = ksUI.instance!.p_black_hole_hero_deck!.p_deck_list[0];

        // The result tells whether the info is shown after the call: true for the first tap, false
        // for a second one on the same slot.
        Assert.True(page.CheckShowHeroInfo(slot));
        Assert.False(page.CheckShowHeroInfo(slot));
    }

    // The battle deck's first place holds a hero of level 40; the heroes put there fight at its grade and level.
    [Theory]
    [InlineData(145, false)]
    [InlineData(137, true)]
    public void APlaceThatLendsAnotherGradeOrLevelSaysSo(int key, bool lent)
    {
        // Hero 145 is the lender itself, so nothing differs and no lending is told. Hero 137 has
        // level 45 and grade SS of its own but would fight at the lender's, so the texts must say
        // so.
        using var game = ScriptedGame.SignedIn("""
            league: 15
            heroes: [{ key: 145, level: 40 }, { key: 146, level: 40 }, { key: 147, level: 40 }, { key: 148, level: 40 }, { key: 149, level: 40 },
                     { key: 137, level: 45, grade: SS }]
            """);
        game.Do("until DamageUI", "tap BTN_Contents", "tap BTN_BlackHole", "until BlackHoleList/Grid/0/BTN_Join");
        var player = ksPlayerInfo.Instance;
        // The expected texts rest on 145 being the lender, so its place is checked first.
        Assert.Equal(145, player.GetDeckHeroKeys(ksE_DECK_TYPE.Battle)[0]);
        var page = ksUI.instance!.p_cs_blackhole!;
        page.ShowUI(ksCS_BlackHole.ksE_SHOW_UI_TYPE.PartyDeck);
        game.Do("wait 1");

        page.SetDeck(player.GetCharacterBaseInfo(key)!, 0, 0, true);

        var lender = player.GetCharacterBaseInfo(145)!;
        var told = ksUIManager.Instance.p_tost_message_box.Node.Require<Label>("Desc").Text;
        Assert.Equal(lent, told.Contains(ksDataUtil.AddLvString(lender.p_total_level), StringComparison.Ordinal));
        // The insert message opens the toast in both cases. Its full stop is trimmed because the
        // lent case may continue the sentence.
        Assert.StartsWith(ksGameText.Format("GT_BlackHole_Insert_Hero", ("n", "1")).TrimEnd('.'), told);

        // The stage info reads the saved deck, so the hero is written there directly instead of
        // being saved through OK.
        player.GetDeckHeroKeys(ksE_DECK_TYPE.BlackHole)[0] = key;
        page.ShowUI(ksCS_BlackHole.ksE_SHOW_UI_TYPE.Info);
        game.Do("wait 1");
        var note = Targets.Find("BlackHoleInfo/PartyDeckUI/TitleLabel")!.Get<Label>()!.Text;
        Assert.Equal(lent ? ksGameText.GetText("GT_BlackHole_Lent_Note") : "", note);
    }
}
