/*
 * Pairs a named limit with a measured value; Measured makes the Figure, whose IsMet decides the
 * verdict in its printed line.
 */
namespace Durvik.Tools;

/// <param name="IsLeast">The limit is one to reach, not one to stay under.</param>
public sealed record Budget(string Name, double Limit, string Unit, bool IsLeast = false)
{
    public Figure Measured(double value, string remark = "") => new(this, value, remark);
}

public sealed record Figure(Budget Budget, double Value, string Remark)
{
    /// <summary>
    /// The limit itself passes either way: 50 against a limit of 50 is met.
    /// </summary>
    public bool IsMet => Budget.IsLeast ? Value >= Budget.Limit : Value <= Budget.Limit;

    public override string ToString()
    {
        var limit = $"{(Budget.IsLeast ? "at least" : "at most")} {Budget.Limit} {Budget.Unit}";
        return $"{Budget.Name,-14} {Value,8:0.##}  {limit,-28} {(IsMet ? "ok" : "MISSED"),-7} {Remark}".TrimEnd();
    }
}
