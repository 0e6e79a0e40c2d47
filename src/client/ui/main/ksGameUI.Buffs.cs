/*
 * Mirrors the buffs held by ksPlayerBuffManager as a row of icons, and plays the hero group
 * bonuses over the deck. SetHeroGroupBuff starts a routine that raises the bonuses one after
 * another and ends in ResetHeroGroupBuff, which replaces the group's buff and redraws the row. The
 * grid and the bonus pool are set by GameUIAwake, which must run before any of this.
 */
namespace Durvik.Client;

// The row of buff icons, and the hero group bonuses that rise over the deck.
public abstract partial class ksGameUI
{
    private const float HeroBuffStepSeconds = 0.3f;
    private const float LeastShownRate = 0.0001f;
    private const int NoTimeLimit = -1;

    private readonly List<ksUIPlayerBuff> _buff_list = [];
    private Grid _player_buff_grid = null!;
    private ksUIInstantManager _hero_group_buff_manager = null!;

    public void UpdatePlayerBuff()
    {
        foreach (var icon in _buff_list)
            icon.Node.DestroyNow();
        _buff_list.Clear();
        foreach (var buff in ksPlayerBuffManager.Instance._buff_list)
        {
            // A buff whose icon cannot be made is skipped, which leaves fewer icons than buffs and
            // makes the next RemovePlayerBuff rebuild the row.
            if (ksUIManager.CreateUI<ksUIPlayerBuff>(_player_buff_grid.Node, "PlayerBuffIcon") is not { } icon)
                continue;
            _buff_list.Add(icon);
            icon.SetData(buff);
        }
        _player_buff_grid.Reposition();
    }

    public void RemovePlayerBuff(int key)
    {
        // Equal counts mean the manager still lists as many buffs as there are icons, so one icon
        // is taken out by key. With 4 icons and 3 buffs the row is rebuilt from the manager
        // instead.
        if (_buff_list.Count != ksPlayerBuffManager.Instance._buff_list.Count)
        {
            UpdatePlayerBuff();
            return;
        }
        if (_buff_list.Find(icon => icon.p_buff_key == key) is { } found)
        {
            _buff_list.Remove(found);
            found.Node.DestroyNow();
        }
        _player_buff_grid.Reposition();
    }

    public void SetHeroGroupBuff()
    {
        if (ksPlayerInfo.Instance.IsHeroGroupBuff())
            Run(C_SetHeroBuff());
    }

    public void AddHeroBuff(ksE_STATE_TYPE state, BigInt value)
    {
        foreach (var hero in ksaBattle.Instance?._deck_list ?? [])
        {
            // The cast keeps the state's number, so the two enums must agree on the states used
            // here.
            if (hero is not null)
                _hero_group_buff_manager.Add(new ksDamageInfo(hero, (ksE_DAMAGE_TYPE)state, value));
        }
    }

    public void ResetHeroGroupBuff()
    {
        if (ksDataManager.Instance._hero_group_buff_data is { } row)
        {
            RemovePlayerBuff(row._key);
            ksPlayerBuffManager.Instance.CreateBuff(row, NoTimeLimit);
        }
        UpdatePlayerBuff();
    }

    private IEnumerator<Wait> C_SetHeroBuff()
    {
        var player = ksPlayerInfo.Instance;
        // The values are read before the first wait, so a later change does not alter the numbers
        // being shown. Rates become whole percents with the fraction cut off: 0.129 gives 12.
        var stats = player._hero_group_state;
        (ksE_STATE_TYPE State, BigInt Value, bool Shown)[] bonuses =
        [
            (ksE_STATE_TYPE.Attack, stats._param1, stats._param1 > 0),
            (ksE_STATE_TYPE.Defense, stats._param2, stats._param2 > 0),
            (ksE_STATE_TYPE.HP, stats._param3, stats._param3 > 0),
            (ksE_STATE_TYPE.Critical, (int)(player._hero_group_critical * 100), player._hero_group_critical > LeastShownRate),
            (ksE_STATE_TYPE.Evade, (int)(player._hero_group_evade * 100), player._hero_group_evade > LeastShownRate),
        ];
        foreach (var (state, value, shown) in bonuses)
        {
            // The wait comes before the test, so a bonus that is not shown still takes its 0.3
            // seconds, and the reset follows after 5 × 0.3 = 1.5 seconds.
            yield return Wait.Seconds(HeroBuffStepSeconds);
            if (shown)
                AddHeroBuff(state, value);
        }
        ResetHeroGroupBuff();
    }
}
