/*
 * Exercises the overlays that sit above the scenes: message and input boxes, tooltip, fade,
 * loading cover, toast, terms and the side bars of a wide window. The constructor picks a scene
 * that heeds the back key and adds a Stepper, whose frame call drives UI.Update; without it the
 * manager would not advance. Callbacks write to the shared _answers list, so its content shows
 * both which handlers ran and in what order.
 */
using static Durvik.Client.ksE_MESSAGE_BOX_TYPE;

namespace Durvik.Client.Tests;

public sealed class OverlayTests : UiFixture
{
    private readonly List<string> _answers = [];

    // The start scene ignores the back key, and the global object is what steps the manager.
    public OverlayTests()
    {
        GlobalObject._cur_scene = ksE_GAMESCENE_TYPE.LoginScene;
        new Node("Global").Add<Stepper>();
    }

    /// <summary>
    /// Three questions give two answers, as the repeated First adds none. Second is of the CANCEL
    /// type, yet its center button answers OK.
    /// </summary>
    [Fact]
    public void MessagesShowInOrderAndEachAnswersItsOwnHandler()
    {
        Ask("First", OK_CANCEL);
        Ask("First", OK);
        Ask("Second", CANCEL);
        Do("until Message First", "back", "tap CloseButton", "until Message Second", "tap CenterButton", "gone UIG_MessageBox");
        Assert.Equal(["First CANCEL", "Second OK"], _answers);
    }

    [Fact]
    public void TheInputBoxAnswersWhatWasTypedOrNothingOnCancel()
    {
        UI.p_Input_box.ShowMessage("Name?", OK_CANCEL, _answers.Add);
        UI.p_Input_box.ShowMessage("Again?", OK_CANCEL, _answers.Add);
        Do("type Wick", "key Enter", "until Message Again?", "type Posy", "tap CloseButton", "gone UIG_InputBox");
        Assert.Equal(["Wick", ""], _answers);
    }

    [Fact]
    public void BackClosesWhatIsOpenAndThenAsksToQuit()
    {
        UI.p_tos.Show(false);
        UI.p_webview.Close();
        UI.p_tooltip.Show(true, "Help");
        // While this is set, back leaves even an open tooltip alone. Clear lifts it, after which
        // one back closes the tooltip and only the next one asks to quit.
        UI.p_Intercept_event = true;
        Do("back");
        Assert.True(UI.p_tooltip.Node.Active);

        UI.Clear();
        Do("back", "gone UIG_TooltipBox");
        Assert.False(UI.p_message_box.p_is_show);

        Do("back", $"until Message {ksGameText.GetText("GT_Quit")}", "tap CloseButton", "gone UIG_MessageBox");
        Assert.False(World.QuitRequested);
        Do("back", "tap OKButton");
        Host.Run(0.3f);
        Assert.True(World.QuitRequested);
    }

    [Fact]
    public void BackDoesNotStrandAFade()
    {
        // The second callback reads Active when it runs, so "clear False" proves the fade has
        // already switched itself off by then.
        UI.p_fade.Run(5, 1, () => _answers.Add("dark"), () => _answers.Add($"clear {UI.p_fade.Node.Active}"));
        Do("back", "wait 0.3");
        Assert.Empty(_answers);
        Do("wait 0.2");
        Assert.Equal(["dark"], _answers);
        Do("wait 1.5");
        Assert.Equal(["dark", "clear False"], _answers);
        Assert.False(UI.p_message_box.p_is_show);
    }

    /// <summary>
    /// The unkeyed Show(false) comes after 2 of the 3 seconds and changes nothing; the cover goes
    /// once 2 + 1.1 passes 3. Shown without a key, it outlasts its hold time of 1 and is still up
    /// after 5.
    /// </summary>
    [Fact]
    public void AKeyedCoverBlocksThePointerAndObeysOnlyItsKeyUntilItsTimeIsUp()
    {
        var cover = UI.p_loading;
        cover.Show(true, true, "AD_LOADING", 3);
        Host.Run(2);
        cover.Show(false);
        Assert.True(PickAt(300, 600)?.IsWithin(cover.Node));
        Host.Run(1.1f);
        Assert.False(cover.p_is_loading);

        cover.Show(true, hold_time: 1);
        Host.Run(5);
        Assert.True(cover.p_is_loading);
    }

    /// <summary>
    /// The second toast starts at 1 second, and a timer left from the first would end it at about
    /// 2. It must still show 1.9 seconds after its own start and be gone by 2.1.
    /// </summary>
    [Fact]
    public void ASecondToastHasItsFullTime()
    {
        UI.p_tost_message_box.Show(true, "One");
        Host.Run(1);
        UI.p_tost_message_box.Show(true, "Two");
        Host.Run(1.9f);
        Assert.True(UI.p_tost_message_box.Node.Active);
        Host.Run(0.2f);
        Assert.False(UI.p_tost_message_box.Node.Active);
    }

    [Fact]
    public void TheTermsNeedBothDocuments()
    {
        UI.p_tos.Show(true);
        Do("tap AccessTerms", "tap BTN_Accept", "tap CenterButton", "gone UIG_MessageBox", "back", "until UIG_TOS");
        Do("tap BTN_DetailPrivacyPolicy", "tap BTN_DetailAccept", "gone DetailView");
        Assert.True(UI.p_tos.Node.Require<Toggle>("PrivacyPolicy").Value);
        Assert.False(UI.p_tos.Node.Require<Toggle>("Push").Value);
    }

    [Fact]
    public void EmoticonsSurviveAClear()
    {
        UI.Clear();
        Assert.Equal("[EF692DFF]\uE010[-]", ksUIManager.GetEmoticon(ksE_EMOTICON_TYPE.CombatPowerLong));
    }

    /// <summary>
    /// The view is kept to at most three quarters of the height. At 1920 by 1080 that is 810,
    /// leaving (1920 - 810) / 2 = 555 a side, or 0.2890625 of the width; at 1600 by 900 the 462.5
    /// is rounded up to 463. A 1536 by 2048 window is exactly 3:4 and gets no bars.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0)]
    [InlineData(1536, 2048, 0)]
    [InlineData(1920, 1080, 0.2890625f)]
    [InlineData(1600, 900, 463 / 1600f)]
    public void AWideWindowGetsBars(int width, int height, float share)
    {
        Host.ScreenSize = (width, height);
        new Node().Add<ksResolution>().UpdateResolution();
        Assert.Equal(share == 0 ? [] : [new Rect(0, 0, share, 1), new Rect(1 - share, 0, share, 1)], Camera.All.Where(camera => camera != UI.p_camera).Select(bar => bar.Viewport).OrderBy(rect => rect.X));
    }

    private void Ask(string text, ksE_MESSAGE_BOX_TYPE type) => UI.p_message_box.ShowMessage(text, type, answer => _answers.Add($"{text} {answer}"));

    private sealed class Stepper : Component
    {
        protected override void OnFrame() => UI.Update();
    }
}
