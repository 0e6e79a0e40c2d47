namespace Durvik.Client.Tests;

public sealed class SmallPieceTests : UiFixture
{
    private readonly List<string> _heard = [];

    [Theory]
    [InlineData(0, "BTN_OK 0 0 7 BTN_OK", 7)]
    [InlineData(250, "BTN_OK", 250)]
    [InlineData(250, "Del 9 8 7 6 5 4 3 2 1 9 BTN_OK", 987654321)]
    public void TheNumberPadAnswersWhatWasTyped(int start, string keys, int expected)
    {
        Create<ksUIPopUp_PopNumPad>("PopNumPad").Show(true, start, number => _heard.Add($"{number}"));
        foreach (var key in keys.Split(' '))
            Do("tap " + key, "wait 0.3");
        Assert.Equal([$"{expected}"], _heard);
    }

    /// <summary>A hero's rates are written as the language writes a percentage, and the cap says so in its words.</summary>
    [Theory]
    [InlineData(ksE_LANGUAGE_TYPE.ENG, 0.105f, "12.5% [00ff00](+2.0%)[-]", "[00ff00]50%(Max)")]
    [InlineData(ksE_LANGUAGE_TYPE.DEU, 0.105f, "12,5\u00A0% [00ff00](+2,0\u00A0%)[-]", "[00ff00]50\u00A0%(Max)")]
    public void AHerosRatesFollowTheLanguage(ksE_LANGUAGE_TYPE language, float own, string rate, string capped)
    {
        var before = ksGameServiceType.LANGUAGE_TYPE;
        ksGameServiceType.LANGUAGE_TYPE = language;
        try
        {
            Assert.Equal((rate, capped), (ksHeroInfo.RateText(own, 0.02f, 0, 0.5f), ksHeroInfo.RateText(own, 0.02f, 0.4f, 0.5f)));
        }
        finally
        {
            ksGameServiceType.LANGUAGE_TYPE = before;
        }
    }

    /// <summary>
    /// Every rate a screen writes takes the language's percent form, with the decimals and the cut its screen gives it: the item's options
    /// and wearer bonus, the hero groups' stats (their amounts grouped as the language groups them) and bonus, the black hole's elements, a quest's great success, a boss's weakening, a
    /// power-up's rate, the sleep screen's battery and the quest gauges.
    /// </summary>
    [Theory]
    [InlineData(ksE_LANGUAGE_TYPE.ENG, "+12.3%|25% stronger|2%|1,200|5%|Stronger elements +12.5%|Great success : 12%|-12.5%|0%|+7%|99%|Accuracy:50.0%|Success (12.5%)")]
    [InlineData(ksE_LANGUAGE_TYPE.DEU, "+12,3\u00A0%|25\u00A0% stronger|2\u00A0%|1.200|5\u00A0%|Stronger elements +12,5\u00A0%|Great success : 12\u00A0%|-12,5\u00A0%|0\u00A0%|+7\u00A0%|99\u00A0%|Accuracy:50,0\u00A0%|Success (12,5\u00A0%)")]
    [InlineData(ksE_LANGUAGE_TYPE.FRA, "+12,3\u202F%|25\u202F% stronger|2\u202F%|1\u202F200|5\u202F%|Stronger elements +12,5\u202F%|Great success : 12\u202F%|-12,5\u202F%|0\u202F%|+7\u202F%|99\u202F%|Accuracy:50,0\u202F%|Success (12,5\u202F%)")]
    [InlineData(ksE_LANGUAGE_TYPE.TUR, "+%12,3|%25 stronger|%2|1.200|%5|Stronger elements +%12,5|Great success : %12|-%12,5|%0|+%7|%99|Accuracy:%50,0|Success (%12,5)")]
    public void RatesFollowTheLanguage(ksE_LANGUAGE_TYPE language, string texts)
    {
        var before = ksGameServiceType.LANGUAGE_TYPE;
        ksGameServiceType.LANGUAGE_TYPE = language;
        try
        {
            Assert.Equal(texts.Split('|'), new[]
            {
                ksUIPopUp_ItemInfo.Gain(12.38f), ksUIPopUp_ItemInfo.PowerUpText(0.259),
                ksCollectionHeroGroupListItem.StatText(ksE_HERO_GROUP_OPTION_TYPE.Critical, 25), ksCollectionHeroGroupListItem.StatText(ksE_HERO_GROUP_OPTION_TYPE.Attack, 1200),
                ksHeroGroupBuff.ValueText(ksE_STATE_TYPE.Evade, 5), ksBlackHoleTopInfo.BuffTitle(125), ksQuestInfo.GreatRateText("GT_GreatSuccessRate", 12),
                ksUIBossWeakenInfoValue.WeakenText(12.5f), ksUIBossWeakenInfoValue.WeakenText(0), ksUI_DisplayNumber.RateText(7), ksUIG_SleepEvent.BatteryText(0.999f),
                ksCoordInfo.GaugeText("Accuracy", 50, false), ksCoordInfo.GaugeText("Success", 12.5f, true),
            });
        }
        finally
        {
            ksGameServiceType.LANGUAGE_TYPE = before;
        }
    }

