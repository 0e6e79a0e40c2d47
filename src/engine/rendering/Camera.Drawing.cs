namespace Durvik.Engine;

/// <summary>A component on a camera's node that reworks the finished picture with <see cref="DrawList.Blit"/>.</summary>
public interface IImageEffect
{
    /// <param name="destination">Null for the screen.</param>
    void OnRenderImage(DrawList list, RenderTexture source, RenderTexture? destination);
}

public sealed partial class Camera
{
    /// <summary>
    /// Takes one picture of things as they are now, even while the camera is disabled. It reaches <see cref="Target"/> before
    /// the next frame shows, and what was in it may be destroyed at once.
    /// </summary>
    public void Render()
    {
        if (DrawList.Current is { } list)
            Draw(list);
    }

    internal void Draw(DrawList list)
    {
        var pixels = PixelRect;
        if (pixels.IsEmpty)
            return;

        using var effects = Scratch<IImageEffect>.Rent();
        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is IImageEffect effect and Component { IsRunning: true })
                effects.List.Add(effect);
        }
        if (effects.List.Count == 0)
        {
            DrawScene(list, Target, pixels, Clear);
            return;
        }

        var source = RenderTexture.Rent((int)pixels.Width, (int)pixels.Height);
        DrawScene(list, source, pixels with { X = 0, Y = 0 }, ClearMode.Color);
        for (var i = 0; i < effects.List.Count; i++)
        {
            var isLast = i == effects.List.Count - 1;
            var destination = isLast ? Target : RenderTexture.Rent(source.Width, source.Height);
            list.EffectOutput = isLast ? (Target, pixels) : null;
            effects.List[i].OnRenderImage(list, source, destination);
            source.Return();
            source = destination!;
        }
        list.EffectOutput = null;
    }

    private void DrawScene(DrawList list, RenderTexture? target, Rect pixels, ClearMode clear)
    {
        list.BeginPass(this, new DrawPass(target, pixels)
        {
            Background = clear == ClearMode.Color ? Background : null,
            Smooth = Smooth || target is not null,
            View = WorldToView,
            Projection = Projection,
            Hider = Hider is { } drum ? (Node.Position, drum) : null,
            Fog = UsesLighting ? Lighting.Fog : null,
            Ambient = UsesLighting ? Lighting.Ambient : Ambient.Neutral,
        });
        Drawables.DrawSeenBy(this, list);
    }
}
