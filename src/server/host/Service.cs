namespace Durvik.Server;

/// <summary>What all requests to one running server share.</summary>
public sealed record Service(
    Database Database,
    SessionCipher Cipher,
    ContentFolder Content,
    StartingAccount StartingAccount,
    ServerClock Clock,
    Random Random,
    ServerOptions Options)
{
    /// <summary>Read afresh each time, so a notice can be put up without a restart.</summary>
    public ServiceSettings Settings => ServiceSettings.Load(Options.Home);
}
