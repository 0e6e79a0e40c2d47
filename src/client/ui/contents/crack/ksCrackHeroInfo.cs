namespace Durvik.Client;

/// <summary>The heroes of this crack in chain order, and how many more it takes. A tap on a hero asks to call it back.</summary>
public sealed class ksCrackHeroInfo : Component
{
    private readonly List<ksCrackHeroInfoItem> _hero_list = [];

    private Label _hero_count => field ??= Node.Require<Label>("HeroCount");
    private Grid _grid => field ??= Node.Require<Grid>("Grid");

    public IReadOnlyList<ksCrackHeroInfoItem> p_hero_list => _hero_list;

    public void UpdateCount(int used)
    {
        int limit = ksDataManager.Instance._other_data._crack_use_hero_count;
        _hero_count.Text = CountText(used, limit);
    }

    /// <summary>The room left: a red 0 once the crack is full.</summary>
    public static string CountText(int used, int limit) => limit - used <= 0 ? $"[ff0000]0[-]/{limit}" : $"{limit - used}/{limit}";

    public void Add(int key, bool complete, callback_Param1 cb)
    {
        if (ksUIManager.CreateUI<ksCrackHeroInfoItem>(_grid.Node, "CrackHeroInfoItem") is not { } item)
            return;
        item.SetData(key, complete, cb);
        _hero_list.Add(item);
        _grid.Reposition();
    }

    /// <summary>Takes that hero and every hero after it.</summary>
    public void Remove(int key)
    {
        int first = _hero_list.FindIndex(item => item.p_key == key);
        if (first < 0)
            return;
        _hero_list.Skip(first).ToList().ForEach(item => Drop(item.Node));
        _hero_list.RemoveRange(first, _hero_list.Count - first);
        _grid.RepositionLater();
    }

    public bool HasHero(int key) => _hero_list.Exists(item => item.p_key == key);

    /// <summary>Hidden at once, so that a grid laid out before the frame ends leaves no gap for it.</summary>
    public static void Drop(Node row)
    {
        row.Active = false;
        ksGameObject.Destroy(row);
    }
}

/// <summary>A hero of the strip, grey once the server has it on the crack.</summary>
public sealed class ksCrackHeroInfoItem : Component, IClickHandler
{
    private static readonly Color Completed = new(0.45f, 0.45f, 0.5f, 1);

    private callback_Param1? _cb;

    public int p_key { get; private set; }

    public void SetData(int key, bool complete, callback_Param1? cb)
    {
        p_key = key;
        Node.Active = key != 0;
        if (key == 0)
            return;
        _cb = cb;
        if (ksDataManager.Instance.GetDataInfo<ksDataInfoCharacter>(key, ksE_DATAINFO_TYPE.Character) is not { } data)
            return;
        var icon = ksUIManager.CreateTexture(Node.Require<Picture>("Icon"), ksDataUtil.GetHeroIcon(data));
        var grade = ksPlayerInfo.Instance.GetCharacterBaseInfo(key)?.p_grade ?? data._grade;
        var bg = Node.Require<Sprite>("BG");
        bg.Color = complete ? Completed : DisplayColors.GetGradeBGColor(grade);
        icon.Grayed = complete;
    }

    public void OnClick() => _cb?.Invoke(p_key);
}

/// <summary>The hero strip, on which a dropped hero card joins the chain.</summary>
public sealed class ksCrackHeroDropAdd : Component, IDropHandler
{
    public void OnDropItem(Node item)
    {
        if (item.GetInParents<ksHeroCardBase>() is not { p_info: { } hero })
            return;
        Screens.Main?.Loaded<ksCrackInfo>(ksE_UI_COMPONENT_TYPE.Crack)?.AddHero(hero);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.Drop);
    }
}
