/*
 * Looks up the crack's two views and two popups by their enum keys; a lookup may give null, so
 * callers such as the skip reward popup use a null check.
 */
namespace Durvik.Client;

// The crack's shared views and popups.
public sealed partial class ksUI_Main
{
    public ksCrackList? p_crack_List => GetUIComponent<ksCrackList>(ksE_UI_COMPONENT_TYPE.CrackList);
    public ksCrackInfo? p_crack_info => GetUIComponent<ksCrackInfo>(ksE_UI_COMPONENT_TYPE.Crack);
    public ksUIPopUp_CrackSkipReward? p_pu_crack_skip_reward => GetUIPopUp<ksUIPopUp_CrackSkipReward>(ksE_UI_POPUP_TYPE.CrackSkipReward);
    public ksUIPopUp_CrackRewardBonus? p_pu_crack_reward_bonus => GetUIPopUp<ksUIPopUp_CrackRewardBonus>(ksE_UI_POPUP_TYPE.CrackRewardBonus);
}
