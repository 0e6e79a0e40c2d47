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
