/*
 * Folds a grid of cards in and out to follow a toggle, both when the player clicks it and when
 * code opens the list through ClickCardList.
 */
namespace Durvik.Client;

/// <summary>A grid of help cards that a toggle folds away.</summary>
public sealed class ksHelpCardList : Component, IClickReceiver
{
    public const string BTN_HELP_LIST = "BTN_HelpList";

    private Node _grid = null!;
    private Toggle _tg_help = null!;

    public void Event_Click(string name)
    {
        if (name == BTN_HELP_LIST)
            _grid.Active = _tg_help.Value;
    }

    public void ClickCardList()
    {
        // The toggle is set first, because Event_Click copies its value to the grid.
        _tg_help.Value = true;
        Event_Click(BTN_HELP_LIST);
    }

    public void RemoveCardList()
    {
        // Walks a copy of the children, so that destroying a card cannot disturb the loop.
        foreach (var card in _grid.Children.ToList())
            card.Destroy();
    }

    public void Lock(bool ui_lock)
    {
        if (ui_lock)
            _tg_help.Value = false;
        ksUIManager.SetUIButton_EnableColor(_tg_help.Node, !ui_lock);
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClick(Node, BTN_HELP_LIST);
        _grid = Node.Require("Grid");
        _tg_help = Node.Require<Toggle>(BTN_HELP_LIST);
        _tg_help.Value = false;
        Node.Require("BG").Active = false;
    }
}
