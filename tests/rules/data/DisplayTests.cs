namespace Durvik.Rules.Tests;

public sealed class DisplayTests : LoggingTest
{
    public DisplayTests() => BuiltPack.Load();

    [Fact]
    public void EveryKindOfGoodsRewardAndGradeHasItsTexts()
    {
        Array.ForEach(Enum.GetValues<ksE_REWARD_TYPE>(), type => ksDataUtil.GetRewardNameAndDesc(type));
        Array.ForEach(Enum.GetValues<ksE_GOODS_TYPE>(), type => ksDataUtil.GetGoodsName(type));
        Array.ForEach(Enum.GetValues<ksE_ITEM_TYPE>(), type => ksDataUtil.GetItemTypeName(type));
        Array.ForEach(Enum.GetValues<ksE_GRADE>()[1..^1], grade => ksDataUtil.GetGradeName(grade, true));
        foreach (var key in Enum.GetValues<ksE_GOODS_TYPE>().Select(ksDataUtil.GetNotEnoughGoodsMessag).Where(key => key != ""))
            ksGameText.GetText(key);

        Assert.Empty(Errors);
    }

    [Fact]
    public void LookupsAndConversionsFallBackOutsideTheirTables()
    {
        (object Expected, object Actual)[] cases =
        [
            ("dollar", ksDataUtil.GetGoodsIcon(ksE_GOODS_TYPE.None)),
            ("[FFEED4]10[-]", ksDataUtil.GetGradeString((ksE_GRADE)10, true)),
            ("Mileage_3", ksDataUtil.GetGoodsIcon(ksE_SHOP_BUY_TYPE.MileageRaid)),
            ("Mileage_1", ksDataUtil.GetGoodsIcon(ksE_SHOP_BUY_TYPE.MileageCrack)),
            ("", ksDataUtil.GetGoodsIcon(ksE_SHOP_BUY_TYPE.Cash)),
            (ksE_GOODS_TYPE.ExpPoint, ksDataUtil.ConvertGoodsType(ksE_REWARD_TYPE.ExpBox)),
            (ksE_GOODS_TYPE.None, ksDataUtil.ConvertGoodsType(ksE_REWARD_TYPE.RaidTicket)),
            (ksE_REWARD_TYPE.None, ksDataUtil.ConvertRewardType(ksE_GOODS_TYPE.AchievementPoint)),
            (ksE_CONTENTS_TYPE.None, ksDataUtil.ConvertContentsType(ksE_CONTENTS_OPEN_TYPE.Raid)),
            (ksE_ELEMENT_TYPE.Soil, ksDataUtil.GetDayElement(DayOfWeek.Saturday)),
            ("5,100(5%)", ksDataUtil.GetRankString(5100, 100000)),
            ("5,100", ksDataUtil.GetRankString(5100, 0)),
            ("12,000 Carats", ksDataUtil.GetBundleRewardDesc(ksE_REWARD_TYPE.CaratReward, 12000)),
        ];
        Assert.All(cases, pair => Assert.Equal(pair.Expected, pair.Actual));
    }

    [Theory]
    [InlineData("ENG", "Lv.7", "01 Day 02:03:04")]
    [InlineData("KOR", "Lv.7", "01일 02:03:04")]
    [InlineData("RUS", "Ур.7", "01 д 02:03:04")]
    public void LevelsAndDayClocksAreWordedByTheLanguage(string language, string level, string clock)
    {
        BuiltPack.LoadTexts(language);
        Assert.Equal(
            (level, level + " ", "", clock),
            (ksDataUtil.AddLvString(7), ksDataUtil.LevelPrefix(7), ksDataUtil.LevelPrefix(0), ksGameText.GetTimeShortString(new TimeSpan(1, 2, 3, 4))));
    }

    [Theory]
    [InlineData("", "Enter a nickname")]
    [InlineData("A", "at least 2")]
    [InlineData("Abcdefghijklm", "at most 12")]
    [InlineData("NoGlyph", "cannot be used")]
    [InlineData("Ab", null)]
    [InlineData("Abcdefghijkl", null)]
    public void NicknamesAreChecked(string name, string? refusal)
    {
        Assert.Equal(refusal == null, ksDataUtil.CheckName(name, text => text != "NoGlyph", out var error));
        Assert.Contains(refusal ?? "", error);
    }

    [Fact]
    public void OnlyPlaceholderNamesAreReplaced()
    {
        Assert.Matches("^[A-Za-z]{2,12}$", ksDataUtil.CreateNickname("HERO_123", new Random(1)));
        Assert.Equal("HERO_abc", ksDataUtil.CreateNickname("HERO_abc", new Random(1)));
    }
}
