namespace Durvik.Scenarios;

/// <summary>The guided opening of a new account, played by taps, a hold and drags on the copies that the tutorials show.</summary>
public sealed class TutorialTests : IDisposable
{
    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewPlayersSingleHeroWinsThePracticeMatchGrowsToTenAndDragsFourFriendsIntoTheDeck()
    {
        var lines = _game.Play($"""
            until Tutorial_League1
            {Talk("Welcome")}
            {Talk("practice")}
            {Talk("easy")}
            {Talk("Watch")}
            print Opponent
            {Talk("still")}
            tap Tutorial_League1/Step12/GoldBox
            until HonorReward
            tap Tutorial_League1/Step13/BTN_ReceiveAll
            gone HonorReward
            tap Tutorial_League1/Step14/1/HeroInfoItem0
            {Talk("Hold")}
            until Tutorial_League1/Step17/BTN_LevelUP
            hold Tutorial_League1/Step17/BTN_LevelUP 8
            {Talk("skills")}
            wait 1
            tap Tutorial_League1/BlackBack
            {Talk("finish")}
            until Tutorial_InsertHero
            sent /battle/startPvp 0
            {Talk("amazing")}
            {Talk("friends")}
            {Drag(5)}
            {Drag(6)}
            {Drag(7)}
            {Drag(8)}
            until Tutorial_InsertHero/Step10/Close
            tap Tutorial_InsertHero/Step10/Close
            sent /battle/startPvp 0
            {Talk("Shall")}
            gone Tutorial_InsertHero
            sent /battle/startPvp 1
            print HeroDeck
            """, Installation.NewPlayer);

        Assert.Contains("Partner", lines[0], StringComparison.Ordinal);
        Assert.Equal("Lv. | 10 | Lv. | 1 | Lv. | 1 | Lv. | 1 | Lv. | 1", lines[^1]);
    }

    private static string Talk(string words) => $"until TalkBox/Desc {words}\nwait 0.7\ntap TalkBox/BlackBack";

    // The list's cards and the deck's empty slots, both from the left.
    private static string Drag(int step) =>
        $"until Tutorial_InsertHero/Step{step}/TutorialHand\n"
        + $"drag Tutorial_InsertHero/Step{step}/{step - 5} Tutorial_InsertHero/Step{step}/{step - 3}/HeroInfoItem{step - 4}";
}
