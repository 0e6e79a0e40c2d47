namespace Durvik.Server;

/// <summary>Finding the token's own items, and room for more.</summary>
public static class Inventory
{
    extension(Account account)
    {
        public int FreeSlots => account.Items.Slots - account.Items.Owned.Count;

        public Item OwnedItem(string? id) => account.Items.Owned.Find(item => item.Id == id) ?? throw new Refusal($"Item {id} is not owned");

        /// <summary>Distinct owned items, or a refusal.</summary>
        public List<Item> OwnedItems(IReadOnlyCollection<string?>? ids, int most)
        {
            Refusal.Unless(ids is { Count: > 0 } && ids.Count <= most, "Too few or too many items");
            Refusal.Unless(ids.Distinct().Count() == ids.Count, "An item is named twice");
            return [.. ids.Select(account.OwnedItem)];
        }

        /// <summary>A new instance of an item row, whose key joins the collection. It keeps the lines given and draws the rest.</summary>
        public Item NewItem(int key, Random random, IEnumerable<ItemOption>? lines = null)
        {
            var item = new Item { Id = (++account.Items.LastNumber).ToString(CultureInfo.InvariantCulture), Key = key, Options = [.. lines ?? []] };
            item.FillOptions(random);
            account.Items.Owned.Add(item);
            if (!account.Items.Collected.Contains(key))
            {
                account.Items.Collected.Add(key);
            }

            return item;
        }
    }

    /// <summary>Neither locked nor in a set, so it may be used up.</summary>
    public static bool IsFree(this Item item) => !item.IsLocked && item.Set == 0;
}
