/*
 * Opens stage battles, settles their outcome and answers warps along the road already covered.
 * Start records the deck's power, draws an opponent and keeps the battle in League.Open; End
 * accepts the id of that battle, clears it, and on a win moves Km and, after a league-up match,
 * the league and honor grade. The outcome comes from the client, while the kind of match is read
 * from the stored battle. Warp reads Km and changes nothing on the account.
 */
namespace Durvik.Server;

/// <summary>The fight that a player was last given and has not ended.</summary>
public sealed record OpenBattle(string Id, bool IsLeagueUp);

/// <summary>The client fights the stage battles; the server hands them out and says what each outcome is worth.</summary>
public static class BattleRoutes
{
    /// <summary>Each battle takes a block of fighter ids, so none is mistaken for one of the battle before.</summary>
    private const int IdsPerBattle = 2 * Account.DeckSize;
    private const int IdBlocks = 1_000_000;

    private static readonly TimeSpan CoolTime = TimeSpan.FromSeconds(20);

    public static void Map(Routes routes)
    {
        routes.Change(Wire.BattleStart, Start);
        // Worked out at the first battle end and then kept, so Map itself does not ask for it.
        var installation = new Lazy<int>(() => RivalRoutes.Installation(routes));
        routes.Change(Wire.BattleEnd, (player, request) => End(player, request, installation.Value));
        routes.Read(Wire.MapWarp, Warp);
    }

    private static kswNewBattleStart Start(Player player, kswNewBattleStart_Request request)
    {
        var account = player.Account;
        // Stored first, because the league check and Opponent.Ordinary both read the power from
        // the account.
        account.League.Power = account.DeckPower.ToLong();
        if (request.is_up)
        {
            Refusal.Unless(GameData.Tables.Leagues.CanChallenge(account.League.Number, account.League.Power), "The deck is too weak", ksE_RESULT.Error_Condition);
            Refusal.Unless(CoolTimeLeft(player) == 0, "The last match was too recent", ksE_RESULT.LeagueUpCoolTime);
        }

        account.League.Battles++;
        // This replaces a battle left unfinished, whose id can then no longer be ended.
        account.League.Open = new OpenBattle(account.League.Battles.ToString(CultureInfo.InvariantCulture), request.is_up);
        var opponent = request.is_up ? Opponent.Gatekeeper(player) : Opponent.Ordinary(player);
        // Battle 3 starts 3 blocks above SERVER_BATTLE_ID_START, and battle 1,000,000 wraps round
        // to block 0. The id runs on from the player's heroes to the opponent's, so the two sides
        // do not share one.
        var id = ksE_CONST.SERVER_BATTLE_ID_START + (int)(account.League.Battles % IdBlocks) * IdsPerBattle;
        return new kswNewBattleStart
        {
            battle_uid = account.League.Open.Id,
            heroes = [.. account.Decks.Battle.Where(key => key != 0).Select(key => new kswBattleHeroeInfo { id = id++, key = key })],
            mobs = [.. opponent.Heroes.Select(hero => Opponent.Describe(hero, id++))],
            player = new()
            {
                league_key = account.League.Number,
                league_power = account.League.Power,
                power = account.League.Power,
                league_up_at = CoolTimeLeft(player),
            },
            enemy = new() { name = opponent.Name, n_flag = opponent.Flag.ToString(), league_key = opponent.League, power = opponent.Power },
            is_up = request.is_up,
            target_league = opponent.League,
        };
    }

    /// <summary>Whether it was a league-up match is known from the start, whatever the request claims.</summary>
    private static kswBattleEnd End(Player player, kswBattleEnd_Request request, int installation)
    {
        var account = player.Account;
        var result = (ksE_BATTLE_RESULT)request.result_type;
        // Open is cleared below, so sending the same id again does not count a win twice.
        Refusal.Unless(account.League.Open?.Id == request.battle_uid, "That battle is not being fought");
        Refusal.Unless(result is ksE_BATTLE_RESULT.Clear or ksE_BATTLE_RESULT.Fail or ksE_BATTLE_RESULT.Timeless, "That is no outcome");

        var (isLeagueUp, isWon) = (account.League.Open!.IsLeagueUp, result == ksE_BATTLE_RESULT.Clear);
        account.League.Open = null;
        // An ordinary battle passes 0, which Count ignores. A league-up match counts here won or
        // lost; a win also counts towards ClearBoss, through the BattleBoss deed below.
        QuestProgress.Count(player, ksE_SEASON_ACHIEVEMENT_TYPE.BattleBoss, isLeagueUp ? 1 : 0);
        if (isWon)
        {
            account.League.Km++;
            // Km has already gone up, so Km - 1 is the value before this win: going from 7 to 8
            // passes 7.
            RivalSeason.NoteKm(player, account.League.Km - 1, installation);
        }

        if (isLeagueUp && isWon)
        {
            account.League.Number++;
            account.Honor.Grade = Math.Min(account.Honor.Grade + 1, HonorLevelRoutes.TopGrade);
            QuestProgress.Count(player, ksE_ACHIEVEMENT_TYPE.BattleBoss);
            TimeLimitWindow.OnPromotion(player);
        }
        else if (isLeagueUp)
        {
            // Timeless starts the wait as well as Fail, and Start refuses a new league-up match
            // until it has run out.
            account.League.UpAt = player.Now + CoolTime;
        }

        var cleared = Road.At(account.League.Km);
        return new kswBattleEnd
        {
            battle_result_type = request.result_type,
            honor_grade = account.Honor.Grade,
            honor_level = account.Honor.Level,
            league_key = account.League.Number,
            max_clear_stage = cleared.Stage,
            max_clear_sector = cleared.Sector,
            is_up = isLeagueUp,
            league_up_at = CoolTimeLeft(player),
        };
    }

    /// <summary>A warp only changes the scenery, and may lead to any stage that the player has reached.</summary>
    private static kswUseWarpZone Warp(Player player, kswUseWarpZone_Request request)
    {
        var reached = Road.Current(player.Account.League.Km).Stage;
        Refusal.Unless(request.stage >= 1 && request.stage <= reached, "That stage has not been reached");
        Refusal.Unless(request.sector is >= 0 and <= ksE_CONST.DATA_MAX_SECTOR, "There is no such sector");

        // Sector 0 asks for the start of the stage.
        var sector = Math.Max(request.sector, 1);
        // The road counts sectors in one run, so stage 2, sector 3 is DATA_MAX_SECTOR + 3. A warp
        // aimed at a boss gate lands one sector before it.
        var isBossGate = Road.IsBossGate((request.stage - 1) * ksE_CONST.DATA_MAX_SECTOR + sector);
        return new kswUseWarpZone { stage = request.stage, sector = isBossGate ? sector - 1 : sector };
    }

    private static int CoolTimeLeft(Player player) => player.SecondsLeft(player.Account.League.UpAt);
}
