namespace Durvik.Engine;

/// <summary>
/// A picture to paint off the frame and lay in the atlas after: painted whole, or in bands side by side, each band once, after which
/// <paramref name="finish"/> makes the picture of them all. Painting may run on any thread; laying runs on the main one.
/// </summary>
/// <param name="finish">Paints the picture, or makes it of its bands once they are all painted.</param>
/// <param name="paintBand">For a picture in bands: paints one of them.</param>
/// <param name="release">For a picture in bands: lets go of what they painted into, once the last band has ended, painted or not.</param>
/// <param name="isOwn">It takes a texture of its own, which the atlas lays for a screen that shows only.</param>
internal sealed class PaintJob(
    Func<Atlas.Picture?> finish, Action<Atlas.Picture?> lay, int bands = 1, Action<int>? paintBand = null, Action? release = null, bool isOwn = false)
{
    private int _unpainted = bands;
    private volatile bool _failed;

    public int Bands { get; } = bands;

    public bool IsOwn { get; } = isOwn;

    /// <summary>The picture once every band is painted; none after it is laid.</summary>
    public Atlas.Picture? Picture { get; private set; }

    /// <summary>Whether a band or the picture failed to paint; the graphic meets the fault itself when it shows.</summary>
    public bool Failed => _failed;

    /// <summary>Every band, one after the other, on this thread.</summary>
    public void PaintWhole()
    {
        for (var band = 0; band < Bands; band++)
            Paint(band);
    }

    public void Paint(int band)
    {
        try
        {
            paintBand?.Invoke(band);
        }
        catch (Exception)
        {
            _failed = true;
        }
        if (Interlocked.Decrement(ref _unpainted) != 0)
            return;
        try
        {
            if (!_failed)
                Picture = finish();
        }
        catch (Exception)
        {
            _failed = true;
        }
        finally
        {
            release?.Invoke();
        }
    }

    public void Lay()
    {
        lay(Picture);
        Picture = null;
    }
}
