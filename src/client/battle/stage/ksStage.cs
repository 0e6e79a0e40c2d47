namespace Durvik.Battle;

public static class ksStageManager
{
    /// <summary>The stage of the main scene; null outside it.</summary>
    public static ksStage? Instance
    {
        get => field.Live;
        set;
    }
}

public class ksStageBase : Component;

/// <summary>
/// The planet that turns under the heroes. Three segments of 45 degrees make an endless belt:
/// the one that has gone out of sight behind the party is laid down again beyond the horizon.
/// </summary>
public sealed partial class ksStage : Component
{
    private const int _BLOCK_COUNT = 3;
    private const float _start_angle = -23;
    private const float SegmentDegrees = 45;
    private const float DegreesPerSecond = 15;
    private const float SecondsBetweenWaves = 1;
    private const float SecondsBeforeFences = 3;

    private readonly Node?[] _planet = new Node?[_BLOCK_COUNT];
    private readonly Node?[] _object = new Node?[_BLOCK_COUNT];
    private Node? _stage;
    private NavObstacle? _enemy_side;
    private NavObstacle? _our_side;
    private Routine? _co_planet;
    private Routine? _co_spawn;

    /// <summary>How far the planet has turned since the map was loaded. A double, since it turns for days.</summary>
    private double _angle;

    /// <summary>The next segment moves on when the turn reaches this many segments.</summary>
    private int _load_count = 1;

    /// <summary>The planet's centre.</summary>
    public Vector3 p_state_pivot_pos => _stage?.Position ?? Vector3.Zero;

    /// <summary>Turns the planet by one sector, and then lets the fight begin.</summary>
    public void Play()
    {
        _co_planet?.Stop();
        _co_planet = Run(Turn());
    }

    public void SetData(ksDataInfoStage? data, int sector)
    {
        if (data is null)
            return;
        p_data_stage = data;
        _sector_index = Math.Min(sector, ksE_CONST.DATA_MAX_SECTOR);
        Play();
    }

    public void StartSpawn() => _co_spawn = Run(Spawn());

    /// <summary>Spawns the waves beyond the reach of <see cref="StopSpwan"/>.</summary>
    public void SpawnMob() => Run(Spawn());

    public void StopSpwan()
    {
        _co_planet?.Stop();
        _co_spawn?.Stop();
    }

    protected override void OnAwake()
    {
        ksStageManager.Instance = this;
        _stage = Node.Find("Planet");
        ksGameObject.FindComponent(Node, "ObstacleEnemySide", ref _enemy_side);
        ksGameObject.FindComponent(Node, "ObstacleOurSide", ref _our_side);
        LoadBossViewData();
    }

    private static Quaternion AboutAxis(double degrees) => Quaternion.Euler((float)(degrees % 360), 0, 0);

    /// <summary>Slots are counted along the road from the load of the map, and the segments take them in turn.</summary>
    private void LaySegment(int slot)
    {
        var rotation = AboutAxis(_start_angle + (double)slot * SegmentDegrees);
        _planet[slot % _BLOCK_COUNT]?.LocalRotation = rotation;
        _object[slot % _BLOCK_COUNT]?.LocalRotation = rotation;
    }

    private IEnumerator<Wait> Turn()
    {
        var seconds = Balance._stage_move_time;
        var end = _angle + DegreesPerSecond * seconds;
        SetBattleCameraPos(Vector3.Zero, seconds);
        while (true)
        {
            _angle += DegreesPerSecond * Clock.Delta;
            _stage?.LocalRotation = AboutAxis(-_angle);
            if (_angle >= _load_count * (double)SegmentDegrees)
                LaySegment(_BLOCK_COUNT - 1 + _load_count++);
            if (_angle > end)
                break;
            yield return Wait.Frame;
        }

        if (ksaBattle.Instance is { } battle)
            battle.SetBattleState(battle._hero_group_buff ? ksE_BATTLE_STATE.HeroGroupBuff : ksE_BATTLE_STATE.Ready);
    }

    private IEnumerator<Wait> Spawn()
    {
        if (ksBattle.Instance is not { } battle)
            yield break;
        yield return Wait.Until(() => battle.p_game_state != ksE_GAME_STATE.Stop);

        SetFences(false);
        for (ksE_SECTOR_WAVE wave = 0; wave < ksE_SECTOR_WAVE.Count; wave++)
        {
            battle.CreateMonster(wave, out var count);
            battle.OnShowingBoss(null);
            if (count > 0)
                yield return Wait.Seconds(SecondsBetweenWaves);
        }
        yield return Wait.Seconds(SecondsBeforeFences);
        SetFences(true);
    }

    private void SetFences(bool up)
    {
        _enemy_side?.Enabled = up;
        _our_side?.Enabled = up;
    }
}
