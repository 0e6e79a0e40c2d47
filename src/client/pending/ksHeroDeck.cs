namespace Durvik.Client;

public partial class ksHeroDeck() : ksUIComponent(ksE_UI_COMPONENT_TYPE.HeroDeck)
{
    public void ShowSelectGuide(bool show) { }
}
