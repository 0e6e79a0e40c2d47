/*
 * Checks the field of an ordinary battle: where rows are placed, how fighters who share a key are
 * kept apart, whom a skill finds and whether everybody stays in view. The row test calls the
 * placement method alone; the others boot the game and wait for a full fight before they touch any
 * fighter.
 */
using static Durvik.Data.ksE_SKILL_SEARCH_TYPE;
using static Durvik.Data.ksE_SKILL_TARGET_TYPE;

namespace Durvik.Client.Tests;

public sealed class FieldTests : RunningGame
{
    [Theory]
    [InlineData(ksE_CHARACTER_TYPE.Monster, new[] { 0, 0, 0, 0, 0, 3 }, -1.2f, 1.08f, 0.2f, 1)]
    [InlineData(ksE_CHARACTER_TYPE.Tanker, new[] { 0, 5, 0, 0, 0, 0 }, -2.4f, 1.08f, 0.5f, 3.25f)]
    [InlineData(ksE_CHARACTER_TYPE.Attacker, new[] { 0, 1, 2, 2, 0, 0 }, -1, 1.8f, 0.3f, 2.25f)]
    [InlineData(ksE_CHARACTER_TYPE.Supporter, new[] { 0, 0, 3, 2, 0, 0 }, -1, 1.8f, 0.3f, 2.25f)]
    public void ARowIsALineWhoseDepthFollowsItsClass(ksE_CHARACTER_TYPE type, int[] counts, float left, float step, float y, float z)
    {
        List<Vector3> row = [];
        new Durvik.Battle.Battle().GetPostion(type, Vector3.Zero, counts, row, 1);
        Assert.Equal(counts[(int)ksBattleBase.GetCharacterPos(type)], row.Count);
        // A distance of zero checks all three axes at once. The monster row, for example, stands
        // at x = -1.2, -0.12 and 0.96.
        Assert.All(row, (place, i) => Assert.Equal(0, Vector3.Distance(new Vector3(left + i * step, y, z), place), 3));
    }

    [Fact]
    public void OpponentsOfOneKeyAreFightersOfTheirOwn()
    {
        Boot();
        // Both opponents share key 114 with the player's second hero, and differ from each other
        // only in level and item.
        Face(new() { key = 114, level = 1, items = [new() { item_key = 102, level = 1 }] }, new() { key = 114, level = 2, items = [new() { item_key = 2101, level = 1 }] });
        NextFight();

        Assert.Equal([102, 2101], Enemies.Select(enemy => Assert.Single(enemy.p_base_info._item_list).Value.p_item_key));
        // The helper is asked for by key and rate only, so its team and level 2 must come from the
        // enemy who calls it.
        var helper = Assert.Single(Fight.CreateHelper(Enemies[1], [new() { key = 114, state_rate = 0.5f }]));
        Assert.Equal((ksE_TEAM_ID.Enemy, 2), (helper.Team, helper.p_base_info.p_level));
        // A lookup by key must still give the player's hero, not one of the opponents with the
        // same key.
        Assert.Same(Heroes[1], Fight.GetCharacter(114));

        Fell(Enemies);
        Until(() => Reported.Count > 0);
        Assert.Equal([ksE_BATTLE_RESULT.Clear], Reported);
    }

    [Fact]
    public void SkillsFindTheirTargetsBySideFilterAndPick()
    {
        Boot();
        NextFight();
        // Kept in locals because both properties build a new list on each read, and the indexes
        // below must go on meaning the same fighters.
        var (heroes, enemies) = (Heroes, Enemies);
        heroes.ForEach(hero => hero.SetFullHP(false));
        // Sets up distinct cases: hero 3 at a quarter of its health, hero 2 at half, hero 4 dead
        // and the first two full.
        heroes[3]._cur_hp = heroes[3].MaxHp / 4;
        heroes[2]._cur_hp = heroes[2].MaxHp / 2;
        Fell([heroes[4]]);
        heroes[0].p_state_manager.p_target = enemies[1];

        // A single ally is the one with the least health.
        Assert.Equal([heroes[3]], Search(heroes[0], Ally, One));
        Assert.Equal(heroes[1..4], Search(heroes[0], Ally, SelfExceptAll));
        // The limit is in thousandths: 250 and 500 lie under 600, but nobody lies under 100, so
        // the next search comes back empty.
        Assert.Equal(heroes[2..4], Search(heroes[0], Ally, All, ksE_SKILL_SEARCH_SUB_TYPE.HPLower, "600"));
        Assert.Empty(Search(heroes[0], Ally, One, ksE_SKILL_SEARCH_SUB_TYPE.HPLower, "100"));
        // A single enemy is the searcher's current target, not the first in the list.
        Assert.Equal([enemies[1]], Search(heroes[0], Enemy, One));
        Assert.Equal(heroes[..4], Search(enemies[0], Enemy, All));

        // After changing sides the fighter finds its old comrades both as allies and as enemies,
        // and the heroes count it among their allies.
        enemies[0].ChangeTeam(ksE_TEAM_ID.Our);
        Assert.Equal(enemies, Search(enemies[0], Ally, All));
        Assert.Equal(enemies, Search(enemies[0], Enemy, All));
        Assert.Contains(enemies[0], Search(heroes[0], Ally, All));
        Assert.NotSame(heroes[0], Fight.SearchTarget(heroes[0].p_pos, 100, ksE_TEAM_ID.Our));

        static List<ksCharacter> Search(ksCharacter owner, ksE_SKILL_SEARCH_TYPE side, ksE_SKILL_TARGET_TYPE pick, ksE_SKILL_SEARCH_SUB_TYPE filter = default, string value = "") =>
            Fight.SearchTargetList(owner, new ksSkillSearchTargetParam(side, filter, pick, value, ""));
    }

    [Fact]
    public void EveryFighterStaysBetweenTheOpponentStripAndTheLeagueRow()
    {
        Boot(Deck(level: 8, 113, 114, 116, 119, 115));
        for (var battle = 0; battle < 3; battle++)
        {
            NextFight();
            // The condition doubles as the check: it runs before every frame, so a fighter who
            // leaves the bounds for one frame fails the test. It ends once the fight is decided.
            Until(() =>
            {
                foreach (var fighter in Fight._charcter_list.Where(fighter => fighter.p_live))
                {
                    var middle = Camera.Main!.WorldToScreen(fighter.p_center);
                    Assert.InRange(middle.X, 30, 690);
                    // On the screen of 1280 high this leaves 400 to 1070 for the middle of a
                    // fighter.
                    Assert.InRange(middle.Y, 400, 1280 - 210);
                }
                return !Fight.IsUndecided;
            });
        }
    }
}
