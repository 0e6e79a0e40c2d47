using System.Runtime.InteropServices;
using SkiaSharp;

namespace Durvik.Engine;

/// <summary>The textures that sprites and glyphs share, so that a whole screen of them is one draw call.</summary>
internal static partial class Atlas
{
    private const int PageSide = 2048;
    private const int LargestSharedArea = 240 * 240;
    private const long PixelBudget = 3L * PageSide * PageSide;

    /// <summary>A second or two of frames: screens closed in quick turn repaint what shows once, not each time.</summary>
    private const int FramesBetweenEmptyings = 60;

    /// <summary>Shelf heights are multiples of this, so that pictures of nearly one height share a shelf.</summary>
    private const int ShelfStep = 8;

    private static readonly List<Texture> s_pages = [];
    private static readonly List<Shelf> s_shelves = [];
    private static Texture? s_page;
    private static int s_pageUsed;
    private static long s_pixels;
    private static long s_pixelsInUse;
    private static long s_emptiedIn;
    private static float s_scale;

    // Its pixels are with the host, so a new world's first Tidy must start afresh.
    static Atlas() => World.Starting += () => s_scale = 0;

    /// <summary>Changes when the atlas is emptied; every region handed out before is then void.</summary>
    public static int Generation { get; private set; } = 1;

    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(Texture.FormatOf(width, height));
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>
    /// Between frames: starts afresh when the window's scale has changed, too much has piled up, or a screen has closed over
    /// pages that the screens before it filled. What still shows is painted again.
    /// </summary>
    /// <remarks>
    /// Pages are emptied in the very frame a screen closes, which is then drawn without it, and not when one opens: a screen that
    /// opens next paints only its own pictures, while one that opens in the same frame keeps the pages until it closes in turn.
    /// </remarks>
    public static void Tidy(float pixelsPerUnit)
    {
        Frame++;
        GiveBackIdle();

        // One screen may need more than the budget by itself; emptying the atlas for that would repaint it every frame.
        if (s_pixelsInUse == 0)
            s_pixelsInUse = s_pixels;
        var isCrowded = HasOnlyClosed() && s_pages.Count > 1 && Frame - s_emptiedIn > FramesBetweenEmptyings;
        if (pixelsPerUnit == s_scale && !isCrowded && s_pixels <= Math.Max(PixelBudget, 2 * s_pixelsInUse))
            return;

        foreach (var texture in s_pages.Concat(s_own))
            texture.Destroy();
        s_pages.Clear();
        s_own.Clear();
        s_shelves.Clear();
        (s_page, s_pixels, s_pixelsInUse, s_scale, s_emptiedIn) = (null, 0, 0, pixelsPerUnit, Frame);
        Generation++;
    }

    public static TextureRegion Add(SKBitmap bitmap, bool repeat = false) => Add(Ready(bitmap, repeat));

    /// <summary>
    /// Copies a painted bitmap into the form that <see cref="Add(Picture)"/> lays without copying again: the slow part of adding it,
    /// which any thread may do.
    /// </summary>
    public static Picture Ready(SKBitmap bitmap, bool repeat = false)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var source = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        if (TakesTextureOfItsOwn(width, height, repeat))
            return new Picture(width, height, repeat, IsOwn: true, BottomUp(source, width, height, edge: 0));
        return new Picture(width, height, repeat, IsOwn: false, BottomUp(source, width, height, edge: 1));
    }

    /// <summary>Whether a picture of that size is laid in a texture of its own rather than on a shared page.</summary>
    public static bool TakesTextureOfItsOwn(int width, int height, bool repeat) =>
        repeat || width * height > LargestSharedArea || Math.Max(width, height) > PageSide / 2;

    public static TextureRegion Add(Picture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        if (picture.IsOwn)
            return AddOwn(picture);

        var shelf = ShelfFor(width + 2, height + 2);
        shelf.Page.WriteBottomUp(shelf.Used, shelf.Top, width + 2, height + 2, picture.Pixels);
        var uv = shelf.Page.UvOf(shelf.Used + 1, shelf.Top + 1, width, height);
        shelf.Used += width + 2;
        return new TextureRegion(shelf.Page, uv, width, height);
    }

    /// <summary>
    /// Whether a picture painted ahead can be laid without opening a page, leaving a quarter of the last page for what shows:
    /// a picture of its own never can.
    /// </summary>
    public static bool HasRoomAhead(Picture picture)
    {
        if (picture.IsOwn)
            return false;
        var (width, height) = (picture.Width + 2, (picture.Height + 2 + ShelfStep - 1) / ShelfStep * ShelfStep);
        return s_shelves.Exists(shelf => shelf.Height >= height && shelf.Height <= height * 1.3f && shelf.Used + width <= PageSide)
            || (s_page is not null && s_pageUsed + height <= PageSide * 3 / 4);
    }

    private static Shelf ShelfFor(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (s_shelves.Find(shelf => shelf.Height >= height && shelf.Height <= height * 1.3f && shelf.Used + width <= PageSide) is { } found)
            return found;
        if (s_page is null || s_pageUsed + height > PageSide)
        {
            // A new page costs a page of memory however little goes on it, so the lowest shelf with room to spare comes first.
            var roomy = s_shelves.Where(shelf => shelf.Height >= height && shelf.Used + width <= PageSide).MinBy(shelf => shelf.Height);
            if (roomy is not null)
                return roomy;
            (s_page, s_pageUsed) = (Keep(new Texture(PageSide, PageSide) { IsWriteOnly = true }, s_pages), 0);
        }
        s_shelves.Add(new Shelf(s_page, s_pageUsed, height));
        s_pageUsed += height;
        return s_shelves[^1];
    }

    private static Texture Keep(Texture texture, List<Texture> list)
    {
        list.Add(texture);
        s_pixels += texture.Width * texture.Height;
        return texture;
    }

    /// <summary>The rows from the bottom up, as the graphics card takes them.</summary>
    /// <param name="edge">
    /// Rows and columns added all round, copies of the outermost: a stretched picture is sampled a little beyond its edge, where it
    /// must find itself and not its neighbour.
    /// </param>
    private static uint[] BottomUp(ReadOnlySpan<uint> source, int width, int height, int edge)
    {
        var (paddedWidth, paddedHeight) = (width + 2 * edge, height + 2 * edge);
        var padded = new uint[paddedWidth * paddedHeight];
        for (var y = 0; y < paddedHeight; y++)
        {
            var row = padded.AsSpan((paddedHeight - 1 - y) * paddedWidth, paddedWidth);
            source.Slice(Math.Clamp(y - edge, 0, height - 1) * width, width).CopyTo(row[edge..]);
            if (edge > 0)
                (row[0], row[^1]) = (row[1], row[^2]);
        }
        return padded;
    }

    /// <summary>A painted picture, ready to be laid in a page of its own or on a shared one.</summary>
    /// <param name="Pixels">Bottom row first; with a pixel's edge all round unless it has a page of its own.</param>
    internal sealed record Picture(int Width, int Height, bool Repeat, bool IsOwn, uint[] Pixels);

    private sealed record Shelf(Texture Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
