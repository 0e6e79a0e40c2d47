/*
 * Sets up a one-on-one fight and gives tests the means to drive it. Spawn puts a fighter on the
 * field and stuns it, Give and Hit act on it directly, and Run and RunUntil step the arena's
 * frames until a time or a condition is reached. The base constructor must have begun the fight
 * before anyone can join.
 */
namespace Durvik.Client.Tests;

/// <summary>Two swordsmen in dolls' bodies, four steps apart. Fighters stand still until a test sets them going.</summary>
public abstract class Duel : Arena
{
    protected Duel() : base(standIns: true)
    {
        Hero = Spawn(Swordsman, ksE_TEAM_ID.Our, z: 0);
        Foe = Spawn(Swordsman, ksE_TEAM_ID.Enemy, z: 4);
    }

    protected ksCharacter Hero { get; }

    protected ksCharacter Foe { get; }

    protected static bool IsHurt(ksCharacter fighter) => fighter._cur_hp < fighter.MaxHp;

    /// <summary>Gives a status effect of exactly that value and lets it apply.</summary>
    protected static void Give(ksCharacter giver, ksCharacter target, ksE_ABNORMAL_TYPE type, int value = 0, float seconds = 10, int condition = 0)
    {
        // The side follows from the teams: an effect from a teammate is a buff, from the other
        // team a debuff.
        var side = giver.Team == target.Team ? ksE_ABNORMAL_BUFF_TYPE.Buff : ksE_ABNORMAL_BUFF_TYPE.Debuff;
        var row = new ksDataInfoAbnormal { _key = 1, _type = type, _value = value, _time = seconds, _condition_key = condition, _buff_type = side, _damage_group_no = 1 };
        target.p_abnormal_controller.Add(giver, ksE_STATE_TYPE.Attack, row, skill_level: 1);
        // A frame of no length applies the effect without using up any of its time.
        target.UpdateForFrame(0);
    }

    protected ksCharacter Spawn(int key, ksE_TEAM_ID team, float z, int set = 0)
    {
        var fighter = Join(Record(key, team, set), Vector3.Forward * z);
        // Stun keeps the fighter from acting by itself; a test changes the state to set it going.
        fighter.ChangeAIState(AI_STATE_TYPE.Stun);
        return fighter;
    }

    /// <summary>A hit that cannot be evaded.</summary>
    protected void Hit(ksCharacter from, ksCharacter to, BigInt amount, ksE_DAMAGE_TYPE d_type = ksE_DAMAGE_TYPE.None) =>
        Fight.SetDamage(from._battle_id, 0, to, amount, false, d_type);

    protected void Run(float seconds)
    {
        // Goes by whole frames, so it may run over by part of one.
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end;)
            Step();
    }

    protected void RunUntil(Func<bool> condition, float seconds = 10)
    {
        // The condition is looked at before the time limit: if it holds at the start no frame
        // runs, and if the last frame brings it about the test still passes.
        for (var end = Clock.RealTime + seconds; !condition(); Step())
            Assert.True(Clock.RealTime < end, "It never came to that.");
    }
}
