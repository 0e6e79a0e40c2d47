namespace Durvik.Client;

/// <summary>A screen that shows a running battle. The battle, the sounds and the deck reach it through <see cref="ksaUI.Instance"/>.</summary>
public abstract partial class ksGameUI : ksUIScene
{
    private readonly Queue<ksUpdateGoodsInfo> _goods_update_list = [];

    /// <summary>Null on a screen that has no place for it.</summary>
    public ksNotifyMessage? p_herald { get; private set; }

    public virtual bool IsPlayBattleSound(ksE_REWARD_TYPE type) => true;

    public virtual void ShowBattleDropEffect(ksE_REWARD_TYPE type) { }

    public virtual void OnSleepMode(bool sleep) { }

    public virtual void OnBattleEnd() { }

    public virtual void DeadCharacter(ksCharacter? ch) { }

    public virtual void OnRunSkill(int hero_key, bool set_skill, string effect_name) { }

    /// <param name="group_no">The deck slot, from 1.</param>
    public virtual void RunSkillReq(int group_no) { }

    public virtual void OnTapBattle() { }

    public virtual void SetDeckHp(ksCharacter target) { }

    /// <summary>Whether something covers the battle, so that its sounds are not played.</summary>
    public virtual bool IsShowLayerUI(int layer) => false;

    /// <summary>Goods have been picked up, or have arrived in the goods bar.</summary>
    /// <param name="force_playe">Plays the sound whatever shows, and no effect.</param>
    public void OnBattleDrop(ksE_REWARD_TYPE type, bool sound, bool force_playe)
    {
        if (!force_playe)
        {
            ShowBattleDropEffect(type);
            if (!sound || !IsPlayBattleSound(type))
                return;
        }
        ksSoundManager.Instance.PlayEffect(DropSound(type), check_overlap: false);
    }

    public void UpdateHerald()
    {
        var texts = ksPlayerInfo.Instance._herald_string;
        foreach (var text in texts)
            p_herald?.Show(true, text);
        texts.Clear();
    }

    public void OnSleep(bool sleep)
    {
        Log.Info("Sleep " + sleep);
        OnSleepMode(sleep);
        ksSoundManager.Instance.SetMute(sleep);
    }

    /// <summary>Notes a change of goods that the bar shows only at its next update, usually when flying rewards reach it.</summary>
    public void AddUpdateGoodsInfo(bool hero_alarm, bool item_alarm) => _goods_update_list.Enqueue(new(hero_alarm, item_alarm));

    /// <summary>Takes every noted change and answers which red dots they touch between them.</summary>
    protected ksUpdateGoodsInfo TakeGoodsUpdates()
    {
        var (hero, item) = (false, false);
        while (_goods_update_list.TryDequeue(out var update))
        {
            hero |= update._hero_update_alarm;
            item |= update._item_update_alarm;
        }
        return new(hero, item);
    }

    protected void GameUIAwake()
    {
        StartDeviceInfo();
        _player_buff_grid = Node.Require<Grid>("PlayerBuff");
        MakeBattlePools(Node.Require("3D"));
        if (Node.Find("HeraldPos") is not { } place)
            return;
        p_herald = ksUIManager.CreateUI<ksNotifyMessage>(place, "NotifyMessage");
        p_herald?.Init(0);
    }

    private static ksE_SOUND_TYPE DropSound(ksE_REWARD_TYPE type) => type switch
    {
        ksE_REWARD_TYPE.Gold => OneOfThree(ksE_SOUND_TYPE.GoldUIHit1),
        ksE_REWARD_TYPE.CaratPurchase or ksE_REWARD_TYPE.CaratReward => ksE_SOUND_TYPE.CaratHit,
        ksE_REWARD_TYPE.Exp => OneOfThree(ksE_SOUND_TYPE.ExpUIHit1),
        ksE_REWARD_TYPE.SoulPoint => OneOfThree(ksE_SOUND_TYPE.SoulPointUIHit1),
        _ => ksE_SOUND_TYPE.GetGoodsBattle,
    };

    private static ksE_SOUND_TYPE OneOfThree(ksE_SOUND_TYPE first) => first + Rng.Cosmetic.Next(3);
}

/// <summary>Whether a change touched the goods that heroes need, and those that items need.</summary>
public readonly record struct ksUpdateGoodsInfo(bool _hero_update_alarm, bool _item_update_alarm);
