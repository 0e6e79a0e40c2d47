namespace Durvik.Client;

// The run's reply, the zoom, the target, and the effects that show only while their mark is in view.
public sealed partial class ksCrackMap
{
    private const float HeroShrink = 0.25f;

    /// <summary>Marks the squares the run took with what the server paid, then lays the chain again from the completed heroes.</summary>
    public void OnReceiveAck(List<kswRewardMetaInfo> rewards, List<kswRewardMetaInfo>? bonus_rewards)
    {
        p_lock = true;
        p_target.Show(false, false);
        int rate = Math.Max(Balance._crack_multi_rate, 1);
        foreach (var line in rewards)
        {
            var (sector, cell) = (line.meta.GetDataInt(ksE_META.SectorIndex), line.meta.GetDataInt(ksE_META.CellIndex));
            // The square gets its own copy: replaying the chain rewrites what a square shows, never the reply.
            GetRewardItem(sector, cell)?.p_reward = Copy(line);
            if (_cur_crack?.GetReward(sector, cell) is not { } record)
                continue;
            record._get = true;
            record._vip_bonus = WireNumber.Read(line.meta.GetDataString(ksE_META.VIPBonus));
            record._reward_count = WireNumber.Read(line.count) - record._vip_bonus;
            if (record._multi)
            {
                line.meta.AddData(ksE_META.Param, "true");
                record._reward_count /= rate;
            }
        }

        if (_cur_crack is { _hero_list.Count: > 0 } crack)
            _RemoveHero(crack._hero_list[0]._hero_info.p_key);
        HeroList?.SetSpriteCloseButton(true);
        _cur_crack?._hero_list.Clear();
        p_lock = false;
        SkipResult(rewards, bonus_rewards);
    }

    private static kswRewardMetaInfo Copy(kswRewardMetaInfo line) => new(line) { meta = new kswMeta { data = [.. line.meta.data] } };

    public void SkipResult(List<kswRewardMetaInfo> rewards, List<kswRewardMetaInfo>? bonus_rewards)
    {
        _cur_crack?._hero_list.Clear();
        p_lock = false;
        InitHero();
        Screens.Main?.p_pu_crack_skip_reward?.Show(rewards, bonus_rewards);
    }

    /// <summary>The map grows with the zoom, while the heroes and marks on it grow less.</summary>
    public void SetScale(float scale)
    {
        p_scale = scale;
        Node.LocalScale = new Vector3(scale);
        _cur_pos.Node.LocalScale = new Vector3(1 - (scale - 1) * HeroShrink);
        _hero_list.ForEach(item => item.SetScale(scale));
        LayOutCombos();
        p_target.SetScale(scale);
    }

    public void ShowTargetCoord(bool filter, bool target)
    {
        if (filter)
            p_target.SetFilter(_cur_pos.Node.LocalPosition);
        p_target.Show(filter, filter && target);
    }

    public void SetTargetCoord(ksCoordinate coord)
    {
        if (_reward_list.Find(square => square.p_coord == coord) is { } square)
            p_target.SetTarget(square.Node.LocalPosition, coord - GetCurCoord());
    }

    public void UpdateItemEffect(Panel panel)
    {
        Toggle(_eo_start_cell, _go_start_cell.Children.FirstOrDefault(), panel);
        Toggle(_eo_cur_pos, _cur_pos.Node, panel);
    }

    private static void Toggle(ksEffectObject? effect, Node? mark, Panel panel)
    {
        if (effect.Live is not { } live || mark?.Get<Widget>() is not { } widget)
            return;
        bool inView = ksUIScrollView.IsShow(panel, widget);
        if (live.Node.Active != inView)
            live.Node.Active = inView;
    }
}
