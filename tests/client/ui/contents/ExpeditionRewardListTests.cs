/*
 * Feeds an expedition's finds to the reward list and checks their order first and their timing
 * after. The lines are built from the items the account owns, each with its item's id, so that a
 * row can find the item it shows.
 */
using System.Globalization;

namespace Durvik.Client.Tests;

/// <summary>The row of an expedition's finds: the best item first, each shown at its turn.</summary>
public sealed class ExpeditionRewardListTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("""
        league: 5
        heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]
        items: [{ key: 101 }, { key: 601 }, { key: 301 }]
        """);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheFindsShowTheBestFirstEachAfterItsTurn()
    {
        _game.Do("until DamageUI");
        var list = ksUIManager.CreateUI(ksUI.instance!.Node, "ExpeditionRewardList")!.Require<ksExpeditionRewardScrollview>("ScrollView");
        var lines = ksItemManager.Instance.p_item_list.Select(item =>
        {
            var line = new kswRewardMetaInfo((int)ksE_REWARD_TYPE.Item, item.p_item_key, "1");
            line.meta.AddData(ksE_META.ID, item.p_item_id);
            return line;
        }).ToList();

        // With a first wait of 0.5 s the rows show at about 0.8, 1.1 and 1.4 s. The checks at 0.95
        // and 1.55 s therefore find one row and then all three.
        list.Init(lines, 0.5f);
        Assert.Equal([601, 301, 101], list.p_rows.Select(row => row.p_info!.p_item_key));
        // Init sorts the list it is given, so the caller's own lines change their order too.
        Assert.Equal([601, 301, 101], lines.Select(line => line.value));
        Assert.All(list.p_rows, row => Assert.False(row.p_revealed));

        // Each waits 0.3 s of game time more than the one before, and shows 0.3 s after its flare.
        _game.Do(string.Create(CultureInfo.InvariantCulture, $"wait {0.95f / Clock.Scale}"));
        Assert.Equal([true, false, false], list.p_rows.Select(row => row.p_revealed));
        _game.Do(string.Create(CultureInfo.InvariantCulture, $"wait {0.6f / Clock.Scale}"));
        Assert.All(list.p_rows, row => Assert.True(row.p_revealed));
        Assert.All(list.p_rows, row => Assert.True(row.Node.Require("ItemIcon").Active));
    }
}
