namespace Durvik.Battle;

/// <summary>
/// The status effects on one fighter, in the order they were given. An effect may remove others, give new ones or kill
/// the fighter, so every walk that calls into them goes over a copy.
/// </summary>
public sealed partial class ksAbnormalController(ksCharacter owner)
{
    private readonly List<ksAbnormal> _abnormal_list = [];

    public IReadOnlyList<ksAbnormal> p_abnormal_list => _abnormal_list;

    /// <summary>Gives an effect, which is applied at the next tick at the earliest.</summary>
    public void Add(
        ksCharacter attacker, ksE_STATE_TYPE main_state, ksDataInfoAbnormal data, long skill_level,
        ksE_DAMAGE_TYPE d_type = ksE_DAMAGE_TYPE.None, int int_param = 0, string str_param = "")
    {
        if (CheckAbnormalResistance(data))
            return;
        var effect = Create(data._type);
        effect?._params = new ksAbnormalParams(d_type, attacker.p_base_info.p_grade, int_param, str_param);
        if (effect?.SetData(data._type, main_state, attacker, owner, data, skill_level) != true)
        {
            Log.Error($"Faild Create Abnormal! - {data._type}({data._key})");
            return;
        }
        _abnormal_list.Add(effect);
        ksaBattle.Instance?.UpdateHeroAbnormal(owner, effect, true);
    }

    /// <summary>The tick of every frame.</summary>
    public void Upate(float delta)
    {
        if (!owner.p_live)
            Clear();
        if (_abnormal_list.Count == 0)
            return;
        using var effects = Scratch<ksAbnormal>.CopyOf(_abnormal_list);
        foreach (var effect in effects.List)
        {
            if (!effect.IsRemoved && effect.CheckCondition(delta) && !effect._is_apply)
                effect.Excute();
            if (!effect.IsRemoved && !effect.Update(delta))
                Remove(effect);
        }
        _abnormal_list.RemoveAll(static effect => effect.IsRemoved);
    }

    public void Remove(ksAbnormal ab)
    {
        if (ab.IsRemoved)
            return;
        ab.Remove();
        ksaBattle.Instance?.UpdateHeroAbnormal(owner, ab, false);
    }

    /// <summary>Removes the first effect of that row.</summary>
    public void Remove(int key)
    {
        if (_abnormal_list.Find(effect => effect._data._key == key && !effect.IsRemoved) is { } found)
            Remove(found);
    }

    public void Clear()
    {
        Tell(this, static (effect, controller) => controller.Remove(effect));
        _abnormal_list.Clear();
    }

    /// <summary>Passes a hit through every effect in turn and answers what is left of it.</summary>
    public BigInt OnDamage(ksCharacter attacker, BigInt damage)
    {
        using var effects = Scratch<ksAbnormal>.CopyOf(_abnormal_list);
        foreach (var effect in effects.List)
        {
            if (!effect.IsRemoved)
                damage = effect.OnDamage(attacker, damage);
        }
        return damage;
    }

    public void OnDead() => Tell(owner, static (effect, _) => effect.OnDead());

    public void OnAttack(ksCharacter target) => Tell(target, static (effect, target) => effect.OnAttack(target));

    /// <summary>Counts waiting effects as well as applied ones.</summary>
    public bool IsExist(ksE_ABNORMAL_TYPE type) => Any(type, static (effect, type) => effect._type == type);

    public bool IsExist(int key) => Any(key, static (effect, key) => effect._data._key == key);

    /// <summary>Whether there is a buff, or a debuff, that could be dispelled.</summary>
    public bool ExistBuffType(ksE_ABNORMAL_BUFF_TYPE type) => Any(type, static (effect, type) => effect._data._buff_type == type && effect._data._dispel);

    public bool CheckAbnormalResistance(ksDataInfoAbnormal data) => Any(data._type, static (effect, type) => !effect.IsRemoved && effect.CheckResistance(type));

    // These two hand their argument through so that no closure is made in a frame.
    private bool Any<T>(T argument, Func<ksAbnormal, T, bool> test)
    {
        foreach (var effect in _abnormal_list)
        {
            if (test(effect, argument))
                return true;
        }
        return false;
    }

    private void Tell<T>(T argument, Action<ksAbnormal, T> message)
    {
        using var effects = Scratch<ksAbnormal>.CopyOf(_abnormal_list);
        foreach (var effect in effects.List)
        {
            if (!effect.IsRemoved)
                message(effect, argument);
        }
    }
}
