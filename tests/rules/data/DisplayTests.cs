/*
 * Checks the names, icons, counts and clocks that ksDataUtil and ksGameText compose for the
 * player, against the built pack and not against made-up rows. The pack is loaded before each
 * test. Tests of wording run inside BuiltPack.InLanguage, which takes the language and the checks
 * to make in it. Problems with texts reach the tests through Errors, so some calls below are made
 * only for what they may log.
 */
namespace Durvik.Rules.Tests;

public sealed class DisplayTests : LoggingTest
{
    public DisplayTests() => BuiltPack.Load();

    [Fact]
    public void EveryKindOfGoodsRewardAndGradeHasItsTexts()
    {
        // The results are dropped on purpose: a type without its text shows up in Errors, which
        // must be empty at the end. The last value of ksE_GRADE is left out, and goods with an
        // empty message key have no text to look up.
        Array.ForEach(Enum.GetValues<ksE_REWARD_TYPE>(), type => ksDataUtil.GetRewardNameAndDesc(type));
        Array.ForEach(Enum.GetValues<ksE_GOODS_TYPE>(), type => ksDataUtil.GetGoodsName(type));
        Array.ForEach(Enum.GetValues<ksE_ITEM_TYPE>(), type => ksDataUtil.GetItemTypeName(type));
        Array.ForEach(Enum.GetValues<ksE_GRADE>()[..^1], grade => ksDataUtil.GetGradeName(grade, true));
        foreach (var key in Enum.GetValues<ksE_GOODS_TYPE>().Select(ksDataUtil.GetNotEnoughGoodsMessag).Where(key => key != ""))
            ksGameText.GetText(key);

        Assert.Empty(Errors);
    }

    /// <summary>A VIP grade's goods and a skill's effects are listed as the language lists them, with its own words for a count; a set's bonus is grouped as it groups digits.</summary>
    [Theory]
    [InlineData("ENG", ", ", "1,000")]
    [InlineData("JPN", "、", "1,000")]
    [InlineData("DEU", ", ", "1.000")]
    [InlineData("THA", " ", "1,000")]
    public void ComposedTextsAreWordedByTheLanguage(string language, string separator, string thousand) =>
        BuiltPack.InLanguage(language, () =>
        {
            // The grade's advantage lines are read ready-made from the loaded data, so the data is
            // loaded again while the language is in force.
            Assert.True(ksDataManager.Instance.LoadData(BuiltPack.Read));
            // Only a perk with at least two goods shows a separator at all. First throws when the
            // pack has no such perk, so the test cannot pass without checking anything.
            var shop = ksDataManager.Instance.All<ksDataInfoVIPReward>(ksE_DATAINFO_TYPE.VIPReward)
                .First(perk => perk._contents_type == ksE_VIP_CONTENTS_TYPE.DailyShop_Premium && ksDataUtil.GetRewardGroupInRewardData(perk._value)?.Count > 1);
            var goods = ksDataUtil.GetRewardGroupInRewardData(shop._value)!;
            var grade = ksDataManager.Instance.GetVIPGradeInfo(shop._grade)!;
            // A perk's line stands in the new list or the old one, depending on the grade below,
            // so both are searched; Single demands that it appear once in the two together.
            var line = grade._new_advantage_desc.Concat(grade._advantage_desc).Single(text => text.StartsWith(ksGameText.GetText(shop._desc), StringComparison.Ordinal));
            var named = goods.Select(good => ksGameText.Format("GT_Count_Of_Goods", ("Count", ksGameText.GetNumberLong(good._count)), ("Name", ksDataUtil.GetRewardName(good._type))));
            Assert.Contains(string.Join(separator, named), line);
            // Goods bracketed one by one and run together would show this pair, so it proves that
            // they share one list.
            Assert.DoesNotContain(")(", line);

            var skill = ksDataManager.Instance.All<ksDataInfoSkill>(ksE_DATAINFO_TYPE.Skill).First(skill => skill._abnormal_list.Count > 1);
            Assert.Equal(
                "\n" + string.Join(separator, skill._abnormal_list.Select(effect => effect.GetDesc(1, 100, 1, 0))),
                skill.GetAbnormalDesc(1, 100, 1, 0));
            Assert.Equal(thousand, ksGameText.GetNumberLong(1000));

            // Only a plain bonus of 1000 or more contains a grouping mark, which is what differs
            // between the languages here.
            var bonus = ksDataManager.Instance.All<ksDataInfoSetItemSkill>(ksE_DATAINFO_TYPE.SetItemSkill).First(set => !set.IsSkill && set.GetValue(3, set._grade, 1) >= 1000);
            Assert.Contains("+" + ksGameText.GetNumberLong(bonus.GetValue(3, bonus._grade, 1)), bonus.GetSetSkillDesc(2, 3, bonus._grade));
        });

