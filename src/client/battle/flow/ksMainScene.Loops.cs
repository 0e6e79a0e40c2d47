/*
 * Splits the scene's ticking between the frame callback and three endless coroutines built on
 * Loop, which OnStart launches. The frame callback steps the battle, adds real time to both
 * players' item-skill cooldowns and polls the tutorials. The coroutines pass elapsed time on to
 * the battle, converted to battle seconds where game speed should count.
 */
namespace Durvik.Battle;

// Three clocks drive the scene: frames, battle seconds (which follow the game speed) and real seconds.
public sealed partial class ksMainScene
{
    /// <summary>Game seconds between two looks at the tutorials.</summary>
    private const float checkTime = 0.3f;

    private float timeSpan;

    protected override void OnFrame()
    {
        _battle.Update();
        Player._set_item_skill_global_cool_itme += Clock.RealDelta;
        ksBattlePlayerInfo.Instance._set_item_skill_global_cool_itme += Clock.RealDelta;

        timeSpan += Clock.Delta;
        if (timeSpan > checkTime)
        {
            timeSpan = 0;
            ksTutorialManager.Instance.Update();
        }
    }

    private IEnumerator<Wait> UpdatePerFrame() => Loop(seconds => _battle.UpdateForFrame(BattleSeconds(seconds)), () => Wait.Frame);

    private IEnumerator<Wait> UpdatePerSecond() => Loop(PassSecond, () => Wait.RealSeconds(MathF.Min(GlobalObject.TIME_RATE, 1)));

    private IEnumerator<Wait> UpdatePerRealTimeSecond() => Loop(_ => _battle.UpdateForRealTimeSecond(), () => Wait.RealSeconds(1));

    /// <summary>
    /// Player, web and buff timers take real seconds, while the screen and the battle take
    /// converted ones: with Clock.Scale at twice GAME_SPEED, 1 real second counts as 2 there.
    /// </summary>
    private void PassSecond(float real_seconds)
    {
        Player.UpdatePerSecond(real_seconds);
        ksWeb.Instance.Update(real_seconds);
        var seconds = BattleSeconds(real_seconds);
        ksUI.instance?.UpdatePerSecond(seconds);
        _battle.UpdateForSecond(seconds);
        ksPlayerBuffManager.Instance.UpdateTime(real_seconds);
    }
}