    /// <summary>The element level-up popup writes a skill's cool time with the language's decimal mark, and a passive skill's word in its place.</summary>
    [Theory]
    [InlineData(ksE_LANGUAGE_TYPE.ENG, 1.5f, "[FFDD73]Fire[-] [9AA6DD](1.5 s)[-]")]
    [InlineData(ksE_LANGUAGE_TYPE.DEU, 1.5f, "[FFDD73]Fire[-] [9AA6DD](1,5 s)[-]")]
    [InlineData(ksE_LANGUAGE_TYPE.DEU, 0, "[FFDD73]Fire[-] [9AA6DD](passive)[-]")]
    public void ASkillsCoolTimeFollowsTheLanguage(ksE_LANGUAGE_TYPE language, float cooltime, string title)
    {
        ksGameServiceType.LANGUAGE_TYPE = language;
        try
        {
            Assert.Equal(title, ksUIPopUp_HeroElementLevelUp.SkillTitle(new ksDataInfoSkill { _name = "Fire", _cooltime = cooltime }));
        }
        finally
        {
            ksGameServiceType.LANGUAGE_TYPE = ksE_LANGUAGE_TYPE.ENG;
        }
    }

    /// <summary>
    /// Japanese joins a name and its figure with its own colon and brackets, where English writes a colon and round brackets, and names
    /// the minute of an income rate in its own word.
    /// </summary>
    [Fact]
    public void NamesAndTheirFiguresAreJoinedAsTheLanguageJoinsThem()
    {
        static string[] Joined() =>
        [
            ksCoordInfo.GaugeText("Accuracy", 50, false), ksCoordInfo.GaugeText("Success", 12.5f, true), ksQuestInfo.GreatRateText("GT_GreatSuccessRate", 12),
            ksDataUtil.GetRewardListCountString([new() { _type = ksE_REWARD_TYPE.Gold, _count = 50 }]), ksUIPopUp_HonorReward.RateTip(90, 0.1f),
        ];
        try
        {
            InLanguage(ksE_LANGUAGE_TYPE.JPN);
            Assert.Equal(["Accuracy：50.0%", "Success（12.5%）", "大成功：12%", "ゴールド：50\r\n", "+99.0[FFDD0FFF]（+9.0）[-]/分"], Joined());
            InLanguage(ksE_LANGUAGE_TYPE.ENG);
            Assert.Equal(["Accuracy:50.0%", "Success (12.5%)", "Great success : 12%", "Gold: 50\r\n", "+99.0[FFDD0FFF] (+9.0)[-]/min"], Joined());
        }
        finally
        {
            InLanguage(ksE_LANGUAGE_TYPE.ENG);
        }
    }

