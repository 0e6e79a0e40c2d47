/*
 * Routes a quest result to the plain Show or to the staged great success, then adds the heroes'
 * experience. The great success first shows the raised total with its effects, and after a pause
 * the bonuses that make it up. Parked results wait in the player info until WaitShow sends them
 * down the same path.
 */
namespace Durvik.Client;

// The result of a quest: its bonuses, a great success, and the heroes' experience.
public sealed partial class ksUIPopUp_TotalReward
{
    private const float GreatBuildUpSeconds = 1.2f;
    private const float GreatLockSeconds = 2.3f;

    private ksEffectObject? _eo_title;

    /// <summary>A great success is building up.</summary>
    private bool _showing;

    public void ShowQuestReward(ksQuestRewardInfo info)
    {
        var bonus = info._is_godds_reward ? info._bonus : null;
        if (info is { _base_reward: { } line, _great_reward: { } great } && great.IsData())
            Great_Show(true, line, great, bonus);
        else
            Show(true, info._base_reward, bonus);
        // Must follow the showing, because Open hides the parts. Show does not open the popup when
        // there is no base reward.
        if (p_show)
            CreateHeroExp()?.Show(true, info._quest_key, info._heroes_exp);
    }

    /// <param name="bonus">What the great success adds.</param>
    public void Great_Show(bool show, kswRewardMetaInfo info, kswRewardMetaInfo? bonus, BigInt[]? bonus_value)
    {
        if (!show)
        {
            Hide();
            return;
        }
        // A callback left by an earlier Show would otherwise run when a tap closes this one.
        _cb = null;
        // Open comes before the lock and the routine, since it stops running routines and clears
        // _showing.
        Open();
        Lock(GreatLockSeconds);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.QuestGreat);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.RewardUI);
        Run(GreatShow(info, bonus, bonus_value));
    }

    /// <summary>Parks a result until <see cref="WaitShow"/>.</summary>
    public void WaitShowData(ksQuestRewardInfo info)
    {
        ksPlayerInfo.Instance._quest_reward_info = info;
        p_show = false;
    }

    public void WaitShow()
    {
        Log.Info("Quest Wait show");
        if (ksPlayerInfo.Instance._quest_reward_info is { } parked)
            ShowQuestReward(parked);
        else
            Log.Info("Quest Reward null!");
    }

    /// <returns>The line's count before it was raised.</returns>
    private static BigInt AddBonuses(kswRewardMetaInfo line, BigInt[]? bonus_value, BigInt great)
    {
        // With a count of 100, bonuses of 10, 5 and 3 and a great bonus of 50, the line becomes
        // 165 and 100 is returned; the third bonus is left out. The line itself is changed, so a
        // second call would add again. Without exactly three bonuses only the great one counts.
        var plain = line._count;
        line.count = (plain + great + (bonus_value is [var world, var buff, _] ? world + buff : 0)).ToString();
        return plain;
    }

    private IEnumerator<Wait> GreatShow(kswRewardMetaInfo info, kswRewardMetaInfo? bonus, BigInt[]? bonus_value)
    {
        _showing = true;
        CreateTitle()?.Show(true);
        var great = bonus?._count ?? 0;
        // Runs before the reward part is shown, so that the part displays the raised count.
        var plain = AddBonuses(info, bonus_value, great);
        CreateReward()?.Show(true, true, info);
        _eo_title = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.GreatReward, _reward?.Node.Parent, RewardLines.EffectQueue);
        yield return Wait.Seconds(GreatBuildUpSeconds);

        // From here Hide can close the popup, though taps stay locked until GreatLockSeconds have
        // passed.
        _showing = false;
        if (bonus_value is [var world, var buff, var great_buff])
            CreateGoods()?.Show(true, plain, buff, world, great, great_buff);
        else if (bonus is not null)
            CreateBonus()?.Show(true, bonus);
    }
}
