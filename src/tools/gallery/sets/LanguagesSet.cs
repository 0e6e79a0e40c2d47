/*
 * Switches the running game through its languages, adding one line of text for each to the same
 * sheet, and fails if a line cannot be drawn. The sheet then makes way for two panels with an
 * effect started on the lower one. The language stays at the last one set.
 */
namespace Durvik.Tools;

/// <summary>One start text in every language, and an effect between two panels.</summary>
public sealed class LanguagesSet : StudioSet
{
    protected override void Show()
    {
        var page = MakeScreen();
        var sheet = Make("{ use: Dialog, with: { width: 690, height: 1220, banner: false } }", page);
        for (var language = ksE_LANGUAGE_TYPE.KOR; language < ksE_LANGUAGE_TYPE.Count; language++)
        {
            // The language is set before the tag and the start text are read, so that fonts and
            // words belong to the same language.
            ksGameServiceType.LANGUAGE_TYPE = language;
            Fonts.Language = Game.LanguageTag;
            ksGameText.Instance.LoadStartText(out _);
            var label = Make("{ use: Text, with: { font: 26, pivot: left, size: [620, 64] } }", sheet).Get<Label>()!;
            label.Text = $"[9AA6DD]{language}[-]  {ksGameText.GetText("GT_Network_Continue_Send")}";
            // Each language has its own row by its number: number 3 stands at 540 - 216 = 324.
            label.Node.LocalPosition = new Vector3(-310, 540 - 72 * (int)language, 0);

            // Asking for its size shapes it now, with this language's fonts.
            if (label.TextSize == Vector2.Zero || !Fonts.CanDraw(label.PlainText))
                throw new ScriptFailure($"{language} lacks a glyph");
        }
        Shot("sixteen");
        sheet.Destroy();

        var behind = Make("{ Panel: { order: 3100 }, children: [{ Sprite: { sprite: Window, size: [600, 600] } }] }", page);
        Make("{ Panel: { order: 3200 }, children: [{ use: Card, with: { icon: Chest }, set: { Grade: { active: false } } }] }", page);
        ksEffectManager.Instance.CreateUIEffect("FxCelebrate", behind, 50);
        Shot("effect-between-panels", after: 0.3f);
    }
}
