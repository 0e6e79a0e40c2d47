/*
 * Turns a data row into a ready set skill. Create picks the class by the row's type, then Set ties
 * it to the owner and loads its linked skill. Storing the result and stopping it later is left to
 * the caller.
 */
namespace Durvik.Battle;

// The class that plays each kind of set skill. The deck's default skill stuns.
public sealed partial class ksSetItemSkillController
{
    public ksSetItemSkill? Create(ksDataInfoSetItemSkill row)
    {
        ksSetItemSkill? skill = row._type switch
        {
            ksE_SET_ITEM_SKILL_TYPE.Attack => new ksSetItemSkill_Attack(),
            ksE_SET_ITEM_SKILL_TYPE.Defense => new ksSetItemSkill_Defense(),
            ksE_SET_ITEM_SKILL_TYPE.Hp => new ksSetItemSkill_HP(),
            ksE_SET_ITEM_SKILL_TYPE.DefaultSkill or ksE_SET_ITEM_SKILL_TYPE.Stun => new ksSetItemSkill_Stun(),
            ksE_SET_ITEM_SKILL_TYPE.Damage => new ksSetItemSkill_Damage(),
            ksE_SET_ITEM_SKILL_TYPE.DotDamage => new ksSetItemSkill_DotDamage(),
            ksE_SET_ITEM_SKILL_TYPE.Thorns => new ksSetItemSkill_Thorns(),
            ksE_SET_ITEM_SKILL_TYPE.DotHeal => new ksSetItemSkill_DotHeal(),
            ksE_SET_ITEM_SKILL_TYPE.AuroraDamage => new ksSetItemSkill_AuroraDamage(),
            ksE_SET_ITEM_SKILL_TYPE.invincible => new ksSetItemSkill_invincible(),
            ksE_SET_ITEM_SKILL_TYPE.Summon => new ksSetItemSkill_Summon(),
            _ => null,
        };
        // An unknown type is logged and gives null, which Set of this class passes over.
        if (skill is null)
            Log.Error(" Error Set Item Skill Create! ");
        // A bonus adds its stat within this call, so a skill that is created must later be stopped
        // to take it back.
        skill?.Set(owner, row);
        return skill;
    }
}
