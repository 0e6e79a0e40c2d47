namespace Durvik.Client;

public partial class ksHeroBreakLimitScene
{
    public static bool p_show { get; set; }
}
