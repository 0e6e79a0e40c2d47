namespace Durvik.Client;

public sealed partial class ksUIManager
{
    public const string LOAD_EMOTICON_LIST = "EmoticonList.txt";

    /// <summary>The character of each emoticon. The order of the rows, not their names, says which is which.</summary>
    private static readonly List<int> _emoticon_list = [];

    /// <summary>What the game texts write as "[code]", with the coloured glyph that replaces it.</summary>
    public static IEnumerable<(int Code, string Glyph)> Emoticons => _emoticon_list.Select((code, type) => (code, GetEmoticon((ksE_EMOTICON_TYPE)type, true)));

    public static int GetEmoticonCode(ksE_EMOTICON_TYPE type) => _emoticon_list.ElementAtOrDefault((int)type);

    /// <summary>Empty until the list is loaded.</summary>
    /// <param name="color">False leaves the glyph in the colour of the text around it.</param>
    public static string GetEmoticon(ksE_EMOTICON_TYPE type, bool color = true)
    {
        if (GetEmoticonCode(type) is not (> 0 and var code))
            return "";
        return color ? $"{ColorTagOf(type)}{(char)code}[-]" : $"{(char)code}";
    }

    /// <summary>To be called before the game texts load, as they have emoticons in them.</summary>
    public bool LoadDataEmoticonList(ksDataLoader loader)
    {
        if (loader.ReadTextRows(LOAD_EMOTICON_LIST, "Error EmoticonList data!", "Name", "Code") is not { } rows)
            return false;
        _emoticon_list.Clear();
        foreach (var row in rows)
            SetEmoticonData(name: row[0], code: row[1]);
        return true;
    }

    private static void SetEmoticonData(string name, string code)
    {
        if (Enum.IsDefined(typeof(ksE_EMOTICON_TYPE), name) && int.TryParse(code, CultureInfo.InvariantCulture, out var character))
            _emoticon_list.Add(character);
    }

    private static string ColorTagOf(ksE_EMOTICON_TYPE type) => type switch
    {
        ksE_EMOTICON_TYPE.CombatPower or ksE_EMOTICON_TYPE.CombatPowerShort => "[5578DEFF]",
        ksE_EMOTICON_TYPE.ActionPower or ksE_EMOTICON_TYPE.CombatPowerLong => "[EF692DFF]",
        ksE_EMOTICON_TYPE.Attack => "[FF831FFF]",
        ksE_EMOTICON_TYPE.Defense => "[45DAFFFF]",
        ksE_EMOTICON_TYPE.HP => "[FF4545FF]",
        _ => "[ffffff]",
    };
}
