/*
 * Lays the models out on one sheet of cards, then on paged sheets of twelve, then on a single
 * sheet of them all. The card screen is built and removed here, while the other pictures go
 * through Sheet.
 */
namespace Durvik.Tools;

/// <summary>Every hero and skin: as cards, whole from the front, and from above as the battle shows either side.</summary>
public sealed class HeroesSet : ModelSheetSet
{
    private const int Columns = 3;
    private const int Rows = 4;
    private const int EnemiesAcross = 7;

    protected override void Show()
    {
        var models = Models();
        ShowCards(models);
        foreach (var (page, some) in models.Chunk(Columns * Rows).Index())
        {
            // Both sheets of a page take the same models in the same order, so a model keeps its
            // cell in both.
            Sheet($"front{page + 1}", Columns, Rows, some.Select(model => new Sitter(model.Name, new Vector2(6, 168), IsCloseUp: true)));
            Sheet($"behind{page + 1}", Columns, Rows, some.Select(model => new Sitter(model.Name, new Vector2(36, 14))));
        }
        // The row count is rounded up: 30 models give (30 + 6) / 7 = 5 rows.
        Sheet("enemies", EnemiesAcross, (models.Count + EnemiesAcross - 1) / EnemiesAcross, models.Select(model => new Sitter(model.Name, new Vector2(28, 180))));
    }

    private void ShowCards(List<Model> models)
    {
        const int Across = 5;
        // A grade above 5 takes the last colour, and a grade below 1 would index before the array
        // and throw.
        string[] gradeColors = ["F97F53", "2DEE57", "12BCFF", "F9BF00", "FF4C27"];
        var page = MakeScreen();
        foreach (var (i, model) in models.Index())
        {
            Make($$"""
                use: Card
                with: { icon: {{model.Portrait}}, grade: {{model.Grade}}, color: {{gradeColors[Math.Min(model.Grade, gradeColors.Length) - 1]}} }
                position: [{{i % Across * 136 - 272}}, {{567 - i / Across * 126}}]
                set: { Icon: { Sprite: { dock: 5 } } }
                """, page);
        }
        Shot("cards");
        page.Parent!.Parent!.DestroyNow();
    }
}
