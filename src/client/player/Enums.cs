namespace Durvik.Client;

/// <summary>What a hero is busy with. Those below Count index a hero's busy marks.</summary>
public enum ksE_CHARACTER_USED_TYPE
{
    None, Reservation, Battle, Quest, Expedition, WorldBoss, Crack, ExpReward, ItemGroup, BlackHole, HeroInfo, Count, All,
}

public enum ksE_QUEST_STATE { Ready, Doing, Complete }
