/*
 * Registers as the HeroDeck component and takes changes to the deck's cards, addressed by hero key
 * or, for health, by index.
 */
namespace Durvik.Client;

public partial class ksHeroDeck() : ksUIComponent(ksE_UI_COMPONENT_TYPE.HeroDeck)
{
    public void ShowSelectGuide(bool show) { }
    public ksHeroCardBase[] p_deck_list => [];
    /// <summary>
    /// The result is -1, so check it before using it as an index.
    /// </summary>
    public int AddCharacter(int key, bool set_gray) => -1;
    public int AddCharacter(ksCharacterBaseInfo info, bool set_gray) => -1;
    public void DeleteItem(int key) { }
    public void SetGrayColor(int key, bool set) { }
    public void UpdateDeckMark(int key, ksE_CHARACTER_USED_TYPE type) { }
    /// <summary>
    /// The key is 0 when the caller names no hero.
    /// </summary>
    public void OnUpdateInfo(ksE_UI_UPDATA_INFO type, int key = 0) { }
    public bool IsInHero(int key) => false;
    public void OnDead(int key) { }
    public void SetDeckHp(int index, float value) { }
    public void OnRunSkill(int hero_key, bool set_skill, string effect_name) { }
}
