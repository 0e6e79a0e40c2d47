/*
 * Returns from Show without invoking cb, so no caller can wait on it.
 */
namespace Durvik.Client;

public partial class ksUIPopUp_BossClear2 : ksUIPopUp
{
    public void Show(bool show, Callback? cb) { }
}
