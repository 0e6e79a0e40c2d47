/*
 * Takes abnormal and shield changes without storing them, so a remove needs no earlier add.
 */
namespace Durvik.Client;

public partial class ksUI_HP : ksUIInstant
{
    public void AddAbnormal(ksAbnormal ab) { }
    public void RemoveAbnormal(ksAbnormal ab) { }
    public void CreateShield(ksAbnormal_Shield shield) { }
    public void RemoveShield() { }
}
