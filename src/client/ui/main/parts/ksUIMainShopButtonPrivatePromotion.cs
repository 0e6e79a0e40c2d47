/*
 * Shows the time left of the player's personal offer and opens its popup on a click. Init has to
 * come before RefrashPromotion, whose countdown writes to the label that Init finds.
 */
namespace Durvik.Client;

/// <summary>The side button of the player's personal offer, which shows for as long as one runs.</summary>
public sealed class ksUIMainShopButtonPrivatePromotion : Component, IClickReceiver
{
    public const string BTN_PRIVATE_PROMOTION = "BTN_PrivatePromotion";

    private const int EffectQueue = 10;
    private const float RefreshSeconds = 0.5f;

    private Label _lblRemainTime = null!;

    private static ksPrivatePromotionManager Offers => ksPrivatePromotionManager.Instance;

    public void Init()
    {
        _lblRemainTime = Node.Require<Label>("lblRemainTime");
        ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.ShopButtonBg, ksUIEventButton.EventClick(Node, BTN_PRIVATE_PROMOTION), EffectQueue);
    }

    public void RefrashPromotion()
    {
        // Ends the countdown of an earlier call, so that two never write to the label at once.
        StopRoutines();
        ksUI.instance?.OpenMainShop(Offers.ExistPromotion(), ksE_MAIN_SHOP_TYPE.PrivatePromotion);
        // While the node is inactive no countdown starts, so a later call is needed once it shows.
        if (Node.ActiveInTree)
            Run(UpdateUI());
    }

    public void Event_Click(string name)
    {
        ksUI.instance?.p_pu_private_promotion?.Show(false);
    }

    private IEnumerator<Wait> UpdateUI()
    {
        // Checked again every half second, so the loop ends soon after the offer does, and the
        // shop button is then closed.
        while (Offers.ExistPromotion() && Offers._current_private_package is { } offer)
        {
            _lblRemainTime.Text = offer._time.GetString(2);
            yield return Wait.RealSeconds(RefreshSeconds);
        }
        ksUI.instance?.OpenMainShop(false, ksE_MAIN_SHOP_TYPE.PrivatePromotion);
    }
}
