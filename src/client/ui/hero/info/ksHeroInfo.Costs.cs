/*
 * Writes the prices beside the panel's buttons and tells which price belongs to which button. The
 * level-up and grade-up buttons share one cost table, whose lines SetLevelUpCost switches by
 * whether the hero is at its level cap. Each price goes through ShowCost or StatLabels.WriteCost
 * together with whether the player can pay it, so RefreshCost has to run again when funds or
 * levels change.
 */
namespace Durvik.Client;

// The prices on the buttons.
public sealed partial class ksHeroInfo : IPricedButtons
{
    private Table _cost_group_tabel => field ??= Node.Require<Table>("CostGroup");
    private Node _go_exp_cost => field ??= _cost_group_tabel.Node.Require("Exp");
    private Node _go_soul_cost => field ??= _cost_group_tabel.Node.Require("Soul");
    private Node _go_gold_cost => field ??= _cost_group_tabel.Node.Require("Gold");
    private Node _go_break_limit_cost => field ??= Node.Require("BreakLimitCost");
    private Label _break_limit_overlap_cost_label => field ??= _go_break_limit_cost.Require<Label>("Cost");

    /// <summary>
    /// Only buttons that share the cost table's parent have a price, so a button of the same name
    /// elsewhere gets null.
    /// </summary>
    public Node? PriceOver(Node button) => button.Parent != _cost_group_tabel.Node.Parent ? null : button.Name switch
    {
        BTN_LEVEL_UP or BTN_GRADE_UP => _cost_group_tabel.Node,
        BTN_OVERLAP => _go_break_limit_cost,
        _ => null,
    };

    public void RefreshCost()
    {
        SetLevelUpCost(fake: _press_level_up);
        SetBreakLimitCost();
    }

    /// <summary>The price of the next level, or at the cap that of the next grade.</summary>
    /// <param name="fake">Whether the levels of the running hold count as reached.</param>
    public void SetLevelUpCost(bool fake)
    {
        if (p_info is not { } hero)
            return;
        if (IsAtCap(hero))
        {
            // At SSR there is no next grade, and with the experience line hidden too the table
            // shows no price at all.
            var hasNextGrade = hero.p_grade < (int)ksE_GRADE.SSR;
            ShowCost(_go_exp_cost, false, 0, Account.p_exp_point);
            ShowCost(_go_soul_cost, hasNextGrade, Balance.GetNextGradeSoulPoint(hero.p_grade), Account.p_soul_point);
            ShowCost(_go_gold_cost, hasNextGrade, Balance.GetNextGradeGold(hero.p_grade), Account.p_gold);
        }
        else
        {
            // During a hold the price runs ahead of the hero: level 10 with 3 levels added shows
            // the cost of leaving level 13.
            var level = hero.p_level + (fake ? _add_level_count : 0);
            // A hold can bring the counted level up to the cap, where no further level has a
            // price. The default cost then shows zeros.
            var cost = level < Balance.GetHeroGradeMaxLevel(hero.p_grade) ? LevelUpCost.From(hero.p_grade, level) : default;
            ShowCost(_go_exp_cost, true, cost.Exp, Account.p_exp_point);
            // A level takes either soul points or gold beside the experience, so exactly one of
            // these two lines is visible.
            ShowCost(_go_soul_cost, LevelUpCost.TakesSoul(level), cost.Soul, Account.p_soul_point);
            ShowCost(_go_gold_cost, !LevelUpCost.TakesSoul(level), cost.Gold, Account.p_gold);
        }
        // Laid out last, once it is settled which lines are visible.
        _cost_group_tabel.Reposition();
    }

    public void SetBreakLimitCost()
    {
        if (p_info is not { } hero)
            return;
        var copies = ksDataFormula.GetBreakLimitNeedOverlapCount(hero, 1);
        // Holding exactly the needed number of copies counts as enough, which matches the test in
        // Event_Click.
        StatLabels.WriteCost(_break_limit_overlap_cost_label, ksGameText.GetNumberShort(copies), hero.p_overlap >= copies);
    }

    private static void ShowCost(Node line, bool show, BigInt cost, BigInt funds)
    {
        line.Active = show;
        // The label is written even when its line is hidden, and funds equal to the cost count as
        // enough.
        StatLabels.WriteCost(line.Require<Label>("Cost"), ksGameText.GetNumberShort(cost), funds >= cost);
    }

    private void SetExpBackCost(ksCharacterBaseInfo hero)
    {
        var tickets = Account[ksE_GOODS_TYPE.HeroResetTicket];
        ksUIManager.SetSprite(_go_btn_exp_back, "CostIcon", ksDataUtil.GetGoodsIcon(tickets > 0 ? ksE_GOODS_TYPE.HeroResetTicket : ksE_GOODS_TYPE.CaratReward));
        // With tickets in hand the label tells how many there are, not a price: 3 tickets show as
        // 3. Without any it shows the carat cost.
        ksUIManager.SetUILabel(_go_btn_exp_back, "ExpBackCost", ksGameText.GetNumberLong(tickets > 0 ? tickets : Balance._hero_reset_grow_up_cost));
        // Uses the same test as AskExpBack, so the button's look agrees with what a click will
        // answer.
        ksUIManager.SetUIButton_EnableGrayColor(_go_btn_exp_back, HasGrown(hero));
    }
}
