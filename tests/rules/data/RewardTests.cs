/*
 * Checks how rewards are drawn, priced in percent, listed and indexed. Reward lines belong to
 * packages by Package_Key, and groups name their packages in a text list, so a test has to supply
 * all the levels it reads. Line and Package make rows with plain defaults, and Group looks a group
 * up in the data loaded last. Promotion rewards go through the same kinds of sheets but are kept
 * by PromotionData.
 */
using static Durvik.Data.ksE_DATAINFO_TYPE;

namespace Durvik.Rules.Tests;

public sealed class RewardTests : LoggingTest
{
    public RewardTests() => BuiltPack.LoadTexts();

    [Fact]
    public void LinesOfEqualRateShareOneStep()
    {
        Assert.True(new DataFile()
            .With(Reward, Line(1, 1, rate: 30), Line(2, 1, rate: 10), Line(3, 1, rate: 10), Line(4, 1, rate: 0))
            .With(RewardPackage, Package(1))
            .With(RewardGroup, new { Key = 1, GetType = "One", Packages = "1" })
            .Load());
        var random = new Random(1);

        var drawn = Enumerable.Range(0, 8000).CountBy(_ => Group(1).DrawRewards(random).Single()._key).ToDictionary();

        Assert.Equal(["75.00", "12.50", "12.50", "0.00"], Enumerable.Range(1, 4).Select(Group(1).GetAcquireRate));
        Assert.Equal([1, 2, 3], drawn.Keys.Order());
        Assert.InRange(drawn[1], 5800, 6200);
        Assert.InRange(drawn[2], 880, 1120);
    }

    [Fact]
    public void AGroupGivesOneOrAllOfItsPackagesAndListsThemByKey()
    {
        // The list in Packages may hold spaces, and the entry x, which is not a number, is passed
        // over without failing the load.
        Assert.True(new DataFile()
            .With(Reward, Line(70, 7), Line(30, 3), Line(50, 5))
            .With(RewardPackage, Package(7, rate: 1), Package(3, rate: 6), Package(5, rate: 3))
            .With(RewardGroup, new { Key = 1, GetType = "One", Packages = "3, 5,x,7" }, new { Key = 2, GetType = "All", Packages = "7,3,5" })
            .Load());

        Assert.Equal([7, 5, 3], Group(1).GetRewardPackageList());
        Assert.Equal([30, 50, 70], ksDataUtil.GetRewardGroupInRewardData(1)!.Select(line => line._key));
        Assert.Equal(("60.00", "100.00"), (Group(1).GetAcquireRate(30), Group(2).GetAcquireRate(30)));
        Assert.Equal(3, Group(2).DrawRewards(new Random(1)).Count);
    }

    [Theory]
    [InlineData("Hero", "RandomHeroS", ksE_REWARD_TYPE.RandomHeroS)]
    [InlineData("Item", "RandomItemC", ksE_REWARD_TYPE.RandomItemC)]
    [InlineData("Item", "RandomItemSS", ksE_REWARD_TYPE.RandomItemSS)]
    public void ARandomPackageShowsAsOneCardOfItsOwnGrade(string type, string packageType, ksE_REWARD_TYPE shown)
    {
        Assert.True(new DataFile()
            .With(Reward, Line(1, 1, type), Line(2, 1, type))
            .With(RewardPackage, new { Key = 1, Type = type, PackageType = packageType })
            .With(RewardGroup, new { Key = 1, Packages = "1" })
            .Load());

        // Both lines are hidden behind one card, whose type comes from PackageType and whose count
        // is 1. Key 0 matches no line, so its rate is 0.00 and not an error.
        var card = Assert.Single(ksDataUtil.GetRewardGroupInRewardData(1)!);

        Assert.Equal((shown, 1), (card._type, card._count));
        Assert.Equal("0.00", Group(1).GetAcquireRate(0));
    }

