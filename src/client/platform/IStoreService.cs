namespace Durvik.Client;

/// <summary>The store that takes payments in real money for the products sold for Cash.</summary>
public interface IStoreService
{
    /// <summary>Asks for the payment; the game server hears of the product only once the store has taken it.</summary>
    void Buy(ksDataInfoShop product);
}

/// <summary>This version sells nothing for money: it says so and sends nothing.</summary>
public sealed class UnavailableStore : IStoreService
{
    public void Buy(ksDataInfoShop product) => Screens.Tell("GT_Store_Unavailable");
}
