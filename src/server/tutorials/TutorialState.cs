namespace Durvik.Server;

/// <summary>The tutorials the account has finished.</summary>
public sealed class TutorialState
{
    public List<int> Completed { get; init; } = [];
}
