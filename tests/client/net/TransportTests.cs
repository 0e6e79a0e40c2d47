/*
 * Drives the client's request queue with a fake transport, so that the test decides when and how
 * each request is answered. Posts are recorded with their time and stay open until a test
 * completes them, while the address lookup is answered at once from _lookupReply. Client and test
 * share one cipher, which lets BodyOf read what was sent and Answer seal a reply that the client
 * can open. Time passes only as the host runs frames.
 */
using System.Security.Cryptography;
using System.Text;

namespace Durvik.Client.Tests;

public sealed class TransportTests : IDisposable
{
    private const string Server = "http://game";

    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly SessionCipher _cipher = SessionCipher.CreateRandom();
    private readonly List<(HttpCall Call, double Time)> _posts = [];
    private readonly HttpTransport _formerTransport = Http.Transport;
    /// <summary>
    /// Null leaves the lookup without any answer.
    /// </summary>
    private string? _lookupReply = """{"ip":"10.0.0.7"}""";

    public TransportTests()
    {
        // A resend shows the loading cover, and the last one a message box.
        Game.LoadBuiltInPack();
        ksVersionInfo._GATEWAY_URL = ksVersionInfo._GAME_SERVER_URL = Server;
        ksWebHeader.p_header_ip_value = "";
        ksCryptography.SetKey(Convert.ToBase64String(_cipher.Key));
        ksCryptography.SetIV(Convert.ToBase64String(_cipher.IV));
        Http.Transport = call =>
        {
            if (call.Method == HttpMethod.Post)
            {
                _posts.Add((call, Clock.RealTime));
            }
            else if (_lookupReply is not null)
            {
                call.Complete(new HttpReply(200, Encoding.UTF8.GetBytes(_lookupReply)));
            }
        };
    }

    private IEnumerable<string> Paths => _posts.Select(post => post.Call.Url[Server.Length..]);

    /// <summary>
    /// The queue, its flags and the transport are static, so what a test leaves waiting would block
    /// the next one.
    /// </summary>
    public void Dispose()
    {
        ksWeb.Instance.Clear();
        ksWebPacket.LOCK_PACKET = ksWebPacket.WAIT_RESPONSE = false;
        Http.Transport = _formerTransport;
    }

    /// <summary>
    /// Silence or a 500 is repeated at about 8 and 12 seconds; a 200 whose body is empty or cannot
    /// be opened is repeated sooner, at about 3 and 4.5.
    /// </summary>
    [Theory]
    [InlineData(null, "", 8, 12)]
    [InlineData(500, "", 8, 12)]
    [InlineData(200, "", 3, 4.5)]
    [InlineData(200, """{"data":"AAAA"}""", 3, 4.5)]
    public void AFailedSendIsRepeatedTwiceWithTheSameBody(int? status, string reply, double second, double third)
    {
        Send("/a", _ => Assert.Fail("There was no reply"));
        while (Clock.RealTime < 30)
        {
            if (status is not null)
            {
                _posts[^1].Call.Complete(new HttpReply(status.Value, Encoding.UTF8.GetBytes(reply)));
            }

            _host.RunFrame();
        }

        // Times are rounded to the nearest half second, as a resend falls on a frame: 8.2 becomes
        // 16.4, then 16, then 8.
        Assert.Equal([0, second, third], _posts.Select(post => Math.Round(post.Time * 2) / 2));
        Assert.Single(_posts.Select(post => BodyOf(post.Call)).Distinct());
        // After the third failure the packet stays at the head as failed and the queue goes on
        // waiting.
        Assert.True(ksWeb.Instance.IsFailedPacket());
        Assert.True(ksWebPacket.WAIT_RESPONSE);
    }

    /// <summary>
    /// The second plain /b is dropped as a duplicate, while the one with _check_overlap off goes
    /// out. The packet requested without a body is never posted. /from-reply is queued only when /a
    /// is answered, so it comes after /c.
    /// </summary>
    [Fact]
    public void TheQueueKeepsItsOrderAndDropsDuplicates()
    {
        Send("/a", _ => Send("/from-reply"));
        Send("/b");
        Send("/b");
        new Packet("/b") { _check_overlap = false }.Send(new kswDataBase(), null, show_indicate: false);
        ksWeb.Instance.Request(new Packet("/no-body"), false, true);
        Send("/c");

        for (var i = 0; i < 5; i++)
        {
            Answer(new kswResult());
        }

        Assert.Equal(["/a", "/b", "/b", "/c", "/from-reply"], Paths);
        Assert.False(ksWebPacket.WAIT_RESPONSE);
    }

