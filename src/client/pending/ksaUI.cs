/*
 * Answers null for Instance, so a caller must check before using it.
 */
namespace Durvik.Client;

public static partial class ksaUI
{
    public static ksGameUI? Instance => null;
}
