/*
 * Checks world boss rules in two ways. The word, grade, rank and percentage tests call static
 * methods with values around their limits. The reset and rank request tests each play a scripted
 * game of their own and count the requests that went out with "sent" steps.
 */
using static Durvik.Data.ksE_QUEST_GRADE;

namespace Durvik.Client.Tests;

public sealed class WorldBossTests
{
    /// <summary>
    /// Lower bounds are inclusive: 0.8 is still Excellent and 0.4 still Good. Overshooting to 1.2
    /// loses Perfect and falls back to Excellent.
    /// </summary>
    [Theory]
    [InlineData(1f, "GT_WorldBoss_Damage_Perfect")]
    [InlineData(0.99f, "GT_WorldBoss_Damage_Excellent")]
    [InlineData(0.8f, "GT_WorldBoss_Damage_Excellent")]
    [InlineData(0.79f, "GT_WorldBoss_Damage_Good")]
    [InlineData(0.4f, "GT_WorldBoss_Damage_Good")]
    [InlineData(0.39f, "GT_WorldBoss_Damage_Bad")]
    [InlineData(1.2f, "GT_WorldBoss_Damage_Excellent")]
    public void TheDamageWordFollowsTheAimAndOnlyAnExactHitIsPerfect(float rate, string key) =>
        Assert.Equal(key, ksWorldBossDamage.WordFor(rate));

    /// <summary>
    /// Unlike the damage word, an overshoot keeps the top grade here: 1.3 gives Perfect. Weak
    /// heroes lift that grade alone, so 0.99 with allWeak stays Excellent and 0.39 stays Good.
    /// </summary>
    [Theory]
    [InlineData(1f, true, Fantastic, ksE_SOUND_TYPE.WorldBossGrade5)]
    [InlineData(1.3f, false, Perfect, ksE_SOUND_TYPE.WorldBossGrade4)]
    [InlineData(0.99f, true, Excellent, ksE_SOUND_TYPE.WorldBossGrade3)]
    [InlineData(0.7f, false, Excellent, ksE_SOUND_TYPE.WorldBossGrade3)]
    [InlineData(0.69f, false, Great, ksE_SOUND_TYPE.WorldBossGrade2)]
    [InlineData(0.4f, false, Great, ksE_SOUND_TYPE.WorldBossGrade2)]
    [InlineData(0.39f, true, Good, ksE_SOUND_TYPE.WorldBossGrade1)]
    public void AnAttacksGradeIsItsAccuracyAndFiveWeakHeroesMakeAPerfectOneFantastic(float accuracy, bool allWeak, ksE_QUEST_GRADE grade, ksE_SOUND_TYPE sound) =>
        Assert.Equal((grade, sound), ksUIPopUp_WorldBossAttack.GradeOf(accuracy, allWeak));

    /// <summary>
    /// A smaller number is a better place, and 0 means no place yet: 0 to 37 rises, 0 to 0 does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(0, 37, true)]
    [InlineData(40, 37, true)]
    [InlineData(37, 37, false)]
    [InlineData(37, 40, false)]
    [InlineData(0, 0, false)]
    public void TheRankRisesForABetterPlaceAndForTheSeasonsFirst(int before, int after, bool rose) =>
        Assert.Equal(rose, ksWorldBossInfo.RoseInRank(before, after));

    /// <summary>
    /// The pattern's \s also matches the no-break spaces a language may put before the sign. 0.996
    /// is rounded up to 100%, not cut to 99%.
    /// </summary>
    [Theory]
    [InlineData(ksE_LANGUAGE_TYPE.ENG, 0.5f, "^50%$")]
    [InlineData(ksE_LANGUAGE_TYPE.FRA, 0.5f, "^50\\s%$")]
    [InlineData(ksE_LANGUAGE_TYPE.TUR, 0.5f, "^%50$")]
    [InlineData(ksE_LANGUAGE_TYPE.ENG, 0.996f, "^100%$")]
    public void APartysAccuracyIsWrittenAsItsLanguageWritesAPercentage(ksE_LANGUAGE_TYPE language, float accuracy, string shown)
    {
        var before = ksGameServiceType.LANGUAGE_TYPE;
        ksGameServiceType.LANGUAGE_TYPE = language;
        try
        {
            Assert.Matches(shown, Game.GetPercent(accuracy));
        }
        finally
        {
            ksGameServiceType.LANGUAGE_TYPE = before;
        }
    }

    [Fact]
    public void AResetAgreedToAfterThePageWasLeftChangesNothing()
    {
        using var game = ScriptedGame.SignedIn("league: 8\nheroes: [{ key: 113 }, { key: 114 }]");
        game.Do("until Opponent", "tap BTN_Contents", "tap BTN_WorldBoss", "tap PartyDeckUI/PartyDeckItem/BTN_Reset", "until UIG_MessageBox/OKButton");
        // Leaves the page with the question still open, so OK is tapped for a page no longer
        // shown.
        ksUI.instance!.ClickMission();
        game.Do("tap UIG_MessageBox/OKButton", "wait 1", "sent /deck/change 0");
    }

    [Fact]
    public void TheRankRequestsGoForThisSeasonAndTheLastOne()
    {
        using var game = ScriptedGame.SignedIn("league: 8\nheroes: [{ key: 113 }, { key: 114 }]");
        game.Do("until Opponent");
        var boss = ksPlayerInfo.Instance._world_boss;
        (boss._season_no, boss._prev_season_no) = (12, 11);
        // The count is cumulative: 1 after this call, 2 after GetPrevRank.
        ksNetManager.Instance.m_web_world_boss.GetRank();
        game.Do("sent /worldboss/rank 1", "wait 1");
        ksNetManager.Instance.m_web_world_boss.GetPrevRank();
        game.Do("sent /worldboss/rank 2");
    }
}