    /// <summary>
    /// A calendar day's tile reads its day as an ordinal of its own, not a length of days, over its reward's name; a grade and its
    /// step, and the level ups a button offers, are put together by each language's text; a price is written as the amounts beside it;
    /// the time heroes fought is a length, not a clock.
    /// </summary>
    [Theory]
    [InlineData(ksE_LANGUAGE_TYPE.ENG, "Day 1\nCarats|[D33BF4]Fantastic 10[-]|(+5) Level Up|1,500|Your heroes kept fighting for [FFDD73]3m\u00A03s[-]|Your heroes kept fighting for [FFDD73]1d[-]\u00A0(Max)")]
    [InlineData(ksE_LANGUAGE_TYPE.DEU, "Tag 1\nKarat|[D33BF4]Fantastisch 10[-]|(+5) Level-Up|1.500|Deine Helden haben [FFDD73]3\u00A0min\u00A03\u00A0s[-] weitergekämpft|Deine Helden haben [FFDD73]1\u00A0Tg.[-] weitergekämpft\u00A0(Max.)")]
    [InlineData(ksE_LANGUAGE_TYPE.RUS, "День 28\nКараты|[D33BF4]Фантастика 5[-]|(+12) Повысить|1\u00A0500|Ваши герои сражались [FFDD73]1\u00A0ч\u00A01\u00A0мин[-]|Ваши герои сражались [FFDD73]0\u00A0с[-]")]
    [InlineData(ksE_LANGUAGE_TYPE.THA, "วันที่ 1\nกะรัต|[D33BF4]มหัศจรรย์ 10[-]|(+5) อัปเลเวล|1,500|ฮีโร่ของคุณสู้ต่อเนื่องมา [FFDD73]3\u00A0นาที\u00A03\u00A0วิ[-]|ฮีโร่ของคุณสู้ต่อเนื่องมา [FFDD73]1\u00A0วัน[-]\u00A0(สูงสุด)")]
    [InlineData(ksE_LANGUAGE_TYPE.JPN, "1日目\nカラット|[D33BF4]ファンタスティック 10[-]|（+5）レベルアップ|1,500|ヒーローたちは[FFDD73]3分3秒[-]戦い続けました|ヒーローたちは[FFDD73]1日[-]戦い続けました（最大）")]
    public void WordsAndNumbersArePutTogetherAsTheLanguagePutsThem(ksE_LANGUAGE_TYPE language, string texts)
    {
        var russian = language == ksE_LANGUAGE_TYPE.RUS;
        try
        {
            InLanguage(language);
            Assert.Equal(texts.Split('|'), new[]
            {
                AttendanceTileName(russian ? 27 : 0),
                ksDataUtil.GetQuestGradeName(ksE_QUEST_GRADE.Fantastic, russian ? 5 : 10),
                ksHonorInfo.LevelUpText(russian ? 12 : 5),
                SideShopBuying.PriceText(new ksDataInfoShop { _buy_type = ksE_SHOP_BUY_TYPE.Carat, _buy_value = 1500 }),
                ksUIPopUp_HonorReward.PlayTimeText(russian ? 3660 : 183, 86400),
                ksUIPopUp_HonorReward.PlayTimeText(russian ? 0.5f : 90000, 86400),
            });
        }
        finally
        {
            InLanguage(ksE_LANGUAGE_TYPE.ENG);
        }
    }

    /// <summary>What a day's tile of the attendance calendar reads under its reward, a hundred carats.</summary>
    private static string AttendanceTileName(int index)
    {
        var tile = Create<ksAttendanceItem>(ksAttendanceItem.Template);
        tile.SetData(new ksDataInfoReward { _type = ksE_REWARD_TYPE.CaratReward, _count = 100 }, index, null);
        return tile.Node.Require<Label>("Name").Text;
    }

