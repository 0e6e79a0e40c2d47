/*
 * Writes the level and stat labels of the page and builds the text of the stat tooltip. UpdateData
 * calls SetHeroValue with the shown hero on each redraw, while GetStateInfo works out its text on
 * demand from p_info. Labels show a value with its item bonus beside it; the tooltip splits the
 * same stats by source through Breakdown.
 */
using System.Globalization;

namespace Durvik.Client;

// The levels and the five stats, and the tooltip that takes them apart.
public sealed partial class ksHeroInfo
{
    private const string Bonus = "[00ff00]";

    private static readonly string[] RuneMarkers = ["[hc_rune_attack]", "[hc_rune_defense]", "[hc_rune_hp]"];

    private Label _base_level_label => field ??= Node.Require<Label>("BaseLevelValue");

    public string GetStateInfo()
    {
        if (p_info is not { } hero)
            return "";
        // The order is bound to the placeholders of the text. Breakdown yields four values, so
        // attack fills 0 to 3, critical 4, evade 5, defense 6 to 9 and HP 11 to 14, with a plain 0
        // at 10 and 15. Rates become percentages with one decimal: 0.1234 gives 12.3.
        object[] values =
        [
            .. Breakdown(hero, ksE_STATE_TYPE.Attack), MathF.Round(hero.p_total_critical * 100, 1), MathF.Round(hero.p_total_evade * 100, 1),
            .. Breakdown(hero, ksE_STATE_TYPE.Defense), 0,
            .. Breakdown(hero, ksE_STATE_TYPE.HP), 0,
        ];
        var text = string.Format(ksGameText.NumberFormat, ksGameText.GetText("GT_Hero_State_Value_Info"), values);
        return RuneMarkers.Aggregate(text, (rest, marker) => rest.Replace(marker, ""));
    }

    /// <summary>What the hero has by itself, from items, from their set and from their options.</summary>
    private static IEnumerable<string> Breakdown(ksCharacterBaseInfo hero, ksE_STATE_TYPE stat)
    {
        BigInt Part(ksE_STATE_VALUE_TYPE source, BigInt basis) => hero.GetStateValue(source, stat, ksDataUtil.ConvertItemState(stat), basis);

        var own = Part(ksE_STATE_VALUE_TYPE.Base, 0);
        // The hero's own value is worked out first because the other three sources take it as
        // their basis.
        var set = Part(ksE_STATE_VALUE_TYPE.SetItem, own);
        // The item figure includes the set's share, which is taken out so that it is not shown
        // twice: items 150 with a set of 30 read as 120 and 30.
        BigInt[] parts = [own, Part(ksE_STATE_VALUE_TYPE.Item, own) - set, set, Part(ksE_STATE_VALUE_TYPE.ItemOption, own)];
        return parts.Select(part => ksGameText.GetNumberShort(part));
    }

    private static string StatText(ksCharacterBaseInfo hero, ksE_STATE_TYPE stat)
    {
        var (value, option) = (ksGameText.GetNumberShort(hero._cur_level_state[(int)stat]), hero._add_item_option_value[(int)stat]);
        return option > 0 ? WithBonus(value, ksGameText.GetNumberShort(option)) : value;
    }

    /// <summary>A value and, a space after it, what items add to it, in the bonus colour.</summary>
    private static string WithBonus(string value, string bonus) => $"{value} {Bonus}(+{bonus})[-]";

    /// <summary>A critical or evade rate with its bonus from items, or the cap once it is reached.</summary>
    public static string RateText(float own, float option, float inBattle, float cap)
    {
        // Brings a rate to whole thousandths, so an option of 0.0004 becomes 0 and shows no bonus.
        static float Trim(float rate) => ksDataFormula.FloatToInt(rate * 1000) / 1000f;
        static string Percent(float rate) => ksGameText.GetPercent(rate, 1);

        // With own 0.125, option 0.05 and 0.1 from battle the total is 0.275, and only the 0.05
        // goes in the brackets. The battle part counts toward the cap too.
        var total = Trim(own) + Trim(option) + inBattle;
        if (total >= cap)
            return $"{Bonus}{ksGameText.GetPercent(cap, 0)}{ksGameText.GetText("GT_Reached_Max")}";
        return Trim(option) > 0 ? WithBonus(Percent(total), Percent(Trim(option))) : Percent(total);
    }

    private void SetHeroValue(ksCharacterBaseInfo hero)
    {
        var cap = Balance.GetHeroGradeMaxLevel(hero.p_grade);
        _base_level_label.Text = ksDataUtil.AddLvString(hero.p_level);
        ksUIManager.SetUILabel(Node, "MaxLevelValue", $"/ {cap}");
        ksUIManager.SetUILabel(Node, "BreakLimitLevelValue", ksDataUtil.AddLvString(hero.p_break_limit_level));
        Node.Require("BreakLimitLevel").Active = hero.p_break_limit_level > 0;
        // Laid out only after the break limit part is switched on or off, so that the row fits
        // what is visible.
        Node.Require<Table>("HeroState").Reposition();
        // The cast comes before the division to keep the fraction: level 30 of 120 gives 0.25,
        // where whole numbers would give 0.
        Node.Require<ProgressBar>("LevelGauge").Value = (float)hero.p_level / cap;

        // Without a battle, or with this hero not in it, there is no fighter and the battle part
        // of both rates is 0.
        var fighter = ksBattle.Instance?.GetCharacter(hero._key);
        ksUIManager.SetUILabel(Node, "AttackValue", StatText(hero, ksE_STATE_TYPE.Attack));
        ksUIManager.SetUILabel(Node, "DefenseValue", StatText(hero, ksE_STATE_TYPE.Defense));
        ksUIManager.SetUILabel(Node, "HPValue", StatText(hero, ksE_STATE_TYPE.HP));
        ksUIManager.SetUILabel(
            Node, "CriticalValue", RateText(hero.p_base_critical, hero.p_add_item_option_critical, fighter?._add_critical ?? 0, Balance._critical_max_rate));
        ksUIManager.SetUILabel(Node, "EvadsValue", RateText(hero.p_evade, hero.p_add_item_option_evade, fighter?._add_evade ?? 0, Balance._max_evads_rate));
    }
}
