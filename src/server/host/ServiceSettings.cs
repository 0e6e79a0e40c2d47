using System.Text.Json;

namespace Durvik.Server;

public enum Notice { None, ServerCheck, ClientCheck }

/// <summary>What whoever runs the server tells the clients, from an optional file in the home folder. Its keys are in snake case.</summary>
public sealed record ServiceSettings
{
    public const string FileName = "server.json";

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
    };

    private static readonly Version Build = typeof(ServiceSettings).Assembly.GetName().Version!;

    /// <summary>Kept short, since the title appends it to the client's version.</summary>
    public static string ServerVersion => Build.ToString(1);

    /// <summary>Stops clients at the boot. A server check also turns away those that are playing.</summary>
    public Notice Notice { get; init; }

    /// <summary>When the notice ends, as the player should read it.</summary>
    public string NoticeTime { get; init; } = "";

    /// <summary>The newest client. Those behind in the first two numbers must update; those behind in the third are advised to.</summary>
    public string ClientVersion { get; init; } = Build.ToString(3);

    public string StoreUrl { get; init; } = "";

    /// <summary>The pages and the mail address that the options window links to; a button without one is hidden.</summary>
    public string PrivacyPolicyUrl { get; init; } = "";

    public string TermsOfServiceUrl { get; init; } = "";

    /// <summary>A web page, or a plain mail address.</summary>
    public string ContactUsUrl { get; init; } = "";

    public string CommunityUrl { get; init; } = "";

    public static ServiceSettings Load(string home)
    {
        var path = Path.Combine(home, FileName);
        try
        {
            return (File.Exists(path) ? JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), Json) : null) ?? new();
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            RulesLog.Error($"{path} is ignored: {error.Message}");
            return new();
        }
    }
}
