/*
 * Loads the ground, its objects and the sky, and takes them down again. The LoadMap overloads
 * narrow down to a resource key for LoadGround and a sky key for LoadSky. LoadGround first calls
 * Clear, which also resets the turn and stops its routines, and then lays the segments anew. The
 * sky hangs on the current camera, so HangSky runs after a sky is loaded and again whenever the
 * camera is set.
 */
namespace Durvik.Battle;

// The ground, the scenery and the sky.
public sealed partial class ksStage
{
    private const int StagesPerCycle = 100;
    private const int StagesPerBoss = 10;
    private const float SkyScale = 1.2f;

    private Node? _environment;
    private ksExportAmbient? _ambient;

    /// <summary>Set only by a load by stage number.</summary>
    public ksDataInfoStage? p_data_stage { get; private set; }

    /// <summary>The template of the ground in use.</summary>
    public string _cur_res_map { get; private set; } = "";

    private static ksDataManager Data => ksDataManager.Instance;

    private static ksOtherData Balance => Data._other_data;

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    /// <summary>The world of a league.</summary>
    public void LoadMap(int league_key)
    {
        var map = ksLeagueManager.Instance.GetLeagueMap(Math.Max(league_key, 1));
        LoadGround(map?._stage_resource_key ?? 1);
        LoadSkey(league_key, map, false);
    }

    public void LoadMap(int stage, int sector)
    {
        // An unknown stage leaves the present map standing.
        if (Data.GetStageData(stage) is not { } data)
            return;
        // Must precede LoadMap, which derives the sky from it: stage 101 gives cycle 1 and sky key
        // 2. Stage 250 gives cycle 2, but as a multiple of 10 it takes the challenge sky instead.
        Player._cycle_count = (stage - 1) / StagesPerCycle;
        LoadMap(data, challenge: stage > 0 && stage % StagesPerBoss == 0);
        _sector_index = sector;
    }

    public void LoadMap(ksDataInfoStage? data, bool challenge)
    {
        p_data_stage = data;
        if (data is not null)
            LoadMap(data._key, challenge);
    }

    public void LoadMap(int key, bool challenge)
    {
        LoadGround(key);
        LoadSky(challenge ? ksE_CONST.BOSS_CHALLENGE_SKY_KEY : Player._cycle_count + 1);
    }

    public void LoadMapHardcore() => LoadMap(ksE_CONST.HARDCORE_STAGE, false);

    public void LoadMapBackHole() => LoadMap(ksE_CONST.INFINITE_TOWER_STAGE, false);

    /// <summary>Replaces the sky with a league's own, or with that of a league-up match.</summary>
    public void LoadSkey(int league_key, ksDataInfoMapSky? data, bool is_up) =>
        LoadSky(is_up ? ksE_CONST.BOSS_CHALLENGE_SKY_KEY : (data ?? ksLeagueManager.Instance.GetLeagueMap(league_key))?._stage_sky_key ?? 1);

    /// <summary>The sky's light and fog can always be switched off, but on only while no hero view is up.</summary>
    public void SetAmbient(bool set)
    {
        // Without a battle instance the light may be switched on as well, since null is not false.
        if (ksBattle.Instance?.IsSetAmbient() != false)
            _ambient.Live?.Set(set, _cur_battle_camera);
        else if (!set)
            _ambient.Live?.Set(false, null);
    }

    public void Clear()
    {
        foreach (var part in _planet.Concat(_object).Append(_environment))
            ksGameObject.Destroy(part);
        Array.Clear(_planet);
        Array.Clear(_object);
        (_environment, _ambient) = (null, null);
        // The node, _angle and _load_count go back together, because LaySegment places slots by an
        // angle counted from the load of the map.
        _stage?.LocalRotation = Quaternion.Identity;
        (_angle, _load_count) = (0, 1);
        // A turn still running would go on rotating the new ground towards an end angle reckoned
        // from the old one.
        StopSpwan();
    }

    private static Node? Make(string template, Node? parent = null) =>
        template.Length > 0 ? ksResourceManager.Instance.LoadTemplateAndInstantiate(template, ksE_ASSET_BUNDLE_TYPE.Background, parent) : null;

    private void LoadGround(int key)
    {
        // Clearing comes before the lookup, so an unknown key leaves the stage empty.
        Clear();
        if (ksDataInfoStage.GetResource(key) is not { } resource)
            return;
        _cur_res_map = resource._res_map;
        // Slots 0, 1 and 2 are laid at -23, 22 and 67 degrees.
        for (var slot = 0; slot < _BLOCK_COUNT; slot++)
        {
            _planet[slot] = Make(resource._res_map, _stage);
            _object[slot] = Make(resource._res_object, _stage);
            _planet[slot]?.LocalPosition = Vector3.Zero;
            _object[slot]?.LocalPosition = Vector3.Zero;
            LaySegment(slot);
        }
    }

    private void LoadSky(int key)
    {
        // The new sky is made before the old one is destroyed, so a failed load keeps whatever sky
        // is still up.
        if (Data.GetDataInfo<ksDataInfoStageSky>(key, ksE_DATAINFO_TYPE.StageSky) is not { } row || Make(row._environment) is not { } sky)
            return;
        ksGameObject.Destroy(_environment);
        _environment = sky;
        HangSky();
        ksGameObject.FindComponentInChild(sky, ref _ambient);
        SetAmbient(true);
    }

    private void HangSky()
    {
        // With no camera yet the sky stays unhung until SetCamera calls again.
        if (_environment is not { } sky || _cur_battle_camera?.Node.Find("Sky") is not { } hook)
            return;
        sky.SetParent(hook);
        sky.ResetTransform();
        // Set last, so that resetting the transform can't undo it.
        sky.LocalScale = new Vector3(SkyScale);
    }
}
