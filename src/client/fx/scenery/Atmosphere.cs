namespace Durvik.Client;

public enum AmbientMode
{
    ThreeColour,

    /// <summary>The sky's colour from every side.</summary>
    Flat,
}

/// <summary>The light and fog that go with a sky.</summary>
public sealed class ksExportAmbient : Component
{
    [Setting] public Color _sky_color = Color.White;
    [Setting] public Color _equator_color = Color.White;
    [Setting] public Color _ground_color = Color.White;
    [Setting] public Color _fog_color = Color.White;
    [Setting] public float _fog_start;
    [Setting] public float _fog_end;
    [Setting] public float _intnsity = 1;
    [Setting] public AmbientMode abient_mode;

    /// <summary>Applies them, or goes back to plain light without fog.</summary>
    public void Set(bool set, Camera? cam)
    {
        if (set)
            SetAmbient(cam);
        else
            (Lighting.Ambient, Lighting.Fog) = (Ambient.Neutral, null);
    }

    public void SetAmbient(Camera? cam)
    {
        var ambient = abient_mode == AmbientMode.Flat ? Ambient.Flat(_sky_color) : new Ambient(_sky_color, _equator_color, _ground_color);
        Lighting.Ambient = ambient with { Intensity = _intnsity };
        Lighting.Fog = new Fog(_fog_color, _fog_start, _fog_end);
        cam?.Background = _fog_color;
    }
}

/// <summary>Turns a scene's fog on, once.</summary>
public sealed class ksScene_Fog : Component
{
    [Setting] public Color _fog_color = Color.White;
    [Setting] public float _fog_start;
    [Setting] public float _fog_end = 300;

    protected override void OnStart()
    {
        Lighting.Fog = new Fog(_fog_color, _fog_start, _fog_end);
        Node.Active = false;
    }
}
