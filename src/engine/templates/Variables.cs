using System.Text.RegularExpressions;

namespace Durvik.Engine;

/// <summary>
/// Fills in <c>$name</c> from a template's parameters, or else from the theme: the maps in the mounted ".theme" files. Alone it
/// stands for any value; inside a longer text, for a text. <c>=$width / 2 - 10</c> is worked out, and <c>$$</c> is a dollar sign.
/// </summary>
public static partial class Variables
{
    private static readonly Dictionary<string, Yaml> s_theme = [];
    private static int s_themeVersion = -1;

    public static IReadOnlyDictionary<string, Yaml> Theme
    {
        get
        {
            if (s_themeVersion == Assets.Version)
                return s_theme;
            s_themeVersion = Assets.Version;
            s_theme.Clear();
            foreach (var (name, value) in Assets.FilesEndingIn(".theme").SelectMany(file => file.ReadYaml().AsMap()))
                s_theme.TryAdd(name, Fill(value));
            return s_theme;
        }
    }

    /// <summary>The values of a file's <c>params</c>: those among the arguments, and the defaults of the rest.</summary>
    public static Dictionary<string, Yaml> ParametersOf(Yaml file, Yaml? arguments)
    {
        Dictionary<string, Yaml> parameters = [];
        foreach (var (name, byDefault) in file["params"]?.AsMap() ?? [])
            parameters[name] = arguments?[name] ?? Fill(byDefault, parameters);
        arguments?.Allow([.. parameters.Keys]);
        return parameters;
    }

    public static Yaml Fill(Yaml yaml, IReadOnlyDictionary<string, Yaml>? parameters = null)
    {
        if (yaml.Items is { } items)
            return yaml with { Items = [.. items.Select(item => Fill(item, parameters))] };
        if (yaml.Fields is { } fields)
            return yaml with { Fields = new(fields.Select(field => KeyValuePair.Create(field.Key, Fill(field.Value, parameters)))) };

        var text = yaml.Text!;
        if (!text.Contains('$'))
            return yaml;

        Yaml Lookup(Match match) =>
            parameters?.GetValueOrDefault(match.Groups[1].Value) ?? Theme.GetValueOrDefault(match.Groups[1].Value)
            ?? throw yaml.Error($"{match.Value} is neither a parameter nor in the theme");

        if (text != "$$" && Reference().Match(text) is { Success: true } whole && whole.Length == text.Length)
            return Lookup(whole);
        text = Reference().Replace(text, match => match.Value == "$$" ? "$" : Lookup(match).AsText());
        return yaml with { Text = text.StartsWith('=') ? Calculate(text, yaml).ToString(CultureInfo.InvariantCulture) : text };
    }

    // Sums of products, without brackets: all that a layout needs.
    private static float Calculate(string formula, Yaml place)
    {
        float sum = 0, term = 0;
        var read = 0;
        foreach (Match step in Step().Matches(formula))
        {
            var number = float.Parse(step.Groups[2].Value, CultureInfo.InvariantCulture);
            (sum, term) = step.Groups[1].Value switch
            {
                "*" => (sum, term * number),
                "/" => (sum, term / number),
                "-" => (sum + term, -number),
                _ => (sum + term, number),
            };
            read += step.Length;
        }
        return read == formula.Length ? sum + term : throw place.Error($"cannot work out '{formula}'");
    }

    [GeneratedRegex(@"\$\$|\$([A-Za-z_]\w*)")]
    private static partial Regex Reference();

    [GeneratedRegex(@"\G([-=+*/])\s*(-?[\d.]+)\s*")]
    private static partial Regex Step();
}
