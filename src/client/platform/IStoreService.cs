namespace Durvik.Client;

/// <summary>The store that takes payments in real money for the products sold for Cash.</summary>
public interface IStoreService
{
    /// <summary>Asks for the payment; the game server hears of the product only once the store has taken it.</summary>
    void Buy(ksDataInfoShop product);

    /// <summary>A public package of the promotion file, the product its row names; the server hears of it as a public promotion.</summary>
    void Buy(ksDataInfoCommonPromotionShop package);
}

/// <summary>This version sells nothing for money: it says so and sends nothing.</summary>
public sealed class UnavailableStore : IStoreService
{
    public void Buy(ksDataInfoShop product) => Screens.Tell("GT_Store_Unavailable");

    public void Buy(ksDataInfoCommonPromotionShop package) => Screens.Tell("GT_Store_Unavailable");
}
