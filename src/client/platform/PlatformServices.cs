namespace Durvik.Client;

/// <summary>
/// The outside services that the bridges stand on. A desktop has none of them, so each is a local stand-in that reaches no network
/// and claims nothing that did not happen. A port to a store, or a test, puts its own here.
/// </summary>
public sealed record PlatformServices
{
    /// <summary>Until a launch replaces it, this keeps no files.</summary>
    public static PlatformServices Current { get; set; } = new();

    public IEventService Attribution { get; init; } = new LocalEventService("attribution", null);
    public IEventService InstallAttribution { get; init; } = new LocalEventService("install", null);
    public IEventService OfferwallEvents { get; init; } = new LocalEventService("offerwall", null);
    public IOfferwallService Offerwall { get; init; } = new EmptyOfferwall();
    public ICrashReporter CrashReporter { get; init; } = new LocalCrashReporter(null);
    public IRewardedAd RewardedAd { get; init; } = new TipCardAd();
    public INotificationService Notifications { get; init; } = new LocalNotifications();
    public IStoreService Store { get; init; } = new UnavailableStore();

    /// <summary>Null where no messages can arrive.</summary>
    public IPushService? Push { get; init; }

    /// <summary>Null on a machine that is no phone.</summary>
    public IPhone? Phone { get; init; }

    public ISignInProvider PlayGames { get; init; } = new UnavailableSignIn();
    public ISignInProvider Google { get; init; } = new UnavailableSignIn();
    public ISignInProvider Facebook { get; init; } = new UnavailableSignIn();

    /// <summary>The stand-ins, with analytics and crash reports going to files in a folder.</summary>
    public static PlatformServices KeepingFilesIn(string folder)
    {
        var analytics = new ReportFile(Path.Combine(folder, "analytics.log"));
        return new PlatformServices
        {
            Attribution = new LocalEventService("attribution", analytics),
            InstallAttribution = new LocalEventService("install", analytics),
            OfferwallEvents = new LocalEventService("offerwall", analytics),
            CrashReporter = new LocalCrashReporter(new ReportFile(Path.Combine(folder, "crashes.log"))),
        };
    }
}
