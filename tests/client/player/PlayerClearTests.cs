using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Durvik.Client.Tests;

/// <summary>Signing out leaves nothing of the player behind, in any field, whatever domain declared it.</summary>
public class PlayerClearTests
{
    /// <summary>Who signs in, and where: the next sign-in starts from them.</summary>
    private static readonly string[] SignIn = ["_login_platform", "_platform_id", "_token", "_offline_play", "_server_version", "_world_no"];

    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    [Fact]
    public void ClearLeavesTheStateOfANewPlayerButKeepsWhoSignsIn()
    {
        var fresh = new ksPlayerInfo();
        var player = new ksPlayerInfo();
        foreach (var field in Fields(typeof(ksPlayerInfo)))
        {
            Fill(player, field, depth: 2);
        }

        var kept = SignIn.Select(name => Describe(Field(name).GetValue(player))).ToList();
        Assert.NotEqual(Describe(fresh), Describe(player));

        player.Clear();

        Assert.Equal(kept, SignIn.Select(name => Describe(Field(name).GetValue(player))));
        foreach (var name in SignIn)
        {
            Field(name).SetValue(player, Field(name).GetValue(fresh));
        }

        Assert.Empty(Fields(typeof(ksPlayerInfo)).Where(field => Describe(field.GetValue(fresh)) != Describe(field.GetValue(player))).Select(field => field.Name));
    }

    private static FieldInfo Field(string name) => typeof(ksPlayerInfo).GetField(name, Instance)!;

    private static IEnumerable<FieldInfo> Fields(Type type) =>
        type.GetFields(Instance).Where(field => !field.FieldType.IsPointer && !typeof(Delegate).IsAssignableFrom(field.FieldType));

    /// <summary>Gives the field a value no new player has: a changed number or text, one more entry, or a filled object.</summary>
    private static void Fill(object owner, FieldInfo field, int depth)
    {
        var value = field.GetValue(owner);
        if (value is Array array)
        {
            if (array is { Rank: 1, Length: > 0 })
            {
                array.SetValue(Sample(field.FieldType.GetElementType()!, array.GetValue(0)), 0);
            }
        }
        else if (value is IDictionary map)
        {
            var (key, item) = field.FieldType.GetGenericArguments() is [var k, var v] ? (Sample(k, null), Sample(v, null)) : (null, null);
            map[key!] = item;
        }
        else if (value is IList list)
        {
            list.Add(Sample(field.FieldType.GetGenericArguments().FirstOrDefault() ?? typeof(object), null));
        }
        else if (value is not null && IsObject(field.FieldType) && depth > 0)
        {
            foreach (var inner in Fields(value.GetType()))
            {
                Fill(value, inner, depth - 1);
            }
        }
        else if (value is ISet<int> set)
        {
            set.Add(7);
        }
        else
        {
            field.SetValue(owner, Sample(field.FieldType, value));
        }
    }

    private static object? Sample(Type type, object? current) => type switch
    {
        _ when type == typeof(string) => current as string == "x" ? "y" : "x",
        _ when type == typeof(bool) => !(bool)(current ?? false),
        { IsEnum: true } => Enum.ToObject(type, Convert.ToInt64(current ?? 0, CultureInfo.InvariantCulture) + 7),
        { IsPrimitive: true } => Convert.ChangeType(Convert.ToDouble(current ?? 0, CultureInfo.InvariantCulture) + 7, type, CultureInfo.InvariantCulture),
        _ when type == typeof(DateTime) => new DateTime(2031, 2, 3),
        { IsValueType: true } => Activator.CreateInstance(type),
        { IsArray: true } => Array.CreateInstance(type.GetElementType()!, 1),
        { IsAbstract: true } or { IsInterface: true } => null,
        _ => current is null ? RuntimeHelpers.GetUninitializedObject(type) : null,
    };

    private static bool IsObject(Type type) => type.IsClass && type != typeof(string) && !typeof(IEnumerable).IsAssignableFrom(type);

    /// <summary>The value as text, two objects deep, so that two players compare by what they hold.</summary>
    private static string Describe(object? value, int depth = 3) => value switch
    {
        null => "null",
        string text => $"\"{text}\"",
        IFormattable or bool => Convert.ToString(value, CultureInfo.InvariantCulture)!,
        IEnumerable items => "[" + string.Join(", ", items.Cast<object?>().Select(item => Describe(item, depth - 1))) + "]",
        _ when depth <= 0 => value.GetType().Name,
        _ => value.GetType().Name + " { " + string.Join(", ", Fields(value.GetType()).Select(field => $"{field.Name} = {Describe(field.GetValue(value), depth - 1)}")) + " }",
    };
}
