/*
 * Base of Battle: keeps the game state and the reserved deck changes, and answers lookups of the
 * characters in the fight. Single lookups give null and list searches give an empty list, so
 * callers must cope with finding no one.
 */
namespace Durvik.Battle;

/// <summary>
/// Play comes first, so a battle whose state was never set counts as playing.
/// </summary>
public enum ksE_GAME_STATE { Play, Stop, Idle }

public partial class ksBattleBase
{
    public ksE_GAME_STATE p_game_state { get; set; }
    public void Clear() { }
    public void SetQuality() { }
    public void CharacterAllStop(ksE_TEAM_ID team) { }
    /// <summary>
    /// The list can be filled and emptied but not replaced, so a reference to it stays valid for
    /// the battle's life.
    /// </summary>
    public readonly List<ksDeckChangeKeyInfo> _battle_deck_reservation = [];
    public bool p_is_move_stage => false;
    public static bool CheckDistance(ksCharacter attacker, ksCharacter target, float distance) => false;
    public ksCharacter? GetCharacter(ksCharacterBaseInfo info) => null;
    public ksCharacter? GetCharacterByUID(int id) => null;
    public ksCharacter? SearchTarget(Vector3 pos, float radius, ksE_TEAM_ID team_id) => null;
    /// <summary>
    /// A new empty list rather than null, so a caller can loop over it unchecked.
    /// </summary>
    public List<ksCharacter> SearchTargetList(ksCharacter owner, ksSkillSearchTargetParam param) => [];
    public List<ksCharacter> CreateHelper(ksCharacter owner, List<kswBattleHeroeInfo> helpers) => [];
    public ksBullet? CreateBullet(ksAttackInfo attack_info, ksBulletInfo bullet_info, float attacker_scale) => null;
    public Vector3 GetCharactersCenter(ksE_TEAM_ID team) => default;
    public Vector3 GetCharactersCenter() => default;
    public void ClearTarget(ksCharacter target) { }
    public void SetDamage(ksCharacter attacker, ksCharacter? target, bool virtual_attack) { }
    /// <summary>
    /// Takes the attacker as a uid and the damage ready-made, so no attacker object is needed; the
    /// target may be null.
    /// </summary>
    public void SetDamage(int attack_uid, int skill_key, ksCharacter? target, BigInt input_damage, bool virtual_attack, ksE_DAMAGE_TYPE d_type) { }
    public void UpdateHeroAbnormal(ksCharacter target, ksAbnormal ab, bool add) { }
    public void AddSummonSkill(ksSkill_Summon skill) { }
    public void RemoveSummonSkill(ksSkill_Summon? skill) { }
    public void DestroyCharacter(ksCharacter target, bool delete_list) { }
    /// <summary>
    /// Virtual, so a derived battle can replace how a character is taken out.
    /// </summary>
    public virtual void Remove(ksCharacter target) { }
}
