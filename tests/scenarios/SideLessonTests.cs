namespace Durvik.Scenarios;

/// <summary>The lessons of the side contents, each played from an account at its content's opening league.</summary>
public sealed class SideLessonTests : IDisposable
{
    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    private const string Deck = "heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]";

    [Fact]
    public void TheRankLessonOpensTheRivalRankingShowsThePlayersPlaceAndThenAsksForTheRivalsEveryFiveMinutes()
    {
        _game.Play($"""
            until Tutorial_RankRival
            {Talk("rankings")}
            until Tutorial_RankRival/Step2/BTN_Etc
            tap Tutorial_RankRival/Step2/BTN_Etc
            until Tutorial_RankRival/Step3/BTN_Rank
            tap Tutorial_RankRival/Step3/BTN_Rank
            until Rank
            {Talk("own place")}
            gone Tutorial_RankRival
            gone Rank
            sent /rival/list 2
            wait 300
            sent /rival/list 3
            """, Account(10, 13));
    }

    [Fact]
    public void TheWorldBossLessonLeadsThroughTheContentsTabToTheBossAndItsAttack()
    {
        _game.Play($"""
            until Tutorial_WorldBoss
            {Talk("woken")}
            {Talk("damage")}
            until Tutorial_WorldBoss/Step3/BTN_Contents
            tap Tutorial_WorldBoss/Step3/BTN_Contents
            until Tutorial_WorldBoss/Step4/BTN_WorldBoss
            tap Tutorial_WorldBoss/Step4/BTN_WorldBoss
            {Talk("Choose")}
            until Tutorial_WorldBoss/Step5/BTN_Attack
            {Talk("Good hunting")}
            gone Tutorial_WorldBoss
            """, Account(8, 12));
    }

    [Fact]
    public void TheSoulIntensifyLessonEndsOnTheOpenPopup()
    {
        _game.Play("""
            until Tutorial_SoulIntensify/Step2/BTN_Battle
            tap Tutorial_SoulIntensify/Step2/BTN_Battle
            until Tutorial_SoulIntensify/Step3/BTN_Menu
            tap Tutorial_SoulIntensify/Step3/BTN_Menu
            until Tutorial_SoulIntensify/Step4/BTN_SoulIntensify
            tap Tutorial_SoulIntensify/Step4/BTN_SoulIntensify
            until HeroSoulIntensify
            gone Tutorial_SoulIntensify
            """, Account(6, 16));
    }

    /// <summary>An account at a league with every tutorial behind it but the ones named.</summary>
    private static string Account(int league, params int[] open) =>
        $"league: {league}\n{Deck}\ngoods: {{ Gold: 100000, ExpPoint: 100000, SoulPoint: 1000, ItemPoint: 1000 }}\ntutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except(open))}]";

    private static string Talk(string words) => $"until TalkBox/Desc {words}\nwait 0.7\ntap TalkBox/BlackBack";
}
