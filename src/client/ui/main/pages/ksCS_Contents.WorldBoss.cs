namespace Durvik.Client;

// The world boss page's answers to the Contents page.
public sealed partial class ksCS_Contents
{
    partial void RedrawWorldBossParty(int party_index) => Main.p_world_boss_info?.UpdatePartyDeck(party_index);

    partial void OpenWorldBossParty(int party_index) => Main.p_cs_worldboss?.ShowUI(ksCS_WorldBoss.ksE_SHOW_UI_TYPE.PartyDeck, party_index);
}
