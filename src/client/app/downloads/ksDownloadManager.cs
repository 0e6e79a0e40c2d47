namespace Durvik.Client;

public enum ksE_DOWN_STATE { Idle, Download, Error, Stop }

/// <summary>Fetches files one at a time, and holds each result by its file's name until the next boot.</summary>
public sealed class ksDownloadManager : Component
{
    public const string ErrorKey = "GT_Web_Down_Error_Ver";

    /// <summary>Real seconds without a byte after which a transfer counts as failed.</summary>
    private const float LongestStall = 30;

    private const float LongestCountedFrame = 1;

    private readonly Queue<ksDownInfo> _que_download = [];
    private readonly Dictionary<string, ksDownInfo> _dic_resource = new(StringComparer.OrdinalIgnoreCase);
    private Routine? _current_download;
    private ksDownInfo? _current_down_info;

    public static ksDownloadManager? Instance { get => field.Live; private set; }

    public ksE_DOWN_STATE p_down_state { get; private set; }

    /// <summary>The key of a text for the player, once a file that the game keeps could not be fetched.</summary>
    public string p_error_key { get; set; } = "";

    public bool p_complete_web_down => p_down_state == ksE_DOWN_STATE.Idle && _que_download.Count == 0;

    /// <summary>Makes the manager if need be, and rids it of whatever the last boot left.</summary>
    public static ksDownloadManager Init()
    {
        var manager = Instance ??= new Node("DownLoader") { Persistent = true }.Add<ksDownloadManager>();
        manager.Abandon();
        manager.Clear();
        manager.p_error_key = "";
        manager.p_down_state = ksE_DOWN_STATE.Idle;
        return manager;
    }

    /// <summary>For a routine: waits for a transfer, however long it takes, as long as it keeps moving.</summary>
    public static IEnumerator<Wait> Await(HttpCall call)
    {
        var (progress, stalled) = (call.Progress, 0f);
        while (!call.IsDone)
        {
            yield return Wait.Frame;

            // A frame that long was the machine asleep, with the transfer: only the waking moment counts against it.
            stalled = call.Progress == progress ? stalled + MathF.Min(Clock.RealDelta, LongestCountedFrame) : 0;
            progress = call.Progress;
            if (stalled > LongestStall)
                call.Dispose();
        }
    }

    public void Clear()
    {
        _que_download.Clear();
        _dic_resource.Clear();
    }

    /// <summary>A file that is held already is not fetched again, and the new job's callback gets the held one.</summary>
    public void AddDown(ksDownInfo info)
    {
        if (_dic_resource.TryGetValue(info.GetFileName(), out var held))
            info._cb?.Invoke(held, held._down is not { IsSuccess: true });
        else
            Enqueue(info);
    }

    /// <summary>Replaces a held result or a transfer under way. Follow it with <see cref="DownStart"/>.</summary>
    public void AddNewDown(ksDownInfo info, bool play_remove_event)
    {
        RemoveDownloadFile(info.GetFileName(), play_remove_event);
        Enqueue(info);
    }

    /// <param name="play_remove_event">Tells the held job's owner that it failed.</param>
    public void RemoveDownloadFile(string file_name, bool play_remove_event)
    {
        if (play_remove_event)
            _dic_resource.GetValueOrDefault(file_name)?.Done(true);
        _dic_resource.Remove(file_name);
        if (file_name.Equals(_current_down_info?.GetFileName(), StringComparison.OrdinalIgnoreCase))
            Abandon();
    }

    public void DownStop()
    {
        p_down_state = ksE_DOWN_STATE.Stop;
        Enabled = false;
    }

    public void DownStart()
    {
        p_down_state = _current_down_info is null ? ksE_DOWN_STATE.Idle : ksE_DOWN_STATE.Download;
        Enabled = true;
    }

    public byte[]? GetDownloadBytes(string name) => _dic_resource.GetValueOrDefault(name)?._down?.Bytes;

    public Texture? GetDownloadTexture(string name) => _dic_resource.GetValueOrDefault(name)?.Texture;

    public bool DownloadCompleteTexture(string name) => GetDownloadTexture(name) is not null;

    protected override void OnFrame()
    {
        if (p_down_state != ksE_DOWN_STATE.Idle)
            return;
        if (_que_download.TryDequeue(out var next))
            _current_download = Run(C_Download(next));
        else
            Enabled = false;
    }

    private void Enqueue(ksDownInfo info)
    {
        Enabled = true;
        _que_download.Enqueue(info);
    }

    private void Abandon()
    {
        _current_download?.Stop();
        _current_down_info?._down?.Dispose();
        _current_down_info = null;
    }

    private IEnumerator<Wait> C_Download(ksDownInfo info)
    {
        Log.Info("Downloading start");
        _current_down_info = info;
        p_down_state = ksE_DOWN_STATE.Download;
        Log.Info("File Name : " + info.GetFileName());

        var call = info._down = ksLocalFileManager.CheckReadFile(info) ? Http.ReadFile(ksLocalFileManager.PathOf(info._file_name)) : Http.Get(info._url);
        info._url = call.Url;
        Log.Info("DownInfo - " + call.Url);
        yield return Wait.For(Await(call));

        if (call.Error is { } error)
            Log.Error($"Down error - {error}({call.Url})");
        _dic_resource.TryAdd(info.GetFileName(), info);
        Log.Info($"{info._file_name} Downloaded bytes : {call.Bytes.Length}");
        _current_down_info = null;
        try
        {
            info.Done(!call.IsSuccess);
        }
        finally
        {
            p_down_state = ksE_DOWN_STATE.Idle;
        }
    }
}
