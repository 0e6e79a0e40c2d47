namespace Durvik.Client.Tests;

public sealed class HeroInfoTests : IDisposable
{
    private const string LevelUp = "/hero/levelup";

    private readonly ScriptedGame _game = ScriptedGame.SignedIn("""
        goods: { Gold: 900000000, ExpPoint: 900000000, SoulPoint: 900000, CaratReward: 0, HeroResetTicket: 1 }
        heroes: [{ key: 145, copies: 2 }, { key: 114, level: 20 }, { key: 116, level: 25, grade: B }, { key: 119 }, { key: 115 }]
        """);

    public HeroInfoTests() => _game.Do("until DamageUI", "tap HeroDeck/1", "until HeroView");

    private static ksCharacterBaseInfo Hero => ksUI.instance!.p_hero_Info!.p_info!;

    private static (BigInt Exp, BigInt Gold, BigInt Soul) Goods =>
        (ksAccountInfo.Instance.p_exp_point, ksAccountInfo.Instance.p_gold, ksAccountInfo.Instance.p_soul_point);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AHoldSpeedsUpAndIsPaidOnceAsShownThoughItsReplyIsLost()
    {
        _game.Do("hold BTN_LevelUP 1", $"sent {LevelUp} 1", "until BaseLevelValue Lv.5", "wait 1");
        _game.Do($"drop {LevelUp}", "hold BTN_LevelUP 3", "wait 0.1");
        var shown = Goods;
        Assert.Equal(5, Hero.p_level);

        _game.Do($"sent {LevelUp} 3", "wait 1");

        Assert.InRange(Hero.p_level - 5, 18, 21);
        Assert.Equal(shown, Goods);
    }

    // A press seen at the end of a slow frame has not been held for that frame's time.
    [Fact]
    public void ATapInASlowFrameBuysOneLevel()
    {
        var host = (HeadlessHost)World.Host;
        var (usual, level) = (host.FrameSeconds, Hero.p_level);
        host.FrameSeconds = 0.5f;
        try
        {
            _game.Do("tap BTN_LevelUP");
        }
        finally
        {
            host.FrameSeconds = usual;
        }
        _game.Do($"sent {LevelUp} 1", $"until BaseLevelValue Lv.{level + 1}", "wait 1");

        Assert.Equal(level + 1, Hero.p_level);
    }

    // A level up that waits behind a background request covers the screen at once, so the next tap buys the level after it: it
    // neither spends from the old level and goes unsent, nor lands as the cover rises under the finger and is lost.
    [Fact]
    public void TapsWhileABackgroundRequestIsUnderWayEachBuyALevel()
    {
        var level = Hero.p_level;
        _game.Do("delay /achievement/list 1");
        ksNetManager.Instance.m_web_achievement.AchievementList();

        _game.Do("tap BTN_LevelUP", "tap BTN_LevelUP", $"sent {LevelUp} 2", $"until BaseLevelValue Lv.{level + 2}", "wait 1");

        Assert.Equal(level + 2, Hero.p_level);
    }

    // The window's first hours once gave one hero twelve levels for six taps: the tap that should have opened the next hero went
    // down as a level up's cover rose, once the battle report it waited behind was answered, and its release landed on the cover.
    // The background request here is answered some frames after the tap on Level Up, one delay for each frame the next tap can meet.
    [Fact]
    public void ATapThatOpensAnotherHeroIsNotTakenByTheCoverOfALevelUpThatWaited()
    {
        foreach (var (frames, slot) in Enumerable.Range(1, 8).Select(frames => (frames, frames % 2 == 1 ? 4 : 1)))
        {
            var before = Hero._key;
            _game.Do($"delay /achievement/list {frames * ((HeadlessHost)World.Host).FrameSeconds}");
            ksNetManager.Instance.m_web_achievement.AchievementList();

            _game.Do("tap BTN_LevelUP", $"tap HeroDeck/{slot}", "wait 1");

            Assert.True(Hero._key != before, $"with the battle report answered after {frames} frames, the tap on slot {slot} opened nothing");
        }
    }

    [Fact]
    public void AHoldFloatsOnlyTheLevelItHasReached()
    {
        _game.Do("hold BTN_LevelUP 1");
        var floating = ksUI.instance!.p_hero_Info!.Node.Require("DisplayNumberPos").Children.Where(number => number.Active).ToList();
        _game.Do($"sent {LevelUp} 1", "until BaseLevelValue Lv.5");

        Assert.Equal("Lv.5", Assert.Single(floating).Require<Label>("Number").Text);
    }

    [Fact]
    public void ARefusalRestoresLevelAndGoods()
    {
        var before = Goods;

        // The server knows level 1, so the screen now asks for more than the grade's cap.
        (Hero.p_grade, Hero.p_level) = ((int)ksE_GRADE.SSS, 60);
        _game.Do("hold BTN_LevelUP 0.5", $"sent {LevelUp} 1", "wait 1");

        Assert.Equal(60, Hero.p_level);
        Assert.Equal(before, Goods);
    }

    // Read left to right, the break limit's price is the spare copies held, then the copies one step takes.
    [Theory]
    [InlineData("HeroDeck/1", "1 / 1")]
    [InlineData("HeroDeck/2", "0 / 1")]
    public void TheBreakLimitPriceReadsTheCopiesHeldOverTheCopiesNeeded(string card, string reads)
    {
        _game.Do($"tap {card}", "until BreakLimitCost/Overlap/Cost");
        var price = ksUI.instance!.p_hero_Info!.Node.Require("BreakLimitCost");

        Assert.Equal(reads, string.Join(" ", price.GetAllInChildren<Label>().Select(label => label.PlainText)));
    }

    [Fact]
    public void AHeroBreaksItsLimitGainsAGradeAndIsResetForATicket()
    {
        _game.Do("tap BTN_Overlap", "until BottomUI", "tap BottomUI/BTN_Close", "gone HeroBreakLimitScene", "until BreakLimitLevelValue", "until OverlapCountLabel 0");
        _game.Do("tap HeroDeck/2", "tap BTN_GradeUp", "until TapLabel", "tap EventBG", "gone TranscendScene", "until MaxLevelValue 30");
        var before = Goods;

        _game.Do("tap BTN_ExpBack", "tap OKButton", "until MaxLevelValue 20");

        Assert.Equal((1, 1L), (Hero.p_grade, Hero.p_level));
        Assert.True(Goods.Exp > before.Exp && Goods.Gold > before.Gold && Goods.Soul > before.Soul);
    }

    // Finn, born in C and graded up once, gets back the exp and the tenth levels' soul stones of both grades, and the soul stones and
    // gold that the grade up took; the gold of the levels stays spent. The question says so in the player's words, amount by amount.
    [Fact]
    public void TheResetQuestionNamesExactlyWhatTheResetPays()
    {
        _game.Do("tap HeroDeck/3", "until MaxLevelValue 30");
        var before = Goods;

        _game.Do("tap BTN_ExpBack", "until UIG_MessageBox");
        var question = GlobalObject.p_message_box.Node.Require<Label>("Message").Text;
        _game.Do("tap OKButton", "until BaseLevelValue Lv.1", "wait 1");

        Assert.Equal("""
            The hero returns to level 1 and its first grade. You get back 100% of its exp and of what its grades cost.
            In all: 9,160 exp, 110 soul stones and 300 gold. The gold paid for levels is not returned.
            """.Replace("\r", ""), question);
        Assert.Equal((9160L, 300L, 110L), ((long)(Goods.Exp - before.Exp), (long)(Goods.Gold - before.Gold), (long)(Goods.Soul - before.Soul)));
    }
}
