/*
 * Makes one sheet for each distinct clip set named in the model templates. The models are grouped
 * by that name and the first of each group poses for all, with a row for each state and a column
 * for each moment.
 */
namespace Durvik.Tools;

/// <summary>A sheet for each set of clips: a row of moments across Move, Attack1, Skill1 and Death.</summary>
public sealed class MovesSet : ModelSheetSet
{
    /// <summary>
    /// The first row's length sets the columns of the sheet, so the rows must all have as many
    /// times: 5 by 5 gives 25 sitters.
    /// </summary>
    private static readonly (string State, float[] Seconds)[] s_rows =
    [
        ("Idle", [0, 0.4f, 0.8f, 1.2f, 2.55f]),
        ("Move", [0, 0.1f, 0.2f, 0.3f, 0.4f]),
        ("Attack1", [0.12f, 0.25f, 0.35f, 0.45f, 0.65f]),
        ("Skill1", [0.2f, 0.45f, 0.6f, 0.72f, 1f]),
        ("Death", [0.1f, 0.3f, 0.5f, 0.7f, 1.05f]),
    ];

    protected override void Show()
    {
        foreach (var style in Models().GroupBy(model => Assets.Find<Template>(model.Name)!.Source.Require("with").Require("clips").AsText()))
        {
            Sheet(style.Key.ToLowerInvariant(), s_rows[0].Seconds.Length, s_rows.Length,
                from row in s_rows
                from seconds in row.Seconds
                select new Sitter(style.First().Name, new Vector2(14, 118), row.State, seconds));
        }
    }
}
