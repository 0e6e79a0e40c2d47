/*
 * Answers the crack requests from the player's stored CrackState and from squares that CrackBoard
 * draws again on each call. Handlers here and CrackRun reach the state through Board, which first
 * lets a new day clear the old one; Km and Squares build on it. Start shows the squares with what
 * was taken, CrackRun.Run takes them, and Reset pays for a new draw.
 */
namespace Durvik.Server;

/// <summary>The crack board: the list, a crack's squares, a run of heroes across one, and the reset that draws a new board.</summary>
public static class CrackRoutes
{
    public static void Map(Routes routes)
    {
        // Login asks for the list, so it answers in every league.
        routes.Read(Wire.CrackInfos, List);
        routes.Read(Wire.CrackStart, Start);
        routes.Change(Wire.CrackEnd, CrackRun.Run);
        routes.Change(Wire.CrackReset, Reset);
    }

    /// <summary>The resets left today, which the day's description also gives.</summary>
    public static int ResetsLeft(Player player) => Board(player).ResetsLeft;

    /// <summary>
    /// On may clear the state in place, so even a read can begin the day's board. Going to
    /// Account.Crack directly could show an earlier day's heroes and squares.
    /// </summary>
    public static CrackState Board(Player player) => player.Account.Crack.On(player.Day);

    /// <summary>The km whose rewards the board pays: the one it was fixed for, else the player's highest cleared.</summary>
    public static int Km(Player player) => Board(player).Km is > 0 and var km ? km : player.Account.League.Km;

    public static void RefuseBelowLeague(Player player) => Refusal.Unless(
        GameData.Tables.Leagues.IsContentsOpen(ksE_CONTENTS_OPEN_TYPE.Crack, player.Account.League.Number), "The crack is not open in this league");

    /// <summary>
    /// The km matters to the draw too, as it sets how many squares pay a multiple. Start and
    /// CrackRun both draw through here, which keeps the squares shown and the squares paid the
    /// same.
    /// </summary>
    public static List<CrackSquare> Squares(Player player, int index) => CrackBoard.Squares(player.Id, Board(player), index, Km(player));

    private static kswCrackInfoList List(Player player, kswDataBaseCredential request)
    {
        var board = Board(player);
        return new kswCrackInfoList
        {
            crack_last_floor = board.Km,
            cracks = [.. Enumerable.Range(1, CrackBoard.Count).Select(index => Describe(board, index))],
        };
    }

    private static kswCrackRewards Start(Player player, kswCrackPlay_Request request)
    {
        RefuseBelowLeague(player);
        var progress = Board(player).Of(request.crack_index);
        var squares = Squares(player, request.crack_index);
        return new kswCrackRewards
        {
            crack_index = request.crack_index,
            sectors = [.. squares.Select(square => Describe(square, progress))],
            heroes = [.. progress.Heroes.Select(Describe)],
        };
    }

    private static kswCrackReset Reset(Player player, kswDataBaseCredential request)
    {
        RefuseBelowLeague(player);
        var board = Board(player);
        Refusal.Unless(board.ResetsLeft > 0, "No crack reset is left today");
        // A ticket is used up first; CaratReward is charged only when the player holds none.
        if (player.Funds(ksE_GOODS_TYPE.CrackResetTicket) > 0)
        {
            player.Spend(ksE_GOODS_TYPE.CrackResetTicket, 1);
        }
        else
        {
            player.Spend(ksE_GOODS_TYPE.CaratReward, GameData.Balance._crack_play_cost);
        }

        // Renew raises the generation, which enters the seed of the squares, and drops the
        // progress of the cracks. It also fixes the board's km at the league's present one.
        board.Renew(player.Account.League.Km);
        return new kswCrackReset
        {
            crack_reset_count = board.ResetsLeft,
            cracks = [.. Enumerable.Range(1, CrackBoard.Count).Select(index => Describe(board, index))],
        };
    }

    /// <summary>
    /// Looks the crack up without Of, which would store an empty progress for one that has not been
    /// run; such a crack counts 0 heroes.
    /// </summary>
    private static kswCrackInfo Describe(CrackState board, int index) =>
        new() { crack_index = index, hero_count = board.Cracks.GetValueOrDefault(index)?.Heroes.Count ?? 0 };

    private static kswCrackCellInfo Describe(CrackSquare square, CrackProgress progress)
    {
        // Paid leaves out the VIP bonus, so reward_count can be lower than what the run granted.
        var taken = progress.Taken.Find(taken => taken.Sector == square.Sector && taken.Cell == square.Cell);
        return new kswCrackCellInfo
        {
            sector_index = square.Sector,
            cell_index = square.Cell,
            reward_key = square.RewardKey,
            is_get = taken is not null,
            reward_count = taken?.Paid.ToInt() ?? 0,
            multi_rate = square.Multi,
        };
    }

    public static kswCrackHeroInfo Describe(CrackHero hero) => new() { hero_key = hero.Key, x = hero.X, y = hero.Y, combo_count = hero.Combo };
}
