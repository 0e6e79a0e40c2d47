using System.Buffers.Binary;
using static Durvik.Scenarios.Lessons;

namespace Durvik.Scenarios;

/// <summary>
/// A new account in the real window, at real speed, by taps and drags alone: the first league's rewards bring Clank, who is
/// stronger than Tilly; income and a time leap pay for the levels; two promotions follow. The pictures are left in pictures/.
/// </summary>
public sealed class FirstHoursTests : IDisposable
{
    private static readonly string s_pictures = Path.Combine(AppContext.BaseDirectory, "pictures");

    private readonly Installation _game = new();

    // Pictures of an earlier run must not pass for this one's.
    public FirstHoursTests()
    {
        Directory.CreateDirectory(s_pictures);
        foreach (var old in Directory.GetFiles(s_pictures, "first-hours-*.png"))
            File.Delete(old);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewPlayerFieldsABetterHeroAndWinsTwoPromotions()
    {
        var lines = _game.Play($$"""
            until DamageUI
            {{Shot(1)}}
            print LeaguePos
            tap BTN_LeagueUpMatch/RewardPos
            tap Popup_LevelUpRewardList/39/Button
            until TotalReward Clank
            {{Shot(2)}}
            {{Close("TotalReward")}}
            {{Close("Popup_LevelUpRewardList")}}
            tap BTN_HonorReward
            # the income box opens once the server has answered, which a busy machine may keep waiting behind a poll
            until BTN_AD
            tap BTN_AD
            until BTN_TimeLeap
            {{Shot(3)}}
            tap BTN_ReceiveAll
            gone HonorReward
            tap HeroDeck/4
            until Heading/TitleLabel Tilly
            drag ScrollHeros/Grid/0 HeroDeck/4
            until HeroDeck/4/HeroDeckMark
            {{FirstHours.LevelUp(6, "ScrollHeros/Grid/0", "HeroDeck/1", "HeroDeck/2", "HeroDeck/3", "HeroDeck/5")}}
            {{Shot(4)}}
            print HeroDeck/1/Level
            print ScrollHeros/Grid/0/Level
            {{Close("HeroView")}}
            until LeagueUpClick
            tap BTN_LeagueUpMatch/Label2
            until UILiftMatch
            {{Shot(5)}}
            until BossClear2 Promoted
            wait 1.5
            {{Shot(6)}}
            tap BTN_Reward
            gone BossClear2
            tap Popup_LevelUpRewardList/38/Button
            until TotalReward Mothy
            {{Close("TotalReward")}}
            {{Close("Popup_LevelUpRewardList")}}
            print LeaguePos
            tap BTN_HonorReward
            tap BTN_TimeLeap
            until Top/Carat 50
            tap BTN_ReceiveAll
            gone HonorReward
            tap HeroDeck/4
            until Heading/TitleLabel Clank
            {{FirstHours.LevelUp(3, "HeroDeck/1", "HeroDeck/2", "HeroDeck/3", "HeroDeck/4", "HeroDeck/5")}}
            {{Close("HeroView")}}
            until LeagueUpClick
            tap BTN_LeagueUpMatch/Label2
            until BossClear2 Promoted
            wait 1.5
            {{Shot(7)}}
            {{Close("BossClear2")}}
            until SectorChangeAni/Battle
            print LeaguePos
            print Top/Carat
            """, window: true);

        // The leagues of a group count down to its top. The priced leap took 50 of the starting 100 carats.
        Assert.Equal(["5", "7", "7", "4", "3", "50"], lines);
        foreach (var shot in Enumerable.Range(1, 7).Select(PathOf))
            Assert.Equal((720, 1280), SizeOf(shot));
    }

    private static string Shot(int number) => $"shot {PathOf(number)}";

    private static string PathOf(int number) => Path.Combine(s_pictures, $"first-hours-{number}.png");

    private static (int Width, int Height) SizeOf(string png)
    {
        var header = File.ReadAllBytes(png).AsSpan(16, 8);
        return (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header[4..]));
    }
}
