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

    private sealed class Eager : ksTutorial
    {
        protected override bool IsGateOpen() => true;

        protected override void _Run() { }
    }
}
