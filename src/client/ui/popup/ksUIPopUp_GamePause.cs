/*
 * Ties the battle's state to the window: each call of Show sets both, stop on opening and play on
 * closing. The play button and the back key both close through Show, so the battle resumes either
 * way.
 */
namespace Durvik.Client;

/// <summary>Stops the stage battle for as long as it shows.</summary>
public sealed class ksUIPopUp_GamePause : ksUIPopUp, IClickReceiver
{
    private const string BTN_PLAY = "BTN_Play";
    private const string BTN_EXIT = "BTN_Exit";

    public void Show(bool show)
    {
        p_show = show;
        if (show)
            ksUIManager.SetUILabel(Node, "LocationLabel", ksStageManager.Instance?.Get_KM() ?? "");
        ksBattle.Instance?.GameState(show ? ksE_GAME_STATE.Stop : ksE_GAME_STATE.Play);
    }

    public override bool OnBack()
    {
        // Read before Show(false) clears it, or the method would report false even for a window it
        // had just closed.
        var shown = p_show;
        if (shown)
            Show(false);
        return shown;
    }

    public void Event_Click(string name)
    {
        if (name == BTN_PLAY)
            Show(false);
        else if (name == BTN_EXIT)
            GlobalObject.Quit();
    }

    protected override void OnAwake() => ksUIEventButton.EventClicks(Node, BTN_PLAY, BTN_EXIT);
}
