using System.Text.Json;
using System.Text.Json.Serialization;

namespace Durvik.Server;

/// <summary>The saved form of an <see cref="Account"/>. Enumerations are kept by name and big numbers as text.</summary>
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
            var account = JsonSerializer.Deserialize<Account>(document, Options) ?? throw new JsonException("The document is empty.");
            return account.Version <= Account.CurrentVersion
                ? account
                : throw new InvalidDataException("An account comes from a newer version of the game.");
        }
        catch (JsonException error)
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
