/*
 * Holds the group level-up cost; DoAfterLoad returns true without reading it.
 */
namespace Durvik.Data;

public sealed partial class ksOtherData
{
    public bool DoAfterLoad() => true;
    public int _character_group_levelup_cost;
}
