namespace Durvik.Client;

/// <summary>A manager that lives on its own node: found or made on demand, and kept across scene changes.</summary>
public abstract class ksComponentSingle<T> : Component where T : Component, new()
{
    private static T? _instance;

    /// <summary>Null only when the scenes wrongly hold more than one.</summary>
    public static T? Instance => _instance = _instance.Live ?? FindOrMake();

    private static T? FindOrMake()
    {
        var found = World.FindAll<T>();
        if (found.Count > 1)
        {
            Log.Error("single tone must be only one");
            return null;
        }
        var instance = found.FirstOrDefault() ?? new Node(typeof(T).Name).Add<T>();
        instance.Node.Persistent = true;
        return instance;
    }
}
