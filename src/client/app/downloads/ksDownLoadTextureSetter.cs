/*
 * Polls the download manager for a picture held under the bare file name, and disables itself once
 * the picture is set, the widget is gone or the deadline has passed.
 */
namespace Durvik.Client;

/// <summary>Puts a picture into a widget once its download is in.</summary>
public sealed class ksDownLoadTextureSetter : Component
{
    public const float WAIT_MAX_TIME = 60;

    private const float CheckInterval = 0.2f;

    private (Picture? Widget, string File, double Deadline) _waiting;
    private double _next_check;

    public bool p_loadComplete { get; private set; }

    public void LoadTexture(Picture texture, string file_name)
    {
        p_loadComplete = false;
        // One wait at a time: a second call replaces the first.
        _waiting = (texture, Path.GetFileName(file_name), Clock.RealTime + WAIT_MAX_TIME);
        // Lets the direct OnFrame call below look at once, whatever the previous wait had
        // scheduled.
        _next_check = 0;
        Enabled = true;
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (Clock.RealTime < _next_check)
            return;
        _next_check = Clock.RealTime + CheckInterval;
        if (_waiting.Widget.Live is { } widget && ksDownloadManager.Instance?.GetDownloadTexture(_waiting.File) is { } picture)
        {
            widget.Texture = picture;
            p_loadComplete = true;
        }
        // Judged after the lookup, so even a late last check can still succeed; a timeout leaves
        // p_loadComplete false.
        Enabled = !p_loadComplete && _waiting.Widget.Live is not null && Clock.RealTime <= _waiting.Deadline;
    }
}
