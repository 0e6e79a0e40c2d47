/*
 * Puts the grade name for Fantastic at step 10 into the GradeName label of each template, hidden
 * labels included, and runs a frame before asking whether the text overflows its box.
 */
namespace Durvik.Client.Tests;

public sealed class GradeNameTests : UiFixture
{
    [Theory]
    [InlineData("CoordInfo")]
    [InlineData("StageInfo")]
    public void TheLongestGradeAndStepFitTheirBox(string template)
    {
        var view = ksResourceManager.Instance.LoadTemplate(template, ksE_ASSET_BUNDLE_TYPE.UI)!.Instantiate(UI.p_ui_root!.Child("Scene"));
        var label = view.GetAllInChildren<Label>(includeHidden: true).First(label => label.Node.Name == "GradeName");
        label.Text = ksDataUtil.GetQuestGradeName(ksE_QUEST_GRADE.Fantastic, 10);
        Host.RunFrame();
        Assert.False(label.Overflows, $"'{label.PlainText}' runs out of its box");
    }
}
