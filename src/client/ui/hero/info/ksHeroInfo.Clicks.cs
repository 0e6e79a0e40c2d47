/*
 * Routes the panel's buttons. The public Click methods and real clicks meet in Event_Click, which
 * first tells the listener, then toggles the menu, and then, if a hero is present, acts on the
 * name. Upgrades and resets go through checks that either show one message or lead to a server
 * request, and the reset also asks the player to confirm.
 */
namespace Durvik.Client;

// The buttons. What the server would refuse is explained here and never sent.
public sealed partial class ksHeroInfo : IClickReceiver
{
    private static ksWPH_Hero Requests => ksNetManager.Instance.m_web_hero;

    public void Event_Click(string name)
    {
        // The listener hears each click before it is handled here, even when no hero is set.
        p_event_func?.Invoke(name);
        if (name == BTN_MENU && Node.Find("Buttons") is { } menu)
        {
            menu.Active = !menu.Active;
            // The lock is worked out on each toggle, so content that has opened in the meantime
            // loses it the next time the menu is used.
            Node.Find(BTN_SOUL_INTENSIFY)?.Find("Lock")?.Active = !ksLeagueManager.Instance.IsContentsOpen(ksE_CONTENTS_OPEN_TYPE.SoulIntensify);
        }
        if (p_info is not { } hero)
            return;
        // Names without a case, such as those of the level-up and close buttons, do nothing
        // further here and are left to the listener.
        switch (name)
        {
            case BTN_GRADE_UP:
                AskGradeUp(hero);
                break;
            case BTN_EXP_BACK:
                AskExpBack(hero);
                break;
            // The guarded case catches the click while copies are short, and the plain one below
            // sends the request. With 2 copies needed, 1 brings the message and 2 goes through.
            case BTN_OVERLAP when hero.p_overlap < ksDataFormula.GetBreakLimitNeedOverlapCount(hero, 1):
                Screens.Tell("GT_Not_Enough_OverlapHero");
                break;
            case BTN_OVERLAP:
                // The request names the limit to reach, one above the present one.
                Requests.BreakLimit(hero._key, hero.p_break_limit + 1, false);
                break;
            case BTN_STATEINFO:
                ksUIManager.Instance.p_tooltip.Show(true, GetStateInfo());
                break;
            case HERO_VIEW:
                ClickModel();
                break;
            case BTN_SOUL_INTENSIFY when !ksLeagueManager.Instance.IsContentsOpen(ksE_CONTENTS_OPEN_TYPE.SoulIntensify):
                ksDataUtil.ShowOpenSectorDesc(ksE_CONTENTS_OPEN_TYPE.SoulIntensify);
                break;
            case BTN_SOUL_INTENSIFY:
                Screens.Main?.p_pu_hero_soul_intensify?.Show(true, hero);
                break;
        }
    }

    public void ClickLevelUp() => Event_Click(BTN_LEVEL_UP);

    public void ClickExpBack() => Event_Click(BTN_EXP_BACK);

    public void ClickClose() => Event_Click(BTN_CLOSE);

    public void ClickGradeUp() => Event_Click(BTN_GRADE_UP);

    public void ClickBreakLimit() => Event_Click(BTN_OVERLAP);

    public void OnClickSkill() => Screens.Main?.p_pu_hero_element_level_up?.Show(true, p_info);

    /// <summary>
    /// A hero at level 1 and at its shared grade has had nothing put into it, so there is nothing
    /// to give back.
    /// </summary>
    private static bool HasGrown(ksCharacterBaseInfo hero) => hero.p_level > 1 || hero.p_grade > hero._data._grade;

    private static void TellLackOf(ksE_GOODS_TYPE goods) => Screens.Tell(ksDataUtil.GetNotEnoughGoodsMessag(goods));

    /// <summary>
    /// Checks run from the hero to the purse, and only the first that fails is told: top grade,
    /// level cap, total level, soul points, gold. SR is the last grade that can be raised, so the
    /// costs of a next grade are read only where there is one.
    /// </summary>
    private static void AskGradeUp(ksCharacterBaseInfo hero)
    {
        var totalLevel = Balance.GetGradeUpLimitTotalLevel(hero.p_grade);
        if (hero.p_grade > (int)ksE_GRADE.SR)
            Screens.Tell("GT_Intensify_Max_Desc");
        else if (!IsAtCap(hero))
            Screens.Tell("GT_Need_Hero_Max_Level");
        else if (hero.p_total_level < totalLevel)
            GlobalObject.p_message_box.ShowMessage(ksGameText.Format("GT_Need_Hero_Transcend", ("n", $"{totalLevel}")), ksE_MESSAGE_BOX_TYPE.OK, null);
        else if (Account.p_soul_point < Balance.GetNextGradeSoulPoint(hero.p_grade))
            TellLackOf(ksE_GOODS_TYPE.SoulPoint);
        else if (Account.p_gold < Balance.GetNextGradeGold(hero.p_grade))
            TellLackOf(ksE_GOODS_TYPE.Gold);
        else
            Requests.HeroGradeUp(hero._key);
    }

    /// <summary>Exactly what the reset gives back, as the server will pay it.</summary>
    public static string DescribeRefund(ksCharacterBaseInfo hero)
    {
        // The formula writes its result into this object: experience in the first value, soul
        // stones in the second and gold in the third.
        var refund = new BigIntParam3();
        ksDataFormula.GetHeroResetGrowUpBackValue(hero, refund);
        // Experience and gold are not counted things in any language; soul stones are, so the text is worded for their number.
        return ksGameText.FormatCount(
            "GT_ExpBack_Amounts",
            refund._param2,
            "soul",
            ("exp", ksGameText.GetNumberLong(refund._param1)),
            ("gold", ksGameText.GetNumberLong(refund._param3)));
    }

    /// <summary>
    /// One reset ticket is enough whatever the carats are. Without a ticket the carats must cover
    /// the cost, and the message about lacking goods appears only when both fail.
    /// </summary>
    private static void AskExpBack(ksCharacterBaseInfo hero)
    {
        if (!HasGrown(hero))
        {
            Screens.Tell("GT_Not_ExpBack");
        }
        else if (Account[ksE_GOODS_TYPE.HeroResetTicket] <= 0 && Account.p_carat < Balance._hero_reset_grow_up_cost)
        {
            TellLackOf(ksE_GOODS_TYPE.CaratReward);
        }
        else
        {
            var question = ksGameText.Format("GT_ExpBack_Desc", ("n", $"{ksDataFormula.GetHeroResetBackPercent()}")) + "\n" + DescribeRefund(hero);
            GlobalObject.p_message_box.ShowMessage(question, ksE_MESSAGE_BOX_TYPE.OK_CANCEL, answer =>
            {
                // The hero is the one that the question was asked about, even if the panel shows
                // another by the time of the answer.
                if (answer == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
                    Requests.HeroExpBack(hero._key);
            });
        }
    }
}
