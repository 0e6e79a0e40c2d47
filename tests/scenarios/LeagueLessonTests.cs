using static Durvik.Scenarios.Lessons;

namespace Durvik.Scenarios;

/// <summary>The lessons of the first leagues' promotions: the level-up, income, grade-up and practice-match lessons, from accounts at their league.</summary>
public sealed class LeagueLessonTests : TutorialPlay
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AtLeagueTwoTheLevelUpLessonTakesTheTutorialHeroToItsCapAndTheSetSkillLessonFollows(bool window)
    {
        var lines = _game.Play($"""
            {Watch(window, "level-up")}
            until Tutorial_Hero/Step1/GoldBox
            tap Tutorial_Hero/Step1/GoldBox
            until HonorReward
            tap Tutorial_Hero/Step2/BTN_ReceiveAll
            gone HonorReward
            until Tutorial_Hero/Step3/1/HeroInfoItem0
            tap Tutorial_Hero/Step3/1/HeroInfoItem0
            {Talk("Hold")}
            until Tutorial_Hero/Step5/BTN_LevelUP
            hold Tutorial_Hero/Step5/BTN_LevelUP 6
            gone Tutorial_Hero
            print HeroDeck/1/Level
            until Tutorial_SetSkill
            {Talk("skills")}
            wait 1
            tap Tutorial_SetSkill/BlackBack
            {Talk("finish")}
            gone Tutorial_SetSkill
            """, Account(2, "{ key: 113, level: 10 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }", 18, 45, 5, 40), window: window);

        Assert.Equal(["20"], lines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AtLeagueThreeALostAndAWonPracticeMatchTeachTheIncomeAndBringThreeHeroesIntoTheFullDeck(bool window)
    {
        var lines = _game.Play($"""
            {Watch(window, "league-three")}
            {LostPracticeMatch}
            until Tutorial_League2_1/Step8/1/HeroInfoItem0
            tap Tutorial_League2_1/Step8/1/HeroInfoItem0
            {Talk("Hold")}
            gone Tutorial_League2_1
            until Tutorial_League2_2/Step2/BTN_TutorialLeague
            tap Tutorial_League2_2/Step2/BTN_TutorialLeague
            until TalkBox/Desc won
            print TalkBox/Desc
            {Talk("won")}
            {Talk("weakest")}
            hand Tutorial_League2_2 Step10
            hand Tutorial_League2_2 Step11
            hand Tutorial_League2_2 Step12
            until Tutorial_League2_2/Step13/Close
            tap Tutorial_League2_2/Step13/Close
            until StoryBoard/BTN_Close
            tap StoryBoard/BTN_Close
            gone Tutorial_League2_2
            until HeroDeck Lv. | 15 | Lv. | 10 | Lv. | 10 | Lv. | 1 | Lv. | 1
            print HeroDeck
            """, Account(3, "{ key: 113, level: 15 }, { key: 114, level: 10 }, { key: 116, level: 10 }, { key: 119, level: 10 }, { key: 115, level: 10 }", 18, 45, 5, 40, 50, 26, 4, 20),
            window: window);

        // The two B newcomers took the places of the weakest, and fight in the next match; the C newcomer at level 1 would have weakened
        // the party. The line before the drags counts no heroes, since how many are asked for depends on the party they meet.
        Assert.Equal("Lv. | 15 | Lv. | 10 | Lv. | 10 | Lv. | 1 | Lv. | 1", lines[^1]);
        Assert.DoesNotMatch(@"\b(Three|three|3)\b", lines[0]);
    }

    /// <summary>In the window, the press on the level up comes with its line, as every step that rings does; Glim's page is open already.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AtLeagueFourTheGradeUpHeroIsLevelledToItsTopAndGradedUpAndTheLastPracticeMatchIsWon(bool window)
    {
        _game.Play($"""
            {Watch(window, "grade-up")}
            {GradeUp}
            """, Account(4, "{ key: 113, level: 20 }, { key: 120, level: 10 }, { key: 116, level: 10 }, { key: 125, level: 10 }, { key: 126, level: 10 }", 18, 45, 5, 40, 50, 26, 4, 20, 51, 46, 52, 47),
            window: window);

        var log = _game.Log;
        Assert.Contains("/hero/soulgradeup", log, StringComparison.Ordinal);
        Assert.Contains("Complete Tutorial - uid : 49", log, StringComparison.Ordinal);
    }

    /// <summary>
    /// The opening's end has the server keep the four friends before the lesson is done, and the battle fields them by itself while
    /// the player goes on to League Rewards and its first chest. That request raises no cover for a tap to be lost to, however long
    /// the server takes with it: a reply later than the wait for it has the request sent once more, and the party is not asked again.
    /// </summary>
    [Fact]
    public void TheBattlesOwnDeckChangeLosesNoTapOfThePlayers()
    {
        _game.Play($"""
            delay /deck/change 6
            {FirstHours.Opening}
            sent /deck/change 2
            tap BTN_LeagueUpMatch/RewardPos
            tap Popup_LevelUpRewardList/39/Button
            until TotalReward Clank
            """, Installation.NewPlayer);
    }

    /// <summary>The cover hides the page, so the lesson's own grade-up button says what the grade up takes.</summary>
    [Fact]
    public void TheGradeUpLessonShowsThePriceOfTheGradeUp()
    {
        var lines = _game.Play($"""
            {GradeUpAsked}
            print Tutorial_League3_1/Step13/CostGroup
            """, Account(4, "{ key: 113, level: 20 }, { key: 120, level: 10 }, { key: 116, level: 10 }, { key: 125, level: 10 }, { key: 126, level: 10 }", 18, 45, 5, 40, 50, 26, 4, 20, 51, 46, 52, 47));

        // Glim is born in grade B; the step up to A takes 60 soul stones and 2,500 gold.
        Assert.Equal(["60 | 2.50K"], lines);
    }

    /// <summary>
    /// Each practice match that a lesson plays out ends on the field with the banner of the side that stands, and its clock goes with
    /// it; the lesson speaks on once the banner has gone. The grade-up lesson, which ends on the hero's page, used to tell the lost match
    /// only there, under that page.
    /// </summary>
    [Theory]
    [InlineData("Tutorial_League2_1", "Lose Defeat", "TalkBox/Desc won this time")]
    [InlineData("Tutorial_League2_2", "Win Victory!", "TalkBox/Desc You won")]
    [InlineData("Tutorial_League3_1", "Lose Defeat", "TalkBox/Desc grade up")]
    [InlineData("Tutorial_League3_2", "Win Victory!", "StoryBoard/BTN_Close")]
    public void APracticeMatchEndsWithTheBannerOfTheSideThatStands(string lesson, string banner, string next)
    {
        const string LeagueThree = "{ key: 113, level: 20 }, { key: 114, level: 10 }, { key: 116, level: 10 }, { key: 119, level: 10 }, { key: 115, level: 10 }";
        const string Grown = "{ key: 113, level: 20 }, { key: 114, level: 14 }, { key: 116, level: 14 }, { key: 119, level: 14 }, { key: 115, level: 14 }";
        const string LeagueFour = "{ key: 113, level: 20 }, { key: 120, level: 10 }, { key: 116, level: 10 }, { key: 125, level: 10 }, { key: 126, level: 10 }";
        int[] opening = [18, 45, 5, 40, 50, 26, 4, 20];
        var account = lesson switch
        {
            "Tutorial_League2_1" => Account(3, LeagueThree, opening),
            "Tutorial_League2_2" => Account(3, Grown + ", { key: 120 }, { key: 125 }, { key: 126 }", [.. opening, 51, 46, 52]),
            "Tutorial_League3_1" => Account(4, LeagueFour, [.. opening, 51, 46, 52, 47]),
            _ => Account(4, LeagueFour, [.. opening, 51, 46, 52, 47, 53, 48]),
        };
        var word = banner.Split(' ')[0];

        _game.Play($"""
            until {lesson}/Step2/BTN_TutorialLeague
            tap {lesson}/Step2/BTN_TutorialLeague
            until SectorChangeAni/Word/{banner}
            gone SectorChangeAni/Word/{word}
            gone TimeAttack
            until {next}
            """, account);
    }

    /// <summary>The level-up lesson with Bramm at his grade's top, and the lost practice match's lesson with Bramm at his top.</summary>
    [Theory]
    [InlineData("level-up lesson")]
    [InlineData("lost practice match")]
    public void ALevelUpLessonWhoseHeroCannotGrowEndsWithoutAskingForAHold(string lesson)
    {
        const string Deck = "{ key: 113, level: 20 }, { key: 114, level: 10 }, { key: 116, level: 10 }, { key: 119, level: 10 }, { key: 115, level: 10 }";
        var (script, account) = lesson == "level-up lesson"
            ? ("""
                until Tutorial_SetSkill
                """, Account(2, Deck, 18, 45, 5, 40))
            : ($"""
                {LostPracticeMatch}
                gone Tutorial_League2_1
                """, Account(3, Deck, 18, 45, 5, 40, 50, 26, 4, 20));

        _game.Play(script, account);

        Assert.DoesNotContain("/hero/levelup", _game.Log, StringComparison.Ordinal);
        Assert.Contains(lesson == "level-up lesson" ? "Complete Tutorial - uid : 4" : "Complete Tutorial - uid : 46", _game.Log, StringComparison.Ordinal);
    }

    /// <summary>The level-up lesson's buttons each come with a line beside them, which gives way while the guide talks.</summary>
    [Fact]
    public void EveryStepThatPointsAtAButtonSaysBesideItWhatItDoes()
    {
        var lines = _game.Play($"""
            until Tutorial_Hero/Step1/TutorialLine
            print Tutorial_Hero/Step1/TutorialLine
            tap Tutorial_Hero/Step1/GoldBox
            until HonorReward
            until Tutorial_Hero/Step2/TutorialLine
            print Tutorial_Hero/Step2/TutorialLine
            print Tutorial_Hero/Step2/BTN_ReceiveAll
            tap Tutorial_Hero/Step2/BTN_ReceiveAll
            gone HonorReward
            until Tutorial_Hero/Step3/TutorialLine
            print Tutorial_Hero/Step3/TutorialLine
            tap Tutorial_Hero/Step3/1/HeroInfoItem0
            until TalkBox/Desc Hold
            gone Tutorial_Hero/Step4/TutorialLine
            {Talk("Hold")}
            until Tutorial_Hero/Step5/TutorialLine
            print Tutorial_Hero/Step5/TutorialLine
            """, Account(2, "{ key: 113, level: 10 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }", 18, 45, 5, 40));

        // A line that names its button calls it by the word the button shows.
        Assert.StartsWith($"Tap {lines[2]} ", lines[1], StringComparison.Ordinal);
        Assert.Equal(
            [
                "Tap Income to collect what your party has earned in its fights.",
                "Tap Claim to take the goods: they pay for your heroes' levels.",
                "Tap the first hero's card to open the hero's page, where heroes grow.",
                "Hold Level Up: the hero climbs level after level while you hold.",
            ],
            lines.Where((_, i) => i != 2));
    }
}
