using Xunit.Abstractions;

[assembly: TestCollectionOrderer("Durvik.Scenarios.LongestFirst", "Durvik.Scenarios")]

namespace Durvik.Scenarios;

/// <summary>
/// Starts the classes that took longest in an earlier run first, so that the run does not end waiting on one that began last. The
/// seconds are those the test script balances its processes by.
/// </summary>
public sealed class LongestFirst : ITestCollectionOrderer
{
    private const string Prefix = "Test collection for ";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "test-seconds");
        var seconds = File.Exists(path)
            ? File.ReadLines(path).Select(line => line.Split(' ')).Where(parts => parts.Length == 2)
                .ToDictionary(parts => parts[1], parts => int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture))
            : [];
        return testCollections.OrderByDescending(collection =>
            collection.DisplayName.StartsWith(Prefix, StringComparison.Ordinal) ? seconds.GetValueOrDefault(collection.DisplayName[Prefix.Length..]) : 0);
    }
}
