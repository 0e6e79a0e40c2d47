using System.Reflection;

namespace Durvik.Engine;

/// <summary>The components that templates can name: the engine's own and those of every registered assembly.</summary>
public static class ComponentTypes
{
    private static readonly Dictionary<string, Type> s_byName = [];

    static ComponentTypes() => Register(typeof(Component).Assembly);

    public static void Register(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract))
            s_byName[type.Name] = type;
    }

    public static Type? Find(string name) => s_byName.GetValueOrDefault(name);
}
