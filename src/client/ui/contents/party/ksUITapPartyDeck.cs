namespace Durvik.Client;

/// <summary>A block shown beside a content screen.</summary>
public class ksUITap : Component
{
    public virtual void Show(bool show, object? data)
    {
        if (Node.Active != show)
            Node.Active = show;
    }
}

/// <summary>
/// A line per party of a content. Each content derives a block and a line: the block's <see cref="SetDeckItem"/> makes a
/// "PartyDeckItem" line per party under "Grid", gives it the use type and binds it with <see cref="ksPartyDeckItem.SetData"/>.
/// </summary>
public class ksUITapPartyDeck : ksUITap
{
    protected ksPartyDeckItem[] _party = [];
    protected Panel? _panel;
    protected Grid _grid = null!;

    public ksContentsData? p_data { protected get; set; }

    /// <summary>Shown with a record, the block is made afresh: every line destroyed and made again.</summary>
    public override void Show(bool show, object? data)
    {
        base.Show(show, data);
        if (!show || data is not ksContentsData record)
            return;
        p_data = record;
        foreach (var line in _grid.Node.Children.ToList())
            line.DestroyNow();
        _party = [];
        SetDeckItem();
        _grid.Reposition();
    }

    public virtual void SetDeckItem() { }

    public void UpdatePartyDeck(int party_index) =>
        Array.Find(_party, line => line.Live is not null && line.p_party_index == party_index)?.UpdatePartyDeck();

    public Node? GetPartyUI(int index) => _grid.Node.Children.ElementAtOrDefault(index);

    public void SetPanelAlpha(float value) => _panel?.Alpha = value;

    /// <summary>Makes one line under the grid; the derived block gives it its data.</summary>
    protected T? MakeLine<T>(string template = "PartyDeckItem") where T : ksPartyDeckItem =>
        ksUIManager.CreateUI<T>(_grid.Node, template);

    protected override void OnAwake()
    {
        _panel = Node.Get<Panel>();
        _grid = Node.Require<Grid>("Grid");
    }
}
