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

    /// <summary>
    /// A frame the machine stalls, in which the click falls due: the scene looks at the lessons before the click is delivered, and the
    /// click is still on its way then, however long the frame took. (A League Up tap so delivered had a lesson start over its match.)
    /// </summary>
    [Fact]
    public void NoLessonStartsInAStalledFrameBeforeTheClickIsDelivered()
    {
        var screen = Make("children: [{ name: LeagueUp, use: Button }]");
        var heard = screen.Add<Receiver>().Heard;
        ksUIEventButton.EventClick(screen, "LeagueUp");
        var manager = TutorialManagerTests.Ready(ksE_TUTORIAL_TYPE.Crack);
        var started = screen.Add<LooksAtTheLessons>();
        started.Manager = manager;
        started.Heard = heard;

        Input.PointerPosition = Screen.Size / 2;
        Input.SetButton(PointerButton.Primary, true);
        Host.RunFrame();
        Input.SetButton(PointerButton.Primary, false);
        Host.RunFrame();
        Host.Stop(TimeSpan.FromSeconds(0.5));
        Host.RunFrame();

        Assert.Equal(["LeagueUp"], heard);
        Assert.Equal(0, started.StartedBeforeTheClick);
    }

    /// <summary>Looks at the lessons each frame, as the battle scene does, before the routines that deliver clicks run.</summary>
    private sealed class LooksAtTheLessons : Component
    {
        public ksTutorialManager Manager = null!;
        public List<string> Heard = null!;
        public int StartedBeforeTheClick;

        protected override void OnFrame()
        {
            Manager.Update();
            if (Manager.IsRunTutorial() && Heard.Count == 0)
                StartedBeforeTheClick++;
        }
    }
}

/// <summary>
/// A popup the player opened, or one the game opened for them to read, stands while a lesson falls due: the lesson waits until the
/// player has closed it, as a lesson's start closes every popup and would take it away from under their hands. The lessons' own talk
/// box does not hold a lesson, nor does the popup a lesson's line speaks over.
/// </summary>
public sealed class LessonOverAPopupTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("""
        heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]
        mails: [{ title: Coupon, type: CaratReward, count: 10 }]
        """);

    public void Dispose() => _game.Dispose();

    public static TheoryData<string, string, string> Popups => new()
    {
        { "a crack run's tally", "show CrackSkipReward\nuntil CrackSkipReward/BTN_Close", "tap CrackSkipReward/BTN_Close\ngone CrackSkipReward" },
        { "the income box", "tap BTN_HonorReward\nuntil BTN_ReceiveAll", "tap BTN_ReceiveAll\ngone HonorReward" },
        { "the mail", "tap BTN_Etc\nuntil BTN_Mail\ntap BTN_Mail\nuntil Mail/Scrollview/MailItem", "back\ngone Mail\nback" },
        { "the options", "tap BTN_Etc\nuntil BTN_Option\ntap BTN_Option\nuntil GameOption/FrameRateHigh", "back\ngone GameOption\nback" },
        { "a hero's info", "show PopHeroInfo\nuntil PopHeroInfo", "back\ngone PopHeroInfo" },
        { "a story a skipped lesson left", "show StoryBoard\nuntil StoryBoard/BTN_Close", "back\ngone StoryBoard" },
    };

    [Theory]
    [MemberData(nameof(Popups))]
    public void NoLessonStartsOverAPopupThePlayerHasOpenUntilItIsClosed(string popup, string open, string close)
    {
        _game.Do("until DamageUI", "wait 1");
        Assert.True(ADueLesson().Update(), popup);

        Do(open);
        _game.Do("wait 1");
        Assert.False(ADueLesson().Update(), popup);

        Do(close);
        _game.Do("gone Menu", "wait 0.5");
        Assert.True(ADueLesson().Update(), popup);
    }

    [Fact]
    public void TheLessonsOwnTalkBoxAndThePopupALineSpeaksOverLetALessonStart()
    {
        _game.Do("until DamageUI", "wait 1");
        ksUI.instance!.p_pu_talk_box!.Show(true, "", null, false);
        _game.Do("until TalkBox", "wait 0.5");
        Assert.True(ADueLesson().Update());
        ksUI.instance!.p_pu_talk_box!.Show(false, "", null, false);

        // The compose line speaks over the compose popup, but waits while another stands over it.
        ksUI.instance!.p_pu_item_compose!.Show(true);
        _game.Do("until ItemCompose", "wait 0.5");
        Assert.False(ADueLesson().Update());
        Assert.True(ALine().Update());
        ksUI.instance!.p_pu_talk_box!.Show(false, "", null, false);
        ksUI.instance!.p_pu_mail_box!.Show(true, [], 0, 0);
        _game.Do("until Mail", "wait 0.5");
        Assert.False(ALine().Update());
    }

    private void Do(string steps)
    {
        foreach (var step in steps.Split('\n'))
        {
            if (step == "show CrackSkipReward")
                ksUI.instance!.p_pu_crack_skip_reward!.Show([], null);
            else if (step == "show StoryBoard")
                ksUI.instance!.p_pu_story_board!.Show(true, 1047, null);
            else if (step == "show PopHeroInfo")
                ksUI.instance!.p_pu_pop_hero_info!.Show(true, ksDataManager.Instance.GetDataInfo<ksDataInfoCharacter>(113, ksE_DATAINFO_TYPE.Character));
            else
                _game.Do(step);
        }
    }

    private static Due ADueLesson()
    {
        var lesson = new Due();
        lesson.SetData(new ksTutorialInfo((int)ksE_TUTORIAL_TYPE.MainQuestReward, ksE_TUTORIAL_TYPE.MainQuestReward, 0, 0, ""));
        return lesson;
    }

    private static ksTutorialItemCompose ALine()
    {
        var line = new ksTutorialItemCompose();
        line.SetData(new ksTutorialInfo((int)ksE_TUTORIAL_TYPE.ItemCompose, ksE_TUTORIAL_TYPE.ItemCompose, 0, 0, ""));
        return line;
    }
}

