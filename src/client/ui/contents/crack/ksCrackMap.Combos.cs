namespace Durvik.Client;

// Where the chain bunches, the combo labels of neighbouring heroes would lie on one another. Each label, in chain order, takes
// the first place around its hero that keeps clear of the labels placed before it and of the view's edge, and covers as little
// of the other heroes as can be.
public sealed partial class ksCrackMap
{
    /// <summary>A label's size, and the step from its hero's middle to each place tried: above it first, as the card shows it.</summary>
    private static readonly Vector2 s_combo_size = new(70, 26);

    private static readonly Vector2 s_combo_step = new(53, 26);

    private static readonly Vector2[] s_combo_places =
        [new(0, 1), new(0, -1), new(1, 0), new(-1, 0), new(1, 1), new(-1, 1), new(1, -1), new(-1, -1), new(0, 2), new(0, -2)];

    private const float HeroSize = 32;

    /// <summary>Units kept between two labels, so that each reads as its own.</summary>
    private const float ComboGap = 8;

    /// <summary>How much worse a share of label over another label, or out of the view, is than the same over a hero.</summary>
    private const float LabelWeight = 100;

    private const float EdgeWeight = 10;

    /// <summary>The room the view leaves around the board, where a label may stand.</summary>
    private const float ViewMargin = 25;

    /// <summary>Lays the shown combo labels out again, after the chain or the zoom changed.</summary>
    public void LayOutCombos()
    {
        var board = _bg.WorldRect.Transformed(_go_items.WorldToLocal).Grown(new Vector2(ViewMargin));
        var heroes = _hero_list.Select(item => Rect.FromCenter(item.Node.LocalPosition.XY, new Vector2(HeroSize * item.Node.LocalScale.X))).ToList();
        List<Rect> labels = [];
        foreach (var item in _hero_list.Where(item => item.p_combo > 0))
        {
            var (at, scale) = (item.Node.LocalPosition.XY, item.Node.LocalScale.X);
            var (best, cost) = (s_combo_places[0], float.MaxValue);
            foreach (var place in s_combo_places)
            {
                var rect = Rect.FromCenter(at + place * s_combo_step * scale, s_combo_size * scale);
                var area = rect.Width * rect.Height;
                var here = LabelWeight * labels.Sum(label => Covered(rect.Grown(new Vector2(ComboGap * scale)), label))
                    + heroes.Where(hero => hero.Center != at).Sum(hero => Covered(rect, hero))
                    + EdgeWeight * (area - Covered(rect, board));
                if (here < cost - 0.01f)
                    (best, cost) = (place, here);
            }
            item.SetComboPlace(best * s_combo_step);
            labels.Add(Rect.FromCenter(at + best * s_combo_step * scale, s_combo_size * scale));
        }
    }

    private static float Covered(Rect a, Rect b) => a.Intersect(b) is { IsEmpty: false } both ? both.Width * both.Height : 0;
}
