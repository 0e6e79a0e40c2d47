/*
 * Builds and unwinds the chain of heroes on the crack map. AddHero (the player's choice) and
 * InitHero (the recorded run) both go through _AddHero, which steps the chain's end on and sends
 * the new item off. OnMoveEnd then settles the combo and the square once the item has arrived.
 * Removal runs the other way: _RemoveHero steps the end back, frees squares and drops each hero
 * from the given one to the last. _cur_cell_coord, _hero_list and the crack's own lists have to
 * change together, or the next hero starts from the wrong cell.
 */
namespace Durvik.Client;

// The chain: heroes join at its end, take the square they stop on, and leave with every hero placed after them.
public sealed partial class ksCrackMap
{
    private static ksHeroList? HeroList => Screens.Main?.Loaded<ksHeroList>(ksE_UI_COMPONENT_TYPE.HeroList);

    /// <summary>The player adds a hero that moves by <paramref name="vector"/>.</summary>
    public void AddHero(ksCharacterBaseInfo hero, ksCoordinate vector)
    {
        // A moving hero blocks the next one, because its combo and its square are settled only in
        // OnMoveEnd.
        if (p_lock || _item_move || _cur_crack is not { } crack)
            return;
        // Marks the hero as on its way until OnMoveEnd clears it; _AddHero clears it when the
        // limit turns the hero down.
        crack._cur_move_hero_key = hero.p_key;
        ksCrackHeroItem.SET_TYPE = ksE_CRACK_HERO_ITEM_SET_TYPE.Set;
        if (_AddHero(new ksCrackSetHeroInfo(hero, vector, crack._heros_got_reward.Count), immediately: false, complete: false))
            HeroList?.SetSpriteCloseButton(false);
    }

    /// <summary>Replays the completed heroes at once, as the server recorded them.</summary>
    public void InitHero()
    {
        // Removing the first hero takes down the whole chain, since _RemoveHero drops everything
        // from the key onward.
        if (_hero_list.Count > 0)
            _RemoveHero(_hero_list[0].p_key);
        Info?.RemoveAllRewardUI();
        ksCrackHeroItem.SET_TYPE = ksE_CRACK_HERO_ITEM_SET_TYPE.Init;
        foreach (var record in _cur_crack?._complete_hero_list.ToList() ?? [])
            _AddHero(record, immediately: true, complete: true);
    }

    /// <summary>
    /// Returns false when the hero did not join. Only a hero the player places is held to the
    /// limit; a replayed one has already been counted.
    /// </summary>
    private bool _AddHero(ksCrackSetHeroInfo record, bool immediately, bool complete)
    {
        var crack = _cur_crack!;
        if (!complete && crack.p_use_hero_count >= Balance._crack_use_hero_count)
        {
            // The hero never joined, so it must not stay marked as on its way.
            crack._cur_move_hero_key = 0;
            Screens.Tell("GT_Crack_Full_Hero_Count");
            return false;
        }

        HeroList?.UpdateCrackDeckMark(record._hero_info.p_key);
        if (ksUIManager.CreateUI<ksCrackHeroItem>(_go_items, "CrackHeroItem") is not { } item)
            return false;
        // Stays set until OnMoveEnd or _RemoveHero, and only AddHero looks at it, so a replay can
        // add heroes one after another.
        _item_move = true;
        var from = _start_cell_coord + _cur_cell_coord;
        item.SetData(this, _hero_line, record._hero_info, GetCellPixelPos(from), from, _hero_list.Count, complete, _cell_gap);
        item.p_crack_set_hero_info = record;
        item.SetScale(Info?.p_scale ?? 1);

        // With the start at (10,10) and the chain at (3,0), the hero leaves from (13,10). A move
        // of (0,2) makes the chain (3,2) and the destination (13,12).
        var move = GetCellCoord(from, record._coord);
        _cur_cell_coord += move;
        MoveCurCell(_start_cell_coord + _cur_cell_coord);
        // The item joins the list and the chain's end moves before SetDest, so OnMoveEnd finds
        // both up to date even if it is called at once.
        _hero_list.Add(item);
        item.SetDest(GetCellPixelPos(from + move), move, OnMoveEnd, immediately);
        Info?.OnAddHero(record._hero_info.p_key, complete);
        return true;
    }

