namespace Durvik.Client.Tests;

/// <summary>The partner's line after the practice match that the partner wins, at league three, and the rematch that follows.</summary>
public sealed class LostMatchLineTests : IDisposable
{
    private ScriptedGame? _game;

    public void Dispose() => _game?.Dispose();

    /// <summary>A player at league three who has done the lessons before the practice match that the partner wins.</summary>
    private ScriptedGame AtLeagueThree(string heroes, string goods = "{}") => _game = ScriptedGame.SignedIn($"""
        league: 3
        goods: {goods}
        heroes: [{heroes}]
        tutorials: [18, 45, 5, 40, 50, 26, 4, 20]
        """);

    /// <summary>The heroes hit last are still falling when their hit points run out; the partner waits until they lie down.</summary>
    [Fact]
    public void ThePartnerSpeaksOnceThePartyLiesBeatenAndTheBannerHasGone()
    {
        AtLeagueThree(
            "{ key: 113, level: 20 }, { key: 114, level: 10 }, { key: 116, level: 10 }, { key: 119, level: 10 }, { key: 115, level: 10 }",
            "{ Gold: 5000, ExpPoint: 3000 }").Do(
            "until Tutorial_League2_1/Step2/BTN_TutorialLeague",
            "tap Tutorial_League2_1/Step2/BTN_TutorialLeague",
            "until TalkBox/Desc won this time");

        var party = ksBattle.Instance!._charcter_list.Where(fighter => fighter._cur_team_id == ksE_TEAM_ID.Our).ToList();
        Assert.Equal(5, party.Count);
        Assert.All(party, fighter => Assert.False(fighter.p_live || fighter.p_falling));
        Assert.False(ksUI.instance!.p_stage_info.p_showing_result);
    }

    /// <summary>
    /// What the partner says of the rematch is what the rematch then is: the hero the lesson shows stands at a level the goods cannot
    /// raise, so the lesson ends with the income, and the rematch comes at once against a weaker line-up, won by the party as it was
    /// beaten. The partner promises to go easy, and does not send the player off for levels that the win then does without.
    /// </summary>
    [Fact]
    public void ThePartnersWordOnTheRematchIsWhatTheRematchIs()
    {
        var game = AtLeagueThree("{ key: 113, level: 19 }, { key: 114, level: 5 }, { key: 116, level: 5 }, { key: 119, level: 5 }, { key: 115, level: 5 }");
        game.Do(
            "until Tutorial_League2_1/Step2/BTN_TutorialLeague",
            "tap Tutorial_League2_1/Step2/BTN_TutorialLeague",
            "until TalkBox/Desc won this time");
        var said = Targets.TextOf(Targets.Find("TalkBox/Desc")!);
        var levels = Levels();
        var lost = Partner();

        game.Do(
            "wait 0.7", "tap TalkBox/BlackBack", "until TalkBox/Desc income", "wait 0.7", "tap TalkBox/BlackBack",
            "until Tutorial_League2_1/Step6/GoldBox", "tap Tutorial_League2_1/Step6/GoldBox", "until HonorReward",
            "tap Tutorial_League2_1/Step7/BTN_ReceiveAll", "gone HonorReward", "gone Tutorial_League2_1",
            "until Tutorial_League2_2/Step2/BTN_TutorialLeague", "wait 1", "tap Tutorial_League2_2/Step2/BTN_TutorialLeague",
            "until TalkBox/Desc You won");
        var rematch = Partner();

        Assert.Equal(levels, Levels());
        Assert.True(rematch.Power < lost.Power && rematch.Count < lost.Count, $"the rematch fields {rematch}, the lost match {lost}");
        Assert.Contains("go easy", said, StringComparison.Ordinal);
        Assert.DoesNotContain("level", said, StringComparison.OrdinalIgnoreCase);
    }

    private static List<long> Levels() => [.. ksPlayerInfo.Instance.GetDeckHeroKeys(ksE_DECK_TYPE.Battle).Select(key => ksPlayerInfo.Instance.GetCharacterBaseInfo(key)?.p_level ?? 0)];

    /// <summary>The partner's fighters on the field, and their power as the opponent's plate adds it up.</summary>
    private static (int Count, long Power) Partner()
    {
        var fighters = ksBattle.Instance!._charcter_list.Where(fighter => fighter._cur_team_id == ksE_TEAM_ID.Enemy).ToList();
        return (fighters.Count, ksDataFormula.GetLineUpCombatPower(fighters.Select(fighter => (HeroStats)fighter.p_base_info)));
    }
}
