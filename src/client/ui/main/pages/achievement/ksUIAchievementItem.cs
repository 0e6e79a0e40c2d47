/*
 * Draws one achievement and sends its claim. SetData stores the kind in p_type, fills the bar and
 * texts, and shows either the claim button or the waiting reward. Event_Click later uses p_type to
 * choose the service that pays, so SetData has to run before a click can mean anything.
 */
namespace Durvik.Client;

/// <summary>One achievement: how far it is, and either its claim or the reward it waits to pay.</summary>
public sealed class ksUIAchievementItem : Component, IClickReceiver
{
    public const string Template = "AchievementItem";
    public const string BTN_RECEIVE = "BTN_RewardReceive";

    private Sprite _icon => field ??= Node.Require<Sprite>("Icon");
    private Label _name => field ??= Node.Require<Label>("Name");
    private Label _achieve_count => field ??= Node.Require<Label>("AchieveCount");
    private ProgressBar _progress => field ??= Node.Require<ProgressBar>("Progress");
    private Node _go_reward => field ??= Node.Require("Reward");
    private Node _go_btn_receive => field ??= Node.Require(BTN_RECEIVE);
    /// <summary>
    /// Two labels are named Count, so each is looked up under its own parent rather than from the
    /// row.
    /// </summary>
    private Label _reward_count => field ??= _go_reward.Require<Label>("Count");
    private Label _btn_reward_count => field ??= _go_btn_receive.Require<Label>("Count");

    public ksE_ACHIEVEMENT_TYPE p_type { get; private set; }

    public void SetData(ksAchievementQuestInfo info)
    {
        var state = info._info;
        p_type = (ksE_ACHIEVEMENT_TYPE)state.type;
        _icon.SpriteName = ksDataUtil.GetAchievementIcon(p_type);
        // The key is made from the member's name: ChangeNickname reads
        // GT_Achievement_ChangeNickname, so renaming a member loses its text.
        _name.Text = ksGameText.GetText("GT_Achievement_" + p_type);

        // A step that needs nothing would be reached at once; its bar is empty rather than undefined.
        _progress.Value = state.achievement_count > 0 ? Math.Clamp((float)state.count / state.achievement_count, 0, 1) : 0;
        _achieve_count.Text = $"{ksGameText.GetNumberLong(state.count)}/{ksGameText.GetNumberLong(state.achievement_count)}";
        _reward_count.Text = _btn_reward_count.Text = ksGameText.GetNumberLong(state.reward_count);
        // At most one of the two nodes is shown: the button when the reward can be taken, the
        // plain reward when it cannot yet, and neither once the achievement is completed.
        _go_btn_receive.Active = !info._is_completed && state.is_reward;
        _go_reward.Active = !info._is_completed && !state.is_reward;

        // A link that this device cannot make says so, and its reward is greyed, since it cannot be earned here.
        var unavailable = state.count == 0 && ksAchievementScrollview.CannotLink(p_type);
        ksUIManager.SetUILabel(Node, "Desc", unavailable ? "GT_Achievement_Link_Unavailable" : "GT_Achievement_Doing", translate: true);
        // Called with false as well, so a row that is used again for another achievement loses its
        // grey.
        ksUIManager.SetGrayColor(_go_reward, unavailable);
    }

    public void Event_Click(string name)
    {
        if (name != BTN_RECEIVE)
            return;
        var net = ksNetManager.Instance;
        // The order matters: the link and nickname kinds would also match the last case, but their
        // rewards are claimed through other services. A value of Count or above sends nothing.
        switch (p_type)
        {
            case ksE_ACHIEVEMENT_TYPE.GoogleConnect or ksE_ACHIEVEMENT_TYPE.FacebookConnect:
                net.m_web_platform.PlatformReward(ksDataUtil.ConvertAchieveToPlatform(p_type));
                break;
            case ksE_ACHIEVEMENT_TYPE.ChangeNickname:
                net.m_web_system.GetNicknameReward();
                break;
            case < ksE_ACHIEVEMENT_TYPE.Count:
                net.m_web_achievement.AchievementReceive(p_type);
                break;
        }
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClick(Node, BTN_RECEIVE);
        ksUIManager.SetUILabelButton(Node, BTN_RECEIVE, "Text", "GT_Receive", translate: true);
    }
}
