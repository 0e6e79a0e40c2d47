namespace Durvik.Engine;

// Reaching what is active anywhere in the world.
public static partial class World
{
    /// <summary>The first active node of that name anywhere; with '/' in it, the rest is a path of direct children.</summary>
    public static Node? Find(string path)
    {
        var names = path.TrimStart('/').Split('/', 2);
        foreach (var root in RootList)
        {
            if (root.FindActive(names[0], names.Length == 1 ? null : names[1]) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every such component on an active node.</summary>
    public static List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        foreach (var root in RootList.Where(root => root.Active))
            root.Collect(found);
        return found;
    }

    /// <summary>Delivers a message to every active node; hosts tell of focus and quitting this way.</summary>
    public static void Broadcast<T>(Action<T> message) where T : class
    {
        foreach (var node in FindAll<T>().Select(listener => ((Component)(object)listener).Node).Distinct())
            node.Send(message);
    }
}
