namespace Durvik.Battle;

/// <summary>How the boss preview frames one boss, the first time and after: x and y place its stand, z is the field of view.</summary>
public sealed record ksBossViewInfo(int _stage, Vector3 _first_boss_view, Vector3 _secnd_boss_view);

public sealed partial class ksStage
{
    private const string LOAD_BOSS_VIEW = "BossView.txt";

    private readonly Dictionary<int, ksBossViewInfo> _boss_view_info = [];

    public bool LoadBossViewData()
    {
        var rows = new ksDataLoader().ReadTextRows(
            LOAD_BOSS_VIEW, "Error BossView data!", "Sector", "PosX_1", "PosY_1", "FOV_1", "PosX_2", "PosY_2", "FOV_2");
        rows?.ForEach(cells => SetBossViewData(cells));
        return rows is not null;
    }

    /// <summary>The bosses repeat every ten thousand km of a planet.</summary>
    public ksBossViewInfo? GetBossViewInfo(int stage)
    {
        var inCycle = (stage - 1) % ksE_CONST.DATA_MAX_BOSS_CYCLE + 1;
        var planetStart = stage / ksE_CONST.PLANET_MAX_KM * ksE_CONST.PLANET_MAX_KM;
        return _boss_view_info.GetValueOrDefault(stage) ?? _boss_view_info.GetValueOrDefault(planetStart + inCycle);
    }

    private void SetBossViewData(string[] cells)
    {
        var values = Array.ConvertAll(cells, cell => float.TryParse(cell, CultureInfo.InvariantCulture, out var value) ? value : float.NaN);
        if (Array.Exists(values, float.IsNaN))
            return;
        var view = new ksBossViewInfo((int)values[0], new Vector3(values.AsSpan(1, 3)), new Vector3(values.AsSpan(4, 3)));
        if (!_boss_view_info.TryAdd(view._stage, view))
            Log.Error("BossViewData Same Stage Already Exist!! Stage - " + cells[0]);
    }
}
