/*
 * Announces a new VIP level with a sound, an effect, the old and new levels, the advantages and
 * the rewards. Show(true, level) fills these in through the helpers it shares with the VIP info
 * popup. Hiding ignores the level and updates the VIP alarm on the main screen.
 */
namespace Durvik.Client;

/// <summary>The announcement of a new VIP level, with its advantages and its reward still to be taken.</summary>
public sealed class ksUIPopUp_VIPLvelUp : ksUIPopUp, IClickReceiver
{
    public const string BTN_GO_VIP_INFO = "BTN_Info";

    private const int EffectOrder = 10;

    private ksEffectObject? _eff;

    public void Show(bool show, int level)
    {
        p_show = show;
        if (!show)
        {
            Screens.Main?.UpdateAlarm(ksE_UI_ALARM_UPDATE.VIP);
            return;
        }

        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.BossClearLevelUp);
        var vip = ksAccountInfo.Instance.p_vip_info;
        // The old level comes from the account, so the account must not hold the new one yet, or
        // both labels would show the same level.
        ksUIManager.SetUILabel(Node, "Pre_Level", ksDataUtil.AddLvString(vip.p_level));
        ksUIManager.SetUILabel(Node, "Cur_Level", ksDataUtil.AddLvString(level));
        Node.GetInChildren<ksVIPDescScrollView>(includeHidden: true)?.Init(level);
        VipRewardCards.Fill(Node.Require("Table"), vip.GetRewards(level), complete: false);
        // Created once and kept for later showings; a null result is tried again next time.
        _eff ??= ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.HardcoreResult, Node, EffectOrder);
    }

    public void Event_Click(string name)
    {
        switch (name)
        {
            case "BTN_Close":
                Show(false, 0);
                break;
            case BTN_GO_VIP_INFO:
                // Without a main screen this step is skipped, and the announcement still closes.
                Screens.Main?.p_pu_vip_info?.Show(true);
                Show(false, 0);
                break;
        }
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, "BTN_Close", BTN_GO_VIP_INFO);
        ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.GetText("GT_VIP_LevelUp"));
        ksUIManager.SetUILabel(Node, "AdvantageTitle", ksGameText.GetText("GT_Advantage"));
        ksUIManager.SetUILabel(Node, "RewardTitle", ksGameText.GetText("GT_Reward"));
        ksUIManager.SetUILabel(Node.Require(BTN_GO_VIP_INFO), ksGameText.GetText("GT_GO_VIPInfo"));
    }
}
