namespace Durvik.Rules;

/// <summary>A manager that is made at first use and lives for the whole process. Scene changes empty it; nothing replaces it.</summary>
public abstract class ksSingleton<T> where T : class, new()
{
    private static T? s_Instance;

    public static T Instance => s_Instance ?? LazyInitializer.EnsureInitialized(ref s_Instance, () => new T());
}
