/*
 * Lists the player's mails in a scroll view and sends the requests to receive or delete them. Show
 * starts the coroutine C_Show, which waits for the notice texts before it builds the rows, so the
 * rows of a new page are not there yet when Show returns. Page 1 replaces the list and later pages
 * extend it. _pending_ids follows the listed mails: C_Show adds ids, ReceiveCheck removes those
 * the server has answered, and ReceiveAll picks its batch from it.
 */
namespace Durvik.Client;

/// <summary>The mail box: the mails page by page, each received alone or up to ten at once.</summary>
public sealed class ksUIPopup_Mail : ksUIPopUp, IClickReceiver
{
    public const int MostAtOnce = 10;

    private readonly List<string> _pending_ids = [];
    private readonly List<kswRewardMetaInfo> _wait_rewards = [];
    private Routine? _co_show;

    public int p_next_page { get; private set; }

    /// <summary>
    /// This is the live list, not a copy, so its contents change as pages load and mails are
    /// handled.
    /// </summary>
    public IReadOnlyList<string> p_pending_ids => _pending_ids;

    private ksUIPopup_MailScrollview _sv => field ??= Node.Require<ksUIPopup_MailScrollview>("Scrollview");
    private Node _loading => field ??= Node.Require("LoadingUI");
    private Node _btn_remove_read => field ??= Node.Require("BTN_RemoveReadMail");
    private Node _empty => field ??= Node.Require("List").Require("Empty");

    private static ksMailNoticeManager Texts => ksMailNoticeManager.Instance;

    /// <summary>
    /// A null list counts as an empty page. The page numbers matter only when showing; closing
    /// ignores them.
    /// </summary>
    public void Show(bool show, List<kswMailInfo>? info_list, int cur_page, int next_page)
    {
        if (!show)
        {
            Close();
            return;
        }

        // Must be read before p_show is set, because C_Show uses it to tell a fresh opening, which
        // scrolls to the top, from a further page.
        var wasShown = p_show;
        p_show = true;
        // Stops a load that is still waiting for texts, so that two coroutines cannot fill the
        // list together.
        _co_show?.Stop();
        _co_show = Run(C_Show(info_list ?? [], cur_page, next_page, wasShown));
    }

    /// <summary>The mails the server has handled leave; those still waiting show their new time.</summary>
    public void ReceiveCheck(List<kswReceiveMailInfo> mails)
    {
        foreach (var mail in mails)
        {
            _pending_ids.Remove(mail.mail_id);
            // Mails without a loaded row have nothing to redraw.
            if (_sv.Find(mail.mail_id) is not { p_info: { } info } row)
                continue;
            if (mail.remain_time <= 0)
            {
                ksUIPopup_MailScrollview.Discard(row.Node);
            }
            else
            {
                // SetData works out the buttons and the time label from remain_time, so the new
                // value has to be stored first.
                info.remain_time = mail.remain_time;
                row.SetData(info);
            }
        }

        _sv.Reposition();
        ShowEmpty();
    }

    /// <summary>A box whose last mail has been taken says that it is empty.</summary>
    private void ShowEmpty() => _empty.Active = !_loading.Active && !_sv.Rows.Any(row => !row.p_is_next_page);

    /// <summary>
    /// Hands out the list itself: ClearWaitRewardList also empties it for whoever still holds it.
    /// </summary>
    public List<kswRewardMetaInfo> GetWaitReward() => _wait_rewards;

    public void ClearWaitRewardList() => _wait_rewards.Clear();

    public void AddWaitReward(kswRewardMetaInfo reward) => _wait_rewards.Add(reward);

    /// <summary>Closes the box once the mail it was showing is the last, or else starts again from the first page.</summary>
    public void AutoClose(string id)
    {
        var rows = _sv.Rows.Where(row => !row.p_is_next_page).ToList();
        // With two mails left the box stays open, and page 1 is requested again only if a further
        // page exists.
        if (rows.Count == 0 || (rows is [var last] && last.p_mail_id == id))
        {
            Show(false, null, 1, 0);
            Screens.Main?.ShowAlarm(ksE_UI_ALARM_TYPE.Mail, false);
        }
        else if (p_next_page > 0)
        {
            ksNetManager.Instance.m_web_system.GetMailList(1);
        }
    }

