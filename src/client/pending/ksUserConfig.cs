namespace Durvik.Client;

public static partial class ksUserConfig
{
    public static bool GetNativePushString() => false;
}
