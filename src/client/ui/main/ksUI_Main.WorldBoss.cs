namespace Durvik.Client;

// The world boss's panel and its attack, which its sub-page of the Contents page shows.
public sealed partial class ksUI_Main
{
    public ksWorldBossInfo? p_world_boss_info => GetUIComponent<ksWorldBossInfo>(ksE_UI_COMPONENT_TYPE.WorldBossInfo);
    public ksUIPopUp_WorldBossAttack? p_pu_world_boss_attack => GetUIPopUp<ksUIPopUp_WorldBossAttack>(ksE_UI_POPUP_TYPE.WorldBossAttack);

    public ksCS_WorldBoss? p_cs_worldboss => p_cs_contents?.p_cs_worldboss;
}
