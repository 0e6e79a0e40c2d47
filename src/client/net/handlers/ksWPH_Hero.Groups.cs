/*
 * Sends the two hero group requests, complete and level up, and writes each reply into the
 * player's model before the caller's action runs. Both use the same request type, so the path and
 * the reply type tell them apart. Completing hands its groups to UpadateHeroGroupInfo, the same
 * path the group list takes, while a level up changes hero counts and one group directly and then
 * refreshes the buff itself.
 */
namespace Durvik.Client;

public sealed class ksWP_HeroGroupComplete() : ksWebPacket<kswHeroGroupUpdate_Request, kswHeroGroupComplete>(Wire.HeroGroupComplete);

public sealed class ksWP_HeroGroupLevelUp() : ksWebPacket<kswHeroGroupUpdate_Request, kswHeroGroupLevelUp>(Wire.HeroGroupLevelUp);

// A caller's response_action runs only on success, once the model is up to date.
public sealed partial class ksWPH_Hero
{
    public void HeroGroupComplete(int group_key, Action? response_action) => new ksWP_HeroGroupComplete().Send(
        new kswHeroGroupUpdate_Request { hero_group_key = group_key }, res_data => HeroGroupCompleteRes(res_data, response_action));

    public void HeroGroupCompleteRes(kswHeroGroupComplete res_data, Action? response_action)
    {
        Player._account_info._hero_group_power = res_data.hero_group_power;
        // This also refreshes the group buff, so no separate refresh is needed here as it is after
        // a level up.
        UpadateHeroGroupInfo(res_data.groups);
        ksBattle.Instance?.SetHeroGroupBuff();
        Screens.Main?.OnUpdateInfo(ksE_UI_UPDATA_INFO.CombatPower, 0, false);
        response_action?.Invoke();
    }

    public void RequestHeroGroupLevelUp(int group_key, Action? response_action) => new ksWP_HeroGroupLevelUp().Send(
        new kswHeroGroupUpdate_Request { hero_group_key = group_key }, res_data => ResponseHeroGroupLevelUp(res_data, response_action));

    public void ResponseHeroGroupLevelUp(kswHeroGroupLevelUp res_data, Action? response_action)
    {
        Player._account_info._hero_group_power = res_data.hero_group_power;
        foreach (kswHeroCountInfo copies in res_data.heroes)
        {
            if (Player.GetCharacterBaseInfo(copies.hero_key) is { } hero)
            {
                // The count is assigned, not subtracted, so the reply must carry what is left and
                // not what was used.
                hero._have_count = copies.count;

                // The copies are gone for the hero's other groups too.
                hero._data.UpdateHeroGroupState();
            }
        }

        if (Player.GetHeroGroupInfo(res_data.hero_group_key) is { } group)
        {
            group.level = res_data.level;
            group.UpdateState();
        }

        // Runs after the new level is in the group, and also when the group was not found, since
        // the hero counts may have changed.
        Player.RefrashHeroGroupBuff();
        response_action?.Invoke();
    }
}
