namespace Durvik.Client;

/// <summary>The tab that shows one equipment set at a time. Its page buttons are named after the numbers they show.</summary>
public sealed class ksCollectionItem : Component, IClickReceiver
{
    private const string BTN_PREVIOUS = "BTN_Previous";
    private const string BTN_NEXT = "BTN_Next";
    private const int PAGE_COUNT = 5;

    public int p_cur_index { get; private set; }

    private List<ksDataInfoSetItem> _collection_info => field ??= [.. ksDataManager.Instance.All<ksDataInfoSetItem>(ksE_DATAINFO_TYPE.SetItem)];
    private ksCollectionItemList _sv => field ??= Node.Require<ksCollectionItemList>("ScrollView");
    private IReadOnlyList<Node> _go_page_index => field ??= [.. Node.Require("Page").Children];

    /// <summary>The index of the set on the first button.</summary>
    private int PageStart => p_cur_index / PAGE_COUNT * PAGE_COUNT;

    public void Show(bool show)
    {
        Node.Active = show;

        // More may have been collected since the set was last drawn.
        if (show)
            _sv.Forget();
    }

    /// <summary>Shows a set, with the page of buttons that it is on.</summary>
    public void UpdateView(int index)
    {
        if (index < 0 || index >= _collection_info.Count)
            return;
        p_cur_index = index;
        foreach (var (place, button) in _go_page_index.Index())
        {
            var set = PageStart + place;
            button.Name = button.Require<Label>("Label").Text = button.Require<Label>("Select").Text = $"{set + 1}";
            button.Active = set < _collection_info.Count;
            button.Require("Sprite").Active = set == index;
        }
        _sv.Init(_collection_info[index]);
    }

    public void SetItemUpdateView(int set_key) => UpdateView(_collection_info.FindIndex(set => set._key == set_key));

    public void Event_Click(string name)
    {
        if (name == BTN_PREVIOUS)
            UpdateView(PageStart - 1);
        else if (name == BTN_NEXT)
            UpdateView(PageStart + PAGE_COUNT);
        else
            OnClickPage(name);
    }

    public void OnClickPage(string number)
    {
        if (int.TryParse(number, CultureInfo.InvariantCulture, out var position))
            Event_Tab(position);
    }

    /// <param name="index">The number on a page button, from 1.</param>
    public void Event_Tab(int index) => UpdateView(index - 1);

    public void Reposition() => _sv.Reposition();

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_PREVIOUS, BTN_NEXT);
        foreach (var button in _go_page_index)
            ksUIEventButton.EventClick(button, Node, button.Name);
    }
}
