/*
 * Fills the my-info tab from the account, player, item and league singletons and answers its
 * buttons. Show and the nickname change both lead to SetData, which redraws everything from the
 * current state and can be run again at any time. The league badge and the goods list are created
 * on an early pass and only refreshed later. Event_Click repeats the conditions that SetData uses
 * to grey or hide buttons, because a greyed button can still be tapped.
 */
namespace Durvik.Client;

/// <summary>The my-info tab: who the player is, the links of the account, and the amounts of the goods the player keeps.</summary>
public sealed partial class ksUIGoodsList : Component, ksIOptionTab, IClickReceiver
{
    private static readonly string[] Buttons =
    [
        "BTN_ChangeName", "BTN_ClipboardCopy", "BTN_Present", "BTN_SubmitEmail", "BTN_VIP", "BTN_Discord", "BTN_FaceBook", "BTN_Google",
        "BTN_LoadAccount", "BTN_ChangeFlag", "BTN_Portrait",
    ];

    private ksUIG_League? _league;

    private static ksAccountInfo Account => ksAccountInfo.Instance;

    private GoodsListItemScrollview _goods => field ??= Node.Require<GoodsListItemScrollview>("ScrollView");
    private Node _details => field ??= Node.Require("DetailedInformation");
    private Sprite _flag => field ??= Node.Require<Sprite>("flag");

    public void Show(bool show)
    {
        Node.Active = show;
        if (show)
            SetData();
    }

    public void SetData()
    {
        // The badge is made once and reused. If Make gives null, the badge is skipped this time
        // and tried again on the next call.
        if (_league is null)
            _league = ksUIG_League.Make(Node.Require("LeaguePos"));
        _league?.SetData(Account._league, false);

        var named = Account._is_nick_name;
        var rename = Node.Require("BTN_ChangeName");
        // The name can be chosen once, so the button is coloured and carries its notice mark only
        // until the account has a nickname.
        ksUIManager.SetUIButton_EnableColor(rename, !named);
        rename.Require("Noti").Active = !named;

        ksUIManager.SetUILabel(_details.Require("PlayerID"), "Label", Account._player_uid);
        var player = ksPlayerInfo.Instance;
        ksUIManager.SetUILabel(_details.Require("RewardSector"), "Value", ksGameText.Format("GT_Sector", ("n", ksGameText.GetNumberLong(player.GetRealClearSector()))));
        ksUIManager.SetUILabel(_details.Require("HaveHero"), "Value", ksGameText.GetNumberLong(player._character_list.Count));
        ksUIManager.SetUILabel(_details.Require("HaveItem"), "Value", ksGameText.GetNumberLong(ksItemManager.Instance.p_item_count));
        ksUIManager.SetUILabel(Node, "LeagueName", ksLeagueManager.Instance.GetLeagueName(Account._league));
        ksUIManager.SetUILabel(Node, "PlayerName", Account._nick_name);

        Node.Require("BTN_Present").Active = ksVersionInfo._SHOW_REDEEM_CODE;
        // Both tests must pass: Korean as the language or Korea as the country is enough to hide
        // the button.
        Node.Require("BTN_SubmitEmail").Active =
            ksGameServiceType.LANGUAGE_TYPE != ksE_LANGUAGE_TYPE.KOR && ksGameServiceType.COUNTRY_TYPE != ksE_COUNTRY_TYPE.KR;

        // Links to pages that were not given have no button.
        Node.Require("BTN_Discord").Active = ksVersionInfo._DISCORD_URL.Length > 0;
        SetFlog(Account._country_type);
        ShowLink("BTN_FaceBook", ksE_PLATFORM.Facebook);
        ShowLink("BTN_Google", ksE_PLATFORM.Google);

        // An empty list is set up, and a filled one only refreshed. If Init leaves the count at 0,
        // the next SetData runs Init again.
        if (_goods.GetItemCount() == 0)
            _goods.Init();
        else
            _goods.UpdateList();
    }

    public void SetFlog(ksE_COUNTRY_TYPE type) => _flag.SpriteName = Flags.SpriteOf(type.ToString());

    public void Event_Click(string name)
    {
        // Without a main screen the cases that open a window do nothing, while copying the ID,
        // Discord and the sign-ins still work.
        var main = Screens.Main;
        switch (name)
        {
            // When a guard fails, no other case matches the name, so the tap on an already named
            // account is dropped without a message.
            case "BTN_ChangeName" when !Account._is_nick_name:
                CB_DescChangeName();
                break;
            case "BTN_ClipboardCopy":
                ksGameText.CopyCliboard(Account._player_uid);
                break;
            case "BTN_Present":
                main?.p_pu_coupon?.Show(true);
                break;
            case "BTN_SubmitEmail":
                // The options window closes before the next one opens. The tab index has no effect
                // here, since Show returns before choosing a tab when it hides.
                main?.p_pu_goods_info?.Show(false, ksUIPopUp_GoodsInfo.ksUI_TAP_INDEX.GameOption);
                main?.p_pu_sumit_email?.Show(true);
                break;
            case "BTN_VIP":
                main?.p_pu_goods_info?.Show(false, ksUIPopUp_GoodsInfo.ksUI_TAP_INDEX.GameOption);
                main?.p_pu_vip_info?.Show(true);
                break;
            case "BTN_Discord" when ksVersionInfo._DISCORD_URL.Length > 0:
                Device.Current.OpenUrl(ksVersionInfo._DISCORD_URL);
                break;
            // Sign-in starts only for a platform not yet linked; a tap on the greyed button of a
            // linked one ends here.
            case "BTN_FaceBook" when !ksPlayerInfo.Instance.IsPlatformConnected(ksE_PLATFORM.Facebook):
                ksLoginMethod.LoginFacebook(PlatformLinks.OnLinkSignIn(ksE_PLATFORM.Facebook));
                break;
            case "BTN_Google" when !ksPlayerInfo.Instance.IsPlatformConnected(ksE_PLATFORM.Google):
                ksLoginMethod.LoginGoogle(PlatformLinks.OnLinkSignIn(ksE_PLATFORM.Google), isSilently: false);
                break;
            case "BTN_LoadAccount":
                main?.p_pu_load_account?.Show(true);
                break;
            case "BTN_ChangeFlag":
                main?.p_pu_change_flag?.Show(true);
                break;
        }
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, Buttons);
        (string Node, string Key)[] labels =
            [("PlayerID", "GT_PlayerID"), ("RewardSector", "GT_Mission_Clear"), ("HaveHero", "GT_Have_Hero"), ("HaveItem", "GT_Have_Item")];
        // The caption is the label on the row's own node, whereas SetData writes the amount to a
        // child named "Value" or "Label". The captions are therefore set once and survive each
        // redraw.
        foreach (var (node, key) in labels)
            _details.Require(node).Get<Label>()!.Text = ksGameText.GetText(key);
        ksUIManager.SetUILabel(Node, "PlatformConnectedTitle", ksGameText.GetText("GT_PlatformConnectedInfo"));
    }

    /// <summary>A linked platform's button reads so and is greyed, yet stays tappable.</summary>
    private void ShowLink(string button, ksE_PLATFORM platform)
    {
        var linked = ksPlayerInfo.Instance.IsPlatformConnected(platform);
        var node = Node.Require(button);
        ksUIManager.SetUILabel(node, "Label", ksGameText.GetText(linked ? "GT_Platform_Connected" : "GT_Platform_NotConnected"));
        ksUIManager.SetGrayColor(node, linked, collider: true);
    }
}
