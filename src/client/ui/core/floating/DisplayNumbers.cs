namespace Durvik.Client;

/// <summary>A number that pops up on a hero or item screen, at the origin of its pool's parent.</summary>
public abstract class ScreenNumber(string label) : TweenedInstant(label)
{
    private readonly string _labelName = label;

    private Label _lbl => field ??= Node.Require<Label>(_labelName);

    public override void SetPosition() => SetPosition(Vector3.Zero);

    public override void SetPosition(Vector3 pos) => Node.LocalPosition = pos;

    protected void Write(string text, Color color) => (_lbl.Text, _lbl.Color) = (text, color);
}

/// <summary>The level just reached.</summary>
public sealed class ksUI_DisplayLevelUpNumber() : ScreenNumber("Number")
{
    private static readonly Color HeroLevelColor = DisplayColors.ConvertHexToColor("[3AE170FF]");

    public override void SetData(object data)
    {
        var info = (ksUIDisplayLevelUpInfo)data;
        Write(ksDataUtil.AddLvString(info._value.ToString()), info._type switch
        {
            ksE_LEVEL_UP_TYPE.HeroLevel => HeroLevelColor,
            >= ksE_LEVEL_UP_TYPE.HeroSoulLevel and <= ksE_LEVEL_UP_TYPE.ItemSetLevel => Color.Green,
            _ => Color.White,
        });
        Play();
    }
}

/// <summary>A gain or a loss. An experience reward stays until its owner gives it back.</summary>
public sealed class ksUI_DisplayNumber() : ScreenNumber("Damage")
{
    public override void SetData(object data)
    {
        var info = (ksUIDisplayInfo)data;
        var signed = (info._value > 0 ? "+" : "") + info._value.ToString();
        if (info._type == ksE_CONTENTS_TYPE.HeroExpReward)
        {
            Write(info._value.ToString(), Color.Green);
            return;
        }
        if (info._type == ksE_CONTENTS_TYPE.ItemPowerUpRate)
            Write(RateText(info._value), info._color);
        else
            Write(signed, info._value.Sign switch { > 0 => Color.Green, < 0 => Color.Red, _ => Color.White });
        Play();
    }

    /// <summary>A rate that grew or fell, in percent as the language writes it: "+7%", "+7 %", "+%7".</summary>
    public static string RateText(BigInt value) =>
        (value.Sign switch { > 0 => "+", < 0 => "-", _ => "" }) + ksGameText.WithPercentSign(BigInt.Abs(value).ToString());
}
