/*
 * Tests the rules in ksBattleBase that need no scene: deciding a fight from the ids still
 * standing, holding one callback until the game state changes, and handing out ids for helpers.
 * Bare fills in the abstract members with nothing, so the base class runs alone.
 */
using static Durvik.Data.ksE_BATTLE_RESULT;

namespace Durvik.Client.Tests;

/// <summary>What every battle shares, without a scene: who is left standing, the game state's callback and the helpers' ids.</summary>
public sealed class BattleBaseTests
{
    private readonly Bare _battle = new();

    [Fact]
    public void ASideLeftAloneDecidesTheFightAndNobodyLeftDecidesNothing()
    {
        _battle.AddBattleID(1, ksE_TEAM_ID.Our);
        _battle.AddBattleID(2, ksE_TEAM_ID.Enemy);
        _battle.AddBattleID(3, ksE_TEAM_ID.Enemy);

        // The unknown 99 decides nothing, 2 leaves 3 standing, 3 leaves our side alone, and 1
        // leaves nobody. The select is lazy, but the comparison walks it in this order.
        Assert.Equal([None, None, Clear, None], new[] { 99, 2, 3, 1 }.Select(_battle.DeadAndResult));
        _battle.AddBattleID(4, ksE_TEAM_ID.Our);
        _battle.AddBattleID(5, ksE_TEAM_ID.Enemy);
        Assert.Equal(Fail, _battle.DeadAndResult(4));
    }

    [Fact]
    public void TheHeldCallbackRunsOnceAtTheNextChangeAndIsReplacedWithoutOne()
    {
        var ran = new List<string>();
        _battle.GameState(ksE_GAME_STATE.Stop, () => ran.Add("first"));
        // The state stays Stop, so this call changes nothing but the held callback, and the first
        // one is dropped without running.
        _battle.GameState(ksE_GAME_STATE.Stop, () => ran.Add("second"));
        Assert.Empty(ran);

        _battle.GameState(ksE_GAME_STATE.Play);
        // A second change finds no callback left, which is why the list still has one entry.
        _battle.GameState(ksE_GAME_STATE.Stop);
        Assert.Equal(["second"], ran);
    }

    [Fact]
    public void HelperIdsCountDownBelowTheServersAndStartOverPastZero()
    {
        Assert.Equal([ksE_CONST.SERVER_BATTLE_ID_START - 1, ksE_CONST.SERVER_BATTLE_ID_START - 2], new[] { _battle.GetHelpBattleID(), _battle.GetHelpBattleID() });
        while (_battle.GetHelpBattleID() > 0)
        {
        }

        // After the wrap the start value itself comes out, one higher than the very first id.
        Assert.Equal(ksE_CONST.SERVER_BATTLE_ID_START, _battle.GetHelpBattleID());
    }

    private sealed class Bare : ksBattleBase
    {
        protected override void Fell(ksCharacter target) { }

        protected override void OnDeathFault() { }
    }
}
