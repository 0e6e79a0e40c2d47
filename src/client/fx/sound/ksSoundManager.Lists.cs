/*
 * Loads the two text lists that turn sounds into file names. LoadSounds must succeed before
 * LoadHitSounds is tried, and it calls Init, which creates the node for the sound routines.
 * GetFileName then answers by position in the first list.
 */
namespace Durvik.Client;

public sealed partial class ksSoundManager
{
    public const string SOUND_LIST_FILE_NAME = "SoundList.txt";
    public const string HIT_SOUND_LIST_FILE_NAME = "HitSoundList.txt";

    private readonly List<ksTextLoadSoundInfo> _text_load_sound_list = [];
    private readonly List<ksTextLoadSoundInfo> _text_load_hit_sound_list = [];

    public bool LoadDataSoundList(ksDataLoader data_loader) => LoadSounds(data_loader) && LoadHitSounds(data_loader);

    public string? GetFileName(ksE_SOUND_TYPE type)
    {
        if (_text_load_sound_list.ElementAtOrDefault((int)type) is { } sound)
            return sound.file_name;
        Log.Error($"not exit Sound data! [{type}]");
        return null;
    }

    private static SoundClip? LoadClip(string name) => ksResourceManager.Instance.Load<SoundClip>(name, ksE_ASSET_BUNDLE_TYPE.Sound);

    /// <summary>The order of the rows decides which sound a file is; the names are only checked.</summary>
    private bool LoadSounds(ksDataLoader loader)
    {
        if (loader.ReadTextRows(SOUND_LIST_FILE_NAME, "Error SoundList data!", "Name", "FileName") is not { } rows)
            return false;
        // Cuts off Count, which has no row.
        var names = Enum.GetNames<ksE_SOUND_TYPE>()[..(int)ksE_SOUND_TYPE.Count];
        _text_load_sound_list.Clear();
        foreach (var row in rows)
        {
            // Only membership is checked: two swapped rows pass and swap their sounds, and a
            // repeated row shifts those after it.
            if (names.Contains(row[0]))
                _text_load_sound_list.Add(new ksTextLoadSoundInfo(row[1]));
            else
                Log.Error("Unknown sound in the sound list: " + row[0]);
        }
        // The name logged is the first one beyond the list's end, not always the absent one:
        // without Button's row, the message names HeroTranscend.
        if (_text_load_sound_list.Count < names.Length)
        {
            Log.Error("Error SoundList data null !" + names[_text_load_sound_list.Count]);
            return false;
        }
        Init();
        return true;
    }

    private bool LoadHitSounds(ksDataLoader loader)
    {
        if (loader.ReadTextRows(HIT_SOUND_LIST_FILE_NAME, "Error HIT SoundList data!", "FileName") is not { } rows)
            return false;
        // Emptied only once the new rows are read, so a failed reload keeps the old hit sounds.
        _text_load_hit_sound_list.Clear();
        _text_load_hit_sound_list.AddRange(rows.Select(row => new ksTextLoadSoundInfo(row[0])));
        return true;
    }

    private sealed record ksTextLoadSoundInfo(string file_name);
}
