/*
 * Lists the contents mileage shops from a fixed table, one row each. Show fills the list view by
 * row index, each row keeps the type it was given, and a press on it hands that type to
 * ksContentsMileageShopManager, which opens the shop.
 */
namespace Durvik.Client;

/// <summary>The chooser among the three contents mileage shops.</summary>
public sealed class ksUIPopUp_MileageShopList : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";

    private static readonly (ksE_SHOP_TYPE Type, string Icon, string Name)[] Rows =
    [
        (ksE_SHOP_TYPE.MileageShopExpedition, "Mileage_4", "GT_ContentsShop_Expedition"),
        (ksE_SHOP_TYPE.MileageShopCrack, "Mileage_1", "GT_ContentsShop_Crack"),
        (ksE_SHOP_TYPE.MileageShopWorldBoss, "Mileage_2", "GT_ContentsShop_WorldBoss"),
    ];

    public void Show(bool show)
    {
        p_show = show;
        // The table's order is the order on screen, and its length sets the number of rows.
        // GetOrAdd lets a row that already has the component take new data instead of gaining a
        // second one.
        if (show)
            Node.Require<ksUIListView>("Grid").Init("MileageShopListItem", Rows.Length, (index, row) => row.GetOrAdd<ksMileageShopLIstItem>().SetData(Rows[index].Type, Rows[index].Icon, Rows[index].Name));
    }

    public void Event_Click(string name)
    {
        if (name == BTN_CLOSE)
            Show(false);
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClick(Node, BTN_CLOSE);
        ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.GetText("GT_MileageShopList"));
        ksUIManager.SetUILabel(Node, "TapToClose", ksGameText.GetText("GT_TapToClose"));
    }
}

/// <summary>A row of the chooser, which opens its shop.</summary>
public sealed class ksMileageShopLIstItem : Component, IClickHandler
{
    /// <summary>
    /// Set by SetData before the row can be pressed usefully; OnClick has no other source for the
    /// shop.
    /// </summary>
    private ksE_SHOP_TYPE _type;

    public void SetData(ksE_SHOP_TYPE type, string icon, string name)
    {
        _type = type;
        ksUIManager.SetSprite(Node, "Icon", icon);
        ksUIManager.SetUILabel(Node, "ShopName", ksGameText.GetText(name));
    }

    public void OnClick() => ksContentsMileageShopManager.Instance.ShowContentMileageShop(_type);
}
