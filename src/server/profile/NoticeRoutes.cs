/*
 * Answers a page of notice titles, or one notice with its body, from the list GameNotices holds in
 * memory. The language is chosen anew for each request, and neither answer changes the player.
 */
namespace Durvik.Server;

/// <summary>The game's notices, read from the pack.</summary>
public static class NoticeRoutes
{
    private const int PageSize = 20;

    public static void Map(Routes routes)
    {
        routes.Read(Wire.GameNoticeList, List);
        routes.Read(Wire.GameNotice, Show);
    }

    /// <summary>
    /// The created field is an age in whole seconds, not a date: a notice from 90.7 seconds ago
    /// gives 90. One dated ahead gives 0, since a negative number has no place in an unsigned
    /// field.
    /// </summary>
    private static kswGameNoticeList List(Player player, kswGameNoticeList_Request request) => request.Page(
        GameNotices.All,
        notices => new kswGameNoticeList
        {
            notices =
            [
                .. notices.Select(notice => new kswGameNoticeListItem
                {
                    notice_id = notice.Id,
                    title = GameNotices.Notice.In(notice.Title, request.language),
                    created = (ulong)Math.Max(0, (player.Now - notice.CreatedAt).TotalSeconds),
                }),
            ],
        },
        PageSize);

    private static kswGameNotice Show(Player player, kswGameNotice_Request request)
    {
        var notice = GameNotices.Find(request.notice_id) ?? throw new Refusal("There is no such notice");
        return new kswGameNotice
        {
            title = GameNotices.Notice.In(notice.Title, request.language),
            message = GameNotices.Notice.In(notice.Body, request.language),
        };
    }
}
