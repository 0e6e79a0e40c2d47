/*
 * Raises, resets and strengthens single heroes: level, break limit, grade, experience reset and
 * soul level. Each public request method sends a packet, and its reply handler updates the goods,
 * looks the hero up by the key in the reply, applies the new values and then tells the battle and
 * the screens. Values are taken from the reply and not from the request, so the server's answer is
 * what the model ends up with. Combat power passes through WireNumber.Read before it reaches the
 * hero.
 */
namespace Durvik.Client;

public sealed class ksWP_HeroLevelUp() : ksWebPacket<kswHeroLevelUp_Request, kswHeroLevelUp>(Wire.HeroLevelUp);

public sealed class ksWP_HeroBreakLimit() : ksWebPacket<kswHeroBreakLimit_Request, kswHerobreakLimit>(Wire.HeroBreakLimit);

public sealed class ksWP_HeroGradeUp() : ksWebPacket<kswHeroKey_Request, kswHeroGradeUp>(Wire.HeroGradeUp);

public sealed class ksWP_HeroExpBack() : ksWebPacket<kswHeroKey_Request, kswHeroExpBack>(Wire.HeroExpBack);

public sealed class ksWP_HeroSoulIntensify() : ksWebPacket<kswHeroSoulIntensify_Request, kswHeroSoulIntensify>(Wire.HeroSoulIntensify);

// Nothing is checked before sending: the screens decide, and the server has the last word.
public sealed partial class ksWPH_Hero
{
    /// <summary>Only sets how many icons fly to the goods bar after a reset; the real amounts come with the goods.</summary>
    private const string RefundFlightCount = "10000";

    /// <summary>
    /// One icon flight is made for each of these types when a reset succeeds, whatever was
    /// refunded.
    /// </summary>
    private static readonly ksE_REWARD_TYPE[] RefundFlights = [ksE_REWARD_TYPE.Exp, ksE_REWARD_TYPE.Gold, ksE_REWARD_TYPE.SoulPoint];

    /// <summary>
    /// Null without a main screen or a loaded panel; callers use ?. so that the model is still
    /// updated then.
    /// </summary>
    private static ksHeroInfo? HeroInfo => Screens.Main?.Loaded<ksHeroInfo>(ksE_UI_COMPONENT_TYPE.HeroInfo);

    /// <param name="add_level">The level to reach.</param>
    public void HeroLevelUP(int key, long add_level) => new ksWP_HeroLevelUp().Send(
        new kswHeroLevelUp_Request { hero_key = key, next_level = add_level }, HeroLevelUPRes, HeroLevelUPError);

