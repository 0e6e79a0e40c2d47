namespace Durvik.Engine;

/// <summary>Something cameras draw, once it is among the <see cref="Drawables"/>.</summary>
public interface IDrawable
{
    Node Node { get; }

    /// <summary>One order runs through models, panels and effects: lower queues first.</summary>
    int RenderQueue { get; }

    /// <summary>Decides within a queue, before the distance from the camera does.</summary>
    int SortingOrder => 0;

    void Draw(DrawList list);
}

public static class Drawables
{
    private static readonly Dictionary<IDrawable, long> s_arrivals = [];
    private static long s_arrived;

    public static void Add(IDrawable drawable) => s_arrivals[drawable] = s_arrived++;

    public static void Remove(IDrawable drawable) => s_arrivals.Remove(drawable);

    internal static void DrawSeenBy(Camera camera, DrawList list)
    {
        using var seen = Scratch<Entry>.Rent();
        var (frustum, eye, ahead) = (camera.Frustum, camera.Node.Position, camera.Node.Forward);
        foreach (var (drawable, arrival) in s_arrivals)
        {
            if (!camera.Layers.Contains(drawable.Node.Layer) || camera.Subject is { } subject && !drawable.Node.IsWithin(subject))
                continue;
            if (camera.Only?.Contains(drawable) == false || drawable is Renderer renderer && !frustum.Touches(renderer.WorldBounds))
                continue;

            var queue = drawable.RenderQueue;
            if (queue < camera.FirstQueue)
                continue;

            // Solids go near to far, so that what they hide is never shaded; what blends goes far to near.
            var distance = Vector3.Dot(drawable.Node.Position - eye, ahead);
            seen.List.Add(new Entry(drawable, (queue, drawable.SortingOrder, queue <= Shader.OpaqueQueue ? distance : -distance, arrival)));
        }

        seen.List.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var entry in seen.List)
            DrawOne(entry.Drawable, list);
    }

    private static void DrawOne(IDrawable drawable, DrawList list)
    {
        try
        {
            list.Clip = null;
            drawable.Draw(list);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    private readonly record struct Entry(IDrawable Drawable, (int Queue, int Sorting, float Distance, long Arrival) Order);
}
