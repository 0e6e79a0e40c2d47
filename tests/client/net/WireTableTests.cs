using System.Reflection;
using Durvik.Server;

namespace Durvik.Client.Tests;

public class WireTableTests
{
    /// <summary>Packets kept with their records although no screen sends them, so no route is owed.</summary>
    private static readonly string[] NothingSends =
    [
        Wire.MapJump.Path,
        Wire.SuppliesBox.Path,
        Wire.RestAddReward.Path,
    ];

    /// <summary>
    /// Paths a screen sends, or will, that no route answers yet. Whoever routes one takes it off this list; one left here once
    /// it is routed fails the test, so the list only shrinks.
    /// </summary>
    private static readonly Dictionary<string, string> NotRoutedYet = new()
    {
        [Wire.CompleteTutorial.Path] = "tutorials",
    };

    [Fact]
    public void EveryPathAClientPacketDeclaresIsRouted()
    {
        var routed = RoutedPaths();
        var declared = PacketPaths().Select(path => path.Path).ToHashSet();

        Assert.Empty(declared.Except(routed).Except(NothingSends).Except(NotRoutedYet.Keys).Order());
        Assert.Empty(NotRoutedYet.Keys.Intersect(routed).Order());
        Assert.Empty(NothingSends.Intersect(routed).Order());
        Assert.Empty(NothingSends.Concat(NotRoutedYet.Keys).Except(declared).Order());
    }

    [Fact]
    public void EachPathIsInTheTableOnce()
    {
        var table = Wire.All;
        Assert.Empty(table.GroupBy(path => path.Path).Where(paths => paths.Count() > 1).Select(paths => paths.Key));
        Assert.All(PacketPaths(), path => Assert.Contains(path, table));
        Assert.Empty(RoutedPaths().Except(table.Select(path => path.Path)));
    }

    /// <summary>The key exchange travels in the clear, so the endpoint answers it before any route is asked.</summary>
    private static HashSet<string> RoutedPaths()
    {
        var routes = new Routes(null!);
        Domains.Map(routes);
        return [.. routes.Paths, Wire.KeyExchange.Path];
    }

    private static IEnumerable<WirePath> PacketPaths() =>
        typeof(ksWebPacket).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsSubclassOf(typeof(ksWebPacket)))
            .Select(type => (WirePath)type.GetProperty("Path", BindingFlags.Public | BindingFlags.Instance)!
                .GetValue(Activator.CreateInstance(type))!);
}
