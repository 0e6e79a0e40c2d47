namespace Durvik.Battle;

public enum ksE_Bullet_Target_Type { Center, Bottom }

/// <summary>The launch angle of a skill's shot.</summary>
public enum ksE_BULLET_ANGLE_TYPE { _Direction, _30, _45, _60 }

/// <summary>Who strikes whom, and with which skill; none for a normal attack.</summary>
public sealed record ksAttackInfo(ksCharacter attacker, ksCharacter? target, ksDataInfoSkill? skill)
{
    /// <summary>The shot leaves from this fighter instead of the attacker, as a chain's does from its last link.</summary>
    public ksCharacter? _temp_attacker { get; init; }
}

/// <summary>What one attack event of an animation shoots and shows. Every copy of the model shares it, so it never changes.</summary>
public sealed record ksBulletInfo
{
    /// <summary>The flying effect. Without one there is no shot, and so no hit.</summary>
    public string _effect_name { get; init; } = "";

    public string _attach_bone { get; init; } = "";

    public float _effect_scale { get; init; } = 1;

    public Vector3 _local_position { get; init; }

    public ksE_Bullet_Target_Type _target_type { get; init; }

    public string _hit_effect_name { get; init; } = "";

    /// <summary>Where on each of a skill's targets the hit effect shows.</summary>
    public ksE_Bullet_Target_Type _hit_target_type { get; init; }

    public string _hit_sound_name { get; init; } = "";

    public float _hit_volume { get; init; } = 1;

    public string _skill_hit_effect_name { get; init; } = "";

    public ksE_BULLET_ANGLE_TYPE _angle { get; init; }

    /// <summary>The blow only shows.</summary>
    public bool _temp_attack { get; init; }

    /// <summary>Set on the copy that each cast takes for itself.</summary>
    public int _skill_key { get; init; }

    public static Vector3 PointOn(ksCharacter target, ksE_Bullet_Target_Type type) => type == ksE_Bullet_Target_Type.Bottom ? target.p_pos : target.p_center;

    public void ShowHit(Vector3 position)
    {
        if (_hit_effect_name == "")
            ksEffectManager.Instance.CreateEffect(ksE_EFFECT_TYPE.Hit, position);
        else
            ksEffectManager.Instance.CreateEffect(_hit_effect_name, position, Quaternion.Identity);
    }
}
