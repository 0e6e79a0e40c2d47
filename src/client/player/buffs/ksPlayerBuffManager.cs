namespace Durvik.Client;

/// <summary>The running buffs, at most one per Buff row.</summary>
public sealed class ksPlayerBuffManager : ksSingleton<ksPlayerBuffManager>, IAccountState
{
    /// <summary>In the order they started.</summary>
    public readonly List<ksPlayerBuff> _buff_list = [];

    /// <summary>A key that the game data lacks is logged and starts nothing.</summary>
    public ksPlayerBuff? CreateBuff(int key, int time) =>
        ksDataManager.Instance.GetDataInfo<ksDataInfoBuff>(key, ksE_DATAINFO_TYPE.Buff, true) is { } data ? CreateBuff(data, time) : null;

    /// <summary>Starts a buff, or gives the running one a new time.</summary>
    public ksPlayerBuff CreateBuff(ksDataInfoBuff data, int time)
    {
        if (Find(data._key) is { } running)
        {
            running._time = time;
            return running;
        }

        ksPlayerBuff buff = data._type switch
        {
            ksE_BUFF_TYPE.HeroGroupBuff => new ksPlayerBuff_HeroGroup(),
            ksE_BUFF_TYPE.GameSpeed => new ksPlayerBuff_GameSpeed(),
            _ => new ksPlayerBuff(),
        };
        buff.SetData(data, time);
        buff.Excute();
        _buff_list.Add(buff);
        return buff;
    }

    public void RemoveBuff(int key)
    {
        if (Find(key) is { } buff)
        {
            buff.Remove();
            _buff_list.Remove(buff);

            // Ending one speed buff resets the speed, which another may still be owed.
            Apply();
        }

        ksPrivatePromotionManager.Instance.CheckPrivatePromotion(ksE_PRIVATE_PROMOTION_CONDITION_TYPE.NotBuff);
    }

    /// <param name="delta">Real seconds.</param>
    public void UpdateTime(float delta)
    {
        // Backwards, because a buff that runs out leaves the list.
        for (int i = _buff_list.Count - 1; i >= 0; i--)
        {
            _buff_list[i].time(delta);
        }
    }

    /// <summary>Puts the buffs into effect again, since loading a scene resets the game speed.</summary>
    public void Apply() => _buff_list.ForEach(buff => buff.Excute());

    /// <summary>Ends any slow motion. The game runs at its normal speed again, or at that of a running speed buff.</summary>
    public void RestoreGameSpeed()
    {
        GlobalObject.SetGameSpeed(0);
        Apply();
    }

    public void Clear()
    {
        _buff_list.ForEach(buff => buff.Remove());
        _buff_list.Clear();
    }

    public string GetBuffDesc() => Describe(buff => buff._data._type != ksE_BUFF_TYPE.HeroGroupBuff);

    public string GetHeroGroupBuffDesc() => Describe(buff => buff._data._type == ksE_BUFF_TYPE.HeroGroupBuff);

    public bool IsUseBuff(ksE_BUFF_TYPE type) => _buff_list.Exists(buff => buff._data._type == type && buff._time > 0);

    private ksPlayerBuff? Find(int key) => _buff_list.Find(buff => buff._data._key == key);

    // Works on a copy: an empty hero-group bonus removes itself when it is described.
    private string Describe(Predicate<ksPlayerBuff> which) => string.Join('\n', _buff_list.FindAll(which).Select(buff => buff.GetDesc()));
}
