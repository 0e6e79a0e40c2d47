namespace Durvik.Client;

// How a step on a coordinate map is written: an arrow and a distance.
public sealed partial class ksCS_Contents
{
    public static readonly Color X_COORD_COLOR = new(0.23f, 0.9f, 0.96f);
    public static readonly Color Y_COORD_COLOR = new(0.94f, 0.68f, 0.06f);

    /// <summary>For a step along one axis.</summary>
    public static void SetCoordInfo(ksCoordinate step, Sprite arrow, Label value)
    {
        var (length, sprite, color) = step switch
        {
            { _x: not 0 } => (step._x, step._x > 0 ? "ArrowRight" : "ArrowLeft", X_COORD_COLOR),
            { _y: not 0 } => (step._y, step._y > 0 ? "ArrowUp" : "ArrowDown", Y_COORD_COLOR),
            _ => (0, "", Color.White),
        };
        arrow.Node.Active = length != 0;
        arrow.SpriteName = sprite;
        value.Text = Math.Abs(length).ToString(CultureInfo.InvariantCulture);
        value.Color = color;
    }

    /// <summary>For a step along both axes, an arrow each; the colours stay as the template has them.</summary>
    public static void SetCoordInfo(ksCoordinate step, Sprite x_arrow, Label x_value, Sprite y_arrow, Label y_value)
    {
        SetAxis(step._x, "ArrowRight", "ArrowLeft", x_arrow, x_value);
        SetAxis(step._y, "ArrowUp", "ArrowDown", y_arrow, y_value);
    }

    private static void SetAxis(int length, string ahead, string back, Sprite arrow, Label value)
    {
        arrow.Node.Active = length != 0;
        if (length != 0)
            arrow.SpriteName = length > 0 ? ahead : back;
        value.Text = Math.Abs(length).ToString(CultureInfo.InvariantCulture);
    }
}
