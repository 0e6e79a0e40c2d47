/*
 * Fills the popup's option rows, writes the text summary of the options and handles the clicks
 * that draw a line again. AwakeOptions writes the prices and registers the buttons, and
 * Event_Click passes names it has no case for to ClickOptionChange, which checks the balance and
 * sends the request. OptionChangeAck then takes the reply and redraws both rows and summary.
 * SetOptionInfos also runs in each UpdateInfo, while the summary is written only by SetData and
 * OptionChangeAck, so a change to the options has to go through one of those two.
 */
namespace Durvik.Client;

// The option lines: a row each, with the price of drawing it again. The row after the last line shows the bonus of a shared kind.
public sealed partial class ksUIPopUp_ItemInfo
{
    private const int OptionRows = 4;
    private const int RerolledRows = 3;
    private const string BTN_OPTION_CHANGE = "BTN_OptionChange";
    private const int RerollEffectQueue = 10;

    private static readonly Color BonusColor = DisplayColors.ConvertHexToColor("FFEB04FF");

    private ksEffectObject? _eff_option_change;

    private Node OptionRow(int row) => Node.Require("ItemOptionGroup").Require("Option" + row);

    private Node OptionButton(int row) => OptionRow(row).Require(BTN_OPTION_CHANGE + row);

    public void OptionChangeAck(int index)
    {
        ksEffectManager.Instance.Destroy(ref _eff_option_change);
        // An index outside 0 to 3 gets no effect, but the sound and the redraw below still run.
        if (index is >= 0 and < OptionRows)
            _eff_option_change = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.QuestGrade1, OptionRow(index).Require("OptionLabel"), RerollEffectQueue);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.ItemLevelUp);
        if (p_item_info is { } item)
        {
            SetOptionInfos(item);
            ksUIManager.SetUILabelButton(Node, "ItemOptionDesc", OptionSummary(item));
        }
    }

    /// <summary>A line per option, and one more in yellow for the bonus of a shared kind.</summary>
    private static string OptionSummary(ksItemInfo item)
    {
        if (item.p_item_options is not { Count: > 0 } options)
            return "";
        var text = new System.Text.StringBuilder();
        foreach (var option in options.Where(static option => option.key > 0))
            text.Append(CultureInfo.InvariantCulture, $"{ksDataUtil.GetValueTypeText(option.key)} {Gain(option.value)}\r\n");
        if (item.p_item_bonus_option > 0)
            text.Append(CultureInfo.InvariantCulture, $"[fbff00ff]{ksDataUtil.GetValueTypeText(item.p_option_line)} {Gain(item.p_item_bonus_option)}");
        // Without a bonus the text ends in the last option's line break, which is trimmed here.
        return text.ToString().TrimEnd();
    }

    /// <summary>An option's gain in percent, cut to a tenth, as the language writes a percentage: "+12.5%", "+12,5 %", "+%12,5".</summary>
    public static string Gain(float percent) =>
        "+" + ksGameText.GetPercentPlain(Math.Floor(ksDataFormula.DoubleToDouble(percent) * 10) / 10 / 100, 1);

    private void AwakeOptions()
    {
        for (var row = 0; row < OptionRows; row++)
        {
            // Costs are asked for by a number starting at 1, rows count from 0: row 0 shows cost
            // 1. ClickOptionChange adds the same 1, so the price shown is the price checked.
            var cost = Balance.GetItemOptionChangeCost(row + 1);
            ksUIManager.SetUILabelButton(OptionButton(row), "Cost", ksGameText.GetNumberLong(cost));
        }

        // The last row's button takes no clicks: no item has a fourth line to draw again.
        for (var row = 0; row < RerolledRows; row++)
            ksUIEventButton.EventClick(Node, BTN_OPTION_CHANGE + row);
    }

    private void ClickOptionChange(ksItemInfo item, string name)
    {
        if (!name.StartsWith(BTN_OPTION_CHANGE, StringComparison.Ordinal) || !int.TryParse(name.AsSpan(BTN_OPTION_CHANGE.Length), CultureInfo.InvariantCulture, out var line))
            return;
        if (Account.IsSufficientGoods(ksE_GOODS_TYPE.CaratReward, Balance.GetItemOptionChangeCost(line + 1)))
            Requests.ChangeItemOption(item.p_item_id, line);
        else
            Screens.Tell(ksDataUtil.GetNotEnoughGoodsMessag(ksE_GOODS_TYPE.CaratReward));
    }

    private void SetOptionInfos(ksItemInfo item)
    {
        var items = ksItemManager.Instance;
        var slots = Balance.GetSupplementOptionCount((int)item.p_data._grade);
        // With 0 or 1 slots one row shows, with 2 slots three, and from 3 slots on all four.
        var shown = slots < 2 ? 1 : Math.Min(slots + 1, OptionRows);
        for (var row = 0; row < OptionRows; row++)
        {
            var node = OptionRow(row);
            // An earlier item may have hidden this button for its bonus row, so each redraw starts
            // by bringing it back.
            OptionButton(row).Active = true;
            node.Active = row < shown;
            node.Require("Lock").Active = true;
            node.Require("OptionIcon").Active = false;
            node.Require<Label>("OptionLabel").Text = "";
        }

        // Skipped keys leave no gap: keys 5, 0 and 7 fill rows 0 and 1.
        var lines = (item.p_item_options ?? []).Where(static option => option.key > 0).Take(OptionRows).ToList();
        foreach (var (row, option) in lines.Index())
        {
            var type = ksItemInfo.OptionValueType(option.key);
            ShowOptionRow(row, items.GetOptionIconSpriteName(type), items.GetOptionColor(option.key),
                $"{ksDataUtil.ToStringItemValue(type, false)} {Gain(option.value)}");
        }

        // Four lines leave no row for the bonus, which the summary above shows all the same.
        if (lines.Count >= OptionRows)
            return;
        // The row after the last line holds no line to draw again, so its button goes, whether or
        // not a bonus fills it.
        OptionButton(lines.Count).Active = false;
        if (item.p_item_bonus_option > 0)
        {
            ShowOptionRow(lines.Count, items.GetOptionIconSpriteName(item.p_option_line), BonusColor,
                $"{ksDataUtil.ToStringItemValue(item.p_option_line, false)} {Gain(item.p_item_bonus_option)}");
        }
    }

    /// <summary>
    /// Opens a row that SetOptionInfos has just reset to locked. The row's own Active is left
    /// alone, so a row beyond the shown count stays hidden even when filled.
    /// </summary>
    private void ShowOptionRow(int row, string icon, Color color, string text)
    {
        var node = OptionRow(row);
        node.Require("Lock").Active = false;
        var sprite = node.Require<Sprite>("OptionIcon");
        sprite.Node.Active = true;
        (sprite.SpriteName, sprite.Color) = (icon, color);
        node.Require<Label>("OptionLabel").Text = text;
    }
}
