namespace Durvik.Client;

/// <summary>The promotion pictures on the device and the version they belong to, so that a new version can clear them away.</summary>
public sealed class ksPrevLocalPromotionTextureInfo(string ver)
{
    private const string _key = nameof(ksPrevLocalPromotionTextureInfo);

    public string _ver = ver;
    public List<string> _tex_names = [];

    public ksPrevLocalPromotionTextureInfo() : this("") { }

    /// <summary>The name comes from downloaded data; a picture must not take the place of a bundle or a data file.</summary>
    public static bool IsPictureName(string name) =>
        ksLocalFileManager.IsPlainName(name) && Path.GetExtension(name).ToLowerInvariant() is ".png" or ".jpg" or ".jpeg" or ".webp";

    public static ksPrevLocalPromotionTextureInfo? GetPrevInfo() =>
        ksGameConfig.Read(_key, "") is { Length: > 0 } json ? WireJson.Read<ksPrevLocalPromotionTextureInfo>(json) : null;

    public void AddTexture(string name)
    {
        if (!_tex_names.Contains(name))
            _tex_names.Add(name);
    }

    /// <summary>Takes over the saved list if it is of this version, and deletes its pictures if not.</summary>
    public void Check()
    {
        var saved = GetPrevInfo();
        if (saved?._ver == _ver)
            saved._tex_names.ForEach(AddTexture);
        else
            saved?.DeleteLocalPromotionTexture();
    }

    public void DeleteLocalPromotionTexture() => _tex_names.FindAll(IsPictureName).ForEach(ksLocalFileManager.Delete);

    public void Save()
    {
        ksGameConfig.Set(_key, WireJson.Write(this));
        ksGameConfig.Save();
    }
}
