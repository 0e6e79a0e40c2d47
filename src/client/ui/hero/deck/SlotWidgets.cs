/*
 * Holds the small widgets laid over deck slots: HP bar, skill cool time, revival cover, status
 * effect strip and arrows. Each gets its data from its owner. The cool time bar then keeps itself
 * current with a routine, and the revival cover checks its hero on every frame.
 */
namespace Durvik.Client;

public sealed class ksHeroDeckHp : Component
{
    public const string Template = "HeroDeckHp";

    private ProgressBar _hp_progress => field ??= Node.Require<ProgressBar>("progress");

    public void SetHp(float value) => _hp_progress.Value = value;
}

/// <summary>Fills as the fighter's own skill comes round.</summary>
public sealed class ksHeroDeckCooltime : Component
{
    public const string Template = "HeroCooltime";

    private ksCharacter? _charater;
    private Routine? _update;

    private ProgressBar _cooltime => field ??= Node.Require<ProgressBar>("progress");

    /// <summary>
    /// Stops the running routine first, so that two never write to the same bar. A fighter given
    /// while the component is not running is only stored, and OnEnable starts its routine.
    /// </summary>
    public void SetData(ksCharacter? ch)
    {
        _update?.Stop();
        _charater = ch;
        _cooltime.Value = 0;
        if (ch is not null && IsRunning)
            _update = Run(UpdatePerSecond());
    }

    protected override void OnEnable() => SetData(_charater);

    private IEnumerator<Wait> UpdatePerSecond()
    {
        // The first active skill is read afresh each second. The loop ends once the fighter, its
        // model or its skills are gone, leaving the bar at its last value until the next SetData.
        while (_charater is { Model: not null, p_skill_controller._active_skill: [var skill, ..] })
        {
            var total = skill._data_skill._cooltime;
            // A _cur_cool_time equal to the total gives an empty bar and 0 a full one. A skill
            // without a cool time counts as full, which also avoids dividing by zero.
            _cooltime.Value = total > 0 ? 1 - (skill._cur_cool_time / total) : 1;
            yield return Wait.Seconds(1);
        }
    }
}

/// <summary>Covers a slot until its fallen hero is up again.</summary>
public sealed class ksHeroDeckRevival : Component
{
    public const string Template = "HeroDeckRevival";

    private ksCharacter? _ch;

    public void SetData(int key)
    {
        _ch = ksaBattle.Instance?.GetCharacter(key, ksE_TEAM_ID.Our);
        Node.Active = true;
    }

    protected override void OnFrame()
    {
        if (_ch is { p_live: true })
            Node.Active = false;
    }
}

/// <summary>A strip of a fighter's status effects.</summary>
public sealed class ksHeroDeckAbnormal : Component
{
    private StatusIcons _abnormals => field ??= new StatusIcons(Node.Require<Table>("Table"));

    public void Show(bool show, int key)
    {
        Node.Active = show;
        // Cleared on hiding as well as showing, so a strip shown again does not list effects
        // twice.
        Clear();
        if (!show || ksaBattle.Instance?.GetCharacter(key, ksE_TEAM_ID.Our) is not { } fighter)
            return;
        foreach (var effect in fighter.p_abnormal_controller.p_abnormal_list)
            AddAbnormal(effect);
    }

    public void AddAbnormal(ksAbnormal ab) => _abnormals.Add(ab);

    public void RemoveAbnormal(ksAbnormal ab) => _abnormals.Remove(ab);

    public void Clear() => _abnormals.Clear();
}

/// <summary>Arrows over the five slots.</summary>
public sealed class ksHeroDeckArrow : Component
{
    public void Show(bool show) => Node.Active = show;
}
