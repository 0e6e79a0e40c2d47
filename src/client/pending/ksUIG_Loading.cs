/*
 * Switches the loading cover together with its background, optional text key and hold time in a
 * single call.
 */
namespace Durvik.Client;

public partial class ksUIG_Loading
{
    public void Show(bool show, bool show_bg, string? loading_key, float hold_time) { }
}
