namespace Durvik.Client;

internal static class Paging
{
    /// <summary>
    /// Asks for the page after this one, if there is one. Called from the reply step, it keeps the request layer busy,
    /// so whoever waits for the layer sees the whole list.
    /// </summary>
    public static void Continue(this kswPageInfo reply, Action<int> request)
    {
        if (reply.page < reply.pages)
        {
            request(reply.page + 1);
        }
    }
}
