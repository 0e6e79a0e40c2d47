namespace Durvik.Rules;

/// <summary>A manager of what belongs to the signed-in account. A sign-out empties it, so that the next account inherits nothing.</summary>
/// <remarks><see cref="Clear"/> leaves the manager as a new one would be, apart from what says who signs in next.</remarks>
public interface IAccountState
{
    void Clear();
}

/// <summary>Every manager of account state that has been made, in the order they were made.</summary>
public static class AccountStates
{
    private static readonly List<IAccountState> s_made = [];

    public static IReadOnlyList<IAccountState> Made
    {
        get
        {
            lock (s_made)
                return [.. s_made];
        }
    }

    /// <summary>Empties them all. One never made holds nothing yet.</summary>
    public static void ClearAll()
    {
        foreach (var state in Made)
            state.Clear();
    }

    internal static void Add(IAccountState state)
    {
        lock (s_made)
            s_made.Add(state);
    }
}
