/*
 * Previews a hero beside its level 1 self, quotes what a reset pays back, and sends the reset
 * request. Show prices the reset, fills both cards and stores the refund in _refund. A button then
 * leads through Event_Click to Send, and OnBackAck plays the closing Direction with the amounts
 * given to it or with those kept in _refund. Show with a hero has to come first, because Send
 * takes the hero's key from the current card.
 */
namespace Durvik.Client;

/// <summary>Offers to undo a hero's growth and return what it cost, for a ticket if one is held and else for carats.</summary>
public sealed class ksUIPopUp_HeroExpBack : GrowthPopUp
{
    public const string BTN_BACK = "BTN_Back";
    public const string BTN_TICKET = "BTN_Ticket";

    private const int ResetEffectQueue = 20;
    private const int FlyingIcons = 10;

    private readonly BigIntParam3 _refund = new();
    private ksEffectObject? _eo;
    private Routine? _co;
    private int _cost;

    private ksHeroCardBase _cur_hero_card => field ??= MakeCard("HeroInfoPosition_1");

    private ksHeroCardBase _back_hero_card => field ??= MakeCard("HeroInfoPosition_2");

    private Node _go_btn_back => field ??= Node.Require(BTN_BACK);

    private Node _go_btn_ticket => field ??= Node.Require(BTN_TICKET);

    public override void Show(bool show, ksCharacterBaseInfo? info = null)
    {
        p_show = show;
        if (!show || info is null)
            return;
        ShowPrice(info);
        ksEffectManager.Instance.Destroy(ref _eo);
        ksUIManager.SetUILabel(Node, "Desc", ksGameText.Format("GT_ExpBack_Desc", ("n", $"{ksDataFormula.GetHeroResetBackPercent()}")));

        // The preview is a separate record created at level 1; team, battle scene, exp and break
        // limit are carried over from the real hero.
        var reset = ksCharacterBaseInfo.Create(info._key, level: 1)!;
        (reset._team_id, reset._battle_scene, reset._exp, reset.p_break_limit) = (info._team_id, info._battle_scene, info._exp, info.p_break_limit);
        reset.OnSoulIntensify(info.p_data._grade, 1, 0);
        _cur_hero_card.SetData(info);
        _back_hero_card.SetData(reset);
        _cur_hero_card.SetHideCombatPower();
        _back_hero_card.SetHideCombatPower();

        ksDataFormula.GetHeroResetGrowUpBackValue(info, _refund);
        ksUIManager.SetUILabel(Node, "BackExpValue", ksGameText.GetNumberShort(_refund._param1));
        ksUIManager.SetUILabel(Node, "BackSoulValue", ksGameText.GetNumberShort(_refund._param2));
        ksUIManager.SetUILabel(Node, "BackGoldValue", ksGameText.GetNumberShort(_refund._param3));
    }

    public override void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_CLOSE:
                Show(false);
                break;
            // Tested before the plain case below, so the confirm box opens only when the price can
            // be paid: at a cost of 300, 299 carats bring the shortage message and 300 the box.
            case BTN_BACK when Account.p_carat < _cost:
                Screens.Tell(ksDataUtil.GetNotEnoughGoodsMessag(ksE_GOODS_TYPE.CaratReward));
                break;
            case BTN_BACK:
                Screens.Tell("GT_Confirm_ExpBack", OnConfirm, ksE_MESSAGE_BOX_TYPE.OK_CANCEL);
                break;
            case BTN_TICKET:
                Send(_go_btn_ticket);
                break;
        }
    }

    public void ClickExpBack() => Send(_go_btn_back);

    /// <summary>Presents the amounts that the popup promised.</summary>
    public void OnBackAck() => OnBackAck(_refund._param1, _refund._param2, _refund._param3);

    public void OnBackAck(BigInt exp, BigInt soul, BigInt gold)
    {
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.HeroExpBack);
        // Stops a presentation still under way, so that two do not send out icons and close the
        // popup side by side.
        _co?.Stop();
        _co = Run(Direction(exp, soul, gold));
    }

    public IEnumerator<Wait> Direction(BigInt exp, BigInt soul, BigInt gold)
    {
        ksEffectManager.Instance.Destroy(_eo);
        _eo = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.HeroExpBack, _cur_hero_card.Node, ResetEffectQueue);
        yield return Wait.RealSeconds(1);

        foreach (var (type, amount) in new[] { (ksE_REWARD_TYPE.Exp, exp), (ksE_REWARD_TYPE.SoulPoint, soul), (ksE_REWARD_TYPE.Gold, gold) })
        {
            // An amount of 0 sends no icons, so a hero that returns no soul points shows only the
            // other kinds.
            if (amount > 0)
                OnReceiveAck(_cur_hero_card, null, type, FlyingIcons);
        }
        yield return Wait.RealSeconds(0.5f);

        Screens.Main?.p_hero_list?.OnUpdateInfo(ksE_UI_UPDATA_INFO.TranscendenceUp);
        Show(false);
    }

    protected override void OnAwake() => ksUIEventButton.EventClicks(Node, BTN_CLOSE, BTN_BACK, BTN_TICKET);

    private void ShowPrice(ksCharacterBaseInfo hero)
    {
        // A single ticket is enough to swap the buttons: its holder sees the ticket button and not
        // the carat price.
        var tickets = Account[ksE_GOODS_TYPE.HeroResetTicket];
        (_go_btn_ticket.Active, _go_btn_back.Active) = (tickets > 0, tickets <= 0);
        // Send greys the button it used, so the one now on display is made live again each time a
        // hero is shown.
        ksUIManager.SetUIButton_EnableGrayColor(tickets > 0 ? _go_btn_ticket : _go_btn_back, true);
        _cost = ksDataFormula.GetExpSoulBackGold(hero);
        ksUIManager.SetUILabel(_go_btn_ticket, "GoldLabel", $"1/{tickets}");
        StatLabels.WriteCost(_go_btn_back.Require<Label>("GoldLabel"), ksGameText.GetNumberShort(_cost), Account.p_carat >= _cost);
    }

    private void OnConfirm(ksE_MESSAGE_BOX_CONFIRM_TYPE answer)
    {
        if (answer == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
            ClickExpBack();
    }

    private void Send(Node button)
    {
        // Greyed with its collider off before the request leaves, so that a second tap does not
        // repeat it. The request carries only the hero's key, whichever button was used.
        ksUIManager.SetUIButton_EnableGrayColor(button, false, collider: false);
        Requests.HeroExpBack(_cur_hero_card.p_info!._key);
    }
}
