namespace Durvik.Engine;

// A model's normals, colours and finishes matter to the graphics card alone once it holds its copy; positions, bones and
// triangles stay, for bounds, picking, effects that start on a body and the draw list. What is let go is read again from the
// model's file if anything asks for it after all, and then kept.
public sealed partial class Mesh
{
    private Vector3[] _normals = [];
    private uint[] _colors = [];
    private Finish[] _finishes = [];

    /// <summary>The file this mesh was made from, which makes it again exactly as it was; null for one made in place.</summary>
    private AssetFile? _source;

    /// <summary>The version the file gave; a mesh changed since then is no longer what its file makes.</summary>
    private int _sourceVersion;

    private bool _isShadingKept;

    /// <summary>Whether the normals, colours and finishes have been let go and would be read again when asked for.</summary>
    public bool IsShadingLetGo => _colors is null;

    /// <summary>Lets go of the normals, colours and finishes, once the graphics card holds its copy of them.</summary>
    /// <remarks>Only a mesh loaded from a file, unchanged since, that nothing on this side has needed them from, lets them go.</remarks>
    public void LetGoOfShading()
    {
        if (_source is null || _isShadingKept || Version != _sourceVersion)
            return;
        (_normals, _colors, _finishes) = (null!, null!, null!);
    }

    /// <summary>Makes the mesh again from its file and keeps what that gives, for good: something needs them here.</summary>
    private Mesh ReadShadingAgain()
    {
        _isShadingKept = true;
        Mesh again;
        try
        {
            again = LoadFrom(_source!);
        }
        catch (ContentException exception)
        {
            // The pack on disk was changed under the running game: the model shows plain rather than not at all.
            Log.Fault(exception.Message);
            again = new Mesh();
        }
        _normals ??= again._normals;
        _colors ??= again._colors;
        _finishes ??= again._finishes;
        return this;
    }
}
