/*
 * Keeps the state of the compose popup, its type tabs and the request that is sent. Show empties
 * the slots and fills the list; the cost button sends both ids and is switched off; RewardAck then
 * starts ShowResult, which switches it on again at its end. What is chosen is held in the two ids,
 * and the cards only display it. The type tabs work only while no main item is chosen, since after
 * that the list follows the main item's grade.
 */
namespace Durvik.Client;

/// <summary>Two free items of one grade, a main and a sub, become one new item of the main one's type.</summary>
public sealed partial class ksUIPopUp_ItemCompose : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";
    public const string BTN_COST = "BTN_Cost";
    public const string BTN_HELP = "HelpIcon";
    public const string BTN_WEAPON = "BTN_Weapon";
    public const string BTN_ARMOUR = "BTN_Armour";
    public const string BTN_ACCESSORY = "BTN_Accessory";
    public const string BTN_ALL = "BTN_All";

    private const int SubEffectQueue = 10;

    private static readonly (string Name, ksE_ITEM_TYPE Type)[] TypeButtons =
        [(BTN_WEAPON, ksE_ITEM_TYPE.Weapon), (BTN_ARMOUR, ksE_ITEM_TYPE.Armour), (BTN_ACCESSORY, ksE_ITEM_TYPE.Accessory), (BTN_ALL, ksE_ITEM_TYPE.All)];

    private ksItemListItem? _main_item, _sub_item, _reward_item;
    /// <summary>
    /// Empty means that nothing is chosen. Clicks and the request go by these ids, as a card that
    /// is hidden when a pick is undone may still hold its item.
    /// </summary>
    private string _main_item_id = "", _sub_item_id = "";
    private ksEffectObject? _eff, _eff_sub_item;
    private Routine? _co;
    /// <summary>
    /// The type tab last accepted; ClickType leaves it alone while a main item is chosen.
    /// </summary>
    private ksE_ITEM_TYPE _cur_item_type = ksE_ITEM_TYPE.All;

    /// <summary>The item that the last compose made, which the cards mark as new.</summary>
    public string p_reward_item_id { get; private set; } = "";

    public string p_main_item_id => _main_item_id;

    public string p_sub_item_id => _sub_item_id;

    public ItemComposeScrollview p_sv => field ??= Node.Require("ScrollItem").GetOrAdd<ItemComposeScrollview>();

    private Node _go_btn_cost => field ??= Node.Require(BTN_COST);
    private Sprite _reward_bg_sprite => field ??= Node.Require("RwardItemSlot").Require<Sprite>("BG");

    private ksItemListItem MainCard => _main_item ??= Card("MainItemSlot");
    private ksItemListItem SubCard => _sub_item ??= Card("SubItemSlot");
    private ksItemListItem RewardCard => _reward_item ??= Card("RwardItemSlot");

    public void Show(bool show)
    {
        p_show = show;
        if (!show)
            return;
        // Hiding the reward card has to come before Init, which would otherwise still find the
        // last made item on it and sort that to the top.
        Clear(true);
        EnableCompose();
        p_sv.Init(ksE_ITEM_TYPE.All, OnSelectItemCard, 0, "");
        _cur_item_type = ksE_ITEM_TYPE.All;
        UpdateToogle();
    }

    /// <summary>
    /// Opening the popup passes true; the end of a reveal passes false, so that the made item stays
    /// in view while both slots are emptied.
    /// </summary>
    public void Clear(bool hide_reward_item)
    {
        MainCard.Node.Active = SubCard.Node.Active = false;
        if (hide_reward_item)
            RewardCard.Node.Active = false;
        (_main_item_id, _sub_item_id) = ("", "");
        _reward_bg_sprite.Node.Active = false;
        ksEffectManager.Instance.Destroy(ref _eff);
        ksEffectManager.Instance.Destroy(ref _eff_sub_item);
    }

    /// <summary>Sent or refused, the player may compose again.</summary>
    public void EnableCompose() => ksUIManager.SetUIButton_EnableColor(_go_btn_cost, true, collider: true);

    public override void PlaySound(bool show) => ksSoundManager.Instance.PlayEffect(show ? ksE_SOUND_TYPE.ItemComposePopup : ksE_SOUND_TYPE.PopUpClose);

    /// <summary>
    /// The card must be both on show and filled. Choosing a new main item hides it, so from then on
    /// the last result no longer gets the first place in the list.
    /// </summary>
    public string GetRewardItemId() => RewardCard is { Node.Active: true, p_info: { } item } ? item.p_item_id : "";

    /// <summary>
    /// Any other type, All included, gives an empty name.
    /// </summary>
    public static string GetRewardBGName(ksE_ITEM_TYPE type) => type switch
    {
        ksE_ITEM_TYPE.Weapon => "AttackOption",
        ksE_ITEM_TYPE.Armour => "DefenseOption",
        ksE_ITEM_TYPE.Accessory => "ACCOption",
        _ => "",
    };

    public void UpdateToogle()
    {
        // The buttons are value tuples, so a search without a match gives one whose Name is null
        // and not a null tuple; the pattern tests for that.
        if (Array.Find(TypeButtons, button => button.Type == _cur_item_type) is { Name: { } name })
            ksUIManager.CheckToggleGroup(ksE_UI_GROUP_NO.ItemCompose, name);
    }

    /// <summary>
    /// Moves only the toggles; the list and _cur_item_type stay as they are.
    /// </summary>
    public void UpdateToogleAll() => ksUIManager.CheckToggleGroup(ksE_UI_GROUP_NO.ItemCompose, BTN_ALL);

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_CLOSE:
                Show(false);
                break;
            // Either slot being empty is enough to stop here, so the plain case below runs only
            // with both ids filled.
            case BTN_COST when _main_item_id == "" || _sub_item_id == "":
                Screens.Tell("GT_ItemCompose_Select_Item");
                break;
            case BTN_COST:
                ksNetManager.Instance.m_web_item.ItemCompopose(_main_item_id, _sub_item_id);
                // Switched off as the request goes out, so that the same two items are not sent
                // twice. EnableCompose switches it on again, at the end of the reveal or the next
                // time the popup is opened.
                ksUIManager.SetUIButton_EnableColor(_go_btn_cost, false, collider: true);
                break;
            case BTN_HELP:
                Screens.Main?.p_helper.Show(ksE_HELPER_TYPE.ItemCompose);
                break;
            default:
                ClickType(name);
                break;
        }
    }

    /// <summary>
    /// A reveal still running is stopped first; otherwise its last steps would empty the slots and
    /// rebuild the list in the middle of the new one.
    /// </summary>
    public void RewardAck(string item_id)
    {
        _co?.Stop();
        _co = Run(ShowResult(item_id));
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_CLOSE, BTN_COST, BTN_HELP, BTN_WEAPON, BTN_ARMOUR, BTN_ACCESSORY, BTN_ALL);
        ksUIManager.SetUILabelButton(Node, "Title", ksGameText.GetText("GT_Item_Compose"));
        ksUIManager.SetUILabelButton(Node, "MainLabel", ksGameText.GetText("GT_Main_Item"));
        ksUIManager.SetUILabelButton(Node, "SubLabel", ksGameText.GetText("GT_Sub_Item"));
        ksUIManager.SetUILabelButton(Node, "RewardLabel", ksGameText.GetText("GT_Reward_Item"));
        ksUIManager.SetUILabelButton(Node, BTN_CLOSE, ksGameText.GetText("GT_Cancel"));
        ksUIManager.SetUILabelButton(Node, BTN_COST, ksGameText.GetText("GT_Compose"));
    }

    protected override void OnDisable()
    {
        // The mark sits on the item and not on the card, so it would outlast the popup if it were
        // not taken off here. The fields are read and not MainCard and SubCard, which would build
        // a missing card while the popup closes.
        _main_item?.p_info?.p_select = false;
        _sub_item?.p_info?.p_select = false;
    }

    private void ClickType(string name)
    {
        // A name that belongs to none of the four type buttons ends here.
        if (Array.Find(TypeButtons, button => button.Name == name) is not { Name: not null } button)
            return;
        // The list is bound to the main item's grade, so the tab is not followed and the toggles
        // go back to All.
        if (_main_item_id != "")
        {
            UpdateToogleAll();
            return;
        }
        p_sv.Init(button.Type, OnSelectItemCard, 0, "");
        _cur_item_type = button.Type;
        UpdateToogle();
    }

    /// <summary>
    /// Builds a card under the slot's Scale node. The three card properties keep what it returns,
    /// so each slot gets its card on first use and only once.
    /// </summary>
    private ksItemListItem Card(string slot) => ksUIManager.CreateUI<ksItemListItem>(Node.Require(slot).Require("Scale"), "HeroItem")!;
}
