namespace Durvik.Client;

/// <summary>One request: its stamped body, who wants the reply, and the reply once it is there.</summary>
public abstract partial class ksWebPacket
{
    /// <summary>Where the login screen's development switch looks for a server.</summary>
    public const string LOCAL_URL = "http://127.0.0.1:50331";

    private const string LOCAL_CONNET_KEY = "ks_LOCAL_CONNET";

    private static ulong _pack_index = 1;

    /// <summary>While this packet waits or is in flight, another one for its address is dropped.</summary>
    public bool _check_overlap = true;

    /// <summary>Runs when the result code is 0.</summary>
    public Callback? _OnResponse;

    /// <summary>Takes every other code in place of <see cref="OnError"/>.</summary>
    public Callback_int1? _OnResError;

    /// <summary>Is given the packet before each repeat of a poll, and may stamp a new body.</summary>
    public callback_Param1? _polling_cb;

    /// <summary>Set by a server check; nothing is sent for the rest of the run.</summary>
    public static bool LOCK_PACKET { get; set; }

    /// <summary>True from the start of a send, through its resends, until its reply is accepted.</summary>
    public static bool WAIT_RESPONSE { get; set; }

    public static bool LOCAL_CONNET
    {
        get => Preferences.Get(LOCAL_CONNET_KEY) == "1";
        set => Preferences.Set(LOCAL_CONNET_KEY, value ? "1" : "0");
    }

    public static string URL => ksVersionInfo._GAME_SERVER_URL;

    /// <summary>The request's JSON. It holds the token, so it is never logged.</summary>
    public string? _data { get; private set; }

    public float _real_time_start_up { get; private set; }

    /// <summary>False when the text is not this packet's reply record.</summary>
    public abstract bool Deserialize(string response);

    public abstract string GetURL();

    public abstract kswResult? GetResData();

    public static T? ToData<T>(string response) where T : class => WireJson.Read<T>(response);

    /// <summary>Stamps the record and makes it the body. Resends repeat the stamp, which is how the server knows them.</summary>
    public void SetData(kswDataBase data)
    {
        var player = ksPlayerInfo.Instance;
        _real_time_start_up = (float)Clock.RealTime;
        data.pack_uid = string.Create(CultureInfo.InvariantCulture, $"{player._platform_id}{_real_time_start_up}{_pack_index++}");
        data.data_version = ksDataManager.Instance._data_version;
        if (data is kswDataBaseCredential credential)
        {
            credential.auth_token = player._account_info._auth_token;
        }

        _data = WireJson.Write(data);
    }

    public void OnResponse()
    {
        if (GetResData() is not { } reply)
        {
            Log.Error("Response Data is null!");
            return;
        }

        if (reply.code == (int)ksE_RESULT.Success)
        {
            _OnResponse?.Invoke();
            return;
        }

        if (_OnResError is null)
        {
            OnError(reply.code, reply.message);
        }
        else
        {
            _OnResError(reply.code);
        }

        // A code that the request's own handler expects (a new device has no account yet) is an answer, not an error.
        if (IsAnswer(reply.code))
            Log.Info($"Answer: {GetURL()} code : {reply.code} [{reply.message}]");
        else
            Log.Error($"Error: {GetURL()} error code : {reply.code} [{reply.message}]");
    }

    /// <summary>Whether a code other than success is an ordinary answer to this request, which its own handler acts on.</summary>
    protected virtual bool IsAnswer(int code) => false;
}
