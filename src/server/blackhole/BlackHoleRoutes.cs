namespace Durvik.Server;

/// <summary>
/// The black hole's ladder of stages. The client fights; the server gives out the fighters, judges from the deaths it is told of
/// which side fell first, and pays a stage's first clear.
/// </summary>
public static class BlackHoleRoutes
{
    /// <summary>Apart from the stage battles' ids, and a block a fight so that none is taken for one of the fight before.</summary>
    private const int FirstId = ksE_CONST.SERVER_BATTLE_ID_START + 100_000_000;
    private const int IdsPerFight = 2 * Account.DeckSize;
    private const int IdBlocks = 1_000_000;

    public static void Map(Routes routes)
    {
        routes.Change(Wire.BlackHoleStart, Start);
        routes.Change(Wire.BlackHoleDead, Dead);
        routes.Change(Wire.BlackHoleEnd, End);
    }

    /// <summary>The stage to fight next.</summary>
    public static int NextStage(Account account) => Math.Min(account.BlackHole.Cleared + 1, GameData.Balance._max_black_hole);

    private static kswBlackHoleBattleStart Start(Player player, kswBlackHoleBattleStart_Request request)
    {
        var account = player.Account;
        Contents.RequireOpen(account, ksE_CONTENTS_OPEN_TYPE.BlackHole);
        Refusal.Unless(request.stage >= 1 && request.stage <= NextStage(account), $"Black hole stage {request.stage} is not open");
        var stage = GameData.Row<ksDataInfoBlackHoleInfo>(request.stage, ksE_DATAINFO_TYPE.BlackHoleInfo);
        var party = account.Decks.Of(ksE_DECK_TYPE.BlackHole);
        Refusal.Unless(party.All(key => key != 0) && party.Distinct().Count() == party.Length, "The black hole party needs five heroes");
        Array.ForEach(party, key => account.Heroes.Require(key));

        var state = account.BlackHole;
        state.Fights++;
        var id = FirstId + (int)(state.Fights % IdBlocks) * IdsPerFight;
        var battleDeck = account.Decks.Battle;
        Dictionary<int, ksE_TEAM_ID> live = [];

        // A place whose battle-deck hero is missing lends no strength, so its hero does not fight.
        List<kswBattleHeroeInfo> heroes = [];
        for (var slot = 0; slot < party.Length; slot++)
        {
            var fights = battleDeck[slot] != 0;
            heroes.Add(new kswBattleHeroeInfo { id = fights ? id : 0, key = party[slot] });
            if (fights)
            {
                live[id] = ksE_TEAM_ID.Our;
            }

            id++;
        }

        List<ksBlackHoleMobInfo> mobs = [];
        foreach (var (mob, index) in stage._mob_list.Select((mob, index) => (mob, index)))
        {
            mobs.Add(new ksBlackHoleMobInfo { id = id, idx = index, key = mob._param1, level = mob._param2 });
            live[id++] = ksE_TEAM_ID.Enemy;
        }

        Refusal.Unless(live.ContainsValue(ksE_TEAM_ID.Our), "No hero of the party has a battle-deck hero to fight with");
        state.Fight = new BlackHoleFight { Id = $"bh{state.Fights}", Stage = stage._key, Live = live };
        return new kswBlackHoleBattleStart { battle_uid = state.Fight.Id, stage = stage._key, heroes = heroes, mobs = mobs };
    }

    /// <summary>The side of a death is the server's, whatever the report says.</summary>
    private static kswBlackHoleBattleCharacterDead Dead(Player player, kswBlackHoleBattleCharacterDead_Request request)
    {
        var fight = OpenFight(player.Account, request.battle_uid);
        fight.Strike(request.dead_list.Select(death => death.id));
        var tells = fight.Outcome != ksE_BATTLE_RESULT.None && !fight.Told;
        fight.Told |= tells;
        return new kswBlackHoleBattleCharacterDead { battle_uid = fight.Id, result_type = (int)(tells ? fight.Outcome : ksE_BATTLE_RESULT.None) };
    }

    /// <summary>A fight that no death decided is lost; only the first clear of the next stage pays, and the day's first fight counts.</summary>
    private static kswBlackHoleBattleEnd End(Player player, kswBlackHoleBattleEnd_Request request)
    {
        var account = player.Account;
        var fight = OpenFight(account, request.battle_uid);
        account.BlackHole.Fight = null;
        if (!account.Today.BlackHoleFought)
        {
            account.Today.BlackHoleFought = true;
            QuestProgress.Count(player, ksE_SEASON_ACHIEVEMENT_TYPE.BlackHole);
        }

        var outcome = fight.Outcome != ksE_BATTLE_RESULT.None ? fight.Outcome
            : request.result_type == (int)ksE_BATTLE_RESULT.Timeless ? ksE_BATTLE_RESULT.Timeless
            : ksE_BATTLE_RESULT.Fail;

        List<kswRewardMetaInfo> rewards = [];
        if (outcome == ksE_BATTLE_RESULT.Clear && fight.Stage == account.BlackHole.Cleared + 1)
        {
            account.BlackHole.Cleared = fight.Stage;
            rewards = player.GrantGroup(GameData.Row<ksDataInfoBlackHoleInfo>(fight.Stage, ksE_DATAINFO_TYPE.BlackHoleInfo)._reward);
        }

        return new kswBlackHoleBattleEnd
        {
            battle_uid = fight.Id,
            cur_black_hole_stage = NextStage(account),
            clear_black_hole_stage = account.BlackHole.Cleared,
            battle_result_type = (int)outcome,
            rewards = rewards,
        };
    }

    private static BlackHoleFight OpenFight(Account account, string id) =>
        account.BlackHole.Fight is { } fight && fight.Id == id ? fight : throw new Refusal("That black hole fight is not open");
}
