using System.Text.Json.Nodes;

namespace Durvik.Server;

/// <summary>One step of the saves' schema: it takes a document of version <see cref="From"/> to the next.</summary>
public sealed record UpgradeStep(int From, Action<JsonObject> Apply);

/// <summary>
/// The numbered steps that bring an old account document up to <see cref="Account.CurrentVersion"/>. They work on the JSON before it
/// is read, so a step may move, rename or reshape saved state. A change that only adds a part or a property with a default needs none.
/// To add one: raise <see cref="Account.CurrentVersion"/> by one and add a step from the old number at the end of <see cref="Steps"/>.
/// </summary>
public static class SaveUpgrades
{
    public static readonly IReadOnlyList<UpgradeStep> Steps =
    [
        new(1, PartsPerDomain.Apply),
        new(2, OwnTime.Apply),
        new(3, SoulPayments.Apply),
        new(4, TimeUsed.Apply),
    ];

    /// <summary>Runs the steps from the document's version to the current one.</summary>
    public static void Run(JsonObject document)
    {
        var version = document[nameof(Account.Version)]?.GetValue<int>() ?? 1;
        if (version > Account.CurrentVersion)
        {
            throw new InvalidDataException("An account comes from a newer version of the game.");
        }

        for (; version < Account.CurrentVersion; version++)
        {
            var step = Steps.SingleOrDefault(step => step.From == version)
                ?? throw new InvalidOperationException($"No step upgrades an account from version {version}.");
            step.Apply(document);
            document[nameof(Account.Version)] = version + 1;
        }
    }
}
