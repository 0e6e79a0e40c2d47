namespace Durvik.Client.Tests;

/// <summary>
/// A stage battle in mid-fight on level ground, with the game's own tables and effects but no screen and no server.
/// A test fails if it leaves a logged error behind.
/// </summary>
public abstract class Arena : IDisposable
{
    protected const int Swordsman = 114, Archer = 116;

    private int _lastId = ksE_CONST.SERVER_BATTLE_ID_START;

    /// <param name="standIns">Whether every hero wears the same doll in place of its own model.</param>
    protected Arena(bool standIns)
    {
        ComponentTypes.Register(typeof(ksFrameData).Assembly);
        Log.Written += Note;
        Host = HeadlessHost.Start();
        ksResourceManager.Instance.Init();
        ksFrameDataManager.Instance.Clear();
        Assert.True(ksGameText.Instance.LoadStartText(Packed(PackFiles.GameText("ENG")), out _));
        Assert.True(ksDataManager.Instance.LoadData(Packed));
        ksPlayerInfo.Instance.Clear();
        ksPlayerInfo.Instance._set_item_skill_global_cool_itme = ksBattlePlayerInfo.Instance._set_item_skill_global_cool_itme = 0;

        Mount(ksE_ASSET_BUNDLE_TYPE.GameData);
        Mount(ksE_ASSET_BUNDLE_TYPE.Background);
        Mount(ksE_ASSET_BUNDLE_TYPE.Sound);
        Mount(ksE_ASSET_BUNDLE_TYPE.Effect).Add(StandIn.Shot + Template.Extension, StandIn.ShotTemplate);
        Models = Mount(ksE_ASSET_BUNDLE_TYPE.Character);
        ksEffectManager.Instance.LoadDataEffectList(new ksDataLoader(), out _);
        if (standIns)
            StandIn.Dress(Models);

        GlobalObject._cur_scene = ksE_GAMESCENE_TYPE.MainScene;
        Clock.Scale = GlobalObject.GAME_SPEED;
        Begin();
        Errors.Clear();
    }

    protected HeadlessHost Host { get; }

    protected Bundle Models { get; }

    protected List<string> Errors { get; } = [];

    protected Durvik.Battle.Battle Fight { get; private set; } = null!;

    protected List<ksCharacter> Fighters => Fight._charcter_list;

    public void Dispose()
    {
        Log.Written -= Note;
        (ksBattle.Instance, GlobalObject._cur_scene) = (null, default);
        ksFrameDataManager.Instance.Clear();
        ksResourceManager.Instance.Init();
        Assets.UnmountAll();
        GC.SuppressFinalize(this);
        Assert.True(Errors.Count == 0, string.Join('\n', Errors.Distinct()));
    }

    /// <param name="set">An equipment set to wear whole; 0 for none.</param>
    protected static ksCharacterBaseInfo Record(int key, ksE_TEAM_ID team, int set = 0, int grade = 0, long level = 1)
    {
        var record = ksCharacterBaseInfo.Create(key, level, grade: grade)!;
        (record._team_id, record._battle_scene) = (team, ksE_STATE_BATTLE_SCENE.LeagueNormal);
        var items = ksDataManager.Instance.All<ksDataInfoItem>(ksE_DATAINFO_TYPE.Item).Where(item => item._set_item_key == set && (int)item._grade == record.p_grade);
        record.OnItemEquipOn(items.Select(item => new ksItemInfo(new kswBattleItemInfo { item_key = item._key, level = 1 })));
        record.RunSkill_SetItem();
        return record;
    }

    /// <summary>Clears the field for a new fight. It behaves as if its end had been reported already, so it never calls the server.</summary>
    protected void Begin()
    {
        Fight?.Clear();
        var scene = new Node().Add<ksBattleSceneBase>();
        (scene._spawn_1, scene._spawn_2, scene._spawn_3) = (Point(z: 0), Point(z: 12), Point(z: -2));
        ksBattle.Instance = Fight = new() { p_main = scene, _battle_state = ksE_BATTLE_STATE.Battle, _wait_battle_end_ack = true };
    }

    protected ksCharacter Join(ksCharacterBaseInfo record, Vector3 position)
    {
        var fighter = Fight.CreateCharacter(record, position, is_helper: false)!;
        fighter._battle_id = ++_lastId;
        return fighter;
    }

    /// <summary>One frame of everything but the skills' second.</summary>
    protected void Step()
    {
        Fight.Update();
        Fight.UpdateForFrame(Clock.Delta / GlobalObject.GAME_SPEED);
        Host.RunFrame();
    }

    private static byte[] Packed(string name) => File.ReadAllBytes(Path.Combine(PackFiles.BuiltFolder, name));

    private static Node Point(float z) => new() { LocalPosition = Vector3.Forward * z };

    private static Bundle Mount(ksE_ASSET_BUNDLE_TYPE type)
    {
        var bundle = Bundle.FromBytes(File.ReadAllBytes(ksResourceAssetBundle.GetAssetBundleName_Streaming(type)));
        ksResourceAssetBundle.Mount(type, bundle);
        return bundle;
    }

    private void Note(LogLevel level, string text)
    {
        if (level >= LogLevel.Error)
            Errors.Add(text);
    }
}
