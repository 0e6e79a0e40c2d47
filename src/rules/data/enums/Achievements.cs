namespace Durvik.Data;

/// <summary>The two pages of goals.</summary>
public enum ksE_ACHIEVEMENT_QUEST_TYPE { Day, Season }

/// <summary>The two tracks of the month's pass.</summary>
public enum ksE_SEASON_PASS_PAID_TYPE { FREE, PAID }
