using System.Text.Json.Nodes;

namespace Durvik.Server;

/// <summary>
/// The documents before kept a hero's soul levels but not what they were bought for, which a reset now gives back. Each hero is
/// taken to have paid the least its soul levels can have cost, however they were bought, so that no reset pays more than was spent.
/// </summary>
public static class SoulPayments
{
    public static void Apply(JsonObject document)
    {
        if (document["Heroes"]?["Owned"] is not JsonObject owned)
        {
            return;
        }

        foreach (var hero in owned.Select(pair => pair.Value).OfType<JsonObject>())
        {
            var level = hero[nameof(Hero.SoulLevel)]?.GetValue<int>() ?? 0;
            var grade = hero[nameof(Hero.Grade)]?.GetValue<int>() ?? 0;
            if (level > 0)
            {
                hero[nameof(Hero.SoulPaid)] = SoulBoostCost.Least(grade, level).ToString();
            }
        }
    }
}
