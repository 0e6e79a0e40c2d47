namespace Durvik.Client;

/// <summary>The icon of one of the player's buffs, with the time it has left. A click tells what the buffs do.</summary>
public sealed class ksUIPlayerBuff : Component, IClickHandler
{
    private ksPlayerBuff? _buff;
    private Routine? _countdown;

    public int p_buff_key => _buff?._data._key ?? 0;

    private Label _time => field ??= Node.Require<Label>("Time");

    public void SetData(ksPlayerBuff? buff)
    {
        if (buff is null)
            return;
        _buff = buff;
        Node.Get<Sprite>()?.SpriteName = buff._data._icon;
        _time.Text = "";
        _countdown?.Stop();
        if (buff._time > 0)
            _countdown = Run(CountDown(buff, Clock.Now.AddSeconds(buff._time)));
    }

    public void OnClick()
    {
        if (_buff is null)
            return;
        var buffs = ksPlayerBuffManager.Instance;
        ksUIManager.Instance.p_tooltip.Show(true, _buff._data._type == ksE_BUFF_TYPE.HeroGroupBuff ? buffs.GetHeroGroupBuffDesc() : buffs.GetBuffDesc());
    }

    private IEnumerator<Wait> CountDown(ksPlayerBuff buff, DateTime end)
    {
        while (buff._time > 0)
        {
            _time.Text = ksGameText.GetTimeTwoPartShortString(end > Clock.Now ? end - Clock.Now : TimeSpan.Zero);
            yield return Wait.RealSeconds(1);
        }
        ksaUI.Instance?.RemovePlayerBuff(p_buff_key);
    }
}

/// <summary>Counts down the last seconds of a time attack in the middle of the field.</summary>
public sealed class ksBattleTimeAlert : Component
{
    private const int LastSeconds = 10;

    private Animator _time_alert_ani => field ??= Node.Require<Animator>("Timeattack_Ani");

    public void UpdatePerSecond()
    {
        var seconds = (int)(ksBattle.Instance?._remain_boss_time_attack ?? 0);
        if (seconds < 1)
            HideTimeAlert();
        else if (seconds <= LastSeconds)
            Show(seconds.ToString(CultureInfo.InvariantCulture));
    }

    public void HideTimeAlert()
    {
        Node.Active = false;
        ksGameObject.StopAnimator(_time_alert_ani);
    }

    private void Show(string seconds)
    {
        Node.Active = true;
        ksGameObject.PlayAnimator(_time_alert_ani, "Play");
        ksUIManager.SetUILabel(Node, "TimeAttackAlert", seconds);
        ksUIManager.SetUILabel(Node, "TimeAttackAlertShadow", seconds);
    }
}

/// <summary>By how many percent a boss has been weakened.</summary>
public sealed class ksUIBossWeakenInfoValue : Component
{
    public void Show(bool show, float value)
    {
        Node.Active = show;
        if (!show)
            return;
        ksUIManager.SetUILabel(Node, "WeakenValue", WeakenText(value));
        Node.Require("Ani").GetOrAdd<ksUITween>().Forward();
    }

    /// <summary>The weakening as a loss in percent, whatever its sign: "-12.5%", "-12,5 %"; none at all reads 0.</summary>
    public static string WeakenText(float value) => ksGameText.GetPercentPlain((0 - Math.Abs((double)value)) / 100, 3);

    protected override void OnAwake()
    {
        Node.Require<Label>("WeakenLabel").Key = "GT_BossWeaken_Percent";
        Show(false, 0);
    }
}
