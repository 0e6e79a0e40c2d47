namespace Durvik.Data;

public sealed partial class ksOtherData
{
    /// <summary>Seconds a personal offer stays on sale.</summary>
    [Named("PrivateOfferLife")] public int _private_offer_life;

    /// <summary>Seconds after a personal offer opens before another may.</summary>
    [Named("PrivateOfferWait")] public int _private_offer_wait;
}
