using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Xunit.Abstractions;

namespace Durvik.Server.Tests;

/// <summary>
/// Every path of the wire table, sent bodies that are not its record and records whose fields hold what no game sends: negative
/// and huge counts, unknown ids, another player's ids, thousands of ids, text for numbers. Each is refused or changes nothing, the
/// other player's account never changes, and the server goes on answering. RAVENMIR_BAD_INPUT asks for more rounds per path.
/// </summary>
public sealed class BadInputTests(ITestOutputHelper output)
{
    private const int Rounds = 6;
    private const int Seed = 11;
    private const long Unknown = 987_654_321;

    /// <summary>Paths whose every success changes the account, whatever they are sent; only unreadable bodies go to them.</summary>
    private static readonly HashSet<string> Ending = [Wire.Secede.Path, Wire.RemoveAccount.Path, Wire.AccountReset.Path];

    /// <summary>Fields of free text that the player types, where a strange value is a choice and not a fault.</summary>
    private static readonly HashSet<string> Typed = ["nickname", "nick_name", "email", "message", "coupon", "coupon_code", "log"];

    /// <summary>Fields that travel on these paths but that the server has no use for there, so any value passes.</summary>
    private static readonly HashSet<(string, string)> Unread =
    [
        (Wire.ShopBuy.Path, "key"), // only the client's own shops read it
        (Wire.DeckChange.Path, "season_no"), // a party belongs to the season in which it is saved
        (Wire.QuestList.Path, "page"), // the held quests are always one page
    ];

    private readonly ConcurrentQueue<string> _failures = [];

    [Fact]
    public async Task EveryPathRefusesWhatNoGameSendsAndChangesNothing()
    {
        var rounds = int.TryParse(Environment.GetEnvironmentVariable("RAVENMIR_BAD_INPUT"), CultureInfo.InvariantCulture, out var asked) ? asked : Rounds;
        var random = new Random(Seed);
        var log = RulesLog.Error;
        RulesLog.Error = line => _failures.Enqueue(line);
        try
        {
            await using var server = await TestServer.Start(FaultAccount.Yaml());
            var owner = await server.Guest("owner");
            var other = await server.Guest("other");
            var (ownerId, otherId) = (1L, 2L);
            var documents = Saves.Documents(server.Options.Home);
            var pool = new Pool(documents[ownerId], otherId);
            List<string> faults = [];
            var (sent, refused, passed) = (0, 0, 0);
            async Task Judge(WirePath path, string? body, bool bad, string what)
            {
                var before = Saves.Documents(server.Options.Home);
                _failures.Clear();
                var (status, code) = await Send(owner, path, body);
                var after = Saves.Documents(server.Options.Home);
                sent++;
                var failed = _failures.Where(line => line.Contains(" failed: ", StringComparison.Ordinal)).Select(line => line.Split('\n')[0]).ToList();
                var problem =
                    status is not (HttpStatusCode.OK or HttpStatusCode.BadRequest or HttpStatusCode.RequestEntityTooLarge) ? $"status {(int)status}" :
                    failed.Count > 0 ? $"the rule threw: {failed[0]}" :
                    after.GetValueOrDefault(otherId) != before[otherId] ? "the other player's account changed" :
                    code is not 0 && after.GetValueOrDefault(ownerId) != before[ownerId] ? $"refused with {code}, yet the account changed" :
                    code is 0 && bad && after.GetValueOrDefault(ownerId) != before[ownerId] ? "taken, and the account changed" :
                    Negative(after.GetValueOrDefault(ownerId)) is { } goods ? $"left {goods} below zero" :
                    null;
                (refused, passed) = code is 0 ? (refused, passed + 1) : (refused + 1, passed);
                if (problem is not null)
                {
                    faults.Add($"{path.Path} {what}: {problem}");
                }
            }

            var table = Wire.All.Where(path => path != Wire.KeyExchange).ToDictionary(path => path.Path);
            foreach (var path in table.Values.OrderBy(path => path.Path, StringComparer.Ordinal))
            {
                var cases = Unreadable(owner, path, random).ToList();
                if (!Ending.Contains(path.Path) && path.Request.IsAssignableTo(typeof(kswDataBaseCredential)))
                {
                    cases.AddRange(Enumerable.Range(0, rounds).Select(_ => Mutated(owner, path, pool, random)));
                }

                foreach (var (body, bad, what) in cases)
                {
                    await Judge(path, body, bad, what);
                }

                Assert.Equal(0L, (long)(await owner.Reply<kswGoodslist>(Wire.PlayerGoods.Path)).code);
            }

            // The requests a player's taps send, each with one field spoilt, so the other fields pass the rule's first checks.
            for (var round = 0; round < rounds; round++)
            {
                var document = JsonNode.Parse(Saves.Documents(server.Options.Home)[ownerId])!;
                foreach (var (path, request) in Actions.Each(document, [], server.Now, random))
                {
                    var fields = Fields(request.GetType()).Where(field => !Typed.Contains(field.Name) && !Unread.Contains((path, field.Name))).ToList();
                    if (fields.Count == 0)
                    {
                        continue;
                    }

                    var field = fields[random.Next(fields.Count)];
                    var (value, bad) = Value(field.FieldType, field.Name, true, pool, random, 0);
                    var record = JsonNode.Parse(WireJson.Write(request))!.AsObject();
                    record[field.Name] = value;
                    await Judge(table[path], owner.Seal(Stamped(owner, record).ToJsonString()), bad, $"(a player's request) {field.Name} = {Shorten(value)}");
                }
            }

            output.WriteLine($"{sent} bodies to {Wire.All.Count - 1} paths: {refused} refused or unreadable, {passed} taken");
            Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
            Assert.Equal(documents[otherId], Saves.Documents(server.Options.Home)[otherId]);
        }
        finally
        {
            RulesLog.Error = log;
        }
    }

