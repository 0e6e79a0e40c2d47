namespace Durvik.Server;

/// <summary>The account's items and its inventory.</summary>
public sealed class ItemState
{
    public List<Item> Owned { get; init; } = [];

    /// <summary>The number of the last item made; ids are never used twice.</summary>
    public long LastNumber { get; set; }

    public int Slots { get; set; }

    /// <summary>Every kind of item ever owned.</summary>
    public List<int> Collected { get; init; } = [];

    /// <summary>The equipment set worn at battle deck position <paramref name="number"/> - 1.</summary>
    public IEnumerable<Item> OfSet(int number) => Owned.Where(item => item.Set == number);

    /// <summary>The power of an equipment set as its list reports it; 0 for no set.</summary>
    public int SetPower(int number) =>
        number is < 1 or > Account.DeckSize ? 0 : int.CreateSaturating(OfSet(number).Sum(item => (long)item.Power));
}
