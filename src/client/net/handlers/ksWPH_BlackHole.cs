namespace Durvik.Client;

public sealed class ksWP_BlackHoleBattleStart() : ksWebPacket<kswBlackHoleBattleStart_Request, kswBlackHoleBattleStart>(Wire.BlackHoleStart);

public sealed class ksWP_BlackHoleBattleChracterDead()
    : ksWebPacket<kswBlackHoleBattleCharacterDead_Request, kswBlackHoleBattleCharacterDead>(Wire.BlackHoleDead);

public sealed class ksWP_BlackHoleBattleEnd() : ksWebPacket<kswBlackHoleBattleEnd_Request, kswBlackHoleBattleEnd>(Wire.BlackHoleEnd);

/// <summary>
/// The black hole fight with the server, which also judges the deaths: they are gathered and reported once the client counts a
/// side gone, and the end closes the fight with the outcome the server gave.
/// </summary>
public sealed class ksWPH_BlackHole
{
    /// <summary>The deaths since the last report.</summary>
    public readonly List<kswBattleDeadCharacterInfo> _dead_info_list = [];

    private static ksBlackHoleBattle? Battle => ksBHBattle.Instance;

    /// <summary>A refused start clears its mark, so the scene stops waiting and only the way out is left.</summary>
    public void StartBattle(int stage)
    {
        Battle?._wait_battle_start_ack = true;
        new ksWP_BlackHoleBattleStart().Send(new kswBlackHoleBattleStart_Request { stage = stage }, StartBattleRes, StartBattleError);
    }

    public void StartBattleRes(kswBlackHoleBattleStart res_data)
    {
        Battle?.SetBattleData(res_data);
        Battle?._wait_battle_start_ack = false;
    }

    public void ChracterDead(List<kswBattleDeadCharacterInfo> info)
    {
        var result = ksE_BATTLE_RESULT.None;
        if (info.Count == 0)
            return;
        if (info.Count == 1 && _dead_info_list.Exists(death => death.id == info[0].id))
            return;
        foreach (var death in info)
        {
            _dead_info_list.Add(death);
            result = ksaBattle.Instance?.DeadAndResult(death.id) ?? ksE_BATTLE_RESULT.None;
        }

        if (result != ksE_BATTLE_RESULT.None)
            SendDeadList(result);
    }

    /// <summary>The outcome the client counted is not sent: the server decides it.</summary>
    public void SendDeadList(ksE_BATTLE_RESULT result)
    {
        var request = new kswBlackHoleBattleCharacterDead_Request { battle_uid = Battle?.p_battle_uid ?? "", dead_list = [.. _dead_info_list] };
        _dead_info_list.Clear();
        var packet = new ksWP_BlackHoleBattleChracterDead { _check_overlap = false };
        packet.Send(request, ChracterDeadRes, show_indicate: false);
    }

    /// <summary>The fight ends once: not while an end is awaited, nor once its result is known.</summary>
    public void ChracterDeadRes(kswBlackHoleBattleCharacterDead res_data)
    {
        if (res_data.result_type != (int)ksE_BATTLE_RESULT.None && Battle is { _wait_battle_end_ack: false, _battle_result: ksE_BATTLE_RESULT.None })
            EndBattle((ksE_BATTLE_RESULT)res_data.result_type);
    }

    public void EndBattle(ksE_BATTLE_RESULT result)
    {
        Battle?._wait_battle_end_ack = true;
        var request = new kswBlackHoleBattleEnd_Request { battle_uid = Battle?.p_battle_uid ?? "", result_type = (int)result };
        new ksWP_BlackHoleBattleEnd().Send(request, EndBattleRes, EndBattleError);
    }

    /// <summary>Goods come by the goods list alone: the reward lines only show what was paid.</summary>
    public void EndBattleRes(kswBlackHoleBattleEnd res_data)
    {
        var player = ksPlayerInfo.Instance;
        player.UpdateGoodsInfo(res_data, true);
        ksAccountInfo.Instance._black_hole_stage = res_data.cur_black_hole_stage;
        ksAccountInfo.Instance._clear_black_hole_stage = res_data.clear_black_hole_stage;
        player._black_hole_clear_reward_list.Clear();
        player._black_hole_clear_reward_list.AddRange(res_data.rewards);
        player.AddRewards(res_data.rewards);
        ksaBattle.Instance?.OnBattleResult((ksE_BATTLE_RESULT)res_data.battle_result_type);
        Battle?._wait_battle_end_ack = false;
    }

    public void Clear() => _dead_info_list.Clear();

    private void StartBattleError(int code)
    {
        Battle?._wait_battle_start_ack = false;
        ksWebPacket.OnError(code);
    }

    /// <summary>An end the server refused still ends the fight, as lost.</summary>
    private void EndBattleError(int code)
    {
        Battle?._wait_battle_end_ack = false;
        ksaBattle.Instance?.OnBattleResult(ksE_BATTLE_RESULT.Fail);
        ksWebPacket.OnError(code);
    }
}
