/*
 * Sorts items by kind, stat, tier source, supplement grade and set skill.
 */
namespace Durvik.Data;

/// <summary>
/// All is 5, above Count at 4, so a loop from Weapon up to Count skips it.
/// </summary>
public enum ksE_ITEM_TYPE { None, Weapon, Armour, Accessory, Count, All }

public enum ksE_ITEM_VALUE_TYPE { None, Attack, Defense, Hp, Critical, Evade, Count, All }

public enum ksE_TIER_CONTENTS_TYPE { None, Raid, ItemCompose, Shop, Count }

public enum ksE_SUPPLEMENT_GRADE { None, VeryLow, Low, Middle, High, VeryHigh, Count }

public enum ksE_SET_ITEM_SKILL_TYPE
{
    None, Attack, Defense, Hp, DefaultSkill, Damage, DotDamage, Stun, Thorns, DotHeal, AuroraDamage, invincible, Summon, Count,
}
