namespace Durvik.Client;

// The bar and its line of text while the bundles are checked, fetched and loaded. It shows one bundle at a time, crawling while
// that one is still being worked on and rushing once the next has been reported.
public sealed partial class ksStartScene
{
    private const ksE_ASSET_BUNDLE_TYPE NoBundle = ksE_ASSET_BUNDLE_TYPE.count;
    private const int MostDots = 4;
    private const float PauseShare = 0.1f;
    private const float RushSpeed = 15;
    private const float CrawlSpeed = 0.1f;
    private const int FramesPerSpurt = 5;

    /// <summary>The nominal seconds of each bundle.</summary>
    private static readonly float[] _bundle_loading_time = [15, 5, 5, 2, 4, 8];

    private readonly Queue<ksE_ASSET_BUNDLE_TYPE> _next_asset_type = [];
    private ksE_ASSET_BUNDLE_TYPE _cur_asset_type = NoBundle;
    private float _acc_time;
    private int _loading_count;

    public void CB_LoadInit() => (_acc_time, _loading_count) = (0, 0);

    public void CB_DownLoadingAsset(ksE_ASSET_BUNDLE_TYPE type, int count, int max_count)
    {
        if (_cur_asset_type == NoBundle)
            (_acc_time, _cur_asset_type) = (0, type);
        else
            _next_asset_type.Enqueue(type);
    }

    public void CB_DonwloadingAssetComplete()
    {
        _label_state.Text = "Wait...";
        Run(C_FinishProgress());
    }

    private void SetLoadingState()
    {
        var resources = ksResourceManager.Instance;
        resources.cb_loding_init = CB_LoadInit;
        resources.cb_loding = CB_DownLoadingAsset;
        resources.cb_loading_complete = CB_DonwloadingAssetComplete;
        resources.cb_loading_failed = StopUnreadable;
        _label_state.Text = "Loading Start!";
        _status = ksE_STATUS.Loading;

        // The bar's frames also draw each way the game draws its shaders, out of sight, for a driver that compiles a program at its
        // first use. The bar runs on seconds, not frames, so they do not lengthen it; what is left when the title goes is drawn in
        // the next frames.
        ShaderWays.Prepare();
        resources.LoadAssetBundle();
    }

    /// <summary>
    /// On the title, while the ways of drawing are still being drawn for the first time, which on a machine that has never run
    /// the game takes the driver seconds: the bar and its line count them, so that the title does not stand there looking stuck.
    /// </summary>
    private void ShowReadying()
    {
        var isReadying = !ShaderWays.IsPrepared;
        if (!isReadying && !_progress.Node.Active)
            return;
        _progress.Node.Active = isReadying;
        _progress.Value = ShaderWays.Share;
        _label_state.Text = isReadying ? $"{ksGameText.GetText("GT_Bundle_Prepare")} {ksGameText.GetPercent(ShaderWays.Share, 0)}" : "";
    }

    private IEnumerator<Wait> C_FinishProgress()
    {
        // The tables are read while the bar still has its last bundles to show, rather than after it has filled.
        yield return Wait.Frame;
        var loaded = Game.LoadTables(ksResourceManager.Instance.LoadBytes);
        while (_next_asset_type.Count > 0 || _cur_asset_type != NoBundle)
        {
            BundleLoading(false);
            yield return Wait.Frame;
        }
        Log.Info($"========{_cur_asset_type} : {_next_asset_type.Count}========");
        Loading(loaded);
    }

    private void ShowProgress()
    {
        var state = ksResourceManager.Instance.p_asset_load_states;
        if (state == ksASSET_LOAD_STATES.CheckPatch)
            CheckPatching();
        else if (state is ksASSET_LOAD_STATES.PatchDownLoad or ksASSET_LOAD_STATES.Load)
            BundleLoading(download: state == ksASSET_LOAD_STATES.PatchDownLoad);
    }

    private void CheckPatching()
    {
        _acc_time += Clock.Delta;
        if (_acc_time > 1)
            (_acc_time, _loading_count) = (0, (_loading_count + 1) % (MostDots + 1));
        _label_state.Text = ksGameText.GetText("GT_Bundle_Patch") + new string('.', _loading_count);
    }

    private void BundleLoading(bool download)
    {
        if (_cur_asset_type == NoBundle)
            return;
        if (_acc_time is < PauseShare or >= 1)
        {
            _label_state.Text = "Wait...";
            if (_acc_time < PauseShare)
                _acc_time += Clock.Delta;
            else if (_next_asset_type.TryDequeue(out var next))
                (_acc_time, _cur_asset_type) = (0, next);
            return;
        }
        var speed = _next_asset_type.Count > 0 ? RushSpeed : Rng.Cosmetic.Next(FramesPerSpurt) == 0 ? 1 : CrawlSpeed;
        _acc_time = MathF.Min(_acc_time + Clock.Delta * speed / _bundle_loading_time[(int)_cur_asset_type], 1);
        _progress.Value = _acc_time;
        var doing = ksGameText.GetText(download ? "GT_Bundle_Download" : "GT_Bundle_Load");
        // The bundle's own name is the pack's business, not the player's: the bar says only how far it has come.
        _label_state.Text = $"{doing} {ksGameText.GetPercent(_acc_time, 0)}";
    }
}