    /// <summary>
    /// The hero may be missing from the model. Goods, rewards and screens are handled all the same,
    /// and just the steps that need the hero are skipped.
    /// </summary>
    public void HeroLevelUPRes(kswHeroLevelUp res_data)
    {
        Player.UpdateGoodsInfo(res_data);
        var hero = Player.GetCharacterBaseInfo(res_data.hero_key);
        hero?.ApplyLevelUp(res_data.next_level, WireNumber.Read(res_data.combat_power));
        Player.AddRewards(res_data.rewards);
        HeroInfo?.LevelUpAck();
        Screens.Main?.OnUpdateInfo(ksE_UI_UPDATA_INFO.LevelUp, res_data.hero_key, false);
        Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.Hero);
        // Compares for equality after ApplyLevelUp, so the mail alarm shows when a level up lands
        // exactly on the maximum of the hero's grade. With a maximum of 100, a reply of 100 shows
        // it and 99 does not.
        if (hero is not null && hero.p_level == ksDataManager.Instance._other_data.GetHeroGradeMaxLevel(hero._data._grade))
        {
            Screens.Main?.ShowMailAlarm();
        }
    }

    /// <param name="break_limit_scene">Whether the scene is open already and asks for one more.</param>
    public void BreakLimit(int hero_key, int next_break_limit, bool break_limit_scene) => new ksWP_HeroBreakLimit().Send(
        new kswHeroBreakLimit_Request { hero_key = hero_key, next_breaklimit = next_break_limit }, result => UpdateBreakLimit(result, break_limit_scene));

    /// <summary>
    /// Goods are updated before the hero is looked up, so they are kept even if the hero is
    /// unknown. In that case the method ends without telling a screen.
    /// </summary>
    public void UpdateBreakLimit(kswHerobreakLimit result, bool break_limit_scene)
    {
        Player.UpdateGoodsInfo(result);
        if (Player.GetCharacterBaseInfo(result.hero_key) is not { } hero)
        {
            return;
        }

        hero.OnBreakLimit(result.breaklimit, result.breaklimit_count);
        hero.SetCombatPower(WireNumber.Read(result.combat_power));
        Screens.Main?.OnUpdateInfo(ksE_UI_UPDATA_INFO.BreakLimit, result.hero_key, false);
        // An open scene is told that its further request was answered; otherwise the scene is
        // opened for this hero. The flag was captured when the request was sent, so it describes
        // the caller's state at that time.
        if (break_limit_scene)
        {
            Screens.Main?.p_hero_break_limit_scene?.OneMoreAck();
        }
        else
        {
            Screens.Main?.ShowHeroBreakLimitScene(true, hero, 1);
        }

        Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.Hero);
    }

    public void HeroGradeUp(int key) => new ksWP_HeroGradeUp().Send(new kswHeroKey_Request { hero_key = key }, HeroGradeUpRes);

    public void HeroGradeUpRes(kswHeroGradeUp res_data)
    {
        Player.UpdateGoodsInfo(res_data);
        // The grade goes into the hero before the battle and the screens are told, since they are
        // given only the hero's key and have to look the rest up.
        Player.GetCharacterBaseInfo(res_data.hero_key)?.ApplyGradeUp(res_data.soul_grade, WireNumber.Read(res_data.combat_power));
        Player.AddRewards(res_data.rewards);
        ksBattle.Instance?.OnCharacterGradeUp(res_data.hero_key);
        Screens.Main?.OnUpdateInfo(ksE_UI_UPDATA_INFO.GradeUp, res_data.hero_key, false);
        Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.Hero);
    }

    public void HeroExpBack(int key) => new ksWP_HeroExpBack().Send(new kswHeroKey_Request { hero_key = key }, HeroExpBackRes);

    public void HeroExpBackRes(kswHeroExpBack res_data)
    {
        // Unlike the other handlers here, this passes update_now as false, because the icons that
        // fly to the goods bar are started further down.
        Player.UpdateGoodsInfo(res_data, update_now: false);
        if (Player.GetCharacterBaseInfo(res_data.hero_key) is not { } hero)
        {
            return;
        }

        hero.ApplyExpBack(WireNumber.Read(res_data.combat_power));
        ksBattle.Instance?.OnCharacterSkillLevelUp(hero._key, 1);
        Screens.Main?.OnSkillLevelUp(hero._key);
        Screens.Main?.OnUpdateInfo(ksE_UI_UPDATA_INFO.ExpBack, hero._key, false);
        // Builds three entries, for Exp, Gold and SoulPoint, each with key 0 and the fixed count.
        // They serve the flight alone and are not added to the player.
        Screens.Main?.SetRewardInfo(RefundFlights.Select(type => new kswRewardMetaInfo((int)type, 0, RefundFlightCount)), Vector3.Zero);
        HeroInfo?.GoodsBackAck();
        Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.Hero);
    }

    /// <param name="next_level">The soul level to reach.</param>
    /// <param name="on_error">Given the refusal's code before the common reaction.</param>
    public void HeroSoulIntensify(int key, int next_level, Callback_int1? on_error = null) => new ksWP_HeroSoulIntensify().Send(
        new kswHeroSoulIntensify_Request { hero_key = key, next_level = next_level }, HeroSoulIntensifyRes, code =>
        {
            // The caller's handler runs first, and the common reaction is then called explicitly,
            // so a caller that passes nothing still gets it.
            on_error?.Invoke(code);
            ksWebPacket.OnError(code);
        });

    public void HeroSoulIntensifyRes(kswHeroSoulIntensify res_data)
    {
        Player.UpdateGoodsInfo(res_data);
        // The level and the soul point total are both taken from the reply, so nothing is added up
        // here; a hero that is not held is skipped.
        Player.GetCharacterBaseInfo(res_data.hero_key)?.ApplySoulIntensify(
            res_data.soul_intensify_level, (long)res_data.total_soul_point, WireNumber.Read(res_data.combat_power));
        Screens.Main?.OnUpdateInfo(ksE_UI_UPDATA_INFO.SoulIntensify, res_data.hero_key, false);
        Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.Hero);
    }

    /// <summary>
    /// Counterpart of LevelUpAck: the hero panel hears of a refused level up as well as a granted
    /// one, and then the common reaction follows.
    /// </summary>
    private static void HeroLevelUPError(int code)
    {
        HeroInfo?.LevelUpError();
        ksWebPacket.OnError(code);
    }
}