    /// <summary>
    /// Runs when a hero has arrived, placed or replayed. It picks the combo, then either claims a
    /// free square or shows the hero as empty-handed.
    /// </summary>
    private void OnMoveEnd(ksCrackHeroItem item)
    {
        // Cleared before the crack is checked, so that AddHero is not left blocked when there is
        // none.
        _item_move = false;
        if (_cur_crack is not { } crack)
            return;
        var at = item.p_world_coord;
        // Reward squares get their indexes from the same two formulas, so an equal pair means the
        // same square.
        var (sector, cell) = (ksDataFormula.GetCrackSectorIndex(at), ksDataFormula.GetCrackCellIndex(at));
        p_target.SetFilter(GetCellPixelPos(at));

        bool placed = !item.p_complete;
        int combo;
        if (placed)
        {
            // Counted before this hero enters the lists. Landing on a free square adds one below,
            // so 2 becomes 3; a replayed hero's count is looked up by its key and is not raised.
            combo = crack.GetComboCount(0);
            crack._hero_list.Add(item.p_crack_set_hero_info!);
            crack._cur_move_hero_key = 0;
        }
        else
        {
            combo = crack.GetComboCount(item.p_key);
        }

        Info?.UpdateHeroCount();
        // Matches both no square here and a square that another hero holds; either way the hero
        // earns nothing and its combo is 0.
        if (GetRewardItem(sector, cell) is not { p_get_hero_key: 0 } square)
        {
            Info?.p_reward_info?.SetEmpty(item.p_key);
            item.SetCombo(0);
            LayOutCombos();
            return;
        }

        square.p_get_hero_key = item.p_key;
        crack._heros_got_reward.Add(item.p_key);
        if (placed)
            combo++;
        item.SetCombo(combo);
        LayOutCombos();
        item.p_reward_item = square;
        Take(crack, square, item, combo, placed);
        Info?.p_reward_info?.SetData(square, combo);
    }

    /// <summary>
    /// Writes the amount and the VIP part onto the square's line. A replayed amount is taken back
    /// to its base for the combo, while a placed one is used as it comes, with the VIP part worked
    /// out here.
    /// </summary>
    private static void Take(ksCrack crack, ksCrackRewardItem square, ksCrackHeroItem item, int combo, bool placed)
    {
        BigInt vip = 0;
        var amount = crack.GetRewardCount(square.p_sector_index, square.p_cell_index, item.p_info?.p_orignal_combat_power ?? 0, ref vip);
        if (!placed)
            amount = ksDataFormula.GetCrackBaseAmount(amount, combo);
        var line = square.p_reward ??= new kswRewardMetaInfo((int)square.p_goods_reward_type, 0, "0");
        line.count = amount.ToString();

        if (placed)
        {
            int level = ksAccountInfo.Instance.p_vip_info.p_level;
            var perk = level > 0 ? ksDataManager.Instance.GetVIPReward(level, ksE_VIP_CONTENTS_TYPE.CrackRate) : null;
            vip = perk?.GetVIPBonus(ksE_VIP_CONTENTS_TYPE.CrackRate, ksDataFormula.GetCrackPay(amount.ToInt(), combo, square.p_is_multi_rate)) ?? 0;
            Info?.ShowTargetCoord(false, false);
        }

        SetVipBonus(line, vip);
    }

    /// <summary>Every line of a crack says its VIP part, 0 included, as the server's lines do. A square taken again keeps the latest.</summary>
    private static void SetVipBonus(kswRewardMetaInfo line, BigInt vip)
    {
        line.meta.data.RemoveAll(entry => entry.type == (int)ksE_META.VIPBonus);
        line.meta.AddData(ksE_META.VIPBonus, vip.ToString());
    }

    /// <summary>Asks first. Completed heroes stay, and so does everything while a reply is applied.</summary>
    public void RemoveHero(int key)
    {
        if (p_lock || _cur_crack is not { } crack || crack.IsCompleteHero(key) || _hero_list.All(item => item.p_key != key))
            return;
        Screens.Tell("GT_Crack_Delete_Hero", answer =>
        {
            if (answer == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
                _RemoveHero(key);
        }, ksE_MESSAGE_BOX_TYPE.OK_CANCEL);
    }

    /// <summary>
    /// Drops the hero and all placed after it, because each of them starts where the one before
    /// stopped. With A, B and C in the chain, removing B leaves A alone, and the chain ends at A's
    /// cell again.
    /// </summary>
    private void _RemoveHero(int key)
    {
        int first = _hero_list.FindIndex(item => item.p_key == key);
        if (first < 0)
            return;
        foreach (var item in _hero_list.Skip(first).ToList())
        {
            // While a reply is applied the lock is on, and the crack's list and the deck marks are
            // left alone; OnReceiveAck clears that list itself.
            if (!p_lock && _cur_crack is { } crack)
            {
                crack._hero_list.Remove(item.p_crack_set_hero_info!);
                HeroList?.ClearCrackDeckMark(item.p_key);
                Info?.UpdateHeroCount();
            }

            Info?.OnRemoveReward(item.p_key);
            _cur_cell_coord -= item.p_move_coord;
            _hero_list.Remove(item);
            item.Clear();
            ksGameObject.Destroy(item.Node);
            // Frees the square so that another hero can claim it.
            if (_reward_list.Find(square => square.p_get_hero_key == item.p_key) is { } square)
            {
                _cur_crack?._heros_got_reward.Remove(item.p_key);
                square.p_get_hero_key = 0;
            }
        }

        // The hero removed may still have been moving, and AddHero would go on refusing without
        // this.
        _item_move = false;
        MoveCurCell(_start_cell_coord + _cur_cell_coord);
        LayOutCombos();
        Info?.ShowTargetCoord(false, false);
        Info?.OnRemoveHero(key);
        HeroList?.SetSpriteCloseButton(_cur_crack is not { _hero_list.Count: > 0 });
    }
}
