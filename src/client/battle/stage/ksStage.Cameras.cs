namespace Durvik.Battle;

// One camera for new ground and one for stages played again. Each slides between two poses as the deck advances.
public sealed partial class ksStage
{
    private CameraRig? _front_rig;
    private CameraRig? _back_rig;
    private CameraRig? _cur_rig;
    private Routine? _co_cam_move;

    public Camera? _battle_camera => _front_rig?.Camera;

    public Camera? _back_battle_camera => _back_rig?.Camera;

    public Camera? _cur_battle_camera => _cur_rig?.Camera;

    public void LoadCamera()
    {
        _front_rig ??= CameraRig.Load("Main Camera", "MainCamStartPos", "MainCamEndPos");
        _back_rig ??= CameraRig.Load("BackCamera", "BackCamStartPos", "BackCamEndPos");
    }

    public void SetCamera(bool forward)
    {
        LoadCamera();
        _co_cam_move?.Stop();
        _cur_battle_camera?.Node.Active = false;
        _cur_rig = forward ? _front_rig : _back_rig;
        _cur_battle_camera?.Node.Active = true;
        _cur_battle_camera?.Hider = forward ? Drum() : null;
        SetQuality();
        HangSky();
        (ksaBattle.Instance?.p_main as ksMainScene)?.SetGameDirection(forward);
    }

    /// <summary>
    /// The ground's drum, a little inside its faces and its fields' ends: what the turn has carried beyond the horizon lies behind it.
    /// Given to the camera of new ground alone, which sees the drum only where a segment is laid.
    /// </summary>
    private Drum? Drum() =>
        _stage is { } planet && planet.Parent?.Get<NavGround>() is { } ground
            ? new Drum(planet.Position, planet.Right, (ground.DrumRadius - 0.1f) * planet.WorldScale.Y, 11.5f * planet.WorldScale.X)
            : null;

    public void SetQuality() => _cur_battle_camera?.Smooth = ksUserConfig.IsHighQuality();

    public void BattleCameraResetPos(bool forward)
    {
        SetCamera(forward);
        _cur_rig?.Rest();
    }

    /// <param name="pos">How far the deck has advanced; only z counts.</param>
    public void SetBattleCameraPos(Vector3 pos, float move_time)
    {
        _co_cam_move?.Stop();
        if (_cur_rig is { } rig)
            _co_cam_move = Run(rig.Slide(pos.Z, move_time));
    }

    private sealed class CameraRig(Camera camera, Node start, Node end)
    {
        /// <summary>From 0 at the start marker to 1 at the end marker.</summary>
        private float _fraction;

        public Camera Camera => camera;

        /// <summary>The camera is left switched off, at its start marker.</summary>
        public static CameraRig? Load(string camera_name, string start_name, string end_name)
        {
            if (Make(camera_name)?.Get<Camera>() is not { } camera || Make(start_name) is not { } start || Make(end_name) is not { } end)
                return null;
            var rig = new CameraRig(camera, start, end);
            rig.Rest();
            camera.Node.Active = false;
            return rig;
        }

        public void Rest() => Pose(0);

        /// <summary>Sets out from wherever the camera is, so a slide that cuts another short makes no jump.</summary>
        public IEnumerator<Wait> Slide(float advance, float seconds)
        {
            var from = _fraction;
            var to = Scalar.InverseLerp(0, end.LocalPosition.Z - start.LocalPosition.Z, advance);
            for (var time = Clock.Delta; time < seconds; time += Clock.Delta)
            {
                Pose(float.Lerp(from, to, time / seconds));
                yield return Wait.Frame;
            }
            Pose(to);
        }

        private void Pose(float fraction)
        {
            _fraction = fraction;
            camera.Node.LocalPosition = Vector3.Lerp(start.LocalPosition, end.LocalPosition, fraction);
            camera.Node.LocalRotation = Quaternion.Slerp(start.LocalRotation, end.LocalRotation, fraction);
        }
    }
}
