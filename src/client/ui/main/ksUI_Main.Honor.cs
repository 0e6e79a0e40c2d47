/*
 * Shows the honor box, picks its fill animation and collects its income on a tap. InitHonorBox
 * must run before the rest, since it finds the box and the animator that they use.
 */
namespace Durvik.Client;

// The box in which the honor income piles up.
public sealed partial class ksUI_Main
{
    private Node _go_honor_reward_box = null!;
    private Animator _ani_honor_reward = null!;

    /// <summary>Where collected income starts its flight.</summary>
    public Vector3 p_honor_reward_pos => ksGameObject.GetAbsolutePosition(_go_honor_reward_box);

    /// <summary>
    /// The effect plays on the box whatever the reward type.
    /// </summary>
    public override void ShowBattleDropEffect(ksE_REWARD_TYPE type) =>
        ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.Goods_Move_End, _go_honor_reward_box, DropEffectQueue);

    /// <summary>
    /// The icon is set after switching on, because SetHonorRewardBoxIcon returns early while the
    /// animator's node is inactive.
    /// </summary>
    public void SetVisibleHonorReward(bool on_off)
    {
        _go_honor_reward_box.Active = _ani_honor_reward.Node.Active = on_off;
        SetHonorRewardBoxIcon();
    }

    /// <summary>The box looks fuller the longer it has gone uncollected.</summary>
    public void SetHonorRewardBoxIcon()
    {
        if (!_ani_honor_reward.Node.Active)
            return;
        // Stays at step 1 until the content is open.
        var step = IsOpen(ksE_CONTENTS_OPEN_TYPE.HonorReward) ? Balance.GetHonorBoxTime((int)Player._honor_info.p_play_second) : 1;
        // Step 2 sets trigger "Stap2" unless the state is already "HonorStap2", so a repeated call
        // doesn't trigger it again.
        if (_ani_honor_reward.State != $"HonorStap{step}")
            _ani_honor_reward.SetTrigger($"Stap{step}");
    }

    private void InitHonorBox()
    {
        // The button is created first, as the lookups below search for it.
        ksUIManager.CreateUI(Node.Require("BottomReward"), BTN_HONOR_REWARD);
        var button = Button(BTN_HONOR_REWARD);
        _go_honor_reward_box = button.Require("GoldBox");
        _ani_honor_reward = button.Require<Animator>(BTN_HONOR_REWARD);
    }

    private void ReceiveHonorReward()
    {
        // A tap does nothing while the hero list shows.
        if (Shown<ksHeroList>(ksE_UI_COMPONENT_TYPE.HeroList) is not null)
            return;
        if (IsOpen(ksE_CONTENTS_OPEN_TYPE.HonorReward))
            ksNetManager.Instance.m_web_honor.Receive();
        else
            Screens.Tell("GT_HonorReward_Not_Open");
    }
}
