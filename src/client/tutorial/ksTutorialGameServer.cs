namespace Durvik.Client;

/// <summary>
/// Answers the tutorials' league fights as the game server would, but on the spot: a start against the partner's scripted party, and
/// a won end that changes no goods, honor or league. The server never hears of these fights.
/// </summary>
public sealed class ksTutorialGameServer : ksSingleton<ksTutorialGameServer>
{
    private const string PartnerNameKey = "GT_Tutorial_Partner";
    private const string PartnerFlag = "NON";

    /// <summary>Fighter ids of a tutorial fight: the partner's below this, the deck's from it.</summary>
    private const int FirstHeroId = 1000;

    private static ksWPH_NewBattle Handler => ksNetManager.Instance.m_web_new_battle;

    /// <summary>The start of the fight of a tutorial; nothing without a line-up for it.</summary>
    public static kswNewBattleStart? MakeBattleStart(int key, IReadOnlyList<int> deck)
    {
        if (!ksDataManager.Instance._dic_tutorial_league.TryGetValue(key, out var lineup))
            return null;
        var start = new kswNewBattleStart
        {
            battle_uid = ksTutorialManager.TUTORIAL_BATTLE_UID,
            enemy = new kswBattleStartEnemyInfo { name = ksGameText.GetText(PartnerNameKey), league_key = 1, n_flag = PartnerFlag },
        };

        // Ids are counted rather than drawn, so that no two fighters share one. The partner's power is its party's, as a server
        // opponent's is.
        var partner = new List<HeroStats>();
        foreach (var hero in lineup._data)
        {
            if (ksDataManager.Instance.GetDataInfo<ksDataInfoCharacter>(hero._key, ksE_DATAINFO_TYPE.Character) is not { } data
                || start.mobs.Exists(mob => mob.key == data._key))
                continue;
            start.mobs.Add(new kswBattleCharacterInfo { id = start.mobs.Count + 1, key = data._key, level = hero._lv, soul_grade = data._grade, items = [] });
            partner.Add(new HeroStats(data, hero._lv, data._grade));
        }
        start.enemy.power = ksDataFormula.GetLineUpCombatPower(partner);
        foreach (var hero in deck.Where(hero => hero >= 1))
            start.heroes.Add(new kswBattleHeroeInfo { id = FirstHeroId + start.heroes.Count, key = hero });
        return start;
    }

    /// <summary>
    /// Starts the fight of a tutorial at once. The verdict of the fight it replaces is set aside first, as a server start does: a fight
    /// that keeps an old verdict is decided already, and nobody in it can fall.
    /// </summary>
    public void NewBattleStartReq(int key)
    {
        if (MakeBattleStart(key, ksPlayerInfo.Instance.GetDeckHeroKeys(ksE_DECK_TYPE.Battle)) is not { } start)
            return;
        if (ksBattle.Instance is { } battle)
        {
            battle._prev_battle_result = battle._battle_result;
            battle._battle_result = ksE_BATTLE_RESULT.None;
        }
        Handler.NewBattleStartRes(start);
    }

    /// <summary>
    /// Ends the tutorial fight on the field, if it is still undecided: lost when the player's side has fallen, and else won. Either way
    /// it changes no goods, honor or league; a server fight is never touched.
    /// </summary>
    public void NewBattleEnd()
    {
        if (ksBattle.Instance is not { IsUndecided: true, _str_battle_uid: ksTutorialManager.TUTORIAL_BATTLE_UID } battle)
            return;
        var result = battle.GetBattleResult() == ksE_BATTLE_RESULT.Fail ? ksE_BATTLE_RESULT.Fail : ksE_BATTLE_RESULT.Clear;
        var (honor, account) = (ksPlayerInfo.Instance._honor_info, ksAccountInfo.Instance);
        Handler.BattleEndRes(new kswBattleEnd
        {
            battle_result_type = (int)result,
            honor_grade = honor._grade,
            honor_level = honor._level,
            league_key = account._league,
            max_clear_stage = account._max_clear_stage,
            max_clear_sector = account._max_clear_sector,
            is_up = false,
        });
    }
}
