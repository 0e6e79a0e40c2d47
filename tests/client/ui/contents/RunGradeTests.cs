/*
 * Checks how a quest grade is drawn: that the widest one fits its row, and that it appears as
 * translated text wherever it is shown. Both tests instantiate a template under the scene, fill it
 * through the game's own display code, run one frame and then inspect the nodes. Scores are found
 * by searching the balance data for one that gives the wanted grade, so a change of thresholds
 * does not break the tests. The private helpers each fill one kind of template and return the node
 * that holds the word.
 */
namespace Durvik.Client.Tests;

public sealed class RunGradeTests : UiFixture
{
    /// <summary>Each template with where its run grade must stay: clear of the title on its left and inside the row.</summary>
    [Theory]
    [InlineData("ExpeditionItem", "RunGrade", "QuestRunGrade", ksExpeditionItem.RunGradeRoom)]
    [InlineData("QuestItem", "Grade", "RunGradeSprite", ksQuestItem.GradeRoom)]
    public void TheWidestGradeWithItsStepStaysInsideItsRow(string template, string table, string sprite, float room)
    {
        var row = ksResourceManager.Instance.LoadTemplate(template, ksE_ASSET_BUNDLE_TYPE.UI)!.Instantiate(UI.p_ui_root!.Child("Scene"));
        var balance = ksDataManager.Instance._other_data;
        // A step of 10 or more has two digits, which makes the grade wide. The search stops at the
        // first such score and throws if none lies below 100,000.
        var rate = Enumerable.Range(0, 100000).First(score => balance.GetQuestGrade(score) == ksE_QUEST_GRADE.Fantastic && balance.GetQuestGradeStep(score) >= 10);

        ksQuestItem.ShowGrade(row.Require(table), rate, sprite, room);
        Host.RunFrame();

        // All bounds are taken in the row's own space, so they can be compared with each other and
        // with the title's local position.
        var inside = Layout.BoundsOf(row.Get<Area>()!.Node, row)!.Value;
        var grade = Layout.BoundsOf(row.Require(table), row)!.Value;
        var title = row.Require<Label>("TitleLabel");
        // Adding the full width to the position gives the end of the title's box, which may lie
        // beyond its last letter.
        var titleEnd = title.Node.LocalPosition.X + title.Width;
        Assert.True(inside.Contains(grade), $"the grade {grade} runs out of the row {inside}");
        // An overlap of up to 20 units is allowed: with a title box that ends at 300, a grade
        // starting at 280 passes and one at 279 fails.
        Assert.True(grade.X >= titleEnd - 20, $"the grade starts at {grade.X}, over the title that ends at {titleEnd}");
        // Shrinking the grade far enough would satisfy both checks above, so a least height is
        // required too.
        Assert.True(grade.Height >= 24, "the grade stays large enough to read");
    }

    /// <summary>Every place that shows a quest grade reads it in the player's language, where a word drawn into art reads in one only.</summary>
    [Theory]
    [InlineData(ksE_LANGUAGE_TYPE.ESP, "QuestItem")]
    [InlineData(ksE_LANGUAGE_TYPE.JPN, "ExpeditionItem")]
    [InlineData(ksE_LANGUAGE_TYPE.DEU, "CoordGrade")]
    [InlineData(ksE_LANGUAGE_TYPE.RUS, "WorldBossAttack")]
    public void TheGradeIsItsWordInThePlayersLanguage(ksE_LANGUAGE_TYPE language, string template) => InLanguage(language, () =>
    {
        var balance = ksDataManager.Instance._other_data;
        // A step above zero makes the grade show its step beside the word, and the word must still
        // read alone in its label.
        var rate = Enumerable.Range(0, 100000).First(score => balance.GetQuestGrade(score) == ksE_QUEST_GRADE.Great && balance.GetQuestGradeStep(score) > 0);
        var made = ksResourceManager.Instance.LoadTemplate(template, ksE_ASSET_BUNDLE_TYPE.UI)!.Instantiate(UI.p_ui_root!.Child("Scene"));
        var word = template switch
        {
            "QuestItem" => Shown(made.Require("Grade"), rate, "RunGradeSprite"),
            "ExpeditionItem" => Shown(made.Require("RunGrade"), rate, "QuestRunGrade"),
            "CoordGrade" => ShownOnMap(made),
            _ => ShownAsAHit(made),
        };
        Host.RunFrame();

        var grade = ksGameText.GetText("GT_QuestGrade_Great");
        // Makes sure the lookup gave a translation. If it fell back to English, the next check
        // could pass on an untranslated word.
        Assert.NotEqual("Great", grade);
        Assert.Equal(grade, word.Get<Label>()?.PlainText);
        // Looks only at sprites that are visible in the tree; a hidden "Font_" sprite left in the
        // template does no harm.
        Assert.DoesNotContain(made.GetAllInChildren<Sprite>(), sprite => sprite.Node.ActiveInTree && sprite.SpriteName.StartsWith("Font_", StringComparison.Ordinal));
    });

    private static Node Shown(Node table, int rate, string word)
    {
        // Leaves out the room, so the grade is laid out with the method's default.
        ksQuestItem.ShowGrade(table, rate, word);
        return table.Require(word);
    }

    private static Node ShownOnMap(Node popup)
    {
        // This popup takes the grade and step directly, so the score found by the test plays no
        // part here.
        popup.Get<ksCoordGrade>()!.SetData(new ksCoordGradeInfo(ksE_QUEST_GRADE.Great, 8));
        return popup.Require("Grade");
    }

    private static Node ShownAsAHit(Node popup)
    {
        var attack = popup.Get<ksUIPopUp_WorldBossAttack>()!;
        // The hit derives its grade from the party's accuracy, so this must be set before
        // ShowDamage. 0.4 has to come out as Great for the test to hold.
        ksPlayerInfo.Instance._world_boss._party_accuracy[0] = 0.4f;
        attack.ShowDamage(true);
        return popup.Require("ImgFont");
    }
}
