/*
 * Runs the attack show from Show(true) until its coroutine or the skip button calls Show(false).
 * For each party StartAttack sets _cur_party, zeroes _hit_count and picks the target, then waits
 * until OnHit has counted one hit per fighter before it calls ShowDamage. These fields are shared
 * between the coroutine and the callbacks and hold for the party now playing. Both endings go
 * through Show(false), which destroys the cards and hands the reward over.
 */
namespace Durvik.Client;

/// <summary>
/// One attack on the world boss, played party by party: the heroes drop in as cards, fire at the party's target on the boss,
/// the boss flinches at each hit, and the party's damage shows with the word for how well it aimed. The skip ends it at once.
/// It plays in real seconds.
/// </summary>
public sealed partial class ksUIPopUp_WorldBossAttack : ksUIPopUp, IClickReceiver
{
    public const string BTN_SKIP = "BTN_Skip";

    private const int HitDepth = 10;
    private const int PointDepth = 10;
    private const float PerfectWait = 2;
    private const float Stagger = 0.1f;
    private const float AfterHits = 0.5f;
    private const float DamageShows = 2;

    private readonly List<ksWorldBossAttackItem> _item_list = [];
    private Table _tb = null!;
    private Picture _world_boss_bg = null!;
    private Animator? _world_boss_ani, _damage_ani;
    private Label _damage_grade = null!;
    private Label _damage = null!;
    private Node _go_skip = null!;
    /// <summary>
    /// _target is what gets aimed at: the boss picture, or a node of the copied marker.
    /// _inst_target is that copy, which this class made and has to destroy.
    /// </summary>
    private Node? _target, _inst_target;
    private int _cur_party, _hit_count;
    private bool _play_perfect_fire_ready_sound;
    private ksEffectObject? _eo_point, _eo_hit;
    private Routine? _co_attack;
    private kswRewardMetaInfo? _reward;

    /// <summary>Where the bullets fly, in the popup's own space.</summary>
    public Vector3 p_target_pos { get; private set; }

    private static ksWorldBoss Boss => ksPlayerInfo.Instance._world_boss;

    public void Show(bool show, kswRewardMetaInfo? reward)
    {
        p_show = show;
        if (show)
        {
            _reward = reward;
            ksEffectManager.Instance.Destroy(ref _eo_hit);
            _go_skip.Active = true;
            _damage_ani?.Node.Active = false;
            _world_boss_ani?.Play("Idle");
            // An earlier run is stopped first, so that two coroutines do not share the counters
            // and cards.
            _co_attack?.Stop();
            _co_attack = Run(StartAttack());
            return;
        }

        _item_list.ForEach(static item =>
        {
            item.Clear();
            item.Node.Destroy();
        });
        _item_list.Clear();
        _inst_target?.Destroy();
        _inst_target = null;
        // The reward is handed on once. The callback uses the local, as the field may be null by
        // the time it runs, and a second hide finds nothing to hand on.
        if (_reward is { } line)
        {
            Screens.Tell("GT_BestScore_WorldBoss", _ => Screens.Main?.p_pu_reward?.Show(true, line));
            _reward = null;
        }
    }

    public void Event_Click(string name)
    {
        if (name != BTN_SKIP)
            return;
        // Stopped first, as Show(false) destroys the cards that the coroutine works with.
        _co_attack?.Stop();
        Screens.Main?.p_world_boss_info?.Attack_End();
        Show(false, null);
    }

    /// <summary>
    /// Takes the back key while the show plays but closes nothing.
    /// </summary>
    public override bool OnBack() => p_show;

