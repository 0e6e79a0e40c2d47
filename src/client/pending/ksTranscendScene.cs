/*
 * Keeps its shown flag static, readable without the component, and accepts a null hero in Show.
 */
namespace Durvik.Client;

public partial class ksTranscendScene : Component
{
    public static bool p_show { get; set; }
    public void Show(bool show, ksCharacterBaseInfo? info, int param) { }
}
