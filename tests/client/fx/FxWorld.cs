/*
 * Sets up and tears down the static state that the tests run against. Property initialisers start
 * the host and read the bundles before the constructor body mounts them, and Dispose unhooks the
 * log and unmounts the bundles again. Derived tests build nodes with Make, change lists through
 * WriteSheet and read Errors.
 */
namespace Durvik.Client.Tests;

/// <summary>A new world with the built sounds and lists mounted, and the errors it logs.</summary>
public abstract class FxWorld : IDisposable
{
    protected FxWorld()
    {
        ksResourceManager.Instance.Init();
        ksResourceAssetBundle.Mount(ksE_ASSET_BUNDLE_TYPE.Sound, BuiltSounds);
        ksResourceAssetBundle.Mount(ksE_ASSET_BUNDLE_TYPE.GameData, GameData);
        ksResourceAssetBundle.Mount(ksE_ASSET_BUNDLE_TYPE.Effect, Effects);
        Log.Written += Note;
    }

    /// <summary>
    /// Static, so the file is read once and shared; GameData is read anew for each test because
    /// WriteSheet changes it.
    /// </summary>
    protected static Bundle BuiltSounds { get; } = Built(ksE_ASSET_BUNDLE_TYPE.Sound);

    protected HeadlessHost Host { get; } = HeadlessHost.Start();

    protected Bundle GameData { get; } = Built(ksE_ASSET_BUNDLE_TYPE.GameData);

    protected Bundle Effects { get; } = new();

    protected List<string> Errors { get; } = [];

    public virtual void Dispose()
    {
        // The log event is static, so a handler left on it would keep this instance alive and
        // collecting.
        Log.Written -= Note;
        ksResourceManager.Instance.Init();
        Assets.UnmountAll();
        GC.SuppressFinalize(this);
    }

    protected static Node Make(string yaml)
    {
        // The YAML names components, so their types must be registered before the template is
        // instantiated.
        ComponentTypes.Register(typeof(ksTrail).Assembly);
        return new Template("Sample", Yaml.Parse(yaml, "Sample")).Instantiate();
    }

    /// <summary>Replaces a text sheet. The cells of a row are given with commas between them.</summary>
    protected void WriteSheet(string name, string columns, IEnumerable<string> rows)
    {
        // Columns "Name,FileName" give the lines "Key,Name,FileName" and "int,string,string", then
        // rows numbered from 1. Commas turn into the loader's separator last, so a cell can't
        // contain one.
        string[] lines = ["Key," + columns, "int" + string.Concat(columns.Split(',').Select(_ => ",string")), .. rows.Select((row, i) => $"{i + 1},{row}")];
        GameData.Remove(name);
        GameData.Add(name, string.Join('\n', lines).Replace(",", ksDataLoader.CellSeparator));
    }

    private static Bundle Built(ksE_ASSET_BUNDLE_TYPE type) => Bundle.FromBytes(File.ReadAllBytes(ksResourceAssetBundle.GetAssetBundleName_Streaming(type)));

    private void Note(LogLevel level, string text)
    {
        if (level >= LogLevel.Error)
            Errors.Add(text);
    }
}
