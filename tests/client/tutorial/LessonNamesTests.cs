using System.Reflection;

namespace Durvik.Client.Tests;

/// <summary>
/// The lessons copy, click and wait for screen elements by name, and a name that is not where they look leaves a lesson stuck on its
/// step. Every path here is looked up depth-first below its template, as the lessons look it up below the live screen.
/// </summary>
public sealed class LessonNamesTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn();

    private readonly Node _scratch = new("LessonNames") { Active = false };

    public void Dispose()
    {
        _scratch.Destroy();
        _game.Dispose();
    }

    /// <summary>Each template with the paths the lessons look for inside it; rows and sub-pages are made from their own templates.</summary>
    private static readonly (string Template, string[] Paths)[] s_names =
    [
        ("UI_Main", ["Bottom/Taps/BTN_Contents", "BTN_Battle", "BTN_Shop", "BTN_Item", "Center/ComponentScrollScene/Grid"]),
        ("CS_Contents", ["Taps/BTN_Expedition", "Taps/BTN_Crack", "Taps/BTN_WorldBoss", "Taps/BTN_BlackHole"]),
        ("CS_BlackHole", ["Center", "Bottom"]),
        ("BlackHoleList", []),
        ("BlackHoleInfo", ["Buttons/BTN_Run"]),
        ("BlackHoleItem", ["BTN_Join"]),
        ("HeroDeckSetItemSkill", []),
        ("WorldBossInfo", ["BTN_Attack"]),
        ("QuestItem", ["BTN_Action"]),
        ("CoordInfo", ["TargetPos", "Elements"]),
        ("CoordTarget", ["Action", "Target", "Right", "Left", "Up", "Down"]),
        ("QuestMissionInfo", ["Info", "X_Arrow", "Y_Arrow"]),
        ("QuestInfo", ["BTN_Party", "BTN_Run", "BTN_Run_Expedition"]),
        ("ExpeditionItem", ["BTN_Ready"]),
        ("HonorInfo", ["BTN_Receive"]),
        ("HeroDeck", ["1", "2", "3", "4", "5"]),
        ("HeroInfoItem", []),
        ("HeroList", ["CheckRecommend", "UI_Ani/BTN_OK"]),
        ("CrackInfo", ["CrackTarget", "CrackMap"]),
        ("CrackRewardItem", []),
        ("ShopTicketCount", ["Count", "Icon"]),
        ("ShopCell", ["BTN_Buy"]),
        ("BuyItem10", ["AniBox1"]),
        ("ItemInventoryGroup", ["ScrollSlot/Grid"]),
        ("ItemGroupSlot", ["BTN_AutoOff", "ArmourEmpty", "Armour", "BTN_SetSkill"]),
        ("ItemInfo", ["BTN_LevelUp", "BTN_GradeUp"]),
        ("HeroInfo", ["BTN_Menu", "Buttons/BTN_SoulIntensify/Lock", "BaseLevel/BaseLevelValue", "BreakLimitLevel", "BTN_Overlap", "BTN_LevelUP"]),
        ("BTN_HonorReward", ["GoldBox"]),
        ("HonorReward", ["BTN_ReceiveAll"]),
        ("BlackBack", []),
        ("TutorialHand", []),
        ("TutorialSkip", ["Btn_Skip", "Time"]),
        ("TalkBox", ["BlackBack", "Desc", "NPC", "NPC_PARTNER"]),
        ("StoryBoard", ["BTN_Close", "BlackBack", "Scrollview", "TitleLabel"]),
        ("Tutorial_League3_1", ["BTN_ExpBack"]),
        ("Tutorial_GradeUp", ["BTN_ExpBack"]),
    ];

    private Node Make(string template) =>
        ksUIManager.CreateUI(_scratch, template) ?? throw new Xunit.Sdk.XunitException($"there is no template {template}");

    private static Node? FindPath(Node root, string path)
    {
        Node? node = root;
        foreach (var name in path.Split('/'))
            node = node?.Subtree().Skip(1).FirstOrDefault(child => child.Name == name);
        return node;
    }

    [Fact]
    public void EveryPathTheLessonsLookForIsInItsTemplate()
    {
        var missing = (
            from entry in s_names
            let root = Make(entry.Template)
            from path in entry.Paths
            where FindPath(root, path) is null
            select $"{entry.Template}: {path}").ToList();
        Assert.True(missing.Count == 0, string.Join("; ", missing));
    }

    [Fact]
    public void EveryNameALessonNamesIsSomeTemplatesNodeAndEveryActiveRowHasItsScript()
    {
        var names = s_names.SelectMany(entry => Make(entry.Template).Subtree()).Select(node => node.Name).ToHashSet();
        var rows = ksDataManager.Instance.All<ksDataInfoTutorial>(ksE_DATAINFO_TYPE.Tutorial).Where(row => row._active && row._ui_template != "");
        foreach (var row in rows)
        {
            var script = Make(row._ui_template).Get<ksUITutorial>();
            Assert.True(script is not null, $"{row._ui_template} has no step script");
            names.UnionWith(script.Node.Subtree().Select(node => node.Name));
        }

        // Effects, ids and the copies a script makes itself are no screen elements. A path starts at the running scene's root, and
        // the Contents page names its sub-pages by their contents and the shop its cells by their places.
        string[] not_nodes = [ksUITutorial_Randombox.KEY_CLICK_EFFECT_NAME, ksUITutorial_ArrowQuest.REPLAY_QUEST_ID, ksUITutorial.PRACTICE_EXPEDITION_ID,
            ksUITutorial.CLICK_HINT, ksUITutorial.DRAGGED_CARD, "UI_Root", "Scene", "BlackHole", ksUITutorial_Randombox.BTN_BOX0];
        var scripts = typeof(ksUITutorial).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(ksUITutorial)) && type != typeof(ksUITutorial_GoToNextPlanet) && type != typeof(ksUITutorial_Betting));
        var unknown = (
            from type in scripts
            from field in type.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly)
            where field.IsLiteral && field.FieldType == typeof(string)
            from name in ((string)field.GetRawConstantValue()!).Split('/')
            where !not_nodes.Contains(name) && !names.Contains(name)
            select $"{type.Name}.{field.Name}: {name}").ToList();
        Assert.True(unknown.Count == 0, string.Join("; ", unknown));
    }
}
