using Durvik.Battle;
using Durvik.Desktop;

namespace Durvik.Tools;

/// <summary>The frame of a screen of the Contents page, reached by taps as a player reaches it.</summary>
internal abstract class ContentsFrameTrial(Budget time) : Trial
{
    private const int ContentsLeague = 15;

    public override Budget[] Budgets => [time];

    /// <summary>Further lines of the account.</summary>
    protected virtual string Account => "";

    protected virtual int HeroLevel => 10;

    protected abstract string[] Opening { get; }

    /// <summary>Returns while the screen shows what is measured, and fails once it no longer can.</summary>
    protected abstract void Holds(ScriptedGame game);

    public override Figure[] Measure()
    {
        using var game = StartBattle(Stepped, ContentsLeague, Account, HeroLevel);
        game.Do(Opening);
        return [FramesAgainstFloor(game, () => Holds(game)).Against(time)];
    }
}

/// <summary>
/// A black hole fight of five against five, in its own scene. The first stage with five monsters is a close match for the bench's
/// heroes at this level, so that the fight lasts the frames measured.
/// </summary>
internal sealed class BlackHoleFrameTrial() : ContentsFrameTrial(new Budget("black-hole", 4, "x floor"))
{
    private const int Cleared = 10;

    protected override string Account => $"blackHoleCleared: {Cleared}";

    protected override int HeroLevel => 40;

    protected override string[] Opening =>
    [
        "tap BTN_Contents", "until CS_Contents", "tap BTN_BlackHole", $"until BlackHoleList/Grid/{Cleared}/BTN_Join",
        $"tap BlackHoleList/Grid/{Cleared}/BTN_Join", "until BlackHoleInfo/BTN_Run", "tap BTN_Party", "until ScrollHeros/Grid/9",
        .. Enumerable.Range(1, ksDeckInfo.Size).Select(slot => $"drag ScrollHeros/Grid/{slot + 4} DeckPos/{slot}"),
        "tap HeroList/UI_Ani/BTN_OK", "until BlackHoleInfo/BTN_Run", "tap BTN_Run", "until BlackHoleScene",
    ];

    protected override void Holds(ScriptedGame game)
    {
        game.Script.Until(() => ksBHBattle.Instance is { p_is_battle: true }, () => "the black hole fight has not begun");
        var battle = ksBHBattle.Instance!;
        if (battle._battle_result != ksE_BATTLE_RESULT.None || !battle._charcter_list.Any(fighter => fighter.p_live && fighter.Team == ksE_TEAM_ID.Enemy))
            throw new ScriptFailure($"the black hole fight ended ({battle._battle_result}) before enough frames were drawn");
    }
}

/// <summary>The map of the first crack, over the battle that goes on behind it.</summary>
internal sealed class CrackMapFrameTrial() : ContentsFrameTrial(new Budget("crack-map", 4, "x floor"))
{
    protected override string[] Opening => ["tap BTN_Contents", "tap BTN_Crack", "until CrackListItem_1", "tap CrackListItem_1", "until CrackMap", "wait 1"];

    protected override void Holds(ScriptedGame game)
    {
        if (ksUI.instance?.p_crack_info is not { p_show: true })
            throw new ScriptFailure("the crack map closed");
    }
}
