using System.Runtime.InteropServices;
using SkiaSharp;

namespace Durvik.Engine;

/// <summary>A block of pixels for a texture, placed from its bottom left and with its bottom row first.</summary>
public readonly record struct TexturePatch(Rect Area, uint[] Pixels);

/// <summary>
/// A picture in premultiplied RGBA. Pixels are addressed from the top left, as in every paint program;
/// texture coordinates run from the bottom left, as the game's y axis does.
/// </summary>
public class Texture : IAsset<Texture>, IDestroyable
{
    private readonly Queue<TexturePatch> _patches = [];
    private uint[]? _pixels;
    private bool _isLaid = true;

    public Texture(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

    public static string Extension => ".png";

    public static Texture White { get; } = Paint(1, 1, _ => Color.White);

    public string Name { get; set; } = "";

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Tiles beyond its edges, where otherwise the edge pixels go on.</summary>
    public bool Repeat { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts the textures destroyed so far, so that a host can give back their memory soon after.</summary>
    public static int DestroyedCount { get; private set; }

    /// <summary>The count of drawn frames when it was last drawn, for caches that give back what no longer shows.</summary>
    internal long DrawnInFrame { get; set; }

    /// <summary>Nobody reads it back, so what the host has taken of it is not kept here as well. It cannot outlast that host.</summary>
    public bool IsWriteOnly { get; init; }

    /// <summary>Bottom row first, as the graphics card takes them.</summary>
    public ReadOnlySpan<uint> Pixels
    {
        get
        {
            if (!_isLaid)
            {
                foreach (var patch in _patches)
                    Lay(patch);
            }
            _isLaid = true;
            return Storage;
        }
    }

    private uint[] Storage => _pixels ??= new uint[Width * Height];

    /// <summary>
    /// The whole picture, for the host that sends it to the graphics card anew: what was written since it last asked is in it, so
    /// none of that is left to take as well.
    /// </summary>
    public ReadOnlySpan<uint> TakeWhole()
    {
        var pixels = Pixels;
        _patches.Clear();
        return pixels;
    }

    public static Texture Load(AssetFile file)
    {
        var texture = Decode(file.Bytes) ?? throw new ContentException(file.Source, 1, "this is not a picture");
        texture.Name = file.Stem;
        return texture;
    }

    /// <summary>Null when the bytes are not a picture file.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        using var bitmap = codec is null ? null : SKBitmap.Decode(codec, FormatOf(codec.Info.Width, codec.Info.Height));
        return bitmap is null ? null : From(bitmap);
    }

    public static Texture From(SKBitmap bitmap)
    {
        var texture = new Texture(bitmap.Width, bitmap.Height);
        texture.Write(0, 0, bitmap);
        return texture;
    }

    /// <summary>A texture whose colour is a function of the texture coordinates.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (var i = 0; i < width * height; i++)
        {
            var color = colorAt(new Vector2(i % width + 0.5f, i / width + 0.5f) / texture.Size);
            texture.Storage[i] = (color * color.A).WithAlpha(color.A).Packed;
        }
        return texture;
    }

    /// <summary>The bitmap format that <see cref="Write(int, int, SKBitmap)"/> takes without converting.</summary>
    public static SKImageInfo FormatOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public void Write(int x, int y, SKBitmap bitmap)
    {
        var format = FormatOf(bitmap.Width, bitmap.Height);
        if (bitmap.ColorType == format.ColorType && bitmap.AlphaType != SKAlphaType.Unpremul && bitmap.RowBytes == format.RowBytes)
        {
            Write(x, y, bitmap.Width, bitmap.Height, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()));
            return;
        }
        using var converted = new SKBitmap(format);
        using var pixels = bitmap.PeekPixels();
        pixels.ReadPixels(format, converted.GetPixels(), format.RowBytes);
        Write(x, y, converted);
    }

    /// <param name="pixels">Top row first.</param>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)x + width, Width);
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)y + height, Height);
        var patch = new TexturePatch(new Rect(x, Height - y - height, width, height), new uint[width * height]);
        for (var row = 0; row < height; row++)
            pixels.Slice(row * width, width).CopyTo(patch.Pixels.AsSpan((height - 1 - row) * width));
        _patches.Enqueue(patch);
        _isLaid = false;
    }

    /// <summary>Takes the block as it is, without copying it: the caller must not change it after.</summary>
    /// <param name="pixels">Bottom row first, as the graphics card takes them.</param>
    internal void WriteBottomUp(int x, int y, int width, int height, uint[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)x + width, Width);
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)y + height, Height);
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height);
        _patches.Enqueue(new TexturePatch(new Rect(x, Height - y - height, width, height), pixels));
        _isLaid = false;
    }

    /// <summary>The texture coordinates of a block of pixels.</summary>
    public Rect UvOf(float x, float y, float width, float height) => new(x / Width, 1 - (y + height) / Height, width / Width, height / Height);

    /// <summary>The next block that was written since the host last asked; only the host that uploads it may.</summary>
    public bool TryTakePatch(out TexturePatch patch)
    {
        if (!_patches.TryDequeue(out patch))
            return false;
        if (!IsWriteOnly)
            Lay(patch);
        return true;
    }

    public byte[] ToPng()
    {
        using var bitmap = new SKBitmap(FormatOf(Width, Height));
        var rows = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var row = 0; row < Height; row++)
            Pixels.Slice((Height - 1 - row) * Width, Width).CopyTo(rows[(row * Width)..]);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Gives back the graphics memory now. One that is merely forgotten gives it back when it is collected.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
            DestroyedCount++;
        IsDestroyed = true;
    }

    private void Lay(TexturePatch patch)
    {
        var (x, y, width) = ((int)patch.Area.X, (int)patch.Area.Y, (int)patch.Area.Width);
        for (var row = 0; row < patch.Area.Height; row++)
            patch.Pixels.AsSpan(row * width, width).CopyTo(Storage.AsSpan((y + row) * Width + x));
    }
}
