/*
 * Tracks which contents the mission scene is on, None at first, and exposes its battle screen,
 * which can be null.
 */
namespace Durvik.Client;

/// <summary>
/// Count equals the number of entries before it, 2 here, so new types belong ahead of it.
/// </summary>
public enum ksE_BATTLE_MISSION_TYPE { None, Battle, Count }

public partial class ksCS_Mission : ksComponentScene
{
    public ksE_BATTLE_MISSION_TYPE p_cur_contents { get; set; }
    public ksCS_Battle? p_cs_battle => null;
}
