/*
 * Takes a message and a game-text flag; Show returns without keeping either.
 */
namespace Durvik.Client;

public partial class ksUIG_TostMessageBox
{
    public void Show(bool show, string message, bool is_gametext) { }
}
