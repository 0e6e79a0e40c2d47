/*
 * Answers text lookups by key without keeping a table; GetText returns the key itself.
 */
namespace Durvik.Data;

public static class ksGameText
{
    public static string GetText(string strKey, bool is_error_log = true) => strKey;
    public static bool IsHasText(string strKey) => false;
    public static string GetNumberShort(BigInt number) => "";
    public static string Replace(string text_key, string old_string, string new_string) => "";
}
