/*
 * Answers 0 for every key, whatever was set before.
 */
namespace Durvik.Engine;

public static class Preferences
{
    public static int GetInt(string key) => 0;
    public static void SetInt(string key, int value) { }
}