    [Fact]
    public void GoodsWithAValueAreBoxesAndAreCountedAsSuch()
    {
        Assert.True(new DataFile()
            .With(Reward, Line(1, 1, value: 5, count: 100), Line(2, 1, value: 5, count: 2000), Line(3, 1, count: 50))
            .With(RewardPackage, Package(1))
            .With(RewardMeta, new { Key = 1, RewardKey = 3, MetaType = "SupplementOption", Value = "12" })
            .Load());
        var package = Data.GetDataInfo<ksDataInfoRewardPackage>(1, RewardPackage)!;

        Assert.Equal("Box of Gold: 2\r\nGold: 50\r\n", ksDataUtil.GetRewardListCountString(package.GetRewardDataList()));
        Assert.Equal("50~2.00K", package.GetRewardSimpleDesc());
        // The one number 12 yields two entries: the first carries it as key, the second as value.
        Assert.Equal([(12, "0"), (0, "12")], Data._dic_reward[3].ConvertRewardMetaInfo().meta.data.Select(entry => (entry.key, entry.value)));
    }

    [Fact]
    public void DailyGoodsAndKmStepsAreIndexed()
    {
        Assert.True(new DataFile()
            .With(Reward, Line(1, 1, "CaratReward", count: 300), Line(2, 2, "VIPPoint"), Line(3, 3))
            .With(RewardPackage, Package(1, "CaratReward"), Package(2, "VIPPoint"), Package(3))
            .With(RewardGroup, new { Key = 1, Packages = "1,2" }, new { Key = 2, Packages = "3" })
            .With(Shop, new { Key = 5, ShopType = "DailyGoods", SellValue = 2, DailyStartValue = 1 }, new { Key = 6, ShopType = "Km", Active = false })
            .With(KmShopReward, new { Key = 1, League = 4, ShopKey = 6, RewardKey = 1 })
            .Load());
        int start = 0, daily = 0, vip = 0;

        Data.GetDailyGoodsValue(5, ref start, ref daily, ref vip);

        Assert.Equal((1, 3, 2), (start, daily, vip));
        // An inactive shop row is kept out of the list on sale, but its km steps are still
        // recorded, here league 4 with reward 1.
        Assert.Empty(Data._km_shop_data_list);
        Assert.Equal([new IntParam2(4, 1)], Data._dic_shop[6]._km_reward);
    }

    [Fact]
    public void PromotionRewardsFindTheirPartnersInTheirOwnFile()
    {
        using var content = new ContentFolder()
            .With("promotion/Reward.csv", "Key:int,Package_Key:int,Type:string=Gold,Value:int=5,Value2:int,Value3:int,Rate:float=1,Count:int\n1,3\n2,7")
            .With("promotion/RewardPackage.csv", "Key:int,Rate:float,Type:string=Gold,PackageType:string=None\n3,9\n7,1")
            .With("promotion/RewardGroup.csv", "Key:int,GetType:string,Packages:string\n1,All,\"3,7\"");
        // Loading an empty file first clears the shared tables, so packages can only be found
        // among the promotion's own, and the last check shows that nothing leaked into the main
        // rewards.
        Assert.True(new DataFile().Load());

        Assert.True(PromotionData.Instance.LoadData(content.Pack().Files[PackFiles.Promotions]));

        // The rows stop after two cells, so Gold comes from the default in the header. Package 7,
        // with rate 1, comes before package 3, with rate 9.
        Assert.Equal([(2, ksE_REWARD_TYPE.Gold), (1, ksE_REWARD_TYPE.Gold)], ksDataUtil.GetPromotionRewardGroupInRewardDatas(1).Select(line => (line._key, line._type)));
        Assert.Empty(Data._dic_reward);
    }

    /// <summary>
    /// The property names must match the column names exactly, because DataFile finds cells by them
    /// and silently fills in a default for the rest. The default value of 0 makes plain goods and
    /// not a box.
    /// </summary>
    private static object Line(int key, int package, string type = "Gold", int value = 0, int count = 1, float rate = 1) =>
        new { Key = key, Package_Key = package, Type = type, Value = value, Count = count, Rate = rate };

    private static object Package(int key, string type = "Gold", float rate = 1) => new { Key = key, Type = type, Rate = rate };

    private static ksDataInfoRewardGroup Group(int key) => Data.GetDataInfo<ksDataInfoRewardGroup>(key, RewardGroup)!;
}
