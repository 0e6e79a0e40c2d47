using Durvik.Engine;

namespace Durvik.Rules.Tests;

/// <summary>The game's real content, in English.</summary>
internal static class BuiltPack
{
    public static byte[] Read(string name) => File.ReadAllBytes(Path.Combine(PackFiles.BuiltFolder, name));

    public static void LoadTexts()
    {
        var start = Bundle.FromBytes(Read(PackFiles.Builtin + PackFiles.BundleExtension)).FindFile(PackFiles.StartText("ENG"))!;
        Assert.True(ksGameText.Instance.ReloadText(start.Bytes, Read(PackFiles.GameText("ENG")), out _));
    }

    public static void Load()
    {
        LoadTexts();
        Assert.True(ksDataManager.Instance.LoadData(Read));
        Assert.True(PromotionData.Instance.LoadData(Read(PackFiles.Promotions)));
    }
}
