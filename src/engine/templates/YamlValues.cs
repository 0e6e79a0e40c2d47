/*
 * Turns a parsed YAML value into an object of a type known only at run time. Read tries the forms
 * in a fixed order and the first that fits wins: the table, enums, node references, a type's own
 * form, assets, dictionaries, lists, and at last a record. Lists, dictionaries and records call
 * Read again for their parts and hand resolve down, so a reference nested in them still reaches
 * the template. Bad input ends in a ContentException that carries the value's file and line.
 */
using System.Collections;
using System.Reflection;

namespace Durvik.Engine;

/// <summary>A type with a YAML form of its own.</summary>
public interface IYamlValue<TSelf> where TSelf : IYamlValue<TSelf>
{
    /// <summary>
    /// Gets the YAML alone, without resolve, and never "~", which YamlValues.Read answers with null
    /// beforehand.
    /// </summary>
    static abstract TSelf Read(Yaml yaml);
}

/// <summary>
/// Turns YAML into typed values. A vector is a list, or one number for every axis; a rotation is three angles; a colour is
/// hexadecimal; flags are a list; an asset is its name; any other class or struct is a map of its public members.
/// </summary>
public static class YamlValues
{
    /// <summary>
    /// Looked up by exact type, before any other form. A lone number for a Quaternion turns about
    /// z: 90 gives Euler(0, 0, 90).
    /// </summary>
    private static readonly Dictionary<Type, Func<Yaml, object>> s_readers = new()
    {
        [typeof(Yaml)] = yaml => yaml,
        [typeof(string)] = yaml => yaml.AsText(),
        [typeof(bool)] = yaml => Parse<bool>(yaml, "true or false"),
        [typeof(int)] = yaml => Parse<int>(yaml, "a whole number"),
        [typeof(long)] = yaml => Parse<long>(yaml, "a whole number"),
        [typeof(float)] = yaml => Number(yaml),
        [typeof(double)] = yaml => Parse<double>(yaml, "a number"),
        [typeof(Vector2)] = yaml => new Vector2(Numbers(yaml, 2)),
        [typeof(Vector3)] = yaml => ReadVector3(yaml, missingZ: 0),
        [typeof(Vector4)] = yaml => new Vector4(Numbers(yaml, 4)),
        [typeof(Quaternion)] = yaml => Quaternion.Euler(yaml.Text is null ? ReadVector3(yaml, 0) : new Vector3(0, 0, Number(yaml))),
        [typeof(Rect)] = yaml => Numbers(yaml, 4) is var n ? new Rect(n[0], n[1], n[2], n[3]) : default,
        [typeof(Color)] = yaml => Color.TryParse(yaml.AsText(), out var color) ? color : throw yaml.Error($"'{yaml.Text}' is not a colour"),
    };

    /// <param name="resolve">Answers references to nodes and components; only a template has those.</param>
    public static object? Read(Yaml yaml, Type type, Func<Yaml, Type, object?>? resolve = null)
    {
        // An int? is read as an int, since a boxed int serves for both.
        type = Nullable.GetUnderlyingType(type) ?? type;
        // Comes before the table, so "~" is null even where a string is wanted.
        if (yaml.Text == "~")
            return null;
        if (s_readers.TryGetValue(type, out var reader))
            return reader(yaml);
        if (type.IsEnum)
            return ReadEnum(yaml, type);
        if (IsReference(type))
            return resolve is null ? throw yaml.Error("only a template can refer to a node") : resolve(yaml, type);
        if (Implements(type, typeof(IYamlValue<>)))
            return CallGeneric(nameof(ReadOwnForm), type, yaml);
        if (Implements(type, typeof(IAsset<>)))
            return CallGeneric(nameof(ReadAsset), type, yaml);
        if (type.IsAssignableTo(typeof(IDictionary)))
            return ReadDictionary(yaml, type, resolve);
        return type.IsAssignableTo(typeof(IList)) ? ReadList(yaml, type, resolve) : ReadRecord(yaml, type, resolve);
    }

    internal static bool IsReference(Type type) => type == typeof(Node) || type.IsAssignableTo(typeof(Component));

    /// <summary>
    /// Two numbers take missingZ as their z: [3, 4] gives (3, 4, missingZ). A lone 5 gives (5, 5,
    /// 5) and leaves missingZ unused.
    /// </summary>
    internal static Vector3 ReadVector3(Yaml yaml, float missingZ) =>
        yaml.Items?.Count == 2 ? new Vector3(new Vector2(Numbers(yaml, 2)), missingZ) : new Vector3(Numbers(yaml, 3));

