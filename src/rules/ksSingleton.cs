namespace Durvik.Rules;

/// <summary>A manager that is made at first use and lives for the whole process. Scene changes empty it; nothing replaces it.</summary>
public abstract class ksSingleton<T> where T : class, new()
{
    private static T? s_Instance;

    public static T Instance => s_Instance ?? Make();

    /// <summary>Of two threads that make one at once, one's is kept, and only that one counts among the account states.</summary>
    private static T Make()
    {
        var made = new T();
        if (Interlocked.CompareExchange(ref s_Instance, made, null) is null && made is IAccountState state)
            AccountStates.Add(state);
        return s_Instance;
    }
}
