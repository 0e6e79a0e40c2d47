namespace Durvik.Client;

/// <summary>
/// The panel around a crack's map while a run is planned: the zoom, the gap to a chosen square, the heroes used in this crack with
/// the room left, and what the chain will pay. The map tells it every change, and it hands the player's additions to the map.
/// </summary>
public sealed partial class ksCrackInfo() : ksUIComponent(ksE_UI_COMPONENT_TYPE.Crack), IClickReceiver
{
    public const float MAX_SCALE = 3.0f;
    public const float MIN_SCALE = 1.0f;
    public const string BTN_CLOSE = "BTN_Close";
    public const string BTN_HELP = "HelpIcon";
    public const string BTN_SCALE = "BTN_Scale";

    private ksCoordinate _target_coord;

    /// <summary>A target on the corner (0, 0) is a target too, so whether one is set is kept apart from where.</summary>
    private bool _target_set;

    public ksCrackScrollView p_sv => field ??= Node.Require<ksCrackScrollView>("ScrollView");

    public ksCrackMap p_map => p_sv.p_map;

    public ksCrackHeroInfo p_hero_info => field ??= Node.Require<ksCrackHeroInfo>("HeroInfo");

    public ksCrackRewardInfoUI? p_reward_info => field ??= Node.Find("RewardInfoUI")?.Get<ksCrackRewardInfoUI>();

    public float p_scale { get; private set; } = MIN_SCALE;

    public bool p_target_set => _target_set;

    public void Show(bool show, int index)
    {
        p_show = show;
        if (show)
        {
            ShowCoord(false, ksCoordinate.zero);
            (_target_coord, _target_set) = (ksCoordinate.zero, false);
            p_sv.Init(index);
            UpdateHeroCount();

            // A map left zoomed in when the panel closed opens at its whole size again, as the label says.
            SetScale(MIN_SCALE);
            p_reward_info?.Init();
        }

        p_show_func?.Invoke(show, index);
    }

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_HELP:
                Screens.Main?.p_helper.Show(ksE_HELPER_TYPE.Crack);
                break;
            case BTN_SCALE:
                SetScale(p_scale > MIN_SCALE ? MIN_SCALE : MAX_SCALE);
                break;
        }

        p_event_func?.Invoke(name);
    }

    public void SetScale(float scale)
    {
        p_scale = scale;
        UpdateLabel(scale);
        p_sv.SetScale(scale);
    }

    public void UpdateLabel(float scale) =>
        ksUIManager.SetUILabel(Node.Find(BTN_SCALE), "Label", ksGameText.GetText(scale > MIN_SCALE ? "GT_ScaleDown" : "GT_ScaleUp"));

    /// <summary>A hero without a vector of its own moves by the gap that the hero list recommended last, once.</summary>
    public void AddHero(ksCharacterBaseInfo hero)
    {
        var vector = hero._data._coordinate;
        var player = ksPlayerInfo.Instance;
        if (!vector._is_data && player._gap_coord._is_data)
            (vector, player._gap_coord) = (player._gap_coord, ksCoordinate.zero);
        p_map.AddHero(hero, vector);
    }

    public void RemoveHero(int key) => p_map.RemoveHero(key);

    public void CallbackRemoveHero(object? key) => RemoveHero(key is int hero ? hero : 0);

    public void OnAddHero(int key, bool complete) => p_hero_info.Add(key, complete, CallbackRemoveHero);

    public void OnRemoveHero(int key) => p_hero_info.Remove(key);

    public void UpdateHeroCount()
    {
        if (ksPlayerInfo.Instance._crack._cur_crack is { } crack)
            p_hero_info.UpdateCount(crack.p_use_hero_count);
    }

    public void ShowTargetCoord(bool show, bool target_show)
    {
        ShowCoord(false, ksCoordinate.zero);
        p_map.ShowTargetCoord(show, target_show);
        (_target_coord, _target_set) = (ksCoordinate.zero, false);
    }

    public void SetTargetCoord(ksCoordinate coord)
    {
        (_target_coord, _target_set) = (coord, true);
        ShowCoord(true, coord - p_map.GetCurCoord());
        p_map.SetTargetCoord(coord);
    }

    public void UpdateTargetCoord()
    {
        if (!_target_set)
            return;
        UpdateCoord(_target_coord - p_map.GetCurCoord());
        p_map.SetTargetCoord(_target_coord);
    }

    public void OnReceiveAck(List<kswRewardMetaInfo> rewards, List<kswRewardMetaInfo>? bonus_rewards)
    {
        if (p_scale != MIN_SCALE)
            SetScale(MIN_SCALE);
        ShowCoord(false, ksCoordinate.zero);
        p_map.OnReceiveAck(rewards, bonus_rewards);
    }

    public void OnRemoveReward(int hero_key) => p_reward_info?.RemoveReward(hero_key);

    public void RemoveAllRewardUI() => p_reward_info?.RemoveAll();

    public bool HasHero(int key) => p_hero_info.HasHero(key);

    public override void ClearFunction()
    {
        base.ClearFunction();
        p_map.p_lock = false;
    }

    /// <summary>After a reset the next visit lays the board out anew.</summary>
    public void ClearIndex() => p_map.p_start_index = 0;

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_CLOSE, BTN_HELP, BTN_SCALE);
        MakeCoordInfo();
        ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.GetText("GT_Crack"));
    }
}
