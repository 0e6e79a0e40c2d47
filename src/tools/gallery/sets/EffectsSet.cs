/*
 * Collects the effect templates from the mounted bundles, splits them by name into world and
 * screen effects, and lays each group out in pages. An effect takes three neighbouring cells, one
 * for each age in s_ages. ShowWorld and ShowScreen build the page and pass Play a way to start one
 * effect in one cell; Play does the timing and takes the picture. Each page is torn down before
 * the next, so that nothing carries over.
 */
namespace Durvik.Tools;

/// <summary>Every effect at three moments of its life: those of the world on a hero, those of the screens on a card.</summary>
public sealed class EffectsSet : FieldSet
{
    private const int Columns = 6;
    /// <summary>
    /// With six columns and three ages this gives 6 * 7 / 3 = 14 effects to a page, two to a row.
    /// </summary>
    private const int Rows = 7;
    /// <summary>
    /// The top speed of a bullet; Fly goes slower when the flight would otherwise start too far
    /// left.
    /// </summary>
    private const float ShotSpeed = 6;

    /// <summary>
    /// Must rise from left to right, since Play passes the differences between neighbours.
    /// </summary>
    private static readonly float[] s_ages = [0.05f, 0.2f, 0.45f];

    /// <summary>Effects that are played above the feet, by the start of their names.</summary>
    private static readonly (string Prefix, float Height)[] s_heights =
    [
        ("Status_Stun", 1.6f), ("Status_Aggro", 1.6f), ("Status_Temptation", 1.6f), ("Status_Cleanse", 0), ("Status_", 0.75f), ("Hit", 0.75f),
        ("WorldbossAttackReay_1", 5), ("WorldbossAttackReay_3", 3),
    ];

    protected override void Show()
    {
        // Templates with params are left out, as the effects here are started by name alone, and
        // so are trails. Ordinal sorting keeps the pages in the same order from run to run, and
        // the lookup keeps that order within both groups.
        var effects = Assets.Mounted.SelectMany(bundle => bundle.Files)
            .Where(file => file.Source.StartsWith("content/effect/", StringComparison.Ordinal) && file.Name.EndsWith(Template.Extension, StringComparison.Ordinal))
            .Select(file => Assets.Find<Template>(file.Stem)!)
            .Where(template => template.Source["params"] is null && !template.Name.StartsWith("Trail_", StringComparison.Ordinal))
            .Select(template => template.Name)
            .Order(StringComparer.Ordinal)
            .ToLookup(name => name.StartsWith("Ui", StringComparison.Ordinal));

        foreach (var (page, names) in effects[false].Chunk(Columns * Rows / s_ages.Length).Index())
            ShowWorld($"world{page + 1}", names);
        foreach (var (page, names) in effects[true].Chunk(Columns * Rows / s_ages.Length).Index())
            ShowScreen($"screen{page + 1}", names);
    }

    /// <summary>
    /// Names an effect once, under the middle of its three cells: cell 4 gives 4 % 3 = 1 and so
    /// names[1], while cells 3 and 5 stay blank.
    /// </summary>
    private static string CaptionOf(string[] names, int cell) => cell % s_ages.Length == 1 ? names[cell / s_ages.Length] : "";

    private void ShowWorld(string page, string[] names)
    {
        var field = MakeField(Columns);
        for (var cell = 0; cell < names.Length * s_ages.Length; cell++)
        {
            Caption(field, cell, CaptionOf(names, cell));
            // Bullets and drops are shown without a hero in their cells.
            if (names[cell / s_ages.Length] is var name && !name.Contains("Bullet") && !name.Contains("Drop"))
                Pose(field, "Hero_Kestrel", cell);
        }
        Play(page, names, (name, cell) =>
        {
            // The first matching prefix wins, so the longer Status_ names must stand before the
            // plain one. An effect with no entry gets the default tuple and so height 0, at the
            // feet.
            var height = Array.Find(s_heights, entry => name.StartsWith(entry.Prefix, StringComparison.Ordinal)).Height;
            var effect = ksEffectManager.Instance.CreateEffect(name, PlaceOf(cell) + Vector3.Up * height, Quaternion.Identity)!;
            if (name.Contains("Bullet"))
                effect.Run(Fly(effect.Node, s_ages[cell % s_ages.Length]));
        });
        // Effects are created through the manager and not under the field, so they are cleared
        // apart from it.
        ksEffectManager.Instance.Clear();
        field.DestroyNow();
        // Decals are sought in the whole world, and the list is complete before the first is
        // destroyed.
        World.FindAll<ksDecalMesh>().ToList().ForEach(decal => decal.Node.DestroyNow());
    }

    private void ShowScreen(string page, string[] names)
    {
        var screen = MakeScreen();
        // Cards run from -300 to 300 across and downwards from 540: cell 7 is column 1, row 1, at
        // (-180, 360).
        var cards = Enumerable.Range(0, names.Length * s_ages.Length).Select(cell => Make($$"""
            position: [{{cell % Columns * 120 - 300}}, {{540 - cell / Columns * 180}}]
            scale: 0.5
            children:
              - { use: Card, with: { icon: Gold }, set: { Grade: { active: false } } }
              - { use: Text, with: { font: 40 }, position: [0, -150], Label: { text: "{{CaptionOf(names, cell)}}" } }
            """, screen)).ToList();
        Play(page, names, (name, cell) => ksEffectManager.Instance.CreateUIEffect(name, cards[cell], render_queue: 10));
        screen.Root.DestroyNow();
    }

    /// <summary>Starts the oldest first, so that one picture has every age.</summary>
    private void Play(string page, string[] names, Action<string, int> start)
    {
        // Ages add up as time passes: the oldest start, 0.25 goes by, the middle ones start, 0.15
        // goes by, the youngest start, and 0.05 later the ages are 0.45, 0.2 and 0.05.
        for (var age = s_ages.Length - 1; age >= 0; age--)
        {
            foreach (var (i, name) in names.Index())
                start(name, i * s_ages.Length + age);
            Script.Pass(s_ages[age] - (age > 0 ? s_ages[age - 1] : 0));
        }
        // No further wait, which would make every effect older than its column says.
        Shot(page, after: 0);
    }

    /// <summary>Reaches the right of its cell after so many seconds, having set out no farther than the left.</summary>
    private static IEnumerator<Wait> Fly(Node shot, float seconds)
    {
        var end = shot.Position + new Vector3(0.6f, 0.8f, 0);
        // Keeps the flight within 1.7 units: at 0.05 seconds the limit would be 34, so 6 holds and
        // the shot covers 0.3; at 0.45 it is about 3.8 and the shot covers the full 1.7.
        var speed = MathF.Min(ShotSpeed, 1.7f / seconds);
        shot.Forward = Vector3.Right;
        // The loop has no end of its own; it runs as long as the effect does, and past zero the
        // shot goes on beyond its end point.
        for (var left = seconds; ; left -= Clock.Delta)
        {
            // Worked out from the time left and not added up frame by frame, so the shot is at its
            // end point when left is zero, whatever the frame rate.
            shot.Position = end - Vector3.Right * speed * left;
            yield return Wait.Frame;
        }
    }
}
