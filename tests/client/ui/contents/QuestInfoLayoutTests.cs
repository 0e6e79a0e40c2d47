namespace Durvik.Client.Tests;

public sealed class QuestInfoLayoutTests : UiFixture
{
    /// <summary>The "x2" badge of the button that pays double keeps off every word around it, the button's own title among them, however long the language writes them.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheDoublePayBadgeCoversNoWords(ksE_LANGUAGE_TYPE language) => InLanguage(language, () =>
    {
        var view = ksResourceManager.Instance.LoadTemplate("QuestInfo", ksE_ASSET_BUNDLE_TYPE.UI)!.Instantiate(UI.p_ui_root!.Child("Scene"));
        view.Require("BTN_Run_Immediately").Active = true;
        Host.RunFrame();
        var badge = view.Require("X2Mark");
        var pill = badge.Get<Sprite>()!.WorldRect;
        var covered = view.GetAllInChildren<Label>()
            .Where(label => !label.Node.IsWithin(badge) && label.PlainText.Trim().Length > 0)
            .Where(label => label.LetterRect.Transformed(label.Node.LocalToWorld).Intersect(pill) is { IsEmpty: false })
            .Select(label => label.PlainText);
        Assert.Empty(covered);
        Assert.False(view.Require("BTN_Run_Immediately").Require<Label>("Title").ShrunkBelow(Floor));
        view.DestroyNow();
    });
}
