namespace Durvik.Client;

public partial class ksUIPopUp_PopHeroInfo : ksUIPopUp
{
    public void Show(bool show, ksDataInfoCharacter? data) { }
}
