namespace Durvik.Client.Tests;

/// <summary>The level-up lesson's target against the real server: it aims exactly as high as the server lets the hero go.</summary>
public sealed class LevelUpTargetTests
{
    private const int Hero = 113;

    [Theory]
    [InlineData(10, 0, 10)]
    [InlineData(9, 0, 10)]
    [InlineData(10, 100000000, 20)]
    public void TheTargetIsTheHighestLevelTheServerSellsForTheGoodsOnHand(int level, int soul, int expected)
    {
        using var game = ScriptedGame.SignedIn(
            $"goods: {{ Gold: 100000000, ExpPoint: 100000000, SoulPoint: {soul} }}\nheroes: [{{ key: {Hero}, level: {level} }}, {{ key: 114 }}]");
        game.Do("until DamageUI");
        var hero = ksPlayerInfo.Instance.GetCharacterBaseInfo(Hero)!;
        var max = ksDataManager.Instance._other_data.GetHeroGradeMaxLevel(hero.p_grade);
        var target = ksUITutorial.GetAbleMaxLevel((ksE_GRADE)hero.p_grade, hero.p_level);
        Assert.Equal(expected, target);

        // One level more is refused, and the target itself is sold.
        var sent = 0;
        void LevelUp(long next)
        {
            ksNetManager.Instance.m_web_hero.HeroLevelUP(Hero, next);
            game.Do($"sent /hero/levelup {++sent}", "wait 1");
        }
        if (target < max)
        {
            LevelUp(target + 1);
            Assert.Equal(level, hero.p_level);
            game.Do("until UIG_MessageBox", "tap CenterButton", "gone UIG_MessageBox");
        }
        if (target > level)
            LevelUp(target);
        Assert.Equal(target, hero.p_level);
    }
}