/// <summary>
/// A lesson that would take the player to the battle falls due while they lay out a party: it waits while the party stands open, and
/// comes once they have left it, on the page they were on.
/// </summary>
public sealed class LessonOverAPartyTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("""
        league: 6
        km: 140
        offered: [1, 2, 3, 4, 5]
        heroes: [{ key: 115, level: 20 }, { key: 116, level: 20 }, { key: 118, level: 20 }, { key: 119, level: 20 }, { key: 121, level: 20 }]
        """);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void NoLessonStartsOverAPartyThePlayerLaysOutUntilTheyLeaveIt()
    {
        _game.Do("until DamageUI", "wait 1");
        Assert.True(ALessonThatTakesThePlayerAway().Update());

        // A crack's party on Contents, and the crack list it was opened from.
        _game.Do("tap BTN_Contents", "tap BTN_Crack", "until CrackListItem_1", "tap CrackListItem_1", "until CrackMap",
            "drag ScrollHeros/Grid/0 CrackMap", "until HeroInfo/HeroCount 9/10", "wait 1");
        Assert.False(ALessonThatTakesThePlayerAway().Update());
        _game.Do("tap CrackInfo/BTN_Close", "gone CrackMap", "wait 1");
        Assert.True(ALessonThatTakesThePlayerAway().Update());

        // The battle's own party, laid out on the battle page.
        _game.Do("tap BTN_Battle", "until BTN_Battle/On", "wait 1");
        Assert.True(ALessonThatTakesThePlayerAway().Update());
        ksUI.instance!.p_cs_battle!.ShowUI(ksCS_Battle.ksE_SHOW_UI_TYPE.PartyDeck);
        _game.Do("wait 1");
        Assert.False(ALessonThatTakesThePlayerAway().Update());
        ksUI.instance!.p_cs_battle!.CloseUI();
        _game.Do("wait 1");
        Assert.True(ALessonThatTakesThePlayerAway().Update());
    }

    private static Due ALessonThatTakesThePlayerAway()
    {
        var lesson = new Due();
        lesson.SetData(new ksTutorialInfo((int)ksE_TUTORIAL_TYPE.MainQuestReward, ksE_TUTORIAL_TYPE.MainQuestReward, 0, 0, "Tutorial_MainQuestReward"));
        return lesson;
    }
}

/// <summary>A lesson whose own condition holds, so that only the shared gate decides; it starts nothing.</summary>
internal sealed class Due : ksTutorial
{
    protected override void _Run() { }
}
