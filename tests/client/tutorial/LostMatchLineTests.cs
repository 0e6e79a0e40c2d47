namespace Durvik.Client.Tests;

/// <summary>The partner's line after the practice match that the partner wins, at league three.</summary>
public sealed class LostMatchLineTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("""
        league: 3
        goods: { Gold: 5000, ExpPoint: 3000 }
        heroes: [{ key: 113, level: 20 }, { key: 114, level: 10 }, { key: 116, level: 10 }, { key: 119, level: 10 }, { key: 115, level: 10 }]
        tutorials: [18, 45, 5, 40, 50, 26, 4, 20]
        """);

    public void Dispose() => _game.Dispose();

    /// <summary>The heroes hit last are still falling when their hit points run out; the partner waits until they lie down.</summary>
    [Fact]
    public void ThePartnerSpeaksOnceThePartyLiesBeatenAndTheBannerHasGone()
    {
        _game.Do(
            "until Tutorial_League2_1/Step2/BTN_TutorialLeague",
            "tap Tutorial_League2_1/Step2/BTN_TutorialLeague",
            "until TalkBox/Desc won this time");

        var party = ksBattle.Instance!._charcter_list.Where(fighter => fighter._cur_team_id == ksE_TEAM_ID.Our).ToList();
        Assert.Equal(5, party.Count);
        Assert.All(party, fighter => Assert.False(fighter.p_live || fighter.p_falling));
        Assert.False(ksUI.instance!.p_stage_info.p_showing_result);
    }
}
