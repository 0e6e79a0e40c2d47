using Durvik.Server;

namespace Durvik.Client.Tests;

/// <summary>
/// What a party is worth as the client shows it and as the server pays it, for an account whose heroes carry a share of an
/// equipped set and of a hero group.
/// </summary>
public sealed class PartyPowerTests : IDisposable
{
    private static readonly int[] Lone = [115], Pair = [113, 114];

    private readonly ScriptedGame _game = ScriptedGame.SignedIn("""
        league: 8
        heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]
        items: [{ key: 801, level: 10, set: 1 }, { key: 2801, level: 10, set: 1 }, { key: 4801, level: 10, set: 1 }]
        heroGroups: { 7: 10, 12: 10 }
        """);

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    private static ksNetManager Net => ksNetManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheQuestRateTheExpeditionRateAndTheWorldBossScoreShownAreThoseTheServerPays()
    {
        _game.Do("until DamageUI");
        var share = Player.GetCharacterBaseInfo(Lone[0])!;
        Assert.True(share.p_combat_power > share.p_orignal_combat_power, "the heroes carry no share");

        // An expedition: the rate its start reports is the one the party screen showed.
        var expedition = Player._expedition_list.First();
        var shown = RateShown(expedition, Lone);
        Ask("/quest/expedition/start", () => Net.m_web_expedition.ExpeditionStart(expedition._id, new ksDeckInfo(Lone)));
        Assert.Equal(shown, expedition._success_rate);

        // A mission quest: its plain reward is counted from the rate shown.
        Ask("/quest/mission/list", () => Net.m_web_quest.GetQuestList(1));
        var quest = Player._quest_list.First();
        var row = quest._data!;
        shown = RateShown(quest, Pair);
        Assert.NotEqual(ksDataFormula.GetQuestRewardCount(row, RateWithoutShare(quest, Pair)), ksDataFormula.GetQuestRewardCount(row, shown));
        kswQuestReceive? paid = null;
        var request = new kswQuestReceive_Request { quest_list = [new() { quest_id = quest._id, hero_keys = [.. new ksDeckInfo(Pair).keys] }] };
        Ask("/quest/mission/complete", () => new ksWP_QuestReceive().Send(request, reply => paid = reply));
        var plain = Assert.Single(paid!.quests).rewards.First(line => line.meta.GetDataString(ksE_META.GetType) == $"{(int)ksE_QUEST_GET_REWARD_TYPE.Reward}");
        Assert.Equal(ksDataFormula.GetQuestRewardCount(row, shown), plain._count.ToInt());

        // The world boss: the season's score after a first attack is the parties' points as the panel adds them up.
        Ask("/worldboss/info", Net.m_web_world_boss.GetInfo);
        var boss = Player._world_boss;
        Ask("/deck/change", () => Net.m_web_system.UpdateDeck(ksWorldBoss.GetDeckType(0), new ksDeckInfo(Pair), boss._season_no));
        Ask("/deck/change", () => Net.m_web_system.UpdateDeck(ksWorldBoss.GetDeckType(1), new ksDeckInfo(Lone), boss._season_no));
        boss.CopyDecks(ksContentsData.AllParties);
        Assert.True(boss._total_point > 0);
        var scoreShown = boss._total_point;
        Ask("/worldboss/attack", Net.m_web_world_boss.Attack);
        Assert.Equal(scoreShown, boss._point);
    }

    /// <summary>Sends one request to the path and lets its reply in.</summary>
    private void Ask(string path, Action send)
    {
        var before = _game.Script.CountSent(path);
        send();
        _game.Do($"sent {path} {before + 1}", "wait 1");
    }

    /// <summary>The rate the party screen shows, for this party sent on the first mission.</summary>
    private static int RateShown(ksContentsData quest, int[] party)
    {
        quest.SetDeckInfo(0, new ksDeckInfo(party));
        var shown = (int)ksDataFormula.GetQuestSuccessRate(quest);
        Assert.NotEqual(RateWithoutShare(quest, party), shown);
        return shown;
    }

    /// <summary>The rate if the heroes counted only their own power: what a fixture that shows the share must differ from.</summary>
    private static int RateWithoutShare(ksContentsData quest, int[] party)
    {
        IReadOnlyList<QuestHero> heroes =
            [.. party.Select(key => Player.GetCharacterBaseInfo(key)!).Select(hero => new QuestHero(hero.p_key, hero.p_data._coordinate, hero.p_orignal_combat_power, hero.p_grade))];
        return QuestParty.SuccessRate(quest._data!, quest.GetFilterGrade(), number => number == 1 ? heroes : []);
    }
}
