namespace Durvik.Client;

/// <summary>Fills the tables that compare a hero before and after growing. A column is the pattern of its labels' names.</summary>
public static class StatLabels
{
    public const string Before = "*Value";
    public const string After = "*Compare";
    public const string Next = "Next*Value";

    private static readonly Color Unaffordable = DisplayColors.ConvertHexToColor("[FF4D57FF]");

    public static BigIntParam3 Present(ksCharacterBaseInfo hero) => new(hero._cur_level_state[0], hero._cur_level_state[1], hero._cur_level_state[2]);

    /// <summary>The combat power that the hero would show with these stats.</summary>
    public static BigInt PowerWith(ksCharacterBaseInfo hero, BigIntParam3 stats) =>
        ksItemManager.Instance.p_item_group_info.PartyPowerOf(ksDataFormula.CharacterCombatPower(hero, stats));

    public static void Write(Node table, string column, string row, string text) => table.Require<Label>(column.Replace("*", row)).Text = text;

    /// <param name="formatKey">A text that words each value, with the value as {n}; none writes the bare number.</param>
    public static void Write(Node table, string column, BigIntParam3 stats, string? formatKey = null)
    {
        Write(table, column, "Attack", Worded(stats._param1));
        Write(table, column, "Defense", Worded(stats._param2));
        Write(table, column, "HP", Worded(stats._param3));

        string Worded(BigInt value) => formatKey is null
            ? ksGameText.GetNumberShort(value)
            : ksGameText.Format(formatKey, ("n", ksGameText.GetNumberShort(value)));
    }

    public static void Write(Node table, string column, BigIntParam3 stats, BigInt power)
    {
        Write(table, column, stats);
        Write(table, column, "Power", ksGameText.GetNumberShort(power));
    }

    public static void WriteCost(Label label, string cost, bool affordable) => (label.Text, label.Color) = (cost, affordable ? Color.White : Unaffordable);
}
