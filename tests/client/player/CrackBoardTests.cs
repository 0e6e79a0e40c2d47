/*
 * Loads a small set of tables, then feeds squares and server replies to a crack board and reads
 * back what it kept. The constructor loads the tables before it calls Init on its board, and the
 * tests use crack 1 of that board, a second board or the player's own. The VIP level sits in a
 * shared account object, so the constructor sets it to 0 before each test.
 */
using Durvik.Rules.Tests;
using static Durvik.Data.ksE_DATAINFO_TYPE;

namespace Durvik.Client.Tests;

/// <summary>What a crack keeps of its squares: multiplied counts, and a VIP part worked out once.</summary>
public sealed class CrackBoardTests : LoggingTest
{
    private const int Soul = 1, VipGrade = 1;

    private readonly ksCrack _crack;

    public CrackBoardTests()
    {
        Assert.True(new DataFile()
            .With(CrackReward, new { Key = Soul, RewardType = "SoulPoint", CombatPower = 100 })
            .With(CrackInfo, new { Key = 1, Sector = 30 }, new { Key = 2, Sector = 50 })
            .With(Crack, [.. Enumerable.Range(1, 4).Select(key => new { Key = key })])
            .With(VIPGrade, new { Key = 11, Grade = VipGrade })
            .With(VIPReward, new { Key = 1, Grade = VipGrade, ContentsType = "CrackRate", Value = 200, Desc = "GT_Crack" })
            .With(OtherDataOne, new { Key = 1, Name = "CrackMultiRate", Int1 = 3 })
            .Load(), string.Join('\n', Errors));
        var board = new ksCracks();
        board.Init();
        _crack = board.GetCrack(1)!;
        ksAccountInfo.Instance.p_vip_info.p_level = 0;
    }

    [Fact]
    public void TheBoardAnswersOnlyItsFourCracks()
    {
        var board = new ksCracks();
        board.Init();
        Assert.Equal([false, true, true, false, false], new[] { 0, 1, 4, 5, -1 }.Select(index => board.GetCrack(index) is not null));
        Assert.NotSame(board.GetCrack(3), board.GetCrack(4));
    }

    [Fact]
    public void ABoardReplyTakesItsFirstFourCracksAndTheRowForItsKm()
    {
        var player = ksPlayerInfo.Instance;
        player.Init();
        var handler = new ksWPH_Crack();
        handler.GetCrackInfoListRes(new kswCrackInfoList
        {
            crack_last_floor = 40,
            cracks = [.. new[] { 1, 2, 3, 4, 1 }.Select((index, i) => new kswCrackInfo { crack_index = index, hero_count = i + 1 }), new() { crack_index = 9 }],
        }, login_call: true);

        // Floor 40 is past the Sector 30 of row 1 and within the 50 of row 2, so row 2 applies.
        Assert.Equal((40, 2), (player._crack._play_sector, player._crack._data_info!._key));
        // The fifth entry names crack 1 again with a count of 5. Crack 1 keeps its 1, so that
        // entry was not taken.
        Assert.Equal([1, 2, 3, 4], Enumerable.Range(1, 4).Select(index => player.GetCrack(index)!._used_hero_count));

        handler.GetCrackRewardsRes(new kswCrackRewards
        {
            crack_index = 2,
            sectors = [new() { sector_index = 1, cell_index = 1, reward_key = 0 }, new() { sector_index = 1, cell_index = 2, reward_key = Soul, reward_count = 5 }],
        });
        // Cell 1 came with reward_key 0 and is left out.
        Assert.Equal([2], player.GetCrack(2)!._reward_data[1].Select(reward => reward._cell_index));
    }

    /// <summary>
    /// With CrackMultiRate at 3, a multiplied 7 is kept as 7 / 3 = 2, the remainder dropped.
    /// </summary>
    [Theory]
    [InlineData(true, 7, 2)]
    [InlineData(false, 7, 7)]
    [InlineData(true, 0, 0)]
    public void AMultipliedSquareKeepsItsCountDividedByTheRate(bool multi, int count, int kept)
    {
        _crack.AddReward(new kswCrackCellInfo { sector_index = 2, cell_index = 5, reward_key = Soul, is_get = true, reward_count = count, multi_rate = multi });
        Assert.Equal(kept, _crack.GetReward(2, 5)!._reward_count);
    }

    [Fact]
    public void ATakenSquaresVipPartComesOnlyWithAVipLevelAndIsWorkedOutOnce()
    {
        _crack.AddReward(new kswCrackCellInfo { sector_index = 1, cell_index = 3, reward_key = Soul, is_get = true, reward_count = 50 });
        BigInt vip = -1;
        Assert.Equal(50, _crack.GetRewardCount(1, 3, 0, ref vip));
        // Without a VIP level the ref argument is left as it was, hence the -1 to start from.
        Assert.Equal(-1, vip);

        ksAccountInfo.Instance.p_vip_info.p_level = VipGrade;
        Assert.Equal(50, _crack.GetRewardCount(1, 3, 0, ref vip));
        // The VIP value of 200 counts as thousandths: 50 * 200 / 1000 = 10.
        Assert.Equal(10, vip);

        _crack.GetReward(1, 3)!._reward_count = 500;
        vip = 0;
        _crack.GetRewardCount(1, 3, 0, ref vip);
        // A fresh calculation from 500 would give 100, so this 10 is the one stored by the earlier
        // call.
        Assert.Equal(10, vip);
        Assert.Equal(0, _crack.GetRewardCount(4, 4, 0, ref vip));
    }
}
