namespace Durvik.Client;

// The presentation, party by party. It waits only for the items that got a hero, so a hero without a row cannot hold it up.
public sealed partial class ksUIPopUp_WorldBossAttack
{
    private IEnumerator<Wait> StartAttack()
    {
        _item_list.Clear();
        var boss = Boss;
        if (boss._data?._coord_info?._backgournd is { Length: > 0 } picture)
            _world_boss_bg.Image = picture;

        for (var party = 0; party < (boss._data?.missions.Count ?? 0); party++)
        {
            _play_perfect_fire_ready_sound = false;
            _cur_party = party;
            _inst_target?.Destroy();
            _inst_target = null;
            _hit_count = 0;
            var accuracy = boss._party_accuracy[party];
            AimAt(boss, party, accuracy);

            var fighters = FillItems(boss.GetParty(party));
            if (fighters.Count == 0)
                continue;
            _tb.Reposition();
            yield return Wait.Frame;
            fighters.ForEach(item => item.Play(accuracy));
            if (accuracy >= 1)
            {
                yield return Wait.RealSeconds(fighters.Count * Stagger + PerfectWait);
                fighters.ForEach(static item => item.Fire(true));
            }

            while (_hit_count < fighters.Count)
                yield return Wait.Frame;
            yield return Wait.RealSeconds(AfterHits);
            ShowDamage(true);
            yield return Wait.RealSeconds(DamageShows / MathF.Max(Clock.Scale, 0.01f));
            ShowDamage(false);
        }

        Screens.Main?.p_world_boss_info?.UpdateTotalPoint(true);
        Show(false, null);
    }

    /// <summary>A mission that asks for power alone is aimed at the boss itself; the others at their marker on the map.</summary>
    private void AimAt(ksWorldBoss boss, int party, float accuracy)
    {
        _target = _world_boss_bg.Node;
        if (boss._data?.GetMission(party + 1) is { _rate_type: not ksE_QUEST_RATE.C0_P100 }
            && Screens.Main?.p_coord_info?.GetTarget(party + 1) is { } marker)
        {
            // Over the boss and under the damage panel, which tells how the aim went.
            var frame = Node.Require("Frame");
            _inst_target = ksGameObject.CopyObject(marker.Node, frame);
            _inst_target.SiblingIndex = frame.Require("DamageUI").SiblingIndex;
            _inst_target.Position = marker.Node.Position;
            _target = _inst_target.Find("Action") ?? _inst_target;
            if (accuracy >= 1)
                ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.Set_100_rate_Weapon, _target, HitDepth);
        }

        p_target_pos = Node.ToLocal(_target.Position);
    }

    /// <summary>Reuses the items of the party before; an empty slot hides the item at its place.</summary>
    private List<ksWorldBossAttackItem> FillItems(int[] keys)
    {
        var n = 0;
        for (var slot = 0; slot < keys.Length; slot++)
        {
            if (slot < _item_list.Count)
            {
                _item_list[slot].SetData(keys[slot] > 0 ? n : slot, keys[slot]);
            }
            else if (keys[slot] > 0 && ksUIManager.CreateUI<ksWorldBossAttackItem>(_tb.Node, "WorldBossAttackDeck") is { } item)
            {
                item.p_popup = this;
                item.SetData(n, keys[slot]);
                _item_list.Add(item);
            }

            if (keys[slot] > 0)
                n++;
        }

        return _item_list.FindAll(static item => item.p_is_data);
    }
}