    [Fact]
    public void ARefusalGoesToTheErrorCallbackAlone()
    {
        var code = 0;
        new Packet("/a").Send(new kswDataBase(), _ => code = -1, error => code = error, show_indicate: false);
        Answer(new kswResult { code = 1701 });
        Assert.Equal(1701, code);
    }

    /// <summary>
    /// Neither the request already queued nor one made after the reply goes out.
    /// </summary>
    [Fact]
    public void AServerCheckStopsEveryLaterRequest()
    {
        Send("/a");
        Send("/queued");
        Answer(new kswResult { code = (int)ksE_RESULT.ServerCheck });
        Send("/later");
        Assert.Equal(["/a"], Paths);
    }

    [Fact]
    public void AResentKeyExchangeStaysPlainAndItsReplySetsTheKey()
    {
        ksNetManager.Instance.m_web_rsa.GetKey(ksRSA.p_public_key_pem);
        // Nine seconds pass the first resend at 8, so _posts[1] below is the repeated request.
        _host.Run(9);

        var session = SessionCipher.CreateRandom();
        using var rsa = RSA.Create();
        // The body is read as JSON without decrypting, which works only if the resend was left
        // plain.
        rsa.ImportFromPem(WireJson.Read<kswRSA_Request>(Encoding.UTF8.GetString(_posts[1].Call.RequestBody!))!.public_key);
        var keys = new kswRSAResult { key = Convert.ToBase64String(session.Key), iv = Convert.ToBase64String(session.IV) };
        Answer(keys, plain => rsa.Encrypt(plain, RSAEncryptionPadding.OaepSHA1));

        // Equal output for the same bytes shows that the client now uses the session's key and IV.
        Assert.Equal(session.Encrypt([1, 2, 3]), ksCryptography.Encrypt([1, 2, 3]));
    }

    /// <summary>
    /// Only a well-formed IPv4 address reaches the header; an IPv6 one, text with a line break or
    /// no answer leaves it empty, and the request still goes out within three seconds.
    /// </summary>
    [Theory]
    [InlineData("""{"ip":"10.0.0.7"}""", "10.0.0.7")]
    [InlineData("""{"ip":"::1"}""", "")]
    [InlineData("1.2\r\n.3.4", "")]
    [InlineData(null, "")]
    public void TheAddressLookupNeverHoldsASend(string? reply, string header)
    {
        _lookupReply = reply;
        Send("/a");
        _host.Run(3);
        Assert.Equal(header, Assert.Single(_posts).Call.Headers["Client-Ip"]);
    }

    [Fact]
    public void APollRepeatsItsBodyAfterItsInterval()
    {
        new Packet("/poll").Poll(new kswDataBaseCredential(), null, 10);
        // A second poll of the same path changes nothing: with its interval of 1 the update by 10
        // would already have posted again. The first interval of 10 must be exceeded, which the
        // further 0.1 does.
        new Packet("/poll").Poll(new kswDataBaseCredential(), null, 1);
        Answer(new kswResult());

        ksWeb.Instance.Update(10);
        Assert.Single(_posts);
        ksWeb.Instance.Update(0.1f);
        Assert.Equal(BodyOf(_posts[0].Call), BodyOf(_posts[1].Call));
    }

    private static void Send(string path, Action<kswResult>? onReply = null) =>
        new Packet(path).Send(new kswDataBase(), onReply, show_indicate: false);

    private string? BodyOf(HttpCall call) => Envelope.Open(Encoding.UTF8.GetString(call.RequestBody!), _cipher.DecryptBase64Text);

    /// <summary>
    /// Completes the latest post, then runs a frame so that the queue handles the reply and can
    /// send its next request. The key exchange passes its own encryption, since no session key is
    /// agreed yet.
    /// </summary>
    private void Answer(kswResult reply, Func<byte[], byte[]>? encrypt = null)
    {
        _posts[^1].Call.Complete(
            new HttpReply(200, Encoding.UTF8.GetBytes(Envelope.Seal(WireJson.Write(reply), encrypt ?? _cipher.Encrypt))));
        _host.RunFrame();
    }

    private sealed class Packet(string path) : ksWebPacket<kswDataBase, kswResult>(new WirePath<kswDataBase, kswResult>(path));
}
