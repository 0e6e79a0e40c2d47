namespace Durvik.Battle;

/// <summary>What a kind of battle may do in its own way. Whatever it leaves alone does nothing.</summary>
public abstract class BattleInterface
{
    /// <summary>Why the heroes are placed again.</summary>
    public enum ksE_SET_POS_TYPE { NextSector, NextStage, Revival, Warp_Start, Warp_End, Tutorial, BlackHole_Spawn_Hero, BlackHole_Move }

    /// <summary>The rows of a formation.</summary>
    public enum ksE_CHARACTER_POS { None, Front, Middle, Rear, Helper, Enemy, Count }

    public virtual void Init() { }

    public virtual void InitBattle() { }

    public virtual void BattleStartReq() { }

    public virtual void BattleStartAck() { }

    public virtual void StartBattle() { }

    public virtual void SetBattleState(ksE_BATTLE_STATE state) { }

    public virtual void Update() { }

    /// <param name="delta">Battle seconds: real seconds at the normal game speed.</param>
    public virtual void UpdateForSecond(float delta) { }

    public virtual void UpdateForRealTimeSecond() { }

    public virtual void OnBattleEnd() { }

    public virtual void OnBattleResult(ksE_BATTLE_RESULT result) { }

    public virtual void OnSkipBattleResult(ksE_BATTLE_RESULT result) { }

    public virtual void OnDead(ksCharacter? attacker, ksCharacter? target, bool is_skill, ksE_DAMAGE_TYPE d_type, BigInt damage) { }

    /// <summary>Takes the deaths of the last frame.</summary>
    public virtual void CharacterDeadReq() { }

    /// <summary>A fighter has finished dying or leaving.</summary>
    public virtual void Remove(ksCharacter target) { }

    public virtual void AllDead(ksE_TEAM_ID team_id) { }

    public virtual void AddDropItem(Vector3 forward, Vector3 pos, ksE_REWARD_TYPE type, ksE_GRADE grade, int param) { }

    /// <summary>Game seconds that the heroes hold their rows when a fight begins.</summary>
    public virtual float GetWaitTime() => 0;

    public virtual bool IsSetAmbient() => true;

    public virtual void MoveBattleCamera(float delta) { }

    public virtual void CharacterSetPosition(ksE_SET_POS_TYPE type) { }

    public virtual void OnRevivalCharacter(ksCharacter target, int index, int count) { }

    /// <summary>Appends the places of one row.</summary>
    /// <param name="type_count">How many stand in each row, by <see cref="ksE_CHARACTER_POS"/>.</param>
    public virtual void GetPostion(ksE_CHARACTER_TYPE type, Vector3 spawn_pos, int[] type_count, List<Vector3> list, float dist) { }

    public virtual void OnShowingBoss(ksCharacter? boss) { }

    public virtual void Clear() { }

    public virtual bool IsBossSector() => true;
}
