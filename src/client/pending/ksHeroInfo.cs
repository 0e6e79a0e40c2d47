namespace Durvik.Client;

public partial class ksHeroInfo
{
    public bool p_show => false;
    public void RefreshCost() { }
}
