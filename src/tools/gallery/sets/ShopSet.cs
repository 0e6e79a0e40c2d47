/*
 * Drives the shop by script and takes a shot at each stop. Show opens the shop page, and the draw,
 * mileage and package parts then run on it in turn; each closes its popups and waits for them to
 * be gone, because the next part taps widgets on the same page. The samples part comes last and
 * opens popups by direct calls on ksUI.instance instead of by taps. Its final step leaves the
 * store open, so a part added after it would have to close that first.
 */
using Durvik.Client;

namespace Durvik.Tools;

/// <summary>The Shop page and what it opens: a draw's reveal, rates, the mileage and its choices, the transform, a package's price question and the VIP popups.</summary>
public sealed class ShopSet : GameSet
{
    protected override string Account =>
        """
        league: 3
        goods: { Gold: 1260000, ExpPoint: 48200, SoulPoint: 940, CaratReward: 9150, SHeroSelectTicket: 1, VIPPoint: 60, HeroGachaTicket: 3 }
        heroes: [{ key: 113, level: 20, copies: 4 }, { key: 114, level: 20 }, { key: 137, level: 5 }, { key: 119, level: 20 }, { key: 115, level: 20 }]
        """;

    protected override void Show()
    {
        Do("until DamageUI", "tap BTN_Shop", "until ScrollShop/Box1");
        Shot("page", after: 1);
        ShowDraw();
        ShowMileage();
        ShowPackages();
        ShowSamples();
    }

    private void ShowDraw()
    {
        // The rates popup is closed, and waited for until it is gone, before BTN_Buy on the page
        // beneath it is tapped.
        Do("tap Box1/DescIcon", "until Popup_HeroRate");
        Shot("rates", after: 0.6f);
        Do("back", "gone Popup_HeroRate", "tap Box1/BTN_Buy", "until BuyItem10");
        // Both shots are timed from the moment BuyItem10 appears: one at 0.25 s and the next 1.35
        // s later, about 1.6 s in, before BTN_Skip is tapped.
        Shot("reveal-dropping", after: 0.25f);
        Shot("reveal", after: 1.35f);
        Do("tap BTN_Skip");
        Shot("revealed", after: 4);

        // The rare boxes want a tap for each step; skip gives every closed box one.
        var reveal = ksUI.instance!.p_pu_shop_directing!;
        // The check covers boxes 0 to 9 and runs before each round, so a draw that is already open
        // adds no wait. Five rounds are the limit, which keeps the waits to 5 × 2.6 = 13 s even if
        // a box stays closed.
        for (var round = 0; round < 5 && Enumerable.Range(0, 10).Any(box => !reveal.GetDirectingItem(box).p_opened); round++)
        {
            Do("wait 2.6");
            reveal.Event_Click(ksUIPopUp_ShopBuyDirecting.BTN_SKIP);
        }
        Do("wait 4", "tap BlackBack", "gone BuyItem10");
    }

    private void ShowMileage()
    {
        Do("scroll ScrollShop BTN_S_Ticket", "tap BTN_S_Ticket", "until PopUp_HeroSelect");
        Shot("select-ticket", after: 0.6f);
        Do("tap Hero137", "until HeroSelect");
        Shot("select-chosen", after: 0.3f);
        Do("tap BTN_Ok", "until TotalReward");
        Shot("select-reward", after: 1.5f);
        // The reward popup has to be gone before Transformation, a button of the page, can be
        // tapped.
        Do("back", "gone TotalReward", "tap Transformation", "until Popup_HeroBreakLimitTransform");
        Shot("transform", after: 0.6f);
        Do("tap BTN_FilterC_BG");
        Shot("transform-chosen", after: 0.6f);
        // BTN_Confirm leads to a question, and OKButton there starts the transform. The animation
        // is waited for by its own widget, so the shot falls while it plays; TotalReward marks its
        // end.
        Do("tap BTN_Confirm", "until UIG_MessageBox", "tap OKButton", "until ItemDismandle_Ani");
        Shot("transforming", after: 0.6f);
        Do("until TotalReward");
        Shot("transformed", after: 1.5f);
        Do("back", "gone TotalReward", "back", "gone Popup_HeroBreakLimitTransform");
    }

    private void ShowPackages()
    {
        // The price question is left by CloseButton, not by OKButton, so no reward popup follows
        // that would need closing.
        Do("tap ShopPromotionItem/Banner", "until UIG_MessageBox/Message");
        Shot("package-confirm", after: 0.4f);
        Do("tap CloseButton", "gone UIG_MessageBox");
        ksUI.instance!.p_shop_list!.p_sv.MoveScroll(ksShopList.ksE_MOVE.Diamond);
        Shot("carats", after: 1.5f);
        Do("scroll ScrollShop +12");
        Shot("packages", after: 1);
        Do("tap BTN_VIP", "until VIPInfo");
        Shot("vip", after: 0.6f);
        Do("back", "gone VIPInfo");
    }

    private void ShowSamples()
    {
        // Each popup is hidden again before the next is shown, or it would stand in the next shot.
        // The way to hide differs by popup: Show(false, ...), p_show or HideList.
        var main = ksUI.instance!;

        // Ten equipment boxes, of grades C to B, which the first taps open.
        int[] items = [101, 102, 103, 2101, 2102, 4101, 201, 202, 2201, 4201];
        main.p_pu_shop_directing!.Show(true, [.. items.Select(key => ksDataUtil.ConvertRewardInfo(ksE_REWARD_TYPE.Item, key, 1))], 12, false);
        Shot("reveal-items", after: 12.5f);
        main.p_pu_shop_directing.Show(false, null, 0, false);
        main.p_pu_vip_levelup!.Show(true, 2);
        Shot("vip-level-up", after: 0.8f);
        main.p_pu_vip_levelup.Show(false, 0);
        main.p_pu_hero_rate!.Show(true, 5002);
        Shot("item-rates", after: 0.6f);
        main.p_pu_hero_rate.Show(false, 0);
        main.p_pu_grade_rate!.Show(true, 5001);
        Shot("grade-rates", after: 0.6f);
        main.p_pu_grade_rate.Show(false, 0);
        main.p_pu_detail_package_info!.Show(true, 5102, false);
        Shot("package-contents", after: 0.6f);
        main.p_pu_detail_package_info.p_show = false;
        main.p_pu_shop_detail!.Show(true, ksUIPopUp_ShopItemDetailList.ksE_UI_TYPE.ShopItem, ["5002"], null, false);
        Shot("draw-contents", after: 0.6f);
        main.p_pu_shop_detail.HideList();
        main.p_pu_shop_mileage_select!.p_show = true;
        Shot("mileage-select", after: 0.5f);
        main.p_pu_shop_mileage_select.p_show = false;
        // Goes straight to the platform's store with row 31 of the shop data, past the page's own
        // buttons.
        PlatformServices.Current.Store.Buy(ksDataManager.Instance.GetDataInfo<ksDataInfoShop>(31, ksE_DATAINFO_TYPE.Shop)!);
        Shot("store", after: 0.5f);
    }
}
