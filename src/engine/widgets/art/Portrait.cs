using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Durvik.Engine;

/// <summary>
/// A picture of a posed model, which fills x and y from -1 to 1 and is seen along +z. It is drawn without the graphics card, so that
/// it lies in the atlas with every other sprite and a list of cards stays one draw call.
/// </summary>
public sealed class Portrait : PaintedArt, IAsset<Portrait>
{
    private const int Side = 120;
    private const int Corner = 14;
    private const int PixelsAcross = 240;

    /// <summary>The painted pixels, deflated: a few flat colours shrink tenfold, and dozens of portraits stay ready.</summary>
    private readonly Lazy<byte[]> _packed;

    private Portrait(AssetFile file)
    {
        using var reader = new BinaryReader(new MemoryStream(file.Bytes));
        var name = reader.ReadString();
        var pose = MemoryMarshal.Cast<byte, Matrix4x4>(reader.ReadBytes(file.Bytes.Length)).ToArray();
        var model = Assets.Find<TextAsset>(name) ?? throw new ContentException(file.Source, 1, $"there is no asset {name}");
        Size = new Vector2(Side);
        _packed = new Lazy<byte[]>(() => Pack(ToonPainter.Paint(Posed(Mesh.FromBytes(model.Bytes), pose), PixelsAcross)));
    }

    public static string Extension => ".portrait";

    public static Portrait Load(AssetFile file) => new(file);

    /// <summary>Each takes a frame or two to draw and they show by the dozen, so those of a mounted bundle are drawn ahead, in the background.</summary>
    public static void PrepareAll(Bundle bundle)
    {
        var files = bundle.Files.Where(file => file.Name.EndsWith(Extension, StringComparison.Ordinal)).ToList();
        if (files.Count == 0 || !World.Host.IsDrawing)
            return;
        var portraits = files.ConvertAll(file => bundle.Load<Portrait>(file.Stem)!);
        _ = Task.Run(() => ToonPainter.InOneBatch(() => portraits.ForEach(portrait => _ = portrait._packed.Value)));
    }

    /// <summary>The file that <see cref="Load"/> reads.</summary>
    /// <param name="pose">For each bone of the baked mesh, from its own space into the picture.</param>
    public static byte[] ToBytes(string bakedMesh, Matrix4x4[] pose)
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(bakedMesh);
        writer.Write(MemoryMarshal.AsBytes(pose.AsSpan()));
        return bytes.ToArray();
    }

    protected override void Paint(SKCanvas canvas)
    {
        using var image = Unpack(_packed.Value);
        var whole = SKRect.Create(Side, Side);
        using var card = new SKRoundRect(whole, Corner);
        canvas.ClipRoundRect(card, antialias: true);

        // Mipmaps blur, so they are only for sizes at which plain filtering would skip pixels.
        var isSmall = canvas.TotalMatrix.ScaleX * Side < PixelsAcross / 2;
        canvas.DrawImage(image, whole, new SKSamplingOptions(SKFilterMode.Linear, isSmall ? SKMipmapMode.Linear : SKMipmapMode.None));
    }

    private static byte[] Pack(uint[] pixels)
    {
        var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest))
            deflate.Write(MemoryMarshal.AsBytes(pixels.AsSpan()));
        return packed.ToArray();
    }

    private static SKImage Unpack(byte[] packed)
    {
        using var bitmap = new SKBitmap(Texture.FormatOf(PixelsAcross, PixelsAcross));
        using (var deflate = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress))
            deflate.ReadExactly(bitmap.GetPixelSpan());
        return SKImage.FromBitmap(bitmap);
    }

    private static Mesh Posed(Mesh model, Matrix4x4[] pose)
    {
        model.Positions = [.. model.Positions.Select((point, i) => Vector3.Transform(point, pose[model.Bones[i]]))];
        model.Normals = [.. model.Normals.Select((normal, i) => Vector3.TransformNormal(normal, pose[model.Bones[i]]).Normalized)];
        return model;
    }
}
