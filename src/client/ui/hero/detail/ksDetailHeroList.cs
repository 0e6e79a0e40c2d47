namespace Durvik.Client;

using CardUse = ksCollectionHeroListItem.ksE_EVENT_TYPE;

/// <summary>The heroes that a reward group can give, or the owned ones to choose from for an equipment set.</summary>
public sealed class ksDetailHeroList : Component
{
    private ksDetailHeroScrollView _list => field ??= Node.Require<ksDetailHeroScrollView>("ScrollView");

    public void Show(bool show) => Node.Active = show;

    public void ShowRewardGroup(bool show, int reward_group_key, CardUse event_type)
    {
        Show(show);
        if (show)
            _list.InitRewardGroup(reward_group_key, event_type);
    }

    /// <param name="cb">Told the card that was tapped.</param>
    public void ShowItemGroupHero(bool show, callback_Param1? cb)
    {
        Show(show);
        if (show)
            _list.InitItemGroupHero(cb);
    }

    public ksCollectionHeroListItem? GetItem(int hero_key) => _list.GetItem(hero_key);
}