    private static void InLanguage(ksE_LANGUAGE_TYPE language)
    {
        ksGameServiceType.LANGUAGE_TYPE = language;
        Assert.True(Game.LoadTables(name => Storage.Read(Path.Combine(Storage.BuiltIn, name))));
    }

    [Fact]
    public void ASecondMenuClosesTheFirst()
    {
        var (first, second) = (Create<ksUI_PopMenu>("PopMenu"), Create<ksUI_PopMenu>("PopMenu"));
        second._on_click_item = index => _heard.Add($"{index}");
        first.Show(true, 2);
        second.Show(true, 4);
        Assert.False(first.p_show);
        Do("tap PopMenu/3", "gone PopMenu");
        Assert.Equal(["3"], _heard);
    }

    [Fact]
    public void NoticesRunOneAfterAnother()
    {
        var line = Create<ksNotifyMessage>("NotifyMessage");
        line.Init(ksNotifyMessage.HeraldStyle);
        Array.ForEach(["One", "Two", "Three"], text => line.Show(true, text));
        Do("until MsgItem One", "until MsgItem Two", "tap BTN_Close", "until MsgItem Three", "gone NotifyMessage");
    }

    [Fact]
    public void ASystemLineEndsThoughTheSchedulerWasEmptied()
    {
        Create<ksSMItem>("SMItem").SetMsg(ksE_SYSTEM_MESSAGE_TYPE.Drop_SoulPoint, "Souls", () => _heard.Add("end"));
        ksCoroutineUtilities.Clear();
        Do("until SMItem/Soul", "gone SMItem");
        Assert.Equal(["end"], _heard);
    }

    [Fact]
    public void APoolGrowsInBatchesAndHandsSlotsOutInTheOrderTheyCameBack()
    {
        var pool = new ksUIInstantManager(UI.p_global_root, 3, "Icon");
        int[] Take(int count) => [.. Enumerable.Range(0, count).Select(_ => pool.Add(new object()).p_index)];

        Assert.Equal([0, 1, 2], Take(3));
        Array.ForEach([2, 0, 2, 17], pool.Delete);
        Assert.Equal([2, 0, 3], Take(3));
        pool.Clear();
        Assert.Equal([0], Take(1));
    }

    [Theory]
    [InlineData("TweenScale: { from: 0, duration: 0.5 }", 0.5f)]
    [InlineData("TweenScale: { from: 0, duration: 0 }", 0)]
    [InlineData("ksTweenSprite: { delay: 0 }", 0)]
    public void OnlyTheLastPlayCallsBack(string component, float seconds)
    {
        var tween = Make(component).Add<ksUITween>();
        tween.Forward(() => _heard.Add("first"));
        tween.Forward(() => _heard.Add("second"));
        Host.Run(seconds - Host.FrameSeconds);
        Assert.Empty(_heard);
        Host.Run(0.1f);
        Assert.Equal(["second"], _heard);
        Assert.True(tween.p_is_end);
    }

    [Fact]
    public void AnItemTravelsInRealTimeAndDrawsItsLine()
    {
        var map = Make("children: [{ name: Pattern, active: false, Picture: { image: Star } }, { name: Item, ksUIItemMove: {} }]");
        var item = map.Require<ksUIItemMove>("Item");
        Clock.Scale = 3;
        item.SetData(map.Require<Picture>("Pattern"), Vector3.Zero);
        item.SetDest(new Vector3(0, -600, 0), () => _heard.Add("there"), immediately: false, scale: 1);
        Host.Run(0.9f);
        Assert.Empty(_heard);
        Host.Run(0.12f);
        Assert.Equal(["there"], _heard);
        Assert.Equal(-600, map.ToLocal(map.Children[^1].ToWorld(Vector3.Right * map.Children[^1].Get<Picture>()!.Width)).Y, 0.1f);
    }

    private static T Create<T>(string template) where T : Component => ksUIManager.CreateUI<T>(UI.p_global_root, template)!;
}
