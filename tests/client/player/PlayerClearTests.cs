using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Durvik.Client.Tests;

/// <summary>Signing out leaves nothing of the account behind, in any field of any manager of account state, whatever domain declared it.</summary>
public class PlayerClearTests
{
    /// <summary>
    /// What a sign-out keeps: who signs in, and where, since the next sign-in starts from them; the downloaded catalogue; and the
    /// spacing of offer requests with the cache of the offers declined for today.
    /// </summary>
    private static readonly Dictionary<Type, string[]> s_kept = new()
    {
        [typeof(ksPlayerInfo)] = ["_login_platform", "_platform_id", "_token", "_offline_play", "_server_version", "_world_no"],
        [typeof(ksCommonPromotionManager)] = ["_loaded_version", "<p_version>k__BackingField"],
        [typeof(ksPrivatePromotionManager)] = ["_packet_delay_timer", "isBlockToday"],
    };

    /// <summary>Managers that outlive an account: tables and texts, the network, screens, sounds and effects, lessons and notices.</summary>
    private static readonly Type[] s_process_wide =
    [
        typeof(ksDataManager), typeof(ksGameText), typeof(PromotionData), typeof(ksResourceManager), typeof(ksNetManager), typeof(ksWeb),
        typeof(ksUIManager), typeof(ksLineRenderer), typeof(ksEffectManager), typeof(ksSoundManager), typeof(ksFrameDataManager),
        typeof(ksTutorialManager), typeof(ksTutorialGameServer), typeof(ksMailNoticeManager),

        // The opponent's side of the battle being fought.
        typeof(ksBattlePlayerInfo),
    ];

    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static TheoryData<Type> AccountStates => [.. Singletons().Where(type => type.IsAssignableTo(typeof(IAccountState)))];

    [Fact]
    public void EveryManagerEitherHoldsAccountStateOrOutlivesAccounts()
    {
        var unsorted = Singletons().Where(type => !type.IsAssignableTo(typeof(IAccountState)) && !s_process_wide.Contains(type)).Select(type => type.Name);
        Assert.Equal([], unsorted);
        Assert.True(typeof(ksLeagueManager).IsAssignableTo(typeof(IAccountState)));
    }

    [Theory]
    [MemberData(nameof(AccountStates))]
    public void ClearLeavesTheStateOfANewAccountButKeepsWhoSignsIn(Type type)
    {
        var kept_names = s_kept.GetValueOrDefault(type) ?? [];
        var fresh = Activator.CreateInstance(type)!;
        var account = Activator.CreateInstance(type)!;
        foreach (var field in Fields(type))
        {
            Fill(account, field, depth: 2);
        }

        var kept = kept_names.Select(name => Describe(Field(type, name).GetValue(account))).ToList();
        Assert.NotEqual(Describe(fresh), Describe(account));

        ((IAccountState)account).Clear();

        Assert.Equal(kept, kept_names.Select(name => Describe(Field(type, name).GetValue(account))));
        foreach (var name in kept_names)
        {
            Field(type, name).SetValue(account, Field(type, name).GetValue(fresh));
        }

        Assert.Empty(Fields(type).Where(field => Describe(field.GetValue(fresh)) != Describe(field.GetValue(account))).Select(field => field.Name));
    }

    [Theory]
    [MemberData(nameof(AccountStates))]
    public void TheSignOutReachesEveryOneMade(Type type)
    {
        var made = typeof(ksSingleton<>).MakeGenericType(type).GetProperty("Instance")!.GetValue(null)!;
        Assert.Contains(made, Durvik.Rules.AccountStates.Made);
    }

    private static IEnumerable<Type> Singletons() =>
        new[] { typeof(ksPlayerInfo).Assembly, typeof(ksDataManager).Assembly }.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type is { IsClass: true, IsAbstract: false, BaseType.IsGenericType: true } && type.BaseType.GetGenericTypeDefinition() == typeof(ksSingleton<>));

    private static FieldInfo Field(Type type, string name) => type.GetField(name, Instance) ?? throw new MissingFieldException(type.Name, name);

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
        else if (value is IEnumerable && field.FieldType.GetMethods().FirstOrDefault(method => method is { Name: "Add" or "Enqueue" } && method.GetParameters().Length == 1) is { } add)
        {
            add.Invoke(value, [Sample(add.GetParameters()[0].ParameterType, null)]);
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
