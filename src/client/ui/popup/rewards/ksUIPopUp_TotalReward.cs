namespace Durvik.Client;

/// <summary>Shows rewards that the player has already been given: one large, or several in a list. A tap anywhere closes it.</summary>
public sealed partial class ksUIPopUp_TotalReward : ksUIPopUp, IClickReceiver
{
    public const string BG = "BlackBack";

    private const float GoodsLockSeconds = 1.5f;

    // Each part is made when it is first needed.
    private ksTitlePart? _title;
    private ksRewardPart? _reward;
    private ksBonusPart? _bonus;
    private ksGoodsPart? _goods;
    private ksHeroExpPart? _hero_exp;
    private ksAllRewards? _all_rewards;

    private bool _lock;
    private Callback? _cb;

    /// <param name="bonus_value">A quest's world, buff and great buff bonuses. The first two are added to the line's own count.</param>
    /// <param name="cb">Runs when a tap closes the popup, but not for the back key.</param>
    public void Show(bool show, kswRewardMetaInfo? info, BigInt[]? bonus_value = null, Callback? cb = null)
    {
        _cb = cb;
        if (!show)
        {
            Hide();
            return;
        }
        if (info is null)
        {
            Log.Info("quest base Reward info null!");
            return;
        }

        Open();
        var plain = AddBonuses(info, bonus_value, 0);
        CreateReward()?.Show(true, false, info);
        if (bonus_value is [var world, var buff, _])
            CreateGoods()?.Show(true, plain, buff, world, 0, 0);
        Lock(_goods is null ? 0 : GoodsLockSeconds);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.RewardUI);
    }

    public void ShowList(List<kswRewardMetaInfo> list, Callback? cb = null)
    {
        _cb = cb;
        if (list is [] or [_])
        {
            Show(list.Count > 0, list.FirstOrDefault(), null, cb);
        }
        else
        {
            Open();
            CreateAllRewards()?.Show(list);
        }
        if (list.Count > 0)
            Lock(list.Count * ksAllRewardsItem.RevealGap);
    }

    /// <summary>Refused while a great success is still building up.</summary>
    public void Hide()
    {
        ksEffectManager.Instance.Destroy(ref _eo_title);
        if (_showing)
            return;
        HideParts();
        p_show = false;
    }

    public void Event_Click(string name)
    {
        if (name != BG || _lock || _reward is { p_is_btn_lock: true })
            return;
        Hide();
        _cb?.Invoke();
    }

    public void EventClickBG() => Event_Click(BG);

    public override bool OnBack()
    {
        Hide();
        return true;
    }

    protected override void OnAwake() => ksUIEventButton.EventClick(Node, BG);

    // The routines that would have lifted these end here.
    protected override void OnDisable() => _lock = _showing = false;

    /// <summary>Clears away the last showing, which may have been cut short or may still be up.</summary>
    private void Open()
    {
        StopRoutines();
        _showing = false;
        ksEffectManager.Instance.Destroy(ref _eo_title);
        HideParts();
        p_show = true;
    }

    /// <summary>Of two locks at once, the shorter counts.</summary>
    private void Lock(float seconds)
    {
        _lock = true;
        this.After(Wait.RealSeconds(seconds), () => _lock = false);
    }

    private void HideParts()
    {
        _title?.Show(false);
        _reward?.Show(false, false, null);
        _bonus?.Show(false, null);
        _goods?.Hide();
        _hero_exp?.Show(false, 0, null);
        _all_rewards?.Hide();
    }

    private ksRewardPart? CreateReward() => _reward ??= Make<ksRewardPart>("RewardPos", "Reward");

    private ksAllRewards? CreateAllRewards() => _all_rewards ??= Make<ksAllRewards>("RewardPos", "AllRewards");

    private ksTitlePart? CreateTitle() => _title ??= Make<ksTitlePart>("GreatRewardPos", "GreatReward");

    private ksBonusPart? CreateBonus() => _bonus ??= Make<ksBonusPart>("BonusRewardPos", "BonusReward");

    private ksGoodsPart? CreateGoods() => _goods ??= Make<ksGoodsPart>("GoodsRewardPos", "GoodsReward");

    private ksHeroExpPart? CreateHeroExp() => _hero_exp ??= Make<ksHeroExpPart>("HeroExpRewardPos", "HeroExpReward");

    private T? Make<T>(string anchor, string template) where T : Component => ksUIManager.CreateUI<T>(Node.Require(anchor), template);
}
