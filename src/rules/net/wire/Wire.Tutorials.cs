/*
 * Declares the path that reports a completed tutorial, collected by Wire.All.
 */
namespace Durvik.Net;

public static partial class Wire
{
    public static readonly WirePath<kswCompleteTutorial_Request, kswCompleteTutorial> CompleteTutorial = new("/player/tutorial");
}
