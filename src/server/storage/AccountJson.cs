using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Durvik.Server;

/// <summary>
/// The saved form of an <see cref="Account"/>. Enumerations are kept by name and big numbers as text. An older document is brought up
/// to date by <see cref="SaveUpgrades"/> as it is read; it is written back in the new form with the next change.
/// </summary>
public static class AccountJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(), new BigIntConverter() },
    };

    public static string Write(Account account) => JsonSerializer.Serialize(account, Options);

    public static Account Read(string document)
    {
        try
        {
            var json = JsonNode.Parse(document) as JsonObject ?? throw new JsonException("The document is not an object.");
            SaveUpgrades.Run(json);
            return json.Deserialize<Account>(Options) ?? throw new JsonException("The document is empty.");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException($"An account cannot be read. {error.Message}", error);
        }
    }

    private sealed class BigIntConverter : JsonConverter<BigInt>
    {
        public override BigInt Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            BigInt.TryParse(reader.GetString(), out var value) ? value : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, BigInt value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
