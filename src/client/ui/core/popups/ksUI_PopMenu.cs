namespace Durvik.Client;

/// <summary>A drop-down menu whose entries the screen fills. Only one is open at a time, and a click beside it closes it.</summary>
public sealed class ksUI_PopMenu : Component, IClickReceiver, IClickHandler
{
    /// <summary>Fills an entry, given its index and its node.</summary>
    public Action<int, Node>? _on_add_item;

    /// <summary>Told the index of the chosen entry.</summary>
    public Action<int>? _on_click_item;

    private const float Margin = 40;

    public bool p_show => Node.Active;

    private static ksUI_PopMenu? _current { get => field.Live; set; }

    private Node _go_orginal => field ??= Node.Require("MenuItem");

    private Grid _grid => field ??= Node.Require<Grid>("Grid");

    public void Show(bool show, int count = 0)
    {
        if (show && _current is { p_show: true } open)
            open.Show(false);
        Node.Active = show;
        _current = show ? this : null;
        _grid.Node.DiscardChildren(keep: _go_orginal);
        if (!show)
            return;

        for (var i = 0; i < count; i++)
        {
            var entry = ksGameObject.CopyObject(_go_orginal, _go_orginal.Parent);
            (entry.Name, entry.Active) = (i.ToString(CultureInfo.InvariantCulture), true);
            ksUIEventButton.EventClick(entry, Node, entry.Name);
            _on_add_item?.Invoke(i, entry);
        }
        _grid.RepositionLater();
    }

    public void Event_Click(string name)
    {
        if (_on_click_item is null)
            return;
        _on_click_item(int.Parse(name, CultureInfo.InvariantCulture));
        Show(false);
    }

    public void OnClick() => Show(false);

    public void OnLaidOut() => Node.Require<Sprite>("BG").Size = Vector2.Round(Layout.BoundsOfChildren(_grid.Node)?.Size ?? Vector2.Zero) + new Vector2(Margin);

    protected override void OnAwake()
    {
        _grid.OnReposition = OnLaidOut;
        Node.Active = _go_orginal.Active = false;
    }
}
