/*
 * Takes battle events such as drops, damage and abnormal states for a game screen, and lets
 * derived screens override two virtual questions.
 */
namespace Durvik.Client;

public partial class ksGameUI : ksUIScene
{
    /// <summary>
    /// No layer counts as shown unless a derived screen overrides this.
    /// </summary>
    public virtual bool IsShowLayerUI(int layer) => false;

    /// <summary>
    /// Battle sound is allowed for every reward type unless a derived screen refuses it.
    /// </summary>
    public virtual bool IsPlayBattleSound(ksE_REWARD_TYPE type) => true;
    public void UpdatePlayerBuff() { }
    public void AddUpdateGoodsInfo(bool hero_alarm, bool item_alarm) { }
    public void OnBattleDrop(ksE_REWARD_TYPE type, bool sound, bool ui) { }
    public void SetHeroGroupBuff() { }
    public void SetDamage(ksCharacter attacker, ksCharacter target, ksE_DAMAGE_TYPE d_type, BigInt damage) { }
    public void UpdateHeroAbnormal(ksCharacter target, ksAbnormal ab, bool add) { }
    public void UpdateHeroHPGage(ksCharacter target) { }
}
