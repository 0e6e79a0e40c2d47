namespace Durvik.Server;

public static class Paging
{
    public const int PageSize = 100;

    /// <summary>One page of a list. An empty list has one empty page, and a page past the end is empty.</summary>
    /// <param name="reply">Makes the reply from the page's entries.</param>
    public static TReply Page<T, TReply>(
        this kswPage_Request request, IReadOnlyCollection<T> all, Func<IEnumerable<T>, TReply> reply, int size = PageSize)
        where TReply : kswPageInfo
    {
        Refusal.Unless(request.page >= 1, "Pages count from 1");
        var pages = Math.Max(1, (all.Count + size - 1) / size);
        var page = reply(request.page > pages ? [] : all.Skip((request.page - 1) * size).Take(size));
        page.page = request.page;
        page.pages = pages;
        page.total = all.Count;
        return page;
    }
}
