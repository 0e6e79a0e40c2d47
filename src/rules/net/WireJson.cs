using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Durvik.Net;

/// <summary>
/// How records travel: public fields by name, a base record's first. A key that is missing or null keeps the record's default and
/// null entries are left out of record lists, so a field that is not declared nullable never is null.
/// </summary>
public static class WireJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ShapeRecord } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>Null when the text is not a record of this type.</summary>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Writes and reads back a record of each type, with one of each record and list it holds, so that the code that writes and
    /// reads them, some of which the runtime makes and compiles only when it is first needed, is ready before the first reply of
    /// each kind. Any thread may do it, beside one that reads replies.
    /// </summary>
    public static void Rehearse(IEnumerable<Type> records)
    {
        foreach (var type in records.Distinct())
        {
            try
            {
                if (Sample(type, 0) is { } sample)
                    JsonSerializer.Deserialize(Write(sample), type, Options);
            }
            catch (Exception exception) when (exception is JsonException or NotSupportedException or MemberAccessException)
            {
                // A record that cannot be made or written here is read as it comes.
            }
        }
    }

    /// <summary>A record with a record in each of its record fields and one entry in each list, as deep as a reply goes.</summary>
    private static object? Sample(Type type, int depth)
    {
        const int Deepest = 4;
        if (depth > Deepest || !type.IsClass || type.IsAbstract || type == typeof(string) || type.GetConstructor(Type.EmptyTypes) is null)
            return null;
        var record = Activator.CreateInstance(type)!;
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.IsInitOnly)
                continue;
            var kind = field.FieldType;
            if (kind.IsGenericType && kind.GetGenericTypeDefinition() == typeof(List<>) && SampleEntry(kind.GetGenericArguments()[0], depth) is { } entry)
            {
                var list = (IList)(field.GetValue(record) ?? Activator.CreateInstance(kind)!);
                list.Add(entry);
                field.SetValue(record, list);
            }
            else if (kind.IsArray && SampleEntry(kind.GetElementType()!, depth) is { } element)
            {
                var array = Array.CreateInstance(kind.GetElementType()!, 1);
                array.SetValue(element, 0);
                field.SetValue(record, array);
            }
            else if (Sample(kind, depth + 1) is { } inner)
            {
                field.SetValue(record, inner);
            }
        }
        return record;
    }

    private static object? SampleEntry(Type type, int depth) =>
        type.IsValueType ? Activator.CreateInstance(type) : type == typeof(string) ? "" : Sample(type, depth + 1);

    private static void ShapeRecord(JsonTypeInfo record)
    {
        foreach (var member in record.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo field)
            {
                record.Properties.Remove(member);
                continue;
            }

            member.Order = Depth(field.DeclaringType);
            if (!field.FieldType.IsValueType && member.Set is { } set)
            {
                member.Set = (owner, value) =>
                {
                    if (value is not null)
                    {
                        set(owner, WithoutNullEntries(value));
                    }
                };
            }
        }
    }

    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);

    private static object WithoutNullEntries(object value)
    {
        if (value is IList { IsFixedSize: false } list)
        {
            for (var i = list.Count - 1; i >= 0; i--)
            {
                if (list[i] is null)
                {
                    list.RemoveAt(i);
                }
            }
        }

        return value;
    }
}
