/*
 * Takes a node, a duration and a direction for an alpha change in one static call.
 */
namespace Durvik.Client;

public partial class ksTimer_ObjectAlpha
{
    public static void Begin(Node go, float duration, bool show) { }
}
