namespace Durvik.Client;

public sealed class ksWP_BattleStart() : ksWebPacket<kswBattleStart_Request, kswBattleStart>(Wire.OlderBattleStart);

public sealed class ksWP_BattleChracterDead() : ksWebPacket<kswBattleCharacterDead_Request, kswBattleCharacterDead>(Wire.BattleDead);

public sealed class ksWP_UseHelpCard() : ksWebPacket<kswUsehelpCard_Request, kswUsedHelpCard>(Wire.HelpCard);

public sealed class ksWP_ReceiveSectorClearReward() : ksWebPacket<kswDataBaseCredential, kswReceiveSectorClearReward>(Wire.SectorClearReward);

public sealed class ksWP_MissionRankList() : ksWebPacket<kswMissionRankLIst_Request, kswMissionRankList>(Wire.LeagueRankList);

public sealed class ksWP_ReceiveRivalReward() : ksWebPacket<kswDataBaseCredential, kswRewards_GoodsInfo>(Wire.OlderRivalReward);

// The season result's older reading, with the rival beaten and its reward, has no packet: its path now answers the season's
// place and band, and a packet may only read what the route for its path writes.

public sealed class ksWPHardCoreRankList() : ksWebPacket<kswHardcoreRank_Request, kswHardCoreRankList>(Wire.HardcoreRankList);

/// <summary>
/// The older stage battle start, in which the server puts each opponent in its wave. No screen uses it: the stage battle
/// starts through <see cref="ksWPH_NewBattle"/>.
/// </summary>
public sealed class ksWPH_Battle
{
    /// <summary>Deaths waiting to be reported. Nothing reports them now.</summary>
    public readonly List<kswBattleDeadCharacterInfo> _dead_info_list = [];

    public void Clear() => _dead_info_list.Clear();

    public void BattleStart(int stage, int sector)
    {
        if (ksBattle.Instance is not { } battle)
            return;
        battle._wait_battle_start_ack = true;
        new ksWP_BattleStart().Send(new kswBattleStart_Request { stage = stage, sector = sector }, result =>
        {
            BattleStartRes(result);
            battle._wait_battle_start_ack = false;
        }, show_indicate: false);
    }

    public void BattleStartRes(kswBattleStart res_data)
    {
        if (ksBattle.Instance is not { } battle)
            return;
        _dead_info_list.Clear();
        var player = ksPlayerInfo.Instance;
        (player._stage, player._sector) = (res_data.stage, res_data.sector);
        battle.ClearBattleInfo();
        battle._str_battle_uid = res_data.battle_uid;
        ksWPH_NewBattle.EnlistHeroes(battle, res_data.heroes);
        foreach (var mob in res_data.mobs)
        {
            // A wave the battle does not have puts the opponent in the first.
            var wave = mob.wave;
            if (wave is < 0 or > 2)
            {
                Log.Warning($"An opponent came for wave {wave}; it joins wave 0");
                wave = 0;
            }

            if (CreateCharacterBaseInfo(mob) is not { } info)
                continue;
            battle._spwan_list[wave].Add(new ksSpwanCharacterInfo(info, mob.id));
            battle.AddBattleID(mob.id, ksE_TEAM_ID.Enemy);
            if (info._data._character_type > ksE_CHARACTER_TYPE.EventEpic)
                battle._mob_battle_id = mob.id;
        }

        battle.BattleStartAck();
    }

    /// <summary>Only a boss has skills: its set for the km under way, or else its own, at level 1.</summary>
    public ksCharacterBaseInfo? CreateCharacterBaseInfo(kswBattleCharacterInfo b_info)
    {
        if (ksCharacterBaseInfo.Create(b_info.key, b_info.level) is not { } info)
            return null;
        info._team_id = ksE_TEAM_ID.Enemy;
        info.ComputeState();
        if (info._data._character_type > ksE_CHARACTER_TYPE.EventEpic)
        {
            var km = ksPlayerInfo.Instance.GetRealCurSector();
            SetSkill(info, ksDataManager.Instance.GetBossSkillSet(info._key, km) ?? info._data._base_skill_list);
        }

        return info;
    }

    public void SetSkill(ksCharacterBaseInfo info, IEnumerable<int> skill_list)
    {
        foreach (var key in skill_list)
        {
            if (ksDataManager.Instance.GetDataInfo<ksDataInfoSkill>(key, ksE_DATAINFO_TYPE.Skill, true) is { } skill)
                info._skill_list.Add(new ksSkillInfo(1, skill));
        }
    }

    /// <summary>Runs a deck skill without asking the server.</summary>
    public void UseDeckSkill(int group_no, int skill_key) => UseDeckSkillRes(new kswUseDeckSkillInfo { group_no = group_no, result = 1 });

    public void UseDeckSkillRes(kswUseDeckSkillInfo res_data)
    {
        if (res_data.result != 1)
        {
            Log.Error("DeckSkill Result Failed");
            return;
        }

        ksUI.instance?.p_cs_battle?.OnRunDeckSkill(res_data.group_no);
    }
}
