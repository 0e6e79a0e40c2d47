namespace Durvik.Client;

/// <summary>The staging that celebrates a hero's growth: the hero runs on a spinning stand, casts its skill, and what it gained is revealed.</summary>
public abstract class GrowthScene : Component, IClickReceiver
{
    public const string EVENT_BG = "EventBG";
    public const string TAP_LABEL_NAME = "TapLabel";

    private const int IconEffectQueue = 10;
    private const int UncoveredSoundLayer = 1;
    private const float RevealSeconds = 0.3f;
    private const float AdmireSeconds = 3;

    /// <summary>Beside the battle, and out of its camera's sight.</summary>
    private static readonly Vector3 Place = new(10, 0, 0);

    /// <summary>The presentation has ended.</summary>
    protected bool _event;

    private Animator? _ani;
    private Node? _go_hero;
    private ksEffectObject? _eff_icon;
    private ksEffectObject? _eff_t_end;

    /// <summary>The scene's own widgets.</summary>
    protected abstract Node Ui { get; }

    /// <summary>What the hero has reached, which is held back until the skill has been cast.</summary>
    protected abstract Graphic Prize { get; }

    /// <summary>What offers the way out once the presentation has ended.</summary>
    protected abstract Node Exit { get; }

    protected Node _go_state => field ??= Ui.Require("HeroState");

    private Node _go_pos => field ??= Node.Require("Pos");

    private TweenRotation _tw => field ??= Node.Require<TweenRotation>("Bottom");

    public bool GetTapLabelActive() => Exit.ActiveInTree;

    public abstract void Event_Click(string name);

    protected override void OnAwake()
    {
        ksGameObject.SetAnimator(Node, "Ani", ref _ani, active: true);
        ksUIManager.SetCameraSize(Ui.Require<Camera>("Camera"));
        ksUIEventButton.EventClick(Node, EVENT_BG);
    }

    /// <summary>While a scene shows, ordinary sounds may be held back.</summary>
    protected static void PlaySound(ksE_SOUND_TYPE sound) => ksSoundManager.Instance.PlayEffect(sound, layer: UncoveredSoundLayer);

    /// <param name="sound">Played as the presentation begins.</param>
    protected void Open(ksCharacterBaseInfo hero, ksE_SOUND_TYPE sound)
    {
        Close();
        Node.Active = true;
        Node.LocalPosition = Place;
        _event = Prize.Enabled = _go_state.Active = Exit.Active = false;
        ShowFanfare(false);
        ksUIManager.SetUILabel(Ui, "HeroName", hero.p_data._name);
        ksStageManager.Instance?.SetAmbient(false);
        Node.Get<ksIBL>()?.Apply();

        _tw.Replay();
        _ani!.Node.LocalRotation = Quaternion.Identity;
        ksGameObject.PlayAnimator(_ani, "Play");
        Run(Transcend(PutOnStand(hero), sound));
    }

    protected void Close()
    {
        Node.Active = false;
        ksGameObject.Destroy(_go_hero);
        ksEffectManager.Instance.Destroy(ref _eff_icon);
        ksStageManager.Instance?.SetAmbient(true);
        _ani?.Node.Active = false;
    }

    /// <summary>The burst on the hero and on its prize, in place of any earlier one.</summary>
    protected void Celebrate()
    {
        ksEffectManager.Instance.Destroy(_eff_t_end);
        ksEffectManager.Instance.Destroy(_eff_icon);
        _eff_t_end = CreateOnModel(ksE_EFFECT_TYPE.TranscendEnd);
        _eff_icon = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.TranscendIcon, Prize.Node, IconEffectQueue);
    }

    /// <returns>Null when the hero has no model; the stand then stays empty.</returns>
    private ksAnimationController? PutOnStand(ksCharacterBaseInfo hero)
    {
        // Only the body is made: a fighter that is readied for battle would act on the record, which the real one shares.
        var fighter = new ksCharacter(hero);
        if (!fighter.CreateModel(Vector3.Zero) || fighter.Model is not { } model)
            return null;
        fighter.ShowShadowPlan(false);
        _go_hero = model;
        ksGameObject.ChangeParent(_go_pos, model);
        model.SetLayerInTree(Node.Layer);
        var moves = model.GetOrAdd<ksAnimationController>();
        moves.Play(ksAnimationController.BASE_ANI_MOVE);
        return moves;
    }

    private IEnumerator<Wait> Transcend(ksAnimationController? moves, ksE_SOUND_TYPE sound)
    {
        yield return Wait.Frame;
        PlaySound(sound);
        CreateOnModel(ksE_EFFECT_TYPE.TranscendStart);
        yield return Wait.Seconds(ksGameObject.GetAnimatorTime(_ani!));

        // The stand's last pose faces the player.
        (_tw.Enabled, _tw.Factor) = (false, 1);
        if (moves is not null && moves.IsSkillAni(ksAnimationController.BASE_ANI_SKILL1))
        {
            var ended = false;
            moves.Play(ksAnimationController.BASE_ANI_SKILL1);
            moves.SetOnEndSkillCallback(() => ended = true);
            while (!ended)
                yield return Wait.Frame;
        }

        Celebrate();
        ShowFanfare(true);
        yield return Wait.Seconds(RevealSeconds);
        Prize.Enabled = _go_state.Active = true;
        yield return Wait.Seconds(AdmireSeconds);
        _event = Exit.Active = true;
    }

    private void ShowFanfare(bool show) => Ui.Require("Fanfare").Active = Node.Require("Glory").Active = show;

    private ksEffectObject? CreateOnModel(ksE_EFFECT_TYPE type)
    {
        var effect = ksEffectManager.Instance.CreateEffect(type, _go_hero, compulsion_scale: false);
        effect?.Node.SetLayerInTree(Node.Layer);
        return effect;
    }
}
