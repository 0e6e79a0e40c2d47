namespace Durvik.Data;

public sealed partial class ksOtherData
{
    private readonly RankingBands _world_boss_reward = new();
    private readonly RankingBands _mission_rank_reward = new();
    private readonly RankingBands _hardcore_rank_reward = new();

    /// <inheritdoc cref="RankingBands.Describe"/>
    public void GetWorldBossReward(int index, ref string rank, ref BigInt reward, ref ksE_REWARD_TYPE reward_type) =>
        _world_boss_reward.Describe(index, ref rank, ref reward, ref reward_type);

    public void GetMissionRankingReward(int index, ref string rank, ref BigInt reward, ref ksE_REWARD_TYPE reward_type) =>
        _mission_rank_reward.Describe(index, ref rank, ref reward, ref reward_type);

    public void GetHardcoreRankReward(int index, ref string rank, ref BigInt reward, ref ksE_REWARD_TYPE reward_type) =>
        _hardcore_rank_reward.Describe(index, ref rank, ref reward, ref reward_type);

    /// <summary>The Reward row that a place of the rival season pays, or null.</summary>
    public ksDataInfoReward? GetMissionRankingRewardRow(int rank, int total_player) => _mission_rank_reward.RewardOf(rank, total_player);

    /// <summary>The Reward row that a place of the world boss season pays, or null.</summary>
    public ksDataInfoReward? GetWorldBossRewardRow(int rank, int total_player) => _world_boss_reward.RewardOf(rank, total_player);

    /// <summary>Whether band number <paramref name="index"/>, from 1, of the world boss ranking spans more than one place or percent.</summary>
    public bool IsWorldBossRewardRange(int index) => _world_boss_reward.IsRange(index);

    public int GetWorldBossRewardNumberMaxRank() => _world_boss_reward.LastNumberedRank;

    public int GetHardcoreRankRewardNumberMaxRank() => _hardcore_rank_reward.LastNumberedRank;

    public int GetWorldBossRewardGroupIndex(int rank, int total_player) => _world_boss_reward.IndexOf(rank, total_player);

    public int GetHardcoreRankRewardGroupIndex(int rank, int total_player) => _hardcore_rank_reward.IndexOf(rank, total_player);

    public bool AddWorldBossReward(BalanceRow row) => _world_boss_reward.Add(row);

    public bool AddMissionRankingReward(BalanceRow row) => _mission_rank_reward.Add(row);

    public bool AddHardcoreRankReward(BalanceRow row) => _hardcore_rank_reward.Add(row);

    /// <summary>What a ranking pays: the top places by number, everybody else by percentage.</summary>
    private sealed class RankingBands
    {
        private readonly List<Band> _bands = [];

        private enum Kind { Place, Percent }

        public int LastNumberedRank => _bands.Where(band => band.Kind == Kind.Place).Select(band => band.To).Append(0).Max();

        public IEnumerable<int> RewardKeys => _bands.Select(band => band.RewardKey);

        public bool Add(BalanceRow row) => Append(_bands, new Band((Kind)row.Int(1), row.Int(2), row.Int(3), row.Int(4)));

        /// <summary>The rank text and reward of band number <paramref name="index"/>, from 1. Any other index changes nothing.</summary>
        public void Describe(int index, ref string rank, ref BigInt reward, ref ksE_REWARD_TYPE reward_type)
        {
            if (_bands.ElementAtOrDefault(index - 1) is not { } band)
                return;

            rank = band.From == band.To ? ksGameText.GetNumberLong(band.From) : ksGameText.GetRange(ksGameText.GetNumberLong(band.From), ksGameText.GetNumberLong(band.To));
            if (band.Kind == Kind.Percent)
                rank = ksGameText.WithPercentSign(rank);
            if (FindReward(band.RewardKey, true) is { } record)
                (reward, reward_type) = (record._count, record._type);
        }

        public bool IsRange(int index) => _bands.ElementAtOrDefault(index - 1) is { } band && band.From != band.To;

        public ksDataInfoReward? RewardOf(int rank, int totalPlayers) =>
            IndexOf(rank, totalPlayers) is >= 0 and var index ? FindReward(_bands[index].RewardKey, false) : null;

        /// <summary>The position of the band that a rank falls in, or -1.</summary>
        public int IndexOf(int rank, int totalPlayers)
        {
            if (rank <= LastNumberedRank)
                return IndexOf(Kind.Place, rank);
            return totalPlayers > 0 ? IndexOf(Kind.Percent, (int)MathF.Floor((float)rank / totalPlayers * 100f)) : -1;
        }

        private int IndexOf(Kind kind, int value) => _bands.FindIndex(band => band.Kind == kind && band.From <= value && value <= band.To);

        private sealed record Band(Kind Kind, int From, int To, int RewardKey);
    }
}
