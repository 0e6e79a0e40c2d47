namespace Durvik.Client;

public static partial class Game
{
    /// <summary>For tools and tests that need the game's content without its boot: loads the pack that came with the program, in English.</summary>
    public static void LoadBuiltInPack()
    {
        static byte[]? Read(string name) => Storage.Read(Path.Combine(Storage.BuiltIn, name));

        var resources = ksResourceManager.Instance;
        resources.Init();
        foreach (var type in ksResourceAssetBundle.BundleTypes)
            ksResourceAssetBundle.Mount(type, Bundle.FromBytes(File.ReadAllBytes(ksResourceAssetBundle.GetAssetBundleName_Streaming(type))));

        ksGameServiceType.LANGUAGE_TYPE = ksE_LANGUAGE_TYPE.ENG;
        var loaded = ksGameText.Instance.LoadStartText(out var error)
            && ksUIManager.Instance.LoadDataEmoticonList(new ksDataLoader())
            && ksGameText.Instance.LoadBin(Read(PackFiles.GameText(nameof(ksE_LANGUAGE_TYPE.ENG))), out error)
            && ksDataManager.Instance.LoadData(Read);
        if (!loaded)
            throw new InvalidDataException($"The built-in pack does not load. {error}");
    }
}
