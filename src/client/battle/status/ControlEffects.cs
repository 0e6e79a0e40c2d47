namespace Durvik.Battle;

/// <summary>Holds its owner still. Stuns are counted, so the last to end frees it.</summary>
public sealed class ksAbnormal_Stun : ksAbnormal
{
    protected override void _SetData() => ResetRemainTime();

    protected override void _Excute()
    {
        _owner._disable++;
        Enter(AI_STATE_TYPE.Stun);
    }

    protected override void _Remove()
    {
        _owner._disable = Math.Max(_owner._disable - 1, 0);
        if (_owner._disable == 0)
            Enter(AI_STATE_TYPE.Wait);
    }

    private void Enter(AI_STATE_TYPE state) => _owner.ChangeAIState(state, new AI_Param { _target = _owner.p_target });
}

/// <summary>A taunt. A grudge as large as the owner's defence outlasts it.</summary>
public sealed class ksAbnormal_Aggro : ksAbnormal
{
    private const long Taunt = long.MaxValue;

    protected override void _SetData() => ResetRemainTime();

    protected override void _Excute() => _owner.SetAggro(_attacker, Taunt);

    protected override void _Remove() => _owner.SetAggro(_attacker, _owner.Defense * ksCharacter.Balance._class_aggro_value_taker - Taunt);
}

/// <summary>Its owner fights for the giver's side, and starts no skill.</summary>
public sealed class ksAbnormal_Temptation : ksAbnormal
{
    protected override void _Excute() => Join(_attacker.Team);

    protected override void _Remove() => Join(_owner.Team);

    private void Join(ksE_TEAM_ID team)
    {
        ksaBattle.Instance?.ClearTarget(_owner);
        _owner.ChangeTeam(team);
        _owner.ResetAggro();
    }
}

/// <summary>Nobody picks its owner as a target. A hit ends it, except in its first real second.</summary>
public sealed class ksAbnormal_Hide : ksAbnormal
{
    private const float HiddenAlpha = 0.3f;
    private const double GraceSeconds = 1;

    private double _started;

    public override BigInt OnDamage(ksCharacter attacker, BigInt damage)
    {
        if (_is_apply && Clock.RealTime - _started >= GraceSeconds)
            Expire();
        return damage;
    }

    protected override void _Excute()
    {
        _started = Clock.RealTime;
        ksaBattle.Instance?.ClearTarget(_owner);
        Shade(ModelLooks.AlphaSuffix, HiddenAlpha);
    }

    protected override void _Remove() => Shade("", alpha: 1);

    private void Shade(string suffix, float alpha)
    {
        foreach (var skin in _owner.Skins)
        {
            var material = skin.Material;
            material.Shader = Shader.Find(material.Shader.Name.Replace(ModelLooks.AlphaSuffix, "") + suffix) ?? material.Shader;
            material.Color = material.Color.WithAlpha(alpha);
        }
    }
}
