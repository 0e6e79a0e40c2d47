/*
 * Draws four pairs of on/off buttons for notification flags and writes taps back to them. It holds
 * no option state: the flags live as statics on ksUserConfig, and LoadOption loads them again each
 * time the tab is shown. A tap goes through Event_Click, which changes the flags, saves them and
 * calls LoadOption, so the toggles are drawn from the config and not from the tap itself.
 */
namespace Durvik.Client;

/// <summary>The push tab. The master switch turns every kind on or off at once; only it is stored.</summary>
public sealed class ksUIPushption : Component, ksIOptionTab, IClickReceiver
{
    /// <summary>
    /// The order of rows is a contract with LoadOption, which pairs them by position with its flags
    /// array. Zip stops at the shorter side, so a row added here without a flag there would get its
    /// clicks and texts but never a toggle state.
    /// </summary>
    private static readonly (string On, string Off, ksE_UI_GROUP_NO Group)[] Switches =
    [
        ("BTN_PushOn", "BTN_PushOff", ksE_UI_GROUP_NO.PushNotify),
        ("BTN_RaidOn", "BTN_RaidOff", ksE_UI_GROUP_NO.RaidNotify),
        ("BTN_WorldBossOn", "BTN_WorldBossOff", ksE_UI_GROUP_NO.WorldBossNotify),
        ("BTN_CrackOn", "BTN_CrackOff", ksE_UI_GROUP_NO.CrackNotify),
    ];

    public void Show(bool show)
    {
        Node.Active = show;
        if (show)
            LoadOption();
    }

    public void LoadOption()
    {
        ksUserConfig.LoadNofityOption();
        // The array copies the values, so it has to be built after the load above.
        bool[] flags = [ksUserConfig._push_notify, ksUserConfig._raid_notify, ksUserConfig._world_boss_notify, ksUserConfig._crack_notify];
        foreach (var ((on, off, group), flag) in Switches.Zip(flags))
            ksUIManager.CheckToggleGroup(group, flag ? on : off);
    }

    public void Event_Click(string name)
    {
        switch (name)
        {
            case "BTN_PushOn" or "BTN_PushOff":
                var all = name == "BTN_PushOn";
                // The master overwrites the single choices: after BTN_PushOff all five flags are
                // false, and a later BTN_RaidOn sets only the raid flag, leaving the master off.
                // The quest flag has no button pair in this tab and follows the master alone.
                ksUserConfig._push_notify = ksUserConfig._raid_notify = ksUserConfig._world_boss_notify = all;
                ksUserConfig._crack_notify = ksUserConfig._quest_notify = all;
                break;
            case "BTN_RaidOn" or "BTN_RaidOff":
                ksUserConfig._raid_notify = name == "BTN_RaidOn";
                break;
            case "BTN_WorldBossOn" or "BTN_WorldBossOff":
                ksUserConfig._world_boss_notify = name == "BTN_WorldBossOn";
                break;
            case "BTN_CrackOn" or "BTN_CrackOff":
                ksUserConfig._crack_notify = name == "BTN_CrackOn";
                break;
            default:
                // A name that is none of the eight buttons leaves before the save, so it neither
                // writes nor redraws.
                return;
        }

        ksUserConfig.SaveNotifyOption();
        LoadOption();
    }

    protected override void OnAwake()
    {
        foreach (var (on, off, _) in Switches)
        {
            ksUIEventButton.EventClick(Node, on, ksE_SOUND_TYPE.OptionCheck);
            ksUIEventButton.EventClick(Node, off, ksE_SOUND_TYPE.OptionCheck);
            ksIOptionTab.SetTexts(ksGameObject.FindPart(Node, on), ksGameText.GetText("GT_On"));
            ksIOptionTab.SetTexts(ksGameObject.FindPart(Node, off), ksGameText.GetText("GT_Off"));
        }

        (string Node, string Key)[] labels =
            [("Title", "GT_Push"), ("PushLabel", "GT_Push"), ("RaidLabel", "GT_Raid"), ("WorldBossLabel", "GT_WorldBoss"), ("CrackLabel", "GT_Crack")];
        foreach (var (node, key) in labels)
            ksUIManager.SetUILabel(ksGameObject.FindPart(Node, node), ksGameText.GetText(key));
    }
}
