/*
 * Hands hero growth and honor income replies straight to their handlers and reads the player's
 * records afterwards; skins are applied on the hero itself. The growth replies build on each
 * other, so their order counts. Growth reads level, top level and combat power together.
 */
namespace Durvik.Client.Tests;

/// <summary>The replies change the player's records themselves, so they hold with no stage battle to pass them on.</summary>
public class GrowthReplyTests : PlayerFixture
{
    private static ksWPH_Hero Heroes => Net.m_web_hero;

    [Fact]
    public void GrowthRepliesReachTheHeroRecordWithNoBattleRunning()
    {
        Assert.Null(ksBattle.Instance);

        Heroes.HeroLevelUPRes(new kswHeroLevelUp { hero_key = 2, next_level = 7, combat_power = "700" });
        Assert.Equal((7, 7, 700), Growth(2));

        Heroes.HeroGradeUpRes(new kswHeroGradeUp { hero_key = 2, soul_grade = 2, combat_power = "900" });
        Assert.Equal((2, 1, 900), (Hero(2).p_grade, Hero(2).p_level, Hero(2).p_orignal_combat_power.ToLong()));

        Heroes.HeroLevelUPRes(new kswHeroLevelUp { hero_key = 2, next_level = 3 });
        Hero(2).p_skill_level = 4;
        Heroes.HeroExpBackRes(new kswHeroExpBack { hero_key = 2, combat_power = "100" });
        // The refund puts the level back to 1, but the top level stays at 7: neither the grade-up
        // nor the later level 3 has lowered it.
        Assert.Equal((1, 7, 100), Growth(2));
        Assert.Equal((1, 1, 0L), (Hero(2).p_grade, Hero(2).p_skill_level, Hero(2)._exp));
    }

    /// <summary>
    /// Skin 71 is unknown and 0 means none, so both leave the hero without a skin.
    /// </summary>
    [Theory]
    [InlineData(70, 70)]
    [InlineData(71, 0)]
    [InlineData(0, 0)]
    public void OnlyASkinTheGameKnowsIsWorn(int skin, int worn)
    {
        Hero(1)._cur_skin = 70;
        Hero(1).ApplySkin(0);
        Hero(1).ApplySkin(skin);
        Assert.Equal(worn, Hero(1)._cur_skin);
    }

    [Fact]
    public void HonorIncomeIsKeptWithNoBoxPopupToHoldIt()
    {
        Net.m_web_honor.UpdateReceive(new kswHonorReward { goods_infos = [new((int)ksE_GOODS_TYPE.Gold, "4321")] });
        Assert.Equal(4321, Player.GetGoods(ksE_GOODS_TYPE.Gold).ToLong());
    }

    private static (long Level, long TopLevel, long Power) Growth(int key) =>
        (Hero(key).p_level, Hero(key)._top_level, Hero(key).p_orignal_combat_power.ToLong());
}
