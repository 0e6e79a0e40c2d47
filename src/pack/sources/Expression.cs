/*
 * Evaluates a formula in a single pass by recursive descent, without building a tree. Evaluate
 * splits the text into a queue of tokens, which the parsing methods share and consume from the
 * front. Binary climbs through the operator levels to Power and Primary, and Primary returns to
 * Binary through Arguments for brackets and calls. Values are worked out as they are read, so an
 * instance serves one evaluation, and malformed input ends in a FormatException.
 */
using System.Text.RegularExpressions;

namespace Durvik.Pack;

/// <summary>The arithmetic of a series. A value is a double or a word; a comparison gives 1 or 0.</summary>
public sealed partial class Expression
{
    // From the loosest binding to the tightest; the power and the sign bind tighter still.
    private static readonly string[][] Operators = [["==", "!=", "<", "<=", ">", ">="], ["+", "-"], ["*", "/", "%"]];

    private readonly Queue<string> _tokens;
    private readonly IReadOnlyDictionary<string, object> _names;

    private Expression(string text, IReadOnlyDictionary<string, object> names)
    {
        _tokens = new Queue<string>(Token().Matches(text).Select(match => match.Value));
        _names = names;
    }

    /// <exception cref="FormatException">The text is no expression, or its value is not finite.</exception>
    public static object Evaluate(string text, IReadOnlyDictionary<string, object> names)
    {
        var expression = new Expression(text, names);
        object value = expression.Binary(0);
        if (expression._tokens.TryPeek(out string? rest))
            throw new FormatException($"unexpected '{rest}'");
        // Only the final value must be finite. Division by zero inside a branch that is not chosen
        // does no harm: if(0, 1/0, 5) gives 5.
        return value is double number && !double.IsFinite(number) ? throw new FormatException("the value is not finite") : value;
    }

    /// <summary>Numbers get 15 significant digits and no exponent, so that big ones can be read as big integers.</summary>
    public static string Format(object value) =>
        value is double number ? (number + 0.0).ToString("0.###############", CultureInfo.InvariantCulture) : (string)value;

    private object Binary(int level)
    {
        if (level == Operators.Length)
            return Power();

        object value = Binary(level + 1);
        // Looping at one level groups to the left, so 7 - 2 - 1 is 4. The sign is dequeued before
        // the right operand is read, because arguments are evaluated in order.
        while (_tokens.TryPeek(out string? next) && Operators[level].Contains(next))
            value = Apply(_tokens.Dequeue(), value, Binary(level + 1));
        return value;
    }

    /// <summary>
    /// The sign is taken before the power, so -2^2 is -4. The exponent is read by Power itself,
    /// which allows 2^-1 and groups to the right: 2^3^2 is 2^9, or 512.
    /// </summary>
    private object Power()
    {
        if (Take("-"))
            return -Number(Power());
        object value = Primary();
        return Take("^") ? Math.Pow(Number(value), Number(Power())) : value;
    }

    private object Primary()
    {
        if (!_tokens.TryDequeue(out string? token))
            throw new FormatException("a value is missing");
        if (token == "(")
            return Arguments() is [var inner] ? inner : throw new FormatException("unexpected ','");
        if (token is ['\'', .. var word, '\''])
            return word;
        if (double.TryParse(token, CultureInfo.InvariantCulture, out double number))
            return number;
        // A word followed by a bracket is a function, so a name may be spelled like a function
        // without clashing.
        if (Take("("))
            return Call(token, Arguments());
        return _names.GetValueOrDefault(token) ?? throw new FormatException($"unknown name '{token}'");
    }

    /// <summary>
    /// Expects the opening bracket to be taken already, and reads at least one value, so an empty
    /// pair of brackets is an error.
    /// </summary>
    private object[] Arguments()
    {
        List<object> values = [Binary(0)];
        while (Take(","))
            values.Add(Binary(0));
        return Take(")") ? [.. values] : throw new FormatException("')' is missing");
    }

    private bool Take(string token) => _tokens.TryPeek(out string? next) && next == token && _tokens.TryDequeue(out _);

    /// <summary>
    /// Equality accepts mixed kinds, and a word never equals a number; the other comparisons need
    /// numbers. A plus joins text as soon as either side is a word, so 'a' + 1 + 2 is a12 but 1 + 2
    /// + 'a' is 3a.
    /// </summary>
    private static object Apply(string sign, object left, object right) => sign switch
    {
        "==" => Truth(left.Equals(right)),
        "!=" => Truth(!left.Equals(right)),
        "<" => Truth(Number(left) < Number(right)),
        "<=" => Truth(Number(left) <= Number(right)),
        ">" => Truth(Number(left) > Number(right)),
        ">=" => Truth(Number(left) >= Number(right)),
        "+" when left is string || right is string => Format(left) + Format(right),
        "+" => Number(left) + Number(right),
        "-" => Number(left) - Number(right),
        "*" => Number(left) * Number(right),
        "/" => Number(left) / Number(right),
        _ => Number(left) % Number(right),
    };

    /// <summary>
    /// The arguments are already evaluated, including both branches of an if. Wrong counts, kinds
    /// or ranges match no case and reach the error. Choices for pick count from 1, so pick(2, 'a',
    /// 'b') is b. Rounding to significant digits goes through exponent notation: sig(1234, 2)
    /// formats as 1.2E+003 and is read back as 1200.
    /// </summary>
    private static object Call(string name, object[] arguments) => (name, arguments) switch
    {
        ("floor", [double x]) => Math.Floor(x),
        ("round", [double x]) => Math.Round(x, MidpointRounding.AwayFromZero),
        ("min", _) => arguments.Min(Number),
        ("max", _) => arguments.Max(Number),
        ("if", [double condition, var yes, var no]) => condition != 0 ? yes : no,
        ("pick", [double i, .. var choices]) when i >= 1 && i <= choices.Length => choices[(int)i - 1],
        ("sig", [double x, double digits and >= 1 and <= 15]) =>
            double.Parse(x.ToString($"E{(int)digits - 1}", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture),
        _ => throw new FormatException($"cannot work out {name}({string.Join(", ", arguments.Select(Format))})"),
    };

    private static double Truth(bool holds) => holds ? 1 : 0;

    private static double Number(object value) => value as double? ?? throw new FormatException($"'{value}' is not a number");

    /// <summary>
    /// The order of the alternatives matters: numbers come before words so that 2.5 stays whole,
    /// and two-character comparisons before the single character that catches the rest.
    /// </summary>
    [GeneratedRegex(@"\d+(\.\d+)?(e\d+)?|\w+|'[^']*'|[<>=!]=|\S")]
    private static partial Regex Token();
}
