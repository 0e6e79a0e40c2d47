using SkiaSharp;

namespace Durvik.Engine;

// A backdrop or a glow takes as many pixels as a page of icons and shows on one screen only, so it is given back once it
// has been out of sight for a while, and painted again if it comes back.
internal static partial class Atlas
{
    /// <summary>About half a minute of a window's frames: longer than a battle goes without showing its banners.</summary>
    private const int IdleFrames = 1500;

    private static readonly List<Texture> s_own = [];

    /// <summary>Changes when pictures of their own are given back, which those who drew them must then paint again.</summary>
    public static int GivenBack { get; private set; }

    /// <summary>Counts the drawn frames, by which a texture notes when it last showed.</summary>
    public static long Frame { get; private set; }

    private static TextureRegion AddOwn(SKBitmap bitmap, bool repeat)
    {
        var own = Keep(new Texture(bitmap.Width, bitmap.Height) { IsWriteOnly = true, Repeat = repeat, DrawnInFrame = Frame }, s_own);
        own.Write(0, 0, bitmap);
        return new TextureRegion(own, Rect.Unit, bitmap.Width, bitmap.Height);
    }

    private static void GiveBackIdle()
    {
        var idle = s_own.RemoveAll(texture =>
        {
            if (Frame - texture.DrawnInFrame <= IdleFrames)
                return false;
            texture.Destroy();
            s_pixels -= texture.Width * texture.Height;
            return true;
        });
        if (idle > 0)
            GivenBack++;
    }
}
