/*
 * Fills the scroll view for one mail's notice and can be used again for the next. Init removes the
 * rows of the last mail, writes the text, creates a row for each link and then lays out the table.
 * Each row keeps its own address and opens it when clicked.
 */
namespace Durvik.Client;

/// <summary>The text of a mail's notice, and a row for each of its links.</summary>
public sealed class ksMailPopviewScrollview : ksUIScrollView
{
    private readonly List<ksLinkText> _links = [];

    private Table _table => field ??= Node.Require<Table>("Grid");
    private Label _desc => field ??= Node.Require<Label>("Desc");

    public void Init(kswMailNoticeItem info)
    {
        _desc.Text = "";
        // Only the rows created here are discarded, so anything else in the table stays.
        foreach (var link in _links)
            ksUIPopup_MailScrollview.Discard(link.Node);
        _links.Clear();

        _desc.Text = info.GetDesc(ksGameServiceType.LANGUAGE_TYPE);
        // Entries that are null or of another type are skipped.
        foreach (var entry in info.URL_Info.OfType<kswMailLinkInfo>())
        {
            if (ksUIManager.CreateUI<ksLinkText>(_table.Node, ksLinkText.Template) is { } row)
            {
                row.SetData(entry);
                _links.Add(row);
            }
        }

        // Laid out once all rows exist, and then set to the top left so that reading starts at the
        // beginning.
        _table.Reposition();
        SetPivot(Pivot.TopLeft);
    }
}

/// <summary>A link of a mail's notice. Its name is shown as it stands.</summary>
public sealed class ksLinkText : Component, IClickHandler
{
    public const string Template = "LinkText";

    public string p_url { get; private set; } = "";

    public void SetData(kswMailLinkInfo link)
    {
        p_url = link.URL;
        ksUIManager.SetUILabel(Node, "Text", link.Name);
        // Comes after the text is set, since the name decides how much room the row takes.
        Layout.FitCollider(Node);
    }

    public void OnClick()
    {
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.Button);
        Device.Current.OpenUrl(p_url);
    }
}
