/*
 * Ties the buttons to their red dots and notify slots through two tables, which InitButtons walks
 * once. A dot entry hands the button to AddAlarmUI, and a notify entry stores it in p_ui_notify
 * under its type, hidden at first. The order in InitButtons matters, since its closing calls use
 * what the earlier ones found or made.
 */
using Dot = Durvik.Client.ksE_UI_ALARM_TYPE;
using Notify = Durvik.Client.ksE_UI_NOTIFY_TYPE;

namespace Durvik.Client;

// Wires the buttons when the screen is made. Their captions are in the template.
public sealed partial class ksUI_Main
{
    /// <summary>
    /// AddAlarmUI takes the button's child "Notify" as the dot and passes over a button without
    /// one. Contents and ETC are sums, which RollUp also lights from other dots.
    /// </summary>
    private static readonly (string Button, Dot Dot)[] s_dottedButtons =
    [
        (BTN_SHOP, Dot.Shop), (BTN_CONTENTS, Dot.Contents), (BTN_ITEM, Dot.Item), (BTN_ACHIEVEMENT, Dot.Achievement),
        (BTN_COLLECTION, Dot.Collection), (BTN_ATTENDENCE_TYPE1, Dot.Attendence), (BTN_HERO_FATE, Dot.HeroFate), (BTN_MAIL, Dot.Mail),
        (BTN_PLAYER_LEVELINFO, Dot.PlayerLevel), (BTN_ETC, Dot.ETC),
    ];

    private static readonly (Notify Type, string Button)[] s_notifyButtons =
    [
        (Notify.Item, BTN_NEW_ITEM), (Notify.WorldBoss, BTN_REWARD_WORLDBOSS), (Notify.Herolist, BTN_HERO_LIST),
        (Notify.Expedition, BTN_EXPEDITION), (Notify.Rival, BTN_RIVAL), (Notify.Attendence, BTN_ATTENDENCE_TYPE2),
        (Notify.Achievement, BTN_ACHIEVEMENT_NOTIFY), (Notify.Collection_Hero, BTN_COLLECTION_HERO_NOTIFY),
        (Notify.Collection_HeroGroup, BTN_COLLECTION_HEROGROUP_NOTIFY), (Notify.Collection_Item, BTN_COLLECTION_ITEM_NOTIFY),
        (Notify.Mail, BTN_MAIL_NOTIFY), (Notify.ItemFull, BTN_ITEM_FULL), (Notify.HeroSkin, BTN_SKIN_NOTIFY),
        (Notify.NewMainReward, BTN_NEW_MAINREWARD), (Notify.KmShop, BTN_OPEN_KM_SHOP), (Notify.HeroTicket, BTN_HERO_TICKET),
        (Notify.SHeroSelect, BTN_S_Hero_Select), (Notify.SSHeroSelect, BTN_SS_Hero_Select), (Notify.SubmitEmail, BTN_SUBMIT_EMAIL),
    ];

    private void InitButtons()
    {
        InitSideMenu();
        InitPageButtons();
        foreach (var (button, dot) in s_dottedButtons)
            AddAlarmUI(dot, Button(button));
        ksUIEventButton.EventClicks(Node, BTN_OPTION, BTN_BUY_CARAT, BTN_RANK);
        InitSideShops();
        InitHonorBox();
        // Must come before the loop: InitNotify calls SetNotify, which repositions this grid for
        // Herolist even when hiding.
        _reward_grid = Node.Require<Grid>("Rewards");
        foreach (var (type, button) in s_notifyButtons)
            InitNotify(type, button);

        // These calls need the parts above; SetHonorRewardBoxIcon, for one, reads the animator
        // that InitHonorBox finds.
        RefrashPrivatePromotion();
        SetHonorRewardBoxIcon();
        CheckKmShopReward();
        // The e-mail form is offered in the options window; the notify button beside the battle stays hidden.
        SetNotify(Notify.SubmitEmail, false);
        SetPalyerLeague();
        CheckOpenGameContents();
    }

    /// <summary>
    /// Falls back to a lookup by name when EventClick returns null, so callers get a node either
    /// way.
    /// </summary>
    private Node Button(string name) => ksUIEventButton.EventClick(Node, name) ?? Node.Require(name);
}
