namespace Durvik.Client;

/// <summary>The rows of the mail box: the mails of every page so far, and a row for the next page while there is one.</summary>
public sealed class ksUIPopup_MailScrollview : ksUIScrollView
{
    public IEnumerable<ksUIPopup_MailItem> Rows =>
        Enumerable.Range(0, GetChildCount()).Select(GetChild<ksUIPopup_MailItem>).OfType<ksUIPopup_MailItem>();

    public void Init(List<kswMailInfo> info_list, int cur_page, int next_page)
    {
        if (cur_page == 1)
        {
            DeleteItemAll();
        }
        else if (GetChildCount() > 0)
        {
            // The row that asked for this page.
            Discard(GetChild(GetChildCount() - 1)!);
        }

        foreach (var info in info_list)
        {
            AddItem<ksUIPopup_MailItem>(ksUIPopup_MailItem.Template)?.SetData(info);
        }

        if (next_page > 0)
        {
            AddItem<ksUIPopup_MailItem>(ksUIPopup_MailItem.Template)?.SetNextPage(next_page);
        }

        Reposition();
    }

    public ksUIPopup_MailItem? Find(string mail_id) => Rows.FirstOrDefault(row => row.p_mail_id == mail_id && mail_id.Length > 0);

    /// <summary>Takes the row out of the list at once, and destroys it when the frame ends.</summary>
    public static void Discard(Node row)
    {
        row.Active = false;
        row.SetParent(null);
        row.Destroy();
    }
}