    private static async Task<(HttpStatusCode, int?)> Send(TestClient client, WirePath path, string? body)
    {
        var (status, text) = await client.Post(path.Path, body ?? "");
        if (status != HttpStatusCode.OK)
        {
            return (status, null);
        }

        var reply = Envelope.Open(text, client.Cipher.DecryptBase64Text) is { } json ? WireJson.Read<kswResult>(json) : null;
        return (reply is null ? HttpStatusCode.InternalServerError : status, reply?.code);
    }

    /// <summary>Bodies that are no request: noise, a broken envelope, JSON of another shape, the record with text for its numbers.</summary>
    private static IEnumerable<(string? Body, bool Bad, string What)> Unreadable(TestClient client, WirePath path, Random random)
    {
        yield return (Convert.ToBase64String(random.GetItems<byte>([.. Enumerable.Range(0, 256).Select(b => (byte)b)], 300)), true, "noise");
        yield return ("{\"data\": \"not base64 at all\"}", true, "a broken envelope");
        yield return (client.Seal(new string(' ', 2 * WireEndpoint.MaxBodySize)), true, "a body over the limit");
        yield return (client.Seal("[1, 2, 3]"), true, "a list for a record");
        yield return (client.Seal("{\"pack_uid\": "), true, "cut JSON");
        var record = Stamped(client, (JsonObject)JsonNode.Parse(WireJson.Write(Activator.CreateInstance(path.Request)!))!);
        foreach (var (name, value) in record.ToList())
        {
            if (value is JsonValue number && number.GetValueKind() is JsonValueKind.Number)
            {
                var copy = (JsonObject)record.DeepClone();
                copy[name] = "twelve";
                yield return (client.Seal(copy.ToJsonString()), true, $"{name} = text");
            }
        }
    }

    /// <summary>The record with one field, or none, given a value no game sends, and the others plausible ones.</summary>
    private static (string? Body, bool Bad, string What) Mutated(TestClient client, WirePath path, Pool pool, Random random)
    {
        var fields = Fields(path.Request).ToList();
        var spoilable = fields.Where(field => !Unread.Contains((path.Path, field.Name))).ToList();
        var spoilt = spoilable.Count > 0 && random.NextDouble() < 0.8 ? spoilable[random.Next(spoilable.Count)] : null;
        var record = new JsonObject();
        var what = "plausible";
        var bad = false;
        foreach (var field in fields)
        {
            var spoil = field == spoilt && !Typed.Contains(field.Name);
            var (value, isBad) = Value(field.FieldType, field.Name, spoil, pool, random, 0);
            record[field.Name] = value;
            if (spoil)
            {
                (bad, what) = (isBad, $"{field.Name} = {Shorten(value)}");
            }
        }

        return (client.Seal(Stamped(client, record).ToJsonString()), bad, what);
    }

