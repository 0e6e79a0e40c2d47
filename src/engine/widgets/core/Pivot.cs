namespace Durvik.Engine;

/// <summary>One of the nine named points of a rectangle.</summary>
public enum Pivot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class Pivots
{
    extension(Pivot pivot)
    {
        /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
        public Vector2 Fraction => new((int)pivot % 3 / 2f, 1 - (int)pivot / 3 / 2f);
    }

    extension(Rect rect)
    {
        public Vector2 PointAt(Pivot pivot) => rect.Min + rect.Size * pivot.Fraction;

        /// <summary>The part of this rectangle that another gives in fractions.</summary>
        public Rect Part(Rect fractions) => Rect.FromCorners(rect.Min + fractions.Min * rect.Size, rect.Min + fractions.Max * rect.Size);

        public Rect Moved(Vector2 by) => rect with { X = rect.X + by.X, Y = rect.Y + by.Y };

        public Rect Grown(Vector2 by) => Rect.FromCorners(rect.Min - by, rect.Max + by);

        /// <summary>The smallest upright rectangle that holds this one after the transform.</summary>
        public Rect Transformed(in Matrix4x4 matrix)
        {
            var box = new Bounds(new Vector3(rect.Center, 0), new Vector3(rect.Size, 0)).Transformed(matrix);
            return Rect.FromCenter(box.Center.XY, box.Size.XY);
        }
    }
}
