/*
 * Uses reflection to prove that clearing account state misses no field, so a newly added manager
 * or static is checked without being registered here. Singletons finds the managers, and each must
 * implement IAccountState or be listed as process-wide. For each account manager, Fill changes the
 * fields of one instance, Clear runs, and Describe compares the result as text with an untouched
 * instance. Statics get the same treatment around GlobalObject.Clear, with Sample supplying the
 * changed values. The lists of kept names are the only exceptions, and they are checked against
 * the real fields.
 */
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

    /// <summary>
    /// Statics of the client's own types that outlive an account, as "type.member". Every other one holds something of the account
    /// and is forgotten at the sign-out.
    /// </summary>
    private static readonly string[] s_run_long_statics =
    [
        // The scene's own objects, which count as absent once it is gone, and what a screen holds while it shows.
        "ksBHStageManager.Instance", "ksBattle.Instance", "ksBHBattle.Instance", "ksStageManager.Instance", "ksDownloadManager.Instance",
        "ksCoroutineUtilities._go_corouine", "GlobalObject.Instance", "ksUI_Login._instance", "ksIBL._instance", "ksPushNotification.Instance",
        "ksUIPopUp_TalkBox.s_made", "ksBH.Instance", "ksCS_Crack.p_instance", "ksUIPopUp_WarpZoneReservation._3d_warp_object", "ksUI_Logout._self",
        "ksUI_PopMenu._current", "ksUIDragDropItem._drag_item", "DraggableHeroCard._eo_drag_start", "ksHeroBattleDeckItemBase._cb_on_click",
        "ksHeroBattleDeckItemBase._is_skill_drag", "ksHeroListItem._cb_on_click", "ksHeroBreakLimitScene.p_show", "ksTranscendScene.p_show",
        "ksUI.instance", "ksUIEventButton.s_delivered",

        // The servers' addresses and versions, the connection and its cipher, and the scenes the run has been through.
        "ksVersionInfo._GATEWAY_URL", "ksVersionInfo._BUILD_VERSION", "ksVersionInfo._GAME_SERVER_URL", "ksVersionInfo._TOS_CDN",
        "ksVersionInfo._TERMS_OF_SERVICE_URL", "ksVersionInfo._PRIVACY_POLICY_URL", "ksVersionInfo._MARKET_LINK", "ksVersionInfo._DISCORD_URL",
        "ksVersionInfo._CONTACT_US", "ksVersionInfo._NOTICE_URL", "ksVersionInfo._DATA_CDN", "ksVersionInfo._BUNDLE_CDN",
        "ksVersionInfo._SHOP_INFO_URL", "ksVersionInfo._MAIL_NOTICE_URL", "ksVersionInfo._SHOW_NOTICE", "ksVersionInfo._SHOW_REDEEM_CODE",
        "ksVersionInfo.p_client_notice_type", "ksVersionInfo.p_notic_end_time", "ksVersionInfo.p_client_update_type", "ksFileCollector.prev_path",
        "ksCryptography._aes", "ksWebObject._last_time", "ksWebPacket._pack_index", "ksWebPacket.LOCK_PACKET", "ksWebPacket.WAIT_RESPONSE",
        "NetSettings.s_keyPairFile", "NetSettings.AddressLookupUrl", "NetSettings.DefaultCipher", "NetSettings.RsaKeyPair",
        "GlobalObject.p_auto_login", "GlobalObject.QualityLevel", "GlobalObject.s_fading_to", "GlobalObject._prev_scene", "GlobalObject._cur_scene",
        "GlobalObject._re_login", "GlobalObject._login_count", "SavingNotice.s_pending", "SavingNotice.s_shownAt", "ServerRefusal.s_pending",
        "ksSoundManager.FORCE_PLAY_TYPE",
        "ksStartScene.s_rehearsed",

        // The device's settings, kept with it, and the tables read from the pack.
        "ksGameConfig.s_strEncodeKey", "ksUserConfig._frameRate", "ksUserConfig._sleep", "ksUserConfig._bgm", "ksUserConfig._sfx",
        "ksUserConfig._sleep_wait", "ksUserConfig._sleep_wait_value", "ksUserConfig._push_notify", "ksUserConfig._raid_notify",
        "ksUserConfig._world_boss_notify", "ksUserConfig._crack_notify", "ksUserConfig._quest_notify", "ksUserConfig._hero_recommend",
        "ksUserConfig._world_boss_season", "ksUIItemMove.SPEED", "ksUILine.REPEAT_AMOUNT", "ksAccessoryForge._recipes",

        // The stand-ins for the store's sign-in, push, ads and analytics, set up once a run.
        "ksLoginMethod._onCompletedGoogleLogin", "ksLoginMethod._onCompletedFacebookLogin", "ksOfferwall._p", "ksOfferwall._isConnected",
        "ksOfferwall._isFailed", "ksOfferwall.DebugLog", "PlatformServices.Current", "ksPushMessaging._data", "ksPushMessaging.Token",
        "ksAttribution._is_initialized", "ksInstallAttribution._initialized",
    ];

    /// <summary>
    /// Inherited fields are included, except those private to a base class, which reflection does
    /// not return for a derived type.
    /// </summary>
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Each static is taken only from the type that declares it, so it has a single "type.member"
    /// name.
    /// </summary>
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static TheoryData<Type> AccountStates => [.. Singletons().Where(type => type.IsAssignableTo(typeof(IAccountState)))];

    [Fact]
    public void EveryManagerEitherHoldsAccountStateOrOutlivesAccounts()
    {
        // Leaves the names of managers that are in neither group, so a failure says which new one
        // still has to be sorted.
        var unsorted = Singletons().Where(type => !type.IsAssignableTo(typeof(IAccountState)) && !s_process_wide.Contains(type)).Select(type => type.Name);
        Assert.Equal([], unsorted);
        // Listing ksLeagueManager as process-wide would also satisfy the check above, so its kind
        // is pinned here.
        Assert.True(typeof(ksLeagueManager).IsAssignableTo(typeof(IAccountState)));
    }

    [Theory]
    [MemberData(nameof(AccountStates))]
    public void ClearLeavesTheStateOfANewAccountButKeepsWhoSignsIn(Type type)
    {
        // A type without an entry keeps nothing, so all its compared fields must return to their
        // fresh state.
        var kept_names = s_kept.GetValueOrDefault(type) ?? [];
        // Both instances are created directly and not through ksSingleton, so the one in use is
        // neither filled nor compared.
        var fresh = Activator.CreateInstance(type)!;
        var account = Activator.CreateInstance(type)!;
        foreach (var field in Fields(type))
        {
            // Depth 2 lets the change reach into objects held by the manager and into the objects
            // those hold.
            Fill(account, field, depth: 2);
        }

        // Taken as text before Clear runs, because a kept object changed in place would otherwise
        // be compared with itself.
        var kept = kept_names.Select(name => Describe(Field(type, name).GetValue(account))).ToList();
        // Guards the test itself: if filling changed nothing visible, the comparison after Clear
        // would pass without proving anything.
        Assert.NotEqual(Describe(fresh), Describe(account));

        ((IAccountState)account).Clear();

        Assert.Equal(kept, kept_names.Select(name => Describe(Field(type, name).GetValue(account))));
        // The kept fields still hold sample values, so they are set to the fresh ones before the
        // whole of both instances is compared.
        foreach (var name in kept_names)
        {
            Field(type, name).SetValue(account, Field(type, name).GetValue(fresh));
        }

        // Collects the names of fields that still differ, so a failure points at what Clear
        // forgot.
        Assert.Empty(Fields(type).Where(field => Describe(field.GetValue(fresh)) != Describe(field.GetValue(account))).Select(field => field.Name));
    }

    [Theory]
    [MemberData(nameof(AccountStates))]
    public void TheSignOutReachesEveryOneMade(Type type)
    {
        // The type is known only at run time, so ksSingleton is closed over it by reflection and
        // its static Instance read. That same object must be among those recorded in
        // AccountStates.Made.
        var made = typeof(ksSingleton<>).MakeGenericType(type).GetProperty("Instance")!.GetValue(null)!;
        Assert.Contains(made, Durvik.Rules.AccountStates.Made);
    }

    [Fact]
    public void TheSignOutForgetsWhatTheClientsTypesKeepInStatics()
    {
        using var game = ScriptedGame.SignedIn();
        // Made a list because the checks below pair each field with its text in signed_out by
        // index.
        var statics = ClientStatics().Where(field => !s_run_long_statics.Contains(Name(field))).ToList();
        GlobalObject.Clear();
        // The baseline is what a sign-out leaves after a real session, which need not be each
        // type's default value.
        var signed_out = Values(statics);
        foreach (var field in statics)
        {
            // The sample is derived from the current value, so that even a static already holding
            // something ends up different.
            field.SetValue(null, Sample(field.FieldType, field.GetValue(null)));
        }
        // Every static must now look different from the baseline. One that still looks the same is
        // reported, since the last check could not tell whether the sign-out had reset it.
        Assert.Empty(statics.Where((field, i) => Values([field])[0] == signed_out[i]).Select(Name));

        GlobalObject.Clear();

        Assert.Empty(statics.Where((field, i) => Values([field])[0] != signed_out[i]).Select(Name));
    }

    /// <summary>
    /// The opposite check to the one above: a listed name whose static was renamed or removed is
    /// reported, so the list cannot go stale.
    /// </summary>
    [Fact]
    public void EveryStaticKeptForTheRunIsOneTheClientHas() =>
        Assert.Empty(s_run_long_statics.Except(ClientStatics().Select(Name)));

    /// <summary>Every static field of the client's types that can be set, an automatic property's included.</summary>
    private static IEnumerable<FieldInfo> ClientStatics() =>
        typeof(ksPlayerInfo).Assembly.GetTypes()
            .Where(type => !type.IsGenericTypeDefinition && !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(Static))
            .Where(field => field is { IsLiteral: false, IsInitOnly: false });

    /// <summary>
    /// An automatic property's field is named like "&lt;p_version&gt;k__BackingField"; cutting from
    /// the second character up to '&gt;' leaves "p_version". The type goes by its simple name,
    /// without its namespace.
    /// </summary>
    private static string Name(FieldInfo field) =>
        field.DeclaringType!.Name + "." + (field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name);

    /// <summary>
    /// At depth 1 an object shows its own fields, and objects inside it only by type name. Entries
    /// of a collection also shrink to type names, yet numbers and texts are written out at any
    /// depth.
    /// </summary>
    private static List<string> Values(IEnumerable<FieldInfo> fields) => [.. fields.Select(field => Describe(field.GetValue(null), depth: 1))];

    /// <summary>
    /// Only a class whose immediate base is ksSingleton&lt;T&gt; is found; one deriving through a
    /// class in between is not.
    /// </summary>
    private static IEnumerable<Type> Singletons() =>
        new[] { typeof(ksPlayerInfo).Assembly, typeof(ksDataManager).Assembly }.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type is { IsClass: true, IsAbstract: false, BaseType.IsGenericType: true } && type.BaseType.GetGenericTypeDefinition() == typeof(ksSingleton<>));

    /// <summary>
    /// Throws for an unknown name, so a kept field that was renamed fails the test instead of being
    /// skipped.
    /// </summary>
    private static FieldInfo Field(Type type, string name) => type.GetField(name, Instance) ?? throw new MissingFieldException(type.Name, name);

    /// <summary>
    /// Callbacks and raw pointers are left out here, so Fill does not set them and Describe does
    /// not show them.
    /// </summary>
    private static IEnumerable<FieldInfo> Fields(Type type) =>
        type.GetFields(Instance).Where(field => !field.FieldType.IsPointer && !typeof(Delegate).IsAssignableFrom(field.FieldType));

    /// <summary>Gives the field a value no new player has: a changed number or text, one more entry, or a filled object.</summary>
    private static void Fill(object owner, FieldInfo field, int depth)
    {
        var value = field.GetValue(owner);
        // Arrays must be tested before IList, which they implement too, because adding to an array
        // throws.
        if (value is Array array)
        {
            // Only the first slot is changed, in place. An empty array or one of several
            // dimensions stays as it is.
            if (array is { Rank: 1, Length: > 0 })
            {
                array.SetValue(Sample(field.FieldType.GetElementType()!, array.GetValue(0)), 0);
            }
        }
        else if (value is IDictionary map)
        {
            // Key and value types come from the field's declared type: a Dictionary<string, int>
            // gains the entry "x" = 7. A field type without exactly two type arguments gives a
            // null key, which a generic dictionary rejects.
            var (key, item) = field.FieldType.GetGenericArguments() is [var k, var v] ? (Sample(k, null), Sample(v, null)) : (null, null);
            map[key!] = item;
        }
        else if (value is IList list)
        {
            list.Add(Sample(field.FieldType.GetGenericArguments().FirstOrDefault() ?? typeof(object), null));
        }
        else if (value is not null && IsObject(field.FieldType) && depth > 0)
        {
            // Goes by the object's actual type, so fields of a derived class are filled as well.
            // Once depth reaches 0, an object falls to the last branch and is replaced by null.
            foreach (var inner in Fields(value.GetType()))
            {
                Fill(value, inner, depth - 1);
            }
        }
        else if (value is IEnumerable && field.FieldType.GetMethods().FirstOrDefault(method => method is { Name: "Add" or "Enqueue" } && method.GetParameters().Length == 1) is { } add)
        {
            // Serves collections that are not an IList, such as a HashSet through Add or a Queue
            // through Enqueue. A string is enumerable too but has neither method, so it goes to
            // the last branch.
            add.Invoke(value, [Sample(add.GetParameters()[0].ParameterType, null)]);
        }
        else
        {
            field.SetValue(owner, Sample(field.FieldType, value));
        }
    }

    /// <summary>
    /// Returns a value that differs from the current one where the type allows it: 5 becomes 12,
    /// true becomes false, "x" becomes "y". The order of cases matters, since bool is also
    /// primitive and DateTime is also a value type. A missing object is made without running its
    /// constructor, so its fields are all zero or null, while an existing one gives null.
    /// </summary>
    private static object? Sample(Type type, object? current) => type switch
    {
        _ when Nullable.GetUnderlyingType(type) is { } inner => Sample(inner, current),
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

    /// <summary>
    /// Strings and collections are classes too, but Fill has to change them as a whole or by an
    /// entry, not through their inner fields.
    /// </summary>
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
