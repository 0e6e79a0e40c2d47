/*
 * Keeps a static shown flag, so other code can ask without holding the component.
 */
namespace Durvik.Client;

public partial class ksHeroBreakLimitScene : Component
{
    public static bool p_show { get; set; }
    public void Show(bool show, ksCharacterBaseInfo? info, int add_level) { }
}
