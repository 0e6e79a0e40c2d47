/*
 * Takes a fight from the server request to the making of its enemies. BattleStartAck shows the
 * deck and calls StartBattle, which after a short real-time delay plays the stage and sends the
 * heroes to their next places. Entering the Ready state later runs BeginFight, which moves on to
 * Battle and starts the spawning. CreateMonster makes a wave from _spwan_list, which
 * ClearBattleInfo empties between fights.
 */
namespace Durvik.Battle;

// From the request for a fight to its last wave.
public sealed partial class Battle
{
    private const float SkillResetDelay = 0.3f;
    private const float RealSecondsBeforeTurn = 0.5f;

    /// <summary>The enemies of the current fight, by <see cref="ksE_SECTOR_WAVE"/>.</summary>
    public readonly List<ksSpwanCharacterInfo>[] _spwan_list = [[], [], []];

    public override void BattleStartReq() => Server.NewBattleStart();

    public override void BattleStartAck()
    {
        ksPlayerBuffManager.Instance.RestoreGameSpeed();
        After(SkillResetDelay, ReadyHeroes);
        foreach (var hero in DeckFighters)
        {
            ksaUI.Instance?.UpdateHeroHPGage(hero);
            hero.Model?.Active = true;
        }
        StartBattle();
    }

    public override void StartBattle()
    {
        ClearSetItemSkills(true);
        AfterReal(RealSecondsBeforeTurn, () =>
        {
            Stage?.Play();
            Screen?.OnNextSector(_prev_battle_result);
            CharacterSetPosition(ksE_SET_POS_TYPE.NextSector);
        });
    }

    /// <param name="count">The size of the wave.</param>
    public void CreateMonster(ksE_SECTOR_WAVE wave, out int count)
    {
        // The count is the size of the list, so it includes enemies that cannot be made, whose
        // deaths CreateCharacter queues. During a warp it is 0 and nothing is made.
        count = _battle_state == ksE_BATTLE_STATE.Warp ? 0 : _spwan_list[(int)wave].Count;
        if (count == 0)
            return;
        foreach (var enemy in CreateCharacter(_spwan_list[(int)wave]))
            ksaUI.Instance?.UpdateHeroHPGage(enemy);
    }

    private static void ResetSkills(ksCharacter fighter)
    {
        fighter.p_skill_controller.Reset();
        fighter.p_set_item_skill_controller.Reset();
    }

    /// <summary>Also removes a hero that left the deck and has not finished walking off.</summary>
    private void ReadyHeroes()
    {
        foreach (var fighter in Fighters())
        {
            ResetSkills(fighter);
            if (fighter.p_data.IsHero && !fighter.p_helper && !_deck_list.Contains(fighter))
                DestroyCharacter(fighter);
        }
    }

    private void BeginFight()
    {
        // The hold is 8 game seconds at a boss, otherwise 0 in back view and 3 without it.
        HoldFighters(GetWaitTime());
        _battle_pos = _cur_cam_pos = GetCharactersCenter();
        SetBattleState(ksE_BATTLE_STATE.Battle);
        // A warp reserved earlier runs now in place of the spawning, so this fight gets no
        // StartSpawn call from here.
        if (_reservation_warp.p_is_data)
            _reservation_warp.Run();
        else
            Stage?.StartSpawn();
    }
}
