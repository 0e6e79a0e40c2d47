/*
 * Takes the OnUpdateInfo notification and returns without changing any state.
 */
namespace Durvik.Client;

public partial class ksUIPopUp_HeroSoulIntensify : ksUIPopUp
{
    public void OnUpdateInfo() { }
}
