namespace Durvik.Battle;

/// <summary>The stage battle, while the main scene lives.</summary>
public static class ksBattle
{
    public static Battle? Instance { get; set; }
}

/// <summary>The black hole battle, while its scene lives.</summary>
public static class ksBHBattle
{
    public static ksBlackHoleBattle? Instance { get; set; }
}

/// <summary>The battle of the current scene, whichever kind it is.</summary>
public static class ksaBattle
{
    public static ksBattleBase? Instance => GlobalObject._cur_scene switch
    {
        ksE_GAMESCENE_TYPE.MainScene => ksBattle.Instance,
        ksE_GAMESCENE_TYPE.BlackHoleScene => ksBHBattle.Instance,
        _ => null,
    };

    public static bool IsBattleState() => Instance?._battle_state is ksE_BATTLE_STATE.Battle or ksE_BATTLE_STATE.BlackHole_Battle;
}
