namespace Durvik.Battle;

/// <summary>Finds its targets at the moment it lands.</summary>
public sealed class ksSkill_Active : ksSkill
{
    protected override bool _CheckSkill() => CheckTarget();

    protected override void _Excute() => Strike(GetTargetList());
}

/// <summary>Gives its status effects once a battle, and does no damage.</summary>
public sealed class ksSkill_Active_Once : ksSkill
{
    private bool _run;

    protected override bool _CheckSkill() => !_run;

    protected override void _Excute()
    {
        foreach (var target in GetTargetList())
            AddAbnormal(target);
        _run = true;
    }

    protected override void _Clear() => _run = false;
}

/// <summary>Starts only when it has targets, and lands on those it found then.</summary>
public sealed class ksSkill_Active_Target : ksSkill
{
    private List<ksCharacter> _target_list = [];

    protected override bool _CheckSkill() => (_target_list = GetTargetList()).Count > 0;

    protected override void _Excute() => Strike(_target_list);
}

/// <summary>Heals and strengthens its owner when a battle begins.</summary>
public sealed class ksSkill_Passive : ksSkill
{
    protected override void _Excute() => Strike([_owner], ksE_DAMAGE_TYPE.Heal);
}

/// <summary>Pulses for Param1 seconds. It only ever runs as an instance.</summary>
public sealed class ksSkill_Aura : ksSkill
{
    private const float PulseSeconds = 1.5f;

    /// <summary>Called after every pulse but the first.</summary>
    public Callback? _cb_applay;

    private float _apply_time;
    private float _run_time;
    private bool _run;

    protected override void _Excute()
    {
        _run = true;
        _run_time = Number<float>(_data_skill._param1);
        Apply();
    }

    protected override void _Update(float delta)
    {
        if (!_run)
            return;
        _apply_time += delta;
        if (_apply_time > PulseSeconds)
        {
            Apply();
            _cb_applay?.Invoke();
            _apply_time -= PulseSeconds;
        }
        _run_time -= delta;
        if (_run_time < 0)
            (_run, _run_time) = (false, 0);
    }

    protected override void _Clear() => _run = false;

    private void Apply() => Strike(GetTargetList(), ksE_DAMAGE_TYPE.Normal);
}
