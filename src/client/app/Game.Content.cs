namespace Durvik.Client;

public static partial class Game
{
    /// <summary>The current language as the fonts know it.</summary>
    public static string LanguageTag => ksGameServiceType.GetLanguageTag(ksGameServiceType.LANGUAGE_TYPE);

    /// <summary>The words that a line of the language keeps whole, built into the app so that the first texts break as later ones do.</summary>
    private static string? ReadKeptWords(string languageTag)
    {
        var language = Enum.GetValues<ksE_LANGUAGE_TYPE>().FirstOrDefault(type => ksGameServiceType.GetLanguageTag(type) == languageTag, ksE_LANGUAGE_TYPE.ENG);
        return ksResourceManager.Instance.Load<TextAsset>(PackFiles.KeptWords(language.ToString()), ksE_ASSET_BUNDLE_TYPE.Resources)?.Text;
    }

    /// <summary>A share from 0 to 1 as a whole percentage, written as the current language writes one ("50%", "50 %", "%50").</summary>
    public static string GetPercent(double share) => ksGameText.GetPercent(share, 0);

    /// <summary>For tools and tests that need the game's content without its boot: loads the pack that came with the program, in English.</summary>
    public static void LoadBuiltInPack()
    {
        ksResourceManager.Instance.Init();
        foreach (var type in ksResourceAssetBundle.BundleTypes)
        {
            var path = ksResourceAssetBundle.GetAssetBundleName_Streaming(type);
            ksResourceAssetBundle.Mount(type, Bundle.FromBytes(File.ReadAllBytes(path), path));
        }

        ksGameServiceType.LANGUAGE_TYPE = ksE_LANGUAGE_TYPE.ENG;
        if (!LoadTables(name => Storage.Read(Path.Combine(Storage.BuiltIn, name))))
            throw new InvalidDataException("The built-in pack does not load.");
    }

    /// <summary>Loads the texts, the game data and the lists of the mounted bundles. False, with the cause in the log, if one is unreadable.</summary>
    /// <param name="read">Gives a data or text file by its name.</param>
    public static bool LoadTables(Func<string, byte[]?> read)
    {
        var loader = new ksDataLoader();
        ksUIManager.Instance.LoadDataEmoticonList(loader);
        if (!ksGameText.Instance.ReloadText(read(ksGameText.p_bin_text_file_service_name), out var error))
        {
            Log.Error(error);
            return false;
        }
        Label.RefreshAll();
        if (!ksDataManager.Instance.LoadData(read))
            return false;
        ksEffectManager.Instance.LoadDataEffectList(loader, out var message);
        Log.Info(message);
        ksSoundManager.Instance.LoadDataSoundList(loader);
        return true;
    }
}
