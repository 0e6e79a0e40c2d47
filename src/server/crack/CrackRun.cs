/*
 * Run checks the named heroes, replays the chain of all heroes on the crack from its start cell,
 * and then walks through the new steps only. Pay grants each newly reached square and records it
 * in the progress, where later runs and CrackRoutes find it. The heroes are then appended in the
 * order they were sent, which the next replay depends on. Refusals come before the first grant, so
 * new checks belong above the loop.
 */
namespace Durvik.Server;

/// <summary>
/// A run of heroes across one crack. The server replays the whole chain itself, so the combos, the squares and what they pay come
/// from the board and the heroes alone; the request only names the heroes and their vectors, which must be their own.
/// </summary>
public static class CrackRun
{
    /// <summary>The combo that earns the bonus.</summary>
    private const int BonusCombo = 10;

    public static kswSetCrackHeroesReward Run(Player player, kswSetCrackHeroes_Request request)
    {
        CrackRoutes.RefuseBelowLeague(player);
        var row = CrackBoard.Row(request.crack_index);
        var board = CrackRoutes.Board(player);
        var progress = board.Of(request.crack_index);
        // Check builds its whole list here, so one bad hero refuses the run before any hero is
        // placed or paid.
        var heroes = Check(player, progress, request.heroes);

        int km = CrackRoutes.Km(player);
        var squares = CrackRoutes.Squares(player, request.crack_index).ToDictionary(square => (square.Sector, square.Cell));
        // A list of its own, so the heroes added to the progress further down cannot lengthen the
        // chain being replayed.
        var done = progress.Heroes.Select(hero => new ksCoordinate(hero.X, hero.Y)).ToList();
        var run = heroes.Select(hero => hero.Data._coordinate).ToList();
        Refusal.Unless(ksDataFormula.IsCrackRunMoving(row._start_index, done, run), "Every step of these heroes leads off the map");
        var steps = ksDataFormula.ReplayCrackChain(row._start_index, done.Concat(run), (sector, cell) => squares.ContainsKey((sector, cell)));

        // Must be read before the loop, because Pay adds to Taken.
        var explored = progress.Taken.Count > 0;
        var reply = new kswSetCrackHeroesReward { crack_index = request.crack_index };
        // The replay covers earlier heroes too, since position and combo carry on from them. With
        // 2 heroes placed and 3 sent, Skip(2) leaves the steps of the 3 new ones; the count is
        // read once, before the loop adds to it.
        foreach (var (hero, step) in heroes.Zip(steps.Skip(progress.Heroes.Count)))
        {
            var square = step._takes ? squares[(step._sector_index, step._cell_index)] : null;
            // A step can land on a square that was already taken, in this run or before; it pays
            // nothing then, but the hero is still placed.
            if (square is not null && !progress.Taken.Exists(taken => taken.Sector == square.Sector && taken.Cell == square.Cell))
            {
                reply.rewards.Add(Pay(player, square, hero, step._combo, km, progress));
                // Tests for exactly 10, so a combo of 11 earns no second bonus, and a tenth step
                // that takes no new square earns none.
                if (step._combo == BonusCombo && GameData.Balance._crack_10combo_bonus > 0)
                {
                    player.Grant(ksE_GOODS_TYPE.CaratReward, GameData.Balance._crack_10combo_bonus);
                    reply.bonus_rewards.Add(new kswRewardMetaInfo((int)ksE_REWARD_TYPE.CaratReward, 0, $"{GameData.Balance._crack_10combo_bonus}"));
                }
            }

            var placed = new CrackHero { Key = hero.Key, X = hero.Data._coordinate._x, Y = hero.Data._coordinate._y, Combo = step._combo };
            progress.Heroes.Add(placed);
            reply.heroes.Add(CrackRoutes.Describe(placed));
        }

        // Fixes the km for the rest of this board. After a first run at km 250, clearing km 260
        // changes neither the rewards nor the number of multiplied squares.
        board.Km = km;

        // A crack of the board is explored by the run that uncovers its first square, however many heroes go on after it; the game
        // asks for its achievements again only after a run that uncovers one.
        QuestProgress.Count(player, ksE_ACHIEVEMENT_TYPE.Crack, !explored && reply.rewards.Count > 0 ? 1 : 0);
        return reply;
    }

    private static List<Hero> Check(Player player, CrackProgress progress, kswCrackHeroInfo[] heroes)
    {
        Refusal.Unless(heroes.Length > 0, "A run needs a hero");
        Refusal.Unless(progress.Heroes.Count + heroes.Length <= GameData.Balance._crack_use_hero_count, "The crack has no room for so many heroes");
        Refusal.Unless(heroes.DistinctBy(hero => hero.hero_key).Count() == heroes.Length, "A hero is named twice");
        return [.. heroes.Select(named =>
        {
            var hero = player.Account.Heroes.Require(named.hero_key);
            Refusal.Unless(!progress.Heroes.Exists(used => used.Key == hero.Key), $"Hero {hero.Key} has run on this crack already");
            var vector = hero.Data._coordinate;
            // The vector sent must equal the hero's own from the game data, and the replay uses
            // only the latter.
            Refusal.Unless(vector._is_data && vector == new ksCoordinate(named.x, named.y), $"Hero {hero.Key} does not move by that vector");
            return hero;
        })];
    }

    private static kswRewardMetaInfo Pay(Player player, CrackSquare square, Hero hero, int combo, int km, CrackProgress progress)
    {
        var reward = GameData.Row<ksDataInfoCrackReward>(square.RewardKey, ksE_DATAINFO_TYPE.CrackReward);
        var grade = ksE_QUEST_GRADE.Good;
        var paid = ksDataFormula.GetCrackPay(reward.GetReward(hero.CombatPower, ref grade, km), combo, square.Multi);
        int vip = GameData.Tables.GetVIPLevel(player.Funds(ksE_GOODS_TYPE.VIPPoint));
        // Reckoned from the pay after combo and multiplier, and zero when the VIP level has no
        // CrackRate reward.
        var bonus = GameData.Tables.GetVIPReward(vip, ksE_VIP_CONTENTS_TYPE.CrackRate)?.GetVIPBonus(ksE_VIP_CONTENTS_TYPE.CrackRate, paid) ?? BigInt.Zero;
        var (goods, type) = reward._reward_type == ksE_CRACK_REWARD_TYPE.SoulPoint
            ? (ksE_GOODS_TYPE.SoulPoint, ksE_REWARD_TYPE.SoulPoint)
            : (ksE_GOODS_TYPE.CaratReward, ksE_REWARD_TYPE.CaratReward);
        player.Grant(goods, paid + bonus);
        // With paid 200 and a bonus of 20, the player is granted 220 and the reply line says 220,
        // while Taken keeps 200.
        progress.Taken.Add(new CrackTaken { Sector = square.Sector, Cell = square.Cell, Paid = paid });

        var line = new kswRewardMetaInfo((int)type, 0, (paid + bonus).ToString());
        line.meta.AddData(ksE_META.SectorIndex, Text(square.Sector));
        line.meta.AddData(ksE_META.CellIndex, Text(square.Cell));
        line.meta.AddData(ksE_META.Grade, Text((int)grade));
        line.meta.AddData(ksE_META.ComboCount, Text(combo));
        line.meta.AddData(ksE_META.VIPBonus, bonus.ToString());
        return line;
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
