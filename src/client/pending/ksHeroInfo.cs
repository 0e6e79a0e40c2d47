namespace Durvik.Client;

public partial class ksHeroInfo() : ksUIComponent(ksE_UI_COMPONENT_TYPE.HeroInfo)
{
    public void RefreshCost() { }
}
