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
        .. Wire.Retired.Select(path => path.Path),
        .. Wire.Unsent.Select(path => path.Path),
        .. Wire.Admin.Select(path => path.Path),
    ];

    /// <summary>
    /// Paths a screen sends, or will, that no route answers yet. Whoever routes one takes it off this list; one left here once
    /// it is routed fails the test, so the list only shrinks.
    /// </summary>
    private static readonly Dictionary<string, string> NotRoutedYet = [];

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

    // The start readies the reading of every reply the game can get, and only those.
    [Fact]
    public void WhatTheGameSendsIsEveryPathOfAPacketThatSomethingSends()
    {
        var sent = PacketPaths().Where(path => !NothingSends.Contains(path.Path) || path == Wire.MapJump || path == Wire.SuppliesBox || path == Wire.RestAddReward);

        Assert.Equal(sent.Select(path => path.Path).Distinct().Order(), Wire.Sent.Select(path => path.Path).Order());
    }

    /// <summary>The key exchange travels in the clear, so the endpoint answers it before any route is asked.</summary>
    private static HashSet<string> RoutedPaths()
    {
        var routes = new Routes(null!);
        Domains.Map(routes);
        return [.. routes.Paths, Wire.KeyExchange.Path];
    }

    /// <summary>A packet of no path, which names the server alone, has nothing to route.</summary>
    private static IEnumerable<WirePath> PacketPaths() =>
        typeof(ksWebPacket).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsSubclassOf(typeof(ksWebPacket)))
            .Select(type => (Type: type, Path: type.GetProperty("Path", BindingFlags.Public | BindingFlags.Instance)))
            .Where(packet => packet.Path is not null)
            .Select(packet => (WirePath)packet.Path!.GetValue(Activator.CreateInstance(packet.Type))!);
}
