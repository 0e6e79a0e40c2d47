using System.Globalization;

namespace Durvik.Data;

public sealed partial class ksGameText
{
    /// <summary>
    /// A name the game shows as a title ("Carats" on a tab, "Quilates" on a price) as it reads inside a sentence: "¿Comprar esto por
    /// 500 quilates?". Where the language writes its common nouns in lower case ("GT_Sentence_Lowers_Names" is 1), each word of
    /// the name that is capitalised only as a title is lowered; a word written in capitals throughout (VIP) stays as it is, and so
    /// does every name in a language that capitalises nouns or has no case.
    /// </summary>
    public static string InSentence(string name)
    {
        if (name.Length == 0 || !IsHasText("GT_Sentence_Lowers_Names") || GetText("GT_Sentence_Lowers_Names") != "1")
            return name;

        var culture = CultureInfo.GetCultureInfo(ksGameServiceType.GetLanguageTag(ksGameServiceType.LANGUAGE_TYPE));
        var words = name.Split(' ');
        for (var i = 0; i < words.Length; i++)
        {
            var word = words[i];
            if (word.Length > 1 && char.IsUpper(word[0]) && !word.Skip(1).Any(char.IsUpper))
                words[i] = word[..1].ToLower(culture) + word[1..];
        }
        return string.Join(' ', words);
    }
}
