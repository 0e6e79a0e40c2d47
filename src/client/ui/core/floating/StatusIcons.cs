namespace Durvik.Client;

/// <summary>A row of status effect icons. Effects come and go all day, so an icon that is done waits hidden for the next.</summary>
public sealed class StatusIcons(Table table)
{
    private readonly List<ksUI_Icon> _icons = [];

    public bool Any => _icons.Exists(static icon => icon._abnormal is not null);

    public void Add(ksAbnormal effect)
    {
        var icon = _icons.Find(static icon => icon._abnormal is null);
        if (icon is null)
            _icons.Add(icon = ksUIManager.CreateUI<ksUI_Icon>(table.Node, "BuffIcon")!);
        icon.SetData(effect);
        table.Reposition();
    }

    public void Remove(ksAbnormal effect) => Remove(effect, static (shown, effect) => shown == effect);

    public void Remove(ksE_ABNORMAL_TYPE type) => Remove(type, static (shown, type) => shown._type == type);

    public void Clear() => _icons.ForEach(static icon => icon.SetData(null));

    private void Remove<T>(T wanted, Func<ksAbnormal, T, bool> matches)
    {
        foreach (var icon in _icons)
        {
            if (icon._abnormal is { } shown && matches(shown, wanted))
                icon.SetData(null);
        }
        table.RepositionLater();
    }
}

/// <summary>The icon of one status effect. It is hidden without one.</summary>
public sealed class ksUI_Icon : Component
{
    public ksAbnormal? _abnormal { get; private set; }

    private Sprite _icon => field ??= Node.Get<Sprite>()!;

    /// <summary>An effect that comes from an equipment set shows that set's skill.</summary>
    public void SetData(ksAbnormal? ab)
    {
        _abnormal = ab;
        Node.Active = ab is not null;
        if (ab is not null)
            _icon.SpriteName = ab._params is { _d_type: >= ksE_DAMAGE_TYPE.SetDamage1, _str_param1: { Length: > 0 } setIcon } ? setIcon : ab._data._icon;
    }
}
