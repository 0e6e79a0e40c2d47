/*
 * Takes a Show call that needs no arguments and returns at once.
 */
namespace Durvik.Client;

public partial class ksUIPopUp_LevelRewardList : ksUIPopUp
{
    public void Show() { }
}