    /// <summary>A bullet has arrived.</summary>
    public void OnHit(bool perfect, ksE_ELEMENT_TYPE element)
    {
        // Perfect or not, each arrival counts, as StartAttack goes on only when the count reaches
        // the number of fighters.
        _hit_count++;
        _world_boss_ani?.Play("Hit", 0);
        if (perfect)
        {
            ksUIManager.Instance.CamearShake();
            // Of five perfect hits, all five shake the screen and make the boss flinch, but only
            // the first goes on to the sound and the effect.
            if (_hit_count != 1)
                return;
            ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.WorldBossPerfectHit);
        }
        else
        {
            // Picks one of three sounds by adding 0 to 2, so the enum must keep them in a row from
            // WorldBossHit1.
            ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.WorldBossHit1 + Rng.Cosmetic.Next(3));
        }

        ksEffectManager.Instance.Destroy(ref _eo_hit);
        _eo_hit = ksEffectManager.Instance.CreateUIEffect(Boss.GetAttackHit(element, perfect), _target, HitDepth);
    }

    public void ShowDamage(bool show)
    {
        _damage_ani?.Node.Active = show;
        if (!show)
            return;
        _damage.Text = ksGameText.GetNumberShort(Boss._party_point[_cur_party]);
        // GradeOf tries its arms from the top: accuracy 1 gives Fantastic or Perfect, 0.7 gives
        // Excellent and 0.69 gives Great. The weak elements make no difference below 1.
        var (grade, sound) = GradeOf(Boss._party_accuracy[_cur_party], AllWeak(_cur_party));
        QuestGradeWord.Show(_damage_grade, grade);
        _damage_ani?.SetTrigger("Show");
        ksEffectManager.Instance.Destroy(ref _eo_point);
        _eo_point = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.WorldBossPoint, _damage_ani?.Node, PointDepth);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.WorldbossAttackPointShow);
        ksSoundManager.Instance.PlayEffect(sound);
    }

    /// <summary>The grade of a party's damage by its accuracy; a perfect aim of five heroes of weak elements is Fantastic.</summary>
    public static (ksE_QUEST_GRADE Grade, ksE_SOUND_TYPE Sound) GradeOf(float accuracy, bool all_weak) => accuracy switch
    {
        >= 1 when all_weak => (ksE_QUEST_GRADE.Fantastic, ksE_SOUND_TYPE.WorldBossGrade5),
        >= 1 => (ksE_QUEST_GRADE.Perfect, ksE_SOUND_TYPE.WorldBossGrade4),
        >= 0.7f => (ksE_QUEST_GRADE.Excellent, ksE_SOUND_TYPE.WorldBossGrade3),
        >= 0.4f => (ksE_QUEST_GRADE.Great, ksE_SOUND_TYPE.WorldBossGrade2),
        _ => (ksE_QUEST_GRADE.Good, ksE_SOUND_TYPE.WorldBossGrade1),
    };

    public void PlaySoundFireReady()
    {
        // StartAttack lowers the flag for each party, so the sound plays at most once a party
        // however often this is called.
        if (_play_perfect_fire_ready_sound)
            return;
        _play_perfect_fire_ready_sound = true;
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.WorldBossPerfectReady);
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_SKIP);
        _go_skip = Node.Require(BTN_SKIP);
        _tb = Node.Require<Table>("Decks");
        _world_boss_bg = Node.Require<Picture>("WorldBossBG");
        _world_boss_ani = _world_boss_bg.Node.Get<Animator>();
        _damage_ani = Node.Require("DamageUI").Get<Animator>();
        _damage_grade = Node.Require<Label>("ImgFont");
        _damage = Node.Require<Label>("DamageValue");
    }

    private static bool AllWeak(int party)
    {
        var weak = Boss.GetWeakPoints().Take(ksE_CONST.MAX_WEAK_POINT_COUNT).ToList();
        var keys = Boss.GetParty(party);
        // An empty slot or a key without a data row makes the answer false, so four matching
        // heroes are not enough. For each hero, one element among the weak points will do.
        return keys.All(key => key > 0
            && ksDataManager.Instance.GetDataInfo<ksDataInfoCharacter>(key, ksE_DATAINFO_TYPE.Character) is { } row
            && weak.Any(row.IsExistElement));
    }
}