    /// <summary>Presses the receive button of a row, counted from 1. Indexes outside the list are ignored.</summary>
    public void ClickItem(int index)
    {
        // Index 1 is child 0. A next-page row has no p_info, so its Event_Click ignores the press.
        if (index >= 1 && index <= _sv.GetChildCount() && _sv.GetChild<ksUIPopup_MailItem>(index - 1) is { } row)
            row.Event_Click("BTN_Receive");
    }

    public void Event_Click(string name)
    {
        switch (name)
        {
            case "BTN_Close":
                Show(false, null, 1, 0);
                break;
            case "BTN_ReceiveAll":
                ClearWaitRewardList();
                ReceiveAll();
                break;
            case "BTN_RemoveReadMail":
                ksNetManager.Instance.m_web_mail_delete_all.DeleteAll();
                break;
        }
    }

    public override bool OnBack()
    {
        if (!p_show)
            return false;
        Show(false, null, 1, 0);
        return true;
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, "BTN_Close", "BTN_ReceiveAll", "BTN_RemoveReadMail");
        ksUIManager.SetUILabel(Node, "TitleLabel", "GT_Mail", translate: true);
        ksUIManager.SetUILabelButton(Node, "BTN_ReceiveAll", "Label", "GT_ReceiveAll", translate: true);
    }

    private IEnumerator<Wait> C_Show(List<kswMailInfo> info_list, int cur_page, int next_page, bool wasShown)
    {
        (_loading.Active, _empty.Active) = (true, false);
        // Row titles, notices and version checks are read from Texts, so the rows must not be
        // built until the download is complete.
        Texts.DownloadTitleData();
        yield return Wait.Until(() => Texts.is_down_load_complete);
        _loading.Active = false;
        p_next_page = next_page;
        ClearWaitRewardList();
        _sv.Init(info_list, cur_page, next_page);
        // A first page that came again may be shorter than the one it replaces, and must not be left scrolled past its end.
        if (!wasShown || cur_page == 1)
            _sv.SetPivot(Pivot.TopLeft);
        // Page 1 has just replaced all the rows, so ids from the old list must go too.
        if (cur_page == 1)
            _pending_ids.Clear();
        // Keeps the ids unique and non-empty: with "a" pending, a page of "a", "b", "b" and an
        // empty id adds only "b".
        _pending_ids.AddRange(info_list.Select(info => info.mail_id).Where(id => id.Length > 0 && !_pending_ids.Contains(id)).Distinct());
        if (info_list.Exists(info => info.remain_time <= 0))
            _btn_remove_read.Active = true;
        ShowEmpty();
    }

    private void ReceiveAll()
    {
        List<kswMailInfo> taken = [];
        foreach (var id in _pending_ids)
        {
            // Mails that still have to wait or fail the version check are passed over and do not
            // use up one of the ten places.
            if (_sv.Find(id)?.p_info is { remain_time: <= 0 } info && Texts.CheckVersion(info.title_key))
                taken.Add(info);
            if (taken.Count == MostAtOnce)
                break;
        }

        // The flag sent along compares all pending ids with the limit, not just those taken: 10
        // pending gives false, 11 gives true.
        if (taken.Count == 0)
            Screens.Tell("GT_ReceiveAll_Count_Zero");
        else
            ksNetManager.Instance.m_web_system.ReceiveMailReward(taken, _pending_ids.Count > MostAtOnce);
    }

    private void Close()
    {
        p_show = false;
        // A load still waiting would otherwise fill the box after it was closed.
        _co_show?.Stop();
        _sv.DeleteItemAll();
        _pending_ids.Clear();
        Screens.Main?.SetNotify(ksE_UI_NOTIFY_TYPE.Mail, false);
    }
}
