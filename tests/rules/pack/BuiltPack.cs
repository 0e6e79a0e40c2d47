using Durvik.Engine;

namespace Durvik.Rules.Tests;

/// <summary>The game's real content, in English unless a test asks for another language's texts.</summary>
internal static class BuiltPack
{
    public static byte[] Read(string name) => File.ReadAllBytes(Path.Combine(PackFiles.BuiltFolder, name));

    public static void LoadTexts(string language = "ENG")
    {
        var start = Bundle.FromBytes(Read(PackFiles.Builtin + PackFiles.BundleExtension)).FindFile(PackFiles.StartText(language))!;
        Assert.True(ksGameText.Instance.ReloadText(start.Bytes, Read(PackFiles.GameText(language)), out _));
    }

    /// <summary>Runs a check with the game in a language, its texts loaded, and puts the built pack back in English after it.</summary>
    public static void InLanguage(string language, Action check)
    {
        var before = ksGameServiceType.LANGUAGE_TYPE;
        ksGameServiceType.LANGUAGE_TYPE = ksGameServiceType.GetLanguageType(language);
        try
        {
            LoadTexts(language);
            check();
        }
        finally
        {
            ksGameServiceType.LANGUAGE_TYPE = before;
            Load();
        }
    }

    public static void Load()
    {
        LoadTexts();
        Assert.True(ksDataManager.Instance.LoadData(Read));
        Assert.True(PromotionData.Instance.LoadData(Read(PackFiles.Promotions)));
    }
}
