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
        var rate = Enumerable.Range(0, 100000).First(score => balance.GetQuestGrade(score) == ksE_QUEST_GRADE.Fantastic && balance.GetQuestGradeStep(score) >= 10);

        ksQuestItem.ShowGrade(row.Require(table), rate, sprite, room);
        Host.RunFrame();

        var inside = Layout.BoundsOf(row.Get<Area>()!.Node, row)!.Value;
        var grade = Layout.BoundsOf(row.Require(table), row)!.Value;
        var title = row.Require<Label>("TitleLabel");
        var titleEnd = title.Node.LocalPosition.X + title.Width;
        Assert.True(inside.Contains(grade), $"the grade {grade} runs out of the row {inside}");
        Assert.True(grade.X >= titleEnd - 20, $"the grade starts at {grade.X}, over the title that ends at {titleEnd}");
        Assert.True(grade.Height >= 24, "the grade stays large enough to read");
    }
}