    /// <summary>
    /// Covers the inputs that no table entry matches. Goods of type None get the dollar icon, and
    /// grade 10 is shown as its number. Rank 5100 of 100000 is 5.1%, written as 5%; with a total of
    /// 0 the share is left out, which also avoids a division by zero, and rank 0 is a dash whatever
    /// the total.
    /// </summary>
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
            ("-", ksDataUtil.GetRankString(0, 100000)),
            ("-", ksDataUtil.GetRankString(0, 0)),
            ("12,000 Carats", ksDataUtil.GetBundleRewardDesc(ksE_REWARD_TYPE.CaratReward, 12000)),
        ];
        // The values are compared as boxed objects, so an enum equals only a value of its own
        // type: None of the goods does not pass for None of the rewards.
        Assert.All(cases, pair => Assert.Equal(pair.Expected, pair.Actual));
    }

    /// <summary>
    /// Whatever a player can hold or win with a picture of its own, such as a medal of achievement points or a token, is named beside it;
    /// heroes, items, skins, quests and buffs are named by what they carry, and the captain's exp and the draw points only fill a counter.
    /// </summary>
    [Fact]
    public void EveryPicturedGoodsAndRewardIsNamed()
    {
        ksE_REWARD_TYPE[] namedByWhatTheyCarry =
        [
            ksE_REWARD_TYPE.Hero, ksE_REWARD_TYPE.Item, ksE_REWARD_TYPE.HeroSkin, ksE_REWARD_TYPE.Quest, ksE_REWARD_TYPE.Buff,
            ksE_REWARD_TYPE.Captain_Exp, ksE_REWARD_TYPE.HeroGachaPoint,
        ];
        // A goods type without a picture gets the icon of None, so that icon marks the ones to
        // skip. Rewards use an empty icon name for the same purpose.
        var goods = Enum.GetValues<ksE_GOODS_TYPE>().Where(type => ksDataUtil.GetGoodsIcon(type) != ksDataUtil.GetGoodsIcon(ksE_GOODS_TYPE.None));
        var won = Enum.GetValues<ksE_REWARD_TYPE>().Where(type => ksDataUtil.GetRewardIcon(type) != "").Except(namedByWhatTheyCarry);
        Assert.All(goods, type => Assert.NotEqual("", ksDataUtil.GetGoodsName(type)));
        Assert.All(won, type => Assert.NotEqual("", ksDataUtil.GetRewardName(type)));
    }

    /// <summary>A token shows one picture whether the player owns it, pays with it or wins it.</summary>
    [Theory]
    [InlineData(ksE_GOODS_TYPE.MileageExpedition, ksE_SHOP_BUY_TYPE.MileageExpedition, ksE_REWARD_TYPE.MileageExpedition)]
    [InlineData(ksE_GOODS_TYPE.MileageCrack, ksE_SHOP_BUY_TYPE.MileageCrack, ksE_REWARD_TYPE.MileageCrack)]
    [InlineData(ksE_GOODS_TYPE.MileageRaid, ksE_SHOP_BUY_TYPE.MileageRaid, ksE_REWARD_TYPE.MileageRaid)]
    [InlineData(ksE_GOODS_TYPE.MileageWorldBoss, ksE_SHOP_BUY_TYPE.MileageWorldBoss, ksE_REWARD_TYPE.MileageWorldBoss)]
    public void ATokenIsDrawnAlikeOwnedPaidAndWon(ksE_GOODS_TYPE goods, ksE_SHOP_BUY_TYPE price, ksE_REWARD_TYPE reward) =>
        Assert.Equal(
            [ksDataUtil.GetRewardIcon(reward), ksDataUtil.GetRewardIcon(reward)],
            new[] { ksDataUtil.GetGoodsIcon(goods), ksDataUtil.GetGoodsIcon(price) });

    /// <summary>A reward summary's lines and a rank's share of the players are worded and written as the language words and writes them.</summary>
    [Theory]
    [InlineData("ENG", "Box of Gold: 2\r\nGold: 50\r\n", "5,100(5%)")]
    [InlineData("JPN", "ゴールドの箱：2\r\nゴールド：50\r\n", "5,100(5%)")]
    [InlineData("DEU", "Goldkiste: 2\r\nGold: 50\r\n", "5.100(5\u00A0%)")]
    [InlineData("FRA", "Boîte d'or\u00A0: 2\r\nOr\u00A0: 50\r\n", "5\u202F100(5\u202F%)")]
    [InlineData("TUR", "Altın Kutusu: 2\r\nAltın: 50\r\n", "5.100(%5)")]
    public void SummariesAndSharesFollowTheLanguage(string language, string summary, string rank) =>
        BuiltPack.InLanguage(language, () =>
        {
            // Boxes are counted by line and plain goods by amount: the two GoldBox lines give 2,
            // not 400, while the Gold line gives its 50. Equal types are merged into one line even
            // when another stands between them.
            ksDataInfoReward[] lines =
            [
                new() { _type = ksE_REWARD_TYPE.GoldBox, _count = 100 }, new() { _type = ksE_REWARD_TYPE.Gold, _count = 50 },
                new() { _type = ksE_REWARD_TYPE.GoldBox, _count = 300 },
            ];
            Assert.Equal((summary, rank), (ksDataUtil.GetRewardListCountString(lines), ksDataUtil.GetRankString(5100, 100000)));
        });

    /// <summary>
    /// The time span is 1 day, 2 hours, 3 minutes and 4 seconds. LevelPrefix adds a space to the
    /// level text for a name to follow, and gives nothing for level 0, so no stray space is left.
    /// </summary>
    [Theory]
    [InlineData("ENG", "Lv.7", "01\u00A0Day\u00A002:03:04")]
    [InlineData("KOR", "Lv.7", "1일\u00A002:03:04")]
    [InlineData("RUS", "Ур.7", "1\u00A0дн.\u00A002:03:04")]
    [InlineData("FRA", "Niv.\u00A07", "1\u00A0j\u00A002:03:04")]
    public void LevelsAndDayClocksAreWordedByTheLanguage(string language, string level, string clock) =>
        BuiltPack.InLanguage(language, () => Assert.Equal(
            (level, level + " ", "", clock),
            (ksDataUtil.AddLvString(7), ksDataUtil.LevelPrefix(7), ksDataUtil.LevelPrefix(0), ksGameText.GetTimeShortString(new TimeSpan(1, 2, 3, 4)))));

    /// <summary>Both season tabs of a ranking show the one empty text, so it names neither season.</summary>
    [Fact]
    public void TheEmptyRankingNamesNoSeason() => Assert.All(Durvik.Pack.Sources.Languages, language =>
    {
        // Both the empty text and the season names are read after this load, so they are compared
        // within one language. The message names the language, since Assert.All goes through all
        // of them before it reports.
        BuiltPack.LoadTexts(language);
        var empty = ksGameText.GetText("GT_Rank_Empty");
        Assert.All(new[] { "GT_Cur_Season", "GT_Pre_Season" }, season =>
            Assert.False(empty.Contains(ksGameText.GetText(season), StringComparison.CurrentCultureIgnoreCase), $"{language}: \"{empty}\" names {season}"));
    });

    /// <summary>
    /// A name may have 2 to 12 characters, so the accepted cases sit on both limits and the 13
    /// letters just past one. An empty name gets its own message and not the one about length. The
    /// caller supplies the check for drawable characters, which here turns down one word.
    /// </summary>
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
        // For an accepted name this only asks that error is not null, as every string contains the
        // empty one.
        Assert.Contains(refusal ?? "", error);
    }

    [Fact]
    public void OnlyPlaceholderNamesAreReplaced()
    {
        // Digits after HERO_ mark a placeholder, while letters there make it a chosen name that
        // comes back unchanged. The pattern allows the same 2 to 12 characters that CheckName
        // accepts.
        Assert.Matches("^[A-Za-z]{2,12}$", ksDataUtil.CreateNickname("HERO_123", new Random(1)));
        Assert.Equal("HERO_abc", ksDataUtil.CreateNickname("HERO_abc", new Random(1)));
    }
}
