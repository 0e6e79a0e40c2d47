namespace Durvik.Client;

// Set skills fire by a tap on their buttons, or in turn by the automatic switch; only while the fight runs.
public sealed partial class ksUI_BlackHole
{
    private const int SkillChecks = 6;

    /// <summary>Where the next search for a ready set skill starts.</summary>
    public int deck_skill_index;

    private static bool IsFighting => ksBHBattle.Instance?._battle_state == ksE_BATTLE_STATE.BlackHole_Battle;

    /// <summary>Fires the next ready set skill, passing over the fallen and those still cooling down.</summary>
    public override void OnTapBattle()
    {
        if (!IsFighting)
            return;
        var buttons = _deck._hero_set_item_skill;
        for (var check = 0; check < SkillChecks; check++)
        {
            var slot = deck_skill_index % ksDeckInfo.Size;
            var button = buttons.Find(button => button._deck_index == slot);
            var result = button?.RunCheck() ?? ksE_ITEM_SET_SKILL_RUN_RESULT.Owner_Dead;
            if (result is ksE_ITEM_SET_SKILL_RUN_RESULT.Owner_Dead or ksE_ITEM_SET_SKILL_RUN_RESULT.CoolTime)
            {
                deck_skill_index++;
                continue;
            }

            if (result == ksE_ITEM_SET_SKILL_RUN_RESULT.Success)
            {
                RunSkillReq(slot + 1);
                deck_skill_index++;
            }

            return;
        }
    }

    /// <param name="group_no">The slot, from 1.</param>
    public override void RunSkillReq(int group_no)
    {
        if (IsFighting && group_no is >= 1 and <= ksDeckInfo.Size)
            _deck._hero_set_item_skill.Find(button => button._deck_index == group_no - 1)?.Run();
    }

    private void AddSetItemSkill() => _deck.AddSetItemSkill();
}
