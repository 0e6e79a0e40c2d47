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
        var lending = Array.FindIndex(battle, key => key > 0);
        var empty = Array.IndexOf(battle, 0);
        Assert.True(lending >= 0 && empty >= 0, "the battle deck needs a hero and an empty place");

        var page = ksUI.instance!.p_cs_blackhole!;
        page.ShowUI(ksCS_BlackHole.ksE_SHOW_UI_TYPE.PartyDeck);
        game.Do("wait 1");
        var hero = player.GetCharacterBaseInfo(battle[lending])!;
        page.SetDeck(hero, 0, lending, false);
        Assert.Equal(hero.p_key, player._black_hole.GetParty(0)[lending]);

        page.SetDeck(hero, 0, empty, false);

        Assert.Equal(hero.p_key, player._black_hole.GetParty(0)[lending]);
        Assert.Equal(0, player._black_hole.GetParty(0)[empty]);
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

        Assert.True(page.CheckShowHeroInfo(slot));
        Assert.False(page.CheckShowHeroInfo(slot));
    }
}
