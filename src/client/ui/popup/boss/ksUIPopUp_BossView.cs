namespace Durvik.Client;

/// <summary>A look at the boss before its fight, filmed by the scene's boss camera, while the battle stands still.</summary>
public sealed class ksUIPopUp_BossView : ksUIPopUp
{
    private const int TextureSide = 1024;
    private const float HoldSeconds = 2, FovPerHeight = 35, WidestFov = 70;

    private Camera? _boss_cam;
    private Node? _spawn_pos;
    private Vector3 _org_pos;
    private bool _is_filmed, _was_walking;
    private ksCharacter? _boss;
    private Routine? _co;

    private Picture _boss_view => field ??= Node.Require<Picture>("BossTexture");
    private Label _name => field ??= Node.Require<Label>("Name");

    /// <summary>With no boss there is nothing to look at, and the battle plays on.</summary>
    public void Show(bool show, ksCharacter? boss)
    {
        if (show && boss is null)
            show = false;
        p_show = show;
        _boss_cam?.Enabled = show;
        _co?.Stop();
        _co = null;
        var stage = ksStageManager.Instance;
        if (!show)
        {
            ReturnBoss();
            stage?.SetAmbient(true);
            ksBattle.Instance?.GameState(ksE_GAME_STATE.Play);
            return;
        }

        Node.Require("BlackBack").Get<Anchor>()?.Follow();
        stage?.SetAmbient(false);
        _boss_cam?.Background = Color.Clear;
        SetBoss(boss!, ksPlayerInfo.Instance._stage, stage?.IsFirstPlaySector() ?? true);
        _co = Run(Preview());
    }

    /// <summary>Places the boss before the camera and shows it, but holds nothing back: for looking at a boss at leisure.</summary>
    public void ShowEditor(ksCharacter boss, int stage, bool first)
    {
        p_show = true;
        _boss_cam?.Enabled = true;
        SetBoss(boss, stage, first);
    }

    /// <summary>The stage's boss view places the camera; a boss without one is framed by its own height.</summary>
    public void SetBoss(ksCharacter boss, int stage, bool first)
    {
        ReturnBoss();
        _boss = boss;
        _name.Text = boss.p_data.GetName();
        var views = ksStageManager.Instance;
        var view = views?.GetBossViewInfo(stage * 10) ?? views?.GetBossViewInfo(ksDataFormula.GetStageBossLevelDataKey(stage * 10));
        if (_boss_cam is null || _spawn_pos is null || boss._game_object is not { } body)
            return;
        if (view is not null)
        {
            var framing = first ? view._first_boss_view : view._secnd_boss_view;
            _boss_cam.FieldOfView = framing.Z;
            _spawn_pos.LocalPosition = new Vector3(framing.X, framing.Y, _spawn_pos.LocalPosition.Z);
        }
        else if (body.Get<CapsuleCollider>() is { } capsule)
        {
            _boss_cam.FieldOfView = MathF.Min(FovPerHeight * capsule.Height, WidestFov);
            _spawn_pos.LocalPosition = new Vector3(_spawn_pos.LocalPosition.X, -2 * capsule.Center.Y, _spawn_pos.LocalPosition.Z);
        }

        // Its walker would keep it on the battle's ground, far from the camera, so the boss stands still while it is filmed.
        _org_pos = body.Position;
        _is_filmed = true;
        _was_walking = body.Get<NavAgent>() is { Enabled: true };
        body.Get<NavAgent>()?.Enabled = false;
        body.SetParent(_spawn_pos);
        body.LocalPosition = Vector3.Zero;
    }

    /// <summary>Puts a boss that stood before the camera back where it fought. A preview cut short returns it too.</summary>
    private void ReturnBoss()
    {
        if (!_is_filmed || _boss?._game_object.Live is not { } body)
            return;
        _is_filmed = false;
        if (body.Parent == _spawn_pos)
            body.SetParent(null, keepWorld: true);
        body.Position = _org_pos;
        body.Get<NavAgent>()?.Enabled = _was_walking;
    }

    /// <summary>The back key leaves the preview to run out.</summary>
    public override bool OnBack() => false;

    protected override void OnAwake()
    {
        ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.GetText("GT_LevelUp_Challenge"));
        _boss_cam = World.Find("BossCamera")?.Get<Camera>();
        _spawn_pos = _boss_cam?.Node.Find("Pos");
        if (_boss_cam is null)
            return;
        _boss_view.Texture = _boss_cam.Target = new RenderTexture(TextureSide, TextureSide);
        _boss_cam.Enabled = false;
    }

    private IEnumerator<Wait> Preview()
    {
        if (_boss?._game_object is not { } body)
            yield break;
        ksBattle.Instance?.GameState(ksE_GAME_STATE.Stop);
        yield return Wait.RealSeconds(HoldSeconds);
        body.SetParent(null, keepWorld: true);
        yield return Wait.Frame;
        ReturnBoss();
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        Show(false, null);
    }
}
