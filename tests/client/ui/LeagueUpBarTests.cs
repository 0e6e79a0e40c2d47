namespace Durvik.Client.Tests;

/// <summary>The League Up bar measures the battle deck's power, as the party shows it, and follows a level-up at once.</summary>
public sealed class LeagueUpBarTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("""
        goods: { Gold: 100000000, ExpPoint: 100000000, SoulPoint: 100000 }
        heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]
        """);

    public void Dispose() => _game.Dispose();

    private static string Bar => ksUI.instance!.p_bottom_alarm.p_go_btn_league_up_match.Require<Label>("MyLeaguePower").Text;

    private static string Party => Targets.Find("CP_Value")!.Get<Label>()!.Text;

    [Fact]
    public void TheBarReadsThePartysPowerBeforeAndRightAfterALevelUp()
    {
        _game.Do("until DamageUI", "until CP_Value");
        var before = Party;
        Assert.EndsWith(before, Bar);

        _game.Do("tap HeroDeck/1", "until HeroView", "hold BTN_LevelUP 1", "sent /hero/levelup 1", "wait 0.3");

        Assert.NotEqual(before, Party);
        Assert.EndsWith(Party, Bar);
    }
}
