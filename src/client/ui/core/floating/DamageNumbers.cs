namespace Durvik.Client;

/// <summary>The number of an ordinary hit or heal. It drifts sideways, so that those that follow can be read too.</summary>
public sealed class ksUI_Damage() : TweenedInstant("Damage")
{
    public static readonly Color SetSkillColor = new(0.07f, 0.62f, 0.88f);
    public static readonly Color DotColor = new(1, 0, 0.68f);

    // In the units of the UI camera, which sees 2 from top to bottom.
    private const float FarthestDrift = 0.5f;
    private const float SlowestDrift = 0.01f;
    private const float FastestDrift = 0.2f;

    private ksDamageInfo? _info;
    private float _speed;
    private float _target_x;

    private Label _lbl => field ??= Node.Require<Label>("Damage");

    public static Color ColorOf(ksE_DAMAGE_TYPE flags, BigInt amount, ksE_TEAM_ID team) => flags switch
    {
        _ when flags.HasFlag(ksE_DAMAGE_TYPE.Heal) => Color.Green,
        _ when flags.HasFlag(ksE_DAMAGE_TYPE.Evade) => Color.Gray,
        >= ksE_DAMAGE_TYPE.SetDamage1 => SetSkillColor,
        _ when flags.HasFlag(ksE_DAMAGE_TYPE.Dot) => DotColor,
        _ when amount < 0 => Color.Green,
        _ => amount > 0 && team == ksE_TEAM_ID.Our ? Color.Red : Color.White,
    };

    public override object? GetData() => _info;

    public override void SetData(object data)
    {
        _info = (ksDamageInfo)data;
        var absorbed = (_info._d_type & (ksE_DAMAGE_TYPE.Invincible | ksE_DAMAGE_TYPE.Heal)) == ksE_DAMAGE_TYPE.Invincible;
        if (!PlayOver(absorbed ? null : _info._target))
            return;
        _lbl.Text = ksGameText.GetNumberShort(BigInt.Abs(_info._damage));
        _lbl.Color = ColorOf(_info._d_type, _info._damage, _info._target.Team);
        _target_x = Node.Position.X + Rng.Cosmetic.Between(-FarthestDrift, FarthestDrift);
        _speed = Rng.Cosmetic.Between(SlowestDrift, FastestDrift);
    }

    public override void SetPosition()
    {
        var (position, step) = (Node.Position, _speed * Clock.RealDelta);
        Node.Position = position with { X = position.X + Math.Clamp(_target_x - position.X, -step, step) };
    }

    protected override void OnFrame() => SetPosition();
}

/// <summary>The bigger number of a critical hit. It stays where the fighter's head was.</summary>
public sealed class ksUI_CriticalDamage() : TweenedInstant("UI")
{
    private static readonly Color HealColor = new(0.19f, 1, 0);
    private static readonly Color HitColor = new(1, 0.39f, 0);

    private ksDamageInfo? _info;

    private Label _lbl => field ??= Node.Require<Label>("Damage");

    public static Color ColorOf(ksE_DAMAGE_TYPE flags) => flags switch
    {
        _ when flags.HasFlag(ksE_DAMAGE_TYPE.Heal) => HealColor,
        >= ksE_DAMAGE_TYPE.SetDamage1 => ksUI_Damage.SetSkillColor,
        _ => flags.HasFlag(ksE_DAMAGE_TYPE.Dot) ? ksUI_Damage.DotColor : HitColor,
    };

    public override object? GetData() => _info;

    public override void SetData(object data)
    {
        _info = data as ksDamageInfo;
        if (_info?._target is not { Model: not null } target)
        {
            Remove();
            return;
        }
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.CriticalDamage);
        _lbl.Text = ksGameText.GetNumberShort(BigInt.Abs(_info._damage));
        _lbl.Color = ColorOf(_info._d_type);
        PlayOver(target, ksUI_HP.HeightOver(target));
    }
}

/// <summary>The mark over a fighter that has struck a critical hit, or has dodged a blow.</summary>
public sealed class ksCriticalMarker() : TweenedInstant("UI")
{
    public override void SetData(object data) => PlayOver(data as ksCharacter);
}

/// <summary>One stat of the hero groups' bonus, rising over a hero as a battle starts.</summary>
public sealed class ksHeroGroupBuff() : TweenedInstant("UI")
{
    private Sprite _icon => field ??= Node.Require<Sprite>("Icon");
    private Label _value => field ??= Node.Require<Label>("Value");

    public override void SetData(object data)
    {
        var info = (ksDamageInfo)data;
        var stat = (ksE_STATE_TYPE)info._d_type;
        _icon.SpriteName = ksDataUtil.GetStateIcon(stat);
        _value.Text = ValueText(stat, info._damage);
        PlayOver(info._target);
    }

    /// <summary>The bonus in its stat's unit: a share in percent for the critical and evade rates ("5%", "5 %"), a plain amount otherwise.</summary>
    public static string ValueText(ksE_STATE_TYPE stat, BigInt value) =>
        stat is ksE_STATE_TYPE.Critical or ksE_STATE_TYPE.Evade ? ksGameText.WithPercentSign(value.ToString()) : value.ToString();
}
