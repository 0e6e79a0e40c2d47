/*
 * Opens a crack's squares and sends heroes across them. Both replies first update the goods, then
 * look the crack up on the shared Board by its index and stop if it is not there. The first reply
 * rebuilds the crack's heroes and rewards, while the second only adds heroes to it;
 * AddCompleteHeroes serves both.
 */
namespace Durvik.Client;

public sealed class ksWP_GetCrackRewards() : ksWebPacket<kswCrackPlay_Request, kswCrackRewards>(Wire.CrackStart);

public sealed class ksWP_SetCrackHeroes() : ksWebPacket<kswSetCrackHeroes_Request, kswSetCrackHeroesReward>(Wire.CrackEnd);

// A crack's squares, and the run that sends heroes across them. The run's reward lines are only shown: goods come by the goods list.
public sealed partial class ksWPH_Crack
{
    private const string PlayEventSuffix = "회 탐사 플레이";

    public void GetCrackRewards(int key) => new ksWP_GetCrackRewards().Send(new kswCrackPlay_Request { crack_index = key }, GetCrackRewardsRes);

    public void GetCrackRewardsRes(kswCrackRewards reply)
    {
        // Done before the lookup, so the goods count even when the board has no such crack.
        ksPlayerInfo.Instance.UpdateGoodsInfo(reply);
        if (Board.GetCrack(reply.crack_index) is not { } crack)
        {
            return;
        }

        // The reply lists every square, so what the crack held before would only double them.
        crack.ClearHeroList();
        crack._reward_data.Clear();
        // A square with a key of 0 or less holds no reward: keys 0, 12, 0 add one.
        foreach (var cell in reply.sectors.Where(cell => cell.reward_key > 0))
        {
            crack.AddReward(cell);
        }

        AddCompleteHeroes(crack, reply.heroes);
        Screens.Main?.p_crack_List?.ClickSectorItem(reply.crack_index);
    }

    /// <summary>
    /// The list is copied, so later changes to the caller's list do not reach the request.
    /// </summary>
    public void SetCrackHeros(int crack_key, List<kswCrackHeroInfo> heroes) => new ksWP_SetCrackHeroes().Send(
        new kswSetCrackHeroes_Request { crack_index = crack_key, heroes = [.. heroes] }, SetCrackHerosRes);

    public void SetCrackHerosRes(kswSetCrackHeroesReward reply)
    {
        ksPlayerInfo.Instance.UpdateGoodsInfo(reply);
        if (Board.GetCrack(reply.crack_index) is not { } crack)
        {
            return;
        }

        // Read before the heroes are added, as adding them may change it. The play event below is
        // only for a crack not played until now.
        bool played = crack.p_is_played;
        AddCompleteHeroes(crack, reply.heroes);
        Screens.Main?.Loaded<ksCrackInfo>(ksE_UI_COMPONENT_TYPE.Crack)?.OnReceiveAck(reply.rewards, reply.bonus_rewards);
        // Bonus rewards alone do not reload the achievements.
        if (reply.rewards.Count > 0)
        {
            ksNetManager.Instance.m_web_achievement.AchievementList();
        }

        if (!played)
        {
            // The count is taken after the heroes were added; a count of 3 sends "3회 탐사 플레이".
            ksAppTracking.SendTrackingEvent(Board.GetCrackPlayCount().ToString(CultureInfo.InvariantCulture) + PlayEventSuffix, "", "");
        }

        Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.MileageShopCrack, ksE_UI_ALARM_UPDATE.Contents_Crack);
    }

    /// <summary>
    /// A hero the player does not have is passed over.
    /// </summary>
    private static void AddCompleteHeroes(ksCrack crack, IEnumerable<kswCrackHeroInfo> heroes)
    {
        foreach (var hero in heroes)
        {
            if (ksPlayerInfo.Instance.GetCharacterBaseInfo(hero.hero_key) is { } info)
            {
                crack.AddCompleteHero(info, new ksCoordinate(hero.x, hero.y), hero.combo_count);
            }
        }
    }
}
