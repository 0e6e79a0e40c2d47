/*
 * Shows a hero's set skill on its slot, with a cover that shrinks as the skill charges. OnFrame
 * follows the hero's current skill, updates the cover and announces a finished charge once. A
 * click goes through RunCheck and, on success, only sends a request. Run is the separate step that
 * fires the skill and ends the ready state, so that the next charge can be announced.
 */
namespace Durvik.Client;

/// <summary>The button on a deck slot that fires its hero's set skill. Each skill has its own charge, and all share one cool time besides.</summary>
public sealed class ksHeroDeckSetItemSkill : Component, IClickHandler
{
    public const string Template = "HeroDeckSetItemSkill";

    private const int ReadyEffectQueue = 20;

    private ksCharacter? _hero;
    private ksEffectObject? _eo_ready;

    /// <summary>This charge has been announced as ready.</summary>
    private bool _show_cool_max;

    public int _deck_index { get; private set; }

    public ksSetItemSkill? p_cur_skill { get; private set; }

    private Sprite _icon => field ??= Node.Require<Sprite>("Icon");
    private Sprite _cool => field ??= Node.Require<Sprite>("Cool");
    private Node _go_ui => field ??= Node.Require("UI");

    private string RunEffect => p_cur_skill?._data._set_skill_info?._run_ui_effect ?? "";

    /// <summary>The button stays blank without a fighter.</summary>
    public void SetData(int index, ksCharacter? hero)
    {
        // Ends the ready effect of the previous hero before the new one takes over.
        Clear();
        (_deck_index, _hero) = (index, hero);
        var skills = hero?.p_set_item_skill_controller;
        // The default skill gives the button something to show while the hero has no current
        // skill. OnFrame switches to the real one when it appears.
        ShowSkill(skills?.p_skill ?? skills?.CreateDefaultSkill());
    }

    public void Show(bool show) => Node.Active = show;

    public void StartCooltime(bool run) => Enabled = run;

    public void Clear()
    {
        _hero = null;
        ShowSkill(null);
    }

    /// <summary>Tells the player of a refusal, unless the skills fire by themselves.</summary>
    public ksE_ITEM_SET_SKILL_RUN_RESULT RunCheck()
    {
        if (_hero is null)
            return ksE_ITEM_SET_SKILL_RUN_RESULT.Empty;
        var result = _hero.p_set_item_skill_controller.CheckRunByClick();
        if (result == ksE_ITEM_SET_SKILL_RUN_RESULT.Success)
        {
            ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.DeckSkillClick);
            // Aims at the target's _dead_pos when there is a target, else keeps the earlier
            // position.
            _hero._target_pos = _hero.p_target?._dead_pos ?? _hero._target_pos;
        }
        else if (ksUI.instance?.p_bottom_alarm.p_is_auto_skill != true)
        {
            // The result's name completes the text key, so renaming a member of the enum breaks
            // its message.
            ksUIManager.Instance.p_tost_message_box.Show(true, $"GT_Item_SetSkill_{result}", is_gametext: true);
        }
        return result;
    }

    public void OnClick()
    {
        // In the black hole scene clicks count only during the battle state. A missing battle
        // instance also fails this test.
        if (GlobalObject._cur_scene == ksE_GAMESCENE_TYPE.BlackHoleScene && ksaBattle.Instance?._battle_state != ksE_BATTLE_STATE.BlackHole_Battle)
            return;
        // The request counts slots from 1, so index 0 is sent as 1.
        if (RunCheck() == ksE_ITEM_SET_SKILL_RUN_RESULT.Success)
            ksaUI.Instance?.RunSkillReq(_deck_index + 1);
    }

    /// <summary>
    /// Fires without repeating RunCheck, so a caller that needs the check must make it first.
    /// </summary>
    public void Run()
    {
        if (_hero is null)
            return;
        _hero.p_set_item_skill_controller.RunByClick();
        ksaUI.Instance?.OnRunSkill(_hero.p_base_info.p_key, true, RunEffect);
        EndReady();
    }

    protected override void OnFrame()
    {
        if (_hero?.p_set_item_skill_controller.p_skill is not { } skill)
            return;
        if (skill != p_cur_skill)
            ShowSkill(skill);
        // The cover is the part still to wait: progress of 0.4 leaves it 0.6 full.
        _cool.Fill = 1 - UpdateCool(_hero, skill);
    }

    /// <returns>How far the wait for the skill has come, from 0 to 1.</returns>
    private float UpdateCool(ksCharacter hero, ksSetItemSkill skill)
    {
        // A reset time of zero or less counts as charged, which keeps the division below from
        // meeting a zero.
        var charged = skill._cool_time > skill.p_reset_cooltime || skill.p_reset_cooltime <= 0;
        var (shared, sharedTotal) = (ksPlayerInfo.Instance._set_item_skill_global_cool_itme, ksDataManager.Instance._other_data._set_item_global_cool_time);
        // Once its own charge is full, the button shows the shared wait instead. With 1 of 4
        // passed this returns 0.25, and the ready announcement holds off until the shared time is
        // over.
        if (charged && shared < sharedTotal)
            return shared / sharedTotal;
        // A dead hero loses the ready state, so a skill still charged at revival is announced
        // again.
        if (!hero.p_live)
            EndReady();
        else if (charged && !_show_cool_max)
            AnnounceReady(hero);
        return charged ? 1 : skill._cool_time / skill.p_reset_cooltime;
    }

    private void ShowSkill(ksSetItemSkill? skill)
    {
        // Readiness belongs to the skill shown until now, so it ends before the new one is stored.
        EndReady();
        p_cur_skill = skill;
        _go_ui.Active = skill?._data._set_skill_info is not null;
        _icon.SpriteName = skill?._data._set_skill_info?._icon ?? "";
    }

    private void AnnounceReady(ksCharacter hero)
    {
        // Keeps OnFrame from announcing the same charge again on the next frame. EndReady resets
        // it.
        _show_cool_max = true;
        ksaUI.Instance?.OnRunSkill(hero.p_base_info.p_key, false, RunEffect);
        _eo_ready = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.ItemSetSkillReady, _icon.Node, ReadyEffectQueue);
    }

    private void EndReady()
    {
        _show_cool_max = false;
        ksEffectManager.Instance.Destroy(ref _eo_ready);
    }
}
