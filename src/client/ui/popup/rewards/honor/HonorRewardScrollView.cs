namespace Durvik.Client;

public sealed class HonorRewardScrollView : ksUIScrollView
{
    private ksUIListView lv => field ??= Node.Require<ksUIListView>("Grid");

    public void Init(List<kswRewardMetaInfo> list)
    {
        lv.Init(ksRewardCardItem.Template, list.Count, (index, row) => row.GetOrAdd<ksRewardCardItem>().SetData(list[index]));

        // A haul that fills no more than the well rests in its middle instead of leaving the lower half bare; a longer one starts at its top.
        _sv.ContentPivot = Pivot.Center;
        _sv.ResetPosition();
    }

    /// <summary>Flashes the goods that a time leap has just raised.</summary>
    public void ShowEffect()
    {
        foreach (var card in lv.GetComponentList<ksRewardCardItem>())
        {
            if (card.p_reward_type is ksE_REWARD_TYPE.Gold or ksE_REWARD_TYPE.Exp or ksE_REWARD_TYPE.ItemPoint or ksE_REWARD_TYPE.SoulPoint)
                ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.HeroDragStart, card.Node, RewardLines.EffectQueue);
        }
    }
}
