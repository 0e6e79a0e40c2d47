/*
 * Shows the settings held in ksUserConfig as groups of toggle buttons and writes taps back to
 * them. Showing the tab runs LoadOption, which checks the buttons from the stored fields. A tap
 * goes through Event_Click, which changes one field, checks the button, applies the settings
 * through GlobalObject.SetOption and then saves them. The Groups table ties this together: OnAwake
 * wires its keys for clicks and CheckingToggle finds a button's group in it. OnSleep changes the
 * draw rate too, but only applies it.
 */
namespace Durvik.Client;

/// <summary>The game tab: draw rate, music, sounds, the master push switch and the idle screen's wait.</summary>
public sealed class ksUIGameOption : Component, ksIOptionTab, IClickReceiver
{
    /// <summary>
    /// The position in this array is the setting itself: Event_Click stores the index, LoadOption
    /// reads it back, and OnAwake asks GetSleepOptionWaitValue for the minutes at the same index.
    /// Reordering the names changes what a saved setting means.
    /// </summary>
    private static readonly string[] MinuteButtons = ["SleepWaitMinute_High", "SleepWaitMinute_Middle", "SleepWaitMinute_Low"];

    /// <summary>Each button and the toggle group it is checked in.</summary>
    private static readonly Dictionary<string, ksE_UI_GROUP_NO> Groups = new()
    {
        [ksUserConfig.FRAMERATE_HIGH] = ksE_UI_GROUP_NO.FrameRate,
        [ksUserConfig.FRAMERATE_MIDDLE] = ksE_UI_GROUP_NO.FrameRate,
        [ksUserConfig.FRAMERATE_LOW] = ksE_UI_GROUP_NO.FrameRate,
        ["BGMOn"] = ksE_UI_GROUP_NO.OptionBGM,
        ["BGMOff"] = ksE_UI_GROUP_NO.OptionBGM,
        ["SFXOn"] = ksE_UI_GROUP_NO.OptionSFX,
        ["SFXOff"] = ksE_UI_GROUP_NO.OptionSFX,
        ["BTN_PushOn"] = ksE_UI_GROUP_NO.PushNotify,
        ["BTN_PushOff"] = ksE_UI_GROUP_NO.PushNotify,
        ["SleepWaitOn"] = ksE_UI_GROUP_NO.OptionSleepWaitOnOff,
        ["SleepWaitOff"] = ksE_UI_GROUP_NO.OptionSleepWaitOnOff,
        [MinuteButtons[0]] = ksE_UI_GROUP_NO.OptionSleepWaitValue,
        [MinuteButtons[1]] = ksE_UI_GROUP_NO.OptionSleepWaitValue,
        [MinuteButtons[2]] = ksE_UI_GROUP_NO.OptionSleepWaitValue,
    };

    /// <summary>The draw rate chosen before the idle screen lowered it.</summary>
    private string _awake_frame_rate = ksUserConfig.FRAMERATE_HIGH;

    private Widget _sleep_wait_value => field ??= Node.Require<Widget>("SleepWaitValue");

    public void Show(bool show)
    {
        Node.Active = show;
        if (show)
            LoadOption();
    }

    public void LoadOption()
    {
        // A stored rate that is neither low nor middle checks the high button, so an unknown value
        // still leaves one of the three checked.
        CheckingToggle(ksUserConfig._frameRate is ksUserConfig.FRAMERATE_LOW or ksUserConfig.FRAMERATE_MIDDLE ? ksUserConfig._frameRate : ksUserConfig.FRAMERATE_HIGH);
        CheckingToggle(ksUserConfig._bgm ? "BGMOn" : "BGMOff");
        CheckingToggle(ksUserConfig._sfx ? "SFXOn" : "SFXOff");
        CheckingToggle(ksUserConfig._push_notify ? "BTN_PushOn" : "BTN_PushOff");
        CheckingToggle(ksUserConfig._sleep_wait ? "SleepWaitOn" : "SleepWaitOff");
        EnableSleepWaitValueToggles(ksUserConfig._sleep_wait);
        // Index 1 checks Middle, 2 checks Low, and the rest High: a stored -4 is clamped to 0 and
        // a 9 to 3, and both fall to the last arm.
        CheckingToggle(Math.Clamp(ksUserConfig._sleep_wait_value, 0, 3) switch { 1 => MinuteButtons[1], 2 => MinuteButtons[2], _ => MinuteButtons[0] });
    }

