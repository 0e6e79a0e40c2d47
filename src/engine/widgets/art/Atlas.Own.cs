using SkiaSharp;

namespace Durvik.Engine;

// A backdrop or a glow takes as many pixels as a page of icons and shows on one screen only, so it is given back once it
// has been out of sight for a while, or as soon as a screen closes, and painted again if it comes back.
internal static partial class Atlas
{
    /// <summary>About half a minute of a window's frames: longer than a battle goes without showing its banners.</summary>
    private const int IdleFrames = 1500;

    private static readonly List<Texture> s_own = [];
    private static long? s_screenClosedIn;
    private static bool s_hasScreenClosed, s_hasScreenOpened;
    private static int s_idleFrames = IdleFrames;

    /// <summary>Changes when pictures of their own are given back, which those who drew them must then paint again.</summary>
    public static int GivenBack { get; private set; }

    /// <summary>Counts the drawn frames, by which a texture notes when it last showed.</summary>
    public static long Frame { get; private set; }

    private static TextureRegion AddOwn(Picture picture)
    {
        var own = Keep(new Texture(picture.Width, picture.Height) { IsWriteOnly = true, Repeat = picture.Repeat, DrawnInFrame = Frame }, s_own);
        own.WriteBottomUp(0, 0, picture.Width, picture.Height, picture.Pixels);
        return new TextureRegion(own, Rect.Unit, picture.Width, picture.Height);
    }

    /// <summary>
    /// A screen has closed: at the next tidy, what was not drawn in the frame before goes, the closed screen's pictures among
    /// them, rather than waiting to be idle for long.
    /// </summary>
    public static void NoteScreenClosed() => (s_screenClosedIn, s_hasScreenClosed) = (Frame, true);

    /// <summary>A screen has opened: a tidy in the same frame leaves the pages as they are, so that its first frame paints it alone.</summary>
    public static void NoteScreenOpened() => s_hasScreenOpened = true;

    /// <summary>Whether, since the last tidy, a screen has closed and none has opened. Asks once.</summary>
    private static bool HasOnlyClosed()
    {
        var hasOnlyClosed = s_hasScreenClosed && !s_hasScreenOpened;
        (s_hasScreenClosed, s_hasScreenOpened) = (false, false);
        return hasOnlyClosed;
    }

    private static void GiveBackIdle()
    {
        // Two frames on, whatever the moment in the frame when it closed, the last frame was drawn without it.
        var isAfterClosing = Frame >= s_screenClosedIn + 2;
        if (isAfterClosing)
            s_screenClosedIn = null;
        // A field and not a local, so that the test below is made once and not every frame.
        s_idleFrames = isAfterClosing ? 1 : IdleFrames;
        var idle = s_own.RemoveAll(static texture =>
        {
            if (Frame - texture.DrawnInFrame <= s_idleFrames)
                return false;
            texture.Destroy();
            s_pixels -= texture.Width * texture.Height;
            return true;
        });
        if (idle > 0)
            GivenBack++;
    }
}
