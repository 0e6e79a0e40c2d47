namespace Durvik.Client.Tests;

/// <summary>
/// A press seen at the end of a frame the machine stalled has not been held for that frame's time: a tap on a plus that repeats
/// while held is one step, however slow the frames around it.
/// </summary>
public sealed class SlowFrameTapTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("heroes: [{ key: 113 }, { key: 114 }, { key: 145 }, { key: 119 }, { key: 115 }]");

    public SlowFrameTapTests() => _game.Do("until DamageUI");

    private static ksUI_Main Main => ksUI.instance!;

    public void Dispose() => _game.Dispose();

    public static TheoryData<string> Steppers => ["soul intensify", "level up", "inventory slots"];

    [Theory]
    [MemberData(nameof(Steppers))]
    public void ATapOnPlusInASlowFrameIsOneStep(string stepper)
    {
        var account = ksAccountInfo.Instance;
        account.p_exp_point = account.p_gold = account.p_soul_point = BigInt.Parse("1" + new string('0', 40));
        var slots = account._inven_slot_count;
        var step = ksDataManager.Instance._other_data._inventory_add_count;
        var (popup, plus, after) = stepper switch
        {
            "soul intensify" => (Show(Main.p_pu_hero_soul_intensify!, popup => popup.Show(true, Hero(145))), "BTN_LevelUP_Plus", "0▶2"),
            "level up" => (Show(Main.p_pu_hero_level_up!, popup => popup.Show(true, Hero(113))), "BTN_LevelUP_Plus", "Lv.1▶3"),
            _ => (Show(Main.p_pu_add_inventory!, popup => popup.Show(true)), "BTN_Plus", $"{slots}▶{slots + 2 * step}"),
        };

        var host = (HeadlessHost)World.Host;
        var usual = host.FrameSeconds;
        host.FrameSeconds = 0.6f;
        try
        {
            _game.Do($"tap {plus}");
        }
        finally
        {
            host.FrameSeconds = usual;
        }
        _game.Do("wait 1");

        Assert.Equal(after, popup.Node.Find("AddValue")!.Get<Label>()!.Text);
    }

    private static ksCharacterBaseInfo Hero(int key) => ksPlayerInfo.Instance.GetCharacterBaseInfo(key)!;

    private static Component Show<T>(T popup, Action<T> show) where T : Component
    {
        show(popup);
        return popup;
    }
}
