/*
 * Stages one hero's part in the world boss attack, from card to bullet. SetData fills the card and
 * leaves it hidden, then Play starts a routine that drops it in after a delay set by the hero's
 * index. With a rate below 1 the routine fires by itself; otherwise it ends at the ready effect
 * and the shot waits for a call to Fire from outside. The bullet flies in a routine of its own and
 * reports its arrival to the popup's OnHit.
 */
namespace Durvik.Client;

/// <summary>A hero of the attacking party: its card drops in, readies, and fires its element's bullet at the target.</summary>
public sealed class ksWorldBossAttackItem : Component
{
    private const int ReadyDepth = 30;

    private Animator? _ani;
    private ksHeroCardBase? _item;
    private int _index;
    private ksEffectObject? _eo_ready;
    private ksWorldBossAttackBullet? _bullet;

    public ksUIPopUp_WorldBossAttack? p_popup { get; set; }

    public bool p_is_data { get; private set; }

    public ksE_ELEMENT_TYPE p_element_type { get; private set; }

    private static ksWorldBoss Boss => ksPlayerInfo.Instance._world_boss;

    /// <summary>
    /// The slot can be filled again: p_is_data drops first and rises only for a positive key with a
    /// character row, so Play does nothing for an empty or unknown hero.
    /// </summary>
    public void SetData(int index, int key)
    {
        p_is_data = false;
        _ani?.Enabled = false;
        if (key > 0 && ksDataManager.Instance.GetDataInfo<ksDataInfoCharacter>(key, ksE_DATAINFO_TYPE.Character) is { } row)
        {
            (p_element_type, p_is_data, _index) = (row._element, true, index);
            // The card is made once and kept for later calls. It is active while it is filled,
            // then hidden until C_Play shows it.
            _item ??= MakeCard();
            _item?.Node.Active = true;
            _item?.SetData(ksPlayerInfo.Instance.GetCharacterBaseInfo(key), ksE_CHARACTER_USED_TYPE.Battle);
            _item?.Node.Active = false;
            Node.Active = true;
        }
        else
        {
            _item?.Node.Active = false;
        }
    }

    public void Play(float rate)
    {
        _item?.Node.Active = false;
        if (p_is_data)
            Run(C_Play(rate));
    }

    /// <summary>
    /// A visible card is what permits the shot: Play hides it and C_Play shows it, so an empty slot
    /// or a hero still waiting to drop ignores the call.
    /// </summary>
    public void Fire(bool perfect)
    {
        if (_item is not { Node.Active: true } || p_popup is not { } popup)
            return;
        if (perfect)
        {
            ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.WorldBossAttack_group);
            ksEffectManager.Instance.Destroy(ref _eo_ready);
        }
        else
        {
            // Picks one of five sounds by offset, so WorldBossAttack1 and the four values after it
            // must stay consecutive in the enum.
            ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.WorldBossAttack1 + Rng.Cosmetic.Next(5));
        }

        _ani?.SetTrigger("Attack");
        _bullet = ksUIManager.CreateUI<ksWorldBossAttackBullet>(popup.Node, "WorldBossAttackBullet");
        // The bullet is a child of the popup, so the start is converted to the popup's local
        // space, and p_target_pos must be in that space too.
        _bullet?.Fire(perfect, p_element_type, popup.Node.ToLocal(Node.Position), popup.p_target_pos, popup.OnHit);
    }

    public void Clear()
    {
        ksEffectManager.Instance.Destroy(ref _eo_ready);
        _bullet?.Clear();
        _bullet?.Node.Destroy();
        _bullet = null;
    }

    protected override void OnAwake() => _ani = Node.Require("Ani").Get<Animator>();

    private ksHeroCardBase? MakeCard()
    {
        var card = ksUIManager.CreateUI<ksHeroCardBase>(Node.Require("Ani"), "HeroInfoItem");
        card?.Node.Get<BoxCollider>()?.Destroy();
        card?.Node.Get<Widget>()?.Hit = false;
        return card;
    }

    /// <summary>
    /// Both waits grow with the index, so later heroes lag further at the ready than at the drop:
    /// index 0 drops at 0.3 s and readies at 0.8 s, index 2 at 0.5 s and 1.2 s.
    /// </summary>
    private IEnumerator<Wait> C_Play(float rate)
    {
        yield return Wait.RealSeconds(_index * 0.1f + 0.3f);
        _item?.Node.Active = true;
        _ani?.Enabled = true;
        _ani?.SetTrigger("Show");
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.WorldBossAttackItemDrop);
        yield return Wait.RealSeconds(_index * 0.1f + 0.5f);
        if (rate < 1)
        {
            _eo_ready = ksEffectManager.Instance.CreateUIEffect(Boss.GetAttackReady(p_element_type, false), Node, ReadyDepth);
            yield return Wait.RealSeconds(0.3f);
            Fire(false);
            yield break;
        }

        yield return Wait.RealSeconds(0.3f);
        p_popup?.PlaySoundFireReady();
        _eo_ready = ksEffectManager.Instance.CreateUIEffect(Boss.GetAttackReady(p_element_type, true), Node, ReadyDepth);
    }
}

/// <summary>A bullet that speeds up the longer it flies, and tells of its arrival.</summary>
public sealed class ksWorldBossAttackBullet : Component
{
    private const int BulletDepth = 30;
    private const float Acceleration = 100;
    private const float ArriveWithin = 5;

    private ksEffectObject? _eo_bullet;

    public void Fire(bool perfect, ksE_ELEMENT_TYPE element, Vector3 start, Vector3 target, Action<bool, ksE_ELEMENT_TYPE> callback) =>
        Run(C_Fire(perfect, element, start, target, callback));

    public void Clear() => ksEffectManager.Instance.Destroy(ref _eo_bullet);

    private IEnumerator<Wait> C_Fire(bool perfect, ksE_ELEMENT_TYPE element, Vector3 start, Vector3 target, Action<bool, ksE_ELEMENT_TYPE> callback)
    {
        Node.LocalPosition = start;
        _eo_bullet = ksEffectManager.Instance.CreateUIEffect(ksPlayerInfo.Instance._world_boss.GetAttackBullet(element, perfect), Node, BulletDepth);
        var elapsed = 0f;
        // A frame's step is the elapsed time times 100: with frames of 0.02 s the bullet moves 2,
        // 4, then 6 units. The cap at the distance left prevents overshoot, and stopping within 5
        // units keeps Normalize away from a zero vector.
        while ((target - Node.LocalPosition).Length() >= ArriveWithin)
        {
            yield return Wait.Frame;
            elapsed += Clock.RealDelta;
            var to = target - Node.LocalPosition;
            Node.LocalPosition += Vector3.Normalize(to) * MathF.Min(to.Length(), elapsed * Acceleration);
        }

        callback(perfect, element);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.WorldBossHit1 + Rng.Cosmetic.Next(3));
        Clear();
        Node.Destroy();
    }
}
