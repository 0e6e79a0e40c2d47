/*
 * Returns at once from Run and FadeIn without invoking their callbacks.
 */
namespace Durvik.Client;

public partial class ksUIPopUp_FadeInOut : ksUIPopUp
{
    public void Run(float delay, Callback func, Callback? end_func) { }
    public void FadeIn(Callback func) { }
}
