namespace Durvik.Client;

public delegate void DownCallback(ksDownInfo info, bool error);

/// <summary>One file to fetch, and afterwards what came of it.</summary>
public sealed class ksDownInfo
{
    /// <summary>Names the setting that holds the local copy's version; empty for a job that never reads one.</summary>
    public readonly string _save_key = "";

    public readonly string _file_name;
    public readonly string _ver = "";
    public readonly bool _save_local;
    public readonly DownCallback? _cb;

    public ksDownInfo(string save_key, string file_name, string ver, string url, bool save_local, DownCallback? cb)
    {
        (_save_key, _file_name, _ver, _url, _save_local, _cb) = (save_key, file_name, ver, url, save_local, cb);
        Log.Info("ksDownInfo(param 5)- " + url);
    }

    public ksDownInfo(string file_name, string url, DownCallback? cb)
    {
        (_file_name, _url, _cb) = (file_name, url, cb);
        Log.Info("ksDownInfo(param 3)- " + url);
    }

    public string _url { get; set; }

    /// <summary>Null until the job starts.</summary>
    public HttpCall? _down { get; set; }

    /// <summary>The file as a picture, decoded once; null if it is none.</summary>
    public Texture? Texture => field ??= _down is { IsSuccess: true } ? Texture.Decode(_down.Bytes) : null;

    public string GetFileName() => Path.GetFileName(_file_name);

    public void Done(bool error)
    {
        Log.Info("ksDownInfo Complete -" + _file_name);
        if (_save_local && error)
            ksDownloadManager.Instance?.p_error_key = ksDownloadManager.ErrorKey;
        else if (_save_local)
            ksLocalFileManager.SaveData(this);
        _cb?.Invoke(this, error);
    }
}
