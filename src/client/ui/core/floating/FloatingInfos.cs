namespace Durvik.Client;

// What the floating widgets show. These are classes, not records, since a pool tells them apart by identity.

/// <summary>A number over a fighter. A hero-group buff puts its kind of stat in place of the flags.</summary>
public sealed class ksDamageInfo(ksCharacter target, ksE_DAMAGE_TYPE d_type, BigInt damage = default)
{
    public readonly ksCharacter _target = target;
    public readonly ksE_DAMAGE_TYPE _d_type = d_type;
    public readonly BigInt _damage = damage;
}

/// <summary>A reward in flight. Its positions are local to the pool's parent, but for the start of one dropped in the battlefield.</summary>
public sealed class ksDropItemInfo(kswRewardInfo reward, bool random, Vector3 pos, Vector3 target_pos, bool is_3d, Callback? onComplete = null)
{
    public readonly kswRewardInfo _reward = reward;
    public readonly ksE_REWARD_TYPE _reward_type = (ksE_REWARD_TYPE)reward.type;
    public readonly Vector3 _pos = pos;
    public readonly Vector3 _target_pos = target_pos;
    public readonly bool _is_random_reward = random;
    public readonly bool _is_3d = is_3d;

    public void Complete() => onComplete?.Invoke();
}

public enum ksE_LEVEL_UP_TYPE { None, HeroLevel, HeroSoulLevel, HeroSkill, ItemLevel, ItemSetLevel, Count }

public sealed class ksUIDisplayLevelUpInfo
{
    public ksE_LEVEL_UP_TYPE _type;
    public BigInt _value;
    public Color _color = Color.White;
}

public sealed class ksUIDisplayInfo
{
    public ksE_CONTENTS_TYPE _type;
    public BigInt _value;
    public Color _color = Color.White;
}
