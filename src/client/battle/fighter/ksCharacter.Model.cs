namespace Durvik.Battle;

// The body in the scene. Once the model is gone every measure is zero and every change does nothing.
public sealed partial class ksCharacter
{
    private const int BossLayer = 14;
    private const float TallestHeight = 3.5f;

    public Node? _game_object;

    private CapsuleCollider? _cld;
    private float? _radius;
    private Node? _shadow_plane;

    /// <summary>The model, or null when it was never made or has been destroyed.</summary>
    public Node? Model => _game_object.Live;

    public ksAnimationController? p_ani_controller
    {
        get => field.Live;
        private set;
    }

    public Vector3 p_dir
    {
        get => Model?.Forward ?? Vector3.Zero;
        set => Model?.Forward = value;
    }

    public Vector3 p_pos
    {
        get => Model?.Position ?? Vector3.Zero;
        set => Model?.Position = value;
    }

    public CapsuleCollider? p_cld => _cld = _cld.Live ?? Model?.Get<CapsuleCollider>();

    public Vector3 p_center => p_cld is { } capsule ? capsule.Node.ToWorld(capsule.Center) : p_pos;

    public float p_height => MathF.Min(p_cld?.Height ?? 0, TallestHeight);

    /// <summary>Read once and kept.</summary>
    public float p_radius => _radius ??= p_cld?.Radius ?? 0;

    public Vector3 p_bullet_start_pos => p_center + p_dir * p_radius;

    private string ModelName => ModelOf(_base_info);

    /// <summary>The model a fighter of this record is made of: its skin's, or its row's.</summary>
    public static string ModelOf(ksCharacterBaseInfo info) =>
        info._cur_skin > 0 && ksPlayerInfo.Instance.GetCharacterSkinData(info.p_data._key, info._cur_skin) is { _model: not "" } skin
            ? skin._model
            : info.p_data.p_model;

    /// <summary>Makes the model and readies the fighter. False when its row or model is missing: such a fighter must not join a battle.</summary>
    public bool CreateGameObject(Vector3 pos)
    {
        if (p_data is null)
        {
            Log.Error($"There is no character {_base_info._key}");
            return false;
        }
        if (!CreateModel(pos))
            return false;
        if (IsBoss)
            ksGameObject.Changelayer(Model, BossLayer);
        Init();
        return true;
    }

    /// <summary>Replaces the model. False, with the old one kept, when there is no such template.</summary>
    public bool CreateModel(Vector3 pos)
    {
        if (ksResourceManager.Instance.LoadTemplateAndInstantiate(ModelName, ksE_ASSET_BUNDLE_TYPE.Character) is not { } model)
            return false;
        ksGameObject.Destroy(_game_object);
        (_game_object, _cld, _shadow_plane, _skins) = (model, null, null, null);
        model.LocalPosition = _dead_pos = pos;
        SetScale(p_data._scale);
        ShowShadowPlan(!ksUserConfig.IsHighQuality());
        return true;
    }

    public void SetScale(float scale)
    {
        Model?.LocalScale = new Vector3(scale);
        if (p_cld is not { } capsule || p_data._scale <= 0)
            return;
        capsule.Height *= scale / p_data._scale;
        capsule.Radius *= scale / p_data._scale;
    }

    /// <summary>The blob shadow of the lower qualities.</summary>
    public void ShowShadowPlan(bool show)
    {
        if (show && _shadow_plane.Live is null && Model is { } model)
        {
            _shadow_plane = ksGameObject.CreateGameObject(model, "Shadow", ksE_ASSET_BUNDLE_TYPE.Character);
            _shadow_plane?.LocalScale = new Vector3(2 * p_radius, 0, 2 * p_radius);
            _shadow_plane?.LocalPosition = new Vector3(0, 0.1f, 0);
        }
        _shadow_plane.Live?.Active = show;
    }

    public void SetAniController()
    {
        p_ani_controller = Model?.GetOrAdd<ksAnimationController>();
        p_ani_controller?.p_character = this;
        p_ani_controller?.SetAnimstateMachine();
    }

    public void ChangeSkin()
    {
        var facing = p_dir;
        if (!CreateModel(p_pos))
            return;
        p_dir = facing;
        SetAniController();
        p_state_manager.Refresh();
        if (!p_live)
            Model?.Active = false;
        else if (State is AI_STATE_TYPE.Skill or AI_STATE_TYPE.Move)
            ChangeAIState(AI_STATE_TYPE.Wait); // The old model took the cast's end notice, or the path, with it.
    }

    public ksEffectObject? AttachEffect(ksE_EFFECT_TYPE type) => ksEffectManager.Instance.CreateEffect(type, Model, compulsion_scale: false);
}
