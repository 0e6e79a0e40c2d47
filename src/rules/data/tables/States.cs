namespace Durvik.Data;

/// <summary>One line of stats: a hero's base, or what a level adds.</summary>
public sealed class ksDataInfoState : ksDataInfoBase
{
    public int _attack, _defense, _hp;

    protected override void Read(SheetRow row)
    {
        _attack = row.Int("Attack");
        _defense = row.Int("Defense");
        _hp = row.Int("HP");
    }
}
