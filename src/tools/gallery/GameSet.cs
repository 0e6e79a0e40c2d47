using Durvik.Desktop;

namespace Durvik.Tools;

/// <summary>Pictures of the real game against its real server, from the start scene on.</summary>
public abstract class GameSet : GallerySet
{
    /// <summary>Stands in for the starting account, in the same form.</summary>
    protected virtual string? Account => null;

    protected override IDisposable Open(LaunchOptions options, out Script script)
    {
        var account = Account is null ? null : Path.Combine(options.Home, "account.yaml");
        if (account is not null)
            File.WriteAllText(account, Account);
        var run = new GameRun(options with { Account = account });
        script = run.NewScript();
        return run;
    }
}
