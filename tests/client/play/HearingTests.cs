namespace Durvik.Client.Tests;

public sealed class HearingTests : IDisposable, IAudioOutput
{
    private readonly List<string> _heard = [];
    private readonly ScriptedGame _game = ScriptedGame.SignedIn();

    public void Dispose()
    {
        Audio.Output = null;
        _game.Dispose();
    }

    void IAudioOutput.Play(Voice voice) => _heard.Add(voice.Clip.Name);

    [Fact]
    public void ABattleKeepsSoundingOnceEveryClipHasHadItsTurn()
    {
        _game.Do("until DamageUI", "wait 30");
        Audio.Output = this;
        _game.Do("wait 30");

        Assert.Contains(_heard.CountBy(name => name), clip => clip.Key.StartsWith("hit", StringComparison.Ordinal) && clip.Value > 1);
    }
}