    public void CheckingToggle(string name)
    {
        if (Groups.TryGetValue(name, out var group))
            ksUIManager.CheckToggleGroup(group, name);
    }

    public void EnableSleepWaitValueToggles(bool enable)
    {
        // With the colliders off, the dimmed minute buttons take no taps while the idle wait is
        // off. A button without a collider is passed over.
        foreach (var button in MinuteButtons)
            Node.Require(button).Get<BoxCollider>()?.Enabled = enable;
        _sleep_wait_value.Opacity = enable ? 1 : 0.3f;
    }

    public void SaveOption()
    {
        ksUserConfig.SaveOption();
        ksUserConfig.SaveNotifyOption();
    }

    /// <summary>The idle screen draws at the lowest rate; waking brings the chosen one back. Neither is stored.</summary>
    public void OnSleep(bool sleep)
    {
        if (sleep)
        {
            // The rate has to be kept before the next line overwrites it. Sleep and wake calls
            // must alternate, since a second sleep call would keep the low rate as the chosen one.
            _awake_frame_rate = ksUserConfig._frameRate;
            ksUserConfig._frameRate = ksUserConfig.FRAMERATE_LOW;
        }
        else
        {
            ksUserConfig._frameRate = _awake_frame_rate;
        }

        GlobalObject.SetOption();
    }

    public void Event_Click(string name)
    {
        switch (name)
        {
            case ksUserConfig.FRAMERATE_HIGH or ksUserConfig.FRAMERATE_MIDDLE or ksUserConfig.FRAMERATE_LOW:
                ksUserConfig._frameRate = name;
                break;
            case "BGMOn" or "BGMOff":
                ksUserConfig._bgm = name == "BGMOn";
                break;
            case "SFXOn" or "SFXOff":
                ksUserConfig._sfx = name == "SFXOn";
                break;
            case "BTN_PushOn" or "BTN_PushOff":
                ksUserConfig._push_notify = name == "BTN_PushOn";
                break;
            case "SleepWaitOn" or "SleepWaitOff":
                ksUserConfig._sleep_wait = name == "SleepWaitOn";
                EnableSleepWaitValueToggles(ksUserConfig._sleep_wait);
                break;
            default:
                // This is an index, not a number of minutes: "SleepWaitMinute_Low" gives 2. A name
                // that is not in the array gives -1 and leaves before anything is checked, applied
                // or saved.
                var minutes = Array.IndexOf(MinuteButtons, name);
                if (minutes < 0)
                    return;
                ksUserConfig._sleep_wait_value = minutes;
                break;
        }

        CheckingToggle(name);
        GlobalObject.SetOption();
        SaveOption();
    }

    protected override void OnAwake()
    {
        // A button added to Groups gets its click here, but it also needs a case in Event_Click,
        // or its tap ends in the default branch.
        foreach (var button in Groups.Keys)
            ksUIEventButton.EventClick(Node, button, ksE_SOUND_TYPE.OptionCheck);
        (string Node, string Key)[] texts =
        [
            (ksUserConfig.FRAMERATE_HIGH, "GT_High"), (ksUserConfig.FRAMERATE_MIDDLE, "GT_Middle"), (ksUserConfig.FRAMERATE_LOW, "GT_Low"),
            ("BGMOn", "GT_On"), ("SFXOn", "GT_On"), ("BTN_PushOn", "GT_On"), ("SleepWaitOn", "GT_On"),
            ("BGMOff", "GT_Off"), ("SFXOff", "GT_Off"), ("BTN_PushOff", "GT_Off"), ("SleepWaitOff", "GT_Off"),
            ("GameOptionSubTitleLabel", "GT_Option"), ("FrameAutoLabel", "GT_FrameAuto"), ("FrameRateLabel", "GT_FrameRate"),
            ("BGMLabel", "GT_BGM"), ("SFXLabel", "GT_SFX"), ("PushLabel", "GT_Push"), ("SleepModeOptionLabel", "GT_Option_Sleep"),
        ];
        foreach (var (node, key) in texts)
            ksIOptionTab.SetTexts(ksGameObject.FindPart(Node, node), ksGameText.GetText(key));
        foreach (var (index, button) in MinuteButtons.Index())
        {
            var minutes = ksDataManager.Instance._other_data.GetSleepOptionWaitValue(index).ToString(CultureInfo.InvariantCulture);
            ksIOptionTab.SetTexts(ksGameObject.FindPart(Node, button), ksGameText.Format("GT_Option_Sleep_Minute", ("n", minutes)));
        }
    }
}
