/*
 * Counts down one running buff and lets subclasses change what starting, ending and describing it
 * does. ksPlayerBuffManager calls SetData before Excute, feeds time from its UpdateTime, and calls
 * Remove as the buff leaves its list. Excute can run many times for one buff, because the
 * manager's Apply repeats it, so an override must set a state and not add to one.
 */
namespace Durvik.Client;

/// <summary>An account-wide boost that runs down in real time.</summary>
public class ksPlayerBuff
{
    public ksDataInfoBuff _data = null!;

    /// <summary>Seconds left.</summary>
    public float _time;

    public void SetData(ksDataInfoBuff data, float time)
    {
        _data = data;
        _time = time;
    }

    public virtual void time(float delta)
    {
        // The clamp makes the exact test for 0 work: 0.3 left and a delta of 0.5 give 0, not -0.2.
        _time = Math.Max(_time - delta, 0);
        if (_time == 0)
        {
            ksPlayerBuffManager.Instance.RemoveBuff(_data._key);
        }
    }

    /// <summary>Puts the buff into effect. Most buffs are counted by the server and do nothing here.</summary>
    public virtual void Excute()
    {
    }

    public virtual void Remove()
    {
    }

    public virtual string GetDesc() => _data.GetRewardBuffDesc();
}

public sealed class ksPlayerBuff_GameSpeed : ksPlayerBuff
{
    /// <summary>
    /// The value is in hundredths: 150 is passed on as 1.5.
    /// </summary>
    public override void Excute() => GlobalObject.SetGameSpeed(_data._value * 0.01f);

    /// <summary>
    /// Here 0 stands for the normal speed, not a standstill.
    /// </summary>
    public override void Remove() => GlobalObject.SetGameSpeed(0);
}

/// <summary>The icon of the hero-group bonus. It never runs out.</summary>
public sealed class ksPlayerBuff_HeroGroup : ksPlayerBuff
{
    public override void time(float delta)
    {
    }

    public override string GetDesc()
    {
        ksPlayerInfo player = ksPlayerInfo.Instance;
        // Describing has a side effect: once the bonus is gone, the buff takes itself off the
        // manager's list, so callers must not be looping over that list.
        if (!player.IsHeroGroupBuff())
        {
            ksPlayerBuffManager.Instance.RemoveBuff(_data._key);
            return "";
        }

        string?[] lines =
        [
            StatLine("GT_Abnormal_Desc_IncAttack", player._hero_group_state._param1),
            StatLine("GT_Abnormal_Desc_IncDefense", player._hero_group_state._param2),
            StatLine("GT_Abnormal_Desc_IncHP", player._hero_group_state._param3),
            RateLine("GT_Abnormal_Desc_IncCritical", player._hero_group_critical),
            RateLine("GT_Abnormal_Desc_IncEvade", player._hero_group_evade),
        ];
        // OfType drops the null lines, so a bonus that is not above its threshold leaves no blank
        // line.
        return ksGameText.Format("GT_HeroGroup_BuffDesc", ("s", string.Join('\n', lines.OfType<string>())));
    }

    private static string? StatLine(string key, BigInt bonus) => bonus > 0 ? Line(key, ksGameText.GetNumberShort(bonus)) : null;

    private static string? RateLine(string key, float rate) =>
        rate > HeroGroupBonus.SmallestRate ? Line(key, ksGameText.GetPercent(rate, 1)) : null;

    private static string Line(string key, string amount) => ksGameText.Format(key, ("n", amount));
}
