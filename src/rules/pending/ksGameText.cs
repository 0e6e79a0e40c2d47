namespace Durvik.Data;

public static class ksGameText
{
    public static string GetText(string strKey, bool is_error_log = true) => strKey;
}
