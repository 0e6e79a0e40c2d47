namespace Durvik.Battle;

public sealed partial class Battle
{
    private const float BossSlowMotionSeconds = 3;
    private const float BossSlowMotionSpeed = 0.1f;

    /// <summary>The last to fall was an event monster or a boss, which earns a longer pause.</summary>
    private bool _cur_dead_boss;

    /// <summary>The fight is given up rather than left without an end.</summary>
    protected override void OnDeathFault() => AbandonFight();

    public override void CharacterDeadReq() => Server.ChracterDead(_dead_info_list);

    /// <summary>Heroes stay: ours to be revived, the opponent's until the next fight.</summary>
    public override void Remove(ksCharacter target)
    {
        if (target.p_data._character_type == ksE_CHARACTER_TYPE.Monster || (target.p_data.IsHero && target.p_helper))
            DestroyCharacter(target);
    }

    /// <summary>Takes one side off the field and lets the other stand down.</summary>
    public override void AllDead(ksE_TEAM_ID team_id)
    {
        foreach (var fighter in Fighters())
        {
            if (IsOfTeam(fighter, team_id))
            {
                fighter.Clear();
                Screen?.DeadCharacter(fighter);
                DestroyCharacter(fighter);
            }
            else
            {
                fighter.ChangeAIState(AI_STATE_TYPE.Wait);
            }
        }
    }

    public int GetDeckDeadCount() => DeckFighters.Count(hero => !hero.p_live);

    public ksCharacter? GetBoss() => _charcter_list.Find(fighter => fighter.IsBoss);

    /// <summary>The fallen count too.</summary>
    public bool IsEnemy() => Fighters(ksE_TEAM_ID.Enemy).Length > 0;

    /// <inheritdoc cref="IsEnemy"/>
    public bool IsLastEnemy(ksCharacter ch) => Array.TrueForAll(Fighters(ksE_TEAM_ID.Enemy), enemy => enemy == ch);

    public bool IsEnemyAllDead() => IsWipedOut(ksE_TEAM_ID.Enemy);

    public bool IsAllHeroDead() => IsWipedOut(ksE_TEAM_ID.Our);

    private bool IsWipedOut(ksE_TEAM_ID team) => Array.TrueForAll(Fighters(team), fighter => !fighter.p_live);

    protected override void Fell(ksCharacter target)
    {
        Screen?.DeadCharacter(target);
        target.OnDead();
        if (target.p_helper)
            return;

        QueueDeath(target._battle_id, target.Team);
        _cur_dead_boss = target.p_data._character_type > ksE_CHARACTER_TYPE.Monster;
        if (!target.IsBoss || Screen is not { } screen)
            return;

        var isWatched = screen is { p_is_popup_show: false, p_cur_page: ksE_PAGE_INDEX.Mission, p_cs_battle.p_cur_ui: ksCS_Battle.ksE_SHOW_UI_TYPE.Battle };
        if (isWatched && !_charcter_list.Exists(fighter => fighter.p_live && fighter.IsBoss))
            GlobalObject.TimeSlow(BossSlowMotionSeconds, BossSlowMotionSpeed, null);
        screen.p_system_message.Show(ksE_SYSTEM_MESSAGE_TYPE.Boss_Complete, 0);
    }
}
