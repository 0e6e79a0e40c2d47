/*
 * Turns a button's name into its action. Event_Click is the single switch for this, and the public
 * Click methods pass it fixed names, so other code can take the same path as a tap, with the same
 * lock checks. Pages that may still be locked go through EnterPage, while several shortcuts call
 * ChangePage directly. A name that no case takes is handed on to ClickEventSideMenu.
 */
namespace Durvik.Client;

// What the buttons outside the side menu do.
public sealed partial class ksUI_Main
{
    /// <summary>
    /// Passed to ChangePage as its second argument, to pick the part of the shop to open.
    /// </summary>
    private const int ShopHeroTicketSection = 2;
    private const int ShopDiamondSection = 4;

    public void ClickMission() => Event_Click(BTN_BATTLE);

    public void ClickShop() => Event_Click(BTN_SHOP);

    public void ClickContents() => Event_Click(BTN_CONTENTS);

    public void ClickItem() => Event_Click(BTN_ITEM);

    public void ClickRank() => Event_Click(BTN_RANK);

    public void ClickMailBox() => Event_Click(BTN_MAIL);

    public void ClickMainReward() => Event_Click(BTN_NEW_MAINREWARD);

    public void ClickPlayerLevelInfo() => Event_Click(BTN_PLAYER_LEVELINFO);

    public void ClickHonorReward() => Event_Click(BTN_HONOR_REWARD);

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_BATTLE:
                ChangePage(ksE_PAGE_INDEX.Mission);
                break;
            case BTN_SHOP:
                EnterPage(ksE_PAGE_INDEX.Shop, ksE_CONTENTS_OPEN_TYPE.Shop);
                break;
            case BTN_CONTENTS:
                EnterPage(ksE_PAGE_INDEX.Contents, ksE_CONTENTS_OPEN_TYPE.Contents);
                break;
            case BTN_ACHIEVEMENT:
                EnterPage(ksE_PAGE_INDEX.Achievement, ksE_CONTENTS_OPEN_TYPE.Achievement);
                break;
            // The page is changed first, and only then is p_cs_item asked which view it shows; if
            // that is Group, ClickCollection moves it on.
            case BTN_ITEM_FULL:
                ChangePage(ksE_PAGE_INDEX.Item);
                if (p_cs_item is { p_cur_ui: ksCS_Item.ksE_ITEM_UI_TYPE.Group } page)
                    page.ClickCollection();
                break;
            case BTN_ITEM or BTN_NEW_ITEM:
                ChangePage(ksE_PAGE_INDEX.Item);
                break;
            // The guard needs the shop's bottom button to have a "Lock" child that is inactive. If
            // the child is active or either node is missing, the case doesn't match and the name
            // falls through to default.
            case BTN_BUY_CARAT when GetBottomButton(ksE_PAGE_INDEX.Shop)?.Find("Lock") is { Active: false }:
                ChangePage(ksE_PAGE_INDEX.Shop, ShopDiamondSection);
                break;
            case BTN_REWARD_WORLDBOSS:
                ChangePage(ksE_PAGE_INDEX.Contents);
                p_cs_contents?.ClickWorldBoss();
                break;
            // The quest type's number serves as the section, so the Contents page opens on that
            // part.
            case BTN_EXPEDITION or BTN_QUEST_FULL:
                ChangePage(ksE_PAGE_INDEX.Contents, (int)ksE_CONTENTS_TYPE.Quest);
                break;
            // Opening the section also answers the ticket notice, so its button is hidden; the two
            // hero selections below leave theirs as they are.
            case BTN_HERO_TICKET:
                ChangePage(ksE_PAGE_INDEX.Shop, ShopHeroTicketSection);
                SetNotify(ksE_UI_NOTIFY_TYPE.HeroTicket, false);
                break;
            case BTN_S_Hero_Select or BTN_SS_Hero_Select:
                ChangePage(ksE_PAGE_INDEX.Shop, ShopHeroTicketSection);
                break;
            case BTN_HERO_LIST:
                ShowPartyDeck(ksE_UI_NOTIFY_TYPE.Herolist);
                break;
            case BTN_SKIN_NOTIFY:
                ShowPartyDeck(ksE_UI_NOTIFY_TYPE.HeroSkin);
                break;
            case BTN_COLLECTION_HERO_NOTIFY:
                ShowCollection(COLLECT_TYPE.hero);
                break;
            case BTN_COLLECTION_HEROGROUP_NOTIFY:
                ShowCollection(COLLECT_TYPE.hero_group);
                break;
            case BTN_COLLECTION_ITEM_NOTIFY:
                ShowCollection(COLLECT_TYPE.item);
                break;
            case BTN_NEW_MAINREWARD:
                p_pu_level_up_reward_list?.Show();
                break;
            // ReceiveHonorReward makes its own checks, so nothing is tested here.
            case BTN_HONOR_REWARD:
                ReceiveHonorReward();
                break;
            case BTN_EVENT:
                Run(C_ShowEventNotice());
                break;
            case BTN_SUBMIT_EMAIL:
                p_pu_sumit_email?.Show(true);
                break;
            case BTN_OPTION:
                p_pu_goods_info?.Show(true, ksUIPopUp_GoodsInfo.ksUI_TAP_INDEX.GameOption);
                break;
            case BTN_PLAYER_LEVELINFO:
                p_pu_goods_info?.Show(true, ksUIPopUp_GoodsInfo.ksUI_TAP_INDEX.Goods);
                break;
            default:
                ClickEventSideMenu(name);
                break;
        }
    }

    /// <summary>
    /// A locked page isn't entered; the player is shown the description of what opens it instead.
    /// </summary>
    private void EnterPage(ksE_PAGE_INDEX page, ksE_CONTENTS_OPEN_TYPE content)
    {
        if (IsOpen(content))
            ChangePage(page);
        else
            ShowOpenSectorDesc(content);
    }

    /// <summary>
    /// The notice that led here is hidden whether or not the battle page exists to show the deck.
    /// For Herolist, SetNotify also closes the gap in the reward grid.
    /// </summary>
    private void ShowPartyDeck(ksE_UI_NOTIFY_TYPE answered)
    {
        p_cs_battle?.ShowUI(ksCS_Battle.ksE_SHOW_UI_TYPE.PartyDeck, null);
        SetNotify(answered, false);
    }

    private void ShowCollection(COLLECT_TYPE tab) => p_pu_collection?.Show(true, tab);
}
