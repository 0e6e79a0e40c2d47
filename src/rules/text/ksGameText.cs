using System.Text;

namespace Durvik.Data;

/// <summary>The text table of the current language, and the home of every shared text format.</summary>
public sealed partial class ksGameText : ksSingleton<ksGameText>
{
    private static readonly StringBuilder _temp_text = new();

    private readonly Dictionary<int, string> _TextList = [];
    private readonly List<string> _game_tip_list = [];
    private readonly string?[] _push_message = new string?[(int)ksE_PUSH_TYPE.Count];

    /// <summary>Raised with each key that was asked for and is not in the table. A scripted run fails on it.</summary>
    public static event Action<string>? MissingKey;

    /// <summary>The scratch buffer. Everybody shares it, so take its text before anything else builds in it.</summary>
    public static string p_temp_text => _temp_text.ToString();

    /// <summary>The text of a key, or the key itself when there is none.</summary>
    public static string GetText(string strKey, bool is_error_log = true)
    {
        if (Instance._TextList.TryGetValue(GetKeyHash(strKey), out string? text))
            return text;

        if (is_error_log)
        {
            RulesLog.Error("Not Found Message! : " + strKey);
            MissingKey?.Invoke(strKey);
        }

        return strKey;
    }

    public static bool IsHasText(string strKey) => Instance._TextList.ContainsKey(GetKeyHash(strKey));

    public static string GetTextEmoticon(string key) => ExpandEmoticons(GetText(key));

    public static string? GetPushBody(ksE_PUSH_TYPE type) => Instance._push_message[(int)type];

    public static string GetGameTip(Random random) =>
        Instance._game_tip_list is { Count: > 0 } tips ? tips[random.Next(tips.Count)] : "";

    public static string GetItemValueTypeText(ksE_ITEM_VALUE_TYPE type) => type switch
    {
        ksE_ITEM_VALUE_TYPE.Attack => GetText("GT_Offense"),
        ksE_ITEM_VALUE_TYPE.Defense => GetText("GT_Defense"),
        ksE_ITEM_VALUE_TYPE.Hp => GetText("GT_Strength"),
        ksE_ITEM_VALUE_TYPE.Critical => GetText("GT_Critical"),
        ksE_ITEM_VALUE_TYPE.Evade => GetText("GT_Evade"),
        _ => "",
    };

    public static string GetSctorStr(int sector) => Format("GT_Sector", ("n", GetNumberLong(sector)));

    /// <summary>Starts the scratch buffer over with the text of a key.</summary>
    public static void SetText(string text_key) => _temp_text.Clear().Append(GetText(text_key));

    /// <summary>Fills a placeholder in the text of a key. Follow with the two-argument form for each further placeholder.</summary>
    public static string Replace(string text_key, string old_string, string new_string)
    {
        SetText(text_key);
        return Replace(old_string, new_string);
    }

    public static string Replace(string old_string, string new_string) => _temp_text.Replace(old_string, new_string).ToString();

    public static string Append(string text) => _temp_text.Append(text).ToString();

    public static void Reset() => _temp_text.Clear();

    public static int Length() => _temp_text.Length;

    /// <summary>What the table knows a key by. Two keys with one hash are the same key.</summary>
    public static int GetKeyHash(string key)
    {
        const int Seed = 5381;
        const int OddLaneWeight = 0x5D588B65;

        int even = Seed;
        int odd = Seed;
        for (int i = 0; i < key.Length && key[i] != '\0'; i++)
        {
            ref int lane = ref i % 2 == 0 ? ref even : ref odd;
            lane = unchecked(lane * 33) ^ key[i];
        }

        return unchecked(even + odd * OddLaneWeight);
    }
}
