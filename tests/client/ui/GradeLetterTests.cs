namespace Durvik.Client.Tests;

/// <summary>The grade letters in a card's corner, which what shares the corner with them leaves in sight.</summary>
public sealed class GradeLetterTests : UiFixture
{
    /// <summary>Design pixels kept between the grade's letters and what stands beside them, so that the two read apart.</summary>
    private const float Apart = 2;

    /// <summary>The widest of the grades, three letters: SSS, SR and SSR.</summary>
    private static readonly int[] s_wideGrades = [6, 7, 8];

    /// <summary>
    /// An item's level stands beside the widest grade without touching its letters, and whole at a size that is read, in every
    /// language: "Niv.60" and "Ур.60" once hid the third S of "SSS", and "Lv.60" touched it.
    /// </summary>
    [Fact]
    public void AnItemsLevelLeavesItsGradeLettersInSight() => Assert.All(AllLanguages, language => InLanguage(language, () =>
    {
        var card = Create("HeroItem");
        var (grade, levelLabel) = (card.Require<Sprite>("GradeStar"), card.Require<Label>("ItemLevelLabel"));
        foreach (var number in s_wideGrades)
        {
            var sprite = grade.SpriteName = "Grade" + number;
            foreach (var level in new[] { 1, ksDataManager.Instance._other_data.GetItemMaxLevel(number) })
            {
                levelLabel.Text = ksDataUtil.AddLvString(level);
                Host.RunFrame();
                var letters = levelLabel.LetterRect.Transformed(levelLabel.Node.LocalToWorld);
                var unit = UI.p_ui_root!.WorldScale.X;
                Assert.True(
                    !letters.Overlaps(grade.InkRect.Grown(new Vector2(Apart * unit))) && levelLabel.FittedFontSize >= Floor && !levelLabel.Overflows,
                    $"{ksGameServiceType.LANGUAGE_TYPE}: \"{levelLabel.PlainText}\" at {levelLabel.FittedFontSize} from {letters.X / unit:0.#} beside {sprite} to {grade.InkRect.Max.X / unit:0.#}");
            }
        }
        card.Destroy();
    }));

    /// <summary>
    /// The balloon that calls out a new hero rocks clear of the card's grade, level, class, soul level and direction, whichever way it
    /// leans, in every language: "NOUVEAU" once hid the grade letter whole.
    /// </summary>
    [Fact]
    public void ANewHerosBalloonLeavesItsCardInSight() => Assert.All(AllLanguages, language => InLanguage(language, () =>
    {
        var card = Create("HeroInfoItem");
        var balloon = ksResourceManager.Instance.LoadTemplate("TumbleBalloon", ksE_ASSET_BUNDLE_TYPE.UI)!.Instantiate(card);
        var pill = balloon.Require<Sprite>("Balloon");
        card.Require<Sprite>("Grade").SpriteName = "Grade8";
        card.Require<Label>("Level").Text = "100";
        var (soul, coord) = (card.Require<Label>("SoulIntensifyLevel"), card.Require<Label>("Coord"));
        (soul.Text, coord.Text) = ("+10", "10");
        Host.RunFrame();
        var unit = UI.p_ui_root!.WorldScale.X;
        Rect Letters(Label label) => label.LetterRect.Transformed(label.Node.LocalToWorld);
        var neighbours = new[]
        {
            card.Require<Sprite>("Grade").InkRect, card.Require<Sprite>("LevelPlate").WorldRect, card.Require<Sprite>("Class").InkRect,
            card.Require<Sprite>("Arrow").InkRect, Letters(soul), Letters(coord),
        };
        for (var frame = 0; frame < 40; frame++)
        {
            Host.RunFrame();
            var label = balloon.Require<Label>("Label");
            var drawn = pill.WorldRect.Union(label.LetterRect.Transformed(label.Node.LocalToWorld));
            var touched = Array.FindIndex(neighbours, neighbour => drawn.Overlaps(neighbour.Grown(new Vector2(Apart * unit))));
            Rect Design(Rect world) => Rect.FromCorners(world.Min / unit, world.Max / unit);
            Assert.True(
                touched < 0 && label.FittedFontSize >= Floor && !label.Overflows,
                $"{ksGameServiceType.LANGUAGE_TYPE}: \"{label.PlainText}\" at {label.FittedFontSize} over {Design(drawn)} touches {(touched < 0 ? "" : Design(neighbours[touched]))} in frame {frame}");
        }
        card.Destroy();
    }));

    private static IEnumerable<ksE_LANGUAGE_TYPE> AllLanguages => Enum.GetValues<ksE_LANGUAGE_TYPE>().Where(language => language != ksE_LANGUAGE_TYPE.Count);

    private static Node Create(string template) =>
        ksResourceManager.Instance.LoadTemplate(template, ksE_ASSET_BUNDLE_TYPE.UI)!.Instantiate(UI.p_ui_root!.Child("Scene"));
}
