/*
 * Reports hero key 0 even after Show or ChangeSkin; a Show with one argument means no data and
 * type None.
 */
namespace Durvik.Client;

public partial class ksUIPopUp_PopHeroInfo : ksUIPopUp
{
    public enum ksE_PH_SHOW_TYPE { None, FriendDeck, Betting }
    public int p_hero_key => 0;
    public void Show(bool show, ksDataInfoCharacter? data = null, ksCHDataInfo? data_info = null, ksE_PH_SHOW_TYPE type = ksE_PH_SHOW_TYPE.None) { }
    public void ChangeSkin(int skin_key) { }
}
