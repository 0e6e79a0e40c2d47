namespace Durvik.Tools;

/// <summary>The tools' "--language NAME", which plays the game in another language than English.</summary>
public static class LanguageSwitch
{
    /// <summary>Takes the switch off the front of <paramref name="args"/>, if it stands there.</summary>
    /// <returns>False, having said why, for a name that is no language.</returns>
    public static bool Take(ref string[] args, out ksE_LANGUAGE_TYPE language)
    {
        language = ksE_LANGUAGE_TYPE.ENG;
        var at = Array.IndexOf(args, "--language");
        if (at < 0)
            return true;
        var name = args.ElementAtOrDefault(at + 1) ?? "";
        if (!Enum.TryParse(name, out language) || language is ksE_LANGUAGE_TYPE.Count || name != language.ToString())
        {
            Console.Error.WriteLine($"No language {name}; name one of: {string.Join(' ', Enum.GetNames<ksE_LANGUAGE_TYPE>()[..^1])}");
            return false;
        }
        args = [.. args[..at], .. args[(at + 2)..]];
        return true;
    }
}
