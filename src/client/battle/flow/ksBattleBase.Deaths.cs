namespace Durvik.Battle;

// A fighter's death, as every kind of battle takes it: one that cannot be read is logged and passed over, and one whose handling
// fails is logged and handed to the battle, whose fight would otherwise never end.
public abstract partial class ksBattleBase
{
    public override void OnDead(ksCharacter? attacker, ksCharacter? target, bool is_skill, ksE_DAMAGE_TYPE d_type, BigInt damage)
    {
        var complaint = target switch
        {
            null => "on dead target - null",
            { p_base_info: null } => "on dead target baseinfo - null",
            { p_data: null } => "on dead target data - null",
            { Model: null } => "on dead target gameObject - null",
            _ => null,
        };
        if (complaint is not null)
        {
            Log.Error(complaint);
            return;
        }

        try
        {
            Fell(target!);
        }
        catch (Exception exception)
        {
            Log.Fault("Character Dead Exception!! - " + exception);
            OnDeathFault();
        }
    }

    /// <summary>Counts a readable death: the screen, the fighter and the server hear of it.</summary>
    protected abstract void Fell(ksCharacter target);

    /// <summary>A death could not be counted.</summary>
    protected abstract void OnDeathFault();
}
