/*
 * Gives the main screen or null; on null RetryLeagueBattle skips the boss alert and the bottom
 * alarm.
 */
namespace Durvik.Client;

public static partial class ksUI
{
    public static ksUI_Main? instance => null;
}
