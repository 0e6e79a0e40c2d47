namespace Durvik.Engine;

/// <summary>
/// A texture that cameras draw into, alpha included. Its pixels live on the graphics card only, and only while something draws with
/// it or into it: one left alone for a few seconds comes back blank, for its camera to film again.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    private static readonly List<RenderTexture> s_spare = [];

    /// <summary>Borrows a texture with undefined contents, for the steps of an image effect.</summary>
    public static RenderTexture Rent(int width, int height)
    {
        var size = Vector2.Max(new Vector2(width, height), Vector2.One);
        for (var i = s_spare.Count - 1; i >= 0; i--)
        {
            var spare = s_spare[i];
            if (spare.Size != size)
                continue;
            s_spare.RemoveAt(i);
            return spare;
        }
        return new RenderTexture(width, height);
    }

    public void Return()
    {
        // Resizing the window leaves sizes behind that nobody asks for again.
        const int MostSpare = 8;
        if (s_spare.Count == MostSpare)
            s_spare.RemoveAt(0);
        s_spare.Add(this);
    }
}
