namespace Durvik.Battle;

/// <summary>How the boss preview frames one boss, the first time and after: x and y place its stand, z is the field of view.</summary>
public sealed record ksBossViewInfo(int _stage, Vector3 _first_boss_view, Vector3 _secnd_boss_view);

public sealed partial class ksStage
{
    private const string LOAD_BOSS_VIEW = "BossView.txt";

    private readonly Dictionary<int, ksBossViewInfo> _boss_view_info = [];

    public bool LoadBossViewData()
    {
        var loader = new ksDataLoader();
        if (!loader.LoadText(LOAD_BOSS_VIEW, ksResourceManager.Instance.LoadText(LOAD_BOSS_VIEW)))
            return false;
        if (loader.FindSheet(LOAD_BOSS_VIEW) is not { } sheet)
        {
            Log.Error("Error BossView data!");
            return false;
        }

        foreach (var row in sheet.Rows())
            SetBossViewData(row);
        return true;
    }

    /// <summary>The bosses repeat every ten thousand km of a planet.</summary>
    public ksBossViewInfo? GetBossViewInfo(int stage)
    {
        var inCycle = (stage - 1) % ksE_CONST.DATA_MAX_BOSS_CYCLE + 1;
        var planetStart = stage / ksE_CONST.PLANET_MAX_KM * ksE_CONST.PLANET_MAX_KM;
        return _boss_view_info.GetValueOrDefault(stage) ?? _boss_view_info.GetValueOrDefault(planetStart + inCycle);
    }

    private void SetBossViewData(SheetRow row)
    {
        var view = new ksBossViewInfo(
            row.Int("Sector"),
            new Vector3(row.Float("PosX_1"), row.Float("PosY_1"), row.Float("FOV_1")),
            new Vector3(row.Float("PosX_2"), row.Float("PosY_2"), row.Float("FOV_2")));
        if (row.Ok && !_boss_view_info.TryAdd(view._stage, view))
            Log.Error($"BossViewData Same Stage Already Exist!! Stage - {view._stage}");
    }
}
