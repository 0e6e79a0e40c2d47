namespace Durvik.Data;

/// <summary>The form a word takes to agree with the name it stands beside: "Admiré" of a set that is a gardien, "Admirée" of a tortue.</summary>
public enum ksE_AGREEMENT { Masculine, Feminine, Neuter, Plural }

public sealed partial class ksGameText
{
    /// <summary>
    /// The end of the key whose text names how a name agrees in the player's language: "GT_Set_Tortoise_Agreement" holds "Feminine" in
    /// French. A language leaves it out where its words agree with nothing, or where the name is masculine.
    /// </summary>
    public const string AgreementSuffix = "_Agreement";

    /// <summary>The ends of the keys of the forms that agree with a name other than a masculine one: "_Feminine", "_Neuter", "_Plural".</summary>
    public static IReadOnlyList<string> AgreementSuffixes { get; } =
        [.. Enum.GetValues<ksE_AGREEMENT>().Where(agreement => agreement != ksE_AGREEMENT.Masculine).Select(agreement => "_" + agreement)];

    /// <summary>How the name of <paramref name="nameKey"/> agrees in the player's language; masculine where the language says nothing.</summary>
    public static ksE_AGREEMENT AgreementOf(string nameKey) =>
        IsHasText(nameKey + AgreementSuffix) && Enum.TryParse<ksE_AGREEMENT>(GetText(nameKey + AgreementSuffix), out var agreement)
            ? agreement
            : ksE_AGREEMENT.Masculine;

    /// <summary>The key of the word's form that agrees so, where the language writes one, else the word's own key.</summary>
    public static string AgreedKey(string key, ksE_AGREEMENT agreement) =>
        agreement != ksE_AGREEMENT.Masculine && IsHasText(key + "_" + agreement) ? key + "_" + agreement : key;
}
