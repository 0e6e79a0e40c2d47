/*
 * Feeds goods, reward and listing records to the player and checks the state they leave behind.
 * Rewards enter through AddRewards, built mostly by Line, while listings enter through the web
 * handlers' response methods. Items and buffs are sent down both paths, so the tests show how a
 * grant meets a listed entry.
 */
namespace Durvik.Client.Tests;

public class RewardTests : PlayerFixture
{
    private const int Gold = (int)ksE_GOODS_TYPE.Gold;

    [Fact]
    public void GoodsListsCarryTotalsAndBadEntriesAreSkipped()
    {
        Player.SetGoods(ksE_GOODS_TYPE.Gold, 80);

        // Amounts are totals, so Gold ends at 250, and the update is 250 - 80 = 170, measured from
        // before the list rather than from the 100 on the way.
        Player.UpdateGoodsInfo(new kswGoodslist { goods_infos = [new(Gold, "100"), new(23, "1"), new(-1, "1"), new(Gold, "lots"), new(Gold, "250")] });
        Assert.Equal((250, 170), (Player.GetGoods(ksE_GOODS_TYPE.Gold).ToLong(), Player.GetUpdatedGoodsValue(ksE_GOODS_TYPE.Gold).ToLong()));

        // Without a Gold entry the last update's 170 must drop to zero; keys 0 and 1 are spent
        // together, 4 + 6 = 10.
        Player.UpdateGoodsInfo(new kswGoodslist { goods_infos = [new(0, "4"), new(1, "6")] });
        Assert.True(Player.GetUpdatedGoodsValue(ksE_GOODS_TYPE.Gold).IsZero);
        Assert.True(Player.CheckGoods(ksE_GOODS_TYPE.CaratPurchase, 10));
        Assert.False(Player.CheckGoods(ksE_GOODS_TYPE.CaratPurchase, 11));
    }

    [Fact]
    public void AGrantedHeroIsLikeAListedOneAndASecondLineOnlySetsItsCopies()
    {
        // Four keys against a reward_count of 5 leave the set one hero short, so the grant
        // completes it.
        Player._collection_list = new kswCollectionList { hero = { keys = [1, 2, 3, 4], reward_count = 5 } };

        // The power exceeds int's 2,147,483,647, so it must be read as a wider number.
        Player.AddRewards([Line(ksE_REWARD_TYPE.Hero, UnownedHero, (ksE_META.HeroCount, "2"), (ksE_META.CombatPower, "5000000000"))]);
        var hero = Hero(UnownedHero);
        Assert.Equal((Attack(Hero(1)), 2, 5_000_000_000), (Attack(hero), hero._have_count, hero.p_orignal_combat_power.ToLong()));
        Assert.True(Player._collection_list.hero.is_reward);
        Assert.True(Player.ExistWaitCompleteHeroGroup());

        // Copies are set, not added: 3, where adding would give 5. The hero fetched earlier shows
        // the change, so it is updated in place.
        Player.AddRewards([Line(ksE_REWARD_TYPE.Hero, UnownedHero, (ksE_META.HeroCount, "3"), (ksE_META.BreakLimitCount, "2"))]);
        Assert.Equal((5, 3, 2), (Player._character_list.Count, hero._have_count, hero.p_overlap));
    }

    [Fact]
    public void AGrantedItemEqualsTheSameItemListed()
    {
        var line = Line(ksE_REWARD_TYPE.Item, Sword, (ksE_META.ID, "a"));
        line.meta.AddData(ksE_META.SupplementOption, AttackLine, "123");
        // Both lines carry the id "a", so the repeat adds neither an item nor a new mark.
        Player.AddRewards([line, line]);
        var granted = Assert.Single(Items.p_item_list);
        Assert.Equal(1, Items.GetNewItemCount(ksE_ITEM_TYPE.Weapon));

        Net.m_web_item.Update_GetItemList(new kswItemList { page = 1, items = [new() { item_key = Sword, item_id = "a", options = Lines((AttackLine, 123)) }] });

        Assert.Equal(12.3f, granted.p_item_options![0].value);
        Assert.Equal(12.3f, Assert.Single(Items.p_item_list).p_item_options![0].value);
    }

    [Fact]
    public void UnknownAndRepeatedEntriesAreSkipped()
    {
        Net.m_web_hero.GetHeroListRes(new kswHeroList { page = 1, heroes = [HeroRecord(2), HeroRecord(999), HeroRecord(2), HeroRecord(3)] });
        // Hero 4 comes last to show that the entries skipped before it do not stop the rest.
        Player.AddRewards(
        [
            Line(ksE_REWARD_TYPE.Hero, 999), Line(ksE_REWARD_TYPE.Item, 999), Line(ksE_REWARD_TYPE.Buff, 999), Line(ksE_REWARD_TYPE.HeroSkin, 999),
            new((int)ksE_REWARD_TYPE.Hero, 1, "one"), new((int)ksE_REWARD_TYPE.Hero, 1, "0"), Line(ksE_REWARD_TYPE.Hero, 4),
        ]);

        Assert.Equal([2, 3, 4], Player._character_list.Select(hero => hero._key));
        Assert.Empty(Items.p_item_list);
        Assert.Empty(ksPlayerBuffManager.Instance._buff_list);
    }

    [Fact]
    public void ABuffRunningOutDoesNotSkipTheNextOnesTick()
    {
        var buffs = ksPlayerBuffManager.Instance;
        Net.m_web_system.BuffListRes(new kswBuffList { buff_infos = [new() { key = 2, remain_time = 9 }, new() { key = 3, remain_time = 5 }] });
        // The grant cuts buff 2 from 9 to 1, so the tick removes it while buff 3, next in the
        // list, must still go from 5 to 4.
        Player.AddRewards([Line(ksE_REWARD_TYPE.Buff, 2, (ksE_META.RemainTime, "1"))]);

        buffs.UpdateTime(1);

        Assert.Equal(4, Assert.Single(buffs._buff_list)._time);
        Assert.False(buffs.IsUseBuff(ksE_BUFF_TYPE.Gold));
    }

    private static kswRewardMetaInfo Line(ksE_REWARD_TYPE type, int key, params (ksE_META Type, string Value)[] meta) =>
        new((int)type, key, "1") { meta = { data = [.. meta.Select(entry => new kswMetaData((int)entry.Type, entry.Value))] } };
}
