/*
 * Disturbs a running game with random deeds and checks that it still recovers. Each of 60 rounds
 * does six deeds at random moments, then waits for a new undecided fight and requires the saved
 * deck to stand in it, alive, visible, waiting and on its own side.
 */
namespace Durvik.Client.Tests;

public sealed class InterferenceTests : RunningGame
{
    /// <summary>The first so many deeds need no running fight.</summary>
    private const int DeedsBetweenFights = 4;

    /// <summary>The summoners, the temptress and the hider are in, since they change the field most.</summary>
    private static readonly int[] Roster = [138, 194, 135, 143, 139, 114, 117, 118];

    [Theory]
    [InlineData(15)]
    [InlineData(50)]
    public void WhateverIsDoneAtWhateverMomentTheNextFightHasTheWholeDeck(int framesPerSecond)
    {
        Boot(Deck(level: 5, Roster) + "km: 45\nleague: 16");
        Host.FrameSeconds = 1f / framesPerSecond;
        // A fixed seed for each frame rate makes a failing run repeatable.
        var random = new Random(framesPerSecond);
        // The order matters: the deeds that need a running fight must stay behind the first
        // DeedsBetweenFights.
        Action[] deeds =
        [
            () => Fight.ChangeBattleDeck(Player.GetDeckHeroKeys(ksE_DECK_TYPE.Battle)[random.Next(5)], Roster[random.Next(Roster.Length)]),
            () => ksNetManager.Instance.m_web_warp.UseWarpZone(random.Next(1, 5), 10),
            () => Fight.SetBattleState(ksE_BATTLE_STATE.NextPlanet),
            () => GlobalObject.SetGameSpeed(random.Next(2)),
            () => Fight._remain_boss_time_attack = 0,
            () => Fell(Heroes.Take(random.Next(1, 6))),
            () => Fell(Enemies),
        ];

        for (var round = 0; round < 60; round++)
        {
            for (var deed = 0; deed < 6; deed++)
            {
                Host.Run(random.NextSingle() * 3);
                // The state is read at the moment of the deed, so a decided fight draws only from
                // indexes 0 to 3.
                deeds[random.Next(Fight.IsUndecided ? deeds.Length : DeedsBetweenFights)]();
            }

            // Taken after the last deed, so a fight already disturbed cannot pass for the new one.
            var last = Fight._str_battle_uid;
            Until(() => Fight._str_battle_uid != last && Fight.IsUndecided);
            Assert.Equal(Player.GetDeckHeroKeys(ksE_DECK_TYPE.Battle), Heroes.Select(hero => hero.p_data._key));
            // A hero may be in the list and still be dead, hidden, busy or on the other team, so
            // each is checked.
            Assert.All(Heroes, hero => Assert.Equal((true, true, AI_STATE_TYPE.Wait, ksE_TEAM_ID.Our), (hero.p_live, hero.Model!.Active, hero.State!.Value, hero._cur_team_id)));
        }
    }
}
