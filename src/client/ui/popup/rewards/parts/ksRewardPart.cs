/*
 * Shows a single reward with its picture, title and description, and plays an effect half a second
 * later. Show first undoes the previous reward, then either writes the text for an empty one or
 * locks the button and schedules Reveal, which unlocks it. ShowContinue keeps a list and shows its
 * first reward; GetRewardCount tells how many are held, and Skip drops them.
 */
namespace Durvik.Client;

/// <summary>One reward, large, with its title and its name.</summary>
public sealed class ksRewardPart : Component
{
    private const float RevealSeconds = 0.5f;

    private List<kswRewardMetaInfo> info_list = [];
    private Node? go_reward;
    private ksEffectObject? eo;

    /// <summary>Set until the reward has been revealed, so that a stray tap does not dismiss it unseen.</summary>
    public bool p_is_btn_lock { get; private set; }

    private Node go_pos => field ??= Node.Require("RewardPos");
    private Node go_title => field ??= Node.Require("TitleBG1");
    private Label title => field ??= Node.Require<Label>("TitleLabel");
    private Label desc => field ??= Node.Require<Label>("Desc");

    /// <param name="is_great">The great-success title stands in for this part's own.</param>
    public void Show(bool show, bool is_great, kswRewardMetaInfo? info)
    {
        // Stopping the routines also cancels a Reveal still waiting, so the lock it would have
        // released must be cleared by hand on the next line.
        StopRoutines();
        p_is_btn_lock = false;
        ksEffectManager.Instance.Destroy(ref eo);
        DestroyCard();
        Node.Active = show;
        if (!show)
            return;

        go_title.Active = !is_great;
        // The sound depends on the list that ShowContinue fills; a plain Show with no list held is
        // silent.
        if (info_list.Count > 0)
            ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.RewardUI);
        title.Text = ksGameText.GetText(info?.type == (int)ksE_REWARD_TYPE.Hero ? "GT_Brisklan" : "GT_RewardTitle");
        // An empty reward returns before the lock is set, so it can be dismissed at once.
        if (info is null || !info.IsData())
        {
            desc.Text = ksGameText.GetText("GT_GetEmptyReward");
            return;
        }

        p_is_btn_lock = true;
        go_reward = ksRewardCardItem.MakePicture(go_pos, info);
        desc.Text = RewardLines.Describe(info) ?? "";
        this.After(Wait.RealSeconds(RevealSeconds), Reveal);
    }

    public int GetRewardCount() => info_list.Count;

    public void ShowContinue(List<kswRewardMetaInfo> lines)
    {
        // A copy, since Skip clears this list and must not empty the caller's.
        info_list = [.. lines];
        Show(true, false, lines.FirstOrDefault());
    }

    public void Skip()
    {
        info_list.Clear();
        DestroyCard();
    }

    public void AddDesc(string text) => desc.Text += text;

    protected override void OnDisable() => p_is_btn_lock = false;

    private void Reveal()
    {
        eo = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.RewardUI, Node, RewardLines.EffectQueue);
        p_is_btn_lock = false;
    }

    private void DestroyCard()
    {
        ksGameObject.Destroy(go_reward);
        go_reward = null;
    }
}
