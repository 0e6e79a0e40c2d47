/*
 * Lets each content mark or unmark a hero of its deck in the list. The methods that take a hero
 * key pass it to p_sv with the content's ksE_CHARACTER_USED_TYPE, and that type alone tells one
 * content's mark from another's. No state is kept here.
 */
namespace Durvik.Client;

// What each content calls to mark the heroes of its deck, and to unmark them.
public sealed partial class ksHeroList
{
    public void UpdateBattleDeckMark(int key) => p_sv.UpdateDeckMark(ksE_CHARACTER_USED_TYPE.Battle, key);

    public void ClearBattleDeckmark(int key) => p_sv.ClearDeckMark(ksE_CHARACTER_USED_TYPE.Battle, key);

    public void UpdateQuestDeckMark(int key) => p_sv.UpdateDeckMark(ksE_CHARACTER_USED_TYPE.Quest, key);

    public void ClearQuestDeck(int key) => p_sv.ClearDeckMark(ksE_CHARACTER_USED_TYPE.Quest, key);

    public void UpdateExpeditionDeckMark(int key) => p_sv.UpdateDeckMark(ksE_CHARACTER_USED_TYPE.Expedition, key);

    public void ClearExpeditionDeck(int key) => p_sv.ClearDeckMark(ksE_CHARACTER_USED_TYPE.Expedition, key);

    public void UpdateWorldBossDeckMark(int key) => p_sv.UpdateDeckMark(ksE_CHARACTER_USED_TYPE.WorldBoss, key);

    public void ClearWorldBossDeckMark(int key) => p_sv.ClearDeckMark(ksE_CHARACTER_USED_TYPE.WorldBoss, key);

    public void UpdateCrackDeckMark(int key) => p_sv.UpdateDeckMark(ksE_CHARACTER_USED_TYPE.Crack, key);

    public void ClearCrackDeckMark(int key) => p_sv.ClearDeckMark(ksE_CHARACTER_USED_TYPE.Crack, key);

    public void UpdateBlackHoleDeckMark(int key) => p_sv.UpdateDeckMark(ksE_CHARACTER_USED_TYPE.BlackHole, key);

    public void ClearBlackHoleMark(int key) => p_sv.ClearDeckMark(ksE_CHARACTER_USED_TYPE.BlackHole, key);

    /// <summary>
    /// Goes under Reservation, so ClearBattleDeckmark, which passes Battle, names a different mark.
    /// </summary>
    public void UpdateBattleDeckMarkReservation(int key) => p_sv.UpdateDeckMark(ksE_CHARACTER_USED_TYPE.Reservation, key);

    /// <summary>
    /// Takes a string id in place of a hero key, and passes no content type.
    /// </summary>
    public void ClearQuestDeckAll(string id) => p_sv.ClearQuestDeckAll(id);

    /// <summary>
    /// Shares the quest call on p_sv, so a change to that method reaches expeditions too.
    /// </summary>
    public void ClearExpeditionDeckAll(string id) => p_sv.ClearQuestDeckAll(id);
}
