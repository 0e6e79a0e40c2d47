/*
 * Read lists the sounds and totals their rates; Execute draws a number below that total and walks
 * the list to the entry it falls on.
 */
namespace Durvik.Battle;

public sealed record Frame_Sound_info(string _audioName, float _volume, int _rate)
{
    public string FileName { get; } = _audioName + ".ogg";
}

/// <summary>Plays one of its sounds, drawn by weight.</summary>
public sealed class ksFrameSound : ksFrameEvent
{
    private int _totalRate;

    public List<Frame_Sound_info> _audioInfos { get; private set; } = [];

    public override void Execute(Node parent, float currentTime, bool isVisible)
    {
        // No entries, or rates that add up to zero, leave nothing to draw from.
        if (_totalRate <= 0)
            return;
        var draw = Rng.Cosmetic.Next(_totalRate);
        foreach (var sound in _audioInfos)
        {
            // With rates 3 and 1, draws 0 to 2 turn negative at the first entry, while 3 becomes 0
            // there and -1 at the second. An entry with rate 0 is never chosen.
            if ((draw -= sound._rate) >= 0)
                continue;
            ksSoundManager.Instance.PlaySound3D(parent, sound.FileName, sound._volume);
            return;
        }
    }

    /// <summary>What an entry leaves out is taken from the one before it.</summary>
    protected override void Read(ksXmlNode node)
    {
        _audioInfos = [];
        // Supplies the first entry's defaults: no name, volume 1, rate 1.
        var last = new Frame_Sound_info("", 1, 1);
        foreach (var entry in node.GetChilds("SoundInfo") ?? [])
        {
            last = new Frame_Sound_info(entry.Text("ResName") ?? last._audioName, entry.Number("Volume", last._volume), entry.Number("Rate", last._rate));
            _audioInfos.Add(last);
        }
        _totalRate = _audioInfos.Sum(sound => sound._rate);
    }
}
