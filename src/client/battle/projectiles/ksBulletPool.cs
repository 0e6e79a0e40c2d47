/*
 * Creates, steps and retires the shots of a battle. Create leaves the effect's name and scale in
 * two fields, because OnCreate is given nothing but the shot and reads them from there. Update
 * then steps each listed shot until it reports that it is done.
 */
namespace Durvik.Battle;

/// <summary>The shots of one battle.</summary>
public sealed class ksBulletPool : ksObjectPool<ksBullet>
{
    private readonly List<ksBullet> _bullet_list = [];
    private string _effect_name = "";
    private float _effect_scale = 1;

    /// <summary>Null when the attack event names no flying effect.</summary>
    public ksBullet? Create(ksAttackInfo attack_info, ksBulletInfo bullet_info, float attacker_scale)
    {
        if (bullet_info._effect_name == "")
            return null;
        _effect_name = bullet_info._effect_name;
        // An effect scale of 2 from an attacker scaled 1.5 gives 3.
        _effect_scale = bullet_info._effect_scale * attacker_scale;
        if (Create() is not { } bullet)
            return null;
        if (bullet._effect_object is null)
            Log.Error("Error Create Bullet Effect - " + attack_info.attacker.p_data.GetName());
        bullet.Init(attack_info, bullet_info);
        _bullet_list.Add(bullet);
        return bullet;
    }

    public void Update()
    {
        // A hit may fire another shot or clear the pool.
        using var flying = Scratch<ksBullet>.CopyOf(_bullet_list);
        foreach (var bullet in flying.List)
        {
            // The second check skips a shot that an earlier hit in this pass has already given
            // back, since the copied list still holds it.
            if (!bullet.Update() && _use_list.Contains(bullet))
                Destroy(bullet);
        }
    }

    /// <summary>Shots still in the air never land.</summary>
    public override void Clear()
    {
        foreach (var bullet in _bullet_list)
            ksEffectManager.Instance.Destroy(ref bullet._effect_object);
        // Emptied before the base clears, with the effects already gone.
        _bullet_list.Clear();
        base.Clear();
    }

    protected override void OnCreate(ksBullet obj)
    {
        if (_effect_name == "")
            Log.Error("Bullet Effect is Empty!!");
        obj._effect_object = ksEffectManager.Instance.CreateBulletEffect(_effect_name, _effect_scale);
        obj._effect_object?.Node.LocalScale *= _effect_scale;
    }

    protected override void OnDestroy(ksBullet obj)
    {
        obj._effect_object.Live?.SetDestroyLoop(0);
        // The shot lets go of its effect, so that a reused shot does not reach the old one.
        obj._effect_object = null;
        _bullet_list.Remove(obj);
    }
}
