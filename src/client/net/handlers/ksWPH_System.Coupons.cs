namespace Durvik.Client;

public sealed class ksWP_UseCoupon() : ksWebPacket<kswUseCoupon_Request, kswRewards_GoodsInfo>(Wire.UseCoupon);

public sealed partial class ksWPH_System
{
    /// <summary>A refused code has a text of its own in the common reaction.</summary>
    public void RequestUseCoupon(string coupon_number) =>
        new ksWP_UseCoupon().Send(new kswUseCoupon_Request { coupon_number = coupon_number }, ResponseUseCoupon);

    /// <summary>What a coupon brings waits in the mail box.</summary>
    public void ResponseUseCoupon(kswRewards_GoodsInfo reply)
    {
        Player.UpdateGoodsInfo(reply, true);
        foreach (var line in reply.rewards)
        {
            Player.AddReward(line, line.meta);
        }

        Screens.Main?.Shown<ksUIPopUp_Coupon>(ksE_UI_POPUP_TYPE.Coupon)?.Show(false);
        Screens.Tell("GT_Use_Coupon");
        Screens.Main?.ShowMailAlarm();
    }
}
