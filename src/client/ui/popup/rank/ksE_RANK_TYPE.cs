namespace Durvik.Client;

/// <summary>Which ranking a list shows.</summary>
public enum ksE_RANK_TYPE { None, MissionRank, PreMissionRank, WorldBossRank, PreWorldBossRank }
