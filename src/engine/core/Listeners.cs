namespace Durvik.Engine;

// What a host tells every active node, through World.Broadcast.
public interface IFocusListener
{
    void OnFocus(bool focused);
}

/// <summary>Told when the window is minimised and restored.</summary>
public interface IPauseListener
{
    void OnPause(bool paused);
}

public interface IQuitListener
{
    void OnQuit();
}
