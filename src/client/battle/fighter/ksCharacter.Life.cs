namespace Durvik.Battle;

// Falling, rising again, and what is wiped between battles.
public sealed partial class ksCharacter
{
    private const float CorpseSeconds = 1.5f;

    /// <summary>Does nothing for the fallen: only <see cref="Revival"/> brings them back.</summary>
    public void SetFullHP(bool clear_abnormal)
    {
        if (!p_live)
            return;
        if (clear_abnormal)
        {
            p_abnormal_controller.Clear();
            p_skill_controller.Init();
        }
        _cur_hp = MaxHp;
    }

    public void Revival()
    {
        _cur_hp = MaxHp;
        p_skill_controller.Reset();
        SetAniController();
    }

    /// <summary>It leaves the deck. Its status effects end now, since undoing them later would dent the stats of its record.</summary>
    public void OnBattleOut()
    {
        p_skill_controller.Clear();
        p_abnormal_controller.Clear();
        _base_info.ClearAddAbnormalState();
        p_set_item_skill_controller.Clear(is_next_sector: false);
    }

    /// <summary>Before a new battle.</summary>
    public void BattleClear()
    {
        p_skill_controller.BattleClear();
        p_abnormal_controller.Clear();
        _base_info.ClearAddAbnormalState();
    }

    public void ClearSetSkill(bool is_next_sector)
    {
        if (Model is not null && _base_info.p_is_set_effect)
            p_set_item_skill_controller.Clear(is_next_sector);
    }

    public void Clear()
    {
        _dead_pos = p_pos;
        _cur_hp = 0;
        p_skill_controller.Clear();
        p_abnormal_controller.Clear();
        p_set_item_skill_controller.Clear(is_next_sector: false);
    }

    public void OnDead()
    {
        p_abnormal_controller.OnDead();
        Clear();
        p_state_manager.ChangeAIState(AI_STATE_TYPE.Dead, null);
        ksCoroutineUtilities.SetCoroutine(CorpseSeconds, PutAwayUnlessRevived);
        ResetAggro();
    }

    /// <summary>Only hides the model; the battle destroys it.</summary>
    public void Destroy()
    {
        if (!p_data.IsHero)
            p_state_manager.ClearState();
        Model?.Active = false;
    }

    private void PutAwayUnlessRevived()
    {
        if (!p_live)
            Destroy();
    }
}
