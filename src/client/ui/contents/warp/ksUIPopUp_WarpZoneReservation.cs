/*
 * Shows and hides the warp popup and runs the shared 3D rocket whose camera picture it displays.
 * Show handles the popup and its flourish, ShowShip the rocket and its sound, and each hides the
 * rocket through a timer in real time. GetWarpObject makes the rocket on first need and again if
 * it is gone, and gives null when it cannot be loaded.
 */
namespace Durvik.Client;

/// <summary>What shows around a warp: a title, a flourish and a rocket that lifts off or lands.</summary>
/// <remarks>The rocket stands far below the world with a camera of its own, whose picture this shows. It is made once and shared.</remarks>
public sealed class ksUIPopUp_WarpZoneReservation : ksUIPopUp
{
    public const string ROCKET = "UI_RocketObject1";
    public const string SHIP_VIEW = "ShipView";

    private const string StartState = "Start_Start";
    private const float HideDelay = 0.5f;

    private static Node? _3d_warp_object;

    private Node? _3d_ship;
    private Animator? _3d_ani;
    private Animator? _ani;
    private ksEffectObject? _eo_ship;
    private Routine? _co_hide;

    public static Node? p_rocket => _3d_warp_object.Live;

    public void Show(bool show, bool start)
    {
        if (show)
        {
            _co_hide?.Stop();
            p_show = true;
            _ani?.Node.Active = start;
            return;
        }
        // With start false the flourish goes at once; otherwise it stays until the popup goes.
        // p_show remains true through the delay, so OnBack holds the key for that time too.
        if (!start)
            _ani?.Node.Active = false;
        _co_hide?.Stop();
        _co_hide = ksCoroutineUtilities.SetCoroutineRealTime(HideDelay, () =>
        {
            // The rocket is static and can outlive this popup, so it is hidden even when the popup
            // was destroyed during the delay.
            _3d_warp_object.Live?.Active = false;
            if (!IsDestroyed)
                p_show = false;
        });
    }

    public void ShowShip(bool show, bool start)
    {
        ksEffectManager.Instance.Destroy(ref _eo_ship);
        if (GetWarpObject() is not { } rocket)
            return;
        if (show)
        {
            rocket.Active = true;
            FitPicture();
            _3d_ani?.Play(StartState);
            // Lift-off and landing play the same animator state; only the sound differs.
            ksSoundManager.Instance.PlayEffect(start ? ksE_SOUND_TYPE.WarpStart : ksE_SOUND_TYPE.WarpEnd);
            return;
        }
        // The rocket stays until its animation's time has passed; with no animator the wait is 0.
        float length = _3d_ani is { } animator ? ksGameObject.GetAnimatorTime(animator) : 0;
        ksCoroutineUtilities.SetCoroutineRealTime(length, () => _3d_warp_object.Live?.Active = false);
    }

    public Node? GetWarpObject()
    {
        if (_3d_warp_object.Live is null)
        {
            _3d_warp_object = ksResourceManager.Instance.LoadTemplateAndInstantiate(ROCKET, ksE_ASSET_BUNDLE_TYPE.Character);
            _3d_warp_object?.Persistent = true;
            _3d_warp_object?.Active = false;
            (_3d_ship, _3d_ani) = (null, null);
        }
        if (_3d_warp_object.Live is not { } rocket)
            return null;
        // These are cached per popup while the rocket is shared, so a second popup fills its own
        // from the living rocket. The animator search includes hidden nodes because a rocket just
        // made is inactive.
        _3d_ship ??= rocket.Find("Ship");
        _3d_ani ??= rocket.GetInChildren<Animator>(includeHidden: true);
        return rocket;
    }

    /// <summary>True while it shows: the back key waits for the warp.</summary>
    public override bool OnBack() => p_show;

    public override void PlaySound(bool show) { }

    protected override void OnAwake()
    {
        _ani = Node.Find("UI_Ani")?.Get<Animator>();
        _ani?.Node.Active = false;
        ksUIManager.SetUILabel(Node, "Label", ksGameText.GetText("GT_WarpTitle"));
    }

    /// <summary>As many pixels as the picture covers on the screen.</summary>
    private void FitPicture()
    {
        if (Node.Find(SHIP_VIEW)?.Get<Picture>() is not { } picture || _3d_warp_object.Live?.GetInChildren<Camera>(includeHidden: true) is not { } camera)
            return;
        var side = (int)MathF.Round(picture.Width * UiRoot.PixelsPerUnit);
        // A width of 300 at 1.5 pixels per unit gives a texture of 450 by 450. A new one is made
        // only when the size differs or the camera has none yet.
        if (side > 0 && camera.Target?.Width != side)
            picture.Texture = camera.Target = new RenderTexture(side, side);
        else if (camera.Target is { } target)
            picture.Texture = target;
    }
}
