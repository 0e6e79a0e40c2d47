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

        // Between two stages the battle is quiet for a while, so the test waits for a hit clip heard twice rather than a fixed time.
        _game.Script.Until(
            () => _heard.CountBy(name => name).Any(clip => clip.Key.StartsWith("hit", StringComparison.Ordinal) && clip.Value > 1),
            () => $"heard {string.Join(", ", _heard.Distinct())}; effects {ksSoundManager.Instance.GetEffectVolume()}, "
                + $"popup {ksUI.instance?.p_is_popup_show}, sfx option {ksUserConfig._sfx}, volume {Audio.Volume}");
    }
}
