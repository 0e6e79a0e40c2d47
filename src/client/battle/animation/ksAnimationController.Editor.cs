namespace Durvik.Battle;

// For previewing frame events on a model. The game leaves all of it off.
public sealed partial class ksAnimationController
{
    /// <summary>Gets the attack events in place of a fighter.</summary>
    public callback_Param1? _editor_on_frame_attack;

    public bool p_isFrameEditor { get; set; }

    public bool p_isEditorLooped
    {
        get;
        set
        {
            field = value;
            if (value)
                _animator?.SetBool(BASE_ANI_BATTLE_IDLE, false);
        }
    }

    public void PlayInEditorWindow(string name)
    {
        _animator?.SetBool(BASE_ANI_BATTLE_IDLE, false);
        PlayNormalizedTime(name, 0);
    }
}
