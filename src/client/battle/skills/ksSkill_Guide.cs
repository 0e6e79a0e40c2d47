namespace Durvik.Battle;

/// <summary>A skill's area on the ground, and the seconds for which it is marked.</summary>
public sealed class ksSkillGuidInfo(Vector3 pos, float rage, float time)
{
    public readonly Vector3 _target_pos = pos;

    /// <summary>The diameter.</summary>
    public readonly float _range = rage * 2;
    public readonly float _time = time;
}

/// <summary>The pooled marker of such an area, laid flat on the planet.</summary>
public sealed class ksSkill_Guide : ksUIInstant
{
    private ksSkillGuidInfo? _data;

    public override void SetData(object data)
    {
        if (data is not ksSkillGuidInfo info)
            return;
        _data = info;
        Run(RemoveAfter(info._time));
    }

    public override object? GetData() => _data;

    public override void Clear() => _data = null;

    public override void SetPosition()
    {
        if (_data is null)
            return;
        Node.LocalPosition = _data._target_pos;
        Node.LocalScale = new Vector3(_data._range, 0, _data._range);
        var up = (ksStageManager.Instance?.p_state_pivot_pos ?? Vector3.Zero) - _data._target_pos;
        Node.Rotation = Quaternion.LookRotation(up) * Quaternion.Euler(90, 0, 0);
    }

    public void Remove() => p_mgr?.Delete(p_index);

    private IEnumerator<Wait> RemoveAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Remove();
    }
}
