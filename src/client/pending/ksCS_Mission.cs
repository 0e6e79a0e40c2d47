namespace Durvik.Client;

public enum ksE_BATTLE_MISSION_TYPE { None, Battle, Count }

public partial class ksCS_Mission
{
    public ksE_BATTLE_MISSION_TYPE p_cur_contents { get; set; }
}
