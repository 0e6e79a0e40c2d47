namespace Durvik.Battle;

/// <summary>Listens on a model's animator and reports each clip that it enters, at the moment the state before it is left.</summary>
public sealed class ksAnimationStateMachine
{
    public onChangeAnimation? delegateChangeAnmation;

    public ksAnimationStateMachine(Animator animator) => animator.StateExited += (_, next) => delegateChangeAnmation?.Invoke(next);

    public delegate void onChangeAnimation(AnimationClip clip);
}
