namespace Durvik.Client;

// Every shared view and popup is reached here. Asking for one makes it; it is null only when its template cannot be made.
public partial class ksUI_Main
{
    // The deck
    public ksHeroList? p_hero_list => GetUIComponent<ksHeroList>(ksE_UI_COMPONENT_TYPE.HeroList);
    public ksHeroDeck? p_hero_deck => GetUIComponent<ksHeroDeck>(ksE_UI_COMPONENT_TYPE.HeroDeck);
    public ksHeroInfo? p_hero_Info => GetUIComponent<ksHeroInfo>(ksE_UI_COMPONENT_TYPE.HeroInfo);

    // Growing a hero

    // The collection

    // Rewards

    // Covers and pads
}
