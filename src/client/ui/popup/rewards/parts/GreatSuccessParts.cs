namespace Durvik.Client;

/// <summary>The title of a great success.</summary>
public sealed class ksTitlePart : Component
{
    public void Show(bool show)
    {
        Node.Active = show;
        if (show)
            Node.Get<Animator>()?.SetTrigger("Show");
    }
}

/// <summary>What a great success adds to a reward that is not goods.</summary>
public sealed class ksBonusPart : Component
{
    public void Show(bool show, kswRewardMetaInfo? line)
    {
        Node.Active = show;
        if (!show || line is null)
            return;
        Node.Get<Animator>()?.SetTrigger("Show");
        Node.Require<Sprite>("Icon").SpriteName = ksDataUtil.GetRewardIcon((ksE_REWARD_TYPE)line.type);
        Node.Require<Label>("Label").Text = ksGameText.GetNumberShort(line._count);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.QuestRewardItem);
    }
}
