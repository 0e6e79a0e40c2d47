using Durvik.Rules.Tests;

namespace Durvik.Client.Tests;

public sealed class TutorialManagerTests
{
    [Fact]
    public void ActiveUnfinishedTutorialsRunOneAtATimeInSheetOrder()
    {
        static object Row(ksE_TUTORIAL_TYPE type, bool active = true) => new { Key = (int)type, Type = type.ToString(), Active = active };

        HeadlessHost.Start();
        Assert.True(new DataFile().With(
            ksE_DATAINFO_TYPE.Tutorial,
            Row(ksE_TUTORIAL_TYPE.Raid, active: false),
            Row(ksE_TUTORIAL_TYPE.Hero),
            Row(ksE_TUTORIAL_TYPE.Crack),
            Row(ksE_TUTORIAL_TYPE.Expedition)).Load());
        ksAccountInfo.Instance._tutorial_complete_keys.Add((int)ksE_TUTORIAL_TYPE.Hero);
        var manager = new ksTutorialManager();
        foreach (var type in Enum.GetValues<ksE_TUTORIAL_TYPE>())
            manager.Triggers[type] = () => new Eager();
        manager.Init();
        ksAccountInfo.Instance._tutorial_complete_keys.Clear();

        manager.Update();
        Assert.False(manager.IsRunTutorial());

        manager.StartTutorial(true);
        foreach (var type in new[] { ksE_TUTORIAL_TYPE.Crack, ksE_TUTORIAL_TYPE.Expedition })
        {
            manager.Update();
            manager.Update();
            Assert.True(manager.IsRunTutorial(type));
            manager.Complete((int)type, false);
        }

        manager.Update();
        Assert.Null(manager.GetCurrentTutorial());
    }

    internal static ksTutorialManager Ready(params ksE_TUTORIAL_TYPE[] types)
    {
        Assert.True(new DataFile().With(ksE_DATAINFO_TYPE.Tutorial, [.. types.Select(type => new { Key = (int)type, Type = type.ToString(), Active = true })]).Load());
        ksAccountInfo.Instance._tutorial_complete_keys.Clear();
        var manager = new ksTutorialManager();
        foreach (var type in Enum.GetValues<ksE_TUTORIAL_TYPE>())
            manager.Triggers[type] = () => new Eager();
        manager.Init();
        manager.StartTutorial(true);
        return manager;
    }

    internal sealed class Eager : ksTutorial
    {
        protected override bool IsGateOpen() => true;

        protected override void _Run() { }
    }
}

/// <summary>
/// A lesson's cover that rose between the press and the release of a tap would take the release, and the tap with it; one that rose
/// before the click was delivered would have what it opens come up over the lesson.
/// </summary>
public sealed class LessonUnderAHeldTouchTests : UiFixture
{
    [Fact]
    public void NoLessonStartsUntilATapIsLetGoAndDelivered()
    {
        var screen = Make("children: [{ name: Claim, use: Button }]");
        var heard = screen.Add<Receiver>().Heard;
        ksUIEventButton.EventClick(screen, "Claim");
        var manager = TutorialManagerTests.Ready(ksE_TUTORIAL_TYPE.Crack);

        Input.PointerPosition = Screen.Size / 2;
        Input.SetButton(PointerButton.Primary, true);
        Host.RunFrame();
        manager.Update();
        Assert.False(manager.IsRunTutorial());

        // Let go, the click waits a moment to be delivered, and what it opens would come up over the lesson's first step.
        Input.SetButton(PointerButton.Primary, false);
        Host.RunFrame();
        manager.Update();
        Assert.False(manager.IsRunTutorial());
        Assert.Empty(heard);

        Host.Run(0.4f);
        Assert.Equal(["Claim"], heard);
        manager.Update();
        manager.Update();
        Assert.True(manager.IsRunTutorial(ksE_TUTORIAL_TYPE.Crack));
    }
}
