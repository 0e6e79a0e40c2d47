namespace Durvik.Net;

/// <summary>
/// One path of the game server with the records that travel on it. Both sides take it from <see cref="Wire"/>, so a packet
/// cannot send a request its route does not read, nor a route answer with a record its packet does not expect.
/// </summary>
public abstract class WirePath(string path)
{
    public string Path => path;

    public abstract Type Request { get; }

    public abstract Type Reply { get; }

    public override string ToString() => path;
}

/// <inheritdoc cref="WirePath"/>
public sealed class WirePath<TRequest, TReply>(string path) : WirePath(path)
    where TRequest : kswDataBase
    where TReply : kswResult
{
    public override Type Request => typeof(TRequest);

    public override Type Reply => typeof(TReply);
}
