/*
 * Turns spare hero copies into gacha points and mileage in two stages. The reply to the request is
 * parked in the fields below and the dismantle animation is started; OnEndDismentleAni, called
 * when it ends, then applies the parked data to the player and the account and shows the rewards.
 * The fields are the only link between the stages.
 */
namespace Durvik.Client;

public sealed class ksWP_HeroBreakLimitTransform() :
    ksWebPacket<kswHeroBreakLimitTransform_Request, kswHeroBreakLimitTransform_Result>(Wire.HeroBreakLimitTransform);

// The reply waits for the dismantle animation, so that nothing of the transform shows before it ends.
public sealed partial class ksWPH_Hero
{
    /// <summary>
    /// Null until a reply has come, which makes OnEndDismentleAni return without doing anything.
    /// </summary>
    private kswHeroBreakLimitTransform_Result? _hero_transform_result;
    /// <summary>
    /// Taken from the request that was sent, because the copies to subtract are counted from it and
    /// not from the reply.
    /// </summary>
    private List<kswHeroBreakLimitTransform_Request.ksHeroInfo> _requested_hero_list = [];
    private List<kswGoodsInfo> _goods_infos = [];
    private List<kswRewardMetaInfo> _reward_list = [];

    private static ksUIPopup_HeroBreakLimitTransform? TransformPopup => Screens.Main?.p_pu_hero_to_mileage;

    /// <param name="heros">One entry for each spare copy chosen.</param>
    public void RequestHeroBreakLimitTransform(IEnumerable<ksCHDataInfo> heros)
    {
        var request = new kswHeroBreakLimitTransform_Request();
        foreach (var hero in heros)
            request.AddHero(hero._data!._key);
        request.PreSerialize();
        new ksWP_HeroBreakLimitTransform().Send(request, result =>
        {
            (_hero_transform_result, _requested_hero_list) = (result, request.hero_list);
            TransformPopup?.ResetSelectedHero();
            Screens.Main?.p_pu_item_dismantle_ani?.Show(true, ksE_DISMENTLE_WHAT.Hero);
            (_goods_infos, _reward_list) = (result.goods_infos, result.rewards);
        });
    }

    public void OnEndDismentleAni()
    {
        if (_hero_transform_result is not { } result)
            return;
        Player.p_has_overlap_hero = false;
        // The count is passed as a negative change: three copies sent for one hero give -3.
        foreach (var hero in _requested_hero_list)
            Player.SetHeroOverlapCount(hero.hero_key, -hero.count);
        // Must follow the subtraction, since the popup is closed further down if this finds no
        // spare copies left.
        Player.ReCalcHasOverlapHero();

        var account = ksAccountInfo.Instance;
        account.p_hero_gacha_point = result.hero_gacha_point;
        // Read before it is overwritten. The reply carries the new total, but the reward line
        // shows the gain: 120 before and 150 after gives "30".
        var before = account.p_hero_gacha_mileage;
        account.p_hero_gacha_mileage = result.hero_gacha_mileage;
        var popup = TransformPopup;
        popup?.ResetFilter();
        popup?.Refresh();

        List<kswRewardMetaInfo> lines = [.. _reward_list, new((int)ksE_REWARD_TYPE.Mileage, 0, (result.hero_gacha_mileage - before).ToString(CultureInfo.InvariantCulture))];
        var goods = new kswGoodslist();
        goods.goods_infos.AddRange(_goods_infos);
        Player.UpdateGoodsInfo(goods, true);
        Screens.Main?.p_pu_reward?.ShowList(lines);
        if (!Player.p_has_overlap_hero)
            popup?.Show(false);
        Screens.Main?.p_cs_shop?.p_mileage_root.Live?.OnGachaMileageChanged();
        popup?.RefreshPointUI();
    }
}
