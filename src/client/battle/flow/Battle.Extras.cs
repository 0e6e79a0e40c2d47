/*
 * Holds the help card chosen between fights, sends helpers away after one, and tracks the drops on
 * the field. Entering the HelpOut battle state leads to HelpOut, which ends by calling
 * OnBattleEnd. A drop joins _drop_item_list in AddDropItem, is told to collect by GettingDropItem
 * and leaves through RemoveDropItem, which also destroys its node.
 */
namespace Durvik.Battle;

// Help cards and the drops on the field.
public sealed partial class Battle
{
    private const float HelpOutSeconds = 2;
    private const float RealSecondsBeforeCollecting = 0.5f;

    public readonly List<ksBattleDropItem> _drop_item_list = [];
    public ksE_GOODS_TYPE _reservation_help_card_grade = ksE_GOODS_TYPE.None;

    /// <summary>A help card is played between fights, for the next one.</summary>
    public void UseHelpCard(ksE_GOODS_TYPE type)
    {
        if (_battle_state == ksE_BATTLE_STATE.Battle)
            return;
        _reservation_help_card_grade = type;
    }

    public void HelpOut()
    {
        var helpers = _charcter_list.FindAll(fighter => fighter.p_helper);
        foreach (var helper in helpers)
        {
            helper.ChangeAIState(AI_STATE_TYPE.HelpOut);
            helper.p_skill_controller.Reset();
        }

        After(AIStateHelpOut.HELP_OUT_TIME * GlobalObject.TIME_RATE, () => ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.HelpOff));
        // Without helpers the wait is 0, so the battle end is not held up for a departure nobody
        // makes.
        After(helpers.Count > 0 ? HelpOutSeconds : 0, () =>
        {
            OnBattleEnd();
        });
    }

    public override void AddDropItem(Vector3 forward, Vector3 pos, ksE_REWARD_TYPE type, ksE_GRADE grade, int param)
    {
        if (ksResourceManager.Instance.LoadTemplateAndInstantiate(DropTemplate(type, param), ksE_ASSET_BUNDLE_TYPE.Effect) is not { } node)
            return;
        node.Forward = forward;
        var drop = node.GetOrAdd<ksBattleDropItem>();
        drop.SetData(pos, type, grade, param);
        _drop_item_list.Add(drop);
    }

    /// <summary>
    /// The list is copied when the timer fires, so drops added during the half second are included,
    /// and a drop may remove itself while the loop runs.
    /// </summary>
    public void GettingDropItem() => AfterReal(RealSecondsBeforeCollecting, () => Array.ForEach([.. _drop_item_list], drop => drop.Getting()));

    public void RemoveDropItem(ksBattleDropItem item)
    {
        ksGameObject.Destroy(item.Node);
        _drop_item_list.Remove(item);
    }

    /// <summary>
    /// An unlisted type uses the number, so param 3 gives "DropElement3".
    /// </summary>
    private static string DropTemplate(ksE_REWARD_TYPE type, int param) => type switch
    {
        ksE_REWARD_TYPE.Gold => "DropGold",
        ksE_REWARD_TYPE.Item => "DropItem",
        ksE_REWARD_TYPE.Quest => "DropHardQuest",
        ksE_REWARD_TYPE.Exp => "DropExp",
        ksE_REWARD_TYPE.SoulPoint => "DropStarStone",
        ksE_REWARD_TYPE.ItemPoint => "DropItemPoint",
        _ => FormattableString.Invariant($"DropElement{param}"),
    };
}
