using System.Collections.Concurrent;
using System.Reflection;

namespace Durvik.Engine;

/// <summary>
/// Marks a field or property that templates may set and that a copy of the component carries over. It is set before the
/// component wakes. Templates name it without regard to case and underscores: <c>_max_count</c> is <c>maxCount</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SettingAttribute : Attribute;

public sealed record SettingMember(string Name, Type Type, Func<object?, object?> Get, Action<object?, object?> Set);

/// <summary>The settings of each type: for a component those marked so, for a plain record every public member that can be set.</summary>
public static class Settings
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Dictionary<string, SettingMember>> s_known = [];

    public static IReadOnlyDictionary<string, SettingMember> Of(Type type) => s_known.GetOrAdd(type, Discover);

    public static SettingMember? Find(Type type, string name) => Of(type).GetValueOrDefault(KeyOf(name));

    private static string KeyOf(string name) => name.Replace("_", "").ToLowerInvariant();

    private static Dictionary<string, SettingMember> Discover(Type type)
    {
        var found = type.BaseType is { } baseType ? new Dictionary<string, SettingMember>(Of(baseType)) : [];
        var plain = !type.IsAssignableTo(typeof(Component));
        foreach (var member in type.GetMembers(Declared))
        {
            var marked = member.IsDefined(typeof(SettingAttribute));
            if (member is FieldInfo field && (marked || plain && field is { IsPublic: true, IsInitOnly: false }))
                found[KeyOf(field.Name)] = new(field.Name, field.FieldType, field.GetValue, field.SetValue);
            else if (member is PropertyInfo property && (marked || plain && property.SetMethod?.IsPublic == true))
                found[KeyOf(property.Name)] = new(property.Name, property.PropertyType, property.GetValue, property.SetValue);
        }
        return found;
    }
}
