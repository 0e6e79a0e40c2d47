/*
 * Drops an effect from above a point and runs the linked skill on arrival. _Start fixes the point
 * and hangs the effect over it, _Update moves it down each frame, and End leads to _End, which
 * clears up, shows the landing and runs the skill. Subclasses change only the damage flag and how
 * the landing is turned.
 */
namespace Durvik.Battle;

/// <summary>Something falls from the sky, and the skill runs when it lands.</summary>
public class ksSetItemSkill_Damage : ksSetItemSkill_Action
{
    private const float FallHeight = 6;
    private const float ArrivalDistance = 0.1f;

    private ksEffectObject? _eo_bullet;
    private Vector3 _target_pos;

    protected override ksE_DAMAGE_TYPE Flag => ksE_DAMAGE_TYPE.SetDamage3;

    protected override ksE_ITEM_SET_SKILL_RUN_RESULT WithoutTarget => ksE_ITEM_SET_SKILL_RUN_RESULT.None_Target;

    public override void Clear(bool is_next_sector)
    {
        base.Clear(is_next_sector);
        ksEffectManager.Instance.Destroy(ref _eo_bullet);
    }

    protected override void _Start(ksCharacter fighter)
    {
        ksEffectManager.Instance.Destroy(_eo_bullet);
        // Fixed for the whole fall, so the strike does not follow a target that walks away.
        _target_pos = GetTargetPos(fighter);
        _eo_bullet = ShowBullet(_target_pos + Vector3.Up * FallHeight);
    }

    /// <summary>A strike without its visual lands at once.</summary>
    protected override void _Update()
    {
        if (!_update)
            return;
        if (_eo_bullet.Live?.Node is not { } falling || Vector3.Distance(falling.Position, _target_pos) < ArrivalDistance)
        {
            End();
            return;
        }
        falling.LookAt(_target_pos);
        // At a speed of 12, the fall of 6 takes about half a second.
        falling.Position = Vector3.MoveTowards(falling.Position, _target_pos, Clock.Delta * Info._bullet_speed);
    }

    protected override void _End()
    {
        // Read before Clear, which destroys the falling effect and its direction with it.
        var fall = _eo_bullet.Live?.Node.Forward ?? Vector3.Down;
        Clear(is_next_sector: true);
        if (ShowTarget(_target_pos) is { } landing)
            Turn(landing.Node, fall);
        RunInstance();
    }

    protected virtual void Turn(Node landing, Vector3 fall) { }
}

/// <summary>Also the deck's default skill. Its landing faces back up the way it fell.</summary>
public sealed class ksSetItemSkill_Stun : ksSetItemSkill_Damage
{
    protected override ksE_DAMAGE_TYPE Flag => ksE_DAMAGE_TYPE.SetDamage1;

    protected override void Turn(Node landing, Vector3 fall) => landing.Forward = -fall;
}
