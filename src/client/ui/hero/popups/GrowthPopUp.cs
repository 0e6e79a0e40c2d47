namespace Durvik.Client;

/// <summary>A popup about one owned hero's growth. It deducts nothing itself: the server's reply changes the hero and the goods.</summary>
public abstract class GrowthPopUp : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";

    protected static ksAccountInfo Account => ksAccountInfo.Instance;

    protected static ksOtherData Balance => ksDataManager.Instance._other_data;

    protected static ksWPH_Hero Requests => ksNetManager.Instance.m_web_hero;

    public abstract void Show(bool show, ksCharacterBaseInfo? info = null);

    public abstract void Event_Click(string name);

    public override bool OnBack()
    {
        if (!Node.Active)
            return false;
        Show(false);
        return true;
    }

    /// <summary>The goods bar shows what the open popup spends.</summary>
    protected static void UpdateGoodsBar() => Screens.Main?.UpdatePlayerInfo(false, false);

    protected ksHeroCardBase MakeCard(string place) => ksUIManager.CreateUI<ksHeroCardBase>(Node.Require(place), "HeroInfoItem")!;
}

/// <summary>A growth popup in which a number of steps is chosen with plus and minus buttons, which repeat every frame once held for a while.</summary>
/// <param name="repeat_delay">Real seconds from the press to the first repeat.</param>
public abstract class StepperPopUp(string plus, string minus, float repeat_delay) : GrowthPopUp, IPressReceiver
{
    private string? _held;
    private readonly HoldRepeat _repeat = new();

    protected Node StateTable => field ??= Node.Require("HeroState");

    public virtual void Event_Press(string name)
    {
        _held = name;
        _repeat.Restart();
        Step();
    }

    public void Event_Up(string name) => StopRepeat();

    protected abstract void StepUp();

    protected abstract void StepDown();

    protected void StopRepeat() => _held = null;

    protected override void OnAwake()
    {
        ksUIEventButton.EventPressUp(Node, plus, ksE_SOUND_TYPE.PlusMinusButton);
        ksUIEventButton.EventPressUp(Node, minus, ksE_SOUND_TYPE.PlusMinusButton);
    }

    protected override void OnFrame()
    {
        if (_held is not null && _repeat.IsDue(repeat_delay))
            Step();
    }

    // The release of a button that was held as the popup closed may never arrive.
    protected override void OnDisable() => StopRepeat();

    /// <summary>The levels that break limits give, then the number of break limits.</summary>
    protected static string BreakLimitText(string levels, int break_limit) => ksGameText.WithCount($"[1EEE58FF]{levels}[-][C363FFFF]", break_limit.ToString(CultureInfo.InvariantCulture)) + "[-]";

    private void Step()
    {
        if (_held == plus)
            StepUp();
        else if (_held == minus)
            StepDown();
    }
}
