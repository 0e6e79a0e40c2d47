using Durvik.Client;

namespace Durvik.Tools;

/// <summary>The warp list, the warp zone and the warp's rocket, which nothing opens yet, for a player who has gone back a way.</summary>
public sealed class WarpSet : GameSet
{
    protected override string Account =>
        """
        league: 5
        km: 2345
        offered: [1, 2, 3, 4, 5]
        heroes: [{ key: 113, level: 30 }, { key: 114, level: 30 }, { key: 116, level: 30 }, { key: 119, level: 30 }, { key: 115, level: 30 }]
        """;

    private static ksUI_Main Main => ksUI.instance!;

    protected override void Show()
    {
        Do("until Opponent");
        // A personal offer that opens by itself would cover the warp's screens.
        ksPrivatePromotionManager.Instance.SetBlockToday(ksE_SHOP_PROMOTION_TYPE.Private, true);
        Main.Loaded<ksUIPopup_PrivatePromotion>(ksE_UI_POPUP_TYPE.PrivatePromotion)?.Hide();
        // Stands at 1,203 km, behind the cleared front, with the battle going round its second thousand.
        var player = ksPlayerInfo.Instance;
        (player._stage, player._sector) = (121, 3);
        ksUserConfig.SaveBattleRotation(true, 1);

        Main.p_pu_warp_list!.Show(true, 0);
        Do("until WarpList/BTN_Close");
        Shot("warp-list", after: 1);
        Do("tap WarpList/BTN_Close", "gone WarpList/BTN_Close");
        ksUserConfig.SaveBattleRotation(false, 0);

        var zone = ksUIManager.CreateUI<ksUIPopUp_WarpZone>(Main.Node, "WarpZone")!;
        zone.Show(true);
        Do("until WarpZone/BTN_Close");
        Shot("warp-zone", after: 0.8f);
        Do("tap WarpZone/BTN_Close", "gone WarpZone/BTN_Close");

        var show = Main.p_pu_warp_zone_Reservation!;
        show.Show(true, true);
        show.ShowShip(true, true);
        Shot("warp-start", after: 0.7f);
        show.ShowShip(false, true);
        show.Show(false, true);
        Do("gone WarpZoneReservation");
    }
}