    private static IEnumerable<FieldInfo> Fields(Type record) =>
        record.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.DeclaringType != typeof(kswDataBase) && field.DeclaringType != typeof(kswDataBaseCredential));

    /// <summary>A value for a field of this type, and whether it is one no game would send.</summary>
    private static (JsonNode? Value, bool Bad) Value(Type type, string name, bool spoil, Pool pool, Random random, int depth)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(bool))
        {
            return (JsonValue.Create(random.Next(2) == 0), false);
        }

        if (type == typeof(string))
        {
            if (Typed.Contains(name))
            {
                return (JsonValue.Create(random.GetItems(Letters, random.Next(2, 12)).AsSpan().ToString()), false);
            }

            return spoil
                ? (JsonValue.Create(random.GetItems(IsId(name) ? [.. pool.BadTexts, .. pool.ForeignTexts] : pool.BadTexts, 1)[0]), true)
                : (JsonValue.Create(random.GetItems(pool.OwnTexts, 1)[0]), false);
        }

        if (type.IsPrimitive || type.IsEnum)
        {
            if (!spoil)
            {
                return (JsonValue.Create(random.Next(4) == 0 ? random.Next(0, 6) : random.GetItems(pool.OwnNumbers, 1)[0]), false);
            }

            var value = random.GetItems(pool.BadNumbers, 1)[0];
            return (type == typeof(float) || type == typeof(double) ? JsonValue.Create((double)value * 1e300) : JsonValue.Create(value), true);
        }

        if (type.IsArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)))
        {
            var element = type.IsArray ? type.GetElementType()! : type.GetGenericArguments()[0];
            var list = new JsonArray();
            if (spoil && random.Next(2) == 0)
            {
                // Thousands of entries, as many as fit in a body.
                var count = element.IsPrimitive || element == typeof(string) ? 3000 : 300;
                for (var index = 0; index < count; index++)
                {
                    list.Add(Value(element, name, false, pool, random, depth + 1).Value);
                }

                return (list, true);
            }

            var length = depth > 1 ? 0 : random.Next(1, 4);
            var badAt = spoil ? random.Next(length) : -1;
            for (var index = 0; index < length; index++)
            {
                list.Add(Value(element, name, index == badAt, pool, random, depth + 1).Value);
            }

            return (list, spoil);
        }

        if (depth > 2)
        {
            return (null, false);
        }

        // A record inside the request: one of its own fields is spoilt.
        var fields = Fields(type).ToList();
        var spoilt = spoil && fields.Count > 0 ? fields[random.Next(fields.Count)] : null;
        var record = new JsonObject();
        foreach (var field in fields)
        {
            record[field.Name] = Value(field.FieldType, field.Name, field == spoilt, pool, random, depth + 1).Value;
        }

        return (record, spoilt is not null);
    }

    private static bool IsId(string name) => name.EndsWith("id", StringComparison.Ordinal) || name.EndsWith("ids", StringComparison.Ordinal) || name.Contains("uid", StringComparison.Ordinal);

    private static readonly char[] Letters = [.. "abcdefghijklmnopqrstuvwxyz"];

    private static string Shorten(JsonNode? value) =>
        value?.ToJsonString() is { Length: > 60 } text ? $"{text[..40]}... ({text.Length} chars)" : value?.ToJsonString() ?? "null";

    private static JsonObject Stamped(TestClient client, JsonObject record)
    {
        record["pack_uid"] = $"fuzz{Guid.NewGuid():N}";
        record["data_version"] = client.DataVersion;
        record["auth_token"] = client.Token;
        return record;
    }

    /// <summary>The first good the document holds below zero, if any.</summary>
    private static string? Negative(string? document)
    {
        if (document is null || JsonNode.Parse(document)?["Goods"] is not JsonObject goods)
        {
            return null;
        }

        return goods.FirstOrDefault(entry => entry.Value?.ToString().StartsWith('-') == true).Key;
    }

    /// <summary>The values a field is given: the player's own numbers and texts, another player's ids, and the absurd.</summary>
    private sealed class Pool
    {
        public Pool(string own, long foreignAccount)
        {
            var (ownNumbers, ownTexts) = Harvest(own);
            OwnNumbers = [.. ownNumbers.Where(number => number is >= 0 and <= int.MaxValue).Distinct()];
            OwnTexts = [.. ownTexts.Concat(OwnNumbers.Select(number => $"{number}")).Distinct()];
            BadNumbers = [-1, -2, -1000, int.MinValue, int.MaxValue, long.MaxValue, long.MinValue, Unknown];
            BadTexts = ["-1", "-99999999999999999999", "99999999999999999999999999999", "1e400", "NaN", "abc", $"{Unknown}", new string('9', 20000)];

            // Item numbers are each account's own, so only mail ids, which carry their account's number, and the account's own
            // id belong to the other player alone.
            ForeignTexts = [.. Enumerable.Range(1, 12).Select(number => $"{foreignAccount}-{number}"), foreignAccount.ToString("D8", CultureInfo.InvariantCulture)];
        }

        public long[] OwnNumbers { get; }

        public string[] OwnTexts { get; }

        public long[] BadNumbers { get; }

        public string[] BadTexts { get; }

        public string[] ForeignTexts { get; }

        private static (List<long> Numbers, List<string> Texts) Harvest(string document)
        {
            List<long> numbers = [];
            List<string> texts = [];
            void Walk(JsonNode? node)
            {
                switch (node)
                {
                    case JsonObject record:
                        foreach (var (_, value) in record)
                            Walk(value);
                        break;
                    case JsonArray list:
                        foreach (var value in list)
                            Walk(value);
                        break;
                    case JsonValue value when value.TryGetValue<long>(out var number):
                        numbers.Add(number);
                        break;
                    case JsonValue value when value.TryGetValue<string>(out var text) && text.Length < 40:
                        texts.Add(text);
                        if (long.TryParse(text, CultureInfo.InvariantCulture, out var digits))
                            numbers.Add(digits);
                        break;
                }
            }

            Walk(JsonNode.Parse(document));
            return (numbers, texts);
        }
    }
}
