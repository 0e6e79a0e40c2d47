namespace Durvik.Client;

/// <summary>What can be said about a hero group only by looking at the player's heroes.</summary>
public static class HeroGroupStates
{
    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    extension(ksHeroGroupData group)
    {
        /// <summary>The player owns every member.</summary>
        public bool CheckComplete() => group._member_infos.Keys.All(Player.HasHero);
    }

    extension(ksDataInfoCharacter hero)
    {
        public void UpdateHeroGroupState() => hero._group_keys.ForEach(Player.UpdateHeroGroupInfoState);

        /// <summary>Makes sure that each of a new hero's groups has an up-to-date record.</summary>
        public void AddHeroGroupInfo() => hero._group_keys.ForEach(key =>
            Player.UpdateHeroGroupInfo(Player.GetHeroGroupInfo(key) ?? new kswHeroGroupInfo { hero_group_key = key }));
    }

    extension(kswHeroGroupInfo info)
    {
        private ksHeroGroupData? Group => ksDataManager.Instance.GetHeroGroupDate(info.hero_group_key);

        public void UpdateState()
        {
            info.UpdateCompleteState();
            info.UpdateLevelState();
        }

        public void UpdateCompleteState() => info.complete_state =
            info.is_complete ? ksE_HERO_GROUP_COMPLETE_STATE.Complete
            : info.Group?.CheckComplete() == true ? ksE_HERO_GROUP_COMPLETE_STATE.WaitComplete
            : ksE_HERO_GROUP_COMPLETE_STATE.InComplete;

        public void UpdateLevelState() => info.level_state =
            info.is_complete && info.level >= ksDataManager.Instance._other_data._character_group_max_level ? ksE_HERO_GROUP_LEVEL_STATE.MaxLevel
            : info.CheckLevelUpCost() ? ksE_HERO_GROUP_LEVEL_STATE.LevelUp
            : ksE_HERO_GROUP_LEVEL_STATE.EnoughCost;

        /// <summary>The group is complete and every member has the copies for its next level.</summary>
        public bool CheckLevelUpCost() => info.is_complete && info.Group is { } group && group._member_infos.All(member =>
            Player.GetCharacterBaseInfo(member.Key)?._have_count >= member.Value.GetLevelUpCost(info.level));
    }
}
