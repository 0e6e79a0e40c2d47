/*
 * Sends a row's two requests to the server and plays the celebrations after the answers.
 * Event_Click chooses the request from the button's name and the group's level state. The response
 * methods first redraw the rows through RefreshCollection, which by way of SetData and SetButtons
 * also renews _info, and then start effects and sound on this row. _co holds the running
 * completion sequence, which SetButtons stops whenever the row is drawn again. CheckEffect runs as
 * a separate routine, so it still removes its effect after that.
 */
namespace Durvik.Client;

// Completing the group and levelling it up. The row changes only when the server has agreed.
public sealed partial class ksCollectionHeroGroupListItem : IClickReceiver
{
    private const string BTN_APPLY = "BTN_Apply";
    private const string BTN_LEVELUP = "BTN_LevelUp";
    private const int CompleteEffectQueue = 50;
    private const int LevelUpEffectQueue = 30;
    private const float SecondsBeforeEffect = 0.3f;
    private const float SecondsAfterEffect = 0.7f;
    private const float LongestEffect = 3;

    private Routine? _co;

    private Node _btn_apply => field ??= Node.Require(BTN_APPLY);
    private BoxCollider _box_apply => field ??= Node.Require<BoxCollider>(BTN_APPLY);
    private Node _btn_levelUp => field ??= Node.Require(BTN_LEVELUP);
    private Label _lblLevelUp => field ??= _btn_levelUp.Require<Label>("lblLevelUp");
    private Widget _CheckEffectWidget => field ??= Node.Require<Widget>("CheckEffectWidget");

    public void Event_Click(string name)
    {
        var heroes = ksNetManager.Instance.m_web_hero;
        // Without a group record the state is null, so no level-up case matches; completing needs
        // only the group's data.
        switch (name, _info?.level_state)
        {
            case (BTN_APPLY, _) when _data is not null:
                heroes.HeroGroupComplete(_data._group_key, ResponseApplyBuff);
                break;
            case (BTN_LEVELUP, ksE_HERO_GROUP_LEVEL_STATE.LevelUp):
                heroes.RequestHeroGroupLevelUp(_info!.hero_group_key, ResponseLevelUp);
                break;
            case (BTN_LEVELUP, ksE_HERO_GROUP_LEVEL_STATE.MaxLevel):
                Screens.Tell("GT_Error_HeroGroupMaxLevel");
                break;
            case (BTN_LEVELUP, ksE_HERO_GROUP_LEVEL_STATE.EnoughCost):
                Screens.Tell("GT_Error_NotEnoughHeroCount");
                break;
        }
    }

    public void ResponseApplyBuff()
    {
        // The refresh must come first: it renews _info for the test that follows, and its
        // SetButtons would stop a sequence started earlier.
        if (RefreshCollection() && _info is { is_complete: true })
            _co = Run(CompleteDirection());
    }

    public void ResponseLevelUp()
    {
        if (!RefreshCollection())
            return;
        ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.HeroGroupLevelUp, _go_TitleInfo, LevelUpEffectQueue);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.HeroGroupComplete);
    }

    protected override void OnAwake() => ksUIEventButton.EventClicks(Node, BTN_APPLY, BTN_LEVELUP);

    private void SetButtons()
    {
        // A sequence cut short leaves the buttons half switched; the lines below set both afresh
        // from _info.
        _co?.Stop();
        _co = null;
        _btn_apply.Active = _box_apply.Enabled = _info is { complete_state: ksE_HERO_GROUP_COMPLETE_STATE.WaitComplete };
        _btn_levelUp.Active = _info is { is_complete: true, level_state: ksE_HERO_GROUP_LEVEL_STATE.LevelUp };
        _lblLevelUp.Key = IsMaxLevel() ? "GT_HeroGroupMaxLevel" : "GT_HeroGroupLevelUp";
    }

    /// <returns>Whether this row is still there to celebrate on.</returns>
    private bool RefreshCollection()
    {
        if (ksUI.instance?.p_pu_collection is { } popup)
        {
            popup.p_hero_info.p_hero_group.UpdateAllSlot();
            popup.p_hero_info.p_hero_group.RefrashCount();
            popup.UpdateReward();
        }
        // A destroyed row is caught before its node is asked.
        return !IsDestroyed && Node.ActiveInTree;
    }

    /// <summary>
    /// The apply button stays visible but cannot be tapped for about a second, 0.3 before the
    /// effect and 0.7 after, then gives way to the level-up button if that was showing.
    /// </summary>
    private IEnumerator<Wait> CompleteDirection()
    {
        // The level-up button has the same place, and waits its turn so that a second tap spends nothing.
        var canLevelUp = _btn_levelUp.Active;
        (_btn_apply.Active, _box_apply.Enabled, _btn_levelUp.Active) = (true, false, false);
        yield return Wait.Seconds(SecondsBeforeEffect);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.HeroGroupComplete);
        Run(CheckEffect(ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.HeroGroupComplete, _btn_levelUp.Parent, CompleteEffectQueue)));
        yield return Wait.Seconds(SecondsAfterEffect);
        (_btn_apply.Active, _btn_levelUp.Active) = (false, canLevelUp);
    }

    /// <summary>A row that scrolls out of view is used for another group, and must not take the effect along.</summary>
    private IEnumerator<Wait> CheckEffect(ksEffectObject? effect)
    {
        var seconds = 0f;
        // One frame passes before the first test. The effect ends once more than 3 seconds have
        // added up, or earlier when there is no panel or the check widget leaves its view.
        do
        {
            yield return Wait.Frame;
            seconds += Clock.Delta;
        }
        while (seconds <= LongestEffect && _panel is not null && ksUIScrollView.IsShow(_panel, _CheckEffectWidget));
        ksEffectManager.Instance.Destroy(effect);
    }
}