    internal static SettingMember RequireSetting(Type type, string name, Yaml value) =>
        Settings.Find(type, name) ?? throw value.Error($"{type.Name} has no field '{name}'");

    internal static object? ReadSetting(SettingMember setting, Yaml value, Func<Yaml, Type, object?>? resolve)
    {
        try
        {
            return Read(value, setting.Type, resolve);
        }
        catch (ContentException exception) when (exception.File == value.File)
        {
            // Each level puts its name in front, so a nested problem reads "outer: inner: ..."
            // while the innermost line is kept. An error from another file passes unchanged, as
            // these names are no path within that file.
            throw new ContentException(exception.File, exception.Line, $"{setting.Name}: {exception.Problem}");
        }
    }

    private static T Parse<T>(Yaml yaml, string expected) where T : IParsable<T> =>
        T.TryParse(yaml.AsText(), CultureInfo.InvariantCulture, out var value) ? value : throw yaml.Error($"'{yaml.Text}' is not {expected}");

    private static float Number(Yaml yaml) => Parse<float>(yaml, "a number");

    private static float[] Numbers(Yaml yaml, int count) => yaml.Items switch
    {
        null => [.. Enumerable.Repeat(Number(yaml), count)],
        var items when items.Count == count => [.. items.Select(Number)],
        _ => throw yaml.Error($"expected {count} numbers"),
    };

    private static object ReadEnum(Yaml yaml, Type type)
    {
        var names = Enum.GetNames(type);
        var chosen = yaml.AsList().Select(item =>
            names.FirstOrDefault(name => name.Equals(item.AsText(), StringComparison.OrdinalIgnoreCase))
            ?? throw item.Error($"'{item.Text}' is not one of {string.Join(", ", names.Take(16))}"));
        // Enum.Parse combines names joined by commas, so [A, B] becomes A | B. An empty list or
        // text falls back to "0", the zero value.
        return Enum.Parse(type, string.Join(',', chosen.DefaultIfEmpty("0")));
    }

    private static IList ReadList(Yaml yaml, Type type, Func<Yaml, Type, object?>? resolve)
    {
        var items = yaml.AsList();
        // A list type that is no array must have its element as first type argument, and a
        // constructor that takes the array.
        var element = type.GetElementType() ?? type.GenericTypeArguments[0];
        var array = Array.CreateInstance(element, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(Read(items[i], element, resolve), i);
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, (object)array)!;
    }

    private static IDictionary ReadDictionary(Yaml yaml, Type type, Func<Yaml, Type, object?>? resolve)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        // Keys carry no place of their own, so they borrow their value's for errors. Keys that
        // read as equal, such as "1" and "01" for an int, overwrite: the last one stays.
        foreach (var (key, value) in yaml.AsMap())
            dictionary[Read(new Yaml(value.File, value.Line) { Text = key }, type.GenericTypeArguments[0])!] = Read(value, type.GenericTypeArguments[1], resolve);
        return dictionary;
    }

    private static object ReadRecord(Yaml yaml, Type type, Func<Yaml, Type, object?>? resolve)
    {
        // Needs a parameterless constructor, whose values stay for members the map leaves out. A
        // struct remains in this one box until returned, so that all settings reach the same copy.
        var record = Activator.CreateInstance(type)!;
        foreach (var (name, value) in yaml.AsMap())
        {
            var setting = RequireSetting(type, name, value);
            setting.Set(record, ReadSetting(setting, value, resolve));
        }
        return record;
    }

    /// <summary>
    /// The argument must be the type itself: a subclass that only inherits IAsset of its base would
    /// break the constraint of ReadAsset.
    /// </summary>
    private static bool Implements(Type type, Type generic) =>
        type.GetInterfaces().Any(known => known.IsGenericType && known.GetGenericTypeDefinition() == generic && known.GenericTypeArguments[0] == type);

    /// <summary>
    /// Finds the method by name among the private static ones, so it must stay private and without
    /// overloads. Exceptions come through unwrapped, or ReadSetting would not catch a
    /// ContentException from inside.
    /// </summary>
    private static object? CallGeneric(string method, Type type, Yaml yaml) =>
        typeof(YamlValues).GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(type)
            .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [yaml], null);

    private static T ReadOwnForm<T>(Yaml yaml) where T : IYamlValue<T> => T.Read(yaml);

    private static T ReadAsset<T>(Yaml yaml) where T : class, IAsset<T> =>
        Assets.Find<T>(yaml.AsText()) ?? throw yaml.Error($"there is no asset {yaml.Text}{T.Extension}");
}
