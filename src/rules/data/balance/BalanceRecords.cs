namespace Durvik.Data;

/// <summary>An endless achievement: every <c>_base_value</c> deeds complete a step.</summary>
public sealed record ksDataAchievement(ksE_ACHIEVEMENT_TYPE _type, int _base_value, int _reward_base_value, int _reward_add_value);

/// <summary>The hero that a step of the black hole tutorial uses.</summary>
public sealed record ksBlackholeTutorialInfo(int p_step, int p_hero_key);
