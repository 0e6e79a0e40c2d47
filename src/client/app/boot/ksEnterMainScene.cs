namespace Durvik.Client;

/// <summary>The title's touch area: the one way from the finished boot to the login scene, and shut until the terms are accepted.</summary>
public sealed class ksEnterMainScene : Component, IClickHandler
{
    private const float FarewellSeconds = 0.7f;

    private bool _entered;

    /// <summary>Whether the title takes a touch.</summary>
    public bool Open
    {
        set => Enabled = Node.Get<BoxCollider>()!.Enabled = value;
    }

    public void OnClick()
    {
        if (ksNativeSystem.IsShowTOS())
        {
            ksUIManager.Instance.p_tos.Show(true);
            return;
        }
        World.Find("UI_Login_Ani/Cha01/Animation")?.Get<Animator>()?.Play("Ani_Cha01_02");
        Node.Get<BoxCollider>()!.Enabled = false;
        this.After(Wait.RealSeconds(FarewellSeconds), Enter);
    }

    /// <summary>Goes on at once. However many things ask for it, the login scene is loaded one time.</summary>
    public void Enter()
    {
        if (_entered || ksNativeSystem.IsShowTOS())
            return;
        _entered = true;
        GlobalObject.LoadScene(ksE_GAMESCENE_TYPE.LoginScene);
    }

    protected override void OnStart()
    {
        if (ksNativeSystem.IsShowTOS())
        {
            ksUIManager.Instance.p_tos.Show(true);
        }
        else if (GlobalObject._re_login)
        {
            Log.Info("EnterMainScene => GlobalObject.relogin is true");
            Enter();
        }
    }
}
