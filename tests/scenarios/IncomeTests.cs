namespace Durvik.Scenarios;

public sealed class IncomeTests : IDisposable
{
    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ThreeHoursAwayFillTheBoxAndItsGoodsFlyToTheBar()
    {
        _game.Play("until Opponent", now: "2030-01-01T12:00:00Z");

        var lines = _game.Play("""
            until Opponent
            tap BTN_HonorReward
            until HonorReward/TimeLabel 3h
            print HonorReward/Scrollview/0
            print Top/Gold
            back
            tap BTN_ReceiveAll
            until 2D/UIDropItem
            gone HonorReward
            gone 2D/UIDropItem
            print Top/Gold
            tap BTN_HonorReward
            until HonorReward/TimeLabel
            print HonorReward/TimeLabel
            """, now: "2030-01-01T15:00:00Z");

        // The first league pays 3.02 gold a second, on top of the starting purse; the fighting counts afresh after a collection.
        Assert.Equal(["32.6K", "1.20K", "33.8K"], lines[..3]);
        Assert.Matches(@"fighting for \d{1,2}s$", lines[3]);
    }

    /// <summary>
    /// The income a minute that the box shows is what three hours away pay, to its tenth: a soul stone rate of 10.7 reads 10.7, not 10,
    /// which a player who reckons the hours would find short of what came.
    /// </summary>
    [Fact]
    public void TheRatesAMinuteTheBoxShowsAreWhatItPays()
    {
        _game.Play("until Opponent", now: "2030-01-01T12:00:00Z");

        var lines = _game.Play("""
            until Opponent
            tap BTN_HonorReward
            until HonorReward/TimeLabel 3h
            tree HonorReward/SecondGoods
            tree HonorReward/Scrollview/Grid
            """, now: "2030-01-01T15:00:00Z");

        var (rates, paid) = (Figures(lines, "Label"), Figures(lines, "Value"));
        Assert.Equal(4, rates.Count);
        foreach (var (kind, (rate, _)) in rates)
        {
            // The box's figure is cut to its last digit shown, and the rate to its tenth.
            var (amount, digit) = paid[kind];
            Assert.InRange(rate * 180, amount - digit, amount + digit);
            Assert.InRange(amount, rate * 180 - digit, (rate + 0.1) * 180);
        }
    }

    /// <summary>Each goods icon of a tree with the number beside it that the named label writes, and the worth of its last digit.</summary>
    private static Dictionary<string, (double Figure, double Digit)> Figures(string[] lines, string label)
    {
        var figures = new Dictionary<string, (double, double)>();
        for (var index = 1; index < lines.Length; index++)
        {
            var icon = System.Text.RegularExpressions.Regex.Match(lines[index - 1], @"^\s*Icon .*<(\w+)>$");
            var text = System.Text.RegularExpressions.Regex.Match(lines[index], $@"^\s*{label} .*""\+?([\d.]+)([KM]?)""$");
            if (!icon.Success || !text.Success)
                continue;
            var unit = text.Groups[2].Value switch { "K" => 1e3, "M" => 1e6, _ => 1 };
            var digits = text.Groups[1].Value;
            var decimals = digits.Contains('.') ? digits.Length - digits.IndexOf('.') - 1 : 0;
            figures.TryAdd(icon.Groups[1].Value, (double.Parse(digits, System.Globalization.CultureInfo.InvariantCulture) * unit, unit / Math.Pow(10, decimals)));
        }
        return figures;
    }

    [Fact]
    public void TheFirstLeapIsFreeAndTheNextIsPaidOnceThoughItsReplyIsLost()
    {
        var lines = _game.Play("""
            until Opponent
            tap BTN_HonorReward
            until BTN_AD
            tap BTN_AD
            until HonorReward/TimeLabel 10m
            print Top/Carat
            drop /honor/timeleapreward
            tap BTN_TimeLeap
            until HonorReward/TimeLabel 20m
            print HonorReward/Scrollview/0
            tap BTN_TimeLeap
            until UIG_MessageBox
            tap CenterButton
            gone UIG_MessageBox
            tap BTN_ReceiveAll
            gone HonorReward
            print Top/Gold
            print Top/Carat
            """, "{ goods: { CaratReward: 100 }, heroes: [{ key: 113 }, { key: 114 }] }");

        Assert.StartsWith("3.6", lines[1]);
        Assert.Equal(["100", lines[1], lines[1], "50"], lines);
    }

    [Fact]
    public void ALeapTakenWithTheBoxOpenIsClaimedWithTheBox()
    {
        _game.Play("until Opponent", now: "2030-01-01T12:00:00Z");

        var lines = _game.Play("""
            until Opponent
            tap BTN_HonorReward
            until HonorReward/TimeLabel 13m
            print HonorReward/Scrollview/0
            tap BTN_AD
            until HonorReward/TimeLabel 23m
            print HonorReward/Scrollview/0
            print Top/Gold
            tap BTN_ReceiveAll
            gone HonorReward
            print Top/Gold
            """, now: "2030-01-01T12:13:02Z");

        // Thirteen minutes filled the box, the free leap added ten more; Claim brings all of it to the starting purse.
        Assert.Equal(["2.36K", "4.17K", "1.20K", "5.37K"], lines);
    }

    [Fact]
    public void APromotionRaisesTheIncomeAndItsRewardsAreTakenInOrder()
    {
        var lines = _game.Play("""
            until LeagueUpClick
            tap BTN_LeagueUpMatch/Label2
            until BossClear2
            print PrevInfo/Gold/Value
            print CurInfo/Gold/Value
            until Planet_Forest
            tap BTN_Reward
            gone BossClear2
            until Popup_LevelUpRewardList
            gone TimeLimitShop
            tap Popup_LevelUpRewardList/34/RewardCardItem
            until PopHeroInfo Sable
            back
            gone PopHeroInfo
            tap Popup_LevelUpRewardList/34/Button
            until UIG_MessageBox lowest league
            tap CenterButton
            gone UIG_MessageBox
            tap Popup_LevelUpRewardList/35/Button
            until TotalReward Carats
            wait 0.5
            tap TotalReward/AllRewardsItem
            gone TotalReward
            until Popup_LevelUpRewardList/35/Stemp
            tap Popup_LevelUpRewardList/34/Button
            until TotalReward Sable
            until TotalReward/CollectionHeroItem
            gone TotalReward/CoordInfo
            back
            tap Popup_LevelUpRewardList/33/Power
            until UIG_MessageBox Win your way
            tap CenterButton
            gone UIG_MessageBox
            back
            until TimeLimitShop/Items
            back
            gone TimeLimitShop
            gone LeagueUpNotify
            print Top/Carat
            tap HeroDeck/1
            until HeroList NEW
            """, "{ league: 5, nextLeagueReward: 5, heroes: [{ key: 137, level: 20 }, { key: 138, level: 20 }, { key: 130 }] }");

        Assert.Equal(["+448", "+549", "300"], lines);
    }
}
