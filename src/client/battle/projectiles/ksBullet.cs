/*
 * Carries one shot from the muzzle to a point fixed at firing, and deals its damage there. The
 * effect must be assigned before Init, which moves it to the muzzle and chooses a straight or a
 * curved path. Update then runs once a frame: it moves the effect, lands it, and after landing
 * waits for it to fade before returning false. Damage is dealt only in Land, so a shot whose
 * effect vanishes in flight deals none.
 */
namespace Durvik.Battle;

/// <summary>A shot. It flies to where its target stood when it was fired, and then hits that target wherever it is by now.</summary>
public sealed class ksBullet
{
    private const float ArrivalDistance = 0.01f;

    public ksEffectObject? _effect_object;

    private ksAttackInfo _attack_info = null!;
    private ksBulletInfo _bullet_info = null!;
    private float _speed;
    private Vector3 _target_position;
    private Arc _curve;
    private bool _parabola_move;
    private float _dest_time;
    private float _acc_time;
    private bool _dest_arrive;
    private float _destroy_time;
    private float _acc_destroy_time;

    /// <summary>False for a shot without an effect, which will never land.</summary>
    public bool IsFlying => Body is not null && !_dest_arrive;

    private Node? Body => _effect_object.Live?.Node;

    public void Init(ksAttackInfo attack_info, ksBulletInfo bullet_info)
    {
        (_attack_info, _bullet_info) = (attack_info, bullet_info);
        (_dest_arrive, _acc_destroy_time, _acc_time) = (false, 0, 0);
        _speed = attack_info.skill?._bullet_speed ?? attack_info.attacker.p_data._bullet_speed;
        // With no living target, the shot goes to the attacker's own target position.
        _target_position = attack_info.target is { p_live: true } target
            ? ksBulletInfo.PointOn(target, bullet_info._target_type)
            : attack_info.attacker._target_pos;

        // A temporary attacker changes only where the shot starts; speed and aim still come from
        // the attacker.
        var start = Muzzle(attack_info._temp_attacker ?? attack_info.attacker);
        Body?.Position = start;
        // A shot without a skill flies straight, whatever its angle says.
        _parabola_move = attack_info.skill is not null && bullet_info._angle != ksE_BULLET_ANGLE_TYPE._Direction;
        if (_parabola_move)
            PlanCurve(start);
    }

    /// <summary>One frame of flight. False when the shot is finished.</summary>
    public bool Update()
    {
        if (Body is not { } body)
            return false;
        // The wait after landing counts real time, unlike the flight. A _destroy_time of 0 ends
        // the shot at the next call.
        if (_dest_arrive)
            return (_acc_destroy_time += Clock.RealDelta) < _destroy_time;

        // Tested before moving, so a shot that reaches its point lands one call later.
        if (Vector3.Distance(body.Position, _target_position) < ArrivalDistance)
            Land();
        else if (_parabola_move)
            Move_Parabola(body);
        else
            Move_dir(body, _speed * Clock.Delta * Clock.Scale); // The time scale counts twice on purpose: shots keep up with a fast battle.
        return true;
    }

    private Vector3 Muzzle(ksCharacter shooter)
    {
        // Without a bone name the offset is added unrotated. With one it turns with the bone, and
        // if the bone is missing the shot starts at the shooter's center without the offset.
        if (_bullet_info._attach_bone == "")
            return shooter.p_pos + _bullet_info._local_position;
        return shooter.Model?.Find(_bullet_info._attach_bone) is { } bone ? bone.Position + bone.Rotation * _bullet_info._local_position : shooter.p_center;
    }

    private void PlanCurve(Vector3 start)
    {
        float degrees = _bullet_info._angle switch
        {
            ksE_BULLET_ANGLE_TYPE._30 => 30,
            ksE_BULLET_ANGLE_TYPE._45 => 45,
            _ => 60,
        };
        // A 2D distance of 12 at speed 6 and time scale 2 takes 1 second.
        _dest_time = start.GetDistance2D(_target_position) / (_speed * Clock.Scale);
        // The height is half the straight distance times the tangent of the angle: 10 units at 45
        // degrees give 5.
        _curve = Arc.Raised(start, _target_position, Vector3.Distance(start, _target_position) / 2 * MathF.Tan(degrees * Scalar.DegreesToRadians));
    }

    private void Move_dir(Node body, float step)
    {
        body.LookAt(_target_position);
        // MoveTowards does not overshoot, so the arrival test is met however large the step.
        body.Position = Vector3.MoveTowards(body.Position, _target_position, step);
    }

    private void Move_Parabola(Node body)
    {
        _acc_time += Clock.Delta;
        // Once the time is up the curve is dropped without a move, and later calls land the shot
        // or cover the rest in a straight line.
        _parabola_move = _acc_time <= _dest_time;
        if (!_parabola_move)
            return;
        var point = _curve.At(Scalar.InverseLerp(0, _dest_time, _acc_time));
        // Turned before it moves, since a body already at the point would have no direction to
        // face.
        body.LookAt(point);
        body.Position = point;
    }

    private void Land()
    {
        var (attacker, target, skill) = _attack_info;
        // Set before the damage, so that code run by the blow already finds IsFlying false.
        _dest_arrive = true;
        _bullet_info.ShowHit(_target_position);
        attacker.SetAttackDamage(skill?._key ?? 0, target, _bullet_info);
        // A plain attack has no skill, so it shows no skill effect, and neither does a skill that
        // searches for Self.
        if (skill is { _skill_search_type: not ksE_SKILL_SEARCH_TYPE.Self })
            ksEffectManager.Instance.CreateEffect(_bullet_info._skill_hit_effect_name, _target_position, Quaternion.Identity);
        if (target is not null)
            ksSoundManager.Instance.PlayHitSound(target.Model);
        // Destroy tells how long the effect still needs; if it is already gone, 0 ends the shot at
        // the next Update.
        _destroy_time = _effect_object.Live?.Destroy() ?? 0;
    }
}
