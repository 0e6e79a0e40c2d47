namespace Durvik.Data;

/// <summary>An endless achievement: every <c>base_value</c> deeds complete a step.</summary>
public sealed record ksDataAchievement(
    ksE_ACHIEVEMENT_TYPE _type = default, int base_value = 0, int reward_base_value = 0, int reward_add_value = 0);
