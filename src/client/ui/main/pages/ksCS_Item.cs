/*
 * Switches between the equipment sets and the inventory, two views that belong to the main screen
 * and are hung under this page by ChangePage. Tab taps arrive in Event_Click and, like ChangePage,
 * end in ShowUI, which alone changes p_cur_ui; the help button reads that state to choose its
 * topic. Leaving, by close button or back key, leads to the Mission page.
 */
namespace Durvik.Client;

/// <summary>The Item page: the equipment sets and the inventory, one at a time under two tabs.</summary>
public sealed class ksCS_Item : ksComponentScene, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";
    public const string BTN_HELP = "HelpIcon";
    public const string BTN_TAB_GROUP = "Tab_Group";
    public const string BTN_TAB_COLLECTION = "Tab_Collection";

    /// <summary>
    /// Both are fetched from the background in ChangePage and are null before that, or if the
    /// background lacks them, hence the null checks in ShowUI.
    /// </summary>
    private BoxCollider? _bc;
    private DragScroll? _dsv;

    public enum ksE_ITEM_UI_TYPE { None, Group, Collection, Count }

    public ksE_ITEM_UI_TYPE p_cur_ui { get; private set; }

    /// <param name="param">Not 0 opens the inventory, 0 the sets.</param>
    public override void ChangePage(int param)
    {
        var background = Node.Require("UIBG");
        (_bc, _dsv) = (background.Get<BoxCollider>(), background.Get<DragScroll>());
        InitComponent(Node);
        ShowUI(param != 0 ? ksE_ITEM_UI_TYPE.Collection : ksE_ITEM_UI_TYPE.Group);
        Main.SetNotify(ksE_UI_NOTIFY_TYPE.Item, false);
    }

    public void ShowUI(ksE_ITEM_UI_TYPE ui_type)
    {
        var (inventory, sets) = (Main.p_item_inven_collection, Main.p_item_inven_group);
        // Hiding both first means at most one is up afterwards. None or Count matches no case, so
        // both stay hidden while p_cur_ui still records the value.
        inventory?.Show(false);
        sets?.Show(false);
        switch (ui_type)
        {
            case ksE_ITEM_UI_TYPE.Collection:
                ksUIManager.CheckToggleGroup(ksE_UI_GROUP_NO.ItemInventory, BTN_TAB_COLLECTION);
                inventory?.Show(true);
                // The background takes drags only for the inventory, and passes them to its scroll
                // view. The sets tab switches the collider off and leaves View as it was.
                _bc?.Enabled = true;
                _dsv?.View = inventory?.p_ui_sv;
                break;
            case ksE_ITEM_UI_TYPE.Group:
                _bc?.Enabled = false;
                ksUIManager.CheckToggleGroup(ksE_UI_GROUP_NO.ItemInventory, BTN_TAB_GROUP);
                sets?.Show(true);
                break;
        }
        p_cur_ui = ui_type;
    }

    /// <summary>
    /// Nothing to undo here: the next ChangePage runs ShowUI, which hides both views before it
    /// shows one.
    /// </summary>
    public override void Close() { }

    public override bool OnBack()
    {
        Main.ChangePage(ksE_PAGE_INDEX.Mission);
        return true;
    }

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_TAB_GROUP:
                ShowUI(ksE_ITEM_UI_TYPE.Group);
                break;
            case BTN_TAB_COLLECTION:
                ShowUI(ksE_ITEM_UI_TYPE.Collection);
                break;
            case BTN_CLOSE:
                Main.ChangePage(ksE_PAGE_INDEX.Mission);
                break;
            // The guards leave help without effect when neither view is current.
            case BTN_HELP when p_cur_ui == ksE_ITEM_UI_TYPE.Collection:
                Main.p_helper.Show(ksE_HELPER_TYPE.Item);
                break;
            case BTN_HELP when p_cur_ui == ksE_ITEM_UI_TYPE.Group:
                Main.p_helper.Show(ksE_HELPER_TYPE.ItemGroup);
                break;
        }
    }

    /// <summary>For the achievement list, which sends the player to the inventory.</summary>
    public void ClickCollection() => Event_Click(BTN_TAB_COLLECTION);

    public void ResetUILabel()
    {
        ksUIManager.SetUILabelButton(Node, BTN_TAB_GROUP, ksGameText.GetText("GT_Item_Group"));
        ksUIManager.SetUILabelButton(Node, BTN_TAB_COLLECTION, ksGameText.GetText("GT_Item_Inven_List"));
        ksUIManager.SetUILabelButton(Node, "TitleLabel", ksGameText.GetText("GT_Item"));
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_CLOSE, BTN_HELP, BTN_TAB_GROUP, BTN_TAB_COLLECTION);
        ResetUILabel();
    }
}
