namespace Durvik.Battle;

/// <summary>A scene that holds a battle, and the three points that the battle measures from.</summary>
public class ksBattleSceneBase : Component
{
    [Setting] public Node _spawn_1 = null!;
    [Setting] public Node _spawn_2 = null!;
    [Setting] public Node _spawn_3 = null!;

    public Vector3 GetSpawnPos(ksE_TEAM_ID team) => (team == ksE_TEAM_ID.Our ? _spawn_1 : _spawn_2).LocalPosition;

    /// <summary>Where new and revived heroes appear, and leaving ones walk to.</summary>
    public Vector3 GetBattleInPos() => _spawn_3.LocalPosition;

    public virtual Camera? GetBossCam() => null;

    /// <summary>The battle's seconds in so many real ones, at the game's speed.</summary>
    protected static float BattleSeconds(float real_seconds) => real_seconds * Clock.Scale / GlobalObject.GAME_SPEED;

    /// <summary>Hands the step the real seconds since its last. A fault in it is logged, and the scene still gets its next tick.</summary>
    protected static IEnumerator<Wait> Loop(Action<float> step, Func<Wait> pause)
    {
        for (var last = Clock.RealTime; ;)
        {
            try
            {
                step((float)(Clock.RealTime - last));
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
            last = Clock.RealTime;
            yield return pause();
        }
    }
}
