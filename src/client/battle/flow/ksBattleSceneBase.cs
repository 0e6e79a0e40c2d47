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
}
