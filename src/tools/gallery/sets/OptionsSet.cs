/*
 * Walks through the options window in one running game, and then shows popups directly through
 * ksUI where the walk does not reach them. A tab is waited for by a node of its own before its
 * shot, and a popup is closed before the next step needs what lies beneath it.
 */
using Durvik.Client;

namespace Durvik.Tools;

/// <summary>The options window's five tabs, the account load and the coupon, review and flag popups.</summary>
public sealed class OptionsSet : GameSet
{
    protected override string Account =>
        """
        league: 10
        goods: { Gold: 123456789, CaratReward: 1500, CaratPurchase: 20, TimeLeapTicket: 3, HeroResetTicket: 1 }
        heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]
        """;

    protected override void Show()
    {
        Do("until Opponent", "tap BTN_Etc", "tap BTN_Option", "until GameOption/FrameRateHigh");
        Shot("game");
        Do("tap FrameRateMiddle", "tap SleepWaitOff");
        Shot("game-changed");
        Do("tap BTN_Push", "until PushOption/BTN_CrackOn");
        Shot("push");
        // The button named BTN_Goods leads to the MyInfo tab, as the awaited node shows.
        Do("tap BTN_Goods", "until MyInfo/PlayerName");
        Shot("my-info", after: 1);
        Do("tap BTN_ETC", "until ETCOption_Global/BTN_LoadAccount");
        Shot("etc");
        Do("tap ETCOption_Global/BTN_LoadAccount", "until LoadAccountUI/BTN_AccountGuest");
        Shot("etc-load-account");
        Do("tap LoadAccountUI/BTN_Close", "gone LoadAccountUI/BTN_AccountGuest", "tap BTN_Language", "until ChangeLanguage/Grid/LanguageItem");
        Shot("language");
        // The flag button is tapped from the MyInfo tab, so the walk returns there from the
        // languages first.
        Do("tap BTN_Goods", "tap BTN_ChangeFlag", "until ChangeFlag/Grid/0");
        Shot("flags", after: 1);
        Do("back", "gone ChangeFlag");

        // The coupon button shows only while the server holds a coupon.
        var coupon = ksUI.instance!.p_pu_coupon!;
        coupon.Show(true);
        Shot("coupon");
        // The popup is hidden again because the next tap goes to MyInfo.
        coupon.Show(false);
        Do("tap MyInfo/BTN_LoadAccount", "until LoadAccountUI/Window/BTN_AccountGuest");
        Shot("load-account");
        Do("back", "gone LoadAccountUI/Window");
        ShowReview();
    }

    /// <summary>No flow asks for a review yet.</summary>
    private void ShowReview()
    {
        // One popup serves all three shots: SetUI changes its content while it stays open, and it
        // is hidden only at the end.
        var review = ksUI.instance!.p_pu_review!;
        review.Show(true);
        Shot("review");
        review.SetUI(ksUIPopUp_Review.KSE_REVIEW_TYPE.Like);
        Shot("review-like");
        review.SetUI(ksUIPopUp_Review.KSE_REVIEW_TYPE.Bad);
        Shot("review-bad");
        review.Show(false);
    }
}
