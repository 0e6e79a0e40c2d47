/*
 * Decides which private promotion package to offer the player, and when. CheckPrivatePromotion
 * walks the package groups of one condition, CheckGroup picks a package that CheckCondition
 * accepts, and the pick is then requested, queued for later or dropped. The searches stop at the
 * first check that answers true, so the order of conditions, groups and priorities decides which
 * offer wins. LoginCheckPrivatePromotion loads the queued offers before it checks anything,
 * because the checks consult that queue.
 */
using Condition = Durvik.Data.ksE_PRIVATE_PROMOTION_CONDITION_TYPE;

namespace Durvik.Client;

// Each check answers true when it asked for an offer, queued one or swallowed one.
public sealed partial class ksPrivatePromotionManager
{
    /// <summary>The least time between two offer requests.</summary>
    private const float PACKET_DELAY = 0.5f;

    private readonly ksClientTimer _packet_delay_timer = new(0);

    /// <summary>Runs once when the main scene starts.</summary>
    public bool LoginCheckPrivatePromotion()
    {
        LoadAfterwardsPromotion();
        Condition[] conditions = [Condition.Km, Condition.MyDiamond, Condition.HeroGradeMaxLevel, Condition.NotBuff];
        return conditions.Any(CheckPrivatePromotion);
    }

    /// <summary>
    /// Nothing is offered below the configured clear sector. A queued offer gets its turn here only
    /// when no group of this condition answered true.
    /// </summary>
    public bool CheckPrivatePromotion(Condition type) =>
        Player.GetRealClearSector() >= Data._other_data._private_shop_show_condition
        && (Data._private_shop_packages.Keys.Select(ksDataInfoPrivateShopPackageGroup.Get)
                .Any(group => group?._conditionType == type && CheckGroup(group))
            || ShowAfterwardsPromotion());

    public bool CheckGroup(ksDataInfoPrivateShopPackageGroup group)
    {
        kswPrivateShopPromotionGroupInfo? info = GetGroupInfo(group._key);
        // While busy, only groups with reset type None go on, and their package can end up in the
        // queue; a group whose record has no count left stops here in either case.
        bool busy = ExistPromotion() || _next_promotion_time.IsExistRemainTime();
        if (info is { count: < 1 } || (busy && group._resetType != ksE_PRIVATE_PROMOTION_RESET_TYPE.None))
        {
            return false;
        }

        // The lowest _priority is tried first: if rows 1 and 2 are open and row 1 is already in
        // the group's record, row 2 is tested. Without a record, each open row is a candidate.
        ksDataInfoPrivateShopPackage? package = Data._private_shop_packages[group._key]
            .Where(row => row._open && (info is null || !(info.ContainsPackageKey(row._key) || ContainsAfterwardsPromotion(row._key))))
            .OrderBy(row => row._priority)
            .FirstOrDefault(CheckCondition);
        if (package is null)
        {
            return false;
        }

        // An offer dropped here is not queued, yet the method still returns true, which ends the
        // caller's search.
        if (_packet_delay_timer.IsExistRemainTime())
        {
            Log.Warning($"Dropped offer {package._key}: another was asked for a moment ago");
        }
        else if (ShowAfterwardsPromotion() || busy)
        {
            EnqueueAfterwardsPromotion(package);
        }
        else
        {
            RequestOffer(package._key, ignore_time: false);
        }

        return true;
    }

    public bool CheckCondition(ksDataInfoPrivateShopPackage package)
    {
        if (ksDataInfoPrivateShopPackageGroup.Get(package._groupKey) is not { } group)
        {
            Log.Error($"not found package group / key : {package._key}");
            return false;
        }

        int km = Player.GetRealClearSector();
        // The second value is the last sector at which the package is offered, and 0 means no
        // limit: with 50, sector 50 passes and 51 does not.
        if (package._int_conditionValue2 != 0 && km > package._int_conditionValue2)
        {
            return false;
        }

        switch (group._conditionType)
        {
            case Condition.Km:
                return km >= package._int_conditionValue1;
            case Condition.MyDiamond:
                return Player._account_info.p_carat < package._int_conditionValue1;
            case Condition.HeroGradeMaxLevel:
                return IsShortOfGradeUp(ksDataType.GetGrade(package._conditionValue1));
            case Condition.NotEnoughSoul_Upgrade:
                return true; // The caller has found the shortage.
            case Condition.MaxQuestSlot:
                return Player.IsQuestFull();
            default:
                Log.Error($"not defined PRIVATE_PROMOTION_CONDITION_TYPE / key : {group._key}");
                return false;
        }
    }

    /// <summary>A deck hero has grown as far as that grade allows, and the player cannot pay for the next.</summary>
    private static bool IsShortOfGradeUp(ksE_GRADE type)
    {
        ksOtherData balance = Data._other_data;
        ksAccountInfo account = Player._account_info;
        int grade = (int)type;
        // One deck hero at both its level and its soul limit is enough, and so is a lack of either
        // gold or soul points; holding exactly the price counts as able to pay.
        return type is not (ksE_GRADE.None or ksE_GRADE.SSS)
            && Player.GetDeckHeroKeys(ksE_DECK_TYPE.Battle).Select(Player.GetCharacterBaseInfo).Any(hero =>
                hero?.p_grade == grade
                && hero.p_level >= balance.GetHeroGradeMaxLevel(grade)
                && hero.p_soul_intensify_level >= balance.GetMaxSoulIntensify(grade))
            && (account.p_gold < balance.GetNextGradeGold(grade) || account.p_soul_point < balance.GetNextGradeSoulPoint(grade));
    }

    /// <summary>
    /// The delay starts with the request, not with its reply, and CheckGroup drops further offers
    /// until it has run out.
    /// </summary>
    private void RequestOffer(int key, bool ignore_time)
    {
        ksNetManager.Instance.m_web_shop.RequestAddShopPrivatePromotion(key, ignore_time);
        _packet_delay_timer.SetTimer(PACKET_DELAY);
    }
}
