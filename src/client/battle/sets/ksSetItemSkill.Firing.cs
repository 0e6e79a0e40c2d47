/*
 * Decides when an action fires, by a tap, by chance or by itself, and all three ways end in Start.
 * FireByItself runs every frame from Update and splits by side: an opponent fires its skill
 * directly, while the player's automatic switch goes through the screen's tap. CheckRunByClick
 * only answers whether firing is possible, and callers ask it before RunByClick, which does not
 * check the cooldown again.
 */
namespace Durvik.Battle;

// When an action may be fired, and who fires it.
public abstract partial class ksSetItemSkill
{
    private static bool IsPlayerBusy => ksTutorialManager.Instance.IsRunTutorial() || ksTranscendScene.p_show || ksHeroBreakLimitScene.p_show;

    private bool IsComplete => _data._set_skill_info is not null && _skill_data is not null;

    private bool CanFire => IsComplete && p_char is { p_helper: false };

    public ksE_ITEM_SET_SKILL_RUN_RESULT CheckRunByClick()
    {
        // A bonus has nothing to fire and answers Success, so that it does not block the actions
        // checked along with it.
        if (!_active_skill)
            return ksE_ITEM_SET_SKILL_RUN_RESULT.Success;
        if (!IsComplete)
            return ksE_ITEM_SET_SKILL_RUN_RESULT.Empty;
        return _cool_time < p_reset_cooltime ? ksE_ITEM_SET_SKILL_RUN_RESULT.CoolTime : RunCheck();
    }

    public void RunByClick()
    {
        if (!CanFire)
            return;
        // Start drops _reset, so from here on the row's cooldown applies instead of the skill's
        // starting one.
        _cool_time = 0;
        Start();
    }

    /// <summary>Fires it by chance.</summary>
    public void Run()
    {
        // A rate of 250 fires about one time in four. The cooldown is neither asked nor set back
        // to zero.
        if (CanFire && Rng.Range(0, 1000) < _data._set_skill_info!._run_rate)
            Start();
    }

    public void Start()
    {
        if (p_char is not { } fighter || _data._set_skill_info is not { } info)
            return;
        if (info._sound != "")
            ksSoundManager.Instance.PlaySound3D(fighter.Model, info._sound);
        (_reset, _update) = (false, true);
        // The flags are set before this call, because a kind may read _update while it starts.
        _Start(fighter);
    }

    protected virtual ksE_ITEM_SET_SKILL_RUN_RESULT RunCheck() => ksE_ITEM_SET_SKILL_RUN_RESULT.Success;

    private void FireByItself()
    {
        if (p_char is not { p_live: true } || IsPlayerBusy)
            return;
        if (_owner._team_id == ksE_TEAM_ID.Enemy)
            FireForOpponent();
        else if (GlobalObject._cur_scene == ksE_GAMESCENE_TYPE.BlackHoleScene)
        {
            if (ksBH.Instance is { p_is_auto_skill: true } screen)
                screen.OnTapBattle();
        }
        else if (Screens.Main is { } main)
        {
            FireForPlayer(main);
        }
    }

    private void FireForOpponent()
    {
        var side = ksBattlePlayerInfo.Instance;
        if (side._set_item_skill_global_cool_itme <= ksCharacter.Balance._battle_set_item_global_cool_time
            || CheckRunByClick() != ksE_ITEM_SET_SKILL_RUN_RESULT.Success)
        {
            return;
        }
        // The counter is shared by the side, so one hero's action makes the others wait too.
        side._set_item_skill_global_cool_itme = 0;
        RunByClick();
    }

    // The automatic switch taps the battle as the player would, so that the deck takes its turns and its buttons show it.
    private void FireForPlayer(ksUI_Main main)
    {
        if (main.p_bottom_alarm is { p_is_auto_skill: true }
            && ksPlayerInfo.Instance._set_item_skill_global_cool_itme > ksCharacter.Balance._set_item_global_cool_time
            && CheckRunByClick() == ksE_ITEM_SET_SKILL_RUN_RESULT.Success)
        {
            main.p_cs_battle?.OnTapBattle();
        }
    }
}
