/*
 * Shows game notices, either one with its title and text or a scrolling list to choose from. For
 * the list, ksGameNoticeScrollView keeps the entries and the grid calls it back to fill each row,
 * whose click requests that notice by its id. Both overlays take their closing from NoticeOverlay,
 * which hides the node instead of destroying it, so the same overlay serves the next request.
 */
namespace Durvik.Client;

/// <summary>An overlay that each of its buttons merely closes.</summary>
public abstract class NoticeOverlay(string closeButton) : ksUIGlobal, IClickReceiver
{
    private const string BLACK_BACK = "BlackBack";

    public void Event_Click(string name)
    {
        if (name == closeButton || name == BLACK_BACK)
            Node.Active = false;
    }

    /// <summary>
    /// Registers the same two names that Event_Click compares, so a change to one needs the other.
    /// </summary>
    protected override void OnAwake() => ksUIEventButton.EventClicks(Node, closeButton, BLACK_BACK);
}

public sealed class ksUIG_GameNotice() : NoticeOverlay("btnOk")
{
    public void ShowNotice(string title, string message)
    {
        Node.Active = true;
        ksUIManager.SetUILabel(Node, "lblTitle", title);
        ksUIManager.SetUILabel(Node, "lblMessage", message);
        // The overlay is reused, so without this a new notice could open at the scroll position of
        // the last one.
        Node.Require<ScrollView>("scrollViewMessage").ResetPosition();
    }
}

public sealed class ksUIG_GameNoticeList() : NoticeOverlay("btnClose")
{
    public void Show(kswGameNoticeList res)
    {
        Node.Active = true;
        Node.Require<ksGameNoticeScrollView>("ScrollView").CreateList(res);
    }
}

public sealed class ksGameNoticeScrollView : Component
{
    private List<kswGameNoticeListItem> _notice_list = [];

    public void CreateList(kswGameNoticeList res)
    {
        // Copied before Init, since the callback reads the entries by index and the count must
        // match them.
        _notice_list = [.. res.notices];
        Node.Require<ksUIListView>("Grid").Init("GameNoticeListItem", _notice_list.Count, OnUpdateNoticeItem);
    }

    public void OnUpdateNoticeItem(int index, Node row)
    {
        // An index past the end leaves the row as it is. GetOrAdd keeps a row that comes round
        // again to one item component, whose data is replaced.
        if (index < _notice_list.Count)
            row.GetOrAdd<ksGameNoticeListItem>().SetData(_notice_list[index]);
    }
}

/// <summary>A row of the notice list. A click asks the server for its notice.</summary>
public sealed class ksGameNoticeListItem : Component, IClickReceiver
{
    private kswGameNoticeListItem? _data;

    /// <summary>
    /// Null blanks the title and makes clicks on the row do nothing.
    /// </summary>
    public void SetData(kswGameNoticeListItem? data)
    {
        _data = data;
        ksUIManager.SetUILabel(Node, "lblTitle", data?.title ?? "");
        if (data is null)
            return;
        // Saturating caps a value beyond the int range instead of wrapping it: 3,000,000,000
        // becomes 2,147,483,647.
        var age = ksGameText.GetTimeString(int.CreateSaturating(data.created), part: 2, hide_zero: true);
        ksUIManager.SetUILabel(Node, "lblDate", ksGameText.Format("GT_Game_Notice_Date", ("Value", age)));
    }

    public void Event_Click(string name)
    {
        if (name == Name && _data is not null)
            ksNetManager.Instance.m_web_system.RequestGameNotice(_data.notice_id);
    }

    protected override void OnAwake() => ksUIEventButton.EventClick(Node, Name);
}

/// <summary>The notice button of the login screen. It has a label and a sound, and leads nowhere.</summary>
public sealed class ksUI_StartSceneGameNoticeButton : Component
{
    /// <summary>
    /// Has to be called by the owner, as there is no OnAwake here. A missing label is passed over.
    /// </summary>
    public void Initialize()
    {
        ksUIEventButton.EventClick(Node, Name);
        Node.Find("lblGameNotice")?.Get<Label>()?.Key = "GT_Game_Notice";
    }
}
