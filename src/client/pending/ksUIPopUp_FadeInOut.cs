namespace Durvik.Client;

public partial class ksUIPopUp_FadeInOut
{
    public void Run(float delay, Callback func, Callback end_func) { }
    public void FadeIn(Callback func) { }
}
