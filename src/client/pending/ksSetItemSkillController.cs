/*
 * Belongs to one character, fixed at construction, and holds its active skill, null until one is
 * assigned.
 */
namespace Durvik.Battle;

public partial class ksSetItemSkillController(ksCharacterBaseInfo owner)
{
    public readonly ksCharacterBaseInfo _owner = owner;
    public object? _active_skill;
    public void Set(List<int> skill_data_list) { }
    public void RemoveSkill() { }
}
