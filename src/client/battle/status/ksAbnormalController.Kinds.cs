/*
 * Maps a kind of status effect to a new object of the class that plays it. Add calls this after
 * the resistance check, then fills in the parameters and calls SetData, so the object is not
 * usable straight from here.
 */
namespace Durvik.Battle;

// The class that plays each kind of status effect. A heal over time is played as a damage over time.
public sealed partial class ksAbnormalController
{
    /// <summary>
    /// Each call makes a fresh object, since effects hold the state of one fighter. A kind without
    /// an arm gives null, which Add logs as an error and does not list. DotDamage and DotHeal share
    /// a class, which tells them apart by the _type that SetData stores.
    /// </summary>
    public static ksAbnormal? Create(ksE_ABNORMAL_TYPE type) => type switch
    {
        ksE_ABNORMAL_TYPE.IncAttack => new ksAbnormal_IncAttack(),
        ksE_ABNORMAL_TYPE.DecAttack => new ksAbnormal_DecAttack(),
        ksE_ABNORMAL_TYPE.DecAttackSpeed => new ksAbnormal_DecAttack_Speed(),
        ksE_ABNORMAL_TYPE.IncDefense => new ksAbnormal_IncDefense(),
        ksE_ABNORMAL_TYPE.DecDefense => new ksAbnormal_DecDefense(),
        ksE_ABNORMAL_TYPE.Stun => new ksAbnormal_Stun(),
        ksE_ABNORMAL_TYPE.DotDamage or ksE_ABNORMAL_TYPE.DotHeal => new ksAbnormal_DotDamage(),
        ksE_ABNORMAL_TYPE.IncCritical => new ksAbnormal_IncCritical(),
        ksE_ABNORMAL_TYPE.Evade => new ksAbnormal_Evade(),
        ksE_ABNORMAL_TYPE.Aggro => new ksAbnormal_Aggro(),
        ksE_ABNORMAL_TYPE.Reflection => new ksAbnormal_Reflection(),
        ksE_ABNORMAL_TYPE.Invincible => new ksAbnormal_Invincible(),
        ksE_ABNORMAL_TYPE.Dispel => new ksAbnormal_Dispel(),
        ksE_ABNORMAL_TYPE.Hide => new ksAbnormal_Hide(),
        ksE_ABNORMAL_TYPE.Temptation => new ksAbnormal_Temptation(),
        ksE_ABNORMAL_TYPE.Resistance => new ksAbnormal_Resistance(),
        ksE_ABNORMAL_TYPE.Empty => new ksAbnormal_Empty(),
        ksE_ABNORMAL_TYPE.Shield => new ksAbnormal_Shield(),
        ksE_ABNORMAL_TYPE.Remove => new ksAbnormal_Remove(),
        ksE_ABNORMAL_TYPE.OnDamageHeal => new ksAbnormal_OnDamageHeal(),
        _ => null,
    };
}
