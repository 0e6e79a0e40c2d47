namespace Durvik.Data;

public sealed partial class ksGameText
{
    private const string EmoticonMark = "[E]";
    private const string TipMark = "[T]";
    private const string PushMark = "Push_";

    /// <summary>The code of each emoticon and the glyph text that replaces "[code]" while texts load. The UI supplies them.</summary>
    public static Func<IEnumerable<(int Code, string Glyph)>> Emoticons { get; set; } = () => [];

    public static string p_start_text_file_name => "Global/GameStartText/GameStartText_" + ksGameServiceType.LANGUAGE_TYPE;

    public static string p_bin_text_file_service_name => $"GameText_{ksGameServiceType.LANGUAGE_TYPE}.bytes";

    /// <summary>Replaces the whole table with the texts built into the app.</summary>
    public bool LoadStartText(byte[]? start_text, out string error_string)
    {
        if (!IsPresent(start_text, p_start_text_file_name, out error_string))
            return false;

        _TextList.Clear();
        _game_tip_list.Clear();
        return LoadBinText(start_text, p_start_text_file_name, out error_string);
    }

    /// <summary>Adds the downloaded texts to the start texts; the two may share no key.</summary>
    public bool LoadBin(byte[]? game_text, out string strError) =>
        IsPresent(game_text, p_bin_text_file_service_name, out strError)
        && LoadBinText(game_text, p_bin_text_file_service_name, out strError);

    /// <summary>Rebuilds the table from both files, or leaves it as it is when one is missing.</summary>
    public bool ReloadText(byte[]? start_text, byte[]? game_text, out string error_string) =>
        IsPresent(start_text, p_start_text_file_name, out error_string)
        && IsPresent(game_text, p_bin_text_file_service_name, out error_string)
        && LoadStartText(start_text, out error_string)
        && LoadBin(game_text, out error_string);

    /// <summary>Reads a count and that many pairs of key and text. The pairs before a failure stay.</summary>
    public bool LoadBinText(ReadOnlySpan<byte> bytes, string file_name, out string strError)
    {
        strError = "";
        try
        {
            var reader = new DataReader(bytes);
            for (int left = reader.Int(); left > 0; left--)
            {
                string key = reader.Text();
                if (!_AddText(key, reader.Text()))
                {
                    strError = $"Error Duplicate key : {file_name}({key})";
                    return false;
                }
            }

            return true;
        }
        catch (InvalidDataException error)
        {
            strError = $"GameText Load Error - {error.Message}({file_name})";
            RulesLog.Error(strError);
            return false;
        }
    }

    /// <summary>False for a key the table already has. Tips and notification bodies are kept apart, not under their keys.</summary>
    public bool _AddText(string key_string, string value_string)
    {
        int hash = GetKeyHash(key_string);
        if (_TextList.ContainsKey(hash))
            return false;

        string text = value_string.Replace("\\n", "\n");
        if (text.Contains(EmoticonMark))
            _TextList[hash] = ExpandEmoticons(text.Replace(EmoticonMark, ""));
        else if (text.Contains(TipMark))
            _game_tip_list.Add(text.Replace(TipMark, ""));
        else if (key_string.Contains(PushMark))
            _push_message[(int)ksDataType.GetPushType(key_string.Replace(PushMark, ""))] = text;
        else
            _TextList[hash] = text;
        return true;
    }

    private static string ExpandEmoticons(string text) =>
        Emoticons().Aggregate(text, (expanded, emoticon) => expanded.Replace($"[{emoticon.Code}]", emoticon.Glyph));

    private static bool IsPresent(byte[]? bytes, string file_name, out string error)
    {
        error = "";
        if (bytes is { Length: > 0 })
            return true;

        error = "Error LoadBinary : " + file_name;
        RulesLog.Error(error);
        return false;
    }
}
