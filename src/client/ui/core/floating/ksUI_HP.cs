namespace Durvik.Client;

/// <summary>The gauge over a fighter, with its status effects and shield. Each frame it only moves; the screen says when the HP changed.</summary>
public sealed class ksUI_HP : ksUIInstant
{
    private const float Headroom = 0.5f;

    private static readonly Color EventMonsterColor = new(0, 0.5f, 1);

    private ksCharacter? _target;
    private float _add_height;
    private ksUI_HPShield? _shield;

    private ProgressBar _hp => field ??= Node.Get<ProgressBar>()!;
    private StatusIcons _abnormals => field ??= new StatusIcons(Node.Require<Table>("table"));

    /// <summary>How far above its feet things float that must clear the fighter's head.</summary>
    public static float HeightOver(ksCharacter fighter) => fighter.p_height + (Headroom * fighter.p_data._scale);

    public override void SetData(object data)
    {
        if (data is not ksCharacter fighter)
            return;
        Clear();
        _target = fighter;
        if (fighter.Model is not null)
        {
            _add_height = HeightOver(fighter);
            ShowSide(fighter);
        }
        UpdateUI();
    }

    public override object? GetData() => _target;

    public override void UpdateUI()
    {
        if (_target is not { p_live: true, Model: not null })
        {
            p_mgr?.Delete(p_index);
            return;
        }
        _hp.Value = _target.p_hp_rate;
        _shield?.UpdateUI();
    }

    public override void SetPosition()
    {
        if (_target?.Model is { } model)
            Node.Position = ksUIManager.GetWP2SP(model.Position + (Vector3.UnitY * _add_height));
    }

    public override void Clear()
    {
        _target = null;
        _abnormals.Clear();
        RemoveShield();
    }

    /// <summary>Replaces the icon of an earlier effect of the same type.</summary>
    public void AddAbnormal(ksAbnormal ab)
    {
        _abnormals.Remove(ab._type);
        _abnormals.Add(ab);
        if (ab is ksAbnormal_Shield shield)
            CreateShield(shield);
    }

    /// <summary>An effect that was replaced takes neither the icon nor the bar of its successor with it.</summary>
    public void RemoveAbnormal(ksAbnormal ab)
    {
        _abnormals.Remove(ab);
        if (_shield?._ab == ab)
            RemoveShield();
    }

    public bool IsAbnormal() => _abnormals.Any;

    /// <summary>The one shield bar shows the latest shield.</summary>
    public void CreateShield(ksAbnormal_Shield ab_shield)
    {
        _shield ??= ksUIManager.CreateUI<ksUI_HPShield>(Node, Name + "Shield");
        _shield?.SetData(ab_shield);
    }

    public void RemoveShield() => _shield?.SetData(null);

    // Late, so that it stands where the fighter and the camera have moved to in this frame.
    protected override void OnLateFrame()
    {
        if (_target is { p_live: true, Model: not null })
            SetPosition();
        else
            p_mgr?.Delete(p_index);
    }

    private void ShowSide(ksCharacter fighter)
    {
        var type = fighter.p_data._character_type;
        var eventMonster = type is >= ksE_CHARACTER_TYPE.EventNormal and <= ksE_CHARACTER_TYPE.EventEpic;
        _hp.Foreground?.Color = fighter.Team switch
        {
            ksE_TEAM_ID.Enemy => eventMonster ? EventMonsterColor : Color.Red,
            ksE_TEAM_ID.Our => Color.Green,
            _ => Color.White,
        };
        if (fighter.Team == ksE_TEAM_ID.Enemy && type >= ksE_CHARACTER_TYPE.EventNormal)
            ksUIManager.SetSprite(Node, "BossIcon", eventMonster ? "EventBossIcon" : PlayerDisplay.GetBossIcon(), snap: true);
    }
}

/// <summary>What is left of a shield. It is hidden without one.</summary>
public sealed class ksUI_HPShield : Component
{
    public ksAbnormal_Shield? _ab { get; private set; }

    private ProgressBar _hp => field ??= Node.Get<ProgressBar>()!;

    public void SetData(ksAbnormal_Shield? ab)
    {
        _ab = ab;
        Node.Active = ab is not null;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (_ab is not null)
            _hp.Value = _ab.p_rate;
    }
}
